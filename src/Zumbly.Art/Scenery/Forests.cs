/*
 * Builds three forests from one shared ground formula and a Season that holds what sets each
 * apart: colours, light, plants and seed. The constructor settles the obstacles; the merged meshes
 * are made on first use through Once.Make, either side by side by Prepare or one after another as
 * Build reads them, and Build hangs them under a new node. Spots proposes places for Layout and
 * Ring, and what is set down takes its height from OnGround, so a change to Height moves ground,
 * plants and obstacles together. Positions come from fixed seeds, so a season gives the same
 * forest again.
 */
namespace Zumbly.Art.Scenery;

/// <summary>Something that stands in a forest's way: a trunk, a clump or a rock, as a round post.</summary>
public readonly record struct Obstacle(Vector3 At, float Radius, float Height);

/// <summary>
/// A forest to walk in: rolling ground round the origin that rises into hills at the edge, what grows on it,
/// its sky and light. The middle is kept clear for the forest's toy, and the way in from -z for the walker.
/// </summary>
public sealed class Forest
{
    /// <summary>How far from the middle one may walk.</summary>
    public const float WalkRadius = 21;

    /// <summary>
    /// Where the hills begin: 3 past WalkRadius, so the slope lies out of the walker's reach.
    /// </summary>
    private const float RimStart = 24;

    private readonly Season season;

    private Forest(Season season)
    {
        this.season = season;
        Obstacles = [.. Layout(season)];
    }

    public static Forest Bamboo => Once.Make(() => new Forest(Season.Bamboo));

    public static Forest Maple => Once.Make(() => new Forest(Season.Maple));

    public static Forest Winter => Once.Make(() => new Forest(Season.Winter));

    public string Name => season.Name;

    /// <summary>
    /// A fresh copy on each read, so that a caller who changes its lighting does not change the
    /// Season, which is static and shared.
    /// </summary>
    public Lighting Light => season.Light with { };

    public IReadOnlyList<Obstacle> Obstacles { get; }

    /// <summary>The leafy part of a tree, which the walker passes under but a view would be blocked by: its radius, and from and to what height.</summary>
    public (float Radius, float From, float To) Crown => season.Crown;

    /// <summary>Where the walker starts, facing +z.</summary>
    public static Vector3 Start => new(0, 0, -8);

    /// <summary>The round kept clear in the middle for the toy.</summary>
    public static Vector3 Clearing => new(0, 0, 4);

    /// <summary>Falling leaves or snow, over an area the size of the view.</summary>
    public ParticleStyle Falling => season.Falling;

    /// <summary>The ground's height: gentle bumps, flat round the clearing and the start, rising into hills past the walkable round.</summary>
    public static float Height(float x, float z)
    {
        var r = MathF.Sqrt(x * x + z * z);
        // From 0 where the ground must be flat to 1 where bumps have their full height. The
        // smaller step wins, so either place flattens the ground by itself: within 3.5 of Clearing
        // and within 1.5 of Start. Both are given with y = 0, which matches the ground only while
        // calm is 0 there.
        var calm = MathF.Min(Maths.SmoothStep(3.5f, 7.5f, Vector2.Distance(new(x, z), new(Clearing.X, Clearing.Z))), Maths.SmoothStep(1.5f, 4, Vector2.Distance(new(x, z), new(Start.X, Start.Z))));
        var rim = MathF.Max(0, r - RimStart);
        // Noise plus 0.5 runs from -0.5 to 1.5, so the bumps lie between -0.225 and 0.675. The
        // hills grow with the square of the way past RimStart and so begin without a crease: at r
        // = 28 they add 0.8, at r = 32 they add 3.2.
        return 0.45f * calm * (Land.Noise(x * 0.13f, z * 0.13f) + 0.5f) + rim * rim * 0.05f;
    }

    public static Vector3 OnGround(float x, float z) => new(x, Height(x, z), z);

    /// <summary>The ground to the far hills.</summary>
    public Mesh Ground => Once.Make(() => Shapes.Join(WalkedGround, Shapes.Sheet(Segments, 8, (u, v) => Polar(u, Maths.Lerp(InnerRadius, 90, v * v))).Painted(Mottle)), season.Name);

    /// <summary>The part of the ground that the walker can reach, finer than the rest: what it stands on.</summary>
    public Mesh WalkedGround => Once.Make(() => Shapes.Sheet(Segments, 16, (u, v) => Polar(u, InnerRadius * MathF.Pow(v, 1.3f))).Painted(Mottle), season.Name);

    /// <summary>
    /// Shared by both sheets of Ground, so that their corners meet: the walked sheet ends on
    /// InnerRadius at v = 1 and the outer one starts there at v = 0. Different counts would open
    /// gaps along the uneven seam.
    /// </summary>
    private const int Segments = 40;
    private const float InnerRadius = RimStart + 4;

    private static Vector3 Polar(float u, float r) => OnGround(Maths.Cos(u * 360) * r, Maths.Sin(u * 360) * r);

    private Color Mottle(Vector3 point) => Color.Lerp(season.Ground, season.GroundLight, 0.5f + 0.7f * Land.Noise(point.X * 0.45f, point.Z * 0.45f));

    /// <summary>
    /// The groups stay apart because Build treats them differently: the standing trees and the ring
    /// sway, and of these four groups the standing one alone casts shadows. The squares for merging
    /// widen with distance, from 6 here to 8 for the ring and 12 for the hills.
    /// </summary>
    private Mesh[] UndergrowthMeshes => Once.Make(() => Land.Merge(Undergrowth(season), 6), season.Name);

    private Mesh[] StandingMeshes => Once.Make(() => Land.Merge(Standing(season), 6), season.Name);

    private Mesh[] RingMeshes => Once.Make(() => Land.Merge(Ring(season), 8), season.Name);

    private Mesh[] DistanceMeshes => Once.Make(() => Land.Merge(Distance(season), 12), season.Name);

    /// <summary>Makes the forest's meshes, side by side on as many threads as there are, so that the first visit opens sooner.</summary>
    public void Prepare() => Parallel.Invoke(() => _ = Ground, () => _ = WalkedGround, () => _ = UndergrowthMeshes, () => _ = StandingMeshes, () => _ = RingMeshes, () => _ = DistanceMeshes);

    /// <summary>
    /// Makes new nodes on each call over meshes that are kept, so it also works without Prepare,
    /// only slower the first time. A mesh group added here belongs in Prepare too, or it is made on
    /// the calling thread when the forest opens.
    /// </summary>
    public Node Build() => new(season.Name)
    {
        Children =
        {
            Ground.ToNode("Ground", castsShadow: false),
            UndergrowthMeshes.ToNodes(),
            StandingMeshes.ToNodes(new() { Sway = season.Sway }, castShadows: true),
            RingMeshes.ToNodes(new() { Sway = season.Sway }),
            DistanceMeshes.ToNodes(),
            Land.Clouds(Color.White),
        },
    };

    /// <summary>
    /// Yields the candidates that pass the tests, each with a kind from 0 to 2, and runs only as
    /// the caller reads it. A refused candidate draws no kind, so changing a range or a test also
    /// moves the spots that come after.
    /// </summary>
    private static IEnumerable<(Vector3 At, int Kind)> Spots(int seed, int count, float from, float to, float keepOut)
    {
        var dice = new Random(seed);
        for (var i = 0; i < count * 4 && count > 0; i++)
        {
            // The root of an even draw between the squares spreads spots evenly over the area,
            // where an even draw of r would crowd the middle. For 6 to 20.5 the squares run from
            // 36 to 420.25, and the halfway draw, about 228, gives r = 15.1 rather than 13.25.
            var (angle, r) = (dice.Range(0f, 360f), MathF.Sqrt(dice.Range(from * from, to * to)));
            var at = OnGround(Maths.Sin(angle) * r, Maths.Cos(angle) * r);
            // The last test holds open a lane 4.4 wide on the walker's side: where z is below 0, x
            // must be more than 2.2 from the axis. Where z is 0 or more, the 99 lets every x pass.
            if (Vector3.Distance(at.Flat, Clearing) > keepOut && Vector3.Distance(at.Flat, Start) > 4 && MathF.Abs(at.X) + (at.Z < 0 ? 0 : 99) > 2.2f)
            {
                count--;
                yield return (at, dice.Next(3));
            }
        }
    }

    private static IEnumerable<Obstacle> Layout(Season season)
    {
        var spots = Spots(season.Seed, 34, 6, WalkRadius - 0.5f, 6.5f).ToList();

        // Keep them apart, so that there is always a way between.
        List<Obstacle> kept = [];
        foreach (var (at, kind) in spots)
        {
            var radius = kind == 2 ? 0.55f : season.TrunkRadius;
            // Measured from rim to rim, so more than 2.2 stays free between two posts: two Winter
            // trees need centres over 1.1 + 1.1 + 2.2 = 4.4 apart, a rock and a Bamboo clump over
            // 0.55 + 0.75 + 2.2 = 3.5. The earlier spot wins, so the order of the spots matters.
            if (kept.TrueForAll(other => Vector3.Distance(other.At.Flat, at.Flat) > other.Radius + radius + 2.2f))
            {
                // The height also marks what stands here: Standing takes anything lower than 1 for
                // a rock and the rest for trees.
                kept.Add(new(at, radius, kind == 2 ? 0.8f : 5));
            }
        }

        return kept;
    }

    private IEnumerable<Mesh> Standing(Season season)
    {
        // Shape, turn and size follow from the index, without dice: a tree at index 4 is kind 1,
        // turned by 284 and scaled by 1.1. Adding or dropping an obstacle therefore changes the
        // look of those after it.
        foreach (var (obstacle, i) in Obstacles.Select((obstacle, i) => (obstacle, i)))
        {
            yield return obstacle.Height < 1
                ? Land.Rock(season.Rock, i % 2).Placed(obstacle.At - new Vector3(0, 0.12f, 0), i * 47, 1.1f)
                : season.Tree(i % 3).Placed(obstacle.At - new Vector3(0, 0.1f, 0), i * 71, 1 + (i % 3) * 0.1f);
        }
    }

    /// <summary>A dense ring of trees round the edge, on the rising ground: seen from afar, so they cast no shadow.</summary>
    private static IEnumerable<Mesh> Ring(Season season)
    {
        // Starts at 21.5, just past WalkRadius, so the centres of these trees are out of reach
        // though none is in Obstacles. The lane of Spots stays open through the ring as well.
        foreach (var (at, kind) in Spots(season.Seed + 1, 38, RimStart - 2.5f, RimStart + 8, 0))
        {
            yield return season.FarTree(kind).Placed(at - new Vector3(0, 0.2f, 0), at.X * 13, 1.15f + kind * 0.12f);
        }
    }

    private static IEnumerable<Mesh> Undergrowth(Season season)
    {
        var small = season.Small();
        var dice = new Random(season.Seed + 2);
        // These are 220 tries, not 220 plants: one that falls within 3.2 of the clearing is
        // dropped without a replacement.
        for (var i = 0; i < 220; i++)
        {
            var (angle, r) = (dice.Range(0f, 360f), MathF.Sqrt(dice.Range(1f, 30 * 30)));
            var at = OnGround(Maths.Sin(angle) * r, Maths.Cos(angle) * r);
            if (Vector3.Distance(at.Flat, Clearing) > 3.2f)
            {
                yield return dice.Pick(small).Placed(at - new Vector3(0, 0.03f, 0), dice.Range(0f, 360f), dice.Range(0.8f, 1.3f));
            }
        }

        // Bushes round the trunks, where the walker need not pass.
        var bush = season.Bush();
        // Lays the obstacles out again, as a static method has no Obstacles to read; the same
        // season gives the same list in the same order. Rocks are in it too, so they also get a
        // bush.
        foreach (var (obstacle, i) in Layout(season).Select((obstacle, i) => (obstacle, i)))
        {
            // Each bush sits 0.7 out from the rim of its post, 97 degrees further round than the
            // one before, so they do not all point one way. Its height is looked up at its own
            // spot, since the ground there can differ from that under the post.
            var side = Quaternion.Euler(0, i * 97, 0) * new Vector3(obstacle.Radius + 0.7f, 0, 0);
            yield return bush.Placed(OnGround(obstacle.At.X + side.X, obstacle.At.Z + side.Z) - new Vector3(0, 0.1f, 0), i * 41, 0.8f + (i % 3) * 0.2f);
        }

        foreach (var extra in season.Extras())
        {
            yield return extra;
        }
    }

    private static IEnumerable<Mesh> Distance(Season season)
    {
        yield return Land.Hills(60, 16, season.HillFoot, season.HillTop, season.Seed);
        // Sixteen hills stand 22.5 degrees apart, so a turn of 11 puts the far ones about behind
        // the gaps of the near ring.
        yield return Land.Hills(85, 30, season.HillFoot.Darker(0.1f), season.Peak, season.Seed + 1).Turned(0, 11, 0);
    }

    /// <summary>What makes one forest look and feel like itself.</summary>
    private sealed record Season(string Name, int Seed, Color Ground, Color GroundLight, Color HillFoot, Color HillTop, Color Peak, Color Rock)
    {
        /// <summary>
        /// The colours go by position and share one type, so swapping two still compiles. The name
        /// is more than a label: the methods below choose by it and the forest's meshes are kept
        /// under it, so each season needs its own.
        /// </summary>
        public static readonly Season Bamboo = new("Bamboo", 3, 0x6DBE4B, 0x9FDB63, 0x7CC77A, 0xA7DE8C, 0xC8E6D6, 0xB4B7C2)
        {
            Light = new() { ShadowRadius = 7, FogStart = 20, FogEnd = 130, Horizon = 0xDDF3EC, SkyTop = 0x5CB4EE },
            TrunkRadius = 0.75f,
            Crown = (0.9f, 2.5f, 7),
            Sway = 0.012f,
            Falling = Effects.FallingLeaves with { Area = new(9, 0.2f, 9), Rate = 4 },
        };

        public static readonly Season Maple = new("Maple", 5, 0x9DAE4A, 0xD9B45A, 0xD99A5A, 0xE8C07A, 0xE8D2C0, 0xB8A89A)
        {
            Light = new() { ShadowRadius = 9, FogStart = 22, FogEnd = 130, Horizon = 0xFFE6C8, SkyTop = 0x7FB8F0, Sun = new(0.82f, 0.7f, 0.56f) },
            TrunkRadius = 0.35f,
            Crown = (1.7f, 2.6f, 5),
            Sway = 0.008f,
            Falling = Effects.FallingLeaves with { Colors = [0xE8503F, 0xFF9F2E, 0xFFC226], Area = new(9, 0.2f, 9), Rate = 10, Size = (0.2f, 0.32f) },
        };

        /// <summary>
        /// Fog ends at 80 here against 130 in the others, so the far hills, whose centres stand
        /// 76.5 to 97.75 from the middle, are nearly lost in it.
        /// </summary>
        public static readonly Season Winter = new("Winter", 9, 0xD9E6F2, 0xFFFFFF, 0xE4EEF8, 0xFFFFFF, 0xF4F8FF, 0xA9B4C4)
        {
            Light = new() { ShadowRadius = 9, FogStart = 10, FogEnd = 80, Horizon = 0xE6F0FA, SkyTop = 0x9CC8F0, SkyAmbient = new(0.8f, 0.84f, 0.92f), Sun = new(0.66f, 0.68f, 0.72f) },
            TrunkRadius = 1.1f,
            Crown = (1.2f, 1.2f, 4),
            Sway = 0.004f,
            Falling = new()
            {
                Texture = Specks.Dot,
                Colors = [Color.White],
                Rate = 36,
                Prewarm = true,
                Life = 6,
                Size = (0.05f, 0.11f),
                Area = new(10, 0.2f, 10),
                Velocity = new(0.2f, -0.9f, 0),
                Flutter = 0.3f,
            },
        };

        public required Lighting Light { get; init; }

        /// <summary>
        /// Sets the spacing of the trees as well as what blocks the walker. It is not required, so
        /// a season that leaves it out compiles and gets trees of radius 0.
        /// </summary>
        public float TrunkRadius { get; init; }

        public (float Radius, float From, float To) Crown { get; init; }

        public float Sway { get; init; }

        public required ParticleStyle Falling { get; init; }

        /// <summary>
        /// A name other than Bamboo or Maple falls to the winter choice here and in the switches
        /// below, while Path asks for Winter by name; a new season needs its own case in each. The
        /// kind must be 0 to 2, as the maples use it as an index.
        /// </summary>
        public Mesh Tree(int kind) => Name switch
        {
            "Bamboo" => LightClump(kind, 5, 14),
            "Maple" => MapleTree(kind),
            _ => Plants.Pine(kind == 1 ? 0x4E8F6E : 0x5E9E7A, Color.White),
        };

        /// <summary>The trees of the ring round the edge, which are only seen from afar: lighter to draw.</summary>
        public Mesh FarTree(int kind) => Name switch
        {
            "Bamboo" => LightClump(kind + 3, 5, 5),
            "Maple" => LightMaple(kind),
            _ => Plants.Pine(kind == 1 ? 0x4E8F6E : 0x5E9E7A, Color.White),
        };

        /// <summary>A low round bush of a few balls of leaves.</summary>
        public Mesh Bush() => Once.Make(
            () =>
            {
                var (dark, light) = Name switch { "Bamboo" => ((Color)0x3F9E3A, (Color)0x8FD450), "Maple" => (0xC0482C, 0xFF9F2E), _ => (0x5E9E7A, Color.White) };
                return Shapes.Join(
                    Shapes.Sphere(0.55f, 9).Scaled(1, 0.75f, 1).Moved(0, 0.3f, 0),
                    Shapes.Sphere(0.42f, 8).Scaled(1, 0.8f, 1).Moved(0.5f, 0.22f, 0.15f),
                    Shapes.Sphere(0.38f, 8).Scaled(1, 0.8f, 1).Moved(-0.45f, 0.2f, -0.1f)).Painted(dark, light);
            },
            Name);

        /// <summary>
        /// Undergrowth picks evenly from this list, so an entry given twice comes up twice as
        /// often: one Bamboo grass has 2 chances in 8.
        /// </summary>
        public Mesh[] Small() => Name switch
        {
            "Bamboo" => [Plants.Grass(0x8FD65A), Plants.Grass(0x74C44E), Plants.Grass(0x8FD65A), Fern(0x4DB04A), Fern(0x6CC24A), Fern(0x4DB04A), FlowerPatch(0xFFA9C9, 0), FlowerPatch(0xFFE066, 2)],
            "Maple" => [Plants.Grass(0xC9B45A), LeafLitter(0), LeafLitter(1), LeafLitter(2), Mushroom(0xE8503F), Fern(0xC98A3A)],
            _ => [SnowMound(0), SnowMound(1), Plants.Grass(0xC9DDE6), Plants.Grass(0xB7CCD8)],
        };

        /// <summary>
        /// Set by hand, not by dice. The lanterns, the bench and the big mushroom stand 4.4 to 5.6
        /// from Clearing, inside the 6.5 that Layout keeps free, so no obstacle is centred on them.
        /// </summary>
        public IEnumerable<Mesh> Extras() => Name switch
        {
            "Bamboo" => [Lantern().Placed(OnGround(-3.2f, 1), 20), Lantern().Placed(OnGround(3.2f, 1), -20), .. Path()],
            "Maple" => [Bench().Placed(OnGround(-4.6f, 6.5f), 60), Mushroom(0xFF6363).Placed(OnGround(3.6f, 8.3f), 0, 2.2f), .. Path()],
            _ => [Pond().Placed(OnGround(-8.5f, 10), 0), .. Path()],
        };

        private IEnumerable<Mesh> Path()
        {
            Color stone = Name == "Winter" ? 0xC8D3E0 : Name == "Maple" ? 0xD9B98A : 0xF6E4BE;
            for (var i = 0; i < 9; i++)
            {
                // Nine stones from z = -10, behind Start, to z = 0.4, short of the clearing's
                // middle. They wind at most 0.5 to either side, well within the lane that Spots
                // leaves open.
                var (x, z) = (0.5f * MathF.Sin(i * 0.9f), -10 + i * 1.3f);
                // A slab has its top at y = 0, so the lift of 0.015 brings it just clear of the
                // ground, while its edge, 0.05 thick, stays sunk.
                yield return Land.Slab(stone, 0.05f).Scaled(0.45f, 1, 0.38f).Moved(OnGround(x, z) + new Vector3(0, 0.015f, 0));
            }
        }

        /// <summary>Canes of one smooth length each, banded at the joints, with sprays of leaves up high: far cheaper to draw than canes made joint by joint.</summary>
        private static Mesh LightClump(int kind, int canes, int leavesEach) => Once.Make(
            () =>
            {
                // One dice serves the whole clump, so an added draw changes the canes that follow.
                // All that shapes the mesh is in the key below; a new parameter must join it.
                var dice = new Random(kind + 31);
                return Shapes.Join(Enumerable.Range(0, canes).Select(i =>
                {
                    var (height, green) = (dice.Range(6.5f, 8.5f), Color.Lerp(0x62B83E, 0xA5D44E, dice.NextSingle()));
                    var cane = Shapes.Lathe(6, (0.06f, height), (0.075f, 0.1f), (0.085f, 0))
                        .Painted(point => Maths.Repeat(point.Y, 0.62f) < 0.05f ? 0xEEF2B0 : point.Y < 0.6f ? green.Darker(0.3f) : green);
                    // Steps of 137 degrees, close to the golden angle, keep leaves from lining up
                    // above one another. They hang between 0.45 and 0.97 of the cane's height, and
                    // the shade grows lighter from 0.4 of it upwards.
                    var leaves = Shapes.Join(Enumerable.Range(0, leavesEach).Select(j =>
                        Shapes.Leaf(dice.Range(0.55f, 0.8f), 0.16f, 0.35f).Turned(dice.Range(-40f, 10f), j * 137 + dice.Range(0f, 40f), dice.Range(-30f, 30f))
                            .Moved(0, height * dice.Range(0.45f, 0.97f), 0)))
                        .BothSides().SkyLit().Painted(point => Color.Lerp(0x3F9E3A, 0x8FD450, Maths.Clamp01(point.Y / height - 0.4f)));
                    var turn = 360f * i / canes + kind * 23;
                    return Shapes.Join(cane, leaves).Placed(new(Maths.Cos(turn) * 0.42f, -0.1f, Maths.Sin(turn) * 0.42f), Quaternion.Euler(dice.Range(-3f, 3f), 0, dice.Range(-3f, 3f)));
                }));
            },
            (kind, canes, leavesEach));

        private static Mesh LightMaple(int kind) => Once.Make(
            () =>
            {
                Color[] leaves = [0xE8503F, 0xFF8A2E, 0xF2B02E];
                return Shapes.Join(
                    Shapes.Lathe(6, (0.14f, 3.2f), (0.2f, 0.8f), (0.32f, -0.1f)).Painted(0x7A4A30, 0x9A6440),
                    Shapes.Sphere(1.7f, 9).Scaled(1, 0.8f, 1).Painted(leaves[kind].Darker(0.22f), leaves[kind].Lighter(0.2f)).Moved(0, 4, 0));
            },
            kind);

        private static Mesh MapleTree(int kind) => Once.Make(
            () =>
            {
                Color[] leaves = [0xE8503F, 0xFF8A2E, 0xF2B02E];
                var crown = Plants.Clump(kind + 4, 8, new(1.3f, 0.5f, 1.3f), 0.95f, 0.3f).Painted(leaves[kind].Darker(0.22f), leaves[kind].Lighter(0.2f));
                // The side branch ends at (0.7, 3.1, 0.2), inside the smaller copy of the crown,
                // so that copy does not float. Moving either means moving the other.
                return Shapes.Join(
                    Shapes.Lathe(8, (0.14f, 3.2f), (0.2f, 0.8f), (0.36f, -0.1f)).Painted(0x7A4A30, 0x9A6440),
                    Shapes.Tube([new(0, 2.2f, 0), new(0.7f, 3.1f, 0.2f)], 0.12f, 0.06f).Painted(0x8A5A36),
                    crown.Moved(0, 3.7f, 0),
                    crown.Scaled(0.6f).Moved(0.9f, 3.5f, 0.3f));
            },
            kind);

        /// <summary>Five flowers of one colour by a tuft of grass, about half a metre across.</summary>
        private static Mesh FlowerPatch(Color petals, int seed) => Once.Make(
            () =>
            {
                var dice = new Random(seed + 60);
                return Shapes.Join(Enumerable.Range(0, 6).Select(i => (i == 0 ? Plants.Grass(0x74C44E) : Plants.Flower(petals))
                    .Placed(new(dice.Range(-0.3f, 0.3f), 0, dice.Range(-0.3f, 0.3f)), dice.Range(0f, 360f), dice.Range(1.1f, 1.6f))));
            },
            (petals, seed));

        private static Mesh Fern(Color green) => Once.Make(
            () => Shapes.Round(7, i => Shapes.Leaf(0.55f, 0.12f, 0.45f).Turned(-35, 0, 0).Moved(0, 0, 0.03f)).BothSides().SkyLit().Painted(green.Darker(0.2f), green.Lighter(0.15f)),
            green);

        /// <summary>A drift of fallen leaves about a metre across, in the maple's three colours.</summary>
        private static Mesh LeafLitter(int seed) => Once.Make(
            () =>
            {
                var dice = new Random(seed + 40);
                Color[] colours = [0xE8503F, 0xFF9F2E, 0xFFC226, 0xC0482C];
                return Shapes.Join(Enumerable.Range(0, 9).Select(i =>
                {
                    // The distance is drawn evenly, without a root, so the leaves lie thicker
                    // towards the middle.
                    var (angle, r) = (dice.Range(0f, 360f), dice.Range(0f, 0.6f));
                    // A tilt near -88 lays the leaf almost flat. Each lies 0.002 above the last,
                    // from 0.01 to 0.026, so that overlapping leaves do not flicker in one plane.
                    return Shapes.Leaf(dice.Range(0.18f, 0.28f), 0.11f, 0.05f).Painted(dice.Pick(colours)).Turned(-88 + dice.Range(-6f, 6f), dice.Range(0f, 360f), 0)
                        .Moved(Maths.Cos(angle) * r, 0.01f + i * 0.002f, Maths.Sin(angle) * r);
                })).BothSides().SkyLit();
            },
            seed);

        /// <summary>
        /// The white dots rest on the cap: at 0.08 from the axis, a dome of radius 0.13 squashed to
        /// 0.7 and raised by 0.15 is about 0.22 high. A change to the cap's shape needs new numbers
        /// for them.
        /// </summary>
        private static Mesh Mushroom(Color cap) => Once.Make(
            () => Shapes.Join(
                Shapes.Cylinder(0.05f, 0.16f, 8).Painted(0xFFF3DC),
                Shapes.Dome(0.13f, 10).Scaled(1, 0.7f, 1).Painted(cap).Moved(0, 0.15f, 0),
                Shapes.Round(5, i => Shapes.Sphere(0.02f, 5).Painted(Color.White).Moved(0.08f, 0.22f, 0))),
            cap);

        private static Mesh SnowMound(int seed) => Once.Make(
            () => Shapes.Join(
                Shapes.Dome(0.45f, 8).Scaled(1.2f, 0.35f, 0.9f).Painted(0xDCE8F4, Color.White),
                Shapes.Dome(0.3f, 7).Scaled(1, 0.4f, 1).Painted(0xDCE8F4, Color.White).Moved(0.35f + seed * 0.1f, 0, 0.2f)),
            seed);

        /// <summary>
        /// Stacked by hand: the post ends at 0.62, the light is 0.26 tall, and the roof starts at
        /// their sum, 0.88. Changing one height means moving what stands above it.
        /// </summary>
        private static Mesh Lantern() => Once.Make(() => Shapes.Join(
            Shapes.Lathe(6, (0, 0.62f), (0.26f, 0.62f), (0.24f, 0.54f), (0.1f, 0.46f), (0.11f, 0.14f), (0.24f, 0.1f), (0.26f, 0)).Painted(0xC3C3CC),
            Shapes.Cylinder(0.16f, 0.26f, 6).Painted(0xFFE58A).Moved(0, 0.62f, 0),
            Shapes.Lathe(6, (0, 0.3f), (0.4f, 0.05f), (0.36f, 0), (0, 0.02f)).Painted(0xE8503F).Moved(0, 0.88f, 0)));

        /// <summary>
        /// The back is at -z, so the bench faces +z until it is placed.
        /// </summary>
        private static Mesh Bench() => Once.Make(() => Shapes.Join(
            Shapes.Box(1.6f, 0.08f, 0.45f, 0.02f).Painted(0xA8703E).Moved(0, 0.45f, 0),
            Shapes.Box(1.6f, 0.3f, 0.06f, 0.02f).Painted(0xA8703E).Moved(0, 0.75f, -0.22f),
            Shapes.Box(0.08f, 0.45f, 0.4f).Painted(0x5A4A40).Moved(-0.65f, 0.22f, 0),
            Shapes.Box(0.08f, 0.45f, 0.4f).Painted(0x5A4A40).Moved(0.65f, 0.22f, 0)));

        /// <summary>
        /// The limit of 2.5 falls between the lathe's rings at 2.4 and 2.8, so the inner ring takes
        /// the ice colour and the outer one the white. The heaps of snow sit on that outer edge and
        /// share three shapes in turn.
        /// </summary>
        private static Mesh Pond() => Once.Make(() => Shapes.Join(
            Shapes.Lathe(24, (0, 0.03f), (2.4f, 0.03f), (2.8f, 0.01f)).Painted(point => point.Length() > 2.5f ? 0xFFFFFF : 0xBFE4F5),
            Shapes.Round(14, i => Plants.Clump(30 + i % 3, 3, new(0.2f, 0.05f, 0.2f), 0.22f, 0.08f).Scaled(1, 0.5f, 1).Painted(Color.White).Moved(2.8f, 0, 0))));
    }
}
