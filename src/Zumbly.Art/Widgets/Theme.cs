using SkiaSharp;

namespace Zumbly.Art.Widgets;

/// <summary>The one look of the interface: its colours and the skins of its widgets.</summary>
public static class Theme
{
    public static readonly Color Green = 0x5CC94A;
    public static readonly Color Blue = 0x3FA9F5;
    public static readonly Color Orange = 0xFF9F2E;
    public static readonly Color Red = 0xFF6363;
    public static readonly Color Pink = 0xFF7CB0;
    public static readonly Color Purple = 0x9B6BF2;
    public static readonly Color Teal = 0x2CC7B8;
    public static readonly Color Yellow = 0xFFD23F;
    public static readonly Color Cream = 0xFFF6E0;
    public static readonly Color Sand = 0xF3DDB3;

    /// <summary>Text on cream, and the rim of text on pictures.</summary>
    public static readonly Color Ink = 0x5A3E36;

    public static readonly Color[] Rainbow = [Red, Orange, Yellow, Green, Blue, Purple, Pink];

    /// <summary>A cream card with a rim.</summary>
    public static readonly Sprite Panel = Sprite.Drawn((canvas, size) =>
    {
        canvas.Box(1, 6, size.X - 2, size.Y - 6, 30, Shade);
        canvas.Box(0, 0, size.X, size.Y - 4, 30, 0xE3B877);
        canvas.Box(0, 0, size.X, size.Y - 10, 30, Color.White);
        canvas.Box(5, 5, size.X - 10, size.Y - 20, 25, new Ink(0xFFFAEC, 0xFFEFCF));
    });

    /// <summary>A hollow in a panel, for lists, bars and values.</summary>
    public static readonly Sprite Well = Sprite.Drawn((canvas, size) =>
    {
        canvas.Box(0, 0, size.X, size.Y, 18, Sand.Darker(0.14f));
        canvas.Box(0, 3, size.X, size.Y - 3, 18, Sand);
    });

    /// <summary>A dark see-through lozenge that makes white text readable over a scene.</summary>
    public static readonly Sprite Scrim = Sprite.Drawn((canvas, size) => canvas.Box(0, 0, size.X, size.Y, 24, new Color(0.16f, 0.1f, 0.24f, 0.5f)));

    private static Color Shade => new(0.15f, 0.08f, 0.2f, 0.2f);

    /// <summary>A chunky key with a darker lower lip and a soft gloss. It is round when the corner is half its size or more.</summary>
    public static Sprite Key(Color color, float corner = 20) => Once.Make(() => Sprite.Drawn((canvas, size) => DrawKey(canvas, size, color, corner)), (color, corner));

    /// <summary>A plain rounded patch.</summary>
    public static Sprite Patch(Color color, float corner = 16) =>
        Once.Make(() => Sprite.Drawn((canvas, size) => canvas.Box(0, 0, size.X, size.Y, corner, color)), (color, corner));

    /// <summary>A whole-screen backdrop: a gradient with soft dots.</summary>
    public static Picture Backdrop(Color top, Color bottom) => new("Backdrop", Once.Make(() => Sprite.Drawn((canvas, size) =>
    {
        canvas.Box(-1, -1, size.X + 2, size.Y + 2, 0, new Ink(top, bottom));
        var dice = new Random(3);
        for (var i = 0; i < size.X * size.Y / 9000; i++)
        {
            canvas.Circle(dice.Range(0, size.X), dice.Range(0, size.Y), dice.Range(6f, 34f), Color.White.WithAlpha(0.09f));
        }
    }), (top, bottom)))
    {
        Anchor = Anchor.Fill,
    };

    private static void DrawKey(SKCanvas canvas, Vector2 size, Color color, float corner)
    {
        var lip = Math.Clamp(size.Y * 0.08f, 2, 6);
        var (width, height) = (size.X - 5, size.Y - 7);
        canvas.Box(0, 2, size.X, size.Y - 2, corner + 2, Shade);
        canvas.Box(0, 0, size.X, size.Y - 2, corner + 2, Color.White);
        canvas.Box(2.5f, 2.5f, width, height, corner, color.Darker(0.32f));
        canvas.Box(2.5f, 2.5f, width, height - lip, corner, new Ink(color.Lighter(0.2f), color));
        var inset = MathF.Min(corner, MathF.Min(width, height) / 2) * 0.42f + 2;
        canvas.Box(2.5f + inset, 5.5f, width - 2 * inset, MathF.Min(height * 0.36f, 26), corner, new Ink(Color.White.WithAlpha(0.42f), Color.White.WithAlpha(0.02f)));
    }
}
