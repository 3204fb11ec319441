/*
 * Runs the physics step and reports what touched. Actors and colliders are entered through Add and
 * Register; Step then prepares actors and links, advances the Jitter world, lets the actors
 * finish, gathers contacts and trigger overlaps in the touch tracker, and delivers them last.
 * Jitter calls back into Filter to learn which pairs may collide, and collidersByShape leads from
 * its shapes back to the engine's colliders. A shape that is not in that table is ignored by
 * collisions, casts and touches alike.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zumbly.Engine.Physics;

/// <summary>The run's simulation. Its casts are in the other half of this class.</summary>
public sealed partial class PhysicsWorld : IBroadPhaseFilter
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    /// <summary>A chain of joints falls apart at one substep.</summary>
    private const int JointSubsteps = 4;

    /// <summary>
    /// Six solver iterations are the floor, which a connected link can raise; the relaxation count
    /// stays fixed.
    /// </summary>
    private const int SolverIterations = 6, RelaxIterations = 4;

    private readonly List<Actor> actors = [];
    private readonly List<Collider> triggers = [];
    private readonly Dictionary<ulong, Collider> collidersByShape = [];
    /// <summary>
    /// Scratch list for tree queries, shared with OverlapSphere and cleared before each use.
    /// </summary>
    private readonly List<IDynamicTreeProxy> nearby = [];
    private readonly TouchTracker touches = new();
    private World? world;

    /// <summary>
    /// Built on first use. Dispose reads the field instead, so that closing a run without physics
    /// does not create a world.
    /// </summary>
    internal World World => world ??= new() { SolveMode = SolveMode.Deterministic, Gravity = Gravity, BroadPhaseFilter = this };

    internal List<Link> Links { get; } = [];

    /// <summary>Whether casts can trust the simulation to show where the nodes are.</summary>
    internal bool IsSynced { get; set; }

    /// <summary>
    /// Triggers are refused here, so they never push anything; FindOverlaps looks for them
    /// separately. Two colliders that are both not dynamic are refused too, as neither could give
    /// way.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        ColliderOf(proxyA) is { IsTrigger: false } a && ColliderOf(proxyB) is { IsTrigger: false } b && (a.Actor!.IsDynamic || b.Actor!.IsDynamic) && CanMeet(a, b);

    internal void Add(Actor actor)
    {
        actors.Add(actor);
        IsSynced = false;
    }

    internal void Register(Collider collider)
    {
        collider.Shapes.ForEach(shape => collidersByShape[shape.ShapeId] = collider);
        if (collider.IsTrigger)
        {
            triggers.Add(collider);
        }
    }

    internal void Forget(Collider collider)
    {
        // The table is cleared by the ids of the collider's current shapes, so call this while it
        // still holds the shapes it was registered with.
        collider.Shapes.ForEach(shape => collidersByShape.Remove(shape.ShapeId));
        triggers.Remove(collider);
    }

    internal void ShowTruePoses() => Show(1);

    internal void ShowPosesBetweenSteps(float fraction) => Show(fraction);

    internal void Step()
    {
        actors.RemoveAll(static actor => actor.IsDestroyed);
        // Without a single body the whole step is skipped, including the search for overlaps and
        // the delivery of touches.
        if (!actors.Exists(static actor => actor.Body is not null))
        {
            return;
        }

        actors.ForEach(static actor => actor.BeginStep());
        Links.ForEach(static link => link.BeginStep());
        // One connected link is enough to split the step of the whole world into four.
        World.SubstepCount = Links.Exists(static link => link.IsConnected) ? JointSubsteps : 1;
        World.SolverIterations = (IterationsWanted(), RelaxIterations);
        World.Step(GameClock.PhysicsSeconds, multiThread: false);
        actors.ForEach(static actor => actor.EndStep());
        FindContacts();
        FindOverlaps();
        // Delivery waits until the loops over actors and triggers are done, because a listener
        // that adds or removes one during a loop would break the enumeration.
        touches.Deliver(App.Current.Log);
    }

    internal void Dispose() => world?.Dispose();

    /// <summary>
    /// Both sides must accept the other's layer: if a accepts b's layer but b does not accept a's,
    /// they pass through each other. Bodies that share a group never meet, while a null group
    /// excludes nothing.
    /// </summary>
    private static bool CanMeet(Collider a, Collider b) =>
        a.Actor != b.Actor && a.CollidesWith.Contains(b.Node.Layer) && b.CollidesWith.Contains(a.Node.Layer) && (a.Body?.Group is not { } group || group != b.Body?.Group);

    /// <summary>
    /// The mask tells which of the four slots hold a contact. If only slots 2 and 3 are in use,
    /// slot 2 is returned; null means that the pair has no contact point.
    /// </summary>
    private static ContactData.Contact? FirstPoint(in ContactData data) =>
        (data.UsageMask & ContactData.MaskContact0) != 0 ? data.Contact0
        : (data.UsageMask & ContactData.MaskContact1) != 0 ? data.Contact1
        : (data.UsageMask & ContactData.MaskContact2) != 0 ? data.Contact2
        : (data.UsageMask & ContactData.MaskContact3) != 0 ? data.Contact3
        : null;

    private static bool Overlaps<T>(T shape, JQuaternion orientation, JVector position, RigidBodyShape other)
        where T : ISupportMappable => NarrowPhase.Overlap(shape, other, orientation, other.RigidBody!.Orientation, position, other.RigidBody.Position);

    /// <summary>
    /// Takes the highest wish, not the sum: connected links asking for 4 and 10 give 10, and one
    /// asking for 4 alone leaves the floor of 6.
    /// </summary>
    private int IterationsWanted()
    {
        var most = SolverIterations;
        foreach (var link in Links)
        {
            most = link.IsConnected ? Math.Max(most, link.Iterations) : most;
        }

        return most;
    }

    private Collider? ColliderOf(IDynamicTreeProxy? proxy) => proxy is RigidBodyShape shape ? collidersByShape.GetValueOrDefault(shape.ShapeId) : null;

    private void Show(float fraction)
    {
        IsSynced = false;
        foreach (var actor in actors)
        {
            actor.Show(fraction);
        }
    }

    private void FindContacts()
    {
        foreach (var actor in actors)
        {
            // Looking only at dynamic bodies misses no pair, since Filter demands one in each. A
            // contact between two active dynamic bodies is visited from both.
            if (actor is { IsDynamic: true, Rigid.IsActive: true })
            {
                foreach (var arbiter in actor.Rigid.Contacts)
                {
                    NoteContact(arbiter);
                }
            }
        }
    }

    internal void NoteContact(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (FirstPoint(data) is not { } point || !collidersByShape.TryGetValue(data.Key.Key1, out var a) || !collidersByShape.TryGetValue(data.Key.Key2, out var b))
        {
            return;
        }

        (a, b) = a.Actor!.Rigid == arbiter.Body1 ? (a, b) : (b, a);
        // The colliders are now in the order of Body1 and Body2, which the position and signs
        // below rely on. The velocities are those from before the step, as the solver has already
        // changed the current ones. If a fell at (0, -5, 0) onto a resting b, closing is (0, 5, 0)
        // for a and its negation for b.
        var (at, closing) = (arbiter.Body1.Position + point.RelativePosition1, b.Actor!.VelocityBeforeStep - a.Actor!.VelocityBeforeStep);
        if (TouchTracker.Listens<IContactListener>(a))
        {
            touches.Note(a, b, new(b, at, -point.Normal, closing));
        }

        if (TouchTracker.Listens<IContactListener>(b))
        {
            touches.Note(b, a, new(a, at, point.Normal, -closing));
        }
    }

    private void FindOverlaps()
    {
        foreach (var trigger in triggers)
        {
            foreach (var shape in trigger.Shapes)
            {
                nearby.Clear();
                World.DynamicTree.Query(nearby, shape.WorldBoundingBox);
                foreach (var proxy in nearby)
                {
                    // The exact shape test comes last because it costs the most. At least one side
                    // needs a body, so two bodiless colliders never report an overlap. The query
                    // also finds the trigger's own shapes, which CanMeet rejects because they
                    // share an actor.
                    if (ColliderOf(proxy) is { } other && (trigger.Body ?? other.Body) is not null && CanMeet(trigger, other)
                        && (TouchTracker.Listens<ITriggerListener>(trigger) || TouchTracker.Listens<ITriggerListener>(other))
                        && Overlaps(shape, shape.RigidBody!.Orientation, shape.RigidBody.Position, (RigidBodyShape)proxy))
                    {
                        touches.Note(trigger, other, null);
                        touches.Note(other, trigger, null);
                    }
                }
            }
        }
    }
}
