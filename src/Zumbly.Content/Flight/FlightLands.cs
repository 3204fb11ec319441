/*
 * Computes the ground of both flying places from height functions, and builds from them the meshes
 * to see, the coarse meshes for colliders and the plants. IslandHeight and CanyonHeight take world
 * x and z, and the ground meshes and plants sample them, so a change of shape reaches all of these
 * together. The meshes therefore hold world positions and belong under a node at the origin.
 * CanyonCentre plays the same part for the canyon's course, which ground, river and plants follow.
 * Most meshes are kept through Once, keyed by their arguments where they have any.
 */
namespace Zumbly.Content.Flight;

/// <summary>
/// The two places to fly: green-topped islands in a wide sea, and a winding red-rock canyon. The ground lies between
/// the bird's floor of 100 and its ceiling of 200, with flat tops to land on.
/// </summary>
public static class FlightLands
{
    public const float Sea = 80;
    public const float CanyonFloor = 96;

    private static readonly Color Grass = 0x6CC24A, Meadow = 0x9AD65A, Sand = 0xF3DFA2, Cliff = 0xC9925E, DarkCliff = 0x9E6A45;

    /// <summary>Where each island stands, how wide it is and how high its top is.</summary>
    public static readonly (Vector2 At, float Radius, float Top)[] Islands =
    [
        (new(0, 0), 34, 112), (new(140, 90), 50, 128), (new(-120, 150), 42, 118), (new(30, 260), 60, 134),
        (new(-210, -40), 36, 106), (new(220, -120), 44, 122), (new(-40, -190), 52, 115), (new(280, 200), 38, 110),
    ];

    /// <summary>
    /// The height at a world position, from t, the distance to the centre as a share of the
    /// island's edge. The edge wobbles between 0.81 and 1.19 of the radius. The factors 3 and 7 on
    /// the angle must stay whole numbers, or the coast would break where Atan2 jumps from π to -π.
    /// </summary>
    public static float IslandHeight(int island, float x, float z)
    {
        var (at, radius, top) = Islands[island];
        var (dx, dz) = (x - at.X, z - at.Y);
        var angle = MathF.Atan2(dz, dx);
        var wobble = 1 + 0.12f * MathF.Sin(angle * 3 + island) + 0.07f * MathF.Sin(angle * 7 + 2 * island);
        var t = MathF.Sqrt(dx * dx + dz * dz) / (radius * wobble);
        // Each band starts at the height where the one before ends, so changing one number means
        // changing its neighbour. For the first island, with its top at 112, the ground is 112 at
        // t = 0.8, 106 at t = 1, 83 at t = 1.18 and 78, under the sea, from t = 1.48. The noise on
        // the top fades to nothing at 0.8 for the same reason.
        return t switch
        {
            < 0.8f => top + 0.8f * Land.Noise(x * 0.05f, z * 0.05f) * (0.8f - t),
            < 1 => top - 6 * Maths.SmoothStep(0, 1, (t - 0.8f) / 0.2f),
            < 1.18f => top - 6 - (top - 6 - (Sea + 3)) * Maths.SmoothStep(0, 1, (t - 1) / 0.18f),
            _ => Sea + 3 - 5 * Maths.Clamp01((t - 1.18f) / 0.3f),
        };
    }

    /// <summary>An island's ground, fine for the eye or coarse for the collider.</summary>
    public static Mesh Island(int island, bool coarse) => Once.Make(() =>
    {
        var (at, radius, top) = Islands[island];
        var (columns, rows) = coarse ? (24, 10) : (56, 26);
        var mesh = Shapes.Sheet(columns, rows, (u, v) =>
        {
            // Rings from the centre (v = 0) out to 1.5 radii (v = 1), closer together near the
            // middle: v = 0.5 gives 0.525 of the radius, not 0.75.
            var r = radius * 1.5f * v * (0.4f + 0.6f * v);
            var (x, z) = (at.X + Maths.Cos(u * 360) * r, at.Y + Maths.Sin(u * 360) * r);
            return new(x, IslandHeight(island, x, z), z);
        });
        // The coarse mesh stays unpainted. For a top of 112 the colours change at 83.5 from sand
        // to cliff, at 107 to a blend that ends as grass, and at 110.5 to meadow.
        return coarse ? mesh : mesh.Painted(point => point.Y switch
        {
            < Sea + 3.5f => Sand,
            var y when y < top - 5 => Color.Lerp(DarkCliff, Cliff, 0.5f + 0.5f * MathF.Sin(y * 0.9f)),
            var y when y < top - 1.5f => Color.Lerp(Cliff, Grass, (y - top + 5) / 3.5f),
            _ => Color.Lerp(Grass, Meadow, 0.5f + 0.6f * Land.Noise(point.X * 0.08f, point.Z * 0.08f)),
        });
    }, (island, coarse));

    /// <summary>Trees, bushes and stones on the island tops, as one mesh.</summary>
    public static Mesh IslandPlants => Once.Make(() =>
    {
        // A fixed seed gives the same plants on each run. The numbers are drawn in sequence, so
        // adding or removing one draw moves everything placed after it.
        var dice = new Random(11);
        var parts = new List<Mesh>();
        foreach (var (i, (at, radius, _)) in Islands.Index())
        {
            for (var k = 0; k < 10 + radius / 4; k++)
            {
                // The square root spreads plants evenly over the area instead of crowding them at
                // the centre. Distances run from about 0.28 to 0.74 of the radius, which keeps
                // them mainly on the flat top.
                var (angle, distance) = (dice.Range(0f, 360f), radius * MathF.Sqrt(dice.Range(0.08f, 0.55f)));
                var (x, z) = (at.X + Maths.Cos(angle) * distance, at.Y + Maths.Sin(angle) * distance);
                if (i == 0 && MathF.Abs(x - at.X) < 14)
                {
                    // A clear run across the first island, where the bird starts.
                    continue;
                }

                var y = IslandHeight(i, x, z);
                var plant = (k % 4) switch
                {
                    0 => Plants.Pine(0x2E8B57, 0x5CC94A).Scaled(dice.Range(2.2f, 3.6f)),
                    1 => Plants.Bush(0x4DB04A, k).Scaled(dice.Range(1.6f, 2.6f)),
                    2 => Land.Rock(0xB9AFA4, k).Scaled(dice.Range(1.2f, 2.4f)),
                    _ => Plants.Tree(0x56B84C, k).Scaled(dice.Range(2.4f, 3.4f)),
                };
                parts.Add(plant.Placed(new(x, y - 0.1f, z), dice.Range(0f, 360f)));
            }
        }

        return Shapes.Join(parts);
    });

    public static Mesh Water(float height, float radius, Color deep, Color shallow) =>
        Land.Ground(radius, deep, shallow).Moved(0, height, 0);

    /// <summary>
    /// The x of the canyon's middle at a given z. The two waves together never take it further than
    /// 77 from zero.
    /// </summary>
    public static float CanyonCentre(float z) => 55 * MathF.Sin(z / 95) + 22 * MathF.Sin(z / 38 + 1);

    /// <summary>A river floor between stepped walls, opening onto high mesas.</summary>
    public static float CanyonHeight(float x, float z)
    {
        var d = MathF.Abs(x - CanyonCentre(z));
        // Half the width of the floor, from 14 to 30, measured along x from the centre line.
        var width = 22 + 8 * MathF.Sin(z / 57);
        var plateau = 152 + 14 * Land.Noise(x * 0.012f, z * 0.012f) + 6 * MathF.Max(0, Land.Noise(x * 0.03f + 4, z * 0.03f));
        if (d < width)
        {
            return CanyonFloor + 0.6f * Land.Noise(x * 0.1f, z * 0.1f) + 1.2f * Maths.SmoothStep(0, 1, d / width);
        }

        // Two ledges on the way up, as a river cuts through layers of rock.
        var climb = Maths.Clamp01((d - width) / 38);
        // The sine cancels nearly all of the climb around 0.25 and 0.75, which makes the ledges,
        // and is zero at both ends, so floor and plateau still join. With a plateau of 152 the
        // ledges lie near 106 and 143.
        var stepped = climb + 0.08f * MathF.Sin(climb * MathF.PI * 4);
        return CanyonFloor + 1.2f + (plateau - CanyonFloor - 1.2f) * Maths.SmoothStep(0, 1, stepped);
    }

    public const float CanyonHalf = 260, CanyonLength = 760;

    public static Mesh Canyon(bool coarse) => Once.Make(() =>
    {
        var (columns, rows) = coarse ? (40, 60) : (110, 170);
        var mesh = Shapes.Sheet(columns, rows, (u, v) =>
        {
            var z = (0.5f - v) * CanyonLength;
            // Columns are laid out from the centre line, 260 to each side, so the sheet bends with
            // the canyon and its middle columns stay on the river.
            var x = CanyonCentre(z) + (u - 0.5f) * 2 * CanyonHalf;
            return new(x, CanyonHeight(x, z), z);
        });
        return coarse ? mesh : mesh.Painted(point =>
        {
            var y = point.Y;
            if (y < CanyonFloor + 1.6f)
            {
                return Color.Lerp(0x8FCB5A, 0xC9B07A, 0.5f + 0.6f * Land.Noise(point.X * 0.1f, point.Z * 0.1f));
            }

            // Grass grows only on high, fairly level ground: if the ground 3 units to either side
            // is 1.5 or more higher, the point counts as wall and gets the rock colours below.
            if (y > 146 && Land.Noise(point.X * 0.05f, point.Z * 0.05f) > -0.2f && y > CanyonHeight(point.X + 3, point.Z) - 1.5f && y > CanyonHeight(point.X - 3, point.Z) - 1.5f)
            {
                return Color.Lerp(0xB7A455, 0x8DB04C, 0.5f + 0.5f * Land.Noise(point.X * 0.07f, point.Z * 0.07f));
            }

            // Two waves of unrelated length over the height give layers of uneven thickness, level
            // all along the canyon because only y counts.
            var band = MathF.Sin(y * 0.55f) + 0.5f * MathF.Sin(y * 1.7f + 1);
            return band > 0.6f ? (Color)0xF0C89A : Color.Lerp(0xC4603A, 0xE0874E, 0.5f + 0.35f * band);
        });
    }, coarse);

    /// <summary>
    /// The water reaches 7 to each side of the centre line, inside the floor's narrowest half width
    /// of 14, so it never runs into the walls.
    /// </summary>
    public static Mesh River => Once.Make(() => Shapes.Sheet(4, 90, (u, v) =>
    {
        var z = (0.5f - v) * CanyonLength;
        return new(CanyonCentre(z) + (u - 0.5f) * 14, CanyonFloor + 0.35f, z);
    }).Painted(0x3FB8E8, 0x8FE0F5));

    public static Mesh CanyonPlants => Once.Make(() =>
    {
        var dice = new Random(23);
        var parts = new List<Mesh>();
        for (var k = 0; k < 140; k++)
        {
            var z = dice.Range(-CanyonLength / 2 + 20, CanyonLength / 2 - 20);
            var x = CanyonCentre(z) + dice.Range(-CanyonHalf + 20, CanyonHalf - 20);
            var y = CanyonHeight(x, z);
            // Skips the walls, keeping only places up to 3 above the floor or from 145 up. Skipped
            // tries still count, so fewer than 140 plants may result.
            if (y > CanyonFloor + 3 && y < 145)
            {
                continue;
            }

            var plant = (k % 3) switch
            {
                0 => Plants.Pine(0x2E7D4F, 0x6FBF57).Scaled(dice.Range(2.4f, 3.8f)),
                1 => Plants.Bush(0x6FA84A, k).Scaled(dice.Range(1.6f, 2.8f)),
                _ => Land.Rock(0xD08A5C, k).Scaled(dice.Range(1.5f, 3.5f)),
            };
            // Sunk by 0.1 so that the foot does not hover where the ground slopes.
            parts.Add(plant.Placed(new(x, y - 0.1f, z), dice.Range(0f, 360f)));
        }

        return Shapes.Join(parts);
    });
}
