/*
 * Models the dressing room from simple painted shapes and gives its light. Build puts together
 * three meshes, kept apart because each has its own material or shadow setting: the room's shell,
 * the furniture and the mirror's glass. Each piece is modelled around its own origin and then
 * moved into place, with the back wall at positive z and the open side towards the camera.
 */
namespace Zumbly.Content.Dress;

/// <summary>The dressing room: papered walls, a wooden floor with a round rug, a wardrobe, a rail of clothes on hangers and a tall mirror, with the pet's stand in the middle.</summary>
public static class DressingRoom
{
    /// <summary>
    /// Back is the z of the back wall's inner face, Side is half the width between the side walls,
    /// and Height is that of the walls.
    /// </summary>
    private const float Back = 3.2f, Side = 3.4f, Height = 5.4f;

    /// <summary>
    /// Shared by the stars, which go round the list again after the sixth, and the shirts, which
    /// take the first five, so at least five must stay.
    /// </summary>
    private static readonly Color[] Clothes = [0xFF6F91, 0x6FCBF5, 0xFFD23F, 0x8FD450, 0xB89CFF, 0xFF9A4A];

    public static Lighting Light => new()
    {
        SunDirection = new(-0.3f, -0.78f, 0.55f),
        Sun = new(0.8f, 0.76f, 0.72f),
        SkyAmbient = new(0.8f, 0.76f, 0.84f),
        GroundAmbient = new(0.84f, 0.76f, 0.72f),
        SkyTop = 0xFFE6EE,
        Horizon = 0xFFE6EE,
        FogStart = 30,
        FogEnd = 200,
        ShadowRadius = 3.5f,
        ShadowCentre = new(0, 0.5f, 0.4f),
    };

    public static Node Build() => new("DressingRoom")
    {
        Children =
        {
            Once.Make(Room).ToNode("Room", castsShadow: false),
            Once.Make(Furniture).ToNode("Furniture", Material.Glossy with { Gloss = 0.2f }),
            Once.Make(Glass).ToNode("Mirror", Material.Glossy),
        },
    };

    /// <summary>
    /// Floor and side walls are 11.2 long and centred on z = -1.9, so they run from -7.5 to 3.7,
    /// past the scene's camera at -6.4. The garland sags by a sine: stars 0 and 8 hang at about 4.3
    /// and the middle one at 4.12.
    /// </summary>
    private static Mesh Room() => Shapes.Join(
        Shapes.Box(2 * Side + 1, 0.2f, Back + 8, 0).Painted(point => ((int)MathF.Floor(point.X * 2.2f + 40) % 2 == 0) ? 0xCF9E72 : 0xC49066).Moved(0, -0.1f, Back / 2 - 3.5f),
        Shapes.Box(2 * Side + 1, Height, 0.2f).Painted(point => Paper(point.X, point.Y)).Moved(0, Height / 2, Back + 0.1f),
        Shapes.Box(0.2f, Height, Back + 8).Painted(point => Paper(point.Z, point.Y)).Moved(-Side - 0.1f, Height / 2, Back / 2 - 3.5f),
        Shapes.Box(0.2f, Height, Back + 8).Painted(point => Paper(point.Z, point.Y)).Moved(Side + 0.1f, Height / 2, Back / 2 - 3.5f),
        Shapes.Box(2 * Side + 1, 0.18f, 0.06f, 0.02f).Painted(0xFFFFFF).Moved(0, 0.09f, Back - 0.02f),
        Shapes.Box(2 * Side + 1, 0.1f, 0.08f, 0.02f).Painted(0xFFFFFF).Moved(0, 1.2f, Back - 0.02f),

        // A garland of little stars over the mirror.
        Shapes.Join(Enumerable.Range(0, 9).Select(i => Shapes.Star(0.12f, 0.03f).Painted(Clothes[i % Clothes.Length]).Moved(-1.9f + i * 0.48f, 4.3f - 0.18f * MathF.Sin(i * 0.39f), Back - 0.06f))));

    // Mint and cream stripes above the dado rail, plain mint below it.
    private static Color Paper(float along, float height) => height < 1.2f ? 0xA8E2D0 : (int)MathF.Floor(along * 2.4f + 40) % 2 == 0 ? 0xDDF4EA : 0xF4FBF6;

    private static Mesh Furniture() => Shapes.Join(
        Wardrobe().Moved(-2.55f, 0, 2.3f),
        Rail().Moved(2.3f, 0, 2.1f),
        Shapes.Box(1.5f, 2.9f, 0.14f, 0.05f).Painted(0xF6B8CF).Moved(0, 1.45f + 0.1f, Back - 0.1f),
        Shapes.Lathe(32, (0, 0.02f), (1.7f, 0.02f), (1.75f, 0)).Painted(point => new Vector2(point.X, point.Z).Length() is var r && r < 1.05f ? 0xFFD6E6 : r < 1.45f ? 0xFFFFFF : 0xF59AC0).Moved(0, 0.005f, 0));

    /// <summary>
    /// The glass lies 0.01 in front of its frame, whose face is at z = 3.03, so the frame does not
    /// cover it. The white band is a slanted gleam.
    /// </summary>
    private static Mesh Glass() => Shapes.Box(1.24f, 2.6f, 0.04f).Painted(point => 0.5f * point.X + point.Y is var band && MathF.Abs(band - 0.3f) < 0.12f ? 0xFFFFFF : 0xCFE8F6).Moved(0, 1.55f, Back - 0.2f);

    /// <summary>
    /// Stands on height 0 with its doors towards negative z. The thin strip is 0.02 deeper than the
    /// body, so it shows as the line between the doors. The boxes on top rest on each other: 2.81,
    /// then 3.15.
    /// </summary>
    private static Mesh Wardrobe() => Shapes.Join(
        Shapes.Box(1.3f, 2.7f, 0.9f, 0.06f).Painted(0xFFFFFF).Moved(0, 1.35f, 0),
        Shapes.Box(0.02f, 2.3f, 0.92f).Painted(0xE8DCE2).Moved(0, 1.4f, 0),
        Shapes.Box(0.08f, 0.3f, 0.08f, 0.03f).Painted(0xFFD23F).Moved(0.12f, 1.4f, -0.46f),
        Shapes.Box(0.08f, 0.3f, 0.08f, 0.03f).Painted(0xFFD23F).Moved(-0.12f, 1.4f, -0.46f),
        Shapes.Box(1.36f, 0.14f, 0.96f, 0.05f).Painted(0xF59AC0).Moved(0, 2.74f, 0),
        Shapes.Box(0.5f, 0.34f, 0.5f, 0.06f).Painted(0xFFB347).Moved(0.1f, 2.98f, 0),
        Shapes.Box(0.4f, 0.26f, 0.4f, 0.05f).Painted(0x6FCBF5).Moved(-0.1f, 3.28f, 0.02f));

    /// <summary>
    /// The shirts hang 0.3 apart from z = -0.2 to -1.4, between the posts at 0 and -1.6. Hung at
    /// 2.16, their hooks circle the bar at 2.2.
    /// </summary>
    private static Mesh Rail() => Shapes.Join(
        Shapes.Tube([new(0, 0, 0), new(0, 2.2f, 0), new(0, 2.2f, -1.6f), new(0, 0, -1.6f)], 0.04f, 0.04f, 8).Painted(0xE8C040),
        Shapes.Cylinder(0.2f, 0.04f, 12).Painted(0xE8C040).Moved(0, 0, 0),
        Shapes.Cylinder(0.2f, 0.04f, 12).Painted(0xE8C040).Moved(0, 0, -1.6f),
        Shapes.Join(Enumerable.Range(0, 5).Select(i => Shirt(Clothes[i]).Moved(0, 2.16f, -0.2f - i * 0.3f))));

    // A shirt on a hanger, seen side on along the rail.
    private static Mesh Shirt(Color color) => Shapes.Join(
        Shapes.Torus(0.05f, 0.012f, 10).Turned(0, 90, 0).Painted(0xB8B8C8).Moved(0, 0.02f, 0),
        Shapes.Box(0.06f, 0.04f, 0.4f, 0.01f).Painted(0xB8B8C8).Moved(0, -0.06f, 0),
        Shapes.Box(0.08f, 0.7f, 0.44f, 0.04f).Painted(color).Moved(0, -0.45f, 0),
        Shapes.Box(0.08f, 0.22f, 0.62f, 0.04f).Painted(color).Moved(0, -0.2f, 0));
}
