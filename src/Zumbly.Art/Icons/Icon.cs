/*
 * Holds the shared icons and the helpers that give icons one look. Make is the centre of it: it
 * fits a callback's drawing to a square of 100 and draws it through Shadowed, while Stroked and
 * Filled are shortcuts to Make for a single white path. Shapes stack in the order they are drawn,
 * so outlines and hidden joints come first. The path constants are reused at several sizes, so
 * editing one changes every icon that draws it.
 */
using SkiaSharp;

namespace Zumbly.Art.Icons;

/// <summary>The icons that every screen shares, each drawn on a square of 100. A feature's own icons get their own class.</summary>
public static class Icon
{
    /// <summary>
    /// Spans 12 to 88 across and 12 to 85 down. Icons that shrink it with At choose their offset so
    /// that its (50, 50) lands where they want the star.
    /// </summary>
    public const string StarPath = "M50 12L61 37L88 40L68 58L74 85L50 71L26 85L32 58L12 40L39 37Z";
    public const string HeartPath = "M50 86C20 64 10 48 10 35C10 14 40 10 50 32C60 10 90 14 90 35C90 48 80 64 50 86Z";
    public const string NotePath = "M38 22L80 12V66A14 12 0 1 1 71 55V32L47 38V76A14 12 0 1 1 38 65Z";

    /// <summary>
    /// Shared by the sound-on and sound-off icons, so the speaker stays put when one replaces the
    /// other.
    /// </summary>
    private const string SpeakerPath = "M14 39H28L48 22V78L28 61H14Z";

    /// <summary>
    /// A stroke of 17 adds 8.5 around the path, so this cross, drawn from 27 to 73, really covers
    /// 18.5 to 81.5.
    /// </summary>
    public static readonly Sprite Close = Stroked("M27 27L73 73M73 27L27 73");
    public static readonly Sprite Check = Stroked("M21 53L42 73L80 29");
    public static readonly Sprite Back = Stroked("M80 50H24M47 24L21 50L47 76");
    public static readonly Sprite Next = Stroked("M20 50H76M53 24L79 50L53 76");
    public static readonly Sprite Pause = Stroked("M35 26V74M65 26V74");
    public static readonly Sprite Plus = Stroked("M50 22V78M22 50H78");
    /// <summary>
    /// The second argument grows the shape as well as rounding it: with 6, this triangle reaches
    /// from x = 28 to 84.
    /// </summary>
    public static readonly Sprite Play = Filled("M34 23L78 50L34 77Z", 6);
    public static readonly Sprite Home = Filled("M50 17L86 50H75V81H61V58H39V81H25V50H14Z", 4);
    public static readonly Sprite Music = Filled(NotePath, 1);

    public static readonly Sprite Replay = Make(canvas =>
    {
        canvas.Line("M77 60A28 28 0 1 1 66 29", Color.White, 14);
        // The arrowhead is drawn after the arc to cover its round end.
        canvas.Shape("M82 14L84 43L56 41Z", Color.White, 3);
    });

    public static readonly Sprite Help = Make(canvas =>
    {
        canvas.Line("M33 34C33 12 69 12 68 34C67 47 50 46 50 60", Color.White, 14);
        canvas.Circle(50, 82, 8.5f, Color.White);
    });

    public static readonly Sprite SoundOn = Make(canvas =>
    {
        canvas.Shape(SpeakerPath, Color.White, 4);
        canvas.Line("M63 38Q71 50 63 62M75 26Q92 50 75 74", Color.White, 8);
    });

    public static readonly Sprite SoundOff = Make(canvas =>
    {
        canvas.Shape(SpeakerPath, Color.White, 4);
        canvas.Line("M65 39L87 61M87 39L65 61", Color.White, 9);
    });

    public static readonly Sprite Microphone = Make(canvas =>
    {
        // A corner of 14 is half the width of 28, which makes the box a capsule.
        canvas.Box(36, 8, 28, 52, 14, Color.White);
        canvas.Line("M24 46C24 80 76 80 76 46M50 73V88M36 89H64", Color.White, 8);
    });

    public static readonly Sprite Coin = Make(canvas =>
    {
        // The same disc as the next one but 4 lower, so only a crescent of it shows, as the coin's
        // thickness.
        canvas.Circle(50, 52, 42, 0xD98A10);
        canvas.Circle(50, 48, 42, new Ink(0xFFE566, 0xFFBE26));
        // Dark above and light below, the reverse of the disc around it, which makes the middle
        // look sunken.
        canvas.Circle(50, 48, 31, new Ink(0xF5A816, 0xFFCB38));
        // At half size the star's (50, 50) lands on (25 + 25, 23 + 25) = (50, 48), the coin's
        // centre. The rounding shrinks as well, from 5 to 2.5.
        canvas.At(25, 23, 0.5f, 0, star => star.Shape(StarPath, 0xFFF4B0, 5));
    });

    public static readonly Sprite Star = Make(canvas =>
    {
        // The star is fattened by 9 here and by 4.5 on top, leaving an outline of 4.5. The outer
        // one already reaches x = 3 and 97, so there is little room to grow.
        canvas.Shape(StarPath, 0xE8930F, 9);
        canvas.Shape(StarPath, new Ink(0xFFF07A, 0xFFC226), 4.5f);
    });

    /// <summary>The place of a star that was not earned.</summary>
    public static readonly Sprite EmptyStar = Sprite.Fitted(100, 100, canvas => canvas.Shape(StarPath, new Color(0.45f, 0.3f, 0.2f, 0.25f), 7));

    public static readonly Sprite Heart = Make(canvas =>
    {
        canvas.Shape(HeartPath, new Ink(0xFF7C8E, 0xEE3558), 3);
        canvas.Line("M21 36Q22 25 32 25", Color.White.WithAlpha(0.7f), 6);
    });

    public static readonly Sprite Lock = Make(canvas =>
    {
        // The shackle's ends run down to y = 46, behind the body that starts at 42, so it must be
        // drawn first.
        canvas.Line("M33 46V33C33 10 67 10 67 33V46", 0xE4E9F5, 11);
        canvas.Box(19, 42, 62, 48, 11, new Ink(0xFFDB4D, 0xF5A816));
        canvas.Circle(50, 61, 7, 0x8A5416);
        canvas.Line("M50 62V76", 0x8A5416, 7);
    });

    /// <summary>Marks what an ad pays for.</summary>
    public static readonly Sprite Video = Make(canvas =>
    {
        canvas.Line("M36 10L50 26L64 10", Color.White, 6);
        canvas.Box(8, 24, 84, 64, 16, Color.White);
        canvas.Box(16, 32, 68, 48, 10, Ink.Lit(0x9B6BF2));
        canvas.Shape("M43 45L62 56L43 67Z", Color.White, 3);
    });

    public static readonly Sprite Trophy = Make(canvas =>
    {
        // Both handles and the stem are one path, drawn first so that the cup and the base hide
        // their ends.
        canvas.Line("M28 24H12Q10 50 34 52M72 24H88Q90 50 66 52M50 60V78", 0xF5A816, 8);
        canvas.Shape("M28 14H72V36C72 70 28 70 28 36Z", new Ink(0xFFE566, 0xFFB81F), 3);
        canvas.Box(29, 76, 42, 14, 5, 0xB06A32);
        canvas.At(34, 19, 0.32f, 0, star => star.Shape(StarPath, 0xFFF8D0, 4));
    });

    public static readonly Sprite Clock = Make(canvas =>
    {
        canvas.Box(39, 5, 22, 12, 5, 0xFF6B6B);
        canvas.Circle(50, 54, 39, Ink.Lit(0xFF6B6B));
        canvas.Circle(50, 54, 30, Color.White);
        // Both hands are one stroke that bends at the dial's centre, (50, 54).
        canvas.Line("M50 34V54L63 62", 0x5A3E36, 7);
    });

    /// <summary>A pointing hand for guides; its fingertip is at (42, 8).</summary>
    public static readonly Sprite Hand = Make(canvas =>
    {
        // The finger's curve peaks at x = 42, y = 8.5, so reshaping it moves the fingertip that
        // guides point with.
        const string glove = "M35 56V16C35 6 49 6 49 16V40C51 33 61 34 61 43C64 37 73 39 73 47C77 42 85 45 85 53V66C85 82 76 91 60 91C44 91 38 86 30 76L17 60C12 52 22 46 28 52Z";
        canvas.Shape(glove, 0x5A3E36, 3.5f);
        canvas.Shape(glove, new Ink(Color.White, 0xFFE9DA));
        canvas.Line("M49 42V54M61 45V55M73 49V57", 0xD9B8A4, 3);
    });

    /// <summary>An icon in the game's style: on a square of 100, with a slight shadow.</summary>
    public static Sprite Make(Action<SKCanvas> draw) => Sprite.Fitted(100, 100, canvas => canvas.Shadowed(3, 1, 0.28f, draw));

    /// <summary>
    /// For open line drawings; the caps and corners come out round.
    /// </summary>
    public static Sprite Stroked(string path) => Make(canvas => canvas.Line(path, Color.White, 17));

    /// <summary>
    /// For closed shapes; a round of 0 leaves the path at its exact size.
    /// </summary>
    public static Sprite Filled(string path, float round) => Make(canvas => canvas.Shape(path, Color.White, round));
}
