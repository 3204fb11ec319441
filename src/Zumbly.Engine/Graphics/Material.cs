namespace Zumbly.Engine.Graphics;

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface looks. Materials are immutable and shared: make a variant with <c>with</c>.</summary>
public sealed record Material
{
    public static readonly Material Matte = new();
    public static readonly Material Glossy = new() { Gloss = 0.6f };

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>The colour of each marking layer of the mesh, later over earlier; a clear one is not shown.</summary>
    public Color[]? Marks { get; init; }

    public Texture? Texture { get; init; }

    /// <summary>Light that the surface gives off.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>The strength of the sun's highlight, 0..1.</summary>
    public float Gloss { get; init; }

    /// <summary>Shows its colours as they are, with no light or shadow.</summary>
    public bool Unlit { get; init; }

    public bool Fogged { get; init; } = true;

    public Blending Blending { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>Metres that the wind moves the surface for each metre of height.</summary>
    public float Sway { get; init; }
}
