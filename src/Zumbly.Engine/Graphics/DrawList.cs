/*
 * Collects drawable components from a node tree, then picks and sorts the meshes that one view can
 * see. Clear comes before a fresh Gather, because Gather only appends. Cull can then run once per
 * view over the same gathered items, but it refills Opaque and Translucent each time, so a view's
 * lists must be used before the next Cull. Particles and Mirrors are left as gathered, untested
 * against layers or frustum.
 */
namespace Zumbly.Engine.Graphics;

/// <summary>What there is to draw in a frame, gathered once and then culled for each view.</summary>
public sealed class DrawList
{
    private static readonly Comparison<Item> NearFirst = (a, b) => a.Distance.CompareTo(b.Distance);
    private static readonly Comparison<Item> FarFirst = (a, b) => b.Distance.CompareTo(a.Distance);

    private readonly List<Item> all = [];

    /// <summary>After <see cref="Cull"/>: solid things, near to far.</summary>
    public List<Item> Opaque { get; } = [];

    /// <summary>After <see cref="Cull"/>: see-through things, far to near.</summary>
    public List<Item> Translucent { get; } = [];

    public List<ParticleSystem> Particles { get; } = [];

    public List<Mirror> Mirrors { get; } = [];

    public void Clear()
    {
        Mirrors.Clear();
        all.Clear();
        Particles.Clear();
    }

    public void Gather(Node node)
    {
        // Returning before the children are visited leaves out the whole subtree, not just this
        // node.
        if (!node.Active || node is Widget)
        {
            return;
        }

        foreach (var component in node.Components)
        {
            if (component is MeshRenderer { Enabled: true, Mesh.Indices.Length: > 0 } renderer)
            {
                // The bounds are worked out once here and reused by every Cull; the distance stays
                // 0 until Cull copies the item with its own.
                all.Add(new(renderer, renderer.WorldBounds, 0));
            }
            else if (component is ParticleSystem { Enabled: true, Count: > 0 } particles)
            {
                Particles.Add(particles);
            }
            else if (component is Mirror { Enabled: true } mirror)
            {
                Mirrors.Add(mirror);
            }
        }

        foreach (var child in node.Children)
        {
            Gather(child);
        }
    }

    public void Cull(in Matrix4x4 viewProjection, Vector3 eye, LayerMask layers)
    {
        Opaque.Clear();
        Translucent.Clear();
        // Transposing turns the matrix's columns into rows, whose sums and differences give the
        // planes -w <= x, y, z <= w.
        var m = Matrix4x4.Transpose(viewProjection);
        ReadOnlySpan<Vector4> planes = [m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.W + m.Z, m.W - m.Z];
        foreach (var item in all)
        {
            if (layers.Contains(item.Renderer.Node.Layer) && IsInside(item.Bounds, planes))
            {
                // By its far side, a wide thing such as the ground is drawn after the things that stand on it.
                var distance = Vector3.Distance(eye, item.Bounds.Centre) + item.Bounds.Size.Length() / 2;
                (item.Renderer.IsTranslucent ? Translucent : Opaque).Add(item with { Distance = distance });
            }
        }

        Opaque.Sort(NearFirst);
        Translucent.Sort(FarFirst);
    }

    private static bool IsInside(Bounds box, ReadOnlySpan<Vector4> planes)
    {
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            // Tests the box's furthest reach along the inward normal. With normal (1,0,0) and W 5,
            // a box centred at x = -6 with half-width 2 gives 1 and stays; half-width 0.5 gives
            // -0.5 and is dropped. Only the sign matters, so planes need no normalising.
            if (Vector3.Dot(normal, box.Centre) + Vector3.Dot(Vector3.Abs(normal), box.Size / 2) + plane.W < 0)
            {
                return false;
            }
        }

        return true;
    }

    public readonly record struct Item(MeshRenderer Renderer, Bounds Bounds, float Distance);
}
