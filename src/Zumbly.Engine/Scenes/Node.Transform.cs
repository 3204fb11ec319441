/*
 * Keeps a node's place relative to its parent and derives its place in the world from that. Only
 * the local position, rotation and scale are stored as truth: the world-space setters convert
 * through the parent and end in the local setters, which mark the cached matrix stale down the
 * branch. Reading World rebuilds the matrix on demand.
 */
namespace Zumbly.Engine.Scenes;

public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world;
    private bool isStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>From this node's space to the world's.</summary>
    public Matrix4x4 World
    {
        get
        {
            if (isStale)
            {
                var local = Geometry.Compose(localPosition, localRotation, localScale);
                // Vectors are rows, so a point passes through the local matrix first and the
                // parent's after it.
                world = Parent is null ? local : local * Parent.World;
                isStale = false;
            }

            return world;
        }
    }

    public Vector3 Position
    {
        get => World.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>
    /// Multiplied axis by axis, ignoring rotations: (2, 1, 1) over (3, 1, 1) gives (6, 1, 1).
    /// </summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, World);

    /// <summary>
    /// A matrix without an inverse, as with a zero scale on one axis, gives zero, so setting
    /// Position under such a parent puts the node at the parent's origin.
    /// </summary>
    public Vector3 ToLocal(Vector3 point) => Matrix4x4.Invert(World, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point) => Rotation = Quaternion.Look(point - Position);

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(x, y, z));

    private void Invalidate()
    {
        // Rebuilding a child's matrix rebuilds its ancestors' first, so below a stale node all is
        // stale already and the walk can stop.
        if (isStale)
        {
            return;
        }

        isStale = true;
        foreach (var child in Children)
        {
            child.Invalidate();
        }
    }
}
