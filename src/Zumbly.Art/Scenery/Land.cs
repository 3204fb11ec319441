using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Scenery;

/// <summary>Ground, stones, far hills and clouds.</summary>
public static class Land
{
    /// <summary>Smooth noise in -1..1 whose bumps are about 1 apart.</summary>
    public static float Noise(float x, float z) =>
        (MathF.Sin(x * 2.1f + 1.7f * MathF.Sin(z * 1.3f)) + MathF.Sin(z * 2.4f + 1.3f * MathF.Sin(x * 1.7f + 2)) + MathF.Sin((x - z) * 1.1f + 4)) / 3;

    /// <summary>A round ground, finest in the middle, mottled between two colours.</summary>
    /// <param name="height">The height at an x and z; flat when null.</param>
    public static Mesh Ground(float radius, Color dark, Color light, Func<float, float, float>? height = null) => Shapes.Sheet(40, 26, (u, v) =>
    {
        var (x, z) = (Maths.Cos(u * 360) * radius * v * v * v, Maths.Sin(u * 360) * radius * v * v * v);
        return new(x, height?.Invoke(x, z) ?? 0, z);
    }).Painted(point => Color.Lerp(dark, light, 0.5f + 0.7f * Noise(point.X * 0.45f, point.Z * 0.45f)));

    /// <summary>A soft hill of radius and height 1, to be scaled.</summary>
    public static Mesh Hill(Color foot, Color top) => Once.Make(
        () => Shapes.Lathe(18, (0, 1), (0.18f, 0.96f), (0.38f, 0.8f), (0.6f, 0.48f), (0.8f, 0.17f), (1, -0.03f)).Painted(foot, top), (foot, top));

    /// <summary>A ring of hills that hides the horizon all round.</summary>
    public static Mesh Hills(float distance, float height, Color foot, Color top, int seed = 0)
    {
        var dice = new Random(seed);
        return Shapes.Round(16, _ => Hill(foot, top)
            .Scaled(distance * dice.Range(0.3f, 0.42f), height * dice.Range(0.55f, 1), distance * 0.25f).Moved(0, 0, distance * dice.Range(0.9f, 1.15f)));
    }

    /// <summary>A boulder about 1 across.</summary>
    public static Mesh Rock(Color color, int seed = 0) => Once.Make(() =>
    {
        var dice = new Random(seed);
        return new Clay
        {
            Block(new(0, 0.16f, 0), new(0.8f, 0.62f, 0.66f), 0.22f).Turned(dice.Range(-14f, 14f), dice.Range(0f, 90f), dice.Range(-14f, 14f)),
            Ball(new(0.32f, 0.06f, -0.12f), new Vector3(0.32f, 0.24f, 0.3f)),
        }.ToMesh(0.1f).Painted(color.Darker(0.2f), color.Lighter(0.15f));
    }, (color, seed));

    /// <summary>A flat stone or a low stage of radius 1, its top at y = 0.</summary>
    public static Mesh Slab(Color color, float thickness = 0.08f, int sides = 12) =>
        Shapes.Lathe(sides, (0, 0), (0.9f, 0), (0.97f, -thickness * 0.25f), (1, -thickness)).Painted(color.Darker(0.2f), color);

    /// <summary>About 8 wide.</summary>
    public static Mesh Cloud(int seed = 0) => Plants.Clump(seed % 3, 6, new(2.7f, 0.4f, 0.7f), 1.35f, 0.42f).Scaled(1, 0.8f, 1).Painted(0xD5E4FA, Color.White);

    /// <summary>
    /// The light that a mesh standing still at <paramref name="at"/> would get in full sun, seen from
    /// <paramref name="eye"/>, worked out once into its colours, as the lit surface works it out at each vertex. Drawn
    /// unlit, it looks the same for far less per pixel: for a wide thing out of reach of every shadow, such as a sea
    /// of clouds below.
    /// </summary>
    public static Mesh LitInto(this Mesh mesh, Lighting light, Vector3 at, Vector3 eye)
    {
        static Vector3 Linear(Color color) => color.Vector.AsVector3() * color.Vector.AsVector3();
        var (sky, ground, sun, toSun) = (Linear(light.SkyAmbient), Linear(light.GroundAmbient), Linear(light.Sun), -light.SunDirection.Normalized);
        var colors = new Color[mesh.Colors.Length];
        for (var i = 0; i < colors.Length; i++)
        {
            var (n, color, open) = (mesh.Normals[i].Normalized, mesh.Colors[i], mesh.Colors[i].A);
            var toEye = (eye - at - mesh.Positions[i]).Normalized;
            var rim = 1 - MathF.Abs(Vector3.Dot(n, toEye));
            rim *= rim * rim * (1 - MathF.Abs(n.Y));
            var ambient = Vector3.Lerp(ground, sky, n.Y * 0.5f + 0.5f) + sky * rim * 0.7f;
            var wrapped = Maths.Clamp01((Vector3.Dot(n, toSun) + 0.25f) / 1.25f);
            var albedo = Linear(color) + new Vector3(0.004f);
            var lit = Vector3.SquareRoot(albedo * (ambient * open + sun * wrapped * (0.5f + 0.5f * open)));
            colors[i] = new(Maths.Clamp01(lit.X), Maths.Clamp01(lit.Y), Maths.Clamp01(lit.Z), color.A);
        }

        return new() { Positions = mesh.Positions, Normals = mesh.Normals, Colors = colors, Indices = mesh.Indices, Uvs = mesh.Uvs, Marks = mesh.Marks, Skin = mesh.Skin };
    }

    /// <summary>
    /// Leaves out the triangles that lie wholly under flat ground at <paramref name="ground"/>, such as the buried
    /// bottom of a bush: no camera sees them and they shadow nothing, yet each would be set up twice a frame. For plain
    /// still meshes, with neither markings nor a skin.
    /// </summary>
    public static Mesh AboveGround(this Mesh mesh, float ground = 0)
    {
        const float margin = 0.005f;
        var (kept, used) = (new List<int>(mesh.Indices.Length), new int[mesh.Positions.Length]);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            if (MathF.Max(mesh.Positions[a].Y, MathF.Max(mesh.Positions[b].Y, mesh.Positions[c].Y)) > ground - margin)
            {
                kept.AddRange([a, b, c]);
                used[a] = used[b] = used[c] = 1;
            }
        }

        // Renumbers the vertices that are left, so that the buried ones are not shaded either.
        var (order, count) = (new int[used.Length], 0);
        for (var v = 0; v < used.Length; v++)
        {
            order[v] = used[v] == 0 ? -1 : count++;
        }

        T[] Keep<T>(T[] values) => [.. values.Where((_, v) => used[v] != 0)];
        return new()
        {
            Positions = Keep(mesh.Positions),
            Normals = Keep(mesh.Normals),
            Colors = Keep(mesh.Colors),
            Uvs = mesh.Uvs is null ? null : Keep(mesh.Uvs),
            Indices = [.. kept.Select(v => order[v])],
        };
    }

    /// <summary>A <see cref="Sky"/> with a ring of clouds.</summary>
    public static Node Clouds(Color tint, float distance = 70, int count = 16)
    {
        var (sky, dice) = (new Node("Sky") { Components = { new Sky() } }, new Random(5));
        var material = new Material { Unlit = true, Fogged = false, Color = tint };
        for (var i = 0; i < count; i++)
        {
            var turn = Quaternion.Euler(0, 360f * i / count - 9, 0);
            var cloud = sky.AddChild(Once.Make(() => Cloud(i), i % 3).ToNode("Cloud", material, turn * new Vector3(0, (i % 2 == 0 ? 0.31f : 0.22f) + dice.Range(-0.02f, 0.02f), 1) * distance, false));
            (cloud.LocalRotation, cloud.LocalScale) = (turn, new(distance / 60 * dice.Range(0.85f, 1.3f)));
        }

        return sky;
    }

    /// <summary>Copies of things strewn over a rectangle of x and z, each turned and sized a little differently.</summary>
    /// <param name="allowed">Keeps a spot free when it returns false.</param>
    public static IEnumerable<Mesh> Strew(int seed, int count, Rect area, Mesh[] things, Func<Vector3, bool>? allowed = null, float scale = 1, Func<float, float, float>? height = null)
    {
        var dice = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var (x, z) = (area.X + area.Width * dice.NextSingle(), area.Y + area.Height * dice.NextSingle());
            var spot = new Vector3(x, height?.Invoke(x, z) ?? 0, z);
            if (allowed?.Invoke(spot) ?? true)
            {
                yield return dice.Pick(things).Placed(spot, dice.Range(-40f, 40f), scale * dice.Range(0.8f, 1.25f));
            }
        }
    }

    /// <summary>Joins still things into one mesh for each square of the ground, so that they are cheap to draw and what is out of sight is skipped.</summary>
    public static Mesh[] Merge(IEnumerable<Mesh> things, float square = 4) =>
    [
        .. things.GroupBy(thing => (MathF.Round(thing.Bounds.Centre.X / square), MathF.Round(thing.Bounds.Centre.Z / square))).Select(group => Shapes.Join(group).WithoutEmptyTriangles()),
    ];

    /// <summary>
    /// Leaves out the triangles with two corners in one place, as at the pole of a lathe or a disc: they cover nothing,
    /// yet each would be set up. Only the triangles change, so every vertex keeps all that it carries.
    /// </summary>
    public static Mesh WithoutEmptyTriangles(this Mesh mesh)
    {
        var (positions, kept) = (mesh.Positions, new List<int>(mesh.Indices.Length));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (positions[mesh.Indices[i]], positions[mesh.Indices[i + 1]], positions[mesh.Indices[i + 2]]);
            if (a != b && b != c && c != a)
            {
                kept.AddRange(mesh.Indices.AsSpan(i, 3));
            }
        }

        return kept.Count == mesh.Indices.Length ? mesh : new()
        {
            Positions = positions,
            Normals = mesh.Normals,
            Colors = mesh.Colors,
            Indices = [.. kept],
            Uvs = mesh.Uvs,
            Marks = mesh.Marks,
            Skin = mesh.Skin,
            BlendShapes = mesh.BlendShapes,
        };
    }

    public static IEnumerable<Node> ToNodes(this IEnumerable<Mesh> meshes, Material? material = null, bool castShadows = false) =>
        meshes.Select(mesh => mesh.ToNode("Scenery", material, castsShadow: castShadows));
}
