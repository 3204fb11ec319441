namespace Zumbly.Game.FunctionScene;

/// <summary>
/// Keeps the walker inside the world: should it ever get through the edge or under the ground, it is put back
/// where it last stood safely.
/// </summary>
public sealed class StayInWorld : Component
{
    private const float SafeEvery = 0.5f;

    private Vector3 lastSafe;
    private float lastCheck;

    /// <summary>How far from the middle it may be.</summary>
    public float Radius { get; set; } = 22;

    /// <summary>The ground's height at an x and z; below it by more than <see cref="Depth"/> is out of the world.</summary>
    public Func<float, float, float> Ground { get; set; } = (_, _) => 0;

    public float Depth { get; set; } = 1.5f;

    public PlayerMove? Walker { get; set; }

    protected override void OnStart() => lastSafe = Node.Position;

    protected override void OnLateFrame()
    {
        var at = Node.Position;
        var outside = at.Flat.Length() > Radius + 1 || at.Y < Ground(at.X, at.Z) - Depth || !float.IsFinite(at.X + at.Y + at.Z);
        if (outside && Node.Get<Body>() is { IsKinematic: false } body)
        {
            Node.Position = lastSafe;
            body.Velocity = Vector3.Zero;
            Walker?.velocityCurrent = 0;
        }
        else if (Walker is { currentlyGrounded: true, IsJump: false } && at.Flat.Length() <= Radius && Time.Now - lastCheck > SafeEvery)
        {
            (lastSafe, lastCheck) = (at, Time.Now);
        }
    }
}
