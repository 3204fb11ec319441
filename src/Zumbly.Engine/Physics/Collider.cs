using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zumbly.Engine.Physics;

/// <summary>
/// A shape in its node's space and on its node's layer. It is part of the nearest <see cref="Body"/> at or above
/// its node; with none it is immovable, and simply goes where its node goes.
/// </summary>
public abstract class Collider : Component
{
    public Vector3 Centre { get; set => Change(ref field, value); }

    /// <summary>A trigger stops nothing, and reports the bodies that overlap it to each <see cref="ITriggerListener"/>.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    public float Friction { get; set => Change(ref field, value); } = 0.6f;

    public float Bounce { get; set => Change(ref field, value); }

    /// <summary>Two colliders meet only when each has the other's layer here.</summary>
    public LayerMask CollidesWith { get; set; } = LayerMask.All;

    public Body? Body => Actor?.Body;

    /// <summary>The box round the collider in the world; empty while it is disabled.</summary>
    public Bounds WorldBounds => Actor?.BoundsOf(this) ?? Bounds.Empty;

    internal Actor? Actor { get; private set; }

    internal List<RigidBodyShape> Shapes { get; } = [];

    /// <summary>The shapes at a world scale, placed in the rigid body's space.</summary>
    internal abstract IEnumerable<RigidBodyShape> Build(Vector3 scale, Vector3 position, Quaternion rotation);

    internal void Rehome()
    {
        Actor?.Remove(this);
        Actor = null;
        if (IsRunning)
        {
            Actor = (Node.GetInParents<Body>() is { Enabled: true } body ? body.Actor : null) ?? new(App.Physics, Node, null);
            Actor.Add(this);
        }
    }

    private protected static RigidBodyShape[] Placed(RigidBodyShape shape, Vector3 position, Quaternion rotation) =>
        [position.LengthSquared() < 1e-8f && MathF.Abs(rotation.W) > 0.999999f ? shape : new TransformedShape(shape, position, JMatrix.CreateFromQuaternion(rotation))];

    private protected void Change<T>(ref T field, T value)
    {
        field = value;
        Actor?.Reshape();
    }

    protected internal override void OnEnable() => Rehome();

    protected internal override void OnDisable() => Rehome();
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override IEnumerable<RigidBodyShape> Build(Vector3 scale, Vector3 position, Quaternion rotation) =>
        Placed(new SphereShape(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))), position, Quaternion.Identity);
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    public static BoxCollider Around(Mesh mesh) => new() { Centre = mesh.Bounds.Centre, Size = mesh.Bounds.Size };

    internal override IEnumerable<RigidBodyShape> Build(Vector3 scale, Vector3 position, Quaternion rotation) =>
        Placed(new BoxShape(Vector3.Max(Size * scale, new(1e-3f))), position, rotation);
}

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    public Vector3 Axis { get; set => Change(ref field, value); } = Vector3.UnitY;

    internal override IEnumerable<RigidBodyShape> Build(Vector3 scale, Vector3 position, Quaternion rotation)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        var length = MathF.Max(1e-3f, Height * (Axis.Normalized * scale).Length() - 2 * radius);
        return Placed(new CapsuleShape(radius, length), position, rotation * Quaternion.FromTo(Vector3.UnitY, Axis));
    }
}

/// <summary>A mesh's triangles, solid from their front: for ground and other things that never move. Keep it to a few thousand.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    internal override IEnumerable<RigidBodyShape> Build(Vector3 scale, Vector3 position, Quaternion rotation)
    {
        var vertices = Array.ConvertAll(mesh.Positions, point => (JVector)(position + rotation * (point * scale)));
        return TriangleShape.CreateAllShapes(new TriangleMesh(vertices, mesh.Indices, ignoreDegenerated: true));
    }
}
