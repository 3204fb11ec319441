namespace Zumbly.Content.LittleGames.SkyFlight;

/// <summary>The sky-flight's bird, ring, ground and the things to dodge.</summary>
internal static class SkyArt
{
    private static readonly Color Feathers = 0x3FA9F5, Belly = 0xFFE27A, Beak = 0xFF9F2E;

    /// <summary>The bird facing +z, with its two wings as separate parts so that they can flap.</summary>
    public static Node Bird()
    {
        var body = Once.Make(() => Shapes.Join(
            Shapes.Sphere(0.55f, 16).Scaled(0.9f, 0.8f, 1.15f).Painted(Feathers.Darker(0.1f), Feathers),
            Shapes.Sphere(0.42f, 14).Scaled(0.8f, 0.7f, 0.9f).Painted(Belly).Moved(0, -0.14f, 0.12f),
            Shapes.Sphere(0.4f, 16).Painted(Feathers.Darker(0.05f), Feathers.Lighter(0.1f)).Moved(0, 0.32f, 0.52f),
            Shapes.Cone(0.13f, 0.32f, 10).Turned(90, 0, 0).Painted(Beak).Moved(0, 0.27f, 0.86f),
            Eye(0.15f), Eye(-0.15f),
            Shapes.Cone(0.2f, 0.5f, 8).Scaled(1.6f, 0.35f, 1).Turned(-100, 0, 0).Painted(Feathers.Darker(0.2f)).Moved(0, 0.05f, -0.62f),
            Shapes.Sphere(0.12f, 8).Scaled(1, 1.4f, 1).Painted(Beak).Moved(0, 0.72f, 0.45f)));
        var bird = body.ToNode("Bird", Material.Glossy);
        var wing = Once.Make(() => Shapes.Sphere(0.5f, 12).Scaled(1.4f, 0.12f, 0.6f).Painted(Feathers.Darker(0.15f), Feathers.Lighter(0.15f)).Moved(0.62f, 0, 0));
        bird.AddChild(wing.ToNode("WingRight", Material.Glossy, new(0.3f, 0.1f, 0)));
        bird.AddChild(wing.Scaled(-1, 1, 1).ToNode("WingLeft", Material.Glossy, new(-0.3f, 0.1f, 0)));
        return bird;
    }

    public static Mesh Ring => Once.Make(() => Shapes.Torus(3, 0.35f, 32).Turned(90, 0, 0).Painted(0xFFC226, 0xFFF0A0));

    public static Mesh RingStripes => Once.Make(() => Shapes.Round(8, i => Shapes.Box(0.5f, 0.82f, 0.82f, 0.2f).Painted(i % 2 == 0 ? 0xFF6363 : Color.White).Moved(3, 0, 0)).Turned(90, 0, 0));

    public static Mesh Ground(int seed) => Once.Make(() =>
    {
        var dice = new Random(seed);
        var parts = new List<Mesh>
        {
            Shapes.Box(160, 1, 100).Painted(0x74C44E, 0x8FD65A).Moved(0, -0.5f, 50),
            River(14, 0.12f).Painted(point => Color.Lerp(0xE9CD8A, 0xF6E3B0, 0.5f + Land.Noise(point.X * 0.3f, point.Z * 0.3f))),
            River(9, 0.25f).Painted(point => Color.Lerp(0x3FB8F0, 0x8FE0FF, 0.5f + 0.8f * Land.Noise(point.X * 0.2f, point.Z * 0.6f))),
        };
        for (var i = 0; i < 6; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            parts.Add(Land.Hill(0x6CC24A, 0xA4E063).Scaled(dice.Range(14f, 22f), dice.Range(6f, 12f), dice.Range(14f, 22f)).Moved(side * dice.Range(50f, 70f), 0, dice.Range(0f, 100f)));
        }

        for (var i = 0; i < 40; i++)
        {
            var x = dice.Range(-70f, 70f);
            if (MathF.Abs(x) < 28)
            {
                continue;
            }

            // Seen only from the air, the trees are the background's: five shapes, turned and sized apart, look as varied as forty.
            parts.Add((i % 3 == 0 ? Plants.Pine(0x2E8B57, 0x5CC94A) : Plants.FarTree(0x4DB04A, i % 5)).Scaled(dice.Range(1.5f, 2.5f)).Turned(0, i * 67, 0).Moved(x, 0, dice.Range(0f, 100f)));
        }

        return Shapes.Join(parts);
    }, seed);

    /// <summary>A river winding down the middle of a stretch of land, one whole bend long, so that stretches laid end to end make one river.</summary>
    private static Mesh River(float width, float height) =>
        Shapes.Sheet(40, 1, (u, v) => new(RiverBend * Maths.Sin(u * 360) + (v - 0.5f) * width, height, u * 100));

    private const float RiverBend = 14;

    /// <summary>A tall stack of stones, or a balloon tethered high: things in the way of the flight.</summary>
    public static Mesh Obstacle(int kind) => Once.Make(() => kind switch
    {
        0 => Shapes.Join(Enumerable.Range(0, 5).Select(i => Land.Rock(0xB9BCC4, i).Scaled(2.2f - i * 0.25f).Moved(0, i * 2.4f, 0))),
        _ => Shapes.Join(
            Shapes.Sphere(2, 18).Scaled(1, 1.2f, 1).Painted(kind == 1 ? 0xFF7CB0 : 0x9B6BF2, Color.White),
            Shapes.Box(1.2f, 0.9f, 1.2f, 0.2f).Painted(0xB5733F).Moved(0, -3.4f, 0),
            Shapes.Tube([new(0, -2.3f, 0), new(0, -3f, 0)], 0.05f, 0.05f).Painted(0x5A3E36)),
    }, kind);

    private static Mesh Eye(float x) => Shapes.Join(
        Shapes.Sphere(0.1f, 10).Painted(Color.White).Moved(x, 0.38f, 0.82f),
        Shapes.Sphere(0.06f, 8).Painted(0x2A2030).Moved(x * 1.05f, 0.39f, 0.9f));
}
