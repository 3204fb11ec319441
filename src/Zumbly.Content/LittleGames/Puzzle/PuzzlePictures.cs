using Zumbly.Content.Pets;

namespace Zumbly.Content.LittleGames.Puzzle;

/// <summary>The puzzle's pictures: the game's pets caught in their lively moments, each in one of its own places.</summary>
public static class PuzzlePictures
{
    /// <summary>The picture that a puzzle starts with before one was chosen.</summary>
    public const string First = "Panda";

    private const int Most = 25;

    private static readonly (string Name, Clip Clip, float Seconds, float Yaw)[] Moments =
    [
        ("", Idles.Wave, 0.42f, 0), ("Giggle", Reactions.Tickled, 0.4f, 12), ("Twirl", Reactions.Twirled, 0.45f, -14),
        ("Bonk", Reactions.Bonked, 0.3f, 8), ("Toss", Reactions.Tossed, 0.5f, -8), ("Wiggle", Reactions.Wiggled, 0.4f, 16),
        ("Think", Idles.Think, 0.6f, -18), ("Tumble", Reactions.Floored, 0.55f, 10),
    ];

    /// <summary>Every pet in every moment, the moments taking turns so that the first pages show every pet.</summary>
    private static IReadOnlyList<(string Name, PetDefinition Pet, int Moment)> All => Once.Make(() =>
        (from moment in Enumerable.Range(0, Moments.Length)
         from pet in PetCatalogue.All
         select (Title(pet.Name) + Moments[moment].Name, pet, moment)).Take(Most).ToList());

    public static IEnumerable<string> Names => All.Select(picture => picture.Name);

    /// <summary>The whole picture, or with a crop the part of it that one piece shows. An unknown name shows the first.</summary>
    public static Photo Of(string name, Rect? crop = null) => Once.Make(() => Make(name, crop), (name, crop));

    private static Photo Make(string name, Rect? crop)
    {
        var (_, pet, index) = All.FirstOrDefault(picture => picture.Name == name, All[0]);
        var moment = Moments[index];
        var place = pet.Places[index % pet.Places.Count];
        return new(scene =>
        {
            place.SetUp(scene);
            scene.AddChild(pet.Create()).Strike(moment.Clip, moment.Seconds).LocalAngles = new(0, 180 + moment.Yaw, 0);
            scene.AddCamera(new(0, 1.35f, -4.3f), new(0, 1.0f, 0), 38);
        })
        {
            HasSky = true,
            Crop = crop ?? new(0, 0, 1, 1),
            CornerRadius = crop is null ? 18 : 4,
        };
    }

    private static string Title(string name) => name.Length == 0 ? name : char.ToUpperInvariant(name[0]) + name[1..];
}
