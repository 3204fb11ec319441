namespace Zumbly.Art.Icons;

/// <summary>The fly scenes' two wing buttons.</summary>
public static class FlightIcons
{
    /// <summary>A wing raised for a beat, with little lines of the push beneath it.</summary>
    public static readonly Sprite Flap = Icon.Make(canvas =>
    {
        canvas.Shape("M12 58Q30 16 86 14Q78 30 64 36Q80 38 84 44Q66 54 52 54Q62 60 62 66Q44 70 30 62Q22 66 12 58Z", Color.White, 4);
        canvas.Line("M30 78H46M54 84H70M40 92H58", Color.White.WithAlpha(0.8f), 6);
    });

    /// <summary>Wings swept back on an arrow pointing down and ahead.</summary>
    public static readonly Sprite Dive = Icon.Make(canvas =>
    {
        canvas.Line("M24 20L68 64", Color.White, 12);
        canvas.Shape("M76 38V76H38Z", Color.White, 4);
        canvas.Line("M18 44L40 58M40 14L52 38", Color.White.WithAlpha(0.75f), 7);
    });
}
