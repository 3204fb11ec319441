/*
 * Builds altered copies of a mesh so that edits can be chained. Moves, turns, scalings and
 * placements become a matrix for Transformed, while repainting, relighting and doubling the faces
 * go straight to Copy. Copy takes the changed arrays and passes on the source's own for the rest,
 * so treat a mesh's arrays as read-only once it has been edited this way. The order of a chain
 * matters, because turning and scaling work about the origin and not the mesh's middle.
 */
namespace Zumbly.Art.Sculpting;

/// <summary>Changed copies of meshes: <c>Shapes.Sphere(1).Scaled(1, 2, 1).Painted(red).Moved(0, 2, 0)</c>.</summary>
public static class MeshEditing
{
    public static Mesh Moved(this Mesh mesh, float x, float y, float z) => mesh.Moved(new(x, y, z));

    public static Mesh Moved(this Mesh mesh, Vector3 offset) => mesh.Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>
    /// Angles are in degrees. A mesh that was moved first swings round the origin, which is how
    /// Shapes.Round spreads its parts.
    /// </summary>
    public static Mesh Turned(this Mesh mesh, float x, float y, float z) => mesh.Placed(default, Quaternion.Euler(x, y, z));

    public static Mesh Scaled(this Mesh mesh, float x, float y, float z) => mesh.Transformed(Matrix4x4.CreateScale(x, y, z));

    public static Mesh Scaled(this Mesh mesh, float factor) => mesh.Scaled(factor, factor, factor);

    public static Mesh Placed(this Mesh mesh, Vector3 position, Quaternion rotation, float scale = 1) =>
        mesh.Transformed(Geometry.Compose(position, rotation, new(scale)));

    public static Mesh Placed(this Mesh mesh, Vector3 position, float yaw = 0, float scale = 1) => mesh.Placed(position, Quaternion.Euler(0, yaw, 0), scale);

    /// <summary>The mesh together with its reflection in x.</summary>
    public static Mesh Paired(this Mesh mesh) => Shapes.Join(mesh, mesh.Scaled(-1, 1, 1));

    /// <summary>
    /// The alpha of the given colour is dropped, as the overload called here keeps each vertex's
    /// own.
    /// </summary>
    public static Mesh Painted(this Mesh mesh, Color color) => mesh.Painted(_ => color);

    /// <summary>Colours each vertex by where it is.</summary>
    public static Mesh Painted(this Mesh mesh, Func<Vector3, Color> color) =>
        Copy(mesh, colors: [.. mesh.Positions.Select((point, i) => color(point).WithAlpha(mesh.Colors[i].A))]);

    /// <summary>Colours from the lowest point to the highest.</summary>
    public static Mesh Painted(this Mesh mesh, Color bottom, Color top) =>
        mesh.Painted(point => Color.Lerp(bottom, top, Maths.InverseLerp(mesh.Bounds.Min.Y, mesh.Bounds.Max.Y, point.Y)));

    /// <summary>Lit as if it faced the sky everywhere, which keeps thin leaves and grass from going dark.</summary>
    public static Mesh SkyLit(this Mesh mesh) => Copy(mesh, normals: Array.ConvertAll(mesh.Normals, _ => Vector3.UnitY));

    /// <summary>Seen from behind as well, with any material.</summary>
    public static Mesh BothSides(this Mesh mesh) => Copy(mesh, indices: [.. mesh.Indices, .. Enumerable.Reverse(mesh.Indices)]);

    /// <summary>
    /// The matrix must be invertible, so no scale factor may be zero.
    /// </summary>
    public static Mesh Transformed(this Mesh mesh, Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        // The inverse transpose keeps normals square to the surface under uneven scaling:
        // Scaled(1, 2, 1) takes (0.71, 0.71, 0) to (0.71, 0.35, 0), then about (0.89, 0.45, 0) at
        // unit length.
        var forNormals = Matrix4x4.Transpose(inverse);
        var (positions, normals) = (new Vector3[mesh.Positions.Length], new Vector3[mesh.Positions.Length]);
        for (var i = 0; i < positions.Length; i++)
        {
            (positions[i], normals[i]) = (Vector3.Transform(mesh.Positions[i], matrix), Vector3.TransformNormal(mesh.Normals[i], forNormals).Normalized);
        }

        // A negative determinant means a mirror image, which would turn the triangles inside out.
        // Reversing the whole list flips each one back: 0, 1, 2 becomes 2, 1, 0.
        return Copy(mesh, positions, normals, indices: matrix.GetDeterminant() < 0 ? [.. Enumerable.Reverse(mesh.Indices)] : null);
    }

    /// <summary>A new node that shows the mesh.</summary>
    public static Node ToNode(this Mesh mesh, string name = "", Material? material = null, Vector3 at = default, bool castsShadow = true) =>
        new(name) { LocalPosition = at, Components = { new MeshRenderer(mesh, material) { CastsShadow = castsShadow } } };

    /// <summary>
    /// Null keeps the source's array. Replacements must keep the vertex count and order, since Uvs
    /// and Marks are matched to vertices by index.
    /// </summary>
    private static Mesh Copy(Mesh mesh, Vector3[]? positions = null, Vector3[]? normals = null, Color[]? colors = null, int[]? indices = null) => new()
    {
        Positions = positions ?? mesh.Positions,
        Normals = normals ?? mesh.Normals,
        Colors = colors ?? mesh.Colors,
        Indices = indices ?? mesh.Indices,
        Uvs = mesh.Uvs,
        Marks = mesh.Marks,
        Skin = mesh.Skin,
    };
}
