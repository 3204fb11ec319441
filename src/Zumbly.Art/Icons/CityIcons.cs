namespace Zumbly.Art.Icons;

/// <summary>The giant's two attack buttons.</summary>
public static class CityIcons
{
    /// <summary>A fist with a burst before it.</summary>
    public static readonly Sprite Punch = Icon.Make(canvas =>
    {
        canvas.Box(18, 30, 48, 42, 14, Color.White);
        canvas.Box(14, 52, 22, 20, 8, Color.White);
        canvas.Line("M30 38V62M42 36V62M54 38V62", 0xE2574C, 4);
        canvas.Line("M74 30L88 22M76 50H92M74 70L88 78", Color.White, 7);
    });

    /// <summary>A big foot coming down on cracks.</summary>
    public static readonly Sprite Stomp = Icon.Make(canvas =>
    {
        canvas.Shape("M30 14H62V52Q84 54 86 70H22Q20 54 30 48Z", Color.White, 4);
        canvas.Line("M14 82L30 88L40 80M60 80L72 90L86 82", Color.White, 6);
    });

    /// <summary>Three little towers, one of them tumbling, for the way to the city.</summary>
    public static readonly Sprite City = Icon.Make(canvas =>
    {
        canvas.Box(10, 40, 22, 48, 4, Color.White);
        canvas.Box(38, 22, 24, 66, 4, Color.White);
        canvas.Box(68, 48, 22, 40, 4, Color.White.WithAlpha(0.85f));
        canvas.Line("M16 50H26M16 62H26M44 32H56M44 46H56M44 60H56", 0x3FA9F5, 5);
        canvas.Line("M66 36L78 24M84 38L92 30", Color.White, 6);
    });
}
