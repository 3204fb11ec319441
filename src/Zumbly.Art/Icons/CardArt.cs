/*
 * Draws the parts of a card to fit whatever size the sprite is given, with borders and pattern
 * spacing that stay fixed while the central badge scales. The backs share one routine and differ
 * only in colour and motif. Painting order matters there: rim, panel, clipped pattern, then the
 * badge over the pattern.
 */
using SkiaSharp;

namespace Zumbly.Art.Icons;

/// <summary>Playing cards for the memory game: backs with a pattern, the face the pictures lie on, a shadow.</summary>
public static class CardArt
{
    private const float Corner = 16;

    public static readonly Sprite Face = Sprite.Drawn((canvas, size) =>
    {
        canvas.Box(0, 0, size.X, size.Y, Corner, Color.White);
        canvas.Box(6, 6, size.X - 12, size.Y - 12, Corner - 5, new Ink(0xFFFAEC, 0xFFE7C2));
    });

    public static readonly Sprite Shadow = Sprite.Drawn((canvas, size) => canvas.Box(0, 0, size.X, size.Y, Corner, new Color(0.2f, 0.1f, 0.25f, 0.28f)));

    /// <summary>
    /// Star and heart are shifted by 50 times their scale (0.18 gives 9, 0.16 gives 8), which puts
    /// the point (50, 50) of their paths on the grid point; Paw draws round it already.
    /// </summary>
    public static readonly Sprite[] Backs =
    [
        Back(0x9B6BF2, (canvas, x, y) => Paw(canvas, x, y)),
        Back(0x2CC7B8, (canvas, x, y) => canvas.At(x - 9, y - 9, 0.18f, 0, star => star.Shape(Icon.StarPath, Color.White.WithAlpha(0.55f), 4))),
        Back(0xFF7CB0, (canvas, x, y) => canvas.At(x - 8, y - 8, 0.16f, 0, heart => heart.Shape(Icon.HeartPath, Color.White.WithAlpha(0.55f)))),
    ];

    private static Sprite Back(Color color, Action<SKCanvas, float, float> motif) => Sprite.Drawn((canvas, size) =>
    {
        canvas.Box(0, 0, size.X, size.Y, Corner, Color.White);
        canvas.Box(6, 6, size.X - 12, size.Y - 12, Corner - 5, new Ink(color.Lighter(0.18f), color.Darker(0.08f)));
        canvas.Save();
        canvas.ClipRect(SKRect.Create(8, 8, size.X - 16, size.Y - 16));
        for (var row = 0; row * 26 < size.Y; row++)
        {
            // Odd rows shift by 13, half a step, to stagger the motifs. The extra column runs past
            // the right edge, and the clip trims it.
            for (var column = 0; column * 26 < size.X + 26; column++)
            {
                motif(canvas, column * 26 + (row % 2) * 13, row * 26 + 6);
            }
        }

        canvas.Restore();
        canvas.Circle(size.X / 2, size.Y / 2, MathF.Min(size.X, size.Y) * 0.22f, Color.White);
        canvas.Circle(size.X / 2, size.Y / 2, MathF.Min(size.X, size.Y) * 0.17f, color);
        // Scales the question mark's 100 units to 0.26 of the shorter side, inside the coloured
        // disc's 0.34 width.
        var mark = MathF.Min(size.X, size.Y) * 0.0026f;
        canvas.At(size.X / 2 - 50 * mark, size.Y / 2 - 50 * mark, mark, 0, question =>
        {
            question.Line("M33 34C33 12 69 12 68 34C67 47 50 46 50 60", Color.White, 14);
            question.Circle(50, 82, 8.5f, Color.White);
        });
    });

    private static void Paw(SKCanvas canvas, float x, float y)
    {
        var ink = Color.White.WithAlpha(0.5f);
        canvas.Oval(x, y + 3, 5, 4, ink);
        canvas.Circle(x - 5, y - 3, 2, ink);
        canvas.Circle(x, y - 5, 2, ink);
        canvas.Circle(x + 5, y - 3, 2, ink);
    }
}
