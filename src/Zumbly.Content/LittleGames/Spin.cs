namespace Zumbly.Content.LittleGames;

/// <summary>Turns its node steadily about one axis, so that a pickup glints or a propeller blurs.</summary>
internal sealed class Spin : Component
{
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>Degrees a second.</summary>
    public float Speed { get; init; } = 120;

    protected override void OnFrame() => Node.LocalAngles = Axis * (Time.Now * Speed % 360);
}
