namespace Zumbly.Engine.Animation;

/// <summary>Bends an arm or a leg so that its hand or foot is at a goal (two-bone inverse kinematics).</summary>
public sealed class LimbReach(Node upper, Node lower, Node end) : PoseAdjuster(upper, lower, end)
{
    /// <summary>When set, the goal is this node's position and rotation.</summary>
    public Node? Target { get; set; }

    public Vector3 GoalPosition { get; set; }

    public Quaternion GoalRotation { get; set; } = Quaternion.Identity;

    /// <summary>0 leaves the animation alone; 1 is at the goal.</summary>
    public float PositionWeight { get; set; }

    public float RotationWeight { get; set; }

    /// <summary>Where the elbow or knee points, in the space of this component's node: back for arms, +z for legs.</summary>
    public Vector3 BendDirection { get; init; } = -Vector3.UnitZ;

    /// <summary>How many times its length the limb may stretch to get there; short cartoon arms need some.</summary>
    public float MaxStretch { get; init; } = 1;

    protected override bool Adjust()
    {
        if (PositionWeight <= 0 && RotationWeight <= 0)
        {
            return false;
        }

        var (shoulder, elbow, hand) = (Bones[0], Bones[1], Bones[2]);
        var (root, handRotation) = (shoulder.Position, hand.Rotation);
        var goal = Vector3.Lerp(hand.Position, Target?.Position ?? GoalPosition, Maths.Clamp01(PositionWeight));
        var (first, second, reach) = (Vector3.Distance(root, elbow.Position), Vector3.Distance(elbow.Position, hand.Position), Vector3.Distance(root, goal));
        var stretch = Math.Clamp(reach / (first + second), 1, MaxStretch);
        elbow.LocalPosition *= stretch;
        hand.LocalPosition *= stretch;
        (first, second) = (first * stretch, second * stretch);
        reach = Math.Clamp(reach, MathF.Abs(first - second) + 1e-4f, first + second);

        var line = (goal - root).Normalized;
        var hint = elbow.Position - root + Node.Rotation * BendDirection * first;
        var along = (first * first - second * second + reach * reach) / (2 * reach);
        var joint = root + line * along + (hint - line * Vector3.Dot(hint, line)).Normalized * MathF.Sqrt(MathF.Max(0, first * first - along * along));
        Swing(shoulder, elbow.Position, joint);
        Swing(elbow, hand.Position, goal);
        hand.Rotation = Quaternion.Slerp(handRotation, Target?.Rotation ?? GoalRotation, Maths.Clamp01(RotationWeight));
        return true;
    }
}
