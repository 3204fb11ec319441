namespace Zumbly.Engine.Graphics;

/// <summary>Up to four bones that move a vertex; the weights sum to 1, strongest first.</summary>
public readonly record struct BoneWeights(byte A, byte B, byte C, byte D, Vector4 Weights);

/// <summary>A named deformation: how far each listed vertex moves at full weight.</summary>
public sealed record BlendShape(string Name, (int Vertex, Vector3 Offset)[] Moves);

/// <summary>Triangles, clockwise seen from outside. A mesh never changes, so scenes and threads can share it.</summary>
public sealed class Mesh
{
    public const int MarkLayers = 8;

    private Bounds? bounds;

    public required Vector3[] Positions { get; init; }

    public required Vector3[] Normals { get; init; }

    /// <summary>The colour of each vertex; alpha is how open it is to the sky (baked occlusion).</summary>
    public required Color[] Colors { get; init; }

    public required int[] Indices { get; init; }

    public Vector2[]? Uvs { get; init; }

    /// <summary>For each vertex, its signed distance to each of the <see cref="MarkLayers"/> marking layers.</summary>
    public float[]? Marks { get; init; }

    public BoneWeights[]? Skin { get; init; }

    public BlendShape[] BlendShapes { get; init; } = [];

    public Bounds Bounds => bounds ??= Positions.Aggregate(Bounds.Empty, (box, point) => box.Including(point));
}
