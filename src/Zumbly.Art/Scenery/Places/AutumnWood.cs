/*
 * Offers the wood as one Place, whose Build function runs only when the place is set up. Build
 * layers the sunken ground, a merge of Floor and Trees, a second merge of Things that casts
 * shadows, then clouds and falling leaves. Floor, Trees and Things are lazy iterators that
 * Land.Merge draws from. The fixed random seed and hand-set positions give the same layout at each
 * build.
 */
namespace Zumbly.Art.Scenery.Places;

/// <summary>A clearing in a wood in autumn: a mossy floor, orange and golden trees, firs, toadstools and a log, with leaves coming down.</summary>
public static class AutumnWood
{
    private static readonly Color Moss = 0x9CCB58;

    public static Place Place { get; } = new("Wood", Build, new() { ShadowRadius = 4, ShadowCentre = new(0, 0.5f, 0.8f), FogStart = 7, FogEnd = 80, Horizon = 0xF4E6C8 });

    private static Node Build() => new("Wood")
    {
        Children =
        {
            Once.Make(() => Land.Ground(80, 0x8DBB4E, 0xB7D66A).Moved(0, -0.05f, 0)).ToNode("Ground", castsShadow: false),
            Once.Make(() => Land.Merge(Floor().Concat(Trees()), 6)).ToNodes(),
            Once.Make(() => Land.Merge(Things())).ToNodes(castShadows: true),
            Land.Clouds(0xFFF4E8),
            Effects.FallingLeaves.ToNode(new(0, 4.2f, 1.5f)),
        },
    };

    private static IEnumerable<Mesh> Floor()
    {
        Mesh[] small = [Plants.Grass(Moss), Plants.Grass(0xC9B24E), Plants.Flower(0xFFFFFF), Plants.Flower(0xF5A623)];
        // The height function returns -0.05, the level the ground is lowered to in Build, so the
        // plants stand on it. Change both together. The distance test holds plants 1.7 from the
        // origin, outside the 1.5 that a Place keeps clear.
        foreach (var thing in Land.Strew(8, 200, new(-8, -2.6f, 16, 8), small, spot => spot.Length() > 1.7f, 0.85f, (_, _) => -0.05f))
        {
            yield return thing;
        }

        // Fallen leaves in drifts.
        var dice = new Random(4);
        for (var i = 0; i < 90; i++)
        {
            var spot = new Vector3(dice.Range(-7f, 7f), -0.01f, dice.Range(-2, 8f));
            // Leaves may come nearer than the plants, to 1.3. A rejected spot uses no draws for
            // turn or colour, so changing this radius also reshuffles the leaves after it.
            if (spot.Length() > 1.3f)
            {
                yield return Shapes.Leaf(0.14f, 0.08f, 0).Turned(90, dice.Range(0, 360f), 0).Painted(dice.Pick<Color>([0xE8702A, 0xF5B630, 0xD2452B, 0xB5652A])).Moved(spot);
            }
        }
    }

    private static IEnumerable<Mesh> Trees()
    {
        Color[] autumn = [0xF08A2E, 0xF6C33A, 0xE0543A, 0xF2A33A];
        (Vector3 At, int Kind)[] near = [(new(-3.2f, 0, 3.6f), 0), (new(3.4f, 0, 4.2f), 1), (new(-5.6f, 0, 2.6f), 4), (new(6, 0, 3), 2), (new(-1.5f, 0, 8.5f), 4), (new(1.6f, 0, 10), 3)];
        foreach (var (at, kind) in near)
        {
            // Kind 4 means a fir and must be caught before the lookup, as autumn has only entries
            // 0 to 3. Size grows with depth: z = 10 gives 1.25.
            yield return (kind == 4 ? Plants.Pine(0x3F8F5A, 0x6DBA6E) : Plants.Tree(autumn[kind], kind)).Placed(at, kind * 37, 1.05f + at.Z * 0.02f);
        }

        // The test on X leaves a gap 6 wide down the middle, through which the hills show.
        foreach (var tree in Land.Strew(6, 26, new(-30, 11, 60, 16), [Plants.Tree(autumn[0]), Plants.Tree(autumn[1], 1), Plants.Pine(0x3F8F5A, 0x6DBA6E), Plants.Tree(autumn[2], 2)], spot => MathF.Abs(spot.X) > 3))
        {
            yield return tree;
        }

        yield return Land.Hills(40, 6, 0x8FB65A, 0xC7C46A);
    }

    private static IEnumerable<Mesh> Things()
    {
        yield return Toadstool(0.32f).Moved(-1.75f, 0, 1.3f);
        yield return Toadstool(0.22f).Placed(new(-2.1f, 0, 1.75f), 30, 1);
        yield return Toadstool(0.26f).Placed(new(2.3f, 0, 2.1f), 60, 1);
        yield return Log().Placed(new(2.6f, 0, 3.2f), -20, 1);
        yield return Land.Rock(0xB7ADA2).Placed(new(-2.8f, -0.05f, 4.6f), 30, 0.8f);
    }

    /// <summary>
    /// Modelled at full size and scaled last, so the parts keep their fit. The cap's top is 0.55 +
    /// 0.8 * 0.62 = 1.046, which is where the last spot sits.
    /// </summary>
    private static Mesh Toadstool(float size) => Shapes.Join(
        Shapes.Lathe(8, (0.28f, 0.6f), (0.34f, 0.2f), (0.42f, 0)).Painted(0xFFF4E0),
        Shapes.Dome(0.8f, 10).Scaled(1, 0.62f, 1).Painted(0xE8453A).Moved(0, 0.55f, 0),
        Shapes.Round(5, i => Shapes.Sphere(0.09f, 6).Scaled(1, 0.5f, 1).Painted(Color.White).Moved(0.42f, 0.82f - i % 2 * 0.1f, 0)),
        Shapes.Sphere(0.1f, 6).Scaled(1, 0.5f, 1).Painted(Color.White).Moved(0, 1.04f, 0)).Scaled(size);

    /// <summary>
    /// The turn lays the cylinder along x from -2.2 to 0, and the move of 1.1 centres it. The end
    /// discs sit 0.005 beyond the ends so they don't share a plane with them.
    /// </summary>
    private static Mesh Log() => Shapes.Join(
        Shapes.Cylinder(0.32f, 2.2f, 10).Painted(0x8A5A36, 0x9E6A42).Turned(0, 0, 90).Moved(1.1f, 0.3f, 0),
        Shapes.Disc(0.3f, 10).Painted(0xE8C58A).Turned(0, 0, 90).Moved(1.105f, 0.3f, 0),
        Shapes.Disc(0.3f, 10).Painted(0xE8C58A).Turned(0, 0, -90).Moved(-1.105f, 0.3f, 0),
        Plants.Grass(Moss).Scaled(0.6f).Moved(0.3f, 0.58f, 0));
}
