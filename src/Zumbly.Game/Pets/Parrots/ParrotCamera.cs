namespace Zumbly.Game.Pets.Parrots;

/// <summary>Keeps the point that the camera follows half-way between the two parrots, within limits.</summary>
public sealed class ParrotCamera : Component
{
    public required Node TragetTrans1 { get; init; }

    public required Node TragetTrans2 { get; init; }

    public required Node FollowTarget { get; init; }

    /// <summary>The least and the most x.</summary>
    public Vector2 LimitPosX { get; init; } = new(float.MinValue, float.MaxValue);

    /// <summary>The least and the most y.</summary>
    public Vector2 LimitPosY { get; init; } = new(float.MinValue, float.MaxValue);

    public Vector3 TargetPos { get; private set; }

    protected override void OnFrame()
    {
        var middle = (TragetTrans1.Position + TragetTrans2.Position) / 2;
        TargetPos = new(Math.Clamp(middle.X, LimitPosX.X, LimitPosX.Y), Math.Clamp(middle.Y, LimitPosY.X, LimitPosY.Y), middle.Z);
        FollowTarget.Position = TargetPos;
    }
}
