/*
 * Builds a scene meant to be seen from its centre in three directions, each given by a heading in
 * Views. Landmarks reads Views by index, 0 for the waterfall, 1 for the tree and 2 for the lagoon,
 * while Foliage loops over it to frame each one alike. Toward turns a heading and a distance into
 * a position, and Placed also turns the mesh to match. Build merges the solid meshes apart from
 * the foliage, which is two-sided and sways, and sets the spray at the foot of the falls.
 */
namespace Zumbly.Art.Scenery.Places;

/// <summary>
/// A clearing in a rainforest, with something to see in three directions: a waterfall down a cliff into a pool, a
/// giant tree in pink blossom hung with vines, and a lagoon with a palm island. Turned about its centre, it shows the
/// one that is wanted behind whoever stands there.
/// </summary>
public static class ParrotJungle
{
    /// <summary>The headings, in degrees from +z towards +x, of the waterfall, the tree and the lagoon.</summary>
    public static readonly float[] Views = [0, 120, 240];

    private static readonly Color Leaf = 0x3FA64A, Water = 0x4FC3E8;

    /// <summary>
    /// Build must not run until the class has finished initialising, since it reads Spray, which is
    /// set below.
    /// </summary>
    public static Place Place { get; } = new("Jungle", Build, new() { ShadowRadius = 4, ShadowCentre = new(0, 0.5f, 0.8f), FogStart = 12, FogEnd = 110, Horizon = 0xE6F4DA });

    private static Node Build() => new("Jungle")
    {
        Children =
        {
            Once.Make(() => Land.Ground(80, 0x5FAE48, 0x8CCB5A).Moved(0, -0.05f, 0)).ToNode("Ground", castsShadow: false),
            Once.Make(() => Land.Merge(Floor().Concat(Landmarks()), 6)).ToNodes(),
            Once.Make(() => Land.Merge(Foliage(), 6)).ToNodes(new() { TwoSided = true, Sway = 0.012f }),
            Land.Clouds(Color.White),
            Spray.ToNode(Toward(Views[0], 15.5f) + new Vector3(0, 0.4f, 0)),
        },
    };

    private static readonly ParticleStyle Spray = new()
    {
        Texture = Specks.Puff,
        Colors = [new(1, 1, 1, 0.55f), new(0.85f, 0.95f, 1, 0.45f)],
        Rate = 4,
        Prewarm = true,
        Life = (1.5f, 2.5f),
        Size = (1.2f, 2),
        Growth = 1.6f,
        Velocity = new(0, 0.8f, -0.4f),
        Scatter = (0.6f, 0.8f),
    };

    /// <summary>
    /// Heading 0 is +z and 90 is +x, in degrees. The tree, at heading 120 and distance 19, lands at
    /// about (16.5, 0, -9.5).
    /// </summary>
    private static Vector3 Toward(float heading, float distance) => new(Maths.Sin(heading) * distance, 0, Maths.Cos(heading) * distance);

    /// <summary>
    /// The mesh turns with its heading, so the same turn looks alike in each of the three views;
    /// turn is added on top of that.
    /// </summary>
    private static Mesh Placed(Mesh mesh, float heading, float distance, float turn = 0, float size = 1) => mesh.Placed(Toward(heading, distance), heading + turn, size);

    private static IEnumerable<Mesh> Floor()
    {
        yield return Land.Slab(0xC9E27A, 0.04f, 28).Scaled(2.2f, 1, 2.2f).Moved(0, -0.03f, 0);
        Mesh[] small = [Plants.Grass(Leaf), Plants.Grass(0x7CC45A), Plants.Flower(0xFF5C8A), Plants.Flower(0xFFD23F), Plants.Flower(0xFF8A3A)];
        // The square reaches 10 to every side of the origin, as the clearing is seen all the way
        // round, and the test keeps the innermost 2.4 bare.
        foreach (var thing in Land.Strew(21, 110, new(-10, -10, 20, 20), small, spot => spot.Length() > 2.4f, 0.9f, (_, _) => -0.05f))
        {
            yield return thing;
        }
    }

    private static IEnumerable<Mesh> Landmarks()
    {
        yield return Land.Hills(36, 6, 0x4E9E48, 0x78BE58, seed: 3);

        // The waterfall: a mossy cliff, the falling water, its pool and stones round it.
        var (falls, cliff) = (Views[0], 16.5f);
        foreach (var (x, height, width) in new[] { (-4f, 7f, 5f), (0f, 9f, 5f), (4.2f, 7.5f, 5f), (-7.5f, 5, 4), (8, 5.5f, 4) })
        {
            // The offset is added along the world's axes, not along the heading. The rocks line up
            // across the view because this heading is 0; with another, x would have to be turned
            // too, as it would for the water, foam and stones below. The cast gives the rocks the
            // numbers 6, 10, 14, 2 and 18.
            yield return Land.Rock(0x8C8A7A, (int)(x + 10)).Scaled(width, height, 4).Placed(Toward(falls, cliff) + new Vector3(x, -0.3f, 1.5f), falls, 1);
        }

        foreach (var (x, width, shade) in new (float, float, Color)[] { (-0.9f, 0.7f, 0x3AA8E0), (-0.3f, 0.6f, 0x6CC8F0), (0.25f, 0.7f, 0x48B4E8), (0.85f, 0.6f, 0x7CD2F4) })
        {
            // Neighbouring strips are set closer than their widths, so no gap shows: the first two
            // are 0.6 apart but 0.35 and 0.3 wide on the sides that meet.
            yield return Shapes.Box(width, 8.6f - MathF.Abs(x), 0.2f, 0.1f).Painted(shade.Darker(0.15f), shade.Lighter(0.45f)).Placed(Toward(falls, cliff - 0.7f) + new Vector3(x, -0.1f, 0), falls, 1);
        }

        foreach (var x in new[] { -1.1f, -0.4f, 0.3f, 1 })
        {
            yield return Plants.Clump(1, 4, new(0.6f, 0.2f, 0.4f), 0.5f, 0.25f).Painted(0xE4F6FF, Color.White).Moved(Toward(falls, cliff - 1.2f) + new Vector3(x, 0.1f, 0));
        }
        yield return Land.Slab(Water, 0.05f, 20).Scaled(4.2f, 1, 2.4f).Placed(Toward(falls, cliff - 2.2f) + new Vector3(0, 0.01f, 0), falls, 1);
        foreach (var side in new[] { -1f, 1 })
        {
            yield return Land.Rock(0xA8A496, 2).Placed(Toward(falls, cliff - 2.6f) + new Vector3(side * 3.8f, -0.1f, 0), 40 * side, 1.1f);
        }

        // The blossoming giant, its trunk buttressed, vines hanging from its crown.
        var (tree, far) = (Views[1], 19f);
        var foot = Toward(tree, far);
        yield return Shapes.Tube([Vector3.Zero, new(0.2f, 2.2f, 0), new(-0.1f, 4.4f, 0), new(0.3f, 6.2f, 0)], 0.9f, 0.5f, 9).Painted(0x7A5A3E, 0x9A7A52).Moved(foot);
        foreach (var root in new[] { 0f, 72, 144, 216, 288 })
        {
            // Turning comes before moving, so that each root swings round the trunk's own axis;
            // the other way round it would swing about the scene's centre.
            yield return Shapes.Tube([Vector3.Zero, new(0.9f, 0.6f, 0), new(1.8f, 0.05f, 0)], 0.45f, 0.15f, 6).Painted(0x7A5A3E).Turned(0, root, 0).Moved(foot);
        }

        foreach (var (at, size) in new[] { (new Vector3(0, 7.1f, 0), 2.2f), (new Vector3(2.3f, 6.4f, 0.6f), 1.6f), (new Vector3(-2.3f, 6.6f, -0.4f), 1.7f), (new Vector3(0.4f, 6.2f, 2.1f), 1.5f), (new Vector3(-0.6f, 6.4f, -2.1f), 1.5f) })
        {
            yield return Plants.Clump(2, 6, new(1.2f, 0.5f, 1.2f), 1, 0.4f).Painted(0xE8669A, 0xFFB4D2).Scaled(size).Moved(foot + at);
        }

        foreach (var vine in new[] { -2.2f, -1.1f, 0.9f, 2.1f })
        {
            // The points have negative z, and turning by the view's heading brings that side round
            // to face the clearing, so the vines hang in front of the trunk.
            yield return Shapes.Tube([new(vine, 6.1f, -1.4f), new(vine * 1.1f, 4.2f, -1.7f), new(vine * 1.05f, 2.6f, -1.5f)], 0.06f, 0.04f, 5).Painted(0x3E8A3A).Turned(0, tree, 0).Moved(foot);
        }

        // The lagoon, with a palm on its island.
        var (lagoon, shore) = (Views[2], 15f);
        yield return Land.Slab(0xF2DDA0, 0.04f, 24).Scaled(11, 1, 6).Placed(Toward(lagoon, shore) + new Vector3(0, -0.01f, 0), lagoon, 1);
        // The water lies 0.02 above the sand and is smaller, so the sand shows as a rim. Its
        // centre is 1.2 further out, which makes the beach broader on the near side.
        yield return Land.Slab(Water, 0.04f, 24).Scaled(10, 1, 5.2f).Placed(Toward(lagoon, shore + 1.2f) + new Vector3(0, 0.01f, 0), lagoon, 1);
        yield return Land.Slab(0xF2DDA0, 0.3f, 16).Scaled(1.6f, 1.2f, 1.3f).Placed(Toward(lagoon, shore + 2.4f) + new Vector3(0, 0.2f, 0), lagoon, 1);
        yield return Placed(Palm(), lagoon, shore + 2.4f, 60, 1.3f).Moved(0, 0.2f, 0);
    }

    private static IEnumerable<Mesh> Foliage()
    {
        foreach (var view in Views)
        {
            // Ferns and palms frame each view, leaving it clear in the middle.
            foreach (var (side, distance, size) in new[] { (-34f, 5.5f, 1.2f), (36f, 6f, 1.3f), (-55f, 4f, 1f), (58f, 4.5f, 1.1f) })
            {
                // For the view at 120, a side of -34 gives heading 86, and the turn adds a further
                // -68, so the clump ends up turned by 18. No fern or palm here comes closer than
                // 34 degrees to the middle of its view.
                yield return Placed(FernClump(), view + side, distance, side * 2, size);
            }

            foreach (var (side, distance, size) in new[] { (-38f, 8.5f, 1.2f), (40f, 9f, 1.3f), (-60f, 11f, 1.4f) })
            {
                yield return Placed(Palm(), view + side, distance, side * 3, size);
            }
        }

        // The test keeps a ring between 18 and 32 from the origin, so the square's corners and the
        // ground nearer in stay free of these trees.
        foreach (var tree in Land.Strew(23, 16, new(-34, -34, 68, 68), [Plants.Tree(0x3F9E46, 2), Plants.Tree(0x5CB84A, 1), Palm()], spot => spot.Length() is > 18 and < 32, 1.5f))
        {
            yield return tree;
        }
    }

    private static Mesh FernClump() => Once.Make(() => Shapes.Round(7, i => Shapes.Leaf(1.1f, 0.34f, 0.5f).Turned(-35 - i % 2 * 15, 0, 0).Painted(Leaf.Darker(0.15f), Leaf.Lighter(0.12f))));

    private static Mesh Palm() => Once.Make(() => Shapes.Join(
        Shapes.Tube([new(0, 0, 0), new(0.2f, 1.4f, 0), new(0.5f, 2.8f, 0), new(0.9f, 3.9f, 0)], 0.2f, 0.12f, 7).Painted(0x9A7048, 0xB08A5A),
        Shapes.Round(7, i => Shapes.Leaf(1.8f, 0.42f, 0.7f).Turned(-20, 0, 0).Painted(0x3E9E46, 0x6CC24A)).Moved(0.9f, 3.9f, 0)));
}
