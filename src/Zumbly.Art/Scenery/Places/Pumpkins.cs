namespace Zumbly.Art.Scenery.Places;

/// <summary>Pumpkins of the pumpkin patch: a giant one, and little ones with faces that get up and dance.</summary>
public static class Pumpkins
{
    private static readonly Color[] Skins = [0xFF9A2E, 0xFFC23A, 0xFF7A3A];

    /// <summary>A ribbed pumpkin about 1.1 wide and 0.9 high, standing on its origin.</summary>
    public static Mesh Giant => Once.Make(() => Ribbed(0.55f, 0.45f, 0xFF8A24));

    /// <summary>A little pumpkin with a smiling face about 0.4 wide, standing on its origin and looking along +z.</summary>
    public static Mesh Small(int kind) => Once.Make(() =>
    {
        var (width, height) = (0.2f, 0.16f);
        var dark = Shapes.Sphere(0.03f, 8).Painted(0x3A2218);
        var smile = Shapes.Tube([.. Enumerable.Range(0, 7).Select(i => new Vector3((i - 3) * 0.022f, height * 0.75f - 0.018f * MathF.Cos((i - 3) / 3f * 1.2f), width * 0.93f))], 0.011f, 0.011f, 5).Painted(0x3A2218);
        return Shapes.Join(
            Ribbed(width, height, Skins[kind % Skins.Length]),
            dark.Moved(0.065f, height * 1.15f, width * 0.88f), dark.Moved(-0.065f, height * 1.15f, width * 0.88f), smile);
    }, kind);

    private static Mesh Ribbed(float width, float height, Color skin)
    {
        var clay = new Clay();
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4;
            clay.Add(Lump.Ball(new(MathF.Sin(angle) * width * 0.45f, height, MathF.Cos(angle) * width * 0.45f), new Vector3(width * 0.58f, height, width * 0.55f)).Turned(0, angle * Maths.ToDegrees, 0).Fillet(width * 0.12f));
        }

        clay.Add(Lump.Limb(new(0, height * 1.8f, 0), new(width * 0.12f, height * 2.35f, 0), width * 0.12f, width * 0.08f).Painted(0x5A8A2E).Fillet(width * 0.06f));
        return clay.ToMesh(MathF.Max(width / 8, 0.028f)).Painted(point => point.Y > height * 1.85f ? 0x5A8A2E : skin);
    }
}
