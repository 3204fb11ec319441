/*
 * Puts together a garden in depth: lawn and flower beds near the pet, then a fence, a cottage,
 * trees and hills. Build merges Planting and Distance as scenery, and Buildings on its own so that
 * the cottage, fence and path cast shadows. Fence, rails and path are matched by hand-set numbers
 * rather than shared constants, so moving one means checking the others. Nothing is built until
 * the place is set up.
 */
namespace Zumbly.Art.Scenery.Places;

/// <summary>A lawn in front of a little cottage, with a picket fence, flower beds, blossom trees and rolling hills behind.</summary>
public static class CottageGarden
{
    /// <summary>
    /// Wall and Roof colour the cottage, Fence the pickets and, slightly darker, the rails.
    /// </summary>
    private static readonly Color Lawn = 0x8FD65A, Fence = 0xFFF8EE, Wall = 0xFFE2B8, Roof = 0xE86A5A;

    public static Place Place { get; } = new("Cottage", Build, new() { ShadowRadius = 4, ShadowCentre = new(0, 0.5f, 0.8f), FogStart = 10, FogEnd = 110, Horizon = 0xDDEFFA });

    private static Node Build() => new("Cottage")
    {
        Children =
        {
            Once.Make(() => Land.Ground(80, 0x7ACB50, 0xA8E468).Moved(0, -0.05f, 0)).ToNode("Ground", castsShadow: false),
            Once.Make(() => Land.Merge(Planting().Concat(Distance()), 6)).ToNodes(),
            Once.Make(() => Land.Merge(Buildings())).ToNodes(castShadows: true),
            Land.Clouds(Color.White),
            Effects.FallingLeaves.ToNode(new(0, 4.2f, 1.5f)),
        },
    };

    private static IEnumerable<Mesh> Planting()
    {
        Mesh[] small = [Plants.Grass(Lawn), Plants.Grass(Lawn), Plants.Flower(Color.White), Plants.Flower(0xFF8FB8), Plants.Flower(0xFFE066), Plants.Flower(0xB89CFF)];
        Mesh[] bushes = [Plants.Bush(0x4DB04A), Plants.Bush(0x6CC24A, 1)];
        // The height of -0.05 matches the lowered ground in Build. The distance test keeps the
        // plants out of the clear space round the pet.
        foreach (var thing in Land.Strew(3, 260, new(-8, -2.6f, 16, 8), small, spot => spot.Length() > 1.7f, 0.85f, (_, _) => -0.05f))
        {
            yield return thing;
        }

        foreach (var (spot, i) in new Vector3[] { new(-2.6f, 0, 2.8f), new(2.9f, 0, 3.1f), new(-4.6f, 0, 2), new(5, 0, 2.2f), new(-1.2f, 0, 9.5f) }.Select((spot, i) => (spot, i)))
        {
            // Alternates the two bushes and enlarges those further back: z = 2 gives 1.05, z = 9.5
            // gives 1.425.
            yield return bushes[i % 2].Placed(spot, i * 50, 0.95f + spot.Z * 0.05f);
        }

        // Two round beds of flowers on either side of the lawn.
        foreach (var bed in new Vector3[] { new(-2.1f, 0, 1.2f), new(2.2f, 0, 1.5f) })
        {
            // A flat top at 0.06 out to 0.62, then a short slope to the grass. The nearer bed is
            // centred about 2.42 from the origin, so its edge at 1.74 stays outside the clear 1.5.
            yield return Shapes.Lathe(16, (0, 0.06f), (0.62f, 0.06f), (0.68f, 0)).Painted(0x9A6A48).Moved(bed);
            // The ring is made round the origin and only then moved to the bed. Moved first, the
            // flowers would circle the pet instead. Their roots are 0.02 below the soil's top.
            yield return Shapes.Round(7, i => Plants.Flower(i % 2 == 0 ? 0xFF6F91 : 0xFFC93C).Moved(0.38f, 0.04f, 0)).Moved(bed);
            yield return Plants.Flower(0xFF9ACB).Scaled(1.3f).Moved(bed + new Vector3(0, 0.04f, 0));
        }
    }

    private static IEnumerable<Mesh> Distance()
    {
        yield return Plants.Tree(0xFFA9C9).Placed(new(-5.2f, 0, 7), 0, 1.15f);
        yield return Plants.Tree(0x5DBB55, 1).Placed(new(5.6f, 0, 8), 40, 1.1f);
        // Trees are dropped within 7 of the middle, which keeps the cottage and the hills in view.
        foreach (var tree in Land.Strew(5, 18, new(-28, 13, 56, 12), [Plants.Tree(0x5DBB55, 1), Plants.Tree(0xFFA9C9), Plants.Tree(0x8FD14F, 2)], spot => MathF.Abs(spot.X) > 7))
        {
            yield return tree;
        }

        yield return Land.Hills(30, 4, 0x7CCB5A, 0x9BDB6A);
        yield return Land.Hills(48, 7, 0x6FBF6A, 0x8ED07A, 1);
    }

    private static IEnumerable<Mesh> Buildings()
    {
        yield return Cottage().Placed(new(1.6f, 0, 11), -12, 1);

        // A picket fence behind the lawn, open in the middle to the path.
        for (var i = -10; i <= 10; i++)
        {
            // Skips -1, 0 and 1, which leaves 1.68 between the two middle pickets for the path.
            if (Math.Abs(i) > 1)
            {
                // The box is centred on its own origin, so raising it by 0.36 stands it on the
                // ground, with the point starting at its top, 0.72. Painting after the join
                // colours both at once.
                yield return Shapes.Join(Shapes.Box(0.14f, 0.72f, 0.05f, 0.02f).Moved(0, 0.36f, 0), Shapes.Cone(0.1f, 0.12f, 4).Turned(0, 45, 0).Moved(0, 0.72f, 0)).Painted(Fence).Moved(i * 0.42f, 0, 4.6f);
            }
        }

        // Each rail runs from 0.72 to 4.32 out from the middle, just past its pickets at 0.84 and
        // 4.2. A change to the picket spacing or the gap needs new rails.
        yield return Shapes.Box(3.6f, 0.08f, 0.04f).Painted(Fence.Darker(0.05f)).Moved(-2.52f, 0.46f, 4.62f);
        yield return Shapes.Box(3.6f, 0.08f, 0.04f).Painted(Fence.Darker(0.05f)).Moved(2.52f, 0.46f, 4.62f);
        for (var i = 0; i < 8; i++)
        {
            // The stones run from z = 2.2 to 9.9 and sway by at most 0.15, which keeps them well
            // inside the gap in the fence.
            yield return Land.Slab(0xEFE2C8, 0.05f).Scaled(0.4f, 1, 0.34f).Moved(0.15f * MathF.Sin(i * 0.9f), -0.01f, 2.2f + i * 1.1f);
        }
    }

    /// <summary>
    /// The door and windows are centred on the front face at z = -1.3, so half their thickness,
    /// 0.04, stands out. The roof's underside at 2.18 is just below the wall's top at 2.2, which
    /// closes the join.
    /// </summary>
    private static Mesh Cottage() => Shapes.Join(
        Shapes.Box(3.6f, 2.2f, 2.6f, 0.06f).Painted(Wall).Moved(0, 1.1f, 0),
        Shapes.Lathe(4, (0, 1.5f), (2.9f, 0), (2.9f, -0.12f), (0, -0.12f)).Scaled(1, 1, 0.75f).Turned(0, 45, 0).Painted(Roof.Darker(0.12f), Roof).Moved(0, 2.3f, 0),
        Shapes.Box(0.7f, 1.3f, 0.08f, 0.04f).Painted(0x9A5A3A).Moved(0, 0.65f, -1.3f),
        Shapes.Box(0.62f, 0.62f, 0.08f, 0.04f).Painted(0x9BDFF5).Moved(-1.05f, 1.3f, -1.3f),
        Shapes.Box(0.62f, 0.62f, 0.08f, 0.04f).Painted(0x9BDFF5).Moved(1.05f, 1.3f, -1.3f),
        Shapes.Box(0.4f, 1, 0.4f).Painted(0xC96B55).Moved(0.9f, 3.2f, 0.3f));
}
