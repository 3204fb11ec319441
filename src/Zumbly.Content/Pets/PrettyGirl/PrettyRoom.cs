/*
 * Builds the girl's room by code, in a day and a night version that share all shapes and differ in
 * colours, sun and sky. Each Place pairs a deferred Build with a Lighting; Build groups three
 * meshes by how they are drawn: the shell of the room, the glossy furniture and the unlit bulbs.
 * The camera looks along +z, so the back wall is at the far end and smaller z is nearer the
 * viewer. Positions are plain numbers, and Bulbs repeats that of the mirror in Vanity, so the two
 * must be moved together.
 */
namespace Zumbly.Content.Pets.PrettyGirl;

/// <summary>
/// The pretty girl's room: a wall of soft panels, a big window, a dressing table with a round mirror ringed by
/// bulbs, a sofa bed with cushions, a plant, a string of fairy lights and a rug. Peach and teal by day, deep blue
/// with glowing lights at night.
/// </summary>
public static class PrettyRoom
{
    /// <summary>
    /// Back and Side are the inner faces of the walls: each wall is 0.2 thick and centred 0.1
    /// further out. Furniture is placed by its own numbers and does not follow a change here.
    /// </summary>
    private const float Back = 3.6f, Side = 3.6f, Height = 5.6f;

    public static Place Day { get; } = new("Loft", () => Build(0xFFD9C4, 0xFFE8DA, 0x9ADCFF, false), Light(new(0.8f, 0.76f, 0.7f), 0xFFE8DA));

    public static Place Night { get; } = new("LoftNight", () => Build(0x6A7AC8, 0x7A8AD8, 0x1E2A5A, true), Light(new(0.5f, 0.5f, 0.66f), 0x3A4A8A));

    /// <summary>
    /// Day and night differ only in the two colours passed in; the ambient light is the same. One
    /// colour serves as top and horizon, which makes the sky plain, and the fog starts at 30, well
    /// beyond the room's depth of 11.6.
    /// </summary>
    private static Lighting Light(Color sun, Color horizon) => new()
    {
        SunDirection = new(0.35f, -0.75f, 0.55f),
        Sun = sun,
        SkyAmbient = new(0.8f, 0.76f, 0.82f),
        GroundAmbient = new(0.82f, 0.76f, 0.72f),
        SkyTop = horizon,
        Horizon = horizon,
        FogStart = 30,
        FogEnd = 200,
        ShadowRadius = 3.8f,
        ShadowCentre = new(0, 0.6f, 0.6f),
    };

    /// <summary>
    /// The room casts no shadow because the sun slants in from the left: with this direction the
    /// left wall, 5.6 high, would shade the floor as far as 5.6 * 0.35 / 0.75 = 2.6 from it. Unlit
    /// bulbs keep their colour in the dim night light.
    /// </summary>
    private static Node Build(Color panel, Color panel2, Color sky, bool night) => new("Loft")
    {
        Children =
        {
            Once.Make(() => Room(panel, panel2, sky, night)).ToNode("Room", castsShadow: false),
            Once.Make(Furniture).ToNode("Furniture", Material.Glossy with { Gloss = 0.2f }),
            Once.Make(() => Bulbs(night)).ToNode("Bulbs", new Material { Unlit = true }, castsShadow: false),
        },
    };

    /// <summary>
    /// Floor and side walls reach from z = -7.5 to 4.1, behind the camera at -5.1, so no open edge
    /// shows in front of it. Things on the back wall are layered by small steps in z, such as 0.02,
    /// 0.05 and 0.08 for the poster, its picture and the star; equal depths would make the surfaces
    /// flicker through each other. Window and poster are painted before they are moved, so their
    /// colour limits count from their own centres. Taller books are raised by half their extra
    /// height, which keeps the bottoms level at 2.25.
    /// </summary>
    private static Mesh Room(Color panel, Color panel2, Color sky, bool night) => Shapes.Join(
        Shapes.Box(2 * Side + 1, 0.2f, Back + 8, 0).Painted(point => ((int)MathF.Floor(point.Z * 1.6f + 40) % 2 == 0) ? 0xE8C8A0 : 0xDDB990).Moved(0, -0.1f, Back / 2 - 3.5f),
        Shapes.Box(2 * Side + 1, Height, 0.2f).Painted(point => Panels(point.X, point.Y, panel, panel2)).Moved(0, Height / 2, Back + 0.1f),
        Shapes.Box(0.2f, Height, Back + 8).Painted(point => Panels(point.Z, point.Y, panel, panel2)).Moved(-Side - 0.1f, Height / 2, Back / 2 - 3.5f),
        Shapes.Box(0.2f, Height, Back + 8).Painted(point => Panels(point.Z, point.Y, panel, panel2)).Moved(Side + 0.1f, Height / 2, Back / 2 - 3.5f),
        Shapes.Box(2 * Side + 1, 0.16f, 0.06f, 0.02f).Painted(0xFFFFFF).Moved(0, 0.08f, Back - 0.02f),

        // A tall window on the left of the back wall: sky, a city far away, a moon at night.
        Shapes.Box(1.8f, 2.2f, 0.05f).Painted(point => point.Y < -0.6f + 0.12f * MathF.Sin(point.X * 9) ? (night ? 0x2A3060 : 0xB8D8F0) : sky).Moved(-1.5f, 2.7f, Back - 0.01f),
        Shapes.Sphere(0.18f, 12).Scaled(1, 1, 0.2f).Painted(night ? 0xFFF4C8 : 0xFFFFFF).Moved(-1.1f, 3.3f, Back - 0.03f),
        Frame(1.8f, 2.2f).Moved(-1.5f, 2.7f, Back - 0.05f),
        Shapes.Box(2.2f, 0.12f, 0.3f, 0.04f).Painted(0xFFFFFF).Moved(-1.5f, 1.55f, Back - 0.14f),

        // A framed poster of a star, and shelves of books.
        Shapes.Box(1, 1.3f, 0.04f, 0.02f).Painted(0xFFFFFF).Moved(1.2f, 3.2f, Back - 0.02f),
        Shapes.Box(0.86f, 1.16f, 0.02f).Painted(point => point.Y > 0 ? 0xFF8FB8 : 0xFF6F91).Moved(1.2f, 3.2f, Back - 0.05f),
        Shapes.Star(0.32f, 0.05f).Painted(0xFFD23F, 0xFFF0A0).Turned(0, 180, 0).Moved(1.2f, 3.25f, Back - 0.08f),
        Shapes.Box(1.4f, 0.06f, 0.3f, 0.01f).Painted(0xFFFFFF).Moved(2.6f, 2.2f, Back - 0.15f),
        Shapes.Join(Enumerable.Range(0, 7).Select(i => Shapes.Box(0.12f, 0.3f + 0.05f * (i % 3), 0.24f, 0.01f)
            .Painted(new Color[] { 0xFF6F91, 0x6FCBF5, 0xFFD23F, 0x8FD450, 0xB89CFF }[i % 5]).Moved(2.05f + i * 0.16f, 2.4f + 0.025f * (i % 3), Back - 0.16f))));

    /// <summary>
    /// Centred on its own origin, so it takes the same size and x and y as the pane. The outer bars
    /// straddle the pane's edges and hide them; the last bar, left unmoved, divides it down the
    /// middle.
    /// </summary>
    private static Mesh Frame(float width, float height) => Shapes.Join(
        Shapes.Box(width + 0.16f, 0.12f, 0.12f, 0.03f).Painted(0xFFFFFF).Moved(0, height / 2, 0),
        Shapes.Box(width + 0.16f, 0.12f, 0.12f, 0.03f).Painted(0xFFFFFF).Moved(0, -height / 2, 0),
        Shapes.Box(0.12f, height, 0.12f, 0.03f).Painted(0xFFFFFF).Moved(-width / 2, 0, 0),
        Shapes.Box(0.12f, height, 0.12f, 0.03f).Painted(0xFFFFFF).Moved(width / 2, 0, 0),
        Shapes.Box(0.08f, height, 0.1f, 0.03f).Painted(0xFFFFFF));

    /// <summary>
    /// Stripes are 1 / 1.2 = 0.83 wide. The 40 keeps the number positive across the wall, and being
    /// even it leaves the order of the two colours alone.
    /// </summary>
    private static Color Panels(float along, float height, Color a, Color b) =>
        height < 1.3f ? ((Color)a).Darker(0.12f) : (int)MathF.Floor(along * 1.2f + 40) % 2 == 0 ? a : b;

    /// <summary>
    /// Takes no colours, so the furniture is the same by day and night. The rug is lifted by 0.005
    /// to keep it clear of the floor, and its rings change colour every 0.2 of radius.
    /// </summary>
    private static Mesh Furniture() => Shapes.Join(
        Vanity().Placed(new(2.5f, 0, 2.4f), 0),
        Sofa().Placed(new(-2.6f, 0, 1.4f), -90),
        Plant().Moved(-3f, 0, 3.1f),
        Shapes.Lathe(28, (0, 0.02f), (1.5f, 0.02f), (1.55f, 0)).Painted(point => new Vector2(point.X, point.Z).Length() is var r && (int)(r * 5) % 2 == 0 ? 0x6FD0C0 : 0xFFFFFF).Moved(0, 0.005f, 0.4f));

    /// <summary>
    /// Faces -z, where the knobs stand just proud of the drawers at -0.33. The mirror's centre,
    /// placed in the room, is x = 2.5 and y = 1.75, the centre that Bulbs uses for its ring of 0.56
    /// round the rim of 0.5.
    /// </summary>
    private static Mesh Vanity() => Shapes.Join(
        Shapes.Box(1.5f, 0.1f, 0.7f, 0.03f).Painted(0xFFFFFF).Moved(0, 0.95f, 0),
        Shapes.Box(0.45f, 0.9f, 0.66f, 0.03f).Painted(0xFFF0F4).Moved(-0.5f, 0.45f, 0),
        Shapes.Box(0.45f, 0.9f, 0.66f, 0.03f).Painted(0xFFF0F4).Moved(0.5f, 0.45f, 0),
        Shapes.Box(0.1f, 0.04f, 0.04f, 0.01f).Painted(0xFFC83A).Moved(-0.5f, 0.7f, -0.34f),
        Shapes.Box(0.1f, 0.04f, 0.04f, 0.01f).Painted(0xFFC83A).Moved(0.5f, 0.7f, -0.34f),
        Shapes.Cylinder(0.5f, 0.05f, 28).Turned(90, 0, 0).Painted(0xFFC8D8).Moved(0, 1.75f, 0.25f),
        Shapes.Cylinder(0.44f, 0.02f, 28).Turned(90, 0, 0).Painted(point => MathF.Abs(point.X + point.Y - 1.6f) < 0.08f ? 0xFFFFFF : 0xCFE8F6).Moved(0, 1.75f, 0.21f),
        Shapes.Sphere(0.06f, 10).Painted(0xFF6FA8).Moved(-0.4f, 1.05f, -0.1f),
        Shapes.Cylinder(0.04f, 0.16f, 8).Painted(0xB89CFF).Moved(0.35f, 1, -0.05f),
        Shapes.Cylinder(0.03f, 0.1f, 8).Painted(0xFFD23F).Moved(0.48f, 1, -0.12f));

    /// <summary>
    /// Modelled with its back at +z; Furniture turns it by -90 so that the back is towards the left
    /// wall.
    /// </summary>
    private static Mesh Sofa() => Shapes.Join(
        Shapes.Box(2, 0.45f, 0.9f, 0.12f).Painted(0x6FD0C0).Moved(0, 0.25f, 0),
        Shapes.Box(2, 0.8f, 0.25f, 0.12f).Painted(0x5AC0B0).Moved(0, 0.6f, 0.38f),
        Shapes.Box(0.22f, 0.6f, 0.9f, 0.1f).Painted(0x5AC0B0).Moved(-1, 0.4f, 0),
        Shapes.Box(0.22f, 0.6f, 0.9f, 0.1f).Painted(0x5AC0B0).Moved(1, 0.4f, 0),
        Shapes.Box(0.5f, 0.45f, 0.14f, 0.1f).Turned(-15, 0, 8).Painted(0xFF9AC2).Moved(-0.5f, 0.7f, 0.2f),
        Shapes.Box(0.45f, 0.4f, 0.14f, 0.1f).Turned(-15, 0, -6).Painted(0xFFD23F).Moved(0.3f, 0.68f, 0.2f));

    /// <summary>
    /// Seven leaves 51 degrees apart go almost once round. Their tilt cycles through 20, 30 and 40
    /// degrees so that they do not look stamped, and their lower ends dip below the rim of the pot
    /// at 0.52.
    /// </summary>
    private static Mesh Plant() => Shapes.Join(
        Shapes.Lathe(12, (0.22f, 0), (0.28f, 0.5f), (0.3f, 0.52f)).Painted(0xE8904A),
        Shapes.Join(Enumerable.Range(0, 7).Select(i => Shapes.Sphere(0.28f, 10).Scaled(0.5f, 1.4f, 0.25f).Turned(0, i * 51, 20 + i % 3 * 10).Painted(0x4DB04A, 0x6CC24A).Moved(0, 0.8f, 0))));

    /// <summary>The bulbs round the mirror and a string of fairy lights over the window, always lit.</summary>
    private static Mesh Bulbs(bool night) => Shapes.Join(
        Shapes.Join(Enumerable.Range(0, 12).Select(i => Shapes.Sphere(0.045f, 8).Painted(0xFFF2C0).Moved(2.5f + Maths.Sin(i * 30f) * 0.56f, 1.75f + Maths.Cos(i * 30f) * 0.56f, 2.6f))),
        Shapes.Join(Enumerable.Range(0, 14).Select(i => Shapes.Sphere(0.05f, 8)
            .Painted(new Color[] { 0xFFE27A, 0xFF9AC2, 0x9AE8FF }[i % 3].Darker(night ? 0 : 0.15f))
            .Moved(-3.2f + i * 0.5f, 4.4f - 0.22f * MathF.Sin(i * 0.45f), Back - 0.08f))));
}
