using System.Collections;
using System.Runtime.CompilerServices;

namespace Zumbly.Art.Sculpting;

/// <summary>Lumps melted together into one distance field, with their markings: <c>new Clay { Ball(...), Limb(...) }</c>.</summary>
public sealed class Clay : IEnumerable<Lump>
{
    private const float Far = 1e3f;
    private const float BoneFalloff = 35;
    private const float ColorFalloff = 60;

    private readonly List<Lump> solids = [];
    private readonly List<Lump> marks = [];
    private readonly List<(int Layer, Func<Vector3, float> Distance)> patterns = [];

    internal bool HasMarks => marks.Count + patterns.Count > 0;

    internal Bounds Bounds => solids.Where(lump => lump.Role == Lump.Purpose.Flesh)
        .Aggregate(Bounds.Empty, (box, lump) => box.Including(new Bounds(lump.Centre, lump.Centre).Grown(lump.Reach + lump.Blend / 2)));

    public void Add(Lump lump)
    {
        var list = lump.Role is Lump.Purpose.Flesh or Lump.Purpose.Cut ? solids : marks;
        list.AddRange(lump.IsPaired ? [lump, lump.Reflected()] : [lump]);
    }

    public void Add(IEnumerable<Lump> lumps)
    {
        foreach (var lump in lumps)
        {
            Add(lump);
        }
    }

    /// <summary>Marks a layer wherever a function is negative: stripes, spots, checks. It should change about as fast as a distance does.</summary>
    public void Add(int layer, Func<Vector3, float> pattern) => patterns.Add((layer, pattern));

    /// <summary>How far a point is outside the surface.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector3 point)
    {
        var distance = Far;
        foreach (var lump in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(solids))
        {
            var reach = MathF.Abs(distance) + lump.Blend + lump.Reach;
            if (Vector3.DistanceSquared(point, lump.Centre) < reach * reach)
            {
                distance = Melt(distance, lump, point);
            }
        }

        return distance;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Normal(Vector3 point)
    {
        const float step = 0.004f;
        Vector3 a = new(1, -1, -1), b = new(-1, -1, 1), c = new(-1, 1, -1), d = Vector3.One;
        var slope = a * Distance(point + a * step) + b * Distance(point + b * step) + c * Distance(point + c * step) + d * Distance(point + d * step);
        return slope / (slope.Length() + 1e-12f);
    }

    /// <summary>Where a ray from outside meets the surface, or passes nearest to it.</summary>
    public Vector3 Hit(Vector3 from, Vector3 direction)
    {
        var (nearest, least) = (from, Far);
        for (var step = 0; step < 80 && least > 2e-4f; step++)
        {
            var distance = Distance(from);
            (nearest, least) = distance < least ? (from, distance) : (nearest, least);
            from += direction * MathF.Min(distance * 0.9f, 0.5f);
        }

        return nearest;
    }

    /// <summary>The surface point seen from straight ahead at that x and y.</summary>
    public Vector3 Front(float x, float y) => Hit(new(x, y, 3), -Vector3.UnitZ);

    /// <summary>Meshes the clay. Thin parts need about three cells across; with a skeleton the mesh is skinned to it.</summary>
    public Mesh ToMesh(float cell, Skeleton? skeleton = null) => SurfaceNets.Build(this, cell, skeleton);

    public IEnumerator<Lump> GetEnumerator() => solids.Concat(marks).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void MarkDistances(Vector3 point, Span<float> layers)
    {
        layers.Fill(1);
        foreach (var (layer, pattern) in patterns)
        {
            layers[layer] = MathF.Min(layers[layer], pattern(point));
        }

        foreach (var lump in marks)
        {
            layers[lump.Layer] = Melt(layers[lump.Layer], lump, point);
        }
    }

    /// <summary>The blended colour at a surface point, and how strongly each bone holds it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal Vector3 Weigh(Vector3 point, int[] boneOfLump, Span<float> bones)
    {
        var color = new Vector4(1e-20f);
        for (var i = 0; i < solids.Count; i++)
        {
            var lump = solids[i];
            var distance = MathF.Max(0, lump.Distance(point));
            if (distance < 0.3f && (lump.Role == Lump.Purpose.Flesh || lump.Color != Color.White))
            {
                color += (lump.Color.Vector with { W = 1 }) * MathF.Exp(-ColorFalloff * distance);
                if (boneOfLump[i] >= 0)
                {
                    bones[boneOfLump[i]] = MathF.Max(bones[boneOfLump[i]], MathF.Exp(-BoneFalloff * distance));
                }
            }
        }

        return color.AsVector3() / color.W;
    }

    internal int[] BonesOfLumps(Skeleton? skeleton) => [.. solids.Select(lump => lump.Bone is null ? -1 : skeleton?.IndexOf(lump.Bone) ?? -1)];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Melt(float field, Lump lump, Vector3 point) => lump.Role is Lump.Purpose.Flesh or Lump.Purpose.Mark
        ? SmoothMin(field, lump.Distance(point), lump.Blend)
        : -SmoothMin(-field, lump.Distance(point), lump.Blend);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float SmoothMin(float a, float b, float fillet)
    {
        var overlap = float.MaxNative(fillet - MathF.Abs(a - b), 0) / fillet;
        return float.MinNative(a, b) - overlap * overlap * fillet / 4;
    }
}
