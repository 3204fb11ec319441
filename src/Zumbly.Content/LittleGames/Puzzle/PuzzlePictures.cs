using Zumbly.Content.Pets;

namespace Zumbly.Content.LittleGames.Puzzle;

/// <summary>The puzzle's pictures: the pet caught in its lively moments, in its own places.</summary>
public static class PuzzlePictures
{
    public const string First = "Panda";

    private static readonly (string Name, Clip Clip, float Seconds, float Yaw)[] Moments =
    [
        (First, Idles.Wave, 0.42f, 0), ("Giggle", Reactions.Tickled, 0.4f, 12), ("Twirl", Reactions.Twirled, 0.45f, -14),
        ("Bonk", Reactions.Bonked, 0.3f, 8), ("Toss", Reactions.Tossed, 0.5f, -8), ("Wiggle", Reactions.Wiggled, 0.4f, 16),
        ("Think", Idles.Think, 0.6f, -18), ("Tumble", Reactions.Floored, 0.55f, 10),
    ];

    public static IEnumerable<string> Names => Moments.Select(moment => moment.Name);

    /// <summary>The whole picture, or with a crop the part of it that one piece shows.</summary>
    public static Photo Of(PetDefinition pet, string name, Rect? crop = null) => Once.Make(() => Make(pet, name, crop), (pet.Name, name, crop));

    private static Photo Make(PetDefinition pet, string name, Rect? crop)
    {
        var moment = Moments.FirstOrDefault(each => each.Name == name, Moments[0]);
        var place = pet.Places[Array.IndexOf(Moments, moment) % pet.Places.Count];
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
}
