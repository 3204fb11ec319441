/*
 * Folding points or other boxes into Empty builds a box, and Transformed carries a mesh's box into
 * world space for culling.
 */
namespace Zumbly.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Min starts above Max, so the first point included becomes both corners.
    /// </summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var (centre, half) = (Vector3.Transform(Centre, matrix), Size / 2);
        // Absolute values make the new box enclose the turned one: a unit cube yawed 45° becomes
        // about 1.41 wide in x and z.
        var reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z).AsVector3();
        return new(centre - reach, centre + reach);
    }
}
