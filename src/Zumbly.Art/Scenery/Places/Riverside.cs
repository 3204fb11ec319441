/*
 * Builds one riverbank in two moods, Day and Sunset, through a single Build that takes the name,
 * the colours and a dusk flag. Bank, Stones and Reeds take no arguments and are the same in both,
 * while River uses dusk to choose its colours and the layout of its pads and trees. Build also
 * picks the particles by dusk: fireflies in the air or glints on the water. From the origin
 * towards +z come mud, reeds, river, far bank and hills, so moving one band affects its
 * neighbours.
 */
namespace Zumbly.Art.Scenery.Places;

/// <summary>
/// A muddy bank where a river bends: reeds and bulrushes at the water's edge, lily pads, stones, and palms on the far
/// bank under the hills. By day the water is bright; at sunset the sky and the river turn gold and pink and fireflies come out.
/// </summary>
public static class Riverside
{
    private static readonly Color Reed = 0x5EA844, Water = 0x48B8D8, Mud = 0xC8A46A;

    /// <summary>
    /// The lambda puts off Build until the place is wanted; Fireflies and Glints are initialised
    /// below and would not yet be set here.
    /// </summary>
    public static Place Day { get; } = new("River", () => Build("River", Water, 0xFFFFFF, false), new()
    {
        ShadowRadius = 4,
        ShadowCentre = new(0, 0.4f, 0.6f),
        FogStart = 12,
        FogEnd = 110,
        Horizon = 0xDDF2EA,
    });

    /// <summary>
    /// The sun's direction falls only 0.36 for about 0.92 of level travel, roughly 21 degrees,
    /// which gives long evening shadows.
    /// </summary>
    public static Place Sunset { get; } = new("RiverSunset", () => Build("RiverSunset", 0xE89A78, 0xFFD8B0, true), new()
    {
        ShadowRadius = 4,
        ShadowCentre = new(0, 0.4f, 0.6f),
        SunDirection = new(-0.6f, -0.36f, 0.7f),
        Sun = new(0.86f, 0.62f, 0.46f),
        SkyAmbient = new(0.66f, 0.56f, 0.66f),
        GroundAmbient = new(0.8f, 0.64f, 0.56f),
        SkyTop = 0x6A5AB8,
        Horizon = 0xFFB48A,
        FogStart = 9,
        FogEnd = 90,
    });

    /// <summary>
    /// River's mesh depends on dusk, so dusk is handed to Once.Make beside the lambda. The water
    /// colour is not, which is enough only while each value of dusk goes with one colour.
    /// </summary>
    private static Node Build(string name, Color water, Color clouds, bool dusk) => new(name)
    {
        Children =
        {
            Once.Make(() => Land.Ground(80, 0x7EB04A, 0xA8CC62).Moved(0, -0.05f, 0)).ToNode("Ground", castsShadow: false),
            Once.Make(() => Land.Merge(Bank(), 6)).ToNodes(),
            Once.Make(() => Land.Merge(River(water, dusk), 8), ("river", dusk)).ToNodes(),
            Once.Make(() => Land.Merge(Stones())).ToNodes(castShadows: true),
            Once.Make(() => Land.Merge(Reeds(), 6)).ToNodes(new() { TwoSided = true, Sway = 0.012f }),
            Land.Clouds(clouds),
            dusk ? Fireflies.ToNode(new(0, 1.2f, 2.4f)) : Glints.ToNode(new(0, 0.05f, 3.2f)),
        },
    };

    private static readonly ParticleStyle Fireflies = new()
    {
        Texture = Specks.Glow,
        Colors = [new(1, 0.95f, 0.5f, 0.9f), new(0.8f, 1, 0.5f, 0.8f)],
        Additive = true,
        Rate = 4,
        Prewarm = true,
        Life = (3, 5),
        Size = (0.06f, 0.12f),
        Velocity = new(0, 0.1f, 0),
        Scatter = (0.1f, 0.3f),
        Area = new(7, 1.4f, 3),
    };

    /// <summary>Sun glinting on the water.</summary>
    private static readonly ParticleStyle Glints = new()
    {
        Texture = Specks.Sparkle,
        Colors = [new(1, 1, 1, 0.8f)],
        Additive = true,
        Rate = 3,
        Prewarm = true,
        Life = (0.6f, 1.2f),
        Size = (0.12f, 0.22f),
        Area = new(9, 0, 2.5f),
    };

    /// <summary>The mud of the bank that the pet lies on, with grass and flowers round it.</summary>
    private static IEnumerable<Mesh> Bank()
    {
        yield return Land.Slab(Mud, 0.04f, 28).Scaled(2.6f, 1, 1.5f).Moved(0, -0.03f, 0.2f);
        // This darker strip is 0.005 lower than the mud above, so the lighter mud wins where the
        // two overlap.
        yield return Land.Slab(Mud.Darker(0.08f), 0.04f, 20).Scaled(5.5f, 1, 0.9f).Moved(0, -0.035f, 1.9f);
        Mesh[] small = [Plants.Grass(Reed), Plants.Grass(0x8FC456), Plants.Flower(0xFFFFFF), Plants.Flower(0xB07AE8)];
        // Spots end at z 1.6, short of the reeds. Within 2.4 of the origin they are refused, so at
        // z 0 plants grow only beyond x 2.4 on either side.
        foreach (var thing in Land.Strew(21, 150, new(-8, -2.6f, 16, 4.2f), small, spot => spot.Length() > 2.4f, 0.9f, (_, _) => -0.05f))
        {
            yield return thing;
        }
    }

    /// <summary>The river across the back, lily pads on it, the far bank and the hills.</summary>
    private static IEnumerable<Mesh> River(Color water, bool dusk)
    {
        yield return Land.Slab(water, 0.04f, 32).Scaled(22, 1, 3.4f).Moved(0, -0.02f, 5.2f);
        // The pale streak has the water's thickness but is 0.005 higher; at the same height the
        // two surfaces would coincide.
        yield return Land.Slab(water.Lighter(0.2f), 0.04f, 24).Scaled(14, 1, 0.5f).Moved(-1, -0.015f, 4.4f);
        // A fixed seed gives the same pads each time. Each pad takes three numbers, x, z and turn,
        // in that order, so another draw in the loop would shift all the pads after it.
        var dice = new Random(dusk ? 8 : 5);
        for (var i = 0; i < 14; i++)
        {
            var at = new Vector3(dice.Range(-7f, 7f), 0.01f, dice.Range(2.9f, 6.5f));
            // Pads 0, 4, 8 and 12 carry a flower.
            yield return LilyPad(dice.Range(0, 360f), i % 4 == 0).Moved(at);
        }

        yield return Land.Slab(0x8FBE58, 0.3f, 24).Scaled(30, 1, 4).Moved(0, -0.2f, 10.5f);
        Color[] leaves = dusk ? [0x4A8A48, 0x6A9A4A] : [0x4FAE4A, 0x6CC24A];
        foreach (var tree in Land.Strew(dusk ? 14 : 9, 16, new(-18, 9, 36, 4), [Palm(), Plants.Tree(leaves[0], 1), Plants.Tree(leaves[1], 2)], null, 1.2f))
        {
            yield return tree;
        }

        yield return Land.Hills(40, 6, dusk ? 0x8A8A6A : 0x7DB857, dusk ? 0xB8906A : 0x9BCB62);
    }

    /// <summary>
    /// The last two stones stand out in the river and are sunk to -0.1 instead of -0.05.
    /// </summary>
    private static IEnumerable<Mesh> Stones() =>
    [
        Land.Rock(0xB8AE9C).Placed(new(-2.3f, -0.05f, 1.2f), 20, 0.55f),
        Land.Rock(0xA8A090, 1).Placed(new(2.5f, -0.05f, 1.5f), 0, 0.45f),
        Land.Rock(0xB8AE9C, 2).Placed(new(3.6f, -0.1f, 3.4f), 60, 0.8f),
        Land.Rock(0xA8A090, 1).Placed(new(-4.2f, -0.1f, 4.1f), 120, 0.7f),
    ];

    /// <summary>Reeds and bulrushes along the water's edge, leaving the middle clear.</summary>
    private static IEnumerable<Mesh> Reeds()
    {
        var dice = new Random(3);
        for (var i = 0; i < 26; i++)
        {
            var x = dice.Range(-7.5f, 7.5f);
            // A skipped reed has used one number and a kept one uses four, for x, z, turn and
            // size. Changing this limit therefore moves the later reeds as well, and fewer than 26
            // are planted whenever one is skipped.
            if (MathF.Abs(x) < 1.8f)
            {
                continue;
            }

            yield return Bulrush(i % 3).Placed(new(x, 0, dice.Range(2.1f, 2.8f)), dice.Range(0, 360f), dice.Range(0.8f, 1.2f));
        }
    }

    /// <summary>
    /// The seed shifts which leaves are long: with seed 1, the first three are 1.05, 1.2 and 0.9.
    /// The stalks are 1.1 and 1.3 high, and each head starts 0.22 below its stalk's tip; being 0.24
    /// tall, it covers the tip by 0.02.
    /// </summary>
    private static Mesh Bulrush(int seed) => Once.Make(
        () => Shapes.Join(
        [
            .. Enumerable.Range(0, 5).Select(i => Shapes.Leaf(0.9f + 0.15f * ((i + seed) % 3), 0.07f, 0.1f).Turned(-80 + i * 4, i * 72 + seed * 20, 0).Painted(Reed.Darker(0.1f), Reed.Lighter(0.1f))),
            .. Enumerable.Range(0, 2).Select(i => Shapes.Join(
                Shapes.Cylinder(0.012f, 1.1f + 0.2f * i, 4).Painted(0x6A9A44).Moved(0.08f * i, 0, 0.05f * i),
                Shapes.Lathe(8, (0, 0), (0.04f, 0.03f), (0.045f, 0.2f), (0, 0.24f)).Painted(0x7A4A2A, 0x9A6038).Moved(0.08f * i, 1.1f + 0.2f * i - 0.22f, 0.05f * i))),
        ]),
        ("bulrush", seed));

    /// <summary>
    /// Only the disc is turned, so the flower sits off centre towards +x on each pad that has one.
    /// Without a flower, the empty array adds nothing to the join.
    /// </summary>
    private static Mesh LilyPad(float turn, bool flower) => Shapes.Join(
    [
        Shapes.Cylinder(0.32f, 0.015f, 14).Painted(0x4E9E3A, 0x6CBE4A).Turned(0, turn, 0),
        .. flower ? [Shapes.Round(6, i => Shapes.Leaf(0.14f, 0.06f, 0.2f).Turned(-50, 0, 0).Painted(0xFFB8D8, 0xFFFFFF)).Moved(0.05f, 0.02f, 0)] : Array.Empty<Mesh>(),
    ]);

    /// <summary>
    /// The tube starts at the origin, so a palm is placed by its foot, and its crown leans 0.9
    /// towards its own +x.
    /// </summary>
    private static Mesh Palm() => Once.Make(() => Shapes.Join(
        Shapes.Tube([new(0, 0, 0), new(0.2f, 1.4f, 0), new(0.5f, 2.8f, 0), new(0.9f, 3.9f, 0)], 0.2f, 0.12f, 7).Painted(0x9A7048, 0xB08A5A),
        Shapes.Round(7, i => Shapes.Leaf(1.8f, 0.42f, 0.7f).Turned(-20, 0, 0).Painted(0x3E9E46, 0x6CC24A)).Moved(0.9f, 3.9f, 0)));
}
