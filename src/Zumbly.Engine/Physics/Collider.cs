namespace Zumbly.Engine.Physics;

/// <summary>A shape that casts can hit, in its node's space and on its node's layer.</summary>
public abstract class Collider : Component
{
    public Vector3 Centre { get; set; }

    /// <summary>Where a ray in the shape's own space enters it. A ray that starts inside does not hit.</summary>
    internal abstract bool Intersect(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal);

    protected internal override void OnEnable() => App.Physics.Colliders.Add(this);

    protected internal override void OnDisable() => App.Physics.Colliders.Remove(this);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override bool Intersect(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var (a, b) = (direction.LengthSquared(), Vector3.Dot(origin, direction));
        var discriminant = b * b - a * (origin.LengthSquared() - Radius * Radius);
        distance = discriminant < 0 ? -1 : (-b - MathF.Sqrt(discriminant)) / a;
        normal = origin + direction * distance;
        return distance >= 0;
    }
}
