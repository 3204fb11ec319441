using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Zumbly.Engine.Physics;

/// <summary>Ties a body to something. The tie is made at the next physics step, and again whenever a body comes back.</summary>
public abstract class Link : Component
{
    private readonly List<Constraint> constraints = [];

    public Body? Connected
    {
        get;
        set
        {
            Disconnect();
            field = value;
        }
    }

    /// <summary>Solver passes a substep that the world makes while this is joined, if that is more than it makes anyway.</summary>
    public int Iterations { get; set; }

    /// <summary>Whether the tie has been made.</summary>
    public bool IsJoined => IsConnected;

    internal bool IsConnected => constraints is [{ IsValid: true }, ..];

    internal virtual void BeginStep()
    {
        if (!IsConnected && Connected is { Rigid: { } other })
        {
            constraints.Clear();
            Connect(other);
        }
    }

    private protected abstract void Connect(RigidBody other);

    private protected T Create<T>(RigidBody first, RigidBody second)
        where T : Constraint, new()
    {
        var constraint = first.World.CreateConstraint<T>(first, second);
        constraints.Add(constraint);
        return constraint;
    }

    protected internal override void OnEnable() => App.Physics.Links.Add(this);

    protected internal override void OnDisable()
    {
        Disconnect();
        App.Physics.Links.Remove(this);
    }

    private void Disconnect()
    {
        foreach (var constraint in constraints.Where(constraint => constraint.IsValid))
        {
            constraint.Body1.SetActivationState(true);
            App.Physics.World.Remove(constraint);
        }

        constraints.Clear();
    }
}

/// <summary>Joins this node's body to <see cref="Link.Connected"/> at the node's origin. The limits count from the pose in which they are joined.</summary>
public sealed class BallJoint : Link
{
    /// <summary>The way the limb points, in this node's space.</summary>
    public Vector3 Axis { get; init; } = -Vector3.UnitY;

    /// <summary>Degrees that the axis may swing from <see cref="SwingCentre"/>.</summary>
    public float Swing { get; init; } = 60;

    /// <summary>The middle of the swing, in the connected node's space; by default the way the axis points when they are joined.</summary>
    public Vector3? SwingCentre { get; init; }

    /// <summary>
    /// Degrees that the limb may turn about the axis, either way; 180 leaves it free. Twist is measured from the
    /// pose in which they are joined, and cannot be told once the limb swings round to point the other way: so
    /// leave it free where the swing can take the limb near that far.
    /// </summary>
    public float Twist { get; init; } = 20;

    private protected override void Connect(RigidBody other)
    {
        if (Node.Get<Body>()?.Rigid is { } own)
        {
            var axis = (Node.Rotation * Axis).Normalized;
            Create<BallSocket>(own, other).Initialize(Node.Position);
            var centre = SwingCentre is { } middle ? (Connected!.Node.Rotation * middle).Normalized : axis;
            Create<ConeLimit>(own, other).Initialize(axis, centre, AngularLimit.FromDegree(0, Swing));
            if (Twist < 180)
            {
                Create<TwistAngle>(own, other).Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
            }
        }
    }
}

/// <summary>Hangs <see cref="Link.Connected"/> by a point from this node, wherever that is moved.</summary>
public sealed class HandleJoint : Link
{
    private BallSocket? socket;

    /// <summary>The point that it hangs by, in the connected node's space. Set it before <see cref="Link.Connected"/>.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>Higher is more elastic.</summary>
    public float Softness { get; init; } = 0.002f;

    internal override void BeginStep()
    {
        base.BeginStep();
        if (IsConnected)
        {
            socket!.Anchor2 = Node.Position;
            Connected!.WakeUp();
        }
    }

    private protected override void Connect(RigidBody other)
    {
        socket = Create<BallSocket>(other, other.World.NullBody);
        socket.Initialize(Connected!.Node.ToWorld(Anchor));
        socket.Softness = Softness;
    }
}
