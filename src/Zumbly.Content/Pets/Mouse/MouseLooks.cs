using System.Globalization;
using Zumbly.Art.Characters.Cast;
using Zumbly.Content.Dress;
using Zumbly.Game.Dress;

namespace Zumbly.Content.Pets.Mouse;

/// <summary>
/// The mouse's seven coats, sold in its dressing room: its own grey, and six more, each of its own colour and
/// pattern. The coat is the mouse's whatever place and trick its look brings.
/// </summary>
public static class MouseLooks
{
    public const string Prefix = "MouseSkin";

    /// <summary>The patterns stay on the body and leave the face as it is.</summary>
    private const float BelowHead = 1.14f;

    private static readonly int[] Prices = [0, 30, 40, 50, 60, 70, 80];

    private static readonly string[] Names = ["Grey", "Cocoa", "Patches", "Tabby", "Shadow", "Sky", "Candy"];

    /// <summary>Each coat's pattern colour and where it lies; the first is plain.</summary>
    private static readonly (Color Pattern, Func<Vector3, float>? Where)[] Markings =
    [
        (Color.Clear, null),
        (0x6A4228, Patterns.Dots(0.2f, 0.06f)),
        (0xB57F55, Patterns.Dots(0.36f, 0.13f)),
        (0xB07828, Patterns.Stripes(0.18f, 0.06f)),
        (0xC9C3CF, Patterns.Bands(0.2f, 0.07f)),
        (0xFFFFFF, Patterns.Dots(0.14f, 0.035f)),
        (0xFFF3F6, Patterns.Checks(0.24f)),
    ];

    public static SkinList Shop { get; } = new(Prefix, [.. Names.Select((name, i) => new MouseDressMaterials(Prices[i], Prefix + name, Path(i)))])
    {
        Looks = index => index == 0 ? null : Coat(index),
    };

    /// <summary>The mouse in coat <paramref name="index"/>, from 1.</summary>
    private static Look Coat(int index)
    {
        var coat = MouseDesign.Coats[index];
        var (pattern, where) = Markings[index];
        return Looks.Patterned(Path(index), coat, coat.Color, pattern, where!.Inside(Patterns.Below(BelowHead)), lidDarker: 0.12f);
    }

    private static string Path(int index) => Prefix + "_" + (index + 1).ToString(CultureInfo.InvariantCulture);
}
