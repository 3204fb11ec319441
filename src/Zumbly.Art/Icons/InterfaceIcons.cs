namespace Zumbly.Art.Icons;

/// <summary>The pet scene's own buttons.</summary>
public static class InterfaceIcons
{
    /// <summary>A globe with a speech bubble: the language chooser.</summary>
    public static readonly Sprite Languages = Icon.Make(canvas =>
    {
        canvas.Circle(44, 54, 32, Color.White);
        canvas.Circle(44, 54, 26, new Ink(0x8CD3FF, 0x3FA9F5));
        canvas.Shape("M30 38Q40 32 46 40Q40 50 48 56Q42 66 32 62Q26 52 30 38Z", 0x7ED957);
        canvas.Shape("M52 62Q60 56 64 64Q60 72 54 72Z", 0x7ED957);
        canvas.Box(54, 10, 40, 28, 10, Color.White);
        canvas.Shape("M62 36L60 46L72 36Z", Color.White);
        canvas.Line("M62 20H86M62 28H78", 0x3FA9F5, 4);
    });

    /// <summary>A little landscape in a frame: the background chooser.</summary>
    public static readonly Sprite Backgrounds = Icon.Make(canvas =>
    {
        canvas.Box(10, 16, 80, 66, 10, Color.White);
        canvas.Box(17, 23, 66, 52, 6, new Ink(0x8CD3FF, 0xD5F0FF));
        canvas.Shape("M17 64L38 40L54 56L64 46L83 64V75H17Z", 0x5CC94A);
        canvas.Circle(68, 34, 7, 0xFFD23F);
    });

    /// <summary>Two paw prints on the way out: a walk in the place on show.</summary>
    public static readonly Sprite Walk = Icon.Make(canvas =>
    {
        foreach (var (x, y) in new[] { (34f, 66f), (66f, 36f) })
        {
            canvas.Oval(x, y + 3, 13, 11, Color.White);
            canvas.Circle(x - 15, y - 12, 5, Color.White);
            canvas.Circle(x - 5, y - 19, 5, Color.White);
            canvas.Circle(x + 5, y - 19, 5, Color.White);
            canvas.Circle(x + 15, y - 12, 5, Color.White);
        }
    });
}
