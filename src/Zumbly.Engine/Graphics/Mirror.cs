namespace Zumbly.Engine.Graphics;

/// <summary>
/// Makes the flat mesh on its node reflect the scene truly, in the plane through the node. Only the part of the
/// view that the mesh covers is drawn again, but that is still costly: keep far scenery out with the layers or the reach.
/// </summary>
public sealed class Mirror : Component
{
    /// <summary>Out of the reflecting side, in the node's space.</summary>
    public Vector3 Normal { get; set; } = Vector3.UnitZ;

    /// <summary>What the reflection is drawn into.</summary>
    public required RenderTarget Texture { get; set; }

    /// <summary>1 is a looking glass; less lets the surface's own colour through, as on a polished floor.</summary>
    public float Strength { get; set; } = 1;

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Things nearer to the plane than this are left out, with all that is behind it.</summary>
    public float ClipOffset { get; set; } = 0.01f;

    /// <summary>Things further from the mirror than this are left out.</summary>
    public float Reach { get; set; } = 1000;

    public Plane Plane
    {
        get
        {
            var normal = (Node.Rotation * Normal).Normalized;
            return new(normal, -Vector3.Dot(normal, Node.Position));
        }
    }
}
