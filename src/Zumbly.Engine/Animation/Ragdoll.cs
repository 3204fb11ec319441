namespace Zumbly.Engine.Animation;

public enum RagdollState
{
    /// <summary>The animation moves the bones, and the bodies follow them without pushing anything.</summary>
    Animated,

    /// <summary>Physics moves the bodies, and the bones show them.</summary>
    Loose,

    /// <summary>Back from physics to the animation, which the bones blend into.</summary>
    GettingUp,
}

/// <summary>
/// Bodies on a character's bones that can take over from its animation and give it back. Each body's node lies
/// on its bone; the first is the root, whose position the bones take too. The bodies must be joined in the pose
/// in which they were made, so they wait for their joints before they follow the animation.
/// </summary>
public sealed class Ragdoll(Node[] bones, Body[] bodies) : PoseAdjuster(bones)
{
    private const float SettleSpeed = 0.35f;
    private const float SettleSeconds = 0.3f;
    private const float TakeOverSeconds = 0.08f;

    /// <summary>Seconds in which a muscle would turn its limb back to its pose.</summary>
    private const float MuscleSeconds = 0.3f;

    private readonly (Vector3 Position, Quaternion Rotation)[] animated = new (Vector3, Quaternion)[bones.Length];
    private Link[] joints = [];
    private int[] parents = [];
    private float still;
    private float free;

    public RagdollState State { get; private set; }

    /// <summary>How much the bones show the bodies rather than the animation, 0..1.</summary>
    public float Weight { get; private set; }

    /// <summary>Whether a loose ragdoll gets up by itself once it lies still, or after <see cref="LongestLie"/>.</summary>
    public bool CanGetUp { get; set; }

    public float LongestLie { get; set; } = 1;

    /// <summary>Seconds to blend back into the animation.</summary>
    public float BlendSeconds { get; init; } = 0.5f;

    /// <summary>0..1: how hard a loose limb holds the pose that the animation gives it, measured from the limb that it hangs from. 0 is limp.</summary>
    public float Muscle { get; set; }

    /// <summary>
    /// While loose, the root body turns towards this turn and holds it, as a toy that is held up keeps its front to
    /// whoever holds it; none lets it tumble freely.
    /// </summary>
    public Quaternion? Upright { get; set; }

    /// <summary>0..1: how hard the root holds <see cref="Upright"/>.</summary>
    public float UprightMuscle { get; set; } = 0.35f;

    /// <summary>Called as it starts to get up: the place to bring the character to where the ragdoll lies and start a get-up clip.</summary>
    public Action? StandsUp { get; set; }

    public IReadOnlyList<Body> Bodies => bodies;

    public Body Root => bodies[0];

    /// <summary>Hands the bones to physics, until it may get up again.</summary>
    public void Unpin()
    {
        if (State == RagdollState.Animated)
        {
            Weight = 1;
        }

        foreach (var body in bodies)
        {
            body.IsKinematic = false;
            body.WakeUp();
        }

        (State, CanGetUp, still, free) = (RagdollState.Loose, false, 0, 0);
    }

    /// <summary>Solver passes that its joints ask of the world.</summary>
    public void SetIterations(int iterations) => Array.ForEach(joints, joint => joint.Iterations = iterations);

    protected internal override void OnCreate()
    {
        joints = [.. bodies.Select(body => body.Node.Get<Link>()).OfType<Link>()];
        parents = [.. bodies.Select(body => body.Node.Get<Link>()?.Connected is { } parent ? Array.IndexOf(bodies, parent) : -1)];
    }

    protected override bool Adjust()
    {
        if (!Array.TrueForAll(joints, static joint => joint.IsJoined))
        {
            return false;
        }

        switch (State)
        {
            case RagdollState.Loose:
                Weight = Maths.MoveTowards(Weight, 1, Time.Delta / TakeOverSeconds);
                WatchForGettingUp();
                break;
            case RagdollState.GettingUp:
                Weight = Maths.MoveTowards(Weight, 0, Time.Delta / BlendSeconds);
                if (Weight <= 0)
                {
                    State = RagdollState.Animated;
                    Array.ForEach(bodies, static body => body.IsKinematic = true);
                }

                break;
        }

        if (State == RagdollState.Animated)
        {
            Follow();
            return false;
        }

        Show();
        if (State == RagdollState.Loose && Muscle > 0)
        {
            Flex();
        }

        if (State == RagdollState.Loose && Upright is { } upright && !Root.IsKinematic)
        {
            Root.AngularVelocity += (TurnTowards(Root.Node.Rotation, upright) - Root.AngularVelocity) * UprightMuscle;
        }

        return true;
    }

    private void WatchForGettingUp()
    {
        if (!CanGetUp)
        {
            return;
        }

        free += Time.Delta;
        still = Root.Velocity.Length() < SettleSpeed ? still + Time.Delta : 0;
        if (still >= SettleSeconds || free >= LongestLie)
        {
            State = RagdollState.GettingUp;
            StandsUp?.Invoke();
        }
    }

    private void Follow()
    {
        for (var i = 0; i < bodies.Length; i++)
        {
            (bodies[i].Node.Position, bodies[i].Node.Rotation) = (Bones[i].Position, Bones[i].Rotation);
        }
    }

    /// <summary>Turns each limb a little towards the pose that the animation would give it from where its parent limb is.</summary>
    private void Flex()
    {
        for (var i = 1; i < bodies.Length; i++)
        {
            if (parents[i] is var parent and >= 0 && !bodies[i].IsKinematic)
            {
                var wanted = bodies[parent].Node.Rotation * Quaternion.Inverse(animated[parent].Rotation) * animated[i].Rotation;
                var relative = bodies[i].AngularVelocity - bodies[parent].AngularVelocity;
                bodies[i].AngularVelocity += (TurnTowards(bodies[i].Node.Rotation, wanted) - relative) * Muscle;
            }
        }
    }

    /// <summary>The spin that would bring one turn to another within a muscle's time.</summary>
    private static Vector3 TurnTowards(Quaternion from, Quaternion to)
    {
        var error = Quaternion.Normalize(to * Quaternion.Inverse(from));
        error = error.W < 0 ? Quaternion.Negate(error) : error;
        var angle = 2 * MathF.Acos(Math.Clamp(error.W, -1, 1));
        return new Vector3(error.X, error.Y, error.Z).Normalized * angle / MuscleSeconds;
    }

    /// <summary>Blends each bone's turn in the world, parents first; only the root moves, so no limb ever stretches.</summary>
    private void Show()
    {
        for (var i = 0; i < bodies.Length; i++)
        {
            animated[i] = (Bones[i].Position, Bones[i].Rotation);
        }

        Bones[0].Position = Vector3.Lerp(animated[0].Position, bodies[0].Node.Position, Weight);
        for (var i = 0; i < bodies.Length; i++)
        {
            Bones[i].Rotation = Quaternion.Slerp(animated[i].Rotation, bodies[i].Node.Rotation, Weight);
        }
    }
}
