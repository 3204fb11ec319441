/*
 * Builds the fair's meshes from simple shapes and holds the measurements that place them. Still
 * gathers the fixed pieces and Land.Merge joins them by square of ground; moving parts are
 * modelled about their own pivot, to be placed with the matching At, height and radius values.
 * Lights are separate meshes because they are drawn with the unlit Glow material. Meshes are made
 * through Once.Make, and one maker may read another, so they must not form a circle. Prepare runs
 * many makers on several threads, so a maker must not change shared state.
 */
namespace Zumbly.Art.Scenery;

/// <summary>
/// The fair: a round of grass inside a hedge and a ring of trees, a paved avenue from the gate to the big wheel, a
/// ring path past the rides, stalls, lamps, bunting, and five rides, each as the parts that stand still and the
/// parts that move. The ground is flat at y = 0; the walker comes in at -z.
/// </summary>
public static class Fairground
{
    /// <summary>How far from the middle one may walk.</summary>
    public const float WalkRadius = 23;

    /// <summary>
    /// The middle line of the ring path. IsOnPath and Ground both take 1.5 either side of it, so
    /// the path runs from 7 to 10 and the two have to change together.
    /// </summary>
    public const float RingRadius = 8.5f;

    /// <summary>
    /// GateAt is worked out from this field, and static fields are set in the order they are
    /// written, so Start has to stay above it.
    /// </summary>
    public static readonly Vector3 Start = new(0, 0, -19);

    /// <summary>The gate behind the start, whose two pillars stand this far either side of the avenue.</summary>
    public static readonly Vector3 GateAt = Start + new Vector3(0, 0, -3.5f);

    /// <summary>
    /// GatePillarX also sets the width of the gap that HasHedge leaves. The height is the 4.2
    /// pillar plus its 0.9 cone, written as plain numbers in Gate, so a change there must be
    /// repeated here.
    /// </summary>
    public const float GatePillarX = 3, GatePillarHeight = 5.1f;

    /// <summary>The hedge round the edge, and how high it grows.</summary>
    public const float HedgeRadius = WalkRadius + 1.4f, HedgeHeight = 2.2f;

    /// <summary>Whether the hedge grows at a point of its ring: everywhere but the gap at the gate.</summary>
    public static bool HasHedge(Vector3 at) => MathF.Abs(at.X) > GatePillarX || at.Z > 0;

    /// <summary>
    /// IsOnPath ends the avenue 3 short of this point, at z = 15, and IsNearThings keeps plants 4
    /// away from it.
    /// </summary>
    public static readonly Vector3 FerrisAt = new(0, 0, 18);
    public const float WheelRadius = 6;
    /// <summary>
    /// Leaves room under the wheel: the lowest pivot is at 8.8 - 6 = 2.8 and a cabin reaches 2.05
    /// below its pivot, so its floor passes at 0.75, above the stand's base, whose top is at 0.5. A
    /// bigger wheel or a deeper cabin needs a higher hub.
    /// </summary>
    public const float HubHeight = 8.8f;
    /// <summary>
    /// FerrisWheel takes its axles and twice as many spokes from this count, so they stay in line
    /// if it changes. Cabins belong at i * 360 / Gondolas degrees.
    /// </summary>
    public const int Gondolas = 8;

    public static readonly Vector3 CarouselAt = new(-13, 0, 4);
    /// <summary>
    /// The edge of the deck. The base, roof and scallops reach 0.4 further, and the poles stand 1
    /// inside it.
    /// </summary>
    public const float CarouselRadius = 4;
    /// <summary>
    /// The deck has one pole for each horse, at i * 360 / Horses degrees and a radius of 3, so
    /// horses must be placed by the same sum.
    /// </summary>
    public const int Horses = 6;

    public static readonly Vector3 SwingsAt = new(-12, 0, -10);
    public const float SwingsTop = 6;
    public const int Chairs = 8;
    /// <summary>
    /// The seat is modelled 0.05 below the end of the chains, so a chair hanging straight down from
    /// SwingsTop has its seat at about 6 - 3.05 = 2.95 above the ground.
    /// </summary>
    public const float ChainLength = 3;

    public static readonly Vector3 ShipAt = new(13.5f, 0, -9);
    /// <summary>
    /// Frame and hull both measure from this height. At rest the keel is 5.7 below the pivot, which
    /// is 0.3 above the ground and level with the top of the frame's slab, so a deeper hull would
    /// cut into it.
    /// </summary>
    public const float ShipPivot = 6;

    /// <summary>The bumper cars' floor, as x and z from and to.</summary>
    public static readonly Rect Arena = new(8, 1, 10, 8);

    /// <summary>Low railings to jump over: where each stands, and which way it runs.</summary>
    public static readonly (Vector3 At, float Yaw)[] Railings =
    [
        (new(0, 0, -9), 0), (new(-7.6f, 0, -4), 62), (new(7.6f, 0, -4), -62), (new(-3.8f, 0, 7.6f), -26), (new(3.8f, 0, 7.6f), 26),
    ];

    /// <summary>
    /// The height is that of the upper rail's middle; the rail's top is at 0.49 and the knobs on
    /// the posts reach 0.6.
    /// </summary>
    public const float RailingWidth = 3.2f, RailingHeight = 0.45f;

    /// <summary>Stalls: where each stands, which way its counter faces, and what it sells.</summary>
    public static readonly (Vector3 At, float Yaw, int Kind)[] Stalls =
    [
        (new(-5, 0, -15), 90, 0), (new(5, 0, -15), -90, 1), (new(-6, 0, 13.5f), 140, 2), (new(6, 0, 13.5f), -140, 3),
    ];

    /// <summary>The fountain in the middle.</summary>
    public const float FountainRadius = 1.9f;

    private static readonly Color Paving = 0xF2D9B0, PavingDark = 0xE0BE8E, Lawn = 0x7CCB56, LawnLight = 0xA6E06A;

    /// <summary>
    /// Strings of lights take these in turn by remainder. The rings of 48, 32 and 36 lights are
    /// multiples of four, so the pattern meets itself without a seam; a different number of colours
    /// could break that.
    /// </summary>
    private static readonly Color[] Bulbs = [0xFFE66B, 0xFF8FB8, 0x8FE3FF, 0xFFFFFF];

    /// <summary>
    /// Each read builds a new object, so a caller that changes its copy leaves the others as they
    /// were.
    /// </summary>
    public static Lighting Light => new() { ShadowRadius = 9, FogStart = 30, FogEnd = 150, Horizon = 0xE8F4FF, SkyTop = 0x52ACF2 };

    /// <summary>Lamp bulbs and the lights on the rides: drawn unlit, so that they glow.</summary>
    public static Material Glow => Once.Make(() => new Material { Unlit = true });

    /// <summary>
    /// True on the avenue, where x is within 2.2 and z lies between -29 and 15, or on the ring
    /// between 7 and 10 from the middle. So (0, -25) is on a path, and (0, 16) is not. The edges
    /// themselves count as off the path.
    /// </summary>
    public static bool IsOnPath(float x, float z)
    {
        var r = MathF.Sqrt(x * x + z * z);
        return (MathF.Abs(x) < 2.2f && z < FerrisAt.Z - 3 && z > -WalkRadius - 6) || MathF.Abs(r - RingRadius) < 1.5f;
    }

    /// <summary>The grass out to the far hills, with the paths laid on it.</summary>
    public static Mesh Ground => Once.Make(() => Shapes.Join(
        Land.Ground(95, Lawn, LawnLight),
        Shapes.Box(4.4f, 0.04f, 36, 0.01f).Painted(Paving).Moved(0, 0, -6),
        Shapes.Lathe(48, (RingRadius + 1.5f, 0.045f), (RingRadius - 1.5f, 0.045f)).Painted(Paving).BothSides(),
        Shapes.Join(Enumerable.Range(0, 17).Select(i => Shapes.Box(4.4f, 0.05f, 0.12f).Painted(PavingDark).Moved(0, 0, -23 + i * 2.2f))),
        Shapes.Lathe(48, (RingRadius + 1.6f, 0.05f), (RingRadius + 1.45f, 0.05f)).Painted(PavingDark).BothSides(),
        Shapes.Lathe(48, (RingRadius - 1.45f, 0.05f), (RingRadius - 1.6f, 0.05f)).Painted(PavingDark).BothSides()).WithoutEmptyTriangles());

    /// <summary>Everything that stands still round the rides, merged into squares of the ground.</summary>
    public static Mesh[] Scenery => Once.Make(() => Land.Merge(Still(), 8));

    /// <summary>The tufts of grass and the flowers strewn over the lawn: too small for their shadows to matter, so drawn apart from the scenery, which casts them.</summary>
    public static Mesh[] LawnPlants => Once.Make(() => Land.Merge(
        Land.Strew(21, 160, new(-22, -22, 44, 44), [Plants.Grass(0x8FD65A), Plants.Flower(0xFFA9C9), Plants.Flower(0xFFE066), Plants.Grass(0x74C44E)], spot => !IsNearThings(spot)), 8));

    /// <summary>The bulbs of the lamps and the bunting's lights, in squares like the scenery.</summary>
    public static Mesh[] Lamps => Once.Make(() => Land.Merge(LampBulbs(), 12));

    /// <summary>
    /// Two rings of hills, the second turned by 11 degrees against the first.
    /// </summary>
    public static Mesh Distance => Once.Make(() => Shapes.Join(
        Land.Hills(70, 18, 0x86CF7E, 0xB4E6A0, 7),
        Land.Hills(95, 30, 0x7DBB8C, 0xCFE8DA, 8).Turned(0, 11, 0)).WithoutEmptyTriangles());

    /// <summary>Makes the meshes side by side, so that the first visit opens sooner.</summary>
    public static void Prepare() => Parallel.Invoke(
        () => _ = Ground, () => _ = Scenery, () => _ = LawnPlants, () => _ = Lamps, () => _ = Distance, () => _ = FerrisStand, () => _ = FerrisWheel,
        () => _ = CarouselBase, () => _ = CarouselDeck, () => _ = SwingTower, () => _ = SwingCanopy, () => _ = ShipFrame, () => _ = ShipHull, () => _ = ArenaMesh);

    /// <summary>
    /// Yields the pieces one at a time, already in their places, for Scenery to merge. Nothing here
    /// can move afterwards, so parts of a ride that turn or swing must have meshes of their own.
    /// </summary>
    private static IEnumerable<Mesh> Still()
    {
        // A hedge round the edge, and trees behind it that hide the horizon.
        var hedge = Plants.Bush(0x4FA83C, 2).Scaled(1.6f, 1.3f, 1.2f).AboveGround();
        // Bushes stand every 6.43 degrees, starting at +z. Near the gate, numbers 27, 28 and 29
        // have x within about 2.73 of the middle, so HasHedge drops them; the next ones, at about
        // 5.43, stay. That leaves 53 bushes.
        for (var i = 0; i < 56; i++)
        {
            var turn = 360f * i / 56;
            var at = Quaternion.Euler(0, turn, 0) * new Vector3(0, 0, HedgeRadius);
            if (HasHedge(at))
            {
                yield return hedge.Placed(at, turn + 90);
            }
        }

        // The fixed seed gives the same trees on each run. The draws come in a set order, so
        // adding, removing or swapping one changes the trees after it.
        var dice = new Random(12);
        Color[] leaves = [0x5DB84A, 0x4FA83C, 0x7CC850, 0x3F9E3A];
        for (var i = 0; i < 44; i++)
        {
            // Trees are 8.18 degrees apart and move by at most 3 either way, so neighbours keep at
            // least 2.18 degrees between them and never swap places.
            var turn = 360f * i / 44 + dice.Range(-3f, 3f);
            var at = Quaternion.Euler(0, turn, 0) * new Vector3(0, 0, WalkRadius + 4 + dice.Range(0f, 6f));
            // Every fourth tree is a pine, which makes 11 of the 44. A pine takes no draw for
            // leaves, so changing the share of pines also shifts the later draws.
            yield return (i % 4 == 0 ? Plants.Pine(0x4E9E5E, 0x8FD08A) : Plants.FarTree(dice.Pick(leaves), i % 3)).Placed(at, turn, dice.Range(1.3f, 1.8f));
        }

        // The gate behind the start, with its arch.
        yield return Gate.Moved(GateAt);

        foreach (var (at, yaw) in Railings)
        {
            yield return Railing.Placed(at, yaw);
        }

        foreach (var (at, yaw, kind) in Stalls)
        {
            yield return Stall(kind).Placed(at, yaw);
        }

        foreach (var at in LampPosts)
        {
            yield return LampPost.Moved(at);
        }

        foreach (var (from, to) in BuntingRuns)
        {
            yield return Bunting(from, to);
        }

        yield return Fountain;

        // Flower beds inside the ring, and tubs of flowers along the avenue.
        for (var i = 0; i < 4; i++)
        {
            // The diagonals put the beds about 3.1 from both axes, clear of the avenue's half
            // width of 2.2, and between the fountain and the ring path.
            var turn = 45 + i * 90f;
            yield return FlowerBed.Placed(Quaternion.Euler(0, turn, 0) * new Vector3(0, 0, 4.4f), turn);
        }

        for (var i = 0; i < 6; i++)
        {
            // The division i / 2 is between whole numbers and comes first, so the tubs stand in
            // pairs at z = -20, -15.5 and -11. Writing it with a float would stagger the two
            // sides.
            yield return Tub(Bright(i)).Moved(i % 2 == 0 ? -2.9f : 2.9f, 0, -20 + i / 2 * 4.5f);
        }
    }

    /// <summary>
    /// Tells Strew where not to plant. The 6.5 round the middle covers the fountain and the flower
    /// beds, whose outer edge is at about 5.3. Arena's Y and Height stand for z here, so with its
    /// margin of 0.5 the floor blocks x from 7.5 to 18.5 and z from 0.5 to 9.5.
    /// </summary>
    private static bool IsNearThings(Vector3 spot) =>
        IsOnPath(spot.X, spot.Z) || spot.Flat.Length() > WalkRadius || spot.Flat.Length() < FountainRadius + 4.6f
        || Vector3.Distance(spot, FerrisAt) < 4 || Vector3.Distance(spot, CarouselAt) < CarouselRadius + 0.5f
        || Vector3.Distance(spot, SwingsAt) < 1.5f || Vector3.Distance(spot, ShipAt) < 3
        || (spot.X > Arena.X - 0.5f && spot.X < Arena.X + Arena.Width + 0.5f && spot.Z > Arena.Y - 0.5f && spot.Z < Arena.Y + Arena.Height + 0.5f);

    /// <summary>
    /// Counts on from zero and wraps after five, so 5 gives the same red as 0. The last colour
    /// answers to a remainder of 4, and would also catch negative numbers that are not multiples of
    /// five.
    /// </summary>
    private static Color Bright(int i) => (i % 5) switch { 0 => 0xFF6B6B, 1 => 0xFFC93C, 2 => 0x5BC0FF, 3 => 0x7ED957, _ => 0xFF8FD0 };

    /// <summary>
    /// The order matters: the first eight are the avenue's pairs, from z = -20 to -2, and
    /// BuntingRuns skips just those to find the ring. The ring's lamps start at 22.5 degrees, which
    /// puts the nearest ones about 4 from the avenue's middle line rather than on it.
    /// </summary>
    public static IEnumerable<Vector3> LampPosts =>
    [
        .. Enumerable.Range(0, 4).SelectMany(i => new Vector3[] { new(-2.6f, 0, -20 + i * 6), new(2.6f, 0, -20 + i * 6) }),
        .. Enumerable.Range(0, 8).Select(i => Quaternion.Euler(0, 22.5f + i * 45, 0) * new Vector3(0, 0, RingRadius + 1.9f)),
    ];

    // Tall enough that the bunting strung between the lamps hangs above the walking camera, never across its view.
    private const float LampHeight = 4.3f;

    private static IEnumerable<(Vector3 From, Vector3 To)> BuntingRuns
    {
        // Gives 18 runs: four across the avenue, six along its sides and eight round the ring. The
        // avenue's coordinates are written out again here, so moving those lamps in LampPosts
        // means moving these ends too.
        get
        {
            var top = new Vector3(0, LampHeight - 0.3f, 0);
            for (var i = 0; i < 4; i++)
            {
                yield return (new Vector3(-2.6f, 0, -20 + i * 6) + top, new Vector3(2.6f, 0, -20 + i * 6) + top);
                // The last pair has no lamp after it, so only the first three start runs along the
                // avenue.
                if (i < 3)
                {
                    yield return (new Vector3(-2.6f, 0, -20 + i * 6) + top, new Vector3(-2.6f, 0, -14 + i * 6) + top);
                    yield return (new Vector3(2.6f, 0, -20 + i * 6) + top, new Vector3(2.6f, 0, -14 + i * 6) + top);
                }
            }

            // Kept as a list because the loop needs its count and looks lamps up by number.
            var ring = LampPosts.Skip(8).ToList();
            for (var i = 0; i < ring.Count; i++)
            {
                // The remainder joins the eighth lamp back to the first and so closes the ring.
                yield return (ring[i] + top, ring[(i + 1) % ring.Count] + top);
            }
        }
    }

    /// <summary>
    /// A parabola stands in for a hanging line: 4t(1 - t) is 0 at both ends and 1 halfway. For a
    /// run of 5.2 across the avenue the depth is 0.416, so its middle hangs at 4 - 0.416, about
    /// 3.58.
    /// </summary>
    private static Vector3 Sag(Vector3 from, Vector3 to, float t, float depth) => Vector3.Lerp(from, to, t) - new Vector3(0, depth * 4 * t * (1 - t), 0);

    /// <summary>Where each bunting flag hangs from its line.</summary>
    public static IEnumerable<Vector3> BuntingFlags => BuntingRuns.SelectMany(run => Flags(run.From, run.To));

    private static IEnumerable<Vector3> Flags(Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        // Splits the run into steps of roughly 0.55, and at least three. A run of 5.2 gives nine
        // steps and so eight flags, since both ends are left free for the lamp posts.
        var flags = Math.Max(3, (int)(length / 0.55f));
        return Enumerable.Range(1, flags - 1).Select(i => Sag(from, to, (float)i / flags, length * 0.08f));
    }

    private static Mesh Bunting(Vector3 from, Vector3 to)
    {
        // The share of 0.08 is also used in Flags and LampBulbs. All three must agree, or the
        // flags and lights would leave the line.
        var depth = Vector3.Distance(from, to) * 0.08f;
        var line = Shapes.Tube([.. Enumerable.Range(0, 9).Select(i => Sag(from, to, i / 8f, depth))], 0.02f, 0.02f, 4).Painted(0xFFFFFF);
        var along = (to - from).Flat.Normalized;
        // The heading of the run on the ground, in degrees, where 0 points along +z. The flag is
        // thin along its own z, so the 90 added below turns its broad side along the line.
        var yaw = MathF.Atan2(along.X, along.Z) * 180 / MathF.PI;
        // Flattening a three-sided cone makes a pennant, and the half turn about x points its tip
        // down.
        var flag = Shapes.Cone(0.2f, 0.38f, 3).Scaled(1, 1, 0.12f).Turned(180, 0, 0);
        return Shapes.Join([line, .. Flags(from, to).Select((at, i) => flag.Painted(Bright(i + 1)).Placed(at, yaw + 90))]);
    }

    private static IEnumerable<Mesh> LampBulbs()
    {
        foreach (var at in LampPosts)
        {
            yield return Shapes.Sphere(0.26f, 8).Painted(0xFFF1B8).Moved(at + new Vector3(0, LampHeight + 0.2f, 0));
        }

        // Little lights along each run of bunting, between the flags.
        var bulb = Shapes.Sphere(0.06f, 5);
        // Seven lights per run sit at (i + 0.5) / 7, half a step in from either end, so that none
        // lands on a lamp post. They are raised by 0.02, the line's radius, to rest on top of it.
        foreach (var (from, to) in BuntingRuns)
        {
            var depth = Vector3.Distance(from, to) * 0.08f;
            for (var i = 0; i < 7; i++)
            {
                yield return bulb.Painted(Bulbs[i % Bulbs.Length]).Moved(Sag(from, to, (i + 0.5f) / 7, depth) + new Vector3(0, 0.02f, 0));
            }
        }
    }

    /// <summary>
    /// In Lathe, each pair is a radius and a height. The gap between the post's top at 4.3 and the
    /// cap leaves room for the bulb, which LampBulbs centres at 4.5.
    /// </summary>
    private static Mesh LampPost => Once.Make(() => Shapes.Join(
        Shapes.Lathe(8, (0.22f, 0.2f), (0.18f, 0.1f), (0.25f, 0)).Painted(0x3A4A6A),
        Shapes.Cylinder(0.07f, LampHeight, 6).Painted(0x3A4A6A),
        Shapes.Lathe(8, (0, LampHeight + 0.62f), (0.3f, LampHeight + 0.45f), (0.12f, LampHeight + 0.38f)).Painted(0x3A4A6A),
        Shapes.Torus(0.12f, 0.04f, 8).Painted(0xFFC93C).Moved(0, LampHeight, 0)));

    /// <summary>A low railing, red and white, to jump over: its width runs along x.</summary>
    public static Mesh Railing => Once.Make(() =>
    {
        var half = RailingWidth / 2;
        var post = Shapes.Join(Shapes.Cylinder(0.07f, RailingHeight + 0.05f, 6).Painted(0xFFFFFF), Shapes.Sphere(0.09f, 6).Painted(0xFF5A5A).Moved(0, RailingHeight + 0.06f, 0));
        // Adding half starts the stripes at the rail's left end; 3.2 divided by 0.4 gives eight
        // whole red and white pairs. The colour is picked before the rail is moved, so both rails
        // match.
        var rail = Shapes.Box(RailingWidth, 0.08f, 0.08f, 0.02f).Painted(point => Maths.Repeat(point.X + half, 0.4f) < 0.2f ? 0xFF5A5A : 0xFFFFFF);
        return Shapes.Join(post.Moved(-half, 0, 0), post.Moved(0, 0, 0), post.Moved(half, 0, 0), rail.Moved(0, RailingHeight, 0), rail.Moved(0, RailingHeight * 0.5f, 0));
    });

    private static Mesh Gate => Once.Make(() =>
    {
        // The quarter-of-a-right-angle-and-more is avoided by turning the four-sided cone 45
        // degrees, which lines its edges up with the square pillar.
        var pillar = Shapes.Join(Shapes.Box(0.8f, 4.2f, 0.8f, 0.08f).Painted(0xFFF3DC).Moved(0, 2.1f, 0), Shapes.Cone(0.6f, 0.9f, 4).Turned(0, 45, 0).Painted(0xFF6B6B).Moved(0, 4.2f, 0));
        // Nine points run from one pillar to the other in steps of 0.75, and half a sine wave
        // lifts the middle to 4.9. The -3 and the step follow GatePillarX by hand.
        var arch = Shapes.Tube([.. Enumerable.Range(0, 9).Select(i => new Vector3(-3 + i * 0.75f, 4 + 0.9f * MathF.Sin(i / 8f * MathF.PI), 0))], 0.22f, 0.22f, 8).Painted(0xFF6B6B);
        var sign = Shapes.Box(3.4f, 0.9f, 0.2f, 0.1f).Painted(0xFFC93C).Moved(0, 4.7f, -0.15f);
        var stars = Shapes.Join(Enumerable.Range(0, 5).Select(i => Shapes.Star(0.22f, 0.08f).Painted(Bright(i)).Moved(-1.2f + i * 0.6f, 4.7f, -0.3f)));
        return Shapes.Join(pillar.Moved(-GatePillarX, 0, 0), pillar.Moved(GatePillarX, 0, 0), arch, sign, stars);
    });

    /// <summary>
    /// The profile climbs from the basin's floor over the rim and down the outside, so the bowl is
    /// open. The water lies at 0.4, between the floor at 0.12 and the inner lip at 0.5.
    /// </summary>
    private static Mesh Fountain => Once.Make(() => Shapes.Join(
        Shapes.Lathe(24, (0, 0.12f), (FountainRadius - 0.3f, 0.12f), (FountainRadius - 0.3f, 0.5f), (FountainRadius, 0.55f), (FountainRadius, 0)).Painted(0xE8E0F0, 0xFFFFFF),
        Shapes.Disc(FountainRadius - 0.3f, 24).Painted(0x6EC8F0).Moved(0, 0.4f, 0),
        Shapes.Lathe(12, (0.25f, 1.6f), (0.18f, 0.4f)).Painted(0xFFFFFF),
        Shapes.Lathe(16, (0, 1.7f), (0.8f, 1.55f), (0.85f, 1.6f), (0.2f, 1.45f)).Painted(0xE8E0F0, 0xFFFFFF),
        Shapes.Sphere(0.3f, 8).Painted(0x8FE3FF).Moved(0, 1.9f, 0)));

    /// <summary>
    /// Fourteen flowers stand in two rows of seven, 0.43 apart. The second row starts at i = 7,
    /// where 7 % 3 is 1, so its colours are shifted against the first row.
    /// </summary>
    private static Mesh FlowerBed => Once.Make(() => Shapes.Join(
    [
        Shapes.Lathe(16, (0, 0.2f), (1.6f, 0.2f), (1.7f, 0)).Scaled(1, 1, 0.55f).Painted(0x7A5238),
        .. Enumerable.Range(0, 14).Select(i => Plants.Flower(i % 3 == 0 ? 0xFF6B9E : i % 3 == 1 ? 0xFFE066 : 0xFFFFFF).Placed(new(-1.3f + i % 7 * 0.43f, 0.18f, i < 7 ? -0.22f : 0.22f), i * 40, 1.8f)),
    ]));

    /// <summary>
    /// The colour is also handed to Once.Make, to tell one tub from another. The six tubs ask for
    /// only five colours, as the sixth repeats the first.
    /// </summary>
    private static Mesh Tub(Color flowers) => Once.Make(
        () => Shapes.Join(
        [
            Shapes.Lathe(10, (0, 0.55f), (0.42f, 0.55f), (0.34f, 0)).Painted(0xC8734A, 0xE0905E),
            Plants.Clump(3, 4, new(0.22f, 0.08f, 0.22f), 0.3f, 0.1f).Painted(0x4FA83C, 0x7CC850).Moved(0, 0.62f, 0),
            .. Enumerable.Range(0, 6).Select(i => Shapes.Sphere(0.09f, 5).Painted(flowers).Moved(Quaternion.Euler(0, i * 60, 0) * new Vector3(0.24f, 0.82f, 0))),
        ]),
        flowers);

    /// <summary>A stall with a striped awning, a counter facing +z and what it sells on the roof.</summary>
    public static Mesh Stall(int kind) => Once.Make(
        () =>
        {
            Color[] stripes = [0xFF6B6B, 0x5BC0FF, 0xFF8FD0, 0x7ED957];
            // Stripes wrap after four kinds, while Wares gives its last goods to any kind it does
            // not list. Kind 4 would therefore have the stripes of 0 and the goods of 3. A
            // negative kind can fail on the lookup.
            var stripe = stripes[kind % stripes.Length];
            var body = Shapes.Box(2.6f, 1.1f, 1.6f, 0.06f).Painted(0xFFF3DC).Moved(0, 0.55f, 0);
            var counter = Shapes.Box(2.8f, 0.1f, 0.5f, 0.03f).Painted(0xB57A4A).Moved(0, 1.12f, 0.7f);
            var posts = Shapes.Join(new[] { (-1.25f, 0.7f), (1.25f, 0.7f), (-1.25f, -0.7f), (1.25f, -0.7f) }.Select(p => Shapes.Cylinder(0.06f, 2.4f, 6).Painted(0xFFFFFF).Moved(p.Item1, 0, p.Item2)));
            // Tilting about x leaves each point's x as it was, so the stripes stay straight from
            // back to front. The width of 3 holds five pairs.
            var awning = Shapes.Box(3, 0.12f, 2.2f, 0.05f).Turned(-12, 0, 0).Painted(point => Maths.Repeat(point.X + 1.5f, 0.6f) < 0.3f ? stripe : 0xFFFFFF).Moved(0, 2.45f, 0.2f);
            var frill = Shapes.Join(Enumerable.Range(0, 10).Select(i => Shapes.Sphere(0.16f, 6).Scaled(1, 0.7f, 0.4f).Painted(i % 2 == 0 ? stripe : 0xFFFFFF).Moved(-1.35f + i * 0.3f, 2.2f, 1.3f)));
            return Shapes.Join(body, counter, posts, awning, frill, Wares(kind).Moved(0, 2.75f, 0));
        },
        kind);

    /// <summary>
    /// Modelled upwards from y = 0, which Stall puts on the roof at 2.75. In the balloons, each
    /// string's end and its balloon repeat the same sums for x and z, so both have to be changed
    /// together.
    /// </summary>
    private static Mesh Wares(int kind) => kind switch
    {
        0 => Shapes.Join(Shapes.Cone(0.3f, 0.8f, 10).Turned(180, 0, 0).Painted(0xE0A45E).Moved(0, 0.8f, 0), Shapes.Sphere(0.36f, 10).Painted(0xFFB3D0).Moved(0, 0.95f, 0), Shapes.Sphere(0.3f, 10).Painted(0xFFF3DC).Moved(0, 1.35f, 0), Shapes.Sphere(0.1f, 6).Painted(0xFF3B3B).Moved(0, 1.7f, 0)),
        1 => Shapes.Join(Shapes.Cylinder(0.05f, 0.9f, 5).Painted(0xFFFFFF), Plants.Clump(7, 5, new(0.3f, 0.25f, 0.3f), 0.4f, 0.12f).Painted(0xFF9FD0, 0xFFD6EA).Moved(0, 1.15f, 0)),
        2 => Shapes.Join(Enumerable.Range(0, 5).Select(i => Shapes.Join(
                Shapes.Tube([new(0, 0, 0), new(MathF.Sin(i * 1.3f) * 0.3f, 1.1f + i % 2 * 0.2f, MathF.Cos(i * 1.3f) * 0.2f)], 0.01f, 0.01f, 3).Painted(0xFFFFFF),
                Shapes.Sphere(0.26f, 9).Scaled(1, 1.2f, 1).Painted(Bright(i)).Moved(MathF.Sin(i * 1.3f) * 0.3f, 1.35f + i % 2 * 0.2f, MathF.Cos(i * 1.3f) * 0.2f)))),
        _ => Shapes.Join(Shapes.Lathe(10, (0.3f, 0.7f), (0.22f, 0)).Painted(point => Maths.Repeat(point.Y, 0.2f) < 0.1f ? 0xFF5A5A : 0xFFFFFF), Plants.Clump(9, 6, new(0.18f, 0.1f, 0.18f), 0.16f, 0.06f).Painted(0xFFE9A8, 0xFFFFFF).Moved(0, 0.75f, 0)),
    };

    /// <summary>A coin to pick up, standing on its edge, facing z.</summary>
    public static Mesh Coin => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(0.34f, 0.09f, 18).Painted(0xE8A52E).Moved(0, -0.045f, 0),
        Shapes.Cylinder(0.26f, 0.1f, 18).Painted(0xFFD84D).Moved(0, -0.05f, 0),
        Shapes.Star(0.15f, 0.12f).Turned(90, 0, 0).Painted(0xFFF3A0).Moved(0, 0, 0)).Turned(90, 0, 0).WithoutEmptyTriangles());

    // The big wheel: legs either side of the hub, and the wheel itself, which turns about z round the hub.
    public static Mesh FerrisStand => Once.Make(() =>
    {
        var hub = new Vector3(0, HubHeight, 0);
        // The legs lean in to 0.45 of their spread, so their tops are 0.63 either side of the
        // wheel's middle plane, just outside its rims.
        Mesh Leg(float x, float z) => Shapes.Tube([new(x, 0, z), hub + new Vector3(0, 0, z * 0.45f)], 0.2f, 0.14f, 8).Painted(0xFFFFFF);
        return Shapes.Join(
            Leg(-3.2f, -1.4f), Leg(3.2f, -1.4f), Leg(-3.2f, 1.4f), Leg(3.2f, 1.4f),
            Shapes.Cylinder(0.35f, 2, 12).Turned(90, 0, 0).Painted(0xFFC93C).Moved(0, HubHeight, 1),
            Shapes.Box(8, 0.5f, 4, 0.1f).Painted(0x8A9AB8, 0xB8C4DC).Moved(0, 0.25f, 0),
            Shapes.Box(2.4f, 0.3f, 1.2f, 0.08f).Painted(0xFF6B6B).Moved(0, 0.55f, -2.4f));
    });

    /// <summary>
    /// Modelled about the origin so that it can turn about z in place; the node that holds it
    /// belongs at HubHeight.
    /// </summary>
    public static Mesh FerrisWheel => Once.Make(() =>
    {
        var rims = Shapes.Join(
            Shapes.Torus(WheelRadius, 0.12f, 48).Turned(90, 0, 0).Moved(0, 0, -0.5f),
            Shapes.Torus(WheelRadius, 0.12f, 48).Turned(90, 0, 0).Moved(0, 0, 0.5f),
            Shapes.Torus(WheelRadius * 0.5f, 0.08f, 32).Turned(90, 0, 0)).Painted(0xFF6B9E);
        var spokes = Shapes.Join(Enumerable.Range(0, Gondolas * 2).Select(i =>
        {
            // Half the usual angle, because there are twice as many spokes as cabins: 22.5 degrees
            // each. Even ones go to the rim at z = -0.5 and odd ones to the other, so each rim
            // gets eight, and the even ones line up with the axles.
            var out_ = Quaternion.Euler(0, 0, i * 180f / Gondolas) * new Vector3(0, WheelRadius, 0);
            var z = i % 2 == 0 ? -0.5f : 0.5f;
            return Shapes.Tube([new(0, 0, z), out_ + new Vector3(0, 0, z)], 0.06f, 0.05f, 5);
        })).Painted(0xFFFFFF);
        var hub = Shapes.Cylinder(0.7f, 1.3f, 16).Turned(90, 0, 0).Painted(0xFFC93C).Moved(0, 0, -0.65f);
        // Each axle is 1.2 long and is moved back by 0.6, so it bridges both rims at 0.5 either
        // side and the cabin can hang between them.
        var axles = Shapes.Join(Enumerable.Range(0, Gondolas).Select(i =>
            Shapes.Cylinder(0.06f, 1.2f, 5).Turned(90, 0, 0).Moved(Quaternion.Euler(0, 0, i * 360f / Gondolas) * new Vector3(0, WheelRadius, 0) - new Vector3(0, 0, 0.6f)))).Painted(0xB8C4DC);
        return Shapes.Join(rims, spokes, hub, axles).WithoutEmptyTriangles();
    });

    /// <summary>The wheel's ring of lights, which turns with it.</summary>
    public static Mesh FerrisLights => Once.Make(() => Shapes.Join(Enumerable.Range(0, 48).Select(i =>
        Shapes.Sphere(0.09f, 5).Painted(Bulbs[i % Bulbs.Length]).Moved(Quaternion.Euler(0, 0, i * 7.5f) * new Vector3(0, WheelRadius + 0.12f, -0.62f)))).WithoutEmptyTriangles());

    /// <summary>A cabin hanging from its pivot at the origin.</summary>
    public static Mesh Gondola(Color color) => Once.Make(
        () => Shapes.Join(
            Shapes.Tube([new(0, 0, 0), new(0, -0.6f, 0)], 0.05f, 0.05f, 5).Painted(0xB8C4DC),
            Shapes.Lathe(12, (0, -0.6f), (0.75f, -0.7f), (0.8f, -0.78f), (0.1f, -0.85f)).Painted(color.Darker(0.15f), color),
            Shapes.Join(Enumerable.Range(0, 4).Select(i => Shapes.Cylinder(0.035f, 0.75f, 4).Moved(Quaternion.Euler(0, 45 + i * 90, 0) * new Vector3(0.6f, -1.55f, 0)))).Painted(0xFFFFFF),
            Shapes.Lathe(12, (0.72f, -1.3f), (0.78f, -1.6f), (0.8f, -1.95f), (0.55f, -2.05f), (0, -2.05f)).Painted(color, color.Lighter(0.15f))),
        color);

    // The carousel: a base that stands still, and a deck with its roof and poles that turns.
    public static Mesh CarouselBase => Once.Make(() => Shapes.Join(
        Shapes.Lathe(24, (0, 0.3f), (CarouselRadius + 0.3f, 0.3f), (CarouselRadius + 0.4f, 0)).Painted(0xC48AE0, 0xE0B8F0),
        Shapes.Lathe(6, (0.3f, 0.35f), (0.3f, 0.3f)).Painted(0xFFFFFF)));

    public static Mesh CarouselDeck => Once.Make(() =>
    {
        // The angle round the ride is turned into a number from 0 to 12, and its whole part picks
        // the colour. The very end gives 12, which is even like 0, so the seam does not show. An
        // odd number of sectors would put two like colours together.
        var deck = Shapes.Lathe(24, (0, 0.42f), (CarouselRadius, 0.42f), (CarouselRadius, 0.3f)).Painted(point => (int)((MathF.Atan2(point.Z, point.X) + MathF.PI) / MathF.Tau * 12) % 2 == 0 ? 0xFFF3DC : 0xFFD6EA);
        var column = Shapes.Lathe(12, (0.5f, 4.2f), (0.5f, 0.4f)).Painted(point => Maths.Repeat(point.Y, 0.5f) < 0.25f ? 0xFFC93C : 0xFF6B9E);
        var roof = Shapes.Lathe(24, (0, 5.9f), (0.4f, 5.7f), (CarouselRadius + 0.4f, 4.5f), (CarouselRadius + 0.4f, 4.2f), (0, 4.2f))
            .Painted(point => (int)((MathF.Atan2(point.Z, point.X) + MathF.PI) / MathF.Tau * 16) % 2 == 0 ? 0xFF6B6B : 0xFFFFFF);
        var top = Shapes.Join(Shapes.Cylinder(0.05f, 0.6f, 4).Painted(0xFFC93C).Moved(0, 5.9f, 0), Shapes.Cone(0.35f, 0.5f, 3).Scaled(1, 1, 0.1f).Turned(0, 0, -90).Painted(0xFF6B6B).Moved(0.3f, 6.3f, 0));
        var scallops = Shapes.Join(Enumerable.Range(0, 24).Select(i => Shapes.Sphere(0.28f, 6).Scaled(1, 0.8f, 0.3f).Painted(i % 2 == 0 ? 0xFFC93C : 0xFFFFFF).Placed(Quaternion.Euler(0, i * 15, 0) * new Vector3(0, 4.15f, CarouselRadius + 0.4f), i * 15)));
        // The poles run from 0.4 to 4.2, from just inside the deck to the underside of the roof,
        // so moving either means changing their length.
        var poles = Shapes.Join(Enumerable.Range(0, Horses).Select(i => Shapes.Cylinder(0.05f, 3.8f, 5).Moved(Quaternion.Euler(0, i * 360f / Horses, 0) * new Vector3(0, 0.4f, CarouselRadius - 1)))).Painted(0xFFE066);
        return Shapes.Join(deck, column, roof, top, scallops, poles).WithoutEmptyTriangles();
    });

    /// <summary>
    /// Has to be given the same turn as the deck to stay with the roof's edge, which it clears by
    /// 0.05.
    /// </summary>
    public static Mesh CarouselLights => Once.Make(() => Shapes.Join(Enumerable.Range(0, 32).Select(i =>
        Shapes.Sphere(0.08f, 5).Painted(Bulbs[i % Bulbs.Length]).Moved(Quaternion.Euler(0, i * 11.25f, 0) * new Vector3(0, 4.5f, CarouselRadius + 0.45f)))).WithoutEmptyTriangles());

    /// <summary>A carousel horse facing +x (round the ride), its saddle at about 1.4 above its pole's foot.</summary>
    public static Mesh Horse(Color color) => Once.Make(
        () =>
        {
            // The parts of the coat are joined before painting so that they share one colour; the
            // mane, tail, saddle and eyes bring their own. The legs differ in pose to suggest a
            // gallop.
            var coat = Shapes.Join(
                Shapes.Sphere(0.4f, 10).Scaled(1.5f, 0.8f, 0.75f).Moved(0, 1.25f, 0),
                Shapes.Tube([new(0.45f, 1.35f, 0), new(0.75f, 1.85f, 0)], 0.2f, 0.15f, 8),
                Shapes.Sphere(0.2f, 8).Scaled(1.5f, 0.9f, 0.8f).Moved(0.92f, 1.9f, 0),
                Shapes.Tube([new(0.35f, 1.05f, 0.15f), new(0.65f, 0.8f, 0.15f), new(0.55f, 0.55f, 0.15f)], 0.08f, 0.06f, 5),
                Shapes.Tube([new(0.35f, 1.05f, -0.15f), new(0.7f, 0.9f, -0.15f), new(0.85f, 0.7f, -0.15f)], 0.08f, 0.06f, 5),
                Shapes.Tube([new(-0.4f, 1.05f, 0.15f), new(-0.7f, 0.8f, 0.15f), new(-0.9f, 0.65f, 0.15f)], 0.08f, 0.06f, 5),
                Shapes.Tube([new(-0.4f, 1.05f, -0.15f), new(-0.6f, 0.75f, -0.15f), new(-0.5f, 0.5f, -0.15f)], 0.08f, 0.06f, 5),
                Shapes.Cone(0.07f, 0.18f, 5).Moved(0.85f, 2.02f, 0.08f), Shapes.Cone(0.07f, 0.18f, 5).Moved(0.85f, 2.02f, -0.08f)).Painted(color);
            var mane = Shapes.Tube([new(0.45f, 1.55f, 0), new(0.62f, 1.9f, 0), new(0.82f, 2.05f, 0)], 0.09f, 0.06f, 5).Painted(0xFFC93C);
            var tail = Shapes.Tube([new(-0.55f, 1.35f, 0), new(-0.85f, 1.2f, 0), new(-0.9f, 0.9f, 0)], 0.08f, 0.03f, 5).Painted(0xFFC93C);
            var saddle = Shapes.Sphere(0.24f, 8).Scaled(1.1f, 0.35f, 1.2f).Painted(0xFF6B6B).Moved(0, 1.55f, 0);
            var eyes = Shapes.Join(Shapes.Sphere(0.035f, 5).Moved(1.02f, 1.95f, 0.13f), Shapes.Sphere(0.035f, 5).Moved(1.02f, 1.95f, -0.13f)).Painted(0x2A2040);
            // Lowers the finished horse by 0.4, which brings the saddle's middle from 1.55 to
            // 1.15. Measure a rider's seat from the result, not from the numbers above.
            return Shapes.Join(coat, mane, tail, saddle, eyes).Moved(0, -0.4f, 0);
        },
        color);

    // The swing ride: a tower that stands still, and a canopy at its top that turns and swings the chairs out.
    public static Mesh SwingTower => Once.Make(() => Shapes.Join(
        Shapes.Lathe(16, (0, 0.3f), (1.4f, 0.3f), (1.5f, 0)).Painted(0x5BC0FF, 0x8FD8FF),
        Shapes.Lathe(12, (0.3f, SwingsTop), (0.45f, 0.3f)).Painted(point => Maths.Repeat(point.Y, 0.8f) < 0.4f ? 0xFFFFFF : 0x5BC0FF)));

    /// <summary>
    /// The origin is in the middle of the underside, so the canopy can be set on SwingsTop and
    /// turned about y. The profile runs back to the axis at height 0 to close the bottom, which is
    /// what people below see.
    /// </summary>
    public static Mesh SwingCanopy => Once.Make(() => Shapes.Join(
        Shapes.Lathe(20, (0, 1.4f), (0.3f, 1.3f), (3.4f, 0.3f), (3.4f, 0), (0, 0))
            .Painted(point => (int)((MathF.Atan2(point.Z, point.X) + MathF.PI) / MathF.Tau * 16) % 2 == 0 ? 0x5BC0FF : 0xFFFFFF),
        Shapes.Join(Enumerable.Range(0, 20).Select(i => Shapes.Sphere(0.25f, 6).Scaled(1, 0.8f, 0.3f).Painted(i % 2 == 0 ? 0xFFC93C : 0xFFFFFF).Placed(Quaternion.Euler(0, i * 18, 0) * new Vector3(0, -0.05f, 3.4f), i * 18))),
        Shapes.Sphere(0.3f, 8).Painted(0xFFC93C).Moved(0, 1.5f, 0)).WithoutEmptyTriangles());

    /// <summary>A chair hanging on two chains from its pivot at the origin.</summary>
    public static Mesh SwingChair(Color color) => Once.Make(
        () => Shapes.Join(
            Shapes.Tube([new(-0.22f, 0, 0), new(-0.22f, -ChainLength, 0)], 0.02f, 0.02f, 3).Painted(0xB8C4DC),
            Shapes.Tube([new(0.22f, 0, 0), new(0.22f, -ChainLength, 0)], 0.02f, 0.02f, 3).Painted(0xB8C4DC),
            Shapes.Box(0.55f, 0.08f, 0.5f, 0.03f).Painted(color).Moved(0, -ChainLength - 0.05f, 0),
            Shapes.Box(0.55f, 0.5f, 0.08f, 0.03f).Painted(color).Moved(0, -ChainLength + 0.2f, -0.22f)),
        color);

    // The swinging ship: an A-frame either side, and a hull that swings about x under the pivot.
    public static Mesh ShipFrame => Once.Make(() =>
    {
        var top = new Vector3(0, ShipPivot, 0);
        // Each leg keeps its x all the way up, so the two frames stand upright at 1.8 either side
        // and leave the space between them for the hull.
        Mesh Leg(float x, float z) => Shapes.Tube([new(x, 0, z), top + new Vector3(x, 0, 0)], 0.18f, 0.14f, 8).Painted(0xFFC93C);
        return Shapes.Join(Leg(-1.8f, -3), Leg(-1.8f, 3), Leg(1.8f, -3), Leg(1.8f, 3), Shapes.Cylinder(0.2f, 3.8f, 10).Turned(0, 0, 90).Painted(0xFF6B6B).Moved(1.9f, ShipPivot, 0),
            Shapes.Box(4.6f, 0.3f, 7.5f, 0.08f).Painted(0x8A9AB8, 0xB8C4DC).Moved(0, 0.15f, 0));
    });

    /// <summary>The ship, hanging from its pivot at the origin, bow towards +z.</summary>
    public static Mesh ShipHull => Once.Make(() =>
    {
        // Bends a grid into an open hull: u runs from stern to bow and v from one side under the
        // keel to the other. It needs both sides drawn because the inside can be seen.
        var hull = Shapes.Sheet(16, 6, (u, v) =>
        {
            var along = (u - 0.5f) * 8;
            // The ends curve up: 0 in the middle and 0.6 at 4 from it.
            var rise = 0.6f * along * along / 16;
            // Narrows from 1.35 in the middle to about 0.37 at the ends. At the present length the
            // root stays above zero; the Max matters only if the hull grows past about 4.12 either
            // way, where the root would otherwise have no value.
            var width = 1.3f * MathF.Sqrt(MathF.Max(0, 1 - along * along / 17)) + 0.05f;
            var angle = v * MathF.PI;
            return new(MathF.Cos(angle) * width, -ShipPivot + 1.4f + rise - MathF.Sin(angle) * 1.1f, along);
        }).BothSides().Painted(point => point.Y > -ShipPivot + 1.2f ? 0xFFF3DC : point.Y > -ShipPivot + 0.9f ? 0xFFC93C : 0x8A4A2E);
        var deck = Shapes.Box(2.4f, 0.1f, 6.6f, 0.05f).Painted(0xB57A4A).Moved(0, -ShipPivot + 1.35f, 0);
        // Ends 1.4 below the pivot, so the mast stays clear of the axle as the ship swings.
        var mast = Shapes.Cylinder(0.08f, 3.2f, 6).Painted(0x8A5A36).Moved(0, -ShipPivot + 1.4f, 0);
        var sail = Shapes.Box(0.05f, 1.6f, 1.8f, 0.02f).Painted(point => Maths.Repeat(point.Y, 0.5f) < 0.25f ? 0xFF6B6B : 0xFFFFFF).Moved(0, -ShipPivot + 3.3f, 0.1f);
        // The arms meet the axle at 1.5 either side, inside the legs at 1.8. Moving them outwards
        // would make them strike the frame.
        var arms = Shapes.Join(
            Shapes.Tube([new(-1.2f, -ShipPivot + 1.5f, -1.2f), new(-1.5f, 0, 0)], 0.1f, 0.1f, 6),
            Shapes.Tube([new(-1.2f, -ShipPivot + 1.5f, 1.2f), new(-1.5f, 0, 0)], 0.1f, 0.1f, 6),
            Shapes.Tube([new(1.2f, -ShipPivot + 1.5f, -1.2f), new(1.5f, 0, 0)], 0.1f, 0.1f, 6),
            Shapes.Tube([new(1.2f, -ShipPivot + 1.5f, 1.2f), new(1.5f, 0, 0)], 0.1f, 0.1f, 6)).Painted(0xFFFFFF);
        var flag = Shapes.Cone(0.25f, 0.5f, 3).Scaled(1, 1, 0.1f).Turned(0, 90, -90).Painted(0x5BC0FF).Moved(0, -ShipPivot + 4.4f, 0.25f);
        return Shapes.Join(hull, deck, mast, sail, arms, flag);
    });

    // The bumper cars' floor with its rubber rim, and the roof of lights over it.
    public static Mesh ArenaMesh => Once.Make(() =>
    {
        // Arena's Height is its depth along z. The mesh is centred on its own origin, so it has to
        // be placed at the middle of Arena, which is (13, 5) in x and z.
        var (w, d) = (Arena.Width, Arena.Height);
        // Stripes along x and along z are combined so that a square is dark when just one of them
        // is on, which gives a chequered floor of unit squares.
        var floor = Shapes.Box(w, 0.12f, d, 0.02f).Painted(point => (Maths.Repeat(point.X, 2) < 1) ^ (Maths.Repeat(point.Z, 2) < 1) ? 0x6A5AA8 : 0x7A6AC0).Moved(0, 0.06f, 0);
        var rim = Shapes.Join(
            Shapes.Box(w + 0.4f, 0.4f, 0.2f, 0.08f).Moved(0, 0.2f, -d / 2), Shapes.Box(w + 0.4f, 0.4f, 0.2f, 0.08f).Moved(0, 0.2f, d / 2),
            Shapes.Box(0.2f, 0.4f, d, 0.08f).Moved(-w / 2, 0.2f, 0), Shapes.Box(0.2f, 0.4f, d, 0.08f).Moved(w / 2, 0.2f, 0))
            .Painted(point => Maths.Repeat(point.X + point.Z + 50, 1) < 0.5f ? 0xFFC93C : 0x3A3A4A);
        var posts = Shapes.Join(new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) }.Select(c => Shapes.Cylinder(0.12f, 4, 8).Moved(c.Item1 * w / 2, 0, c.Item2 * d / 2))).Painted(0xFFFFFF);
        // The upper part is a four-sided cone. A square's corner lies 0.71 of its side from the
        // middle, so that radius gives a side of w + 1.2, and the 45 degree turn squares it up.
        // The turn must come before the scaling by d / w, or the roof would be skewed.
        var roof = Shapes.Join(
            Shapes.Box(w + 0.6f, 0.25f, d + 0.6f, 0.08f).Painted(point => Maths.Repeat(point.X + 10, 1.2f) < 0.6f ? 0xFF6B6B : 0xFFFFFF).Moved(0, 4.1f, 0),
            Shapes.Lathe(4, (0, 1.4f), ((w + 1.2f) * 0.71f, 0)).Turned(0, 45, 0).Scaled(1, 1, d / w).Painted(0xFF6B6B, 0xFFC93C).Moved(0, 4.2f, 0));
        return Shapes.Join(floor, rim, posts, roof);
    });

    public static Mesh ArenaLights => Once.Make(() => Shapes.Join(Enumerable.Range(0, 36).Select(i =>
    {
        var (w, d) = (Arena.Width + 0.6f, Arena.Height + 0.6f);
        var t = i / 36f * 2 * (w + d);
        // Walks the roof's edge by distance, taking the four sides in turn. The way round is 2 *
        // (10.6 + 8.6) = 38.4, so lights are about 1.07 apart. Number 12 is at 12.8, which is 2.2
        // past the first corner, and lands on x = 5.3, z = -2.1.
        var at = t < w ? new Vector3(-w / 2 + t, 0, -d / 2) : t < w + d ? new Vector3(w / 2, 0, -d / 2 + t - w) : t < 2 * w + d ? new Vector3(w / 2 - (t - w - d), 0, d / 2) : new Vector3(-w / 2, 0, d / 2 - (t - 2 * w - d));
        return Shapes.Sphere(0.1f, 5).Painted(Bulbs[i % Bulbs.Length]).Moved(at + new Vector3(0, 3.95f, 0));
    })).WithoutEmptyTriangles());

    /// <summary>A bumper car facing +z, with its pole up to the roof.</summary>
    public static Mesh BumperCar(Color color) => Once.Make(
        () => Shapes.Join(
            Shapes.Lathe(16, (0, 0.32f), (0.85f, 0.32f), (0.95f, 0.22f), (0.9f, 0.1f), (0, 0.1f)).Scaled(1, 1, 1.25f).Painted(0x3A3A4A),
            Shapes.Box(1.4f, 0.45f, 1.9f, 0.2f).Painted(color.Darker(0.1f), color.Lighter(0.15f)).Moved(0, 0.5f, 0),
            Shapes.Box(1.1f, 0.5f, 0.25f, 0.1f).Painted(color).Moved(0, 0.9f, -0.75f),
            Shapes.Box(0.9f, 0.1f, 0.7f, 0.04f).Painted(0x2A2040).Moved(0, 0.75f, -0.25f),
            Shapes.Cylinder(0.06f, 0.5f, 6).Turned(-30, 0, 0).Painted(0x3A3A4A).Moved(0, 0.7f, 0.35f),
            Shapes.Cylinder(0.03f, 2.9f, 4).Painted(0xB8C4DC).Moved(0, 0.95f, -0.85f),
            Shapes.Sphere(0.09f, 5).Painted(0xFFE066).Moved(-0.5f, 0.6f, 0.96f), Shapes.Sphere(0.09f, 5).Painted(0xFFE066).Moved(0.5f, 0.6f, 0.96f)),
        color);

    /// <summary>A steering wheel in the xy plane.</summary>
    public static Mesh SteeringWheel => Once.Make(() => Shapes.Join(
        Shapes.Torus(0.2f, 0.035f, 12).Turned(90, 0, 0).Painted(0x2A2040),
        Shapes.Box(0.36f, 0.04f, 0.04f).Painted(0x2A2040),
        Shapes.Sphere(0.06f, 6).Painted(0xFF6B6B)));
}
