using Jitter2.Dynamics;

namespace Zumbly.Engine.Physics;

public enum ForceMode
{
    /// <summary>Newtons, for one physics step.</summary>
    Force,

    /// <summary>For one physics step, whatever the mass.</summary>
    Acceleration,
    Impulse,
    VelocityChange,
}

/// <summary>World axes that a body may not move along or turn about.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
}

/// <summary>
/// Lets physics move its node, with the colliders at and below it as its shape. Setting the node's position or
/// rotation teleports it. Between physics steps the node shows a blend of the last two, so motion is smooth.
/// </summary>
public sealed class Body : Component
{
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 impulse;
    private Vector3 angularImpulse;
    private Vector3 spinChange;
    private int wakingSteps;

    public float Mass { get; set => Reshape(ref field, value); } = 1;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set => Configure(ref field, value); }

    public float AngularDrag { get; set => Configure(ref field, value); } = 0.05f;

    public bool UseGravity { get; set => Configure(ref field, value); } = true;

    /// <summary>A kinematic body goes where its node is put, and pushes others out of its way.</summary>
    public bool IsKinematic { get; set => Configure(ref field, value); }

    public Freeze Frozen { get; set => Configure(ref field, value); }

    /// <summary>Radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    /// <summary>Starts at rest until something hits it: for a town full of things.</summary>
    public bool StartsAsleep { get; init; }

    /// <summary>Bodies with the same group pass through each other, as the limbs of one ragdoll do.</summary>
    public object? Group { get; set; }

    public Vector3 Velocity
    {
        get => Rigid?.Velocity ?? velocity;
        set
        {
            velocity = value;
            Dynamic?.Velocity = value;
            WakeUpFor(value);
        }
    }

    /// <summary>Radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Rigid?.AngularVelocity ?? angularVelocity;
        set
        {
            angularVelocity = value;
            Dynamic?.AngularVelocity = value;
            WakeUpFor(value);
        }
    }

    public bool IsAsleep => Rigid is not { IsActive: true };

    public Vector3 CentreOfMass => Rigid?.Position ?? Node.Position;

    internal Actor? Actor
    {
        get => field ??= Enabled && Node.IsLive && !IsDestroyed ? new(App.Physics, Node, this) : null;
        private set;
    }

    internal RigidBody? Rigid { get; set; }

    private RigidBody? Dynamic => IsKinematic ? null : Rigid;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => impulse += ToImpulse(force, mode);

    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        angularImpulse += Vector3.Cross(point - CentreOfMass, ToImpulse(force, mode));
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        var change = torque * (mode is ForceMode.Force or ForceMode.Acceleration ? GameClock.PhysicsSeconds : 1);
        angularImpulse += mode is ForceMode.Force or ForceMode.Impulse ? change : default;
        spinChange += mode is ForceMode.Force or ForceMode.Impulse ? default : change;
    }

    /// <summary>Pushes away from a point, fading to nothing at the radius; <paramref name="lift"/> moves the point down, to throw things up.</summary>
    public void AddExplosion(float force, Vector3 centre, float radius, float lift = 0, ForceMode mode = ForceMode.Force) =>
        AddForce((CentreOfMass - centre + Vector3.UnitY * lift).Normalized * force * (1 - Maths.Clamp01(Vector3.Distance(CentreOfMass, centre) / radius)), mode);

    public void WakeUp() => Rigid?.SetActivationState(true);

    /// <summary>A body that is set moving cannot stay asleep.</summary>
    private void WakeUpFor(Vector3 motion)
    {
        if (motion != Vector3.Zero && Dynamic is { } rigid)
        {
            rigid.SetActivationState(true);
            wakingSteps = 2;
        }
    }

    internal void Attach(RigidBody rigid)
    {
        Rigid = rigid;
        Configure();
        (Velocity, AngularVelocity) = (velocity, angularVelocity);
    }

    internal void ApplyForces()
    {
        if (Dynamic is { } rigid)
        {
            // A body that falls asleep in a step is put to sleep at the start of the next, over a wake-up asked for
            // in between; asking again for two steps outlasts that.
            if (wakingSteps > 0)
            {
                wakingSteps--;
                rigid.SetActivationState(true);
            }

            if (impulse != default || angularImpulse != default || spinChange != default)
            {
                rigid.SetActivationState(true);
                rigid.Velocity += (Jitter2.LinearMath.JVector)(impulse / Mass);
                rigid.AngularVelocity += Jitter2.LinearMath.JVector.Transform(angularImpulse, rigid.Data.InverseInertiaWorld) + spinChange;
            }

            if (rigid.AngularVelocity.Length() is var spin && spin > MaxAngularSpeed)
            {
                rigid.AngularVelocity *= MaxAngularSpeed / spin;
            }
        }

        impulse = angularImpulse = spinChange = default;
    }

    protected internal override void OnEnable()
    {
        _ = Actor;
        RehomeColliders();
    }

    protected internal override void OnDisable()
    {
        var actor = Rigid?.Tag as Actor;
        (Actor, Rigid, velocity, angularVelocity) = (null, null, default, default);
        actor?.Destroy();
        RehomeColliders();
    }

    private void RehomeColliders()
    {
        if (Node.IsLive)
        {
            Node.FindAll<Collider>().ForEach(collider => collider.Rehome());
        }
    }

    private Vector3 ToImpulse(Vector3 force, ForceMode mode) =>
        force * (mode is ForceMode.Force or ForceMode.Acceleration ? GameClock.PhysicsSeconds : 1) * (mode is ForceMode.Force or ForceMode.Impulse ? 1 : Mass);

    private void Reshape(ref float field, float value)
    {
        field = MathF.Max(value, 1e-4f);
        (Rigid?.Tag as Actor)?.Reshape();
    }

    private void Configure<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Configure();
            WakeUp();
        }
    }

    private void Configure()
    {
        if (Rigid is not { } rigid)
        {
            return;
        }

        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (rigid.MotionType != motion)
        {
            rigid.MotionType = motion;
            (rigid.Velocity, rigid.AngularVelocity) = (default, default);
            ((Actor)rigid.Tag!).Reshape();
        }

        rigid.AffectedByGravity = UseGravity;
        rigid.AllowedMotion = MotionAxes.All & ~(MotionAxes)Frozen;
        rigid.Damping = (Maths.Clamp01(Drag * GameClock.PhysicsSeconds), Maths.Clamp01(AngularDrag * GameClock.PhysicsSeconds));
    }
}
