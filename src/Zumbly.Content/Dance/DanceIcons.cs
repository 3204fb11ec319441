using SkiaSharp;

namespace Zumbly.Content.Dance;

/// <summary>The dance's own pictures: arrows in four colours, the moves' swipe arrows, and the buttons that lead to the three dances.</summary>
public static class DanceIcons
{
    private const string ArrowPath = "M50 8L90 50H66V90H34V50H10Z";

    /// <summary>Up, down, left, right: each has its own colour, as on a dance mat.</summary>
    private static readonly Color[] ArrowColors = [0x5AD16A, 0x4FA8F5, 0xFF6F91, 0xFFB03A];

    private static readonly float[] ArrowTurns = [0, 180, -90, 90];

    /// <summary>An arrow still to enter, in its colour with a white rim.</summary>
    public static readonly Sprite[] Shown = [.. Enumerable.Range(0, 4).Select(i => Arrow(ArrowTurns[i], ArrowColors[i], lit: false))];

    /// <summary>An arrow entered: glowing and brighter.</summary>
    public static readonly Sprite[] Entered = [.. Enumerable.Range(0, 4).Select(i => Arrow(ArrowTurns[i], ArrowColors[i], lit: true))];

    /// <summary>White arrows for the four direction buttons.</summary>
    public static readonly Sprite[] Plain = [.. ArrowTurns.Select(turn => Icon.Make(canvas => Turned(canvas, turn, () => canvas.Shape(ArrowPath, Color.White, 8))))];

    /// <summary>The swipe of each move, Up, Down, Left, Right, LeftDown, RightDown: a curved arrow of a finger's path.</summary>
    public static readonly Sprite[] Moves = [.. new[] { 0f, 180, -90, 90, -135, 135 }.Select(turn => Icon.Make(canvas => Turned(canvas, turn, () =>
    {
        canvas.Line("M50 88V30", new Ink(Color.White, 0xFFE9F2), 16);
        canvas.Shape("M50 6L78 40H22Z", Color.White, 6);
        canvas.Circle(50, 88, 10, 0xFFD23F);
    })))];

    /// <summary>The kinds of move: diagonal, sideways and vertical, as two crossing, level and upright double arrows.</summary>
    public static readonly Sprite[] Kinds = [.. new[] { 45f, 90, 0 }.Select((turn, i) => Icon.Make(canvas =>
    {
        canvas.Circle(50, 50, 44, Ink.Lit(new Color[] { 0xB36CF0, 0xFF8A3D, 0x3DC6C0 }[i]));
        Turned(canvas, turn, () => canvas.Line("M50 20V80M34 36L50 20L66 36M34 64L50 80L66 64", Color.White, 9));
        if (i == 0)
        {
            Turned(canvas, -45, () => canvas.Line("M50 20V80M34 36L50 20L66 36M34 64L50 80L66 64", Color.White, 9));
        }
    }))];

    /// <summary>The arrow game: four arrows in a cross.</summary>
    public static readonly Sprite ArrowGame = Icon.Make(canvas =>
    {
        for (var i = 0; i < 4; i++)
        {
            var (x, y) = new[] { (50f, 27f), (50f, 73f), (27f, 50f), (73f, 50f) }[i];
            canvas.Save();
            canvas.Translate(x - 25, y - 25);
            canvas.Scale(0.5f);
            Turned(canvas, ArrowTurns[i], () => canvas.Shape(ArrowPath, Ink.Lit(ArrowColors[i]), 8));
            canvas.Restore();
        }
    });

    /// <summary>Practice: a hand that swipes.</summary>
    public static readonly Sprite Practice = Icon.Make(canvas =>
    {
        canvas.Line("M16 30Q50 6 84 30", new Ink(0xFFD23F, 0xFFB03A), 8);
        canvas.Shape("M88 34L70 36L82 20Z", 0xFFB03A, 2);
        canvas.Save();
        canvas.Translate(18, 26);
        canvas.Scale(0.7f);
        canvas.Shape("M35 56V16C35 6 49 6 49 16V40C51 33 61 34 61 43C64 37 73 39 73 47C77 42 85 45 85 53V66C85 82 76 91 60 91C44 91 38 86 30 76L17 60C12 52 22 46 28 52Z", new Ink(Color.White, 0xFFE9DA), 0);
        canvas.Restore();
    });

    /// <summary>The free dance: a mirror ball with notes.</summary>
    public static readonly Sprite FreeDance = Icon.Make(canvas =>
    {
        canvas.Line("M50 4V18", 0xC0C8D8, 4);
        canvas.Circle(50, 48, 30, new Ink(0xF2F6FF, 0x9AA8C8));
        for (var row = -2; row <= 2; row++)
        {
            canvas.Line($"M{24 + Math.Abs(row) * 4} {48 + row * 11}H{76 - Math.Abs(row) * 4}", 0x8A98B8, 1.5f);
        }

        canvas.Line("M50 18Q38 48 50 78M50 18Q62 48 50 78M50 18Q26 48 50 78M50 18Q74 48 50 78", 0x8A98B8, 1.5f);
        canvas.Circle(40, 38, 5, Color.White);
        canvas.Save();
        canvas.Translate(62, 56);
        canvas.Scale(0.38f);
        canvas.Shape(Icon.NotePath, 0xFF6F91, 1);
        canvas.Restore();
    });

    /// <summary>The dance menu of the girl's scene: a music note with a star.</summary>
    public static readonly Sprite Menu = Icon.Make(canvas =>
    {
        canvas.Shape(Icon.NotePath, Color.White, 1);
        canvas.Save();
        canvas.Translate(8, 8);
        canvas.Scale(0.36f);
        canvas.Shape(Icon.StarPath, 0xFFD23F, 5);
        canvas.Restore();
    });

    private static Sprite Arrow(float turn, Color color, bool lit) => Sprite.Fitted(100, 100, canvas =>
    {
        if (lit)
        {
            canvas.Glow(50, 50, 50, color.Lighter(0.4f));
        }

        Turned(canvas, turn, () =>
        {
            canvas.Shape(ArrowPath, 0xFFFFFF, 10);
            canvas.Save();
            canvas.Translate(50, 52);
            canvas.Scale(0.78f);
            canvas.Translate(-50, -52);
            canvas.Shape(ArrowPath, lit ? new Ink(Color.White, color.Lighter(0.5f)) : Ink.Lit(color), 8);
            canvas.Restore();
        });
    });

    private static void Turned(SKCanvas canvas, float degrees, Action draw)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, 50, 50);
        draw();
        canvas.Restore();
    }
}
