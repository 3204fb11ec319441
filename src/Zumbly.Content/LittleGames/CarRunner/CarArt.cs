/*
 * Builds the runner's models by joining painted primitive shapes, with y = 0 as the level the
 * cars, tiles and pickups are placed against. Every mesh goes through Once.Make, and Car and
 * Island also pass their index or kind, because the result depends on it. Corner is built on Tile,
 * so a change to the tile shows in both.
 */
namespace Zumbly.Content.LittleGames.CarRunner;

/// <summary>The runner's toy cars, road tiles, pickups and islands.</summary>
internal static class CarArt
{
    public static readonly (string Name, Color Body, Color Roof)[] Cars =
    [
        ("Van", 0xFF6363, 0xFFF6E0), ("Taxi", 0xFFD23F, 0x5A3E36), ("Jeep", 0x5CC94A, 0x2E6B48), ("Racer", 0x3FA9F5, 0xFFFFFF),
    ];

    /// <summary>
    /// The index must lie within Cars, or the lookup throws. The car faces +z, where its lamps sit,
    /// and the wheels of radius 0.24 are raised by 0.24 so that they touch y = 0.
    /// </summary>
    public static Mesh Car(int index) => Once.Make(() =>
    {
        var (_, body, roof) = Cars[index];
        var wheel = Shapes.Cylinder(0.24f, 0.18f, 14).Turned(0, 0, 90).Painted(0x3A3340);
        return Shapes.Join(
            Shapes.Box(1.05f, 0.45f, 1.7f, 0.18f).Painted(body.Darker(0.1f), body).Moved(0, 0.38f, 0),
            Shapes.Box(0.86f, 0.38f, 0.9f, 0.16f).Painted(roof).Moved(0, 0.76f, -0.12f),
            Shapes.Box(0.8f, 0.26f, 0.05f, 0.05f).Painted(0x9FE3FF).Moved(0, 0.78f, 0.34f),
            Shapes.Sphere(0.09f, 8).Painted(0xFFF4B0).Moved(0.33f, 0.42f, 0.86f),
            Shapes.Sphere(0.09f, 8).Painted(0xFFF4B0).Moved(-0.33f, 0.42f, 0.86f),
            wheel.Moved(0.5f, 0.24f, 0.55f), wheel.Moved(-0.5f, 0.24f, 0.55f),
            wheel.Moved(0.5f, 0.24f, -0.55f), wheel.Moved(-0.5f, 0.24f, -0.55f));
    }, index);

    public static Mesh Tile => Once.Make(() => Shapes.Join(
        Shapes.Box(2, 0.8f, 2, 0.06f).Painted(0xC9A46E, 0xF3DDB3).Moved(0, -0.4f, 0),
        Shapes.Box(2.02f, 0.08f, 2.02f, 0.03f).Painted(0xFFF6E0).Moved(0, -0.03f, 0)));

    public static Mesh Corner => Once.Make(() => Shapes.Join(
        Tile,
        Shapes.Cylinder(0.14f, 0.06f, 10).Painted(0xFF9F2E).Moved(0, 0, 0)));

    /// <summary>
    /// Two cones meet base to base at y = 0.5. The lower one is painted after it is turned over, so
    /// both have the same pink at the waist.
    /// </summary>
    public static Mesh Gem => Once.Make(() => Shapes.Join(
        Shapes.Cone(0.32f, 0.34f, 6).Painted(0xFF7CB0, 0xFFC2DB).Moved(0, 0.5f, 0),
        Shapes.Cone(0.32f, 0.22f, 6).Turned(180, 0, 0).Painted(0xD94C8A, 0xFF7CB0).Moved(0, 0.5f, 0)));

    public static Mesh Coin => Once.Make(() => Shapes.Cylinder(0.3f, 0.08f, 16).Turned(90, 0, 0).Painted(0xFFC226, 0xFFE566).Moved(0, 0.5f, 0));

    /// <summary>
    /// Kind 0 is a palm, 1 a rock, and any other value a buoy without sand.
    /// </summary>
    public static Mesh Island(int kind) => Once.Make(() =>
    {
        var sand = Shapes.Dome(1, 12).Scaled(1.2f, 0.35f, 1).Painted(0xF3DDB3, 0xFFF0C8);
        return kind switch
        {
            0 => Shapes.Join(sand, Shapes.Cylinder(0.09f, 1.4f, 6).Painted(0xB5733F).Moved(0.1f, 0.2f, 0),
                Shapes.Round(5, i => Shapes.Leaf(0.9f, 0.3f).Painted(0x4DB04A, 0x7ED957).Turned(-20, 0, 0).Moved(0, 1.55f, 0)).Moved(0.1f, 0, 0)),
            1 => Shapes.Join(sand, Land.Rock(0xB9BCC4, 3).Scaled(0.6f).Moved(0.2f, 0.25f, 0)),
            _ => Shapes.Join(Shapes.Cylinder(0.28f, 0.7f, 12).Painted(0xFF6363, 0xFFFFFF).Moved(0, -0.2f, 0), Shapes.Sphere(0.12f, 8).Painted(0xFFD23F).Moved(0, 0.6f, 0)),
        };
    }, kind);
}
