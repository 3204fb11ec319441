/*
 * Builds the city's models in code from simple shapes that are coloured, turned and moved into
 * place. Its methods hand Once.Make a factory and, where a model varies, a key worked out from the
 * arguments, so whatever tells two looks apart has to show in that key. Size is the shared table
 * of building measures: Building reads it for the mesh, and CityScene reads it for the collider,
 * health and score. Block and Road likewise fix one street grid for both Ground and the scene's
 * layout. Placing the models in the world is left to CityScene.
 */
namespace Zumbly.Content.DestroyCity;

/// <summary>
/// The toy town: chunky buildings with windows and roofs, round little cars and buses, street furniture and
/// people, in soft bright colours. Every model stands on y = 0 and faces +z.
/// </summary>
public static class CityArt
{
    /// <summary>
    /// A block and a road together make a pitch of 44 + 12 = 56. Ground draws with these numbers
    /// and CityScene sets out blocks and traffic with them, but the offsets it uses inside a block,
    /// such as 20.5 for street furniture, are written out by hand for a half block of 22.
    /// </summary>
    public const float Block = 44, Road = 12;

    private static readonly Color[] Walls = [0xFFB3A7, 0xFFD98A, 0xA8E0C8, 0xB9C8FF, 0xF5E6C8, 0xD8B8F0, 0xFFC6E0, 0xC7EFA0];
    private static readonly Color[] Roofs = [0xE2574C, 0x4C7BE2, 0x3FA36B, 0xF28C28, 0x8A5BD6];
    /// <summary>
    /// CityScene counts on seven entries: it rolls paints with Next(7) and prepares 21 vehicles as
    /// 3 kinds times 7 paints. A colour added here stays unpicked by those rolls until they change
    /// too.
    /// </summary>
    private static readonly Color[] Paints = [0xFF5A5F, 0x3FA9F5, 0xFFC226, 0x4CCB7A, 0xB06BF2, 0xFF8A3D, 0xF5F5F5];
    private static readonly Color Glass = 0x7FD0F0, Asphalt = 0x5C6170, Pavement = 0xD9D3C7;

    /// <summary>The kinds of building, from a kiosk that falls to the smallest giant to a tower that needs the biggest.</summary>
    public enum Kind
    {
        Kiosk,
        House,
        Shop,
        Flats,
        Office,
        Tower,
    }

    /// <summary>How wide, deep and high each kind is, its level and health, and what it pays.</summary>
    public static (float Width, float Depth, float Height, int Level, float Health, int Score) Size(Kind kind) => kind switch
    {
        Kind.Kiosk => (4, 4, 3.5f, 1, 30, 6),
        Kind.House => (8, 8, 7, 2, 80, 15),
        Kind.Shop => (12, 10, 8, 3, 150, 25),
        Kind.Flats => (12, 12, 18, 5, 320, 60),
        Kind.Office => (14, 14, 28, 7, 600, 110),
        _ => (14, 14, 42, 8, 900, 180),
    };

    /// <summary>
    /// The key holds the kind and seed % 6, so seeds 0 to 5 cover the keys of a kind.
    /// CityScene.Prepare asks for just those before any building is placed with a seed of up to 99.
    /// </summary>
    public static Mesh Building(Kind kind, int seed) => Once.Make(() =>
    {
        // The generator is local and seeded from both arguments, so a kind and seed give the same
        // rolls each time and several buildings can be made on different threads. Wall, roof and
        // then one roll per window is the order; a roll put in between changes the looks that
        // follow.
        var dice = new Random(seed * 31 + (int)kind);
        var (width, depth, height, _, _, _) = Size(kind);
        var wall = Walls[dice.Next(Walls.Length)];
        var roof = Roofs[dice.Next(Roofs.Length)];
        var parts = new List<Mesh> { Shapes.Box(width, height, depth, 0.3f).Painted(wall.Darker(0.08f), wall).Moved(0, height / 2, 0) };
        // The floor count is rounded down but is at least one: a kiosk gives 3.5 / 3.4 = 1, a
        // house 7 / 3.4 = 2 and a tower 42 / 3.4 = 12.
        var floors = Math.Max(1, (int)(height / 3.4f));
        // The extra 0.4 of a storey leaves wall above the top windows. For a house a storey is 7 /
        // 2.4 = 2.92, which puts the window centres at 2.04 and 4.96 under a wall top of 7.
        var storey = height / (floors + 0.4f);
        for (var side = 0; side < 4; side++)
        {
            // Even sides run along the width and odd ones along the depth. The distance a pane is
            // pushed out below uses the other measure, so the two choices have to stay opposite.
            var across = side % 2 == 0 ? width : depth;
            var columns = Math.Max(1, (int)(across / 3.8f));
            for (var floor = 0; floor < floors; floor++)
            {
                for (var column = 0; column < columns; column++)
                {
                    // Spreads the columns evenly about the middle of the wall: a 12 wide wall has
                    // 3 columns, at -4, 0 and 4.
                    var x = (column - (columns - 1) / 2f) * across / columns;
                    var y = storey * (floor + 0.7f);
                    var lit = dice.NextSingle() < 0.25f ? (Color)0xFFF0A8 : Glass;
                    // The pane is first moved out to a wall facing +z and only then turned about
                    // the building's middle. Turning it first would leave it on the front wall for
                    // all four sides.
                    var pane = Shapes.Box(1.3f, 1.5f, 0.24f).Painted(lit.Darker(0.12f), lit.Lighter(0.1f)).Moved(x, y, (side % 2 == 0 ? depth : width) / 2);
                    parts.Add(pane.Turned(0, side * 90, 0));
                }
            }
        }

        // The door goes on the +z wall, which is why CityScene chooses a building's yaw so that +z
        // looks out to the street.
        parts.Add(Shapes.Box(2.2f, 2.6f, 0.3f, 0.1f).Painted(0x8A5A36).Moved(0, 1.3f, depth / 2 + 0.05f));
        // A four-sided cone turned by 45 degrees makes the house's pyramid roof. Its radius of 8 *
        // 0.78 = 6.24 is more than the 5.66 from the middle to a wall corner, so the eaves hang
        // over. Flats, offices and towers share the last case, a slab with a rooftop box and a
        // mast.
        parts.Add(kind switch
        {
            Kind.House => Shapes.Cone(MathF.Max(width, depth) * 0.78f, height * 0.45f, 4).Turned(0, 45, 0).Painted(roof.Darker(0.15f), roof).Moved(0, height, 0),
            Kind.Kiosk => Shapes.Box(width + 1.2f, 0.5f, depth + 1.2f, 0.2f).Painted(roof).Moved(0, height + 0.2f, 0),
            Kind.Shop => Shapes.Join(
                Shapes.Box(width + 0.6f, 0.6f, depth + 0.6f, 0.2f).Painted(roof).Moved(0, height + 0.3f, 0),
                Awning(width, roof).Moved(0, 3.1f, depth / 2 + 0.9f)),
            _ => Shapes.Join(
                Shapes.Box(width + 0.5f, 0.7f, depth + 0.5f, 0.2f).Painted(roof.Darker(0.1f)).Moved(0, height + 0.35f, 0),
                Shapes.Box(width * 0.35f, 2.2f, depth * 0.35f, 0.2f).Painted(wall.Darker(0.2f)).Moved(0, height + 1.6f, 0),
                Shapes.Cylinder(0.15f, 3, 6).Painted(0xB0B0B8).Moved(width * 0.3f, height + 0.7f, -depth * 0.25f)),
        });
        return Shapes.Join(parts);
    }, (kind, seed % 6));

    /// <summary>
    /// Strips 1.5 wide in alternating colours, centred on x. For the shop's width of 12 there are
    /// 8, with centres from -5.25 to 5.25, which cover the front exactly; a width that is no
    /// multiple of 1.5 would leave part of it bare.
    /// </summary>
    private static Mesh Awning(float width, Color color) => Shapes.Join(Enumerable.Range(0, (int)(width / 1.5f)).Select(i =>
        Shapes.Box(1.5f, 0.15f, 1.8f).Turned(-18, 0, 0).Painted(i % 2 == 0 ? color : Color.White).Moved((i - (width / 1.5f - 1) / 2) * 1.5f, 0, 0)));

    /// <summary>A car, a van or a bus, about 4, 5 and 9 long.</summary>
    public static Mesh Vehicle(int kind, int paint) => Once.Make(() =>
    {
        // The remainder lets paint run past the end of the palette, but paint must not be
        // negative, as the index would be too.
        var color = Paints[paint % Paints.Length];
        var (length, width, height) = kind switch { 0 => (4f, 2f, 1.5f), 1 => (5f, 2.2f, 2.2f), _ => (9f, 2.6f, 3f) };
        // The parity of i picks the left or right side and i < 2 picks the front pair. The centre
        // height equals the radius of 0.45, so the tyres just touch y = 0.
        var wheels = Enumerable.Range(0, 4).Select(i => Shapes.Cylinder(0.45f, 0.35f, 8).Turned(0, 0, 90).Painted(0x2B2B33)
            .Moved((i % 2 == 0 ? 1 : -1) * (width / 2), 0.45f, (i < 2 ? 1 : -1) * length * 0.32f));
        var body = Shapes.Box(width, height * 0.55f, length, 0.35f).Painted(color.Darker(0.15f), color).Moved(0, 0.45f + height * 0.3f, 0);
        // A bus gets a lighter upper deck with six glass boxes through it. Each is 0.06 wider than
        // the body, so one box shows as a window on both sides, and their centres run from -3.375
        // to 3.375.
        var cabin = kind switch
        {
            0 => Shapes.Box(width * 0.86f, height * 0.45f, length * 0.55f, 0.3f).Painted(Glass).Moved(0, 0.45f + height * 0.78f, -length * 0.05f),
            1 => Shapes.Box(width * 0.9f, height * 0.4f, length * 0.3f, 0.25f).Painted(Glass).Moved(0, 0.45f + height * 0.8f, length * 0.32f),
            _ => Shapes.Join(
                Shapes.Box(width * 0.98f, height * 0.4f, length * 0.96f, 0.3f).Painted(color.Lighter(0.2f)).Moved(0, 0.45f + height * 0.8f, 0),
                Shapes.Join(Enumerable.Range(0, 6).Select(i => Shapes.Box(width + 0.06f, height * 0.26f, 1.1f, 0.1f).Painted(Glass).Moved(0, 0.45f + height * 0.82f, (i - 2.5f) * 1.35f)))),
        };
        var lights = Shapes.Join(
            Shapes.Sphere(0.18f, 8).Painted(0xFFF6B0).Moved(width * 0.32f, 0.45f + height * 0.35f, length / 2),
            Shapes.Sphere(0.18f, 8).Painted(0xFFF6B0).Moved(-width * 0.32f, 0.45f + height * 0.35f, length / 2));
        return Shapes.Join([body, cabin, lights, .. wheels]);
    }, (kind, paint % Paints.Length));

    /// <summary>
    /// The arm reaches out towards +z, so a lamp's yaw decides which way its light hangs.
    /// </summary>
    public static Mesh Lamp => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(0.09f, 4.2f, 8).Painted(0x4A5060),
        Shapes.Tube([new(0, 4.2f, 0), new(0, 4.5f, 0.3f), new(0, 4.4f, 0.7f)], 0.08f, 0.08f).Painted(0x4A5060),
        Shapes.Sphere(0.26f, 10).Painted(0xFFF3B0).Moved(0, 4.2f, 0.75f)));

    public static Mesh Bench => Once.Make(() => Shapes.Join(
        Shapes.Box(1.8f, 0.12f, 0.5f, 0.04f).Painted(0xC4773E).Moved(0, 0.5f, 0),
        Shapes.Box(1.8f, 0.45f, 0.1f, 0.04f).Painted(0xC4773E).Moved(0, 0.85f, -0.22f),
        Shapes.Box(0.1f, 0.5f, 0.45f).Painted(0x4A5060).Moved(0.75f, 0.25f, 0),
        Shapes.Box(0.1f, 0.5f, 0.45f).Painted(0x4A5060).Moved(-0.75f, 0.25f, 0)));

    public static Mesh Hydrant => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(0.22f, 0.7f, 10).Painted(0xE23B3B),
        Shapes.Dome(0.24f, 10).Painted(0xE23B3B).Moved(0, 0.7f, 0),
        Shapes.Cylinder(0.09f, 0.5f, 6).Turned(0, 0, 90).Painted(0xF5D547).Moved(0.25f, 0.45f, 0)));

    /// <summary>
    /// Only the parity of kind counts, in the shape as in the key: even gives a round red sign, odd
    /// a yellow square stood on its corner.
    /// </summary>
    public static Mesh Sign(int kind) => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(0.06f, 2.4f, 6).Painted(0x9AA0AA),
        kind % 2 == 0
            ? Shapes.Cylinder(0.45f, 0.08f, 16).Turned(90, 0, 0).Painted(0xE23B3B, 0xFF5A5A).Moved(0, 2.5f, 0)
            : Shapes.Box(0.8f, 0.8f, 0.08f, 0.1f).Turned(0, 0, 45).Painted(0xFFC226).Moved(0, 2.5f, 0)), kind % 2);

    public static Mesh Bin => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(0.3f, 0.8f, 10).Painted(0x3FA36B, 0x5CC48A),
        Shapes.Cylinder(0.34f, 0.1f, 10).Painted(0x2E7D4F).Moved(0, 0.8f, 0)));

    public static Mesh Crate(int kind) => Once.Make(() => Shapes.Box(1, 1, 1, 0.08f).Painted(kind % 2 == 0 ? 0xD69A5A : 0x6FA8DC).Moved(0, 0.5f, 0), kind % 2);

    public static Mesh Tree(int seed) => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(0.2f, 1.6f, 8).Painted(0x8A5A36),
        Shapes.Sphere(1.2f, 12).Scaled(1, 1.1f, 1).Painted(0x3FA36B, 0x7FD06A).Moved(0, 2.4f, 0)), seed % 3);

    /// <summary>A toy person: a round body in a bright coat, a head, and stubby feet.</summary>
    public static Mesh Person(int paint) => Once.Make(() =>
    {
        // The face looks along +z. The hair's radius of 0.27 is just over the head's 0.26 so that
        // it covers it, and the eyes sit far enough forward to stand out from the head.
        var coat = Paints[paint % Paints.Length];
        return Shapes.Join(
            Shapes.Cylinder(0.28f, 0.8f, 10).Painted(coat.Darker(0.15f), coat).Moved(0, 0.35f, 0),
            Shapes.Dome(0.28f, 10).Painted(coat).Moved(0, 1.15f, 0),
            Shapes.Sphere(0.26f, 12).Painted(0xF7D2B0).Moved(0, 1.5f, 0),
            Shapes.Dome(0.27f, 10).Painted(paint % 2 == 0 ? 0x5A3A28 : 0x2B2B33).Moved(0, 1.55f, 0),
            Shapes.Sphere(0.04f, 6).Painted(0x1C1A24).Moved(0.09f, 1.53f, 0.23f),
            Shapes.Sphere(0.04f, 6).Painted(0x1C1A24).Moved(-0.09f, 1.53f, 0.23f),
            Shapes.Box(0.18f, 0.3f, 0.26f, 0.06f).Painted(0x3A3440).Moved(0.12f, 0.15f, 0.04f),
            Shapes.Box(0.18f, 0.3f, 0.26f, 0.06f).Painted(0x3A3440).Moved(-0.12f, 0.15f, 0.04f));
    }, paint % Paints.Length);

    /// <summary>A hot-air balloon in stripes, with its basket, about 14 high.</summary>
    public static Mesh HotAirBalloon(int paint) => Once.Make(() =>
    {
        // The second stripe colour lies two places further on and wraps round: with seven paints,
        // 5 is paired with 0 and 6 with 1.
        var (a, b) = (Paints[paint % Paints.Length], Paints[(paint + 2) % Paints.Length]);
        var envelope = Shapes.Round(8, i => Shapes.Lathe(3, (0, 12.5f), (3.2f, 11), (4.2f, 8.5f), (3.4f, 5.5f), (1.2f, 3.4f), (0, 3.2f))
            .Painted(i % 2 == 0 ? a : b));
        return Shapes.Join(
            envelope,
            Shapes.Box(1.4f, 1, 1.4f, 0.15f).Painted(0xB5733F).Moved(0, 1.2f, 0),
            Shapes.Tube([new(0.6f, 1.7f, 0.6f), new(1.1f, 3.4f, 1.1f)], 0.05f, 0.05f).Painted(0x5A3E36),
            Shapes.Tube([new(-0.6f, 1.7f, -0.6f), new(-1.1f, 3.4f, -1.1f)], 0.05f, 0.05f).Painted(0x5A3E36));
    }, paint % Paints.Length);

    /// <summary>A windmill's sails, which spin.</summary>
    public static Mesh Sails => Once.Make(() => Shapes.Round(4, _ => Shapes.Box(0.5f, 5, 0.12f, 0.05f).Painted(0xFFF6E0).Moved(0, 2.8f, 0)).Turned(90, 0, 0));

    public static Mesh Windmill => Once.Make(() => Shapes.Join(
        Shapes.Lathe(10, (0, 9), (1.2f, 9), (2.2f, 0), (0, 0)).Painted(0xE9D7B8, 0xF5E9D0),
        Shapes.Cone(1.5f, 1.8f, 10).Painted(0xE2574C).Moved(0, 9, 0)));

    /// <summary>The town's ground: streets with their markings, pavements, and green squares in the blocks.</summary>
    public static Mesh Ground(int blocks) => Once.Make(() =>
    {
        var pitch = Block + Road;
        // One road more than there are blocks, so that streets close the town on every side: 5
        // blocks give 5 * 56 + 12 = 292. CityScene repeats this sum, with the 80 of grass added
        // below, for the ground's collider.
        var size = blocks * pitch + Road;
        var half = size / 2;
        var parts = new List<Mesh> { Shapes.Box(size + 80, 1, size + 80).Painted(0x8FD06A).Moved(0, -0.5f, 0) };
        for (var i = 0; i <= blocks; i++)
        {
            // Centre line of street i, from -140 to 140 in steps of 56 for five blocks. AddTraffic
            // in CityScene works out the same lines.
            var at = -half + Road / 2 + i * pitch;
            // The tops are stepped, 0.04 for one direction and 0.05 for the other, with dashes at
            // 0.07 and 0.08. At equal heights the surfaces would flicker where streets cross.
            parts.Add(Shapes.Box(size, 0.04f, Road).Painted(Asphalt).Moved(0, 0.02f, at));
            parts.Add(Shapes.Box(Road, 0.05f, size).Painted(Asphalt).Moved(at, 0.025f, 0));
            for (var dash = 0; dash < blocks * 8; dash++)
            {
                var along = -half + (dash + 0.5f) * size / (blocks * 8);
                parts.Add(Shapes.Box(2.2f, 0.06f, 0.3f).Painted(0xFFF6E0).Moved(along, 0.04f, at));
                parts.Add(Shapes.Box(0.3f, 0.07f, 2.2f).Painted(0xFFF6E0).Moved(at, 0.045f, along));
            }
        }

        for (var x = 0; x < blocks; x++)
        {
            for (var z = 0; z < blocks; z++)
            {
                // Comes to the same place as CityScene.BlockCentre: for x = 0 it is -146 + 12 + 28
                // - 6 = -112. The slab's top is at 0.25, the height at which the scene sets things
                // down on a block.
                var (cx, cz) = (-half + Road + (x + 0.5f) * pitch - Road / 2, -half + Road + (z + 0.5f) * pitch - Road / 2);
                parts.Add(Shapes.Box(Block, 0.25f, Block, 0.1f).Painted(Pavement).Moved(cx, 0.125f, cz));
            }
        }

        return Shapes.Join(parts);
    }, blocks);

    /// <summary>Green hills all round, beyond the last street.</summary>
    public static Mesh Horizon(float distance) => Once.Make(() => Land.Hills(distance, distance * 0.18f, 0x7CB86A, 0xA4D88A, seed: 4), distance);
}
