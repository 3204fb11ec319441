using Zumbly.Art.Characters.Cast;
using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Content.Pets.Crocodile;

/// <summary>The crocodile's shop: three kinds of crocodile, each in a swimsuit, a spotted vest, a checked jumper or nothing.</summary>
public static class CrocodileLooks
{
    /// <summary>The layers that a look paints: the kind's own pattern, then the clothes and their print.</summary>
    private const int Pattern = 6, Cloth = Look.FirstFreeLayer, Print = Look.FirstFreeLayer + 1;

    /// <summary>The green one that it is, a golden one with brown spots, and a blue one with dark bands; coat, ridge, belly and pattern.</summary>
    private static readonly (Color Coat, Color Ridge, Color Belly, Color Pattern, Color Iris)[] Kinds =
    [
        (0x58B24A, 0x3A8238, 0xF2EFA8, Color.Clear, 0xB8C828),
        (0xF2B23A, 0xB8702A, 0xFFF2C8, 0x9A5A24, 0x5A8A2A),
        (0x4AA8D8, 0x2A5A9A, 0xDDF4FF, 0x2E4E8A, 0xE8A030),
    ];

    private static readonly Func<Vector3, float>?[] KindPatterns = [null, Patterns.Dots(0.22f, 0.06f), Patterns.Stripes(0.22f, 0.07f)];

    /// <summary>The body of the barrel, from the shoulders to the hips, that the clothes cover.</summary>
    private static readonly Lump Top = Block(CrocodileDesign.Build.Middle + new Vector3(0, 0.05f, 0.05f), new(1.1f, 0.72f, 1.05f), 0.1f);

    public static readonly int Types = Kinds.Length, Dresses = 4;

    /// <summary>Kind <paramref name="type"/> (from 0) in dress <paramref name="dress"/> (from 1).</summary>
    public static Look Body(string name, int type, int dress)
    {
        var own = CrocodileDesign.Design.Coat;
        var (coat, ridge, belly, pattern, iris) = Kinds[Math.Clamp(type, 0, Kinds.Length - 1)];
        var marks = new Color[Mesh.MarkLayers];
        own.Marks?.CopyTo(marks, 0);
        (marks[CrocodileDesign.Belly], marks[CrocodileDesign.Ridge], marks[Pattern]) = (belly, ridge, pattern);
        var markings = new Clay();
        if (KindPatterns[Math.Clamp(type, 0, KindPatterns.Length - 1)] is { } spots)
        {
            markings.Add(Pattern, spots.Inside(Patterns.Above(0.4f)));
        }

        var (cloth, print, printed) = dress switch
        {
            2 => ((Color)0xE8404A, (Color)0xFFFFFF, Patterns.Bands(0.12f, 0.05f)),
            3 => ((Color)0xFFD84A, (Color)0xFF7A2A, Patterns.Dots(0.15f, 0.045f)),
            4 => ((Color)0x8A6AD8, (Color)0xC8F0FF, Patterns.Checks(0.13f)),
            _ => (Color.Clear, Color.Clear, null),
        };
        if (printed is not null)
        {
            (marks[Cloth], marks[Print]) = (cloth, print);
            markings.Add(Top.Mark(Cloth));
            markings.Add(Print, printed);
        }

        return new(name, own with { Color = coat, Marks = marks })
        {
            Markings = pattern == Color.Clear && printed is null ? null : markings,
            Within = printed is null ? new Dictionary<int, int>() : new Dictionary<int, int> { [Print] = Cloth },
            Lid = coat.Lighter(0.06f),
            Iris = iris,
        };
    }
}
