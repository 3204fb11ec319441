namespace Zumbly.Engine.Physics;

/// <summary>
/// Whether a walker stands on something: short lines cast down through its feet, from the middle outwards in
/// rings, stopping at the first that hits. Seventeen lines find the edge of a step that one would miss.
/// </summary>
public sealed class GroundProbe
{
    /// <summary>Where the lines pass, as shares of the radius ahead (x) and to the right (y) of the walker.</summary>
    private static readonly Vector2[] Pattern =
    [
        new(0, 0),
        new(-0.5f, 0), new(0.5f, 0), new(0, -0.5f), new(0, 0.5f),
        new(-0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f), new(0.5f, -0.5f),
        new(-1, 0), new(1, 0), new(0, -1), new(0, 1),
        new(-0.75f, -0.75f), new(0.75f, 0.75f), new(-0.75f, 0.75f), new(0.75f, -0.75f),
    ];

    /// <summary>How far the pattern reaches to each side, before a small inset.</summary>
    public float Radius { get; set; } = 0.2f;

    /// <summary>How far above the feet each line starts, along the walker's up.</summary>
    public float Height { get; set; } = 0.2f;

    /// <summary>How far below the feet each line ends.</summary>
    public float Distance { get; set; } = 0.2f;

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>The radius that the lines really use.</summary>
    public float InsetRadius => Radius - 0.0075f;

    public static int LineCount => Pattern.Length;

    /// <summary>The first line's hit under a walker at its node's pose, skipping its own body.</summary>
    public RayHit? Test(PhysicsWorld physics, Node walker, Body? own = null)
    {
        var (at, up, forward, right) = (walker.Position, walker.Up, walker.Forward, walker.Right);
        var (start, end, radius) = (up * Height, -Vector3.UnitY * Distance, InsetRadius);
        foreach (var share in Pattern)
        {
            var offset = (forward * share.X + right * share.Y) * radius;
            if (physics.Linecast(at + start + offset, at + end + offset, Layers, ignored: own) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }
}

/// <summary>
/// A walker's own vertical speed, integrated by hand each frame instead of by gravity: a jump slows at a steady
/// rate, and otherwise the speed eases to a limit, gently on the ground and less so in the air.
/// </summary>
public static class VerticalSpeed
{
    public const float GroundLimit = -0.5f;
    public const float AirLimit = -8;

    private const float GroundEase = 5, AirEase = 2;

    public static float Limit(bool grounded) => grounded ? GroundLimit : AirLimit;

    /// <summary>The speed after <paramref name="seconds"/>, up positive.</summary>
    /// <param name="rising">A jump is under way: the speed falls by <paramref name="jumpVelocity"/> × <paramref name="jumpDecrease"/> a second until it reaches the limit.</param>
    public static float Next(float speed, bool grounded, bool rising, float jumpVelocity, float jumpDecrease, float seconds) =>
        Next(speed, grounded, rising, jumpVelocity, jumpDecrease, seconds, Limit(grounded));

    /// <summary>The same, towards a limit of the caller's, as a giant that falls faster the bigger it grows.</summary>
    public static float Next(float speed, bool grounded, bool rising, float jumpVelocity, float jumpDecrease, float seconds, float limit)
    {
        return speed > limit && rising
            ? speed - seconds * jumpVelocity * jumpDecrease
            : speed + (limit - speed) * Maths.Clamp01((grounded ? GroundEase : AirEase) * seconds);
    }
}
