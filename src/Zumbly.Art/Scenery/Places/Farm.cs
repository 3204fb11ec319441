/*
 * Builds two places from one set of parts, with the evening flag choosing between them. Yard and
 * Orchard pass their name and flag to Build, which hands the flag to Floor and Buildings. The flag
 * changes flower colour, planting, barn position and trees, while the fence, bales and trough stay
 * put. The props are modelled standing at the origin and are placed by Buildings, whose merge
 * casts shadows.
 */
namespace Zumbly.Art.Scenery.Places;

/// <summary>
/// A farmyard: a red barn with a white cross on its door, a wooden fence, bales of hay and a water trough; and the
/// paddock behind it in the evening, among apple trees, with the barn far off and the sun going down.
/// </summary>
public static class Farm
{
    private static readonly Color Grass = 0x8CC452, Wood = 0xB8844E, Hay = 0xF2CC5A;

    /// <summary>
    /// Build takes arguments, so it is wrapped in a function. That also puts off the building until
    /// the place is set up.
    /// </summary>
    public static Place Yard { get; } = new("Farmyard", () => Build("Farmyard", false), new()
    {
        ShadowRadius = 4,
        ShadowCentre = new(0, 0.6f, 0.6f),
        FogStart = 12,
        FogEnd = 110,
        Horizon = 0xE2F2FF,
    });

    /// <summary>
    /// The evening comes from two sides: the lighting here, with a lower, warmer sun, and the true
    /// flag, which changes the meshes and clouds.
    /// </summary>
    public static Place Orchard { get; } = new("Orchard", () => Build("Orchard", true), new()
    {
        ShadowRadius = 4,
        ShadowCentre = new(0, 0.6f, 0.6f),
        SunDirection = new(0.6f, -0.4f, 0.7f),
        Sun = new(0.84f, 0.66f, 0.5f),
        SkyAmbient = new(0.7f, 0.62f, 0.7f),
        GroundAmbient = new(0.8f, 0.7f, 0.6f),
        SkyTop = 0x5E7AD0,
        Horizon = 0xFFC89A,
        FogStart = 9,
        FogEnd = 90,
    });

    /// <summary>
    /// Floor and Buildings differ by time of day, so their factories go with a label and the flag.
    /// The ground is the same in both places and needs neither.
    /// </summary>
    private static Node Build(string name, bool evening) => new(name)
    {
        Children =
        {
            Once.Make(() => Land.Ground(80, Grass.Darker(0.1f), Grass.Lighter(0.1f)).Moved(0, -0.05f, 0)).ToNode("Ground", castsShadow: false),
            Once.Make(() => Land.Merge(Floor(evening), 6), ("farm floor", evening)).ToNodes(),
            Once.Make(() => Land.Merge(Buildings(evening)), ("farm", evening)).ToNodes(castShadows: true),
            Land.Clouds(evening ? 0xFFE0C8 : Color.White),
        },
    };

    private static IEnumerable<Mesh> Floor(bool evening)
    {
        yield return Land.Slab(0xD8B87A, 0.04f, 28).Scaled(2.2f, 1, 1.5f).Moved(0, -0.03f, 0.2f);
        Mesh[] small = [Plants.Grass(Grass), Plants.Grass(0xA8D060), Plants.Flower(0xFFFFFF), Plants.Flower(evening ? 0xFF8A5C : 0xFFD23F)];
        // The test of 2.2 equals the longer half-width of the trodden oval above, so no plants
        // grow on it. Widen both together.
        foreach (var thing in Land.Strew(evening ? 17 : 15, 170, new(-8, -2.6f, 16, 9), small, spot => spot.Length() > 2.2f, 0.9f, (_, _) => -0.05f))
        {
            yield return thing;
        }

        // Straw about the yard.
        var dice = new Random(6);
        for (var i = 0; i < 40; i++)
        {
            // Unlike the plants, straw has no distance test, so it also lies where the pet stands.
            var spot = new Vector3(dice.Range(-3f, 3f), -0.01f, dice.Range(-1.5f, 2.5f));
            yield return Shapes.Cylinder(0.006f, 0.16f, 3).Turned(90, dice.Range(0, 360f), 0).Painted(Hay).Moved(spot);
        }

        yield return Land.Hills(40, 6, 0x8FC05A, 0xB8D46A);
    }

    private static IEnumerable<Mesh> Buildings(bool evening)
    {
        // By day the barn stands close on the left. In the evening it is moved back to z = 16 and
        // is 1.2 times the size.
        var (barn, turn, scale) = evening ? (new Vector3(-7, 0, 16), 20f, 1.2f) : (new Vector3(-3.4f, 0, 5.2f), 25f, 1f);
        yield return Barn().Placed(barn, turn, scale);
        for (var i = -5; i <= 5; i++)
        {
            // The middle post is left out but the rails are not, so this is a wider span of fence
            // and not a gateway.
            if (i is 0)
            {
                continue;
            }

            yield return FencePost().Moved(i * 1.1f, 0, 3.1f);
        }

        // A length of 11 is ten steps of 1.1, so the rails end at the outermost posts, at -5.5 and
        // 5.5.
        yield return Shapes.Box(11, 0.09f, 0.05f).Painted(Wood.Darker(0.1f), Wood).Moved(0, 0.45f, 3.1f);
        yield return Shapes.Box(11, 0.09f, 0.05f).Painted(Wood.Darker(0.1f), Wood).Moved(0, 0.8f, 3.1f);
        yield return Bale().Placed(new(2.4f, 0, 1.8f), 15, 1);
        yield return Bale().Placed(new(2.9f, 0, 2.4f), -10, 1);
        // Raised by 0.5, the height of a bale, to rest on the two below.
        yield return Bale().Placed(new(2.6f, 0.5f, 2.1f), 40, 0.9f);
        yield return Trough().Placed(new(-2.3f, 0, 1.6f), -20, 1);
        if (evening)
        {
            foreach (var (at, i) in new[] { new Vector3(-3.5f, 0, 6), new Vector3(3.8f, 0, 7), new Vector3(-1.2f, 0, 10), new Vector3(5.5f, 0, 12), new Vector3(-6, 0, 9) }.Select((at, i) => (at, i)))
            {
                // The index serves as the seed, so each of the five trees has its own apple
                // pattern as well as its own turn.
                yield return AppleTree(i).Placed(at, i * 50, 1.1f);
            }
        }
        else
        {
            // By day ordinary trees are strewn further back, with a gap 4 wide in the middle.
            foreach (var tree in Land.Strew(4, 12, new(-24, 9, 48, 10), [Plants.Tree(0x5AAE4A), Plants.Tree(0x6CC24A, 1)], spot => MathF.Abs(spot.X) > 2, 1.2f))
            {
                yield return tree;
            }
        }
    }

    /// <summary>
    /// The door measures 1.2 by 1.5, so its diagonal rises at about 51 degrees, the angle of the
    /// crossed bars. At 1.6 they are shorter than the diagonal of 1.92 and stay on the door. Door,
    /// cross and window each stand slightly proud of the front at z = -1.2.
    /// </summary>
    private static Mesh Barn() => Once.Make(() => Shapes.Join(
        Shapes.Box(3, 2.2f, 2.4f).Painted(0xC8403A, 0xE05A4A).Moved(0, 1.1f, 0),
        Shapes.Box(3.3f, 0.14f, 1.7f).Turned(0, 0, 32).Painted(0x6A4A3A).Moved(-0.7f, 2.6f, 0),
        Shapes.Box(3.3f, 0.14f, 1.7f).Turned(0, 0, -32).Painted(0x6A4A3A).Moved(0.7f, 2.6f, 0),
        Shapes.Box(1.2f, 1.5f, 0.08f).Painted(0xB83230).Moved(0, 0.75f, -1.22f),
        Shapes.Box(1.6f, 0.1f, 0.1f).Turned(0, 0, 51).Painted(Color.White).Moved(0, 0.75f, -1.27f),
        Shapes.Box(1.6f, 0.1f, 0.1f).Turned(0, 0, -51).Painted(Color.White).Moved(0, 0.75f, -1.27f),
        Shapes.Box(0.6f, 0.5f, 0.08f).Painted(0xFFF2C8).Moved(0, 1.9f, -1.22f)));

    private static Mesh FencePost() => Once.Make(() => Shapes.Box(0.1f, 1, 0.1f).Painted(Wood.Darker(0.15f), Wood).Moved(0, 0.5f, 0));

    /// <summary>
    /// The bands are 0.02 larger than the hay in height and depth, so they show 0.01 above each
    /// face they wrap.
    /// </summary>
    private static Mesh Bale() => Once.Make(() => Shapes.Join(
        Shapes.Box(0.8f, 0.5f, 0.5f).Painted(Hay.Darker(0.1f), Hay).Moved(0, 0.25f, 0),
        Shapes.Box(0.04f, 0.52f, 0.52f).Painted(0xC89A3A).Moved(-0.2f, 0.25f, 0),
        Shapes.Box(0.04f, 0.52f, 0.52f).Painted(0xC89A3A).Moved(0.2f, 0.25f, 0)));

    private static Mesh Trough() => Once.Make(() => Shapes.Join(
        Shapes.Box(0.9f, 0.36f, 0.42f).Painted(Wood.Darker(0.2f), Wood).Moved(0, 0.18f, 0),
        Shapes.Box(0.8f, 0.02f, 0.32f).Painted(0x5AB8E0, 0x8AD8F0).Moved(0, 0.34f, 0)));

    /// <summary>
    /// Twelve apples go round the crown 30 degrees apart, at heights cycling through 2.5, 2.8 and
    /// 3.1. The seed picks one of three tree shapes and turns the ring by 17 degrees a step: seed 4
    /// gives shape 1 and a start at 68 degrees. It is passed with the label because the mesh
    /// depends on it.
    /// </summary>
    private static Mesh AppleTree(int seed) => Once.Make(
        () => Shapes.Join(
        [
            Plants.Tree(0x5A9E44, seed % 3),
            .. Enumerable.Range(0, 12).Select(i => Shapes.Sphere(0.15f, 8).Painted(0xE8403A, 0xFF6A5A).Moved(Maths.Cos(i * 30 + seed * 17) * 1.6f, 2.5f + (i % 3) * 0.3f, Maths.Sin(i * 30 + seed * 17) * 1.6f)),
        ]),
        ("apple tree", seed));
}
