/*
 * Draws the menu pictures as vector shapes on a square of 100, with x running right and y down.
 * Each field hands a callback to Icon.Make, which adds the shared drop shadow and returns a
 * sprite. The order of calls in a callback is the stacking order, since a later shape paints over
 * an earlier one. A bare number given as an ink is a flat colour, while Ink.Lit makes a gradient
 * over the height of the shape being drawn.
 */
using SkiaSharp;

namespace Zumbly.Art.Icons;

/// <summary>The pictures on the tiles of the mini-game menu.</summary>
public static class GameIcons
{
    /// <summary>A game pad, for the way to the mini-games.</summary>
    public static readonly Sprite Games = Icon.Make(canvas =>
    {
        canvas.Shape("M22 34H78Q94 34 94 56Q94 80 80 80Q70 80 64 68H36Q30 80 20 80Q6 80 6 56Q6 34 22 34Z", Color.White, 4);
        canvas.Line("M27 47V63M19 55H35", 0xFF9F2E, 7);
        canvas.Circle(66, 50, 5, 0xFF6363);
        canvas.Circle(76, 60, 5, 0x3FA9F5);
    });

    /// <summary>A chalkboard of sums in coloured bubbles.</summary>
    public static readonly Sprite MathQuiz = Icon.Make(canvas =>
    {
        canvas.Box(6, 12, 88, 70, 10, 0xB5733F);
        canvas.Box(11, 17, 78, 60, 6, new Ink(0x3F8A5E, 0x2E6B48));
        canvas.Line("M22 70Q50 66 78 71", Color.White.WithAlpha(0.18f), 3);
        // The sign is in the picture's own coordinates, not the bubble's, so moving a bubble means
        // rewriting its path too: this plus reaches 9 each way from (31, 36).
        Bubble(canvas, 31, 36, 0xFF6363, "M31 27V45M22 36H40");
        Bubble(canvas, 69, 36, 0x3FA9F5, "M60 36H78");
        Bubble(canvas, 31, 62, 0xFFD23F, "M24 55L38 69M38 55L24 69");
        Bubble(canvas, 69, 62, 0x9B6BF2, "M60 62H78");
        // The two dots turn the bar into a division sign, and come after the bubble because its
        // disc would cover them.
        canvas.Circle(69, 55.5f, 2.8f, Color.White);
        canvas.Circle(69, 68.5f, 2.8f, Color.White);
        canvas.Box(30, 82, 40, 7, 3, 0xF3DDB3);
    });

    /// <summary>Dots on a board of tiles, two of them joined.</summary>
    public static readonly Sprite DrawLines = Icon.Make(canvas =>
    {
        canvas.Box(8, 8, 84, 84, 14, 0x8A5A36);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // Steps of 25 with tiles of 22 leave gaps of 3 and put the tile centres at 25, 50
                // and 75, the coordinates the dots and the line below rely on.
                canvas.Box(14 + column * 25, 14 + row * 25, 22, 22, 6, 0xFFF6E0);
            }
        }

        canvas.Line("M25 25V75H75", 0xFF6363, 9);
        canvas.Circle(25, 25, 9, 0xFF6363);
        canvas.Circle(75, 75, 9, 0xFF6363);
        canvas.Circle(75, 25, 9, 0x3FA9F5);
        canvas.Circle(50, 50, 9, 0x3FA9F5);
    });

    /// <summary>Four jigsaw pieces, one lifted out.</summary>
    public static readonly Sprite Puzzle = Icon.Make(canvas =>
    {
        // A square of 42 with a half-round tab rising to y = -7 on top and a matching notch cut in
        // to x = 35 on the right.
        const string Piece = "M0 0H14A7 7 0 1 1 28 0H42V14A7 7 0 1 0 42 28V42H0Z";
        canvas.At(8, 10, 1, 0, piece => piece.Shape(Piece, Ink.Lit(0xFF6363)));
        canvas.At(50, 10, 1, 0, piece => piece.Shape(Piece, Ink.Lit(0x3FA9F5)));
        canvas.At(8, 52, 1, 0, piece => piece.Shape(Piece, Ink.Lit(0xFFD23F)));
        // Flush with the others this piece would start at (50, 52); it is shifted by 6 each way
        // and turned about its top left corner.
        canvas.At(56, 46, 1, 12, piece => piece.Shape(Piece, Ink.Lit(0x5CC94A)));
    });

    /// <summary>Rows of bricks, a ball and a paddle.</summary>
    public static readonly Sprite Breakout = Icon.Make(canvas =>
    {
        // One colour for each row of bricks, so the array must be at least as long as the row loop
        // below.
        Color[] rows = [0xFF6363, 0xFFD23F, 0x5CC94A];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                canvas.Box(8 + column * 22, 10 + row * 13, 19, 10, 3, Ink.Lit(rows[row]));
            }
        }

        canvas.Circle(58, 66, 7, Color.White);
        canvas.Box(30, 82, 40, 9, 4.5f, Ink.Lit(0x3FA9F5));
    });

    /// <summary>A toy car on a zigzag road over the sea.</summary>
    public static readonly Sprite CarRunner = Icon.Make(canvas =>
    {
        canvas.Box(6, 6, 88, 88, 16, new Ink(0x59D3F7, 0x2FB8E8));
        canvas.Line("M20 88L20 62L50 62L50 36L80 36L80 10", 0xF3DDB3, 15);
        // Centred on x = 50 over the bend at (50, 62), and at 22 wide it overhangs the road of 15.
        canvas.Box(39, 46, 22, 30, 6, Ink.Lit(0xFF6363));
        canvas.Box(42, 52, 16, 12, 4, 0xFFF6E0);
        canvas.Circle(72, 74, 6, 0xFFC226);
    });

    /// <summary>A little bird through a ring.</summary>
    public static readonly Sprite SkyFlight = Icon.Make(canvas =>
    {
        // The ring goes first so that the bird lies in front of it.
        canvas.Ring(50, 50, 34, 0xFFC226, 10);
        canvas.Oval(46, 54, 20, 15, Ink.Lit(0x3FA9F5));
        canvas.Shape("M30 50Q20 30 42 40Z", 0x2E86D9);
        canvas.Circle(60, 44, 11, Ink.Lit(0x3FA9F5));
        canvas.Shape("M69 44L80 47L69 50Z", 0xFF9F2E);
        canvas.Circle(62, 42, 3, 0x2A2030);
    });

    /// <summary>A toy plane with a little hopper on its back.</summary>
    public static readonly Sprite Jump = Icon.Make(canvas =>
    {
        canvas.Oval(48, 62, 34, 13, Ink.Lit(0xFF6363));
        canvas.Box(36, 50, 18, 34, 5, 0xFFF6E0);
        canvas.Box(10, 52, 10, 16, 3, 0xFF6363);
        canvas.Circle(70, 58, 6, 0x9FE3FF);
        canvas.Box(82, 48, 4, 28, 2, 0x5A3E36);
        canvas.Circle(48, 30, 12, Ink.Lit(0xFFD23F));
        canvas.Line("M38 18Q48 4 58 18", Color.White, 4);
    });

    /// <summary>A stopwatch with a lightning bolt, for the quiz's racing bar.</summary>
    public static readonly Sprite Hurry = Icon.Make(canvas =>
    {
        canvas.Box(42, 6, 16, 10, 3, Color.White);
        canvas.Circle(50, 55, 38, Color.White);
        canvas.Circle(50, 55, 30, 0xFFD23F);
        canvas.Shape("M55 30L36 58H49L44 80L64 50H51Z", 0xFF9F2E, 2);
    });

    /// <summary>
    /// Paints a lit disc of radius 13 with a white sign on it. Nothing clips the sign: an arm of 9
    /// plus its round cap of 2.75 ends at 11.75, just inside the disc.
    /// </summary>
    private static void Bubble(SKCanvas canvas, float x, float y, Color color, string sign)
    {
        canvas.Circle(x, y, 13, Ink.Lit(color));
        canvas.Line(sign, Color.White, 5.5f);
    }
}
