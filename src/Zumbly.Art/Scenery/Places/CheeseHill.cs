/*
 * Sets out a hillside as one Place, with the work put off until the place is set up. Build merges
 * Planting and Distance as scenery, and Cottage separately so that the house, cheese wheels and
 * path cast shadows. House, Wheel and Toadstool model their shapes standing at the origin, and the
 * iterators then place them. Scattered plants come from Land.Strew, while the larger pieces have
 * hand-set spots.
 */
namespace Zumbly.Art.Scenery.Places;

/// <summary>A mouse's hillside: a cottage of cheese with round holes for windows, toadstools, a stack of cheese wheels and hills behind.</summary>
public static class CheeseHill
{
    /// <summary>
    /// Cheese and Rind are shared by the house and the wheels, so a change here recolours both.
    /// </summary>
    private static readonly Color Lawn = 0x9CD85E, Cheese = 0xFFCB3D, Rind = 0xF0A92A;

    public static Place Place { get; } = new("Cheese", Build, new() { ShadowRadius = 4, ShadowCentre = new(0, 0.5f, 0.8f), FogStart = 10, FogEnd = 110, Horizon = 0xE4F2F8 });

    /// <summary>
    /// The ground is lowered by 0.05, and Planting gives its small plants the same height. The two
    /// must match, or the plants float or sink.
    /// </summary>
    private static Node Build() => new("Cheese")
    {
        Children =
        {
            Once.Make(() => Land.Ground(80, 0x86C84E, 0xB2E46E).Moved(0, -0.05f, 0)).ToNode("Ground", castsShadow: false),
            Once.Make(() => Land.Merge(Planting().Concat(Distance()), 6)).ToNodes(),
            Once.Make(() => Land.Merge(Cottage())).ToNodes(castShadows: true),
            Land.Clouds(Color.White),
            Effects.FallingLeaves.ToNode(new(0, 4.2f, 1.5f)),
        },
    };

    private static IEnumerable<Mesh> Planting()
    {
        // Grass is listed twice, which gives it two of the five entries to choose from.
        Mesh[] small = [Plants.Grass(Lawn), Plants.Grass(Lawn), Plants.Flower(Color.White), Plants.Flower(0xFFE066), Plants.Flower(0xB89CFF)];
        // Plants stay more than 1.7 from the origin, a little beyond the 1.5 kept clear for the
        // pet.
        foreach (var thing in Land.Strew(11, 240, new(-8, -2.6f, 16, 8), small, spot => spot.Length() > 1.7f, 0.85f, (_, _) => -0.05f))
        {
            yield return thing;
        }

        // The index is paired with each spot because it sets the cap colour, turn and size. Sizes
        // cycle through 0.7, 0.95 and 1.2, so the fourth toadstool is as small as the first.
        foreach (var (spot, i) in new Vector3[] { new(-2.4f, 0, 2.2f), new(2.5f, 0, 1.6f), new(-4.3f, 0, 4), new(4.6f, 0, 4.5f), new(-1.5f, 0, 8) }.Select((spot, i) => (spot, i)))
        {
            yield return Toadstool(i % 2 == 0 ? 0xE8463F : 0xFF8A3A).Placed(spot, i * 40, 0.7f + i % 3 * 0.25f);
        }

        yield return Plants.Bush(0x5DBB55).Placed(new(-3.2f, 0, 5.5f), 0, 1);
        yield return Plants.Bush(0x6CC24A, 1).Placed(new(3.6f, 0, 6.2f), 30, 1.1f);
    }

    private static IEnumerable<Mesh> Distance()
    {
        // Trees keep more than 7 from the middle on both sides, so they don't stand before or
        // behind the cottage.
        foreach (var tree in Land.Strew(9, 18, new(-28, 13, 56, 12), [Plants.Tree(0x5DBB55, 1), Plants.Tree(0xFFD66A), Plants.Tree(0x8FD14F, 2)], spot => MathF.Abs(spot.X) > 7))
        {
            yield return tree;
        }

        yield return Plants.Tree(0x8FD14F, 2).Placed(new(-5.4f, 0, 7.5f), 0, 1.1f);
        yield return Land.Hills(30, 4, 0x86C85A, 0xA6DC6A, 2);
        yield return Land.Hills(48, 7, 0x78BE6A, 0x96D27A, 3);
    }

    private static IEnumerable<Mesh> Cottage()
    {
        // The house's front is its -z side, which faces the viewer. The turn of -14 shows a little
        // of one side too.
        yield return House().Placed(new(1.9f, 0, 10.5f), -14, 1);

        // Three cheese wheels stacked by the path.
        yield return Wheel().Placed(new(-2.9f, 0, 6.8f), 10, 1);
        // Each wheel's height must follow from the one below. The first is 0.345 high, so this one
        // starts at 0.36. It ends at 0.36 + 0.345 * 0.85 = 0.653, so the third starts at 0.67. A
        // new scale means new heights.
        yield return Wheel().Placed(new(-2.95f, 0.36f, 6.8f), 40, 0.85f);
        yield return Wheel().Placed(new(-2.9f, 0.67f, 6.8f), 70, 0.7f);
        for (var i = 0; i < 8; i++)
        {
            // Eight stones run back from z = 2.2 to 9.55, and the sine sways them by at most 0.2
            // to either side.
            yield return Land.Slab(0xF3E6C6, 0.05f).Scaled(0.4f, 1, 0.34f).Moved(0.2f * MathF.Sin(i * 0.8f), -0.01f, 2.2f + i * 1.05f);
        }
    }

    /// <summary>A cottage that is a block of cheese, with holes for windows and a roof of rind.</summary>
    private static Mesh House() => Shapes.Join(
        Shapes.Box(3.4f, 2.4f, 2.6f, 0.12f).Painted(Cheese).Moved(0, 1.2f, 0),
        Shapes.Lathe(4, (0, 1.3f), (2.7f, 0), (2.7f, -0.14f), (0, -0.14f)).Scaled(1, 1, 0.78f).Turned(0, 45, 0).Painted(Rind.Darker(0.1f), Rind).Moved(0, 2.45f, 0),
        Shapes.Disc(0.36f, 16).Turned(-90, 0, 0).Painted(0x6A4A2A).Moved(-0.95f, 1.45f, -1.31f),
        Shapes.Disc(0.26f, 16).Turned(-90, 0, 0).Painted(0x6A4A2A).Moved(0.95f, 1.6f, -1.31f),
        Shapes.Disc(0.16f, 12).Turned(-90, 0, 0).Painted(Rind).Moved(0.6f, 0.6f, -1.31f),
        Shapes.Disc(0.12f, 12).Turned(-90, 0, 0).Painted(Rind).Moved(-1.3f, 0.5f, -1.31f),
        Shapes.Lathe(12, (0, 1.1f), (0.3f, 1.05f), (0.4f, 0.8f), (0.4f, 0), (0, 0)).Scaled(1, 1, 0.1f).Painted(0x9A5A3A).Moved(0, 0, -1.3f),
        Shapes.Cylinder(0.2f, 0.9f, 10).Painted(0xE0A030).Moved(-0.9f, 2.6f, 0.4f));

    /// <summary>
    /// The pale face lies 0.005 above the cylinder's top at 0.34, because two surfaces at the same
    /// height would flicker.
    /// </summary>
    private static Mesh Wheel() => Shapes.Join(
        Shapes.Cylinder(0.5f, 0.34f, 18).Painted(Rind, Cheese),
        Shapes.Disc(0.44f, 18).Painted(Cheese.Lighter(0.08f)).Moved(0, 0.345f, 0));

    /// <summary>
    /// The stalk ends at 0.5, inside the cap that starts at 0.46, so no gap shows. The cap is 0.32
    /// * 0.62 = 0.198 high and tops out near 0.66, where the single spot sits. The other five
    /// alternate between 0.6 and 0.56.
    /// </summary>
    private static Mesh Toadstool(Color cap) => Shapes.Join(
        Shapes.Lathe(10, (0, 0.5f), (0.09f, 0.5f), (0.12f, 0.1f), (0.15f, 0), (0, 0)).Painted(0xFFF6E6),
        Shapes.Dome(0.32f, 12).Scaled(1, 0.62f, 1).Painted(cap).Moved(0, 0.46f, 0),
        Shapes.Round(5, i => Shapes.Sphere(0.045f, 6).Painted(Color.White).Moved(0.2f, 0.6f - i % 2 * 0.04f, 0)),
        Shapes.Sphere(0.05f, 6).Painted(Color.White).Moved(0, 0.66f, 0));
}
