/*
 * Draws the voice portraits through Icon.Make on a square of 100. Parts are painted from back to
 * front, so whatever sticks out from behind a head, such as ears, horns or an antenna, is drawn
 * before it. Faces with an ordinary pair of eyes get them from Eyes, while the others draw their
 * own.
 */
using SkiaSharp;

namespace Zumbly.Art.Icons;

/// <summary>A little portrait for each funny voice.</summary>
public static class VoiceIcons
{
    /// <summary>
    /// The shared near-black of pupils, mouths and noses, which keeps the portraits alike.
    /// </summary>
    private static readonly Color Dark = 0x40303A;

    public static readonly Sprite Common = Icon.Make(canvas =>
    {
        canvas.Circle(50, 50, 40, Ink.Lit(0xFFD23F));
        Eyes(canvas, 44);
        canvas.Shape("M32 59Q50 64 68 59Q64 79 50 79Q36 79 32 59Z", Dark);
        // The tongue is not clipped to the mouth; it stays inside because its lowest point, 78.5,
        // is above the mouth's at 79.
        canvas.Oval(50, 74, 8, 4.5f, 0xFF8496);
    });

    public static readonly Sprite Robot = Icon.Make(canvas =>
    {
        // One path for the antenna and a bar across the head. The head covers the bar's middle,
        // leaving only stubs at the sides as ears.
        canvas.Line("M50 12V28M9 56H91", 0x7C8BA8, 7);
        canvas.Circle(50, 11, 7, 0xFF5A5A);
        canvas.Box(15, 25, 70, 63, 14, Ink.Lit(0xB4C4DE));
        canvas.Box(23, 36, 54, 24, 12, 0x31405E);
        canvas.Circle(37, 48, 6.5f, 0x6BF5FF);
        canvas.Circle(63, 48, 6.5f, 0x6BF5FF);
        canvas.Line("M36 70V77M45 70V77M55 70V77M64 70V77", 0x31405E, 5);
    });

    public static readonly Sprite Zombie = Icon.Make(canvas =>
    {
        canvas.Box(15, 14, 70, 76, 28, Ink.Lit(0x8FCB6B));
        canvas.Shape("M17 34Q18 9 50 9Q82 9 83 34L72 25L63 32L52 23L40 32L30 24Z", 0x4B4468);
        // The eyes differ in size and the pupils sit off-centre, which Eyes cannot do.
        canvas.Circle(35, 50, 12, Color.White);
        canvas.Circle(66, 51, 8, Color.White);
        canvas.Circle(37, 52, 4, Dark);
        canvas.Circle(65, 49, 3, Dark);
        canvas.Line("M33 75L68 71M41 69V79M51 68V78M61 67V77", Dark, 3.5f);
    });

    public static readonly Sprite Child = Icon.Make(canvas =>
    {
        // A single wide oval makes both ears: it reaches 44 from the middle and the head only 36,
        // so 8 shows on each side.
        canvas.Oval(50, 56, 44, 9, 0xF7B996);
        canvas.Circle(50, 54, 36, Ink.Lit(0xFFD0B0));
        canvas.Line("M48 22C36 8 62 2 58 15", 0x9A5B2A, 5);
        Eyes(canvas, 48);
        canvas.Oval(50, 68, 15, 9, 0x59B8FF);
        canvas.Ring(50, 77, 8, 0xFF7CA8, 5);
    });

    public static readonly Sprite Deep = Icon.Make(canvas =>
    {
        canvas.Line("M40 30V16Q34 7 26 14M40 16Q46 7 54 14", 0x9FE0FF, 5);
        canvas.Shape("M6 62C6 24 62 24 72 56Q80 58 80 46L72 34L85 38L96 31Q98 88 42 88Q6 88 6 62Z", Ink.Lit(0x3F7FE0));
        canvas.Shape("M8 70Q36 78 62 70Q60 88 40 88Q14 88 8 70Z", 0xDDF0FF);
        canvas.Circle(42, 58, 5, Dark);
    });

    public static readonly Sprite Giant = Icon.Make(canvas =>
    {
        canvas.Shape("M24 36Q4 30 9 8Q16 22 32 22ZM76 36Q96 30 91 8Q84 22 68 22Z", 0xFFF1CF, 2);
        canvas.Shape("M18 50H82Q86 84 50 96Q14 84 18 50Z", Ink.Lit(0xE8762C));
        canvas.Box(25, 38, 50, 28, 12, 0xFFC9A3);
        // The helmet covers the top of the face and the roots of the horns, so it follows both.
        // Its fattened edge ends at y = 44, above the small eyes, which start near 47.
        canvas.Shape("M19 42C19 4 81 4 81 42Z", Ink.Lit(0x8E9BB8), 2);
        Eyes(canvas, 52, 0.7f);
        canvas.Oval(50, 61, 8, 6, 0xF59E7E);
        canvas.Oval(50, 77, 9, 5.5f, Dark);
    });

    public static readonly Sprite Echo = Icon.Make(canvas =>
    {
        canvas.Line("M20 60L25 80", 0xC24C4C, 10);
        canvas.Shape("M10 41H24L52 23V77L24 59H10Z", Ink.Lit(0xFF6B6B), 4);
        canvas.Line("M65 39Q72 50 65 61M75 30Q87 50 75 70", 0x3FA9F5, 6);
        canvas.Line("M85 21Q103 50 85 79", 0x9BD4FF, 5);
    });

    public static readonly Sprite Ghost = Icon.Make(canvas =>
    {
        const string sheet = "M18 88V46C18 0 82 0 82 46V88L71 79L61 89L50 79L39 89L29 79Z";
        // The same sheet is painted twice, fattened by 4 and then by 1, which leaves a violet
        // outline of 3.
        canvas.Shape(sheet, 0xA99BE0, 4);
        canvas.Shape(sheet, new Ink(Color.White, 0xE4DEFF), 1);
        Eyes(canvas, 42);
        canvas.Oval(50, 61, 6, 8, Dark);
    });

    public static readonly Sprite Cave = Icon.Make(canvas =>
    {
        canvas.Shape("M6 84L16 42L36 16L62 13L85 40L94 84Z", Ink.Lit(0x9C8A86), 3);
        // The opening ends at y = 87, exactly where the rock's base of 84 ends once fattened by 3.
        canvas.Shape("M26 87C24 28 76 28 74 87Z", 0x352A44);
        canvas.Oval(43, 66, 4, 6, 0xFFE566);
        canvas.Oval(57, 66, 4, 6, 0xFFE566);
        canvas.Shape("M28 24L36 14L62 11L72 22Q60 28 52 22Q40 30 28 24Z", 0x7CCB5A, 2);
    });

    public static readonly Sprite Chipmunk = Icon.Make(canvas =>
    {
        canvas.Circle(25, 21, 12, 0xB5682E);
        canvas.Circle(75, 21, 12, 0xB5682E);
        canvas.Circle(50, 50, 35, Ink.Lit(0xD98A42));
        canvas.Line("M50 18V36", 0x7A4420, 7);
        // The teeth come before the cheeks, which overlap their top and leave the lower part
        // showing.
        canvas.Box(42, 68, 16, 22, 4, Color.White);
        canvas.Oval(32, 66, 22, 15, 0xFFE9C9);
        canvas.Oval(68, 66, 22, 15, 0xFFE9C9);
        canvas.Oval(50, 58, 6, 4.5f, Dark);
        Eyes(canvas, 43);
    });

    /// <summary>
    /// Draws two eyes at height y, 14 either side of the middle, so the face must be centred on x =
    /// 50. The size scales the eyes and their highlights but not the distance between them: 0.7
    /// gives radii of 3.85 and 4.9.
    /// </summary>
    private static void Eyes(SKCanvas canvas, float y, float size = 1)
    {
        foreach (var x in (float[])[36, 64])
        {
            canvas.Oval(x, y, 5.5f * size, 7 * size, Dark);
            // The highlight's offset scales with the eye, which keeps it up and to the left inside
            // the dark oval at any size.
            canvas.Circle(x - 1.5f * size, y - 2.5f * size, 2 * size, Color.White);
        }
    }
}
