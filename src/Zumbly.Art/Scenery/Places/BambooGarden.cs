/*
 * Builds one garden in three colourings. A Season holds the colours, light and falling particles,
 * and its ToPlace wraps Build in a function that runs when the place is set up. Build passes the
 * season to Paving, Planting and Distance, while Ornaments and Canes are the same all year.
 * Positions come from fixed seeds and lists, so the layout holds still while the colours change.
 */
namespace Zumbly.Art.Scenery.Places;

/// <summary>A paved round among bamboo, with a pond, a pagoda and misty peaks behind, in spring, autumn or winter.</summary>
public static class BambooGarden
{
    private static readonly Color Stone = 0xF6E4BE, Lacquer = 0xE8503F;
    /// <summary>
    /// The pond's water and its rim of stones are both modelled round the origin and then moved
    /// here, so this one value shifts the whole pond.
    /// </summary>
    private static readonly Vector3 Pond = new(-2.1f, 0, 6.5f);

    /// <summary>
    /// Bushes and Trees need at least two colours each, because Planting and Distance read entries
    /// 0 and 1. Flowers may be empty.
    /// </summary>
    private static readonly Season Spring = new("Bamboo", 0x74C44E, 0xA4E063, 0x8FD65A, [0x4DB04A, 0x6CC24A], [0xFFA9C9, 0x5DBB55], [Color.White, 0xFF8FB8, 0xFFE066], 0x4DBDEB, 0x9BE6F0, 0x7CC7A8, 0x3E9E80, Effects.FallingLeaves)
    {
        Light = new() { ShadowRadius = 4, ShadowCentre = new(0, 0.5f, 0.8f), FogStart = 8, FogEnd = 105, Horizon = 0xDDF3F5 },
    };

    /// <summary>
    /// MapleLeaves can be declared further down because it is a property, worked out when read. As
    /// a static field it would not be set yet at this point.
    /// </summary>
    private static readonly Season Autumn = new("Maple", 0xB8A04A, 0xD9C36A, 0xC9B45A, [0xE0703A, 0xF2A03C], [0xE8503F, 0xFF9F2E], [0xFFD23F, 0xFF9F2E], 0x4DA8D9, 0x8FD3EE, 0xD98A5A, 0xA0603F, MapleLeaves)
    {
        Light = new() { ShadowRadius = 4, ShadowCentre = new(0, 0.5f, 0.8f), FogStart = 8, FogEnd = 105, Horizon = 0xFFE8C8, SkyTop = 0x7FB8F0, Sun = new(0.8f, 0.68f, 0.55f) },
    };

    private static readonly Season Snowy = new("Winter", 0xDDE8F2, 0xFFFFFF, 0xEEF4FA, [0x5E9E7A, 0x7FB89A], [0xFFFFFF, 0x5E9E7A], [], 0xBFE4F5, 0xE8F6FC, 0xDDE8F2, 0x9FB8CC, Snow)
    {
        Light = new() { ShadowRadius = 4, ShadowCentre = new(0, 0.5f, 0.8f), FogStart = 6, FogEnd = 80, Horizon = 0xE6F0FA, SkyTop = 0x9CC8F0, SkyAmbient = new(0.8f, 0.84f, 0.92f), Sun = new(0.66f, 0.68f, 0.72f) },
        Pines = true,
    };

    /// <summary>
    /// The three places must stay below the Season fields. Static initialisers run from top to
    /// bottom, so higher up Spring would still be null and ToPlace would throw.
    /// </summary>
    public static Place Place { get; } = Spring.ToPlace();

    /// <summary>The garden in autumn, its trees gone red and gold.</summary>
    public static Place Maple { get; } = Autumn.ToPlace();

    /// <summary>The garden under snow, with the pond frozen.</summary>
    public static Place Winter { get; } = Snowy.ToPlace();

    private static ParticleStyle MapleLeaves => Effects.FallingLeaves with { Colors = [0xE8503F, 0xFF9F2E, 0xFFC226], Rate = 1.6f };

    private static ParticleStyle Snow => Effects.Snowfall;

    /// <summary>
    /// The season's name goes along with each factory, since the ground and planting differ by
    /// season. The canes are merged apart from the rest because only they get the swaying material.
    /// </summary>
    private static Node Build(Season season) => new(season.Name)
    {
        Children =
        {
            Once.Make(() => Land.Ground(80, season.Ground, season.GroundLight).Moved(0, -0.05f, 0), season.Name).ToNode("Ground", castsShadow: false),
            Once.Make(() => Land.Merge(Paving(season).Concat(Planting(season)).Concat(Distance(season)), 6), season.Name).ToNodes(),
            Once.Make(() => Land.Merge(Ornaments()), season.Name).ToNodes(castShadows: true),
            Once.Make(() => Land.Merge(Canes()), season.Name).ToNodes(new() { Sway = 0.012f }),
            Land.Clouds(Color.White),
            season.Falling.ToNode(new(0, 4.2f, 1.5f)),
        },
    };

    private static IEnumerable<Mesh> Paving(Season season)
    {
        yield return Land.Slab(Stone, 0.06f, 36).Scaled(1.12f, 1, 1.12f);
        // Sixteen blocks on a circle of radius 1.28 have about 0.503 each, so a width of 0.47
        // leaves narrow joints. Their inner edge, at 1.13, just clears the round slab.
        yield return Shapes.Round(16, i => Shapes.Box(0.47f, 0.1f, 0.3f, 0.04f).Painted(Stone.Darker(0.08f + i % 3 * 0.05f)).Moved(0, -0.05f, 1.28f));
        for (var i = 0; i < 11; i++)
        {
            // The stones drift right as they go back, with a sine for the wander: the first is at
            // (0.9, 1.9), the last at about (3.65, 13.4), on the pagoda's side.
            yield return Land.Slab(Stone, 0.05f).Scaled(0.42f, 1, 0.36f).Moved(0.9f + i * 0.24f + 0.35f * MathF.Sin(i * 0.8f), -0.01f, 1.9f + i * 1.15f);
        }

        // Painted before it is moved, because the colour test measures from the pond's centre. The
        // limit of 2 falls between the rings at 1.7 and 2.3, so only the outer ring takes the edge
        // colour.
        yield return Shapes.Lathe(24, (0, 0), (1.7f, 0), (2.3f, 0)).Painted(point => point.Length() > 2 ? season.PondEdge : season.Pond).Moved(Pond with { Y = -0.03f });
        // The ring of stones at 2.35 covers the water's rim at 2.3.
        yield return Shapes.Round(18, i => Shapes.Dome(0.26f + i % 3 * 0.06f, 7).Scaled(1.3f, 0.7f, 1).Painted(0xB9BCC4).Moved(0, -0.05f, 2.35f)).Moved(Pond);
    }

    private static IEnumerable<Mesh> Planting(Season season)
    {
        // Grass fills two of the five entries in spring. In winter, with no flowers, it fills the
        // whole list, which is thus never empty.
        Mesh[] small = [Plants.Grass(season.Lawn), Plants.Grass(season.Lawn), .. season.Flowers.Select(Plants.Flower)];
        Mesh[] bushes = [Plants.Bush(season.Bushes[0]), Plants.Bush(season.Bushes[1], 1)];
        // Bushes alternate between the two kinds and grow with depth: z = 10.5 gives a scale of
        // 1.475.
        return Land.Strew(1, 240, new(-7, -2.6f, 14, 7), small, spot => spot.Length() > 1.6f, 0.85f, (_, _) => -0.05f)
            .Concat(new Vector3[] { new(-2.3f, 0, 2.5f), new(2.8f, 0, 3.4f), new(-4.2f, 0, 1.8f), new(4.8f, 0, 2), new(-0.6f, 0, 10.5f), new(-4.4f, 0, 10), new(5, 0, 9) }
                .Select((spot, i) => bushes[i % 2].Placed(spot, i * 50, 0.95f + spot.Z * 0.05f)));
    }

    private static IEnumerable<Mesh> Distance(Season season)
    {
        // With Pines set, the kind is ignored and each tree is the same fir. Otherwise the kind
        // picks both the colour and the shape.
        Mesh Tree(int kind) => season.Pines ? Plants.Pine(season.Trees[1], season.Trees[0]) : Plants.Tree(season.Trees[kind], kind);
        yield return Pagoda().Placed(new(4.3f, 0, 22), 20, 1.05f);
        yield return Tree(0).Placed(new(-4.6f, 0, 19), 0, 1.1f);
        // Nothing is strewn within 8 of the middle, which leaves the pagoda and the single tree in
        // view.
        foreach (var tree in Land.Strew(4, 16, new(-26, 12, 52, 12), [Tree(1), Tree(0)], spot => MathF.Abs(spot.X) > 8))
        {
            yield return tree;
        }

        var dice = new Random(2);
        // The peak has unit height and is painted before scaling, so the blend from foot to top
        // spans the full height of each copy.
        var peak = Shapes.Lathe(12, (0, 1), (0.25f, 0.97f), (0.45f, 0.85f), (0.6f, 0.55f), (0.75f, 0.2f), (1.1f, 0)).Painted(season.PeakFoot, season.PeakTop);
        for (var i = -8; i <= 8; i++)
        {
            // The rows curve forward at the sides, and odd steps are shifted. The remainder keeps
            // its sign in C#, so the two sides differ: i = 3 puts the hill at z = 31, i = -3 at z
            // = 25. Each step draws the hill's height first, then the peak's.
            yield return Land.Hill(season.Lawn.Darker(0.06f), season.Ground.Darker(0.02f)).Scaled(9, dice.Range(2.6f, 4.4f), 6).Moved(i * 8 + 3, 0, 34 - Math.Abs(i) * 2 + i % 2 * 3);
            yield return peak.Scaled(7, dice.Range(9f, 17f), 6).Moved(i * 8.5f - 2, 0, 56 - Math.Abs(i) * 2 + i % 2 * 6);
        }
    }

    private static IEnumerable<Mesh> Ornaments() =>
    [
        Lantern().Placed(new(1.62f, -0.05f, 1.7f), 25),
        Land.Rock(0xB4B7C2).Placed(new(-1.6f, -0.05f, 1.45f), 30, 0.7f),
        Land.Rock(0xB4B7C2, 1).Placed(new(3.3f, -0.05f, 1.3f), 0, 0.9f),
    ];

    private static IEnumerable<Mesh> Canes()
    {
        var dice = new Random(7);
        // Each pair is x and z, so Y here means depth.
        Vector2[] clumps = [new(-1.95f, 3.3f), new(2.4f, 3.9f), new(-3.3f, 3.6f), new(3.9f, 4.4f), new(-5, 2.6f), new(5.6f, 2.8f), new(-6.6f, 5), new(7.4f, 5.5f), new(-8.5f, 3), new(9.5f, 4)];
        // Four canes per clump fan outwards: offsets run from -0.39 to 0.39 while the lean goes
        // from 3.3 to -3.3 degrees. The spin is applied before the lean, so it doesn't turn the
        // fan. The query is lazy and shares dice, so going through it a second time would give
        // different canes.
        return clumps.SelectMany(clump => Enumerable.Range(0, 4).Select(i => Plants.Bamboo(6.4f, dice.Next(5)).Placed(
            new(clump.X + (i - 1.5f) * 0.26f, -0.1f - dice.Range(0, 0.4f), clump.Y + dice.Range(-0.4f, 0.4f)),
            Quaternion.Euler(0, 0, (1.5f - i) * 2.2f) * Quaternion.Euler(0, dice.Range(0f, 360f), 0),
            dice.Range(0.85f, 1.1f))));
    }

    /// <summary>
    /// The profile has radius 1 and is scaled in all directions, so height follows radius: 1.95
    /// gives a roof about 1.21 high.
    /// </summary>
    private static Mesh Roof(float radius, Color color) =>
        Shapes.Lathe(6, (0, 0.62f), (0.22f, 0.36f), (0.6f, 0.14f), (1, 0.1f), (0.94f, 0), (0, 0)).Scaled(radius).Painted(color.Darker(0.15f), color.Lighter(0.15f));

    /// <summary>
    /// The light and its bars span 0.62 to 0.88, and the roof starts at 0.87 so that no gap shows.
    /// </summary>
    private static Mesh Lantern() => Shapes.Join(
        Shapes.Lathe(6, (0, 0.62f), (0.26f, 0.62f), (0.24f, 0.54f), (0.1f, 0.46f), (0.11f, 0.14f), (0.24f, 0.1f), (0.26f, 0)).Painted(0xC3C3CC),
        Shapes.Cylinder(0.16f, 0.26f, 6).Painted(0xFFE58A).Moved(0, 0.62f, 0),
        Shapes.Round(6, _ => Shapes.Box(0.04f, 0.26f, 0.04f).Painted(Lacquer).Moved(0.16f, 0.75f, 0)),
        Roof(0.38f, Lacquer).Moved(0, 0.87f, 0),
        Shapes.Sphere(0.05f, 8).Painted(0xFFD23F).Moved(0, 1.13f, 0));

    /// <summary>
    /// Storeys start at 0.3, 1.88 and 3.18, with scales 1, 0.81 and 0.62. Each upper one begins
    /// inside the roof below. The top roof ends near 4.67, so the spire at 4.5 is rooted in it;
    /// changing the storey sums means moving the spire.
    /// </summary>
    private static Mesh Pagoda() => Shapes.Join(
    [
        Shapes.Cylinder(1.7f, 0.3f, 6).Painted(0xCFCBC6),
        .. Enumerable.Range(0, 3).Select(floor => Shapes.Join(
            Shapes.Cylinder(1.05f, 1.5f, 6).Painted(0xFFF0D2),
            Shapes.Round(6, _ => Shapes.Cylinder(0.1f, 1.3f, 6).Painted(Lacquer).Moved(1.1f, 0, 0)),
            Shapes.Round(6, _ => Shapes.Box(0.45f, 0.7f, 0.06f).Painted(0x8A4A3A).Moved(0, 0.6f, 0.92f)),
            Roof(1.95f, Lacquer).Moved(0, 1.2f, 0)).Placed(new(0, 0.3f + floor * (1.72f - floor * 0.14f), 0), 0, 1 - floor * 0.19f)),
        Shapes.Cone(0.12f, 0.8f, 6).Painted(0xFFD23F).Moved(0, 4.5f, 0),
    ]);

    /// <summary>The colours of one time of the year in the garden.</summary>
    private sealed record Season(
        string Name, Color Ground, Color GroundLight, Color Lawn, Color[] Bushes, Color[] Trees, Color[] Flowers,
        Color Pond, Color PondEdge, Color PeakFoot, Color PeakTop, ParticleStyle Falling)
    {
        public required Lighting Light { get; init; }

        /// <summary>Firs in place of the leafy trees, their tips in the first tree colour.</summary>
        public bool Pines { get; init; }

        /// <summary>
        /// Nothing is built here: the function keeps hold of this season and calls Build when the
        /// place is set up.
        /// </summary>
        public Place ToPlace() => new(Name, () => Build(this), Light);
    }
}
