/*
 * Builds the bedroom from simple shapes and offers it as two places, one for day and one for
 * night. Both go through Build with the same geometry and differ only in the wall stripes, the sky
 * in the window and the light. Room makes the shell and all that hangs on its walls, Furniture
 * what stands on the floor. The floor is at y = 0, the back wall lies towards +z, and the side
 * towards -z is left open.
 */
namespace Zumbly.Content.Pets.SweetGirl;

/// <summary>The sweet girl's bedroom: striped walls, a window on the garden, a bed with a heart quilt, a toy shelf and a round rug. By day in pink, by lamplight in lilac.</summary>
public static class GirlsRoom
{
    /// <summary>
    /// Back and Side are the inner faces of the walls, which are 0.2 thick and so centred 0.1
    /// further out. Window, skirting and bunting follow Back, but the furniture has fixed
    /// coordinates and must be moved by hand if the room changes size.
    /// </summary>
    private const float Back = 3.4f, Side = 3.3f, Height = 5.2f;

    public static Place Day { get; } = new("Bedroom", () => Build(0xFFC7DA, 0xFFB3CC, 0x8FD3FF), Light(new(0.78f, 0.74f, 0.7f), 0xFFE4EE));

    /// <summary>
    /// Night comes from colours alone: a dark sky in the window, lilac stripes and a dimmer, bluer
    /// sun from the same direction.
    /// </summary>
    public static Place Night { get; } = new("BedroomNight", () => Build(0xD9C6F5, 0xC9B2EE, 0x2C3E7A), Light(new(0.55f, 0.5f, 0.62f), 0x9D8CC8));

    /// <summary>
    /// One colour fills both the top of the sky and the horizon, so no gradient shows past the open
    /// side. Fog starts at 30, well beyond the 11.4 depth of the floor.
    /// </summary>
    private static Lighting Light(Color sun, Color horizon) => new()
    {
        SunDirection = new(-0.35f, -0.75f, 0.55f),
        Sun = sun,
        SkyAmbient = new(0.78f, 0.74f, 0.82f),
        GroundAmbient = new(0.82f, 0.74f, 0.7f),
        SkyTop = horizon,
        Horizon = horizon,
        FogStart = 30,
        FogEnd = 200,
        ShadowRadius = 3.5f,
        ShadowCentre = new(0, 0.5f, 0.6f),
    };

    /// <summary>
    /// The shell casts no shadow because the sun slants in over the +x wall: at 5.2 high, that wall
    /// would darken a strip of floor about 2.4 wide. The furniture still casts its own.
    /// </summary>
    private static Node Build(Color stripe, Color stripe2, Color sky) => new("Bedroom")
    {
        Children =
        {
            Once.Make(() => Room(stripe, stripe2, sky)).ToNode("Room", castsShadow: false),
            Once.Make(Furniture).ToNode("Furniture", Material.Glossy with { Gloss = 0.2f }),
        },
    };

    /// <summary>
    /// Floor and side walls run from z = -7.5 to 3.9. Patterns are painted before each piece is
    /// moved, so their points are measured from its own centre: the window turns to grass below
    /// -0.35, its lowest 0.4. Pieces on the back wall stand out by small, differing amounts, which
    /// keeps their faces from coinciding and flickering.
    /// </summary>
    private static Mesh Room(Color stripe, Color stripe2, Color sky) => Shapes.Join(
        Shapes.Box(2 * Side + 1, 0.2f, Back + 8, 0).Painted(point => ((int)MathF.Floor(point.X * 2.2f + 40) % 2 == 0) ? 0xD9A774 : 0xCF9A66).Moved(0, -0.1f, Back / 2 - 3.5f),
        Shapes.Box(2 * Side + 1, Height, 0.2f).Painted(point => Stripe(point.X, stripe, stripe2)).Moved(0, Height / 2, Back + 0.1f),
        Shapes.Box(0.2f, Height, Back + 8).Painted(point => Stripe(point.Z, stripe, stripe2)).Moved(-Side - 0.1f, Height / 2, Back / 2 - 3.5f),
        Shapes.Box(0.2f, Height, Back + 8).Painted(point => Stripe(point.Z, stripe, stripe2)).Moved(Side + 0.1f, Height / 2, Back / 2 - 3.5f),
        Shapes.Box(2 * Side + 1, 0.16f, 0.06f, 0.02f).Painted(0xFFFFFF).Moved(0, 0.08f, Back - 0.02f),
        Shapes.Box(2 * Side + 1, 0.1f, 0.08f, 0.02f).Painted(0xFFFFFF).Moved(0, 1.1f, Back - 0.02f),

        // The window: garden and sky behind a white frame, with curtains either side.
        Shapes.Box(1.5f, 1.5f, 0.05f).Painted(point => point.Y < -0.35f ? 0x7CCB5A : sky).Moved(0.9f, 2.5f, Back - 0.01f),
        Shapes.Box(1.7f, 0.12f, 0.12f, 0.03f).Painted(0xFFFFFF).Moved(0.9f, 3.3f, Back - 0.05f),
        Shapes.Box(1.7f, 0.12f, 0.12f, 0.03f).Painted(0xFFFFFF).Moved(0.9f, 1.7f, Back - 0.05f),
        Shapes.Box(0.1f, 1.6f, 0.1f, 0.03f).Painted(0xFFFFFF).Moved(0.9f, 2.5f, Back - 0.05f),
        Shapes.Box(1.6f, 0.08f, 0.1f, 0.03f).Painted(0xFFFFFF).Moved(0.9f, 2.5f, Back - 0.05f),
        Shapes.Box(0.12f, 1.7f, 0.12f, 0.03f).Painted(0xFFFFFF).Moved(0.1f, 2.5f, Back - 0.05f),
        Shapes.Box(0.12f, 1.7f, 0.12f, 0.03f).Painted(0xFFFFFF).Moved(1.7f, 2.5f, Back - 0.05f),
        Curtain().Moved(-0.05f, 2.4f, Back - 0.15f),
        Curtain().Scaled(-1, 1, 1).Moved(1.85f, 2.4f, Back - 0.15f),

        // Bunting of little flags along the wall.
        Shapes.Join(Enumerable.Range(0, 11).Select(i => Shapes.Cone(0.13f, 0.26f, 3).Turned(180, 0, 0).Scaled(1, 1, 0.2f)
            .Painted(i % 3 == 0 ? 0xFF6F91 : i % 3 == 1 ? 0xFFD23F : 0x6FCBF5).Moved(-2.9f + i * 0.58f, 4.25f - 0.12f * MathF.Sin(i * 0.58f), Back - 0.08f))));

    /// <summary>
    /// Four overlapping folds, each stepping 0.13 towards -x and a little into the room, centred on
    /// their height. The window's other side uses a mirrored copy.
    /// </summary>
    private static Mesh Curtain() => Shapes.Join(Enumerable.Range(0, 4).Select(i => Shapes.Cylinder(0.09f, 1.9f, 8).Painted(0xFFF3F8, 0xFFFFFF).Moved(-i * 0.13f, -0.95f, -i * 0.02f)));

    /// <summary>
    /// Stripes are 0.4 wide. Adding 40 keeps the number positive along these walls and, being even,
    /// leaves the colours in place: 0.1 gives 40 and so a, 0.5 gives 41 and so b.
    /// </summary>
    private static Color Stripe(float along, Color a, Color b) => (int)MathF.Floor(along * 2.5f + 40) % 2 == 0 ? a : b;

    /// <summary>
    /// The rug is raised by 0.005 so that its edge does not lie in the plane of the floor. Its
    /// rings go by distance from the middle: 0.7, for instance, falls in the blue one.
    /// </summary>
    private static Mesh Furniture() => Shapes.Join(
        Bed().Placed(new(-2.2f, 0, 1.6f), -90),
        Shelf().Moved(2.5f, 0, 1.5f),
        Shapes.Lathe(28, (0, 0.02f), (1.35f, 0.02f), (1.4f, 0)).Painted(point => new Vector2(point.X, point.Z).Length() is var r && r < 0.5f ? 0xFFFFFF : r < 0.95f ? 0xB8E4FF : 0xFF9AC2).Moved(0, 0.005f, 0.3f),
        Lamp().Moved(-1.4f, 0, 2.9f));

    /// <summary>
    /// Modelled with its head towards -z and standing on y = 0; Furniture then turns it by -90
    /// degrees, so its length runs along x.
    /// </summary>
    private static Mesh Bed() => Shapes.Join(
        Shapes.Box(1.2f, 0.42f, 2.2f, 0.06f).Painted(0xFFFFFF).Moved(0, 0.21f, 0),
        Shapes.Box(1.22f, 0.16f, 1.7f, 0.07f).Painted(point => MathF.Sin(point.X * 9) * MathF.Sin(point.Z * 9) > 0.4f ? 0xFF6F91 : 0xFFD1E0).Moved(0, 0.48f, 0.25f),
        Shapes.Box(0.8f, 0.2f, 0.4f, 0.08f).Painted(0xFFFFFF).Moved(0, 0.58f, -0.8f),
        Shapes.Box(1.3f, 1.1f, 0.12f, 0.05f).Painted(0xF4A9C4).Moved(0, 0.55f, -1.12f),
        Shapes.Sphere(0.16f, 10).Scaled(1.3f, 0.7f, 1.3f).Painted(0xF4A9C4).Moved(0, 1.12f, -1.12f));

    /// <summary>
    /// The toys have absolute heights matched to the boards at 0.55 and 1.08, and the second block
    /// sits exactly one block, 0.14, above the first. Move a board and its toys must move with it.
    /// </summary>
    private static Mesh Shelf() => Shapes.Join(
        Shapes.Box(0.5f, 1.6f, 1.3f, 0.03f).Painted(0xFFFFFF).Moved(0, 0.8f, 0),
        Shapes.Box(0.44f, 0.05f, 1.24f).Painted(0xF4E6EC).Moved(-0.03f, 0.55f, 0),
        Shapes.Box(0.44f, 0.05f, 1.24f).Painted(0xF4E6EC).Moved(-0.03f, 1.08f, 0),
        Shapes.Sphere(0.14f, 10).Painted(0xC8875A).Moved(-0.05f, 1.25f, -0.3f),
        Shapes.Sphere(0.1f, 10).Painted(0xC8875A).Moved(-0.05f, 1.46f, -0.3f),
        Shapes.Box(0.14f, 0.14f, 0.14f, 0.02f).Painted(0x6FCBF5).Moved(-0.05f, 1.17f, 0.2f),
        Shapes.Box(0.14f, 0.14f, 0.14f, 0.02f).Painted(0xFFD23F).Moved(-0.05f, 1.31f, 0.24f),
        Shapes.Sphere(0.13f, 12).Painted(0x8FD450).Moved(-0.05f, 0.7f, 0.3f),
        Shapes.Box(0.3f, 0.28f, 0.06f, 0.01f).Painted(0xFF6F91).Moved(-0.08f, 0.72f, -0.2f),
        Shapes.Box(0.3f, 0.24f, 0.06f, 0.01f).Painted(0xB89CFF).Moved(-0.08f, 0.7f, -0.28f));

    /// <summary>
    /// The shade is an open cone, so it needs both sides to be visible from within. Its yellow is
    /// only paint; the room's light comes from Light.
    /// </summary>
    private static Mesh Lamp() => Shapes.Join(
        Shapes.Cylinder(0.18f, 0.04f, 12).Painted(0xFFFFFF),
        Shapes.Cylinder(0.025f, 1.3f, 8).Painted(0xFFFFFF),
        Shapes.Lathe(14, (0.16f, 0.3f), (0.3f, 0)).BothSides().Painted(0xFFE27A).Moved(0, 1.2f, 0));
}
