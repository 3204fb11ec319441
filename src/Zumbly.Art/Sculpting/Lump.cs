using System.Runtime.CompilerServices;

namespace Zumbly.Art.Sculpting;

/// <summary>A soft shape of <see cref="Clay"/>. Start from a shape, then chain what it is for.</summary>
public sealed record Lump
{
    private enum Form
    {
        Ball,
        Limb,
        Block,
        Ring,
    }

    internal enum Purpose
    {
        Flesh,
        Cut,
        Mark,
        Unmark,
    }

    internal Purpose Role { get; private init; }

    internal int Layer { get; private init; }

    internal string? Bone { get; private init; }

    internal float Blend { get; private init; } = 0.08f;

    internal Color Color { get; private init; } = Color.White;

    internal bool IsPaired { get; private init; }

    internal Vector3 Centre { get; private init; }

    /// <summary>The radius of a sphere round <see cref="Centre"/> that holds the lump.</summary>
    internal float Reach { get; private init; }

    private Form Shape { get; init; }

    /// <summary>The radii or half size; for a limb, from its middle to its end.</summary>
    private Vector3 Extent { get; init; }

    private float Radius { get; init; }

    private float EndRadius { get; init; }

    private Quaternion Unturn { get; init; } = Quaternion.Identity;

    public static Lump Ball(Vector3 centre, Vector3 radii) => new() { Centre = centre, Extent = radii, Reach = MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)) };

    public static Lump Ball(Vector3 centre, float radius) => Ball(centre, new Vector3(radius));

    /// <summary>A capsule that tapers from one end to the other.</summary>
    public static Lump Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius) => new()
    {
        Shape = Form.Limb,
        Centre = (from + to) / 2,
        Extent = (to - from) / 2,
        Radius = fromRadius,
        EndRadius = toRadius,
        Reach = Vector3.Distance(from, to) / 2 + MathF.Max(fromRadius, toRadius),
    };

    public static Lump Block(Vector3 centre, Vector3 size, float rounding = 0.02f) =>
        new() { Shape = Form.Block, Centre = centre, Extent = size / 2, Radius = rounding, Reach = size.Length() / 2 };

    /// <summary>A ring that lies flat until it is turned.</summary>
    public static Lump Ring(Vector3 centre, float radius, float thickness) =>
        new() { Shape = Form.Ring, Centre = centre, Radius = radius, EndRadius = thickness, Reach = radius + thickness };

    public Lump On(string bone) => this with { Bone = bone };

    /// <summary>How softly it joins what was added before it.</summary>
    public Lump Fillet(float size) => this with { Blend = MathF.Max(size, 1e-4f) };

    public Lump Turned(float x, float y, float z) => this with { Unturn = Quaternion.Inverse(Quaternion.Euler(x, y, z)) };

    /// <summary>Also on the other side, on the opposite bone.</summary>
    public Lump Paired() => this with { IsPaired = true };

    /// <summary>A colour that blends softly into its neighbours'. For a crisp edge use <see cref="Mark"/>.</summary>
    public Lump Painted(Color color) => this with { Color = color };

    /// <summary>Carves the lump out of what was added before it.</summary>
    public Lump Cut() => this with { Role = Purpose.Cut };

    /// <summary>Adds no shape, but puts the surface inside it on a marking layer.</summary>
    public Lump Mark(int layer) => this with { Role = Purpose.Mark, Layer = layer, Blend = 0.02f };

    /// <summary>Takes the surface inside it off a marking layer again.</summary>
    public Lump Unmark(int layer) => Mark(layer) with { Role = Purpose.Unmark };

    /// <summary>The same shape, fatter all round: for a marking or a garment that must cover it.</summary>
    public Lump Grown(float amount) => this with
    {
        Extent = Shape is Form.Ball or Form.Block ? Extent + new Vector3(amount) : Extent,
        Radius = Shape == Form.Ring ? Radius : Radius + amount,
        EndRadius = EndRadius + amount,
        Reach = Reach + 2 * amount,
    };

    internal Lump Reflected() => this with
    {
        Centre = Centre with { X = -Centre.X },
        Extent = Shape == Form.Limb ? Extent with { X = -Extent.X } : Extent,
        Unturn = new(Unturn.X, -Unturn.Y, -Unturn.Z, Unturn.W),
        Bone = Bone is null ? null : Characters.Bone.Opposite(Bone),
    };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal float Distance(Vector3 point)
    {
        var p = Unturn.W == 1 ? point - Centre : Vector3.Transform(point - Centre, Unturn);
        switch (Shape)
        {
            case Form.Limb:
                var along = Math.Clamp(Vector3.Dot(p, Extent) / (Extent.LengthSquared() + 1e-9f), -1, 1);
                return (p - Extent * along).Length() - float.Lerp(Radius, EndRadius, along / 2 + 0.5f);
            case Form.Block:
                var beyond = Vector3.Abs(p) - Extent + new Vector3(Radius);
                return Vector3.Max(beyond, Vector3.Zero).Length() + MathF.Min(0, MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z))) - Radius;
            case Form.Ring:
                return new Vector2(new Vector2(p.X, p.Z).Length() - Radius, p.Y).Length() - EndRadius;
            default:
                var scaled = (p / Extent).Length();
                return scaled < 1e-5f ? -Reach : scaled * (scaled - 1) / (p / (Extent * Extent)).Length();
        }
    }
}
