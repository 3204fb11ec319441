namespace Zumbly.Engine.Graphics;

/// <summary>Draws a mesh at its node.</summary>
public class MeshRenderer(Mesh mesh, Material? material = null) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Matte;

    /// <summary>Multiplies the material for this renderer alone; alpha below 1 fades it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Light added to the material's own for this renderer alone.</summary>
    public Color Glow { get; set; } = Color.Black;

    /// <summary>Slides the texture.</summary>
    public Vector2 TextureOffset { get; set; }

    public bool CastsShadow { get; set; } = true;

    public bool IsTranslucent => Material.Blending != Blending.Opaque || Tint.A < 1;

    public virtual Bounds WorldBounds => Mesh.Bounds.Transformed(Node.World);
}
