using Zumbly.Art.Characters.Cast;
using Zumbly.Game.Dress;

namespace Zumbly.Content.Pets.Parrots;

/// <summary>The feathers that either parrot can wear: their own two, and four more, some of them striped or spotted.</summary>
public static class ParrotSkins
{
    /// <summary>The keys of the blue parrot and of its green friend, and the skin each wears until another is chosen.</summary>
    public static readonly PlayerKey[] Keys = [new("ParrotSkinOne", "Parrot/Sky"), new("ParrotSkinTwo", "Parrot/Meadow")];

    private static readonly (string Name, int Price, ParrotDesign.Palette Colours, Color Pattern, Func<Vector3, float>? Marking)[] Skins =
    [
        ("Sky", 0, ParrotDesign.Blue, default, null),
        ("Meadow", 0, ParrotDesign.Green, default, null),
        ("Sunset", 30, new(0xFF8A3A, 0xFFD147, 0xFFF0A0, 0xE8363F, 0xFFF4DD, 0x3A3440), default, null),
        ("Rainbow", 40, new(0xB85AE0, 0xFF6B57, 0xFFD147, 0x35A7EC, 0xFFF4DD, 0xF2B45A), 0x5CC85A, Patterns.Bands(0.16f, 0.05f)),
        ("Snowy", 50, new(0xF4F8FF, 0xFFB8D0, 0xCFE4FF, 0x9AB8E8, 0xFFF4DD, 0xF2B45A), 0x9AB8E8, Patterns.Dots(0.15f, 0.04f)),
        ("Midnight", 60, new(0x2E3A7A, 0x5ADCFF, 0xFFD147, 0x1A1E40, 0xFFF4DD, 0xF2B45A), 0xFFE07A, Patterns.Dots(0.18f, 0.03f)),
    ];

    /// <summary>The shop's list, in order; the first two are the parrots' own and free.</summary>
    public static IReadOnlyList<DressMaterials> All { get; } = [.. Skins.Select(skin => new DressMaterials(skin.Price, skin.Name, "Parrot/" + skin.Name))];

    /// <summary>The look that a skin's stored name gives, or none when it names no skin.</summary>
    public static Look? Of(CharacterDesign design, string saveName)
    {
        var index = Array.FindIndex(Skins, skin => "Parrot/" + skin.Name == saveName);
        if (index < 0)
        {
            return null;
        }

        var (_, _, colours, pattern, marking) = Skins[index];
        var marks = new Color[Mesh.MarkLayers];
        design.Coat.Marks?.CopyTo(marks, 0);
        (marks[0], marks[1], marks[2], marks[3]) = (colours.Cap, colours.Front, colours.Feathers, colours.Face);
        var look = new Look(saveName, design.Coat with { Color = colours.Body, Marks = marks }) { Lid = colours.Face.Darker(0.06f) };
        if (marking is null)
        {
            return look;
        }

        marks[Look.FirstFreeLayer] = pattern;
        return look with { Markings = new Clay { { Look.FirstFreeLayer, marking } } };
    }

    /// <summary>The look that parrot <paramref name="parrot"/> (0 the blue one, 1 its friend) wears now.</summary>
    public static Look? Worn(int parrot, CharacterDesign design) => Of(design, App.Current.Store.GetString(Keys[parrot].Key, Keys[parrot].Default));

    /// <summary>Gives the flying parrot the feathers of the blue parrot's skin in place of its own.</summary>
    public static Node DressFlyer(Node bird)
    {
        var saved = App.Current.Store.GetString(Keys[0].Key, Keys[0].Default);
        var index = Array.FindIndex(Skins, skin => "Parrot/" + skin.Name == saved);
        if (index <= 0)
        {
            return bird;
        }

        var (own, worn) = (ParrotDesign.Blue, Skins[index].Colours);
        var map = new Dictionary<uint, Color>
        {
            [own.Body.Packed] = worn.Body,
            [own.Cap.Packed] = worn.Cap,
            [own.Front.Packed] = worn.Front,
            [own.Feathers.Packed] = worn.Feathers,
            [own.Face.Packed] = worn.Face,
        };
        foreach (var renderer in bird.FindAll<MeshRenderer>())
        {
            var mesh = renderer.Mesh;
            renderer.Mesh = new()
            {
                Positions = mesh.Positions,
                Normals = mesh.Normals,
                Colors = Array.ConvertAll(mesh.Colors, colour => map.GetValueOrDefault(colour.Packed, colour)),
                Indices = mesh.Indices,
                Uvs = mesh.Uvs,
                Marks = mesh.Marks,
                Skin = mesh.Skin,
                BlendShapes = mesh.BlendShapes,
            };
        }

        return bird;
    }

    public sealed record PlayerKey(string Key, string Default);
}
