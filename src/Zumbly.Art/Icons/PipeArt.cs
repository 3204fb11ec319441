using SkiaSharp;

namespace Zumbly.Art.Icons;

/// <summary>The pictures of the pipes game: the pieces, dry and full of water, the tank, the flowers and the board.</summary>
public static class PipeArt
{
    private static readonly Color Rim = 0x2F7A3C;
    private static readonly Color Body = 0x6CCB5F;
    private static readonly Color Shine = 0xB7F0A4;
    private static readonly Color Dry = 0x4A6B52;
    private static readonly Color Water = 0x3FA9F5;
    private static readonly Color Foam = 0xC9ECFF;

    /// <summary>The ends of the four sides on a tile of 100, in the order left, top, right, bottom.</summary>
    private static readonly (float X, float Y)[] Ends = [(0, 50), (50, 0), (100, 50), (50, 100)];

    /// <summary>A piece open on the given sides (left, top, right, bottom), dry or with water in it.</summary>
    public static Sprite Piece(bool left, bool top, bool right, bool bottom, bool full) =>
        Once.Make(() => Sprite.Fitted(100, 100, canvas => DrawPiece(canvas, [left, top, right, bottom], full)), (left, top, right, bottom, full));

    /// <summary>A light square of the checkerboard.</summary>
    public static readonly Sprite LightCell = Cell(0xFFF4DA, 0xFBE8C0);

    /// <summary>A darker square of the checkerboard.</summary>
    public static readonly Sprite DarkCell = Cell(0xF4DDAE, 0xEBCF98);

    /// <summary>The water tank that a source pours from.</summary>
    public static readonly Sprite Tank = Sprite.Fitted(100, 100, canvas => canvas.Shadowed(3, 2, 0.3f, DrawTank));

    /// <summary>A flower in a pot, drooping for want of water.</summary>
    public static readonly Sprite ThirstyFlower = Flower(false);

    /// <summary>The same flower once the water reaches it.</summary>
    public static readonly Sprite HappyFlower = Flower(true);

    /// <summary>The game's tile on the menu: water from a tank round a bend to a flower, beside a dry pipe.</summary>
    public static readonly Sprite GameIcon = Icon.Make(canvas =>
    {
        canvas.Box(8, 8, 84, 84, 16, 0xFFF4DA);
        canvas.Box(50, 50, 40, 40, 10, 0xF4DDAE);
        canvas.Box(10, 10, 40, 40, 10, 0xF4DDAE);
        canvas.At(8, 8, 0.42f, 0, c => DrawPiece(c, [false, false, true, false], full: true));
        canvas.At(50, 8, 0.42f, 0, c => DrawPiece(c, [true, false, false, true], full: true));
        canvas.At(50, 50, 0.42f, 0, c => DrawPiece(c, [false, true, false, false], full: true));
        canvas.At(8, 50, 0.42f, 0, c => DrawPiece(c, [false, true, true, false], full: false));
        canvas.At(7, 7, 0.44f, 0, DrawTank);
        canvas.At(49, 47, 0.46f, 0, c => DrawFlower(c, happy: true));
    });

    private static void DrawTank(SKCanvas canvas)
    {
        canvas.Circle(50, 50, 30, 0x1F6FB2);
        canvas.Circle(50, 48, 26, new Ink(0x7FD0FF, 0x2C8FE0));
        canvas.Shape("M50 30C58 42 62 48 62 55A12 12 0 0 1 38 55C38 48 42 42 50 30Z", Color.White.WithAlpha(0.92f));
        canvas.Oval(45, 52, 3.5f, 6, Water.WithAlpha(0.7f));
        canvas.Oval(40, 34, 7, 4, Color.White.WithAlpha(0.45f));
    }

    private static void DrawPiece(SKCanvas canvas, bool[] open, bool full)
    {
        var sides = open.Count(side => side);
        for (var i = 0; i < 4; i++)
        {
            if (open[i])
            {
                canvas.Line(FormattableString.Invariant($"M50 50L{Ends[i].X} {Ends[i].Y}"), Rim, 40);
            }
        }

        if (sides != 2 || (open[0] != open[2]))
        {
            canvas.Circle(50, 50, sides == 1 ? 24 : 20, Rim);
        }

        for (var i = 0; i < 4; i++)
        {
            if (open[i])
            {
                canvas.Line(FormattableString.Invariant($"M50 50L{Ends[i].X} {Ends[i].Y}"), Body, 30);
                Flange(canvas, i);
            }
        }

        if (sides != 2 || (open[0] != open[2]))
        {
            canvas.Circle(50, 50, sides == 1 ? 20 : 15, Body);
        }

        var channel = full ? Water : Dry;
        for (var i = 0; i < 4; i++)
        {
            if (open[i])
            {
                canvas.Line(FormattableString.Invariant($"M50 50L{Ends[i].X} {Ends[i].Y}"), channel, 14);
            }
        }

        if (sides == 1)
        {
            canvas.Circle(50, 50, 9, channel);
        }

        for (var i = 0; i < 4 && full; i++)
        {
            if (open[i])
            {
                var (x, y) = (50 + (Ends[i].X - 50) * 0.55f, 50 + (Ends[i].Y - 50) * 0.55f);
                canvas.Line(FormattableString.Invariant($"M{50 + (Ends[i].X - 50) * 0.2f} {50 + (Ends[i].Y - 50) * 0.2f}L{x} {y}"), Foam.WithAlpha(0.7f), 4);
            }
        }

        // A gloss along the top of each arm, so the pipes look round.
        for (var i = 0; i < 4; i++)
        {
            if (open[i])
            {
                var (dx, dy) = i % 2 == 0 ? (0f, -9.5f) : (-9.5f, 0f);
                canvas.Line(FormattableString.Invariant($"M{50 + dx + (Ends[i].X - 50) * 0.3f} {50 + dy + (Ends[i].Y - 50) * 0.3f}L{Ends[i].X * 0.92f + 4 + dx} {Ends[i].Y * 0.92f + 4 + dy}"), Shine.WithAlpha(0.8f), 3.5f);
            }
        }
    }

    private static void Flange(SKCanvas canvas, int side)
    {
        var (x, y) = Ends[side];
        var (w, h) = side % 2 == 0 ? (9f, 44f) : (44f, 9f);
        var (left, top) = (Math.Clamp(x - w / 2, 0, 100 - w), Math.Clamp(y - h / 2, 0, 100 - h));
        canvas.Box(left, top, w, h, 3, Rim);
        canvas.Box(left + 1.5f, top + 1.5f, w - 3, h - 3, 2, new Ink(Shine, Body));
    }

    private static Sprite Cell(Color top, Color bottom) => Sprite.Drawn((canvas, size) =>
    {
        var gap = MathF.Max(1.5f, size.X * 0.03f);
        canvas.Box(gap, gap, size.X - 2 * gap, size.Y - 2 * gap, size.X * 0.14f, new Ink(top, bottom));
    });

    private static Sprite Flower(bool happy) => Sprite.Fitted(100, 100, canvas => canvas.Shadowed(3, 2, 0.3f, c => DrawFlower(c, happy)));

    private static void DrawFlower(SKCanvas canvas, bool happy)
    {
        var (headX, headY) = happy ? (50f, 30f) : (63f, 42f);
        canvas.Line(happy ? "M50 70L50 32" : "M50 70Q50 46 63 42", 0x3E9E3A, 6);
        canvas.Oval(happy ? 38 : 40, 56, 9, 4.5f, 0x5CC94A);
        canvas.Oval(happy ? 62 : 59, 52, 9, 4.5f, 0x5CC94A);
        var petal = happy ? new Ink(0xFF9FC6, 0xFF6FA8) : new Ink(0xE7C6CF, 0xCFA7B2);
        for (var i = 0; i < 6; i++)
        {
            var angle = i * MathF.PI / 3 + (happy ? 0 : 0.4f);
            canvas.Circle(headX + 11 * MathF.Cos(angle), headY + 11 * MathF.Sin(angle), 8.5f, petal);
        }

        canvas.Circle(headX, headY, 8, happy ? 0xFFD23F : 0xD9B25A);
        canvas.Shape("M28 68H72L66 94H34Z", new Ink(0xE98B4C, 0xC4683A), 2);
        canvas.Box(25, 64, 50, 9, 4, 0xF29B5C);
    }
}
