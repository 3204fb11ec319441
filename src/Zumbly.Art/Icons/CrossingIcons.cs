namespace Zumbly.Art.Icons;

/// <summary>The road crossing's own pictures.</summary>
public static class CrossingIcons
{
    /// <summary>A yellow chick hopping over a road between two strips of grass.</summary>
    public static readonly Sprite Game = Icon.Make(canvas =>
    {
        canvas.Box(6, 6, 88, 88, 16, new Ink(0x7ED957, 0x4DB04A));
        canvas.Box(6, 36, 88, 30, 0, new Ink(0x5E5A6B, 0x4A4656));
        for (var i = 0; i < 4; i++)
        {
            canvas.Box(10 + i * 23, 49, 13, 4, 2, 0xFFF6E0);
        }

        canvas.Box(6, 74, 88, 20, 16, new Ink(0x59D3F7, 0x2FB8E8));
        canvas.Box(56, 40, 30, 18, 6, Ink.Lit(0xFF6363));
        canvas.Box(61, 43, 12, 8, 3, 0x9FE3FF);
        canvas.Oval(36, 30, 17, 15, Ink.Lit(0xFFD23F));
        canvas.Shape("M52 30L62 33L52 36Z", 0xFF9F2E);
        canvas.Circle(43, 26, 4, Color.White);
        canvas.Circle(44, 26, 2.4f, 0x2A2030);
        canvas.Shape("M30 16Q33 8 36 16Q39 9 41 17Z", 0xFFB526);
    });

    /// <summary>A chequered finish flag, for the race to the end.</summary>
    public static readonly Sprite Flag = Icon.Make(canvas =>
    {
        canvas.Box(22, 10, 7, 82, 3, 0x8A5A36);
        canvas.Box(29, 12, 54, 38, 6, Color.White);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                if ((row + column) % 2 == 0)
                {
                    canvas.Box(29 + column * 13.5f, 12 + row * 12.7f, 13.5f, 12.7f, 0, 0x2A2030);
                }
            }
        }
    });

    /// <summary>Four little arrows, for steering with buttons.</summary>
    public static readonly Sprite Arrows = Icon.Make(canvas =>
    {
        canvas.Shape("M50 8L66 28H34Z", Color.White);
        canvas.Shape("M50 92L66 72H34Z", Color.White);
        canvas.Shape("M8 50L28 34V66Z", Color.White);
        canvas.Shape("M92 50L72 34V66Z", Color.White);
        canvas.Circle(50, 50, 10, Color.White);
    });

    /// <summary>A star with a two on it: every score counts twice.</summary>
    public static readonly Sprite Double = Icon.Make(canvas =>
    {
        canvas.Shape(Icon.StarPath, Ink.Lit(0xFFC226), 5);
        canvas.Line("M40 42Q40 32 50 32Q60 32 60 42Q60 50 40 66H61", 0xB5481E, 7);
    });

    /// <summary>A snail: the world goes slowly for a while.</summary>
    public static readonly Sprite Snail = Icon.Make(canvas =>
    {
        canvas.Box(10, 66, 74, 16, 8, Ink.Lit(0x7ED957));
        canvas.Circle(46, 50, 24, Ink.Lit(0x9B6BF2));
        canvas.Line("M46 50m-12 0a12 12 0 1 0 12-12", 0xE3D4FF, 5);
        canvas.Circle(80, 62, 9, Ink.Lit(0x7ED957));
        canvas.Line("M78 54L74 40M84 54L88 40", 0x5FB845, 4);
        canvas.Circle(82, 60, 2.5f, 0x2A2030);
    });
}
