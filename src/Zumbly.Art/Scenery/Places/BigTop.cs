/*
 * Surrounds the pet with a circus tent whose ring, benches, walls and roof share one centre at (0,
 * 0, 0.6). Ring and Crowd are merged together, while Tent is merged alone because it needs a
 * two-sided material. Pieces are set round the circle by turning each by the same angle, in
 * degrees, that places it. Crowd uses a fixed seed, so the same people sit in the same seats at
 * each build.
 */
namespace Zumbly.Art.Scenery.Places;

/// <summary>
/// Inside a circus tent: a ring of sawdust with a red-and-white kerb, two striped poles, tiers of benches full of a
/// cheerful crowd, red and cream striped walls under a peaked roof, and bunting strung overhead.
/// </summary>
public static class BigTop
{
    /// <summary>
    /// Wall is the tent's radius, Eaves the height where walls meet roof, and Peak the height of
    /// the poles. The roof's tip is 1 above Peak.
    /// </summary>
    private const float Wall = 15, Eaves = 6.5f, Peak = 13;

    private static readonly Color Red = 0xE8404A, Cream = 0xFFF1DC, Gold = 0xFFC83A;

    /// <summary>
    /// Only a reference to Build is stored here. Confetti, though initialised further down, is
    /// therefore set by the time Build reads it.
    /// </summary>
    public static Place Place { get; } = new("BigTop", Build, new()
    {
        SunDirection = new(0.2f, -0.85f, 0.5f),
        Sun = new(0.8f, 0.72f, 0.6f),
        SkyAmbient = new(0.78f, 0.68f, 0.7f),
        GroundAmbient = new(0.85f, 0.72f, 0.6f),
        SkyTop = 0x7A2A3A,
        Horizon = 0xB8565E,
        FogStart = 20,
        FogEnd = 90,
        ShadowRadius = 4,
        ShadowCentre = new(0, 0.5f, 0.6f),
    });

    /// <summary>
    /// The viewer is inside the tent, so its material is two-sided to show the panels from within.
    /// </summary>
    private static Node Build() => new("BigTop")
    {
        Children =
        {
            Once.Make(() => Land.Ground(40, 0xC98A4A, 0xDDA060).Moved(0, -0.05f, 0)).ToNode("Ground", castsShadow: false),
            Once.Make(() => Land.Merge(Ring().Concat(Crowd()), 6)).ToNodes(),
            Once.Make(() => Land.Merge(Tent(), 8)).ToNodes(new() { TwoSided = true }),
            Confetti.ToNode(new(0, 7, 6)),
        },
    };

    /// <summary>A few bits of glitter always drifting down in the light.</summary>
    private static readonly ParticleStyle Confetti = Effects.Confetti with { Rate = 3, Burst = 0, Prewarm = true, Duration = float.PositiveInfinity, Life = (6, 8), Area = new(10, 0.5f, 6), Velocity = new(0, -0.4f, 0), Gravity = 0.02f };

    private static IEnumerable<Mesh> Ring()
    {
        yield return Land.Slab(0xF2D49A, 0.04f, 32).Scaled(4.2f, 1, 4.2f).Moved(0, -0.02f, 0.6f);
        for (var i = 0; i < 28; i++)
        {
            // Each of the 28 blocks has about 0.987 of the circle, so a length of 0.95 leaves a
            // small gap. The count must stay even, or two blocks of one colour would meet where
            // the circle closes.
            var angle = i * 360f / 28;
            yield return Shapes.Box(0.95f, 0.32f, 0.3f, 0.08f).Painted(i % 2 == 0 ? Red : Cream).Turned(0, angle, 0).Moved(Maths.Sin(angle) * 4.4f, 0.16f, 0.6f + Maths.Cos(angle) * 4.4f);
        }

        foreach (var x in new[] { -4.5f, 4.5f })
        {
            // Twelve cylinders, each about 1.083 high, stack up to exactly Peak, where the gold
            // ball goes.
            yield return Shapes.Join(Enumerable.Range(0, 12).Select(i => Shapes.Cylinder(0.22f, Peak / 12, 10).Painted(i % 2 == 0 ? Red : Cream).Moved(0, i * Peak / 12, 0))).Moved(x, 0, 10);
            yield return Shapes.Sphere(0.35f, 10).Painted(Gold).Moved(x, Peak, 10);
        }
    }

    /// <summary>Benches in tiers round the back of the ring, and the crowd on them: round heads and bodies of many colours.</summary>
    private static IEnumerable<Mesh> Crowd()
    {
        Color[] shirts = [0x3A7FE0, 0x5CC85A, 0xFFD23A, 0xFF7A1A, 0xB85AE0, 0xFF6FA0, 0x4AC4C4];
        Color[] faces = [0xFFDCC6, 0xE8B08A, 0xB8805A, 0x8A5A3A];
        var dice = new Random(4);
        for (var tier = 0; tier < 4; tier++)
        {
            // Radii run from 8.5 to 12.4 and heights from 0.5 to 2.6, so each row looks over the
            // one in front and the last stays inside the wall.
            var (radius, height) = (8.5f + tier * 1.3f, 0.5f + tier * 0.7f);
            // Steps of 9 from -80 give 18 seats, the last at 73. Each tier is then turned 4
            // degrees further, so heads don't line up from row to row.
            for (var angle = -80f; angle <= 80; angle += 9)
            {
                var turn = angle + tier * 4;
                var at = new Vector3(Maths.Sin(turn) * radius, 0, 0.6f + Maths.Cos(turn) * radius);
                yield return Shapes.Box(1.5f, height, 1.2f, 0.05f).Painted(tier % 2 == 0 ? 0x3A5AB8 : 0x4A6ACC).Turned(0, turn, 0).Moved(at + new Vector3(0, height / 2, 0));
                // About 85 in 100 seats are filled. An empty one draws no colours, so changing the
                // share also recolours the people after it.
                if (dice.NextSingle() < 0.85f)
                {
                    // Moves the sitter 0.2 from the bench's middle towards the origin, where the
                    // pet stands. The length is never zero, since the nearest tier is 8.5 from the
                    // ring's centre.
                    var seat = at + new Vector3(0, height, 0) - Vector3.Normalize(at with { Y = 0 }) * 0.2f;
                    // The body's half height is 0.36, so at 0.35 it just touches the bench. The
                    // head at 0.85 overlaps its top.
                    yield return Shapes.Sphere(0.3f, 8).Scaled(1, 1.2f, 0.9f).Painted(shirts[dice.Next(shirts.Length)]).Moved(seat + new Vector3(0, 0.35f, 0));
                    yield return Shapes.Sphere(0.22f, 8).Painted(faces[dice.Next(faces.Length)]).Moved(seat + new Vector3(0, 0.85f, 0));
                }
            }
        }
    }

    /// <summary>Striped walls, the peaked roof, and strings of bunting from the poles to the eaves.</summary>
    private static IEnumerable<Mesh> Tent()
    {
        const int panels = 32;
        for (var i = 0; i < panels; i++)
        {
            var angle = i * 360f / panels;
            // A flat panel needs about 2.955 to meet its neighbours, slightly more than the arc of
            // 2.945. The extra 0.05 closes the corners.
            var width = 2 * MathF.PI * Wall / panels + 0.05f;
            yield return Shapes.Box(width, Eaves, 0.1f).Painted((i % 2 == 0 ? Red : Cream).Darker(0.15f), i % 2 == 0 ? Red : Cream).Turned(0, angle, 0).Moved(Maths.Sin(angle) * Wall, Eaves / 2, 0.6f + Maths.Cos(angle) * Wall);
            // One roof wedge: u runs across the panel and v from eaves to tip. At v = 0 the radius
            // is 15 and the height 6.5; at v = 1 the edges meet at height 14.
            yield return Shapes.Sheet(1, 1, (u, v) =>
            {
                var a = angle + (u - 0.5f) * 360f / panels;
                var r = Wall * (1 - v);
                return new(Maths.Sin(a) * r, Eaves + (Peak + 1 - Eaves) * v, 0.6f + Maths.Cos(a) * r);
            }).Painted(i % 2 == 0 ? Red : Cream, (i % 2 == 0 ? Red : Cream).Lighter(0.2f));
        }

        Color[] flags = [Red, Gold, 0x3A7FE0, 0x5CC85A, Cream];
        foreach (var (from, to) in new[] { (new Vector3(-4.5f, 8.5f, 10), new Vector3(-12, Eaves, -2)), (new Vector3(4.5f, 8.5f, 10), new Vector3(12, Eaves, -2)), (new Vector3(-4.5f, 9, 10), new Vector3(4.5f, 9, 10)), (new Vector3(-4.5f, 7.5f, 10), new Vector3(-9, Eaves, 12)), (new Vector3(4.5f, 7.5f, 10), new Vector3(9, Eaves, 12)) })
        {
            // Starts at 1 and stops at 13, so no flag hangs at either end of a string.
            for (var i = 1; i < 14; i++)
            {
                var along = i / 14f;
                // The sine makes the string sag by 0.9 in the middle and not at all at its ends.
                // On the first string, i = 7 gives a height of 7.5 - 0.9 = 6.6.
                var at = Vector3.Lerp(from, to, along) - new Vector3(0, MathF.Sin(along * MathF.PI) * 0.9f, 0);
                yield return Shapes.Cone(0.22f, 0.45f, 3).Turned(180, 0, 0).Painted(flags[i % flags.Length]).Moved(at);
            }
        }
    }
}
