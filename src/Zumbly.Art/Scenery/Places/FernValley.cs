/*
 * Composes one fixed outdoor scene from generated meshes and offers it as Place, together with its
 * shadow and fog settings. Build sorts the meshes by how they are drawn: Floor and Distance share
 * one set, Boulders cast shadows, and Foliage is two-sided and sways. The scene is laid out to be
 * seen towards +z, with a clearing kept at the origin. The volcano's position appears in Build,
 * for the smoke, and twice in Distance, so all three must change together.
 */
namespace Zumbly.Art.Scenery.Places;

/// <summary>A valley from long ago: a sandy clearing among ferns and palms, boulders, and a smoking volcano over the hills.</summary>
public static class FernValley
{
    private static readonly Color Fern = 0x4FAE4A;

    /// <summary>
    /// Build is passed as a method rather than called, because Smoke is initialised further down
    /// the class; run during this initialiser, it would read Smoke before it is set.
    /// </summary>
    public static Place Place { get; } = new("Ferns", Build, new() { ShadowRadius = 4, ShadowCentre = new(0, 0.5f, 0.8f), FogStart = 10, FogEnd = 120, Horizon = 0xF6E7C6 });

    private static Node Build() => new("Ferns")
    {
        Children =
        {
            Once.Make(() => Land.Ground(80, 0x86B84C, 0xB3D46A).Moved(0, -0.05f, 0)).ToNode("Ground", castsShadow: false),
            Once.Make(() => Land.Merge(Floor().Concat(Distance()), 6)).ToNodes(),
            Once.Make(() => Land.Merge(Boulders())).ToNodes(castShadows: true),
            Once.Make(() => Land.Merge(Foliage(), 6)).ToNodes(new() { TwoSided = true, Sway = 0.01f }),
            Land.Clouds(Color.White),
            Smoke.ToNode(new(9, 17, 46)),
        },
    };

    private static readonly ParticleStyle Smoke = new()
    {
        Texture = Specks.Puff,
        Colors = [new(0.85f, 0.82f, 0.8f, 0.8f), new(0.7f, 0.68f, 0.68f, 0.7f)],
        Rate = 3,
        Prewarm = true,
        Life = (5, 7),
        Size = (2.5f, 4),
        Growth = 2.2f,
        Velocity = new(0.6f, 1.6f, 0),
        Scatter = (0.2f, 0.5f),
    };

    private static IEnumerable<Mesh> Floor()
    {
        yield return Land.Slab(0xF0D9A0, 0.04f, 28).Scaled(1.9f, 1, 1.6f).Moved(0, -0.03f, 0.3f);
        Mesh[] small = [Plants.Grass(Fern), Plants.Grass(0x8FC456), Plants.Flower(0xFF8A5C), Plants.Flower(0xFFD23F)];
        // Spots lie in x -8 to 8 and z -2.6 to 5.4, and the test keeps the clearing bare: (1, 1.5)
        // is 1.8 from the origin and is refused.
        foreach (var thing in Land.Strew(11, 180, new(-8, -2.6f, 16, 8), small, spot => spot.Length() > 2.2f, 0.9f, (_, _) => -0.05f))
        {
            yield return thing;
        }
    }

    /// <summary>Fronds, which are seen from both sides.</summary>
    private static IEnumerable<Mesh> Foliage()
    {
        (Vector3 At, float Size)[] ferns = [(new(-2.6f, 0, 2.4f), 1.2f), (new(2.7f, 0, 2.8f), 1.3f), (new(-4.3f, 0, 1.4f), 1), (new(4.5f, 0, 1.8f), 1.1f), (new(-1.4f, 0, 6), 1.4f), (new(1.9f, 0, 7.5f), 1.5f)];
        foreach (var (at, size) in ferns)
        {
            yield return FernClump().Placed(at, at.X * 40, size);
        }

        (Vector3 At, float Size)[] palms = [(new(-3.8f, 0, 5), 1.1f), (new(4.2f, 0, 6.5f), 1.25f), (new(-6.5f, 0, 9), 1.3f), (new(7, 0, 10), 1.2f), (new(-1, 0, 13), 1.4f)];
        foreach (var (at, size) in palms)
        {
            yield return Palm().Placed(at, at.Z * 30, size);
        }

        foreach (var palm in Land.Strew(13, 18, new(-30, 14, 60, 12), [Palm()], spot => MathF.Abs(spot.X) > 5, 1.3f))
        {
            yield return palm;
        }
    }

    private static IEnumerable<Mesh> Distance()
    {
        foreach (var tree in Land.Strew(12, 10, new(-30, 14, 60, 12), [Plants.Tree(0x4FAE4A, 2), Plants.Tree(0x6CC24A, 1)], spot => MathF.Abs(spot.X) > 5))
        {
            yield return tree;
        }

        yield return Land.Hills(34, 5, 0x7DB857, 0x9BCB62);
        yield return Shapes.Lathe(14, (0.18f, 1), (0.22f, 0.96f), (0.5f, 0.5f), (1, 0)).Painted(0x8C6A5A, 0xB08A6A).Scaled(18, 17, 16).Moved(9, -1, 46);
        // The glowing cap needs the same scale and move as the cone. At height 0.88 the cone's
        // radius is about 0.269, so the cap's 0.28 lies just outside it, while its last point, 0.2
        // at 0.86, tucks back inside.
        yield return Shapes.Lathe(14, (0.18f, 1.01f), (0.28f, 0.88f), (0.2f, 0.86f)).Painted(0xFF7A3A).Scaled(18, 17, 16).Moved(9, -1, 46);
    }

    private static IEnumerable<Mesh> Boulders() =>
    [
        Land.Rock(0xC9B8A4).Placed(new(-1.9f, -0.05f, 1.3f), 30, 0.8f),
        Land.Rock(0xBFAF9C, 1).Placed(new(2.2f, -0.05f, 1.1f), 0, 0.6f),
        Land.Rock(0xC9B8A4, 2).Placed(new(3.1f, -0.05f, 4.2f), 70, 1.2f),
    ];

    /// <summary>
    /// Even leaves tilt by -35 degrees and odd ones by -50; with seven leaves, the last and the
    /// first are neighbours at the same tilt.
    /// </summary>
    private static Mesh FernClump() => Once.Make(() => Shapes.Round(7, i => Shapes.Leaf(1.1f, 0.32f, 0.5f).Turned(-35 - i % 2 * 15, 0, 0).Painted(Fern.Darker(0.15f), Fern.Lighter(0.1f))));

    /// <summary>
    /// The crown is moved to the trunk's last point, so changing one means changing the other.
    /// </summary>
    private static Mesh Palm() => Once.Make(() => Shapes.Join(
        Shapes.Tube([new(0, 0, 0), new(0.2f, 1.4f, 0), new(0.5f, 2.8f, 0), new(0.9f, 3.9f, 0)], 0.2f, 0.12f, 7).Painted(0x9A7048, 0xB08A5A),
        Shapes.Round(7, i => Shapes.Leaf(1.8f, 0.42f, 0.7f).Turned(-20, 0, 0).Painted(0x3E9E46, 0x6CC24A)).Moved(0.9f, 3.9f, 0)));
}
