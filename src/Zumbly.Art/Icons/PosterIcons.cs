/*
 * Draws the ad pictures through Icon.Make on a square of 100, building each from overlapping paths
 * in back-to-front order.
 */
namespace Zumbly.Art.Icons;

/// <summary>Pictures for the offline ads.</summary>
public static class PosterIcons
{
    public static readonly Sprite Apple = Icon.Make(canvas =>
    {
        // The stalk starts in the dent at (50, 30), where the apple, drawn later, covers its end.
        canvas.Line("M50 30Q49 18 44 10", 0x8A5A36, 5);
        canvas.Shape("M52 22Q58 4 78 9Q72 27 52 22Z", Ink.Lit(0x5CC94A));
        canvas.Shape("M50 30C20 14 4 44 16 70C26 94 42 93 50 88C58 93 74 94 84 70C96 44 80 14 50 30Z", Ink.Lit(0xF5433F));
        canvas.Line("M23 52Q23 39 33 36", Color.White.WithAlpha(0.6f), 5);
    });

    public static readonly Sprite Book = Icon.Make(canvas =>
    {
        canvas.Box(5, 28, 90, 56, 6, 0xE8503F);
        canvas.Shape("M50 28Q32 15 11 22V75Q32 69 50 80Q68 69 89 75V22Q68 15 50 28Z", new Ink(Color.White, 0xFFEFCF));
        canvas.Line("M50 29V78M19 36Q31 33 42 39M19 48Q31 45 42 51M19 60Q31 57 42 63", 0xD9B8A4, 2.5f);
        // At 0.3 the star's (50, 50) lands on (70, 47), the middle of the right page.
        canvas.At(55, 32, 0.3f, 0, star => star.Shape(Icon.StarPath, 0xFFC226, 6));
    });

    public static readonly Sprite Kite = Icon.Make(canvas =>
    {
        // The tail goes behind the sails, which meet at (62, 32) and are fattened by 1 so that no
        // seam shows between them.
        canvas.Line("M42 68C44 88 26 74 24 84S12 94 8 90", Color.White, 2.5f);
        canvas.Shape("M72 6L36 24L62 32Z", 0xFF6363, 1);
        canvas.Shape("M72 6L88 42L62 32Z", 0xFFD23F, 1);
        canvas.Shape("M42 70L36 24L62 32Z", 0x3FA9F5, 1);
        canvas.Shape("M42 70L88 42L62 32Z", 0x5CC94A, 1);
        canvas.Shape("M28 73L38 87L39 75L27 86Z", 0xFF7CB0, 1);
    });
}
