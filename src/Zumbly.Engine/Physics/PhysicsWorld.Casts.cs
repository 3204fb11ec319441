/*
 * Answers ray, line, ball and overlap queries from the simulation's collision tree, and turns a
 * pointer press into OnTap calls. A query first goes through Prepare, which stores its conditions
 * in the field wanted and syncs the actors if the flag is down; IsWanted then checks each
 * candidate against that field. Because wanted and nearby are shared, one query must end before
 * the next begins, so queries must not run in parallel.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zumbly.Engine.Physics;

// Casts see the colliders as they were at the first cast of the frame or physics step. None hits a collider that it starts inside.
public sealed partial class PhysicsWorld
{
    private const float TapReach = 1000;

    private (LayerMask Layers, bool HitsTriggers, Body? Ignored) wanted;

    /// <summary>
    /// The delegate is made once and kept, so a cast allocates none; that is why the conditions
    /// travel in a field and not in a closure.
    /// </summary>
    private DynamicTree.RayCastFilterPre RayFilter => field ??= IsWanted;

    private DynamicTree.SweepCastFilterPre SweepFilter => field ??= IsWanted;

    /// <summary>The nearest hit on the given layers.</summary>
    public RayHit? Raycast(Ray ray, float reach, LayerMask layers, bool hitsTriggers = false, Body? ignored = null)
    {
        Prepare(layers, hitsTriggers, ignored);
        // A ray that starts inside a shape meets it at Lambda 0, which the last filter rejects.
        // ColliderOf cannot be null here, since IsWanted passes only shapes with a collider.
        return World.DynamicTree.RayCast(ray.Origin, ray.Direction, reach, RayFilter, static hit => hit.Lambda > 0, out var proxy, out var normal, out var distance)
            ? new(ColliderOf(proxy)!, ray.At(distance), ((Vector3)normal).Normalized, distance)
            : null;
    }

    /// <summary>
    /// Equal ends give no direction to normalise, so they count as no hit. From (0, 0, 0) to (0, 0,
    /// 5) becomes direction (0, 0, 1) with reach 5.
    /// </summary>
    public RayHit? Linecast(Vector3 from, Vector3 to, LayerMask layers, bool hitsTriggers = false, Body? ignored = null) =>
        from == to ? null : Raycast(new(from, (to - from).Normalized), Vector3.Distance(from, to), layers, hitsTriggers, ignored);

    /// <summary>The first thing that a ball rolled along the ray would touch; the distance is how far its centre gets.</summary>
    public RayHit? SphereCast(Ray ray, float radius, float reach, LayerMask layers, bool hitsTriggers = false, Body? ignored = null)
    {
        Prepare(layers, hitsTriggers, ignored);
        return World.DynamicTree.SweepCastSphere(
            radius, ray.Origin, ray.Direction, reach, SweepFilter, static hit => hit.Lambda > 0, out var proxy, out _, out var point, out var normal, out var distance)
            ? new(ColliderOf(proxy)!, point, -((Vector3)normal).Normalized, distance)
            : null;
    }

    /// <summary>Fills <paramref name="found"/> with the colliders that reach into a ball.</summary>
    public void OverlapSphere(Vector3 centre, float radius, LayerMask layers, List<Collider> found, bool hitsTriggers = false)
    {
        Prepare(layers, hitsTriggers, null);
        found.Clear();
        nearby.Clear();
        World.DynamicTree.Query(nearby, new JBoundingBox(centre - new Vector3(radius), centre + new Vector3(radius)));
        foreach (var proxy in nearby)
        {
            // The box query is only a coarse pass: for radius 1 it also returns a small shape near
            // (0.9, 0.9, 0.9), about 1.56 from the centre, which Overlaps then rejects. A collider
            // of several shapes turns up once per shape, hence the Contains test.
            if (IsWanted(proxy) && !found.Contains(ColliderOf(proxy)!) && Overlaps(SupportPrimitives.CreateSphere(radius), JQuaternion.Identity, centre, (RigidBodyShape)proxy))
            {
                found.Add(ColliderOf(proxy)!);
            }
        }
    }

    internal void DeliverTap(App app)
    {
        if (app.Input.Pressed && actors.Count > 0 && !app.Interface.IsPointerOverAny && Camera.Main is { } camera)
        {
            // Only the nearest collider is tapped, even if it is a trigger. Guard logs a component
            // that throws, so the node's other components still get the tap.
            Raycast(camera.ScreenRay(app.Input.Pointer), TapReach, LayerMask.All, hitsTriggers: true)?.Node.Components.Visit(
                static component => component.Guard(static self => self.OnTap()));
        }
    }

    /// <summary>
    /// Ignored needs its own null test: without it, a collider with no body would equal null and be
    /// dropped.
    /// </summary>
    private bool IsWanted(IDynamicTreeProxy proxy) =>
        ColliderOf(proxy) is { } collider && wanted.Layers.Contains(collider.Node.Layer) && (wanted.HitsTriggers || !collider.IsTrigger)
        && (wanted.Ignored is null || collider.Body != wanted.Ignored);

    private void Prepare(LayerMask layers, bool hitsTriggers, Body? ignored)
    {
        wanted = (layers, hitsTriggers, ignored);
        if (!IsSynced)
        {
            actors.ForEach(static actor => actor.Sync());
            IsSynced = true;
        }
    }
}
