namespace Zumbly.Content.Dress;

/// <summary>The dressing room's own icons.</summary>
public static class DressIcons
{
    /// <summary>A little shirt on a hanger.</summary>
    public static readonly Sprite Dress = Icon.Make(canvas =>
    {
        canvas.Line("M40 22C40 14 60 14 60 22L50 30", Color.White, 7);
        canvas.Shape("M50 30L84 44L76 58L68 54V84H32V54L24 58L16 44Z", Color.White, 5);
    });

    /// <summary>A glowing drop of colour.</summary>
    public static readonly Sprite Glow = Icon.Make(canvas =>
    {
        canvas.Circle(50, 50, 34, new Color(1, 1, 1, 0.35f));
        canvas.Circle(50, 50, 22, Color.White);
    });
}
