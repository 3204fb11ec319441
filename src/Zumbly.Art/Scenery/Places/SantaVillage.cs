/*
 * Builds a snowy yard for Day and Night from the same meshes. Build takes only a night flag, which
 * decides the name, how strongly Lights glows, and whether stars or clouds fill the sky. Strewn
 * and Distance are merged into one set, while Things holds what casts shadows. Lights is a
 * separate mesh because its material glows, so it repeats the positions of the workshop and the
 * fir from Things. Move either there and Lights must follow.
 */
namespace Zumbly.Art.Scenery.Places;

/// <summary>
/// A snowy yard at the North Pole: a red log workshop with a snow-heavy roof and glowing windows, a decorated fir with
/// a star, candy-striped poles, a sleigh, snowy firs and white hills behind, and snow falling. It comes by day and by
/// night, when the sky is deep blue, the windows and the tree's lights glow, and stars come out.
/// </summary>
public static class SantaVillage
{
    private static readonly Color Snow = 0xF4F8FF, SnowShade = 0xD8E4F2, Wall = 0xB8402E, Roof = 0xFFFFFF;

    public static Place Day { get; } = new("SantaDay", () => Build(false), new()
    {
        ShadowRadius = 4,
        ShadowCentre = new(0, 0.5f, 0.8f),
        FogStart = 12,
        FogEnd = 110,
        SkyTop = 0x7FB8F0,
        Horizon = 0xEAF4FF,
        GroundAmbient = new(0.86f, 0.86f, 0.9f),
    });

    public static Place Night { get; } = new("SantaNight", () => Build(true), new()
    {
        ShadowRadius = 4,
        ShadowCentre = new(0, 0.5f, 0.8f),
        FogStart = 14,
        FogEnd = 120,
        Sun = new(0.5f, 0.52f, 0.66f),
        SkyAmbient = new(0.46f, 0.52f, 0.78f),
        GroundAmbient = new(0.62f, 0.6f, 0.72f),
        SkyTop = 0x141E4A,
        Horizon = 0x4A4A8E,
    });

    /// <summary>
    /// The with expression makes a changed copy, so the shared Effects.Snowfall keeps its own rate.
    /// </summary>
    private static ParticleStyle Snowfall => Effects.Snowfall with { Rate = 16 };

    private static Node Build(bool night)
    {
        // The lights are the same mesh by day and by night; only the emission changes, from a
        // faint warm tint to a strong one.
        var place = new Node(night ? "SantaNight" : "SantaDay")
        {
            Children =
            {
                Once.Make(() => Land.Ground(80, SnowShade, Snow).Moved(0, -0.05f, 0)).ToNode("Ground", castsShadow: false),
                Once.Make(() => Land.Merge(Strewn().Concat(Distance()), 6)).ToNodes(),
                Once.Make(() => Land.Merge(Things())).ToNodes(castShadows: true),
                Once.Make(() => Lights()).ToNode("Lights", new Material { Emission = night ? new Color(1, 0.86f, 0.5f) : new Color(0.35f, 0.3f, 0.15f), Gloss = 0.4f }),
                Snowfall.ToNode(new(0, 4.2f, 1.5f)),
            },
        };
        // The stars are 40 away, beyond the night's FogStart of 14, so fog is turned off for them
        // or they would fade towards the horizon colour. Unlit keeps the dim night sun from
        // darkening them.
        place.AddChild(night ? Once.Make(Stars).ToNode("Stars", new Material { Unlit = true, Fogged = false }, castsShadow: false) : Land.Clouds(Color.White));
        return place;
    }

    private static IEnumerable<Mesh> Strewn()
    {
        Mesh[] mounds = [Mound(0), Mound(1), Mound(2)];
        // The second condition keeps a lane 1.2 wide free of mounds for the path. The mounds end
        // at z 6.4, and up to there the centres of the path's slabs reach no further than about x
        // 0.54.
        return Land.Strew(7, 16, new(-8, -2.6f, 16, 9), mounds, spot => spot.Length() > 1.8f && MathF.Abs(spot.X) > 0.6f, 1.1f, (_, _) => -0.06f);
    }

    private static IEnumerable<Mesh> Distance()
    {
        var fir = Plants.Pine(0x2E7A5A, Snow);
        yield return fir.Placed(new(-5.4f, 0, 6.5f), 0, 1.2f);
        yield return fir.Placed(new(5.8f, 0, 8.5f), 30, 1.3f);
        // Trees stand between z 12 and 26, and only beyond x 7 on either side, which leaves the
        // ground behind the workshop open.
        foreach (var tree in Land.Strew(6, 14, new(-28, 12, 56, 14), [fir, Plants.Pine(0x3A8A64, Snow)], spot => MathF.Abs(spot.X) > 7))
        {
            yield return tree;
        }

        yield return Land.Hills(30, 4, SnowShade, Snow);
        yield return Land.Hills(48, 8, 0xC8D6EA, Snow, 1);
    }

    private static IEnumerable<Mesh> Things()
    {
        yield return Workshop().Placed(new(1.8f, 0, 10.5f), -14, 1);
        yield return Fir().Placed(new(-3.1f, 0, 4.2f), 0, 1);
        yield return Sleigh().Placed(new(3.6f, 0, 4.6f), -28, 0.9f);
        foreach (var (spot, i) in new Vector3[] { new(-1.3f, 0, 3.6f), new(1.4f, 0, 3.6f) }.Select((spot, i) => (spot, i)))
        {
            // The second pole is turned by 40 degrees so that its stripes do not match the first
            // one's.
            yield return Pole().Placed(spot, i * 40, 1);
        }

        // A path trodden from the workshop's door to the yard.
        for (var i = 0; i < 7; i++)
        {
            // The slabs drift to the right while the sine makes them waver: the first is at (0,
            // 2.4) and the last at about (0.75, 9).
            yield return Land.Slab(0xE2EAF4, 0.03f).Scaled(0.5f, 1, 0.4f).Moved(0.2f * MathF.Sin(i * 0.9f) + i * 0.15f, -0.02f, 2.4f + i * 1.1f);
        }
    }

    /// <summary>
    /// The seed shapes the clump and is also given to Once.Make, since each seed needs a mesh of
    /// its own.
    /// </summary>
    private static Mesh Mound(int seed) => Once.Make(() => Plants.Clump(seed, 3, new(0.5f, 0.05f, 0.3f), 0.3f, 0.09f).Scaled(1, 0.45f, 1).Painted(SnowShade, Snow), seed);

    /// <summary>A log cabin with a roof deep in snow, a chimney and a wreath on the door.</summary>
    private static Mesh Workshop() => Shapes.Join(
        Shapes.Box(4, 2.3f, 2.8f, 0.06f).Painted(Wall.Darker(0.1f), Wall).Moved(0, 1.15f, 0),
        Shapes.Join(Enumerable.Range(0, 6).Select(i => Shapes.Cylinder(0.04f, 4.06f, 6).Turned(0, 0, 90).Painted(Wall.Darker(0.25f)).Moved(2.03f, 0.2f + i * 0.38f, -1.42f))),
        Shapes.Lathe(4, (0, 1.6f), (3.1f, 0), (3.1f, -0.25f), (0, -0.25f)).Scaled(1, 1, 0.72f).Turned(0, 45, 0).Painted(SnowShade, Roof).Moved(0, 2.5f, 0),
        Shapes.Box(0.8f, 1.4f, 0.08f, 0.04f).Painted(0x6A3A22).Moved(0, 0.7f, -1.42f),
        Shapes.Torus(0.2f, 0.06f, 14).Turned(90, 0, 0).Painted(0x2E8A4A).Moved(0, 1.1f, -1.5f),
        Shapes.Box(0.5f, 1.1f, 0.5f).Painted(0x8A8A96).Moved(1.1f, 3.3f, 0.4f),
        Shapes.Box(0.6f, 0.16f, 0.6f, 0.05f).Painted(Roof).Moved(1.1f, 3.9f, 0.4f));

    /// <summary>A fir hung with baubles, under a gold star.</summary>
    private static Mesh Fir() => Shapes.Join(
        Plants.Pine(0x2E8A5A, 0x4AAA72).Scaled(0.8f),
        Shapes.Join(Enumerable.Range(0, 14).Select(i =>
        {
            var (height, turn) = (0.9f + i * 0.17f, i * 137f);
            // The reach follows a cone that narrows with height, from about 0.89 for the lowest
            // bauble at 0.9 to 0.23 for the highest at 3.11. It would be zero at 3.9 and negative
            // above, putting baubles on the opposite side, so the count and spacing must stay
            // below that. The turn of 137 degrees per bauble keeps neighbours from lining up.
            var reach = 0.95f * (1 - (height - 0.7f) / 3.2f);
            Color[] colours = [0xE8303A, 0xFFC83A, 0x4A8AF0, 0xF0F0FF];
            return Shapes.Sphere(0.09f, 8).Painted(colours[i % 4]).Moved(Maths.Sin(turn) * reach, height, Maths.Cos(turn) * reach);
        })));

    /// <summary>A red sleigh on curled gold runners, with a sack of presents.</summary>
    private static Mesh Sleigh() => Shapes.Join(
        Shapes.Box(1.6f, 0.5f, 0.9f, 0.12f).Painted(0xC8283A, 0xE84050).Moved(0, 0.55f, 0),
        Shapes.Box(0.3f, 0.8f, 0.9f, 0.12f).Painted(0xC8283A, 0xE84050).Moved(-0.7f, 0.75f, 0),
        Shapes.Tube([new(-0.9f, 0.1f, 0.4f), new(0.8f, 0.1f, 0.4f), new(1.05f, 0.3f, 0.4f), new(0.95f, 0.5f, 0.4f)], 0.04f, 0.04f, 6).Painted(0xFFC83A),
        Shapes.Tube([new(-0.9f, 0.1f, -0.4f), new(0.8f, 0.1f, -0.4f), new(1.05f, 0.3f, -0.4f), new(0.95f, 0.5f, -0.4f)], 0.04f, 0.04f, 6).Painted(0xFFC83A),
        Plants.Clump(4, 4, new(0.25f, 0.2f, 0.2f), 0.3f, 0.06f).Painted(0x8A6A4A, 0xB08A60).Moved(0.1f, 0.95f, 0),
        Shapes.Box(0.3f, 0.3f, 0.3f, 0.03f).Painted(0x3A8AE0).Moved(0.55f, 0.95f, 0.1f));

    /// <summary>A striped pole with a gold ball on top.</summary>
    private static Mesh Pole() => Shapes.Join(
        Shapes.Cylinder(0.07f, 1.5f, 10).Painted(point => MathF.Sin((point.Y + MathF.Atan2(point.X, point.Z) * 0.08f) * 22) > 0 ? 0xE8303A : 0xFFFFFF),
        Shapes.Sphere(0.11f, 10).Painted(0xFFC83A).Moved(0, 1.56f, 0));

    /// <summary>What glows: the workshop's windows, the star on the fir and little lights on its branches.</summary>
    private static Mesh Lights()
    {
        // The panes reach to z -1.47, in front of the wall at -1.4 and of the logs, which reach
        // -1.46. Any further back, the logs would cut across the glow.
        var windows = Shapes.Join(
            Shapes.Box(0.7f, 0.6f, 0.06f, 0.03f).Painted(0xFFD27A).Moved(-1.2f, 1.3f, -1.44f),
            Shapes.Box(0.7f, 0.6f, 0.06f, 0.03f).Painted(0xFFD27A).Moved(1.2f, 1.3f, -1.44f));
        // The windows are built in the workshop's own space and take the same placement as it does
        // in Things, while the star and the small lights have the fir's position written into
        // their moves.
        return Shapes.Join(
            windows.Placed(new(1.8f, 0, 10.5f), -14, 1),
            Shapes.Star(0.22f, 0.08f).Painted(0xFFD23A).Moved(-3.1f, 3.15f, 4.2f),
            Shapes.Join(Enumerable.Range(0, 18).Select(i =>
            {
                var (height, turn) = (1.0f + i * 0.12f, i * 97f + 40);
                // This is the cone of Fir's baubles with 0.9 in place of 0.95, so the lights sit
                // slightly further in. The different step and start of the turn spread them among
                // the baubles.
                var reach = 0.9f * (1 - (height - 0.7f) / 3.2f);
                return Shapes.Sphere(0.04f, 6).Painted(i % 3 == 0 ? 0xFF6A6A : i % 3 == 1 ? 0xFFE07A : 0x8AE0FF).Moved(-3.1f + Maths.Sin(turn) * reach, height, 4.2f + Maths.Cos(turn) * reach);
            })));
    }

    /// <summary>Points of light scattered over the night sky.</summary>
    private static Mesh Stars()
    {
        var dice = new Random(9);
        return Shapes.Join(Enumerable.Range(0, 70).Select(_ =>
        {
            var (turn, rise) = (dice.Range(-70f, 70f), dice.Range(6f, 22f));
            // The sines and cosines put each star exactly 40 from the origin. Turns within 70
            // degrees of +z keep them on the side the yard faces, and rises of 6 to 22 degrees
            // give heights from about 4.2 to 15. The fixed seed repeats the same sky as long as
            // turn, rise and size are drawn in this order.
            return Shapes.Sphere(dice.Range(0.15f, 0.32f), 6).Painted(0xFFF8E0).Moved(Maths.Sin(turn) * Maths.Cos(rise) * 40, Maths.Sin(rise) * 40, Maths.Cos(turn) * Maths.Cos(rise) * 40);
        }));
    }
}
