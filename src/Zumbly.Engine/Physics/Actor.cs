/*
 * Couples one Jitter2 rigid body to a node, carrying the node's pose and scale into the simulation
 * and, for a dynamic body, the simulated pose back. Changes to colliders or mass only mark the
 * shapes stale; Sync rebuilds them later and applies moves of the node. BeginStep syncs and
 * applies forces before a physics step, and EndStep follows it; Show then blends the node between
 * the last two poses. Sync and Show record the pose they leave, so that the next Sync can tell the
 * game's changes from the actor's own.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Zumbly.Engine.Physics;

/// <summary>One rigid body of the simulation, kept in step with a node: a <see cref="Physics.Body"/> with its colliders, or one lone collider.</summary>
internal sealed class Actor
{
    /// <summary>A kinematic body that moved further than this in one step was teleported, and pushes nothing.</summary>
    private const float TeleportDistance = 2;

    private readonly PhysicsWorld physics;
    private readonly Node node;
    private readonly List<Collider> colliders = [];
    private bool needsShapes = true;
    private bool isNew = true;
    private Vector3 builtScale;
    /// <summary>
    /// From the node's origin to the rigid body's, in the node's unrotated axes but world units.
    /// </summary>
    private Vector3 centreOfMass;
    private Matrix4x4 followed;
    /// <summary>
    /// The node's pose at the start of the latest step: Show blends from it, and a kinematic body's
    /// travel is measured from it.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) before;
    private (Vector3 Position, Quaternion Rotation) shownLocal;
    private bool showsRest;

    public Actor(PhysicsWorld physics, Node node, Body? body)
    {
        (this.physics, this.node, Body) = (physics, node, body);
        Rigid = physics.World.CreateRigidBody();
        // Must precede Attach, which for a kinematic body calls Reshape through this tag.
        Rigid.Tag = this;
        (Rigid.Position, Rigid.Orientation) = (node.Position, node.Rotation);
        Rigid.MotionType = body is null ? MotionType.Static : MotionType.Dynamic;
        body?.Attach(Rigid);

        // A quick bounce can begin and end within one step, before the contacts are looked at after it.
        Rigid.BeginCollide += physics.NoteContact;
        physics.Add(this);
    }

    public Body? Body { get; }

    public RigidBody Rigid { get; }

    public bool IsDestroyed { get; private set; }

    public bool IsDynamic => Body is { IsKinematic: false };

    public Vector3 VelocityBeforeStep { get; private set; }

    private (Vector3 Position, Quaternion Rotation) Pose => (Rigid.Position - (Quaternion)Rigid.Orientation * centreOfMass, Rigid.Orientation);

    public void Add(Collider collider)
    {
        colliders.Add(collider);
        Reshape();
    }

    public void Remove(Collider collider)
    {
        // Disabling a body destroys its actor first and rehomes the colliders afterwards, so they
        // still call here.
        if (IsDestroyed)
        {
            return;
        }

        DropShapes(collider);
        colliders.Remove(collider);
        if (Body is null)
        {
            Destroy();
        }
    }

    public void Reshape() => (needsShapes, physics.IsSynced) = (true, false);

    public void Destroy()
    {
        colliders.ForEach(DropShapes);
        IsDestroyed = true;
        physics.World.Remove(Rigid);
    }

    public Bounds BoundsOf(Collider collider)
    {
        // Applies pending moves and shape changes first, as the box is computed from the rigid
        // body's pose.
        Sync();
        var box = Bounds.Empty;
        foreach (var shape in collider.Shapes)
        {
            shape.CalculateBoundingBox(Rigid.Orientation, Rigid.Position, out var part);
            box = box.Including(new Bounds(part.Min, part.Max));
        }

        return box;
    }

    /// <summary>Brings the simulation up to date with whatever the game did to the node.</summary>
    public void Sync()
    {
        if (IsDestroyed || (!needsShapes && node.World == followed))
        {
            return;
        }

        // A body that physics moves is teleported only by a change to its own position or rotation.
        var (position, rotation) = Pose;
        // Local values are compared, so a parent's move alone does not teleport a dynamic body.
        var moved = isNew || !IsDynamic || node.LocalPosition != shownLocal.Position;
        var turned = isNew || !IsDynamic || node.LocalRotation != shownLocal.Rotation;
        (position, rotation) = (moved ? node.Position : position, turned ? node.Rotation : rotation);
        var scale = Vector3.Max(Vector3.Abs(node.WorldScale), new(1e-3f));
        // Rebuilds past about 2% of change since the last build: from 1 on all axes, 1.02 keeps
        // the shapes and 1.03 replaces them. Slow growth adds up, because builtScale changes only
        // on a rebuild.
        var reshaped = needsShapes || Vector3.DistanceSquared(scale, builtScale) > 4e-4f * scale.LengthSquared();
        if (reshaped)
        {
            BuildShapes(scale);
        }

        // A rebuild can shift centreOfMass, so the rigid body is placed again even if the node
        // stayed put; the pose was read with the old centre.
        if (moved || turned || reshaped)
        {
            (Rigid.Orientation, Rigid.Position) = (rotation, position + rotation * centreOfMass);
            // A teleported dynamic body must not be blended across the jump, while a kinematic one
            // keeps its old pose so that BeginStep can measure the travel.
            before = IsDynamic || isNew ? (moved ? position : before.Position, turned ? rotation : before.Rotation) : before;
        }

        if (isNew && Body is { StartsAsleep: true })
        {
            Rigid.SetActivationState(false);
        }

        isNew = false;
        NoteNode();
    }

    public void BeginStep()
    {
        Sync();
        if (Body is null)
        {
            return;
        }

        var now = Pose;
        if (Body.IsKinematic)
        {
            var travel = now.Position - before.Position;
            // A travel of 2 or more gives zero velocity.
            Rigid.Velocity = travel.Length() < TeleportDistance ? travel / GameClock.PhysicsSeconds : default;
        }

        Body.ApplyForces();
        (before, VelocityBeforeStep) = (now, Rigid.Velocity);
    }

    public void EndStep()
    {
        // A kinematic body has a velocity only to push with; its place is its node's.
        if (Body is { IsKinematic: true } && VelocityBeforeStep != default)
        {
            Rigid.Position = before.Position + before.Rotation * centreOfMass;
        }

        Show(1);
    }

    /// <summary>Puts the node a fraction of the way from the step before to the last one.</summary>
    public void Show(float fraction)
    {
        if (!IsDynamic || IsDestroyed || (showsRest && !Rigid.IsActive))
        {
            return;
        }

        // Takes in the game's latest change to the node, which the writes below would otherwise
        // overwrite.
        Sync();
        var (position, rotation) = Pose;
        showsRest = !Rigid.IsActive;
        // A body that has fallen asleep is put exactly at its final pose once, then skipped until
        // it is active again.
        fraction = showsRest ? 1 : fraction;
        node.Position = Vector3.Lerp(before.Position, position, fraction);
        node.Rotation = Quaternion.Lerp(before.Rotation, rotation, fraction);
        NoteNode();
    }

    /// <summary>
    /// Reads the values back from the node, so rounding in its world-to-local conversion is not
    /// mistaken for a move.
    /// </summary>
    private void NoteNode() => (followed, shownLocal) = (node.World, (node.LocalPosition, node.LocalRotation));

    private void DropShapes(Collider collider)
    {
        if (collider.Shapes.Count > 0)
        {
            Rigid.RemoveShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
            physics.Forget(collider);
            collider.Shapes.Clear();
        }
    }

    private void BuildShapes(Vector3 scale)
    {
        (needsShapes, builtScale) = (false, scale);
        var unturn = Quaternion.Inverse(node.Rotation);
        var solids = colliders.FindAll(collider => !collider.IsTrigger);
        // An unweighted mean, needed before any shape is placed: solids centred at x = 0 and 2
        // give 1, and their shapes sit at -1 and +1. With triggers only, the divisor of 1 keeps it
        // at zero.
        centreOfMass = solids.Aggregate(Vector3.Zero, (sum, collider) => sum + CentreOf(collider)) / Math.Max(1, solids.Count);
        colliders.ForEach(DropShapes);

        // Triggers are added after the mass is settled, so that they weigh nothing.
        solids.ForEach(AddShapes);
        if (Body is not null && Rigid.Shapes.Count > 0 && !Rigid.Shapes.Any(shape => shape is TriangleShape))
        {
            Rigid.SetMassInertia(Body.Mass);
        }
        else if (Body is not null)
        {
            // With no solid shape, or any triangle among them, the inertia is simply the mass
            // about each axis.
            Rigid.SetMassInertia(Jitter2.LinearMath.JSymmetricMatrix.Identity * Body.Mass, Body.Mass);
        }

        colliders.Except(solids).ToList().ForEach(AddShapes);
        (Rigid.Friction, Rigid.Restitution) = solids is [var first, ..] ? (first.Friction, first.Bounce) : (0, 0);

        Vector3 CentreOf(Collider collider) => unturn * (collider.Node.ToWorld(collider.Centre) - node.Position);

        void AddShapes(Collider collider)
        {
            var size = Vector3.Max(Vector3.Abs(collider.Node.WorldScale), new(1e-3f));
            collider.Shapes.AddRange(collider.Build(size, CentreOf(collider) - centreOfMass, Quaternion.Normalize(unturn * collider.Node.Rotation)));
            physics.Register(collider);
            // Preserve keeps the mass set above from being recomputed when triggers join.
            Rigid.AddShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
        }
    }
}
