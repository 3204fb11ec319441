/*
 * Maps a tween's progress of 0..1 to the eased share of its change, which the Back and Elastic
 * curves let stray outside that range on the way.
 */
namespace Zumbly.Engine.Animation;

public enum Ease
{
    /// <summary>
    /// Being the zero value, this is what a Tween uses until Eased is called.
    /// </summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InOutSine,
    OutCubic,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// From 1 on the result is exactly 1, which OutElastic's formula alone would just miss.
    /// </summary>
    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * 20),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>
    /// Parabolas that meet at height 1: at x = 2, both 0.25 + 0.75 and 0.0625 + 0.9375.
    /// </summary>
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
