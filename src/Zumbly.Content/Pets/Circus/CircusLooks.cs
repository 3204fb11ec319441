using System.Globalization;
using Zumbly.Art.Characters.Cast;
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Content.Pets.Circus;

/// <summary>
/// The circus friends' body types and dresses. Each friend comes in three coats and four dresses: its own coat, and two
/// of the ring's colours; nothing, a ringmaster's jacket, a striped leotard or a spotted tutu.
/// </summary>
public static class CircusLooks
{
    /// <summary>Where the friends' looks are, and each friend's name in them.</summary>
    public const string PathSet = "Circus";

    public static readonly string[] Names = ["Lion", "Giraffe", "Elephant"];

    public const int Types = 3, Dresses = 4;

    /// <summary>For each friend and type: its coat, and the colour of its first marking (the lion's mane, the giraffe's patches, the elephant's ears).</summary>
    private static readonly (Color Coat, Color First)[][] Coats =
    [
        [(0xF4BE55, LionDesign.ManeColour), (0xFFF1DC, 0xE8B878), (0xC8844A, 0x4A2418)],
        [(0xF4C65A, 0xC0702E), (0xE8E0FF, 0x6A5AC8), (0xD6F2C4, 0x2E9A6A)],
        [(0x8FB0EA, 0xF6A8BE), (0xF6B8CC, 0xFF7EA8), (0xC8B4F0, 0xFFB8E0)],
    ];

    /// <summary>The friend's look of a path such as "Circus/Lion_2_3", or none when the path names none of its looks.</summary>
    public static Look? Of(int friend, CharacterDesign design, string path)
    {
        var name = path.StartsWith(PathSet + "/", StringComparison.Ordinal) ? path[(PathSet.Length + 1)..] : path;
        var pieces = name.Split('_');
        if (friend is < 0 or >= 3 || pieces.Length != 3 || pieces[0] != Names[friend]
            || !int.TryParse(pieces[1], NumberStyles.None, CultureInfo.InvariantCulture, out var type) || type is < 1 or > Types
            || !int.TryParse(pieces[2], NumberStyles.None, CultureInfo.InvariantCulture, out var dress) || dress is < 1 or > Dresses)
        {
            return null;
        }

        var own = design.Coat;
        var marks = new Color[Mesh.MarkLayers];
        own.Marks?.CopyTo(marks, 0);
        var (coat, first) = Coats[friend][type - 1];
        marks[0] = first;
        var look = new Look(path, own with { Color = coat, Marks = marks }) { Lid = coat.Darker(0.12f) };
        var (region, pattern, cloth, print) = dress switch
        {
            2 => (Block(new(0, 0.98f, 0), new(1.9f, 0.58f, 1.6f)), Patterns.Bands(0.13f, 0.04f), (Color)0xD8283A, (Color)0xFFC83A),
            3 => (Block(new(0, 0.72f, 0), new(1.9f, 1.0f, 1.6f)), Patterns.Stripes(0.16f, 0.06f), (Color)0x3A6FE0, (Color)0xFFFFFF),
            4 => (Block(new(0, 0.5f, 0), new(1.9f, 0.48f, 1.6f)), Patterns.Dots(0.14f, 0.04f), (Color)0xFF7EB3, (Color)0xFFFFFF),
            _ => (null, null, Color.Clear, Color.Clear),
        };
        if (region is not { } cover || pattern is null)
        {
            return look;
        }

        (marks[4], marks[5]) = (cloth, print);
        return look with
        {
            Markings = new Clay { cover.Mark(4), { 5, pattern } },
            Within = new Dictionary<int, int> { [5] = 4 },
        };
    }

    /// <summary>Puts a look on a friend, its own when the path names none, and colours the lion's mane to match.</summary>
    public static void Wear(Character character, int friend, string path)
    {
        var look = Of(friend, character.Design, path) ?? new Look(path, character.Design.Coat);
        character.Wear(look);
        if (character.Find(LionDesign.ManeName)?.Find<MeshRenderer>() is { } mane)
        {
            mane.Material = mane.Material with { Color = look.Coat.Marks is [var colour, ..] ? colour : LionDesign.ManeColour };
        }
    }
}
