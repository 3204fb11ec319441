/*
 * Draws the promotion's pictures in code, on a grid of 100 by 100 units for all but the small dot.
 * The icons are made once, when the class is first used, and shared. StandIn picks a colour from
 * an app's id through StableHash and draws a gamepad on it at whatever size is asked for, while
 * SamplePicture paints a background, calls the given motif on top and returns PNG bytes.
 */
using SkiaSharp;

namespace Zumbly.Content.Ads;

/// <summary>The pictures of the cross-promotion: its icons, and the drawn stand-in for an app without a picture.</summary>
public static class PromoArt
{
    /// <summary>Four app tiles with a star: more games.</summary>
    public static readonly Sprite MoreGames = Icon.Make(canvas =>
    {
        canvas.Box(12, 12, 34, 34, 10, Ink.Lit(0xFF6363));
        canvas.Box(54, 12, 34, 34, 10, Ink.Lit(0xFFD23F));
        canvas.Box(12, 54, 34, 34, 10, Ink.Lit(0x3FA9F5));
        canvas.Box(54, 54, 34, 34, 10, Color.White);
        // The scale and offset put point (50, 50) of the star at 53 + 0.36 * 50 = 71, the middle
        // of the white tile.
        canvas.At(53, 53, 0.36f, 0, star => star.Shape(Icon.StarPath, 0xFF9F2E, 5));
    });

    /// <summary>A shopping bag with an arrow into it: get the app.</summary>
    public static readonly Sprite Get = Icon.Make(canvas =>
    {
        canvas.Line("M50 10V58M30 40L50 60L70 40", Color.White, 14);
        canvas.Line("M16 66V84H84V66", Color.White, 12);
    });

    public static readonly Sprite Star = Icon.Make(canvas => canvas.Shape(Icon.StarPath, Color.White, 5));

    /// <summary>Bare store links.</summary>
    public static readonly Sprite Links = Icon.Make(canvas =>
    {
        canvas.Line("M44 56L56 44", Color.White, 10);
        // This half and the next are the same link turned about (50, 50): every x and y here is
        // 100 minus its partner below, so change them together.
        canvas.Line("M40 38L30 48A14 14 0 0 0 50 68L60 58", Color.White, 11);
        canvas.Line("M60 62L70 52A14 14 0 0 0 50 32L40 42", Color.White, 11);
    });

    public static readonly Sprite Dot = Sprite.Fitted(20, 20, canvas => canvas.Circle(10, 10, 9, Color.White));

    /// <summary>A cheerful tile for an app whose picture has not come: a gamepad on the app's own colour.</summary>
    public static Sprite StandIn(string id)
    {
        // The same id gets the same colour in every run, as long as Rainbow keeps its length and
        // order.
        var color = Theme.Rainbow[(int)((uint)StableHash(id) % (uint)Theme.Rainbow.Length)];
        // The key holds the colour and not the id, since the drawing depends on nothing else.
        return Once.Make(() => Sprite.Drawn((canvas, size) =>
        {
            // Fits the square into any shape: 200 by 100 gives a side of 100, moved right by 50.
            var side = MathF.Min(size.X, size.Y);
            canvas.Translate((size.X - side) / 2, (size.Y - side) / 2);
            canvas.Scale(side / 100);
            canvas.Box(0, 0, 100, 100, 14, new Ink(color.Lighter(0.25f), color.Darker(0.1f)));
            canvas.Circle(80, 18, 24, Color.White.WithAlpha(0.14f));
            DrawGamepad(canvas, 50, 56, 1);
        }), ("stand-in", color));
    }

    /// <summary>The pictures that the shipped sample serves, by name, as PNG.</summary>
    public static byte[] SamplePicture(string name, Color top, Color bottom, Action<SKCanvas> motif)
    {
        const int Side = 512;
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Scale(Side / 100f);
        // Reaches one unit past each edge, so no soft border shows in the picture.
        canvas.Box(-1, -1, 102, 102, 0, new Ink(top, bottom));
        // The seed comes from the name, so a picture has the same bubbles each time:
        // "kite-day.png" gives 12 * 7 + 107 = 191. The name must not be empty. The order of the
        // draws below (x, y, radius) is part of the result.
        var dice = new Random(name.Length * 7 + name[0]);
        for (var i = 0; i < 14; i++)
        {
            canvas.Circle(dice.Range(0, 100), dice.Range(0, 100), dice.Range(2f, 9f), Color.White.WithAlpha(0.12f));
        }

        canvas.Oval(50, 88, 34, 6, new Color(0.15f, 0.08f, 0.2f, 0.18f));
        canvas.Shadowed(1.5f, 1, 0.3f, motif);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // Copies the bytes out before the image and its data are disposed of.
        return png.ToArray();
    }

    /// <summary>
    /// The shape is drawn around its own origin, so x and y say where the middle of the pad goes.
    /// The cross, centred on (-20, -2), lands at (30, 54) in StandIn.
    /// </summary>
    public static void DrawGamepad(SKCanvas canvas, float x, float y, float scale) => canvas.At(x, y, scale, 0, pad =>
    {
        pad.Shape("M-30 -14H30C42 -14 46 0 44 14C42 26 32 28 24 18L18 10H-18L-24 18C-32 28 -42 26 -44 14C-46 0 -42 -14 -30 -14Z", Color.White, 3);
        pad.Line("M-26 -2H-14M-20 -8V4", 0x5A3E36, 5);
        pad.Circle(18, -6, 4, 0xFF6363);
        pad.Circle(27, 2, 4, 0x3FA9F5);
    });

    /// <summary>
    /// string.GetHashCode differs from one process to the next, so this one is computed by hand. It
    /// starts at 17: "a" gives 17 * 31 + 97 = 624. The final mask clears the sign bit after an
    /// overflow.
    /// </summary>
    private static int StableHash(string text)
    {
        var hash = 17;
        foreach (var letter in text)
        {
            hash = hash * 31 + letter;
        }

        return hash & int.MaxValue;
    }
}
