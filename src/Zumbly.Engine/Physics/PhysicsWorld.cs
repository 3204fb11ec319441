namespace Zumbly.Engine.Physics;

/// <summary>The run's colliders, and the casts against them.</summary>
public sealed class PhysicsWorld
{
    private const float TapReach = 1000;

    internal List<Collider> Colliders { get; } = [];

    /// <summary>The nearest hit on the given layers.</summary>
    public RayHit? Raycast(Ray ray, float reach, LayerMask layers)
    {
        RayHit? nearest = null;
        foreach (var collider in Colliders)
        {
            if (layers.Contains(collider.Node.Layer)
                && Matrix4x4.Invert(collider.Node.World, out var toLocal)
                && collider.Intersect(Vector3.Transform(ray.Origin, toLocal) - collider.Centre, Vector3.TransformNormal(ray.Direction, toLocal), out var distance, out var normal)
                && distance <= reach)
            {
                reach = distance;
                nearest = new(collider, ray.At(distance), (collider.Node.Rotation * normal).Normalized, distance);
            }
        }

        return nearest;
    }

    internal void DeliverTap(App app)
    {
        if (app.Input.Pressed && !app.Interface.IsPointerOverAny && Camera.Main is { } camera)
        {
            Raycast(camera.ScreenRay(app.Input.Pointer), TapReach, LayerMask.All)?.Node.Components.Visit(
                static component => component.Guard(static self => self.OnTap()));
        }
    }
}
