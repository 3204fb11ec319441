/*
 * Builds the meshes of the road crossing out of painted primitives: critters, lane grounds,
 * traffic, logs, signals, pickups and the tide. Public members go through Once.Make and pass the
 * index, kind or flag their result depends on, while the private builders behind them make a new
 * mesh at each call. Critters are put together from shared parts such as Blob, Eyes, Cheeks and
 * Feet. Lane grounds are one unit deep in x and centred on their origin, and their markings are
 * spaced by hand to fit GroundHalf. Cars are borrowed from the car runner and scaled down.
 */
using Zumbly.Content.LittleGames.CarRunner;

namespace Zumbly.Content.LittleGames.Crossing;

/// <summary>The road crossing's critters, lanes and the things that cross them. Critters face +z; lanes lie along z.</summary>
internal static class CrossingArt
{
    /// <summary>Half the length of a lane's ground: wide enough that its ends are never seen.</summary>
    public const float GroundHalf = 13;

    /// <summary>
    /// The order is tied to the switch in Critter: a new entry needs its own arm there at the same
    /// index, or it will look like the penguin.
    /// </summary>
    public static readonly (string Name, int Price)[] Critters =
    [
        ("Chick", 0), ("Froggy", 40), ("Bunny", 80), ("Piglet", 120), ("Penguin", 200),
    ];

    public static Mesh Critter(int index) => Once.Make(() => index switch
    {
        0 => Chick(),
        1 => Frog(),
        2 => Bunny(),
        3 => Piglet(),
        _ => Penguin(),
    }, index);

    /// <summary>
    /// Parts are turned before they are moved, so each tilts about its own origin and not about the
    /// chick's. The other critters rely on the same order.
    /// </summary>
    private static Mesh Chick() => Shapes.Join(
        Blob(0.3f, 0.27f, 0.3f, 0xF5B622, 0xFFE066).Moved(0, 0.3f, 0),
        Blob(0.2f, 0.17f, 0.12f, 0xFFF1B0).Moved(0, 0.25f, 0.2f),
        Blob(0.1f, 0.16f, 0.06f, 0xF5B622).Turned(0, 0, 20).Moved(0.29f, 0.33f, -0.02f),
        Blob(0.1f, 0.16f, 0.06f, 0xF5B622).Turned(0, 0, -20).Moved(-0.29f, 0.33f, -0.02f),
        Shapes.Cone(0.07f, 0.14f, 8).Turned(90, 0, 0).Painted(0xFF8A2E).Moved(0, 0.36f, 0.28f),
        Shapes.Cone(0.05f, 0.14f, 6).Turned(0, 0, -15).Painted(0xF5B622).Moved(0.03f, 0.55f, 0),
        Shapes.Cone(0.04f, 0.11f, 6).Turned(0, 0, 25).Painted(0xF5B622).Moved(-0.04f, 0.55f, 0.02f),
        Cheeks(0.17f, 0.31f, 0.24f, 0xFF9FB8),
        Eyes(0.1f, 0.43f, 0.23f, 0.055f),
        Feet(0xFF8A2E, 0.1f));

    /// <summary>
    /// The eyes share x = 0.15 with the two bumps on the head, so move them together. Instead of
    /// Feet the frog has four legs of its own, small in front and larger behind.
    /// </summary>
    private static Mesh Frog() => Shapes.Join(
        Blob(0.33f, 0.22f, 0.3f, 0x3E9E3A, 0x7ED957).Moved(0, 0.24f, 0),
        Blob(0.25f, 0.12f, 0.18f, 0xD8F5A8).Moved(0, 0.17f, 0.14f),
        Blob(0.11f, 0.1f, 0.1f, 0x7ED957).Moved(0.15f, 0.44f, 0.1f),
        Blob(0.11f, 0.1f, 0.1f, 0x7ED957).Moved(-0.15f, 0.44f, 0.1f),
        Shapes.Torus(0.1f, 0.014f, 16).Scaled(1, 1, 0.4f).Turned(0, 0, 0).Painted(0x2A5A2A).Moved(0, 0.27f, 0.28f).Scaled(1, 1, 1),
        Cheeks(0.2f, 0.27f, 0.24f, 0xFF9FB8),
        Eyes(0.15f, 0.47f, 0.18f, 0.065f),
        Blob(0.12f, 0.05f, 0.14f, 0x3E9E3A).Moved(0.24f, 0.04f, 0.1f),
        Blob(0.12f, 0.05f, 0.14f, 0x3E9E3A).Moved(-0.24f, 0.04f, 0.1f),
        Blob(0.14f, 0.08f, 0.18f, 0x3E9E3A).Moved(0.26f, 0.1f, -0.14f),
        Blob(0.14f, 0.08f, 0.18f, 0x3E9E3A).Moved(-0.26f, 0.1f, -0.14f));

    /// <summary>
    /// The ears are placed one by one, with opposite tilts, so that both lean outward.
    /// </summary>
    private static Mesh Bunny() => Shapes.Join(
        Blob(0.26f, 0.3f, 0.26f, 0xE6E1EA, Color.White).Moved(0, 0.32f, 0),
        Blob(0.16f, 0.16f, 0.1f, 0xFFF8FB).Moved(0, 0.26f, 0.18f),
        Ear(0xE6E1EA, 0xFFB3C8, 12).Moved(0.1f, 0.55f, -0.02f),
        Ear(0xE6E1EA, 0xFFB3C8, -12).Moved(-0.1f, 0.55f, -0.02f),
        Shapes.Sphere(0.035f, 8).Painted(0xFF7CA8).Moved(0, 0.37f, 0.26f),
        Blob(0.08f, 0.08f, 0.08f, Color.White).Moved(0, 0.22f, -0.25f),
        Cheeks(0.15f, 0.33f, 0.2f, 0xFFB3C8),
        Eyes(0.1f, 0.45f, 0.2f, 0.055f),
        Feet(0xF2EEF4, 0.13f));

    /// <summary>
    /// The snout starts at z = 0.3 and is 0.08 long, so its face is at 0.38; the nostrils at 0.385
    /// sit just proud of it.
    /// </summary>
    private static Mesh Piglet() => Shapes.Join(
        Blob(0.3f, 0.27f, 0.32f, 0xF58FA8, 0xFFC2D1).Moved(0, 0.3f, 0),
        Shapes.Cylinder(0.1f, 0.08f, 14).Turned(90, 0, 0).Painted(0xFF9FB8).Moved(0, 0.32f, 0.3f),
        Shapes.Sphere(0.022f, 6).Painted(0x8A3A55).Moved(0.04f, 0.33f, 0.385f),
        Shapes.Sphere(0.022f, 6).Painted(0x8A3A55).Moved(-0.04f, 0.33f, 0.385f),
        Shapes.Cone(0.08f, 0.13f, 6).Turned(-20, 0, -25).Painted(0xF58FA8).Moved(0.16f, 0.5f, 0.02f),
        Shapes.Cone(0.08f, 0.13f, 6).Turned(-20, 0, 25).Painted(0xF58FA8).Moved(-0.16f, 0.5f, 0.02f),
        Shapes.Torus(0.05f, 0.015f, 12).Turned(0, 90, 0).Painted(0xF58FA8).Moved(0, 0.35f, -0.33f),
        Eyes(0.11f, 0.44f, 0.24f, 0.05f),
        Feet(0xE07A94, 0.14f));

    /// <summary>
    /// The white belly reaches z = 0.29 and the dark body only 0.26, which is what lets the belly
    /// show in front.
    /// </summary>
    private static Mesh Penguin() => Shapes.Join(
        Blob(0.26f, 0.34f, 0.26f, 0x2A2F45, 0x3D4466).Moved(0, 0.36f, 0),
        Blob(0.2f, 0.27f, 0.1f, Color.White).Moved(0, 0.32f, 0.19f),
        Blob(0.07f, 0.2f, 0.05f, 0x2A2F45).Turned(0, 0, 25).Moved(0.27f, 0.32f, 0),
        Blob(0.07f, 0.2f, 0.05f, 0x2A2F45).Turned(0, 0, -25).Moved(-0.27f, 0.32f, 0),
        Shapes.Cone(0.06f, 0.12f, 8).Turned(90, 0, 0).Painted(0xFF9F2E).Moved(0, 0.46f, 0.25f),
        Cheeks(0.14f, 0.42f, 0.22f, 0xFF9FB8),
        Eyes(0.09f, 0.54f, 0.2f, 0.05f),
        Feet(0xFF9F2E, 0.11f));

    private static Mesh Blob(float x, float y, float z, Color color) => Blob(x, y, z, color, color);

    /// <summary>
    /// Starts from a sphere of radius 1, so x, y and z are half the blob's width, height and depth:
    /// 0.3 makes it 0.6 wide. The colours run from the bottom to the top.
    /// </summary>
    private static Mesh Blob(float x, float y, float z, Color bottom, Color top) => Shapes.Sphere(1, 16).Scaled(x, y, z).Painted(bottom, top);

    /// <summary>
    /// The ear's root is near the origin, so it tilts about its root. The inner part reaches z =
    /// 0.045 against the outer one's 0.04 and so shows only in front. A positive tilt leans towards
    /// +x.
    /// </summary>
    private static Mesh Ear(Color outside, Color inside, float tilt) => Shapes.Join(
        Blob(0.06f, 0.19f, 0.04f, outside).Moved(0, 0.17f, 0),
        Blob(0.035f, 0.14f, 0.02f, inside).Moved(0, 0.17f, 0.025f)).Turned(-8, 0, -tilt);

    /// <summary>
    /// Builds the eye at +x and has Paired supply the other. Each layer must reach further forward
    /// than the one behind it: in units of size the white ends at 0.7, the pupil at 0.35 + 0.62 *
    /// 0.6 = 0.72 and the glint at 0.72 + 0.22 = 0.94. A slightly flatter pupil would sink into the
    /// white.
    /// </summary>
    private static Mesh Eyes(float x, float y, float z, float size) => Shapes.Join(
        Shapes.Sphere(size, 10).Scaled(1, 1.15f, 0.7f).Painted(Color.White).Moved(x, y, z),
        Shapes.Sphere(size * 0.62f, 10).Scaled(1, 1.15f, 0.6f).Painted(0x2A2030).Moved(x, y - size * 0.1f, z + size * 0.35f),
        Shapes.Sphere(size * 0.22f, 6).Painted(Color.White).Moved(x + size * 0.2f, y + size * 0.22f, z + size * 0.72f)).Paired();

    private static Mesh Cheeks(float x, float y, float z, Color color) => Shapes.Sphere(0.045f, 8).Scaled(1, 0.6f, 0.4f).Painted(color).Moved(x, y, z).Paired();

    /// <summary>
    /// The value apart is the distance of each foot from the middle, so the feet are twice that
    /// from each other.
    /// </summary>
    private static Mesh Feet(Color color, float apart) => Blob(0.08f, 0.04f, 0.11f, color).Moved(apart, 0.03f, 0.06f).Paired();

    // Lanes: ground slabs one square deep, long along z.
    public static Mesh Grass(bool light) => Once.Make(() => Shapes.Join(
        Shapes.Box(1, 0.4f, GroundHalf * 2, 0.02f).Painted(0x3F8A35, light ? 0x8EDC62 : 0x7ACB52).Moved(0, -0.2f, 0),
        Tufts(light ? 3 : 7)), light);

    /// <summary>
    /// The seed fixes the strewing, and the light and dark grass pass different ones so that their
    /// tufts don't line up. Cones of radius 0.05 within 0.4 of the middle stay inside the lane's
    /// half unit.
    /// </summary>
    private static Mesh Tufts(int seed)
    {
        var dice = new Random(seed);
        return Shapes.Join(Enumerable.Range(0, 14).Select(_ => Shapes.Cone(0.05f, 0.12f, 5).Painted(0x5FB845, 0xA8E878)
            .Moved(dice.Range(-0.4f, 0.4f), 0, dice.Range(-GroundHalf, GroundHalf))));
    }

    /// <summary>
    /// The slab's top is at -0.01, just under the grass. The dashes lie on the edge at x = -0.5 and
    /// not in the middle, so they part this lane from the one beside it; 13 of them, 2 apart, run
    /// from z = -12 to 12.
    /// </summary>
    public static Mesh Road => Once.Make(() => Shapes.Join(
        Shapes.Box(1, 0.4f, GroundHalf * 2, 0.02f).Painted(0x3A3645, 0x5E5A6B).Moved(0, -0.21f, 0),
        Shapes.Join(Enumerable.Range(0, 13).Select(i => Shapes.Box(0.06f, 0.02f, 0.9f).Painted(0xFFF6E0).Moved(-0.5f, 0, i * 2 - 12)))));

    /// <summary>
    /// The surface is at y = -0.2, below the banks at 0. The remainder of i by 3 puts the streaks
    /// at x = 0.2, 0 and -0.2 in turn, and they lie just above the water so as not to be buried in
    /// it.
    /// </summary>
    public static Mesh Water => Once.Make(() => Shapes.Join(
        Shapes.Box(1, 0.5f, GroundHalf * 2).Painted(0x2F8FD8, 0x4EC4F5).Moved(0, -0.45f, 0),
        Shapes.Join(Enumerable.Range(0, 9).Select(i => Shapes.Box(0.05f, 0.01f, 0.6f, 0.005f).Painted(0xC8F1FF).Moved(0.2f - (i % 3) * 0.2f, -0.19f, i * 3 - 12)))));

    /// <summary>
    /// One sleeper for each unit, from z = -13 to 13. The rails start at y = 0.02, a little inside
    /// the sleepers, whose tops are at 0.03, so no gap shows between them.
    /// </summary>
    public static Mesh Rails => Once.Make(() => Shapes.Join(
        Shapes.Box(1, 0.4f, GroundHalf * 2, 0.02f).Painted(0x8A7A6A, 0xB5A590).Moved(0, -0.2f, 0),
        Shapes.Join(Enumerable.Range(0, 27).Select(i => Shapes.Box(0.8f, 0.04f, 0.16f, 0.01f).Painted(0x7A4E2E).Moved(0, 0.01f, i - 13f))),
        Shapes.Box(0.05f, 0.06f, GroundHalf * 2).Painted(0xC9CED8).Moved(0.25f, 0.05f, 0),
        Shapes.Box(0.05f, 0.06f, GroundHalf * 2).Painted(0xC9CED8).Moved(-0.25f, 0.05f, 0)));

    /// <summary>
    /// Plates change colour with each unit of z and change side after every two: 0 and 1 lie at x =
    /// -0.25, 2 and 3 at 0.25, and so on. The banner is 7 long to span the poles at z = 3.5 and
    /// -3.5.
    /// </summary>
    public static Mesh Finish => Once.Make(() => Shapes.Join(
        Shapes.Box(1, 0.4f, GroundHalf * 2, 0.02f).Painted(0xD8B46A, 0xFFE6A0).Moved(0, -0.2f, 0),
        Shapes.Join(Enumerable.Range(0, 26).Select(i => Shapes.Box(0.5f, 0.02f, 1).Painted(i % 2 == 0 ? 0x2A2030 : Color.White).Moved(i % 4 < 2 ? -0.25f : 0.25f, 0.005f, i - 12.5f))),
        Pole().Moved(0, 0, 3.5f), Pole().Moved(0, 0, -3.5f),
        Shapes.Box(0.08f, 0.5f, 7, 0.04f).Painted(0xFF6363, 0xFF9F9F).Moved(0, 1.9f, 0)));

    private static Mesh Pole() => Shapes.Join(
        Shapes.Cylinder(0.06f, 2.2f, 8).Painted(0xFFF6E0),
        Shapes.Sphere(0.1f, 8).Painted(0xFFC226).Moved(0, 2.2f, 0));

    // Things on lanes.
    public static Mesh Tree(int kind) => Once.Make(() => kind switch
    {
        0 => Shapes.Join(
            Shapes.Cylinder(0.09f, 0.3f, 7).Painted(0x8A5A36),
            Shapes.Cone(0.38f, 0.5f, 8).Painted(0x2E8B45, 0x5FC46A).Moved(0, 0.25f, 0),
            Shapes.Cone(0.3f, 0.45f, 8).Painted(0x3CA352, 0x7ED957).Moved(0, 0.55f, 0),
            Shapes.Cone(0.2f, 0.35f, 8).Painted(0x4DB04A, 0x9BE58A).Moved(0, 0.85f, 0)),
        1 => Shapes.Join(
            Shapes.Cylinder(0.08f, 0.35f, 7).Painted(0x8A5A36),
            Shapes.Sphere(0.36f, 10).Scaled(1, 0.9f, 1).Painted(0x4DB04A, 0x8EDC62).Moved(0, 0.62f, 0),
            Shapes.Sphere(0.06f, 6).Painted(0xFF6363).Moved(0.22f, 0.7f, 0.22f),
            Shapes.Sphere(0.06f, 6).Painted(0xFF6363).Moved(-0.2f, 0.82f, 0.16f)),
        _ => Land.Rock(0xB9BCC4, 2).Scaled(0.4f),
    }, kind);

    /// <summary>
    /// The index wraps round the runner's four cars, so 5 gives car 1; it must not be negative, as
    /// the remainder would be too. At 0.72 the body is about 0.76 wide and fits a lane one unit
    /// deep.
    /// </summary>
    public static Mesh Car(int index) => Once.Make(() => CarArt.Car(index % CarArt.Cars.Length).Scaled(0.72f), index);

    /// <summary>A bus, the long one of the road.</summary>
    public static Mesh Bus => Once.Make(() =>
    {
        // One wheel mesh serves all four places; its radius of 0.17 is also the height it is
        // raised by, so that it stands on y = 0.
        var wheel = Shapes.Cylinder(0.17f, 0.13f, 12).Turned(0, 0, 90).Painted(0x3A3340);
        return Shapes.Join(
            Shapes.Box(0.8f, 0.62f, 2.2f, 0.14f).Painted(0xE8A020, 0xFFD23F).Moved(0, 0.45f, 0),
            Shapes.Box(0.82f, 0.18f, 2.0f, 0.05f).Painted(0x9FE3FF).Moved(0, 0.6f, 0),
            Shapes.Box(0.7f, 0.22f, 0.04f, 0.04f).Painted(0x9FE3FF).Moved(0, 0.55f, 1.1f),
            wheel.Moved(0.38f, 0.17f, 0.7f), wheel.Moved(-0.38f, 0.17f, 0.7f),
            wheel.Moved(0.38f, 0.17f, -0.7f), wheel.Moved(-0.38f, 0.17f, -0.7f));
    });

    /// <summary>
    /// Lying along z, the cylinder is shifted back by half its length to reach 0.51 either way, a
    /// touch over one unit, so pieces set one unit apart overlap. Its top is at y = 0.18 and its
    /// underside well below the water's -0.2. An end piece has the pale cut face on its +z side
    /// only; other pieces get a spot of moss.
    /// </summary>
    public static Mesh LogPiece(bool end) => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(0.3f, 1.02f, 12).Turned(90, 0, 0).Painted(0x7A4E2E, 0xB5733F).Moved(0, -0.12f, -0.51f),
        end ? Shapes.Disc(0.26f, 12).Turned(-90, 0, 0).Painted(0xE8C48A).Moved(0, -0.12f, 0.52f) : Shapes.Sphere(0.04f, 5).Painted(0x5FB845).Moved(0.1f, 0.17f, 0.1f)), end);

    /// <summary>
    /// The origin is the middle of the engine, not of the whole train: the engine's nose is at z =
    /// 0.9 and the wagons trail behind it towards -z.
    /// </summary>
    public static Mesh Train => Once.Make(() =>
    {
        var wheel = Shapes.Cylinder(0.15f, 0.1f, 12).Turned(0, 0, 90).Painted(0x3A3340);
        // Wagons 1 to 3 are centred at z = -1.85, -3.7 and -5.55. Each is 1.7 long, which leaves
        // gaps of 0.15 between them and puts the tail at -6.4.
        var cars = Enumerable.Range(1, 3).Select(i => Shapes.Join(
            Shapes.Box(0.76f, 0.6f, 1.7f, 0.1f).Painted(i % 2 == 0 ? 0x3FA9F5 : 0x9B6BF2, 0xFFFFFF).Moved(0, 0.48f, -i * 1.85f),
            Shapes.Box(0.78f, 0.16f, 1.4f, 0.04f).Painted(0x9FE3FF).Moved(0, 0.6f, -i * 1.85f),
            wheel.Moved(0.36f, 0.15f, -i * 1.85f + 0.55f), wheel.Moved(-0.36f, 0.15f, -i * 1.85f + 0.55f),
            wheel.Moved(0.36f, 0.15f, -i * 1.85f - 0.55f), wheel.Moved(-0.36f, 0.15f, -i * 1.85f - 0.55f)));
        return Shapes.Join(
            Shapes.Box(0.8f, 0.7f, 1.8f, 0.14f).Painted(0xD94C4C, 0xFF6363).Moved(0, 0.5f, 0),
            Shapes.Box(0.7f, 0.3f, 0.6f, 0.1f).Painted(0x2A2030).Moved(0, 1, -0.5f),
            Shapes.Cylinder(0.1f, 0.3f, 8).Painted(0x2A2030).Moved(0, 0.85f, 0.55f),
            Shapes.Sphere(0.1f, 8).Painted(0xFFF4B0).Moved(0, 0.55f, 0.92f),
            wheel.Moved(0.38f, 0.15f, 0.55f), wheel.Moved(-0.38f, 0.15f, 0.55f),
            wheel.Moved(0.38f, 0.15f, -0.55f), wheel.Moved(-0.38f, 0.15f, -0.55f),
            Shapes.Join(cars));
    });

    /// <summary>
    /// Set by hand and not measured from the mesh, so it must follow any change to Train: from the
    /// tail at -6.4 to the tip of the headlamp at 1.02 is about 7.4.
    /// </summary>
    public const float TrainLength = 7.4f;

    /// <summary>The crossing signal beside the rails, with its lamp off.</summary>
    public static Mesh Signal => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(0.05f, 1.1f, 8).Painted(0xC9CED8),
        Shapes.Box(0.1f, 0.26f, 0.3f, 0.05f).Painted(0x2A2030).Moved(0, 1.1f, 0),
        Shapes.Box(0.04f, 0.06f, 0.6f).Turned(0, 0, 30).Painted(Color.White).Moved(0, 0.82f, 0),
        Shapes.Box(0.04f, 0.06f, 0.6f).Turned(0, 0, -30).Painted(0xFF6363).Moved(0, 0.82f, 0)));

    /// <summary>
    /// Kept apart from Signal so that it can be shown or hidden alone. It has the same origin, so
    /// placed at the same point it sits on the +x face of the signal's box.
    /// </summary>
    public static Mesh Lamp => Once.Make(() => Shapes.Sphere(0.09f, 8).Painted(0xFF3B3B).Moved(0.06f, 1.1f, 0));

    /// <summary>A gold coin standing on its edge, with a star raised on both faces.</summary>
    public static Mesh Coin => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(0.24f, 0.07f, 18).Turned(90, 0, 0).Painted(0xE89B12, 0xFFD23F).Moved(0, 0.48f, 0.035f),
        Shapes.Star(0.15f, 0.03f).Painted(0xFFF0A0).Moved(0, 0.48f, 0.05f),
        Shapes.Star(0.15f, 0.03f).Turned(0, 180, 0).Painted(0xFFF0A0).Moved(0, 0.48f, -0.05f)));

    public static Mesh Star => Once.Make(() => Shapes.Star(0.32f, 0.12f).Painted(0xFF9F2E, 0xFFE066).Moved(0, 0.5f, 0));

    /// <summary>A snail: the power-up that slows the world.</summary>
    public static Mesh Snail => Once.Make(() => Shapes.Join(
        Shapes.Torus(0.14f, 0.1f, 16).Scaled(1, 1, 0.9f).Turned(0, 90, 0).Turned(0, 0, 0).Painted(0x9B6BF2, 0xC9A8FF).Moved(0, 0.36f, -0.03f),
        Shapes.Sphere(0.12f, 10).Painted(0xB58AFF).Moved(0, 0.36f, -0.03f),
        Blob(0.09f, 0.07f, 0.25f, 0x7ED957).Moved(0, 0.1f, 0.05f),
        Shapes.Sphere(0.07f, 8).Painted(0x7ED957).Moved(0, 0.2f, 0.26f),
        Shapes.Cylinder(0.012f, 0.12f, 5).Painted(0x5FB845).Moved(0.03f, 0.24f, 0.28f),
        Shapes.Cylinder(0.012f, 0.12f, 5).Painted(0x5FB845).Moved(-0.03f, 0.24f, 0.28f)).Moved(0, 0.1f, 0));

    /// <summary>The tide that creeps after the critter: a wave with a foaming top.</summary>
    public static Mesh Tide => Once.Make(() =>
    {
        // A fixed seed gives the same foam each time; the numbers are drawn in order for size, x
        // and height, so an added draw would change all the foam after it.
        var dice = new Random(5);
        // The wave is 30 long against the lanes' 26, so it sticks out by 2 at both ends. Its top
        // is at y = 0.75, and the 40 foam balls, 0.75 apart, are centred between 0.75 and 0.9,
        // towards the wave's +x side.
        return Shapes.Join(
            Shapes.Box(1.6f, 1.1f, 30, 0.3f).Painted(0x1F6FB8, 0x59D3F7).Moved(-0.3f, 0.2f, 0),
            Shapes.Join(Enumerable.Range(0, 40).Select(i => Shapes.Sphere(dice.Range(0.18f, 0.3f), 8).Painted(0xD5F4FF, Color.White).Moved(dice.Range(-0.1f, 0.4f), 0.8f + dice.Range(-0.05f, 0.1f), i * 0.75f - 15))));
    });
}
