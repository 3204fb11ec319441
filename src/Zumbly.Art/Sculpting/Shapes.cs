namespace Zumbly.Art.Sculpting;

/// <summary>White meshes to paint, place and join (see <see cref="MeshEditing"/>).</summary>
public static class Shapes
{
    /// <summary>A sheet over u and v in 0..1, which are also its texture points. Its front is where u runs right and v runs down.</summary>
    public static Mesh Sheet(int columns, int rows, Func<float, float, Vector3> point)
    {
        const float step = 1e-3f;
        var count = (columns + 1) * (rows + 1);
        var (positions, normals, uvs) = (new Vector3[count], new Vector3[count], new Vector2[count]);
        for (var i = 0; i < count; i++)
        {
            var (u, v) = ((float)(i % (columns + 1)) / columns, (float)(i / (columns + 1)) / rows);

            // Slopes are taken just inside the ends, where a pole has none.
            var inner = Math.Clamp(v, 2 * step, 1 - 2 * step);
            var across = (point(u + step, inner) - point(u - step, inner)) / step;
            var down = (point(u, inner + step) - point(u, inner - step)) / step;
            (positions[i], normals[i], uvs[i]) = (point(u, v), Vector3.Cross(across * 100, down * 100).Normalized, new(u, v));
        }

        var indices = new int[columns * rows * 6];
        for (var quad = 0; quad < columns * rows; quad++)
        {
            var (top, bottom) = (quad + quad / columns, quad + quad / columns + columns + 1);
            ReadOnlySpan<int> corners = [top, top + 1, bottom + 1, top, bottom + 1, bottom];
            corners.CopyTo(indices.AsSpan(quad * 6));
        }

        return new() { Positions = positions, Normals = normals, Uvs = uvs, Indices = indices, Colors = White(count) };
    }

    /// <summary>A flat rectangle that faces -z, towards a camera that looks along +z.</summary>
    public static Mesh Quad(float width, float height) => Sheet(1, 1, (u, v) => new((u - 0.5f) * width, (0.5f - v) * height, 0));

    /// <summary>A flat circle that faces up.</summary>
    public static Mesh Disc(float radius, int sides = 24) => Lathe(sides, (0, 0), (radius, 0));

    public static Mesh Sphere(float radius, int sides = 14) =>
        Sheet(sides, Math.Max(3, sides * 2 / 3), (u, v) => Around(u, radius * Maths.Sin(v * 180), radius * Maths.Cos(v * 180)));

    /// <summary>The upper half of a sphere, open below.</summary>
    public static Mesh Dome(float radius, int sides = 14) =>
        Sheet(sides, Math.Max(2, sides / 3), (u, v) => Around(u, radius * Maths.Sin(v * 90), radius * Maths.Cos(v * 90)));

    /// <summary>A ring that lies flat.</summary>
    public static Mesh Torus(float radius, float thickness, int sides = 24) =>
        Sheet(sides, 8, (u, v) => Around(u, radius + thickness * Maths.Sin(v * 360), thickness * Maths.Cos(v * 360)));

    /// <summary>Stands on the origin.</summary>
    public static Mesh Cylinder(float radius, float height, int sides = 14) => Lathe(sides, (0, height), (radius, height), (radius, 0), (0, 0));

    /// <summary>Stands on the origin.</summary>
    public static Mesh Cone(float radius, float height, int sides = 14) => Lathe(sides, (0, height), (radius, 0), (0, 0));

    /// <summary>An outline, from the top down, spun about y. Gentle bends are shaded smooth and sharp ones crisp.</summary>
    public static Mesh Lathe(int sides, params (float Radius, float Y)[] outline)
    {
        var slopes = outline.Zip(outline.Skip(1), (a, b) => new Vector3(a.Y - b.Y, b.Radius - a.Radius, 0).Normalized).ToArray();
        return Join(slopes.Select((slope, i) =>
        {
            var band = Sheet(sides, 1, (u, v) => Around(u, float.Lerp(outline[i].Radius, outline[i + 1].Radius, v), float.Lerp(outline[i].Y, outline[i + 1].Y, v)));
            for (var vertex = 0; vertex < band.Normals.Length; vertex++)
            {
                var (u, v) = (band.Uvs![vertex].X, band.Uvs[vertex].Y);
                var neighbour = slopes[Math.Clamp(v == 0 ? i - 1 : i + 1, 0, slopes.Length - 1)];
                var normal = Vector3.Dot(slope, neighbour) > 0.6f ? (slope + neighbour).Normalized : slope;
                (band.Normals[vertex], band.Uvs[vertex]) = (Around(u, normal.X, normal.Y), new(u, (i + v) / slopes.Length));
            }

            return band;
        }));
    }

    /// <summary>A smooth tube through points, tapering from one radius to the other, with closed ends.</summary>
    public static Mesh Tube(IReadOnlyList<Vector3> points, float fromRadius, float toRadius, int sides = 8)
    {
        var path = new Spline(points);
        var rows = points.Count == 2 ? 1 : points.Count * 3;
        var frames = new Quaternion[rows + 1];
        for (var i = 0; i <= rows; i++)
        {
            var heading = path.At((float)i / rows + 0.01f) - path.At((float)i / rows - 0.01f);
            var before = i == 0 ? Quaternion.Identity : frames[i - 1];
            frames[i] = Quaternion.FromTo(before * -Vector3.UnitY, heading) * before;
        }

        return Join(
            Sheet(sides, rows, (u, v) => path.At(v) + frames[(int)MathF.Round(v * rows)] * Around(u, float.Lerp(fromRadius, toRadius, v), 0)),
            Dome(fromRadius, sides).Placed(points[0], frames[0]),
            Dome(toRadius, sides).Placed(points[^1], frames[^1] * Quaternion.Euler(180, 0, 0)));
    }

    /// <summary>A box round the origin, its edges rounded by <paramref name="bevel"/>.</summary>
    public static Mesh Box(float width, float height, float depth, float bevel = 0)
    {
        var half = new Vector3(width, height, depth) / 2;
        var core = Vector3.Max(half - new Vector3(bevel), Vector3.Zero);
        Vector3[] turns = [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(-90, 0, 0)];
        return Join(turns.Select(turn =>
        {
            var cuts = bevel > 0 ? 3 : 1;
            var face = Sheet(cuts, cuts, (u, v) => Quaternion.Euler(turn) * new Vector3(2 * u - 1, 1 - 2 * v, -1));
            for (var i = 0; i < face.Positions.Length; i++)
            {
                var unit = face.Positions[i];
                face.Normals[i] = bevel > 0 ? Vector3.Round(unit).Normalized : face.Normals[i];
                face.Positions[i] = Vector3.CopySign(core, unit) + face.Normals[i] * bevel;
            }

            return face;
        }));
    }

    /// <summary>An outline in x and y, clockwise, puffed up to a thickness at its middle. All of it must be in sight of the origin.</summary>
    public static Mesh Puff(IReadOnlyList<Vector2> outline, float thickness) => Sheet(outline.Count, 6, (u, v) =>
    {
        var along = Maths.Repeat(-u, 1) * outline.Count;
        var edge = Vector2.Lerp(outline[(int)along % outline.Count], outline[((int)along + 1) % outline.Count], along % 1);
        return new(edge * Maths.Sin(v * 180), -thickness / 2 * Maths.Cos(v * 180));
    });

    public static Mesh Star(float radius, float thickness) => Puff(
        [.. Enumerable.Range(0, 10).Select(i => new Vector2(Maths.Sin(i * 36), Maths.Cos(i * 36)) * radius * (i % 2 == 0 ? 1 : 0.52f))], thickness);

    /// <summary>A leaf that grows along +z and droops. It needs a two-sided material.</summary>
    public static Mesh Leaf(float length, float width, float droop = 0.25f) => Sheet(1, 3, (u, v) =>
        new((0.5f - u) * width * (0.04f + Maths.Sin(MathF.Pow(v, 0.8f) * 180)), -droop * length * v * v, v * length));

    /// <summary>One mesh of many, so that they cost one draw. Skinning is not kept.</summary>
    public static Mesh Join(params IEnumerable<Mesh> meshes)
    {
        var parts = meshes.ToArray();
        var count = parts.Sum(part => part.Positions.Length);
        var whole = new Mesh
        {
            Positions = new Vector3[count],
            Normals = new Vector3[count],
            Colors = new Color[count],
            Indices = new int[parts.Sum(part => part.Indices.Length)],
            Uvs = parts.All(part => part.Uvs is not null) ? new Vector2[count] : null,
            Marks = parts.Any(part => part.Marks is not null) ? [.. Enumerable.Repeat(1f, count * Mesh.MarkLayers)] : null,
        };
        var (vertex, index) = (0, 0);
        foreach (var part in parts)
        {
            part.Positions.CopyTo(whole.Positions, vertex);
            part.Normals.CopyTo(whole.Normals, vertex);
            part.Colors.CopyTo(whole.Colors, vertex);
            part.Marks?.CopyTo(whole.Marks!, vertex * Mesh.MarkLayers);
            if (whole.Uvs is not null)
            {
                part.Uvs!.CopyTo(whole.Uvs, vertex);
            }

            foreach (var corner in part.Indices)
            {
                whole.Indices[index++] = corner + vertex;
            }

            vertex += part.Positions.Length;
        }

        return whole;
    }

    /// <summary>Copies of a mesh turned evenly about y.</summary>
    public static Mesh Round(int count, Func<int, Mesh> part) => Join(Enumerable.Range(0, count).Select(i => part(i).Turned(0, 360f * i / count, 0)));

    private static Vector3 Around(float turn, float radius, float y) => new(radius * Maths.Cos(turn * 360), y, radius * Maths.Sin(turn * 360));

    private static Color[] White(int count) => [.. Enumerable.Repeat(Color.White, count)];
}
