namespace Zumbly.Art.Characters;

/// <summary>
/// Another way for a character to look: a palette for its coat and, for another pattern, markings of its own on the
/// layers that its design leaves free (4 to 7), painted over the design's. A marking may keep within one of the
/// design's layers, so that a shirt's stripes stay on the shirt.
/// </summary>
public sealed record Look(string Name, Material Coat)
{
    /// <summary>The first layer that a design leaves free.</summary>
    public const int FirstFreeLayer = 4;

    /// <summary>Lumps and patterns on the free layers; the coat's colours 4 to 7 paint them.</summary>
    public Clay? Markings { get; init; }

    /// <summary>For a free layer, the design's layer that it keeps within.</summary>
    public IReadOnlyDictionary<int, int> Within { get; init; } = new Dictionary<int, int>();

    /// <summary>Eyes of another colour.</summary>
    public Color? Iris { get; init; }

    /// <summary>Lids of another colour, to match another coat.</summary>
    public Color? Lid { get; init; }

    /// <summary>Pieces worn on bones, such as earrings.</summary>
    public IReadOnlyList<Detail> Details { get; init; } = [];
}

/// <summary>Puts a look on a character that has been built.</summary>
public static class Looks
{
    /// <summary>A coat in another colour with a pattern of one more colour on the first free layer, where <paramref name="where"/> marks, and lids to match.</summary>
    public static Look Patterned(string name, Material coat, Color colour, Color pattern, Func<Vector3, float> where, float lidDarker)
    {
        var marks = new Color[Mesh.MarkLayers];
        coat.Marks?.CopyTo(marks, 0);
        marks[Look.FirstFreeLayer] = pattern;
        return new(name, coat with { Color = colour, Marks = marks })
        {
            Markings = new Clay { { Look.FirstFreeLayer, where } },
            Lid = colour.Darker(lidDarker),
        };
    }

    /// <summary>Wears the look: the coat, the markings, the eyes and the pieces. Wearing another takes this one's pieces off.</summary>
    public static Character Wear(this Character character, Look look)
    {
        var design = character.Design;
        character.Skin.Mesh = look.Markings is null ? design.Skin : Once.Make(() => Remarked(design.Skin, look), (design, look.Name));
        character.Skin.Material = look.Coat;
        var face = design.Face;
        var eye = look.Iris is { } iris ? Once.Make(() => FaceParts.Eye(iris, face.IrisSize), (face, iris)) : design.FaceParts.EyeMaterial;
        foreach (var ball in character.Face.Eyeballs)
        {
            ball.Material = eye;
        }

        foreach (var lid in character.Face.Lids)
        {
            lid.Tint = look.Lid ?? face.Lid;
        }

        foreach (var worn in character.FindAll<WornPiece>().ToList())
        {
            worn.Node.Destroy();
        }

        foreach (var detail in look.Details)
        {
            character.Attach(detail.Bone, detail.Mesh.ToNode("Worn", detail.Material)).Add(new WornPiece());
        }

        return character;
    }

    /// <summary>The same mesh with the look's markings worked out at every vertex.</summary>
    private static Mesh Remarked(Mesh skin, Look look)
    {
        var marks = skin.Marks is null ? new float[skin.Positions.Length * Mesh.MarkLayers] : (float[])skin.Marks.Clone();
        if (skin.Marks is null)
        {
            Array.Fill(marks, 1f);
        }

        Span<float> layers = stackalloc float[Mesh.MarkLayers];
        for (var vertex = 0; vertex < skin.Positions.Length; vertex++)
        {
            look.Markings!.MarkDistances(skin.Positions[vertex], layers);
            var own = marks.AsSpan(vertex * Mesh.MarkLayers, Mesh.MarkLayers);
            for (var layer = Look.FirstFreeLayer; layer < Mesh.MarkLayers; layer++)
            {
                own[layer] = look.Within.TryGetValue(layer, out var within) ? MathF.Max(layers[layer], own[within]) : layers[layer];
            }
        }

        return new()
        {
            Positions = skin.Positions,
            Normals = skin.Normals,
            Colors = skin.Colors,
            Indices = skin.Indices,
            Uvs = skin.Uvs,
            Marks = marks,
            Skin = skin.Skin,
            BlendShapes = skin.BlendShapes,
        };
    }

    /// <summary>Marks what a look has put on, so that the next look takes it off.</summary>
    private sealed class WornPiece : Component;
}

/// <summary>Patterns for the markings of a look, in the character's space; each is negative where it marks.</summary>
public static class Patterns
{
    /// <summary>Level bands round the body.</summary>
    public static Func<Vector3, float> Bands(float spacing, float width) => point =>
        MathF.Abs(point.Y / spacing - MathF.Floor(point.Y / spacing) - 0.5f) * spacing - (spacing - width) / 2;

    /// <summary>
    /// Upright stripes that wave as they go, like a tiger's. A whole number of them goes round the body, so that they
    /// join up at its back without a seam.
    /// </summary>
    public static Func<Vector3, float> Stripes(float spacing, float width, float wave = 0.06f)
    {
        var round = MathF.Max(1, MathF.Round(MathF.Tau * 0.45f / spacing)) * spacing;
        return point =>
        {
            var across = MathF.Atan2(point.X, point.Z) / MathF.Tau * round + wave * MathF.Sin(point.Y * 9);
            return MathF.Abs(across / spacing - MathF.Floor(across / spacing) - 0.5f) * spacing - (spacing - width) / 2;
        };
    }

    /// <summary>Round dots on a loose lattice.</summary>
    public static Func<Vector3, float> Dots(float spacing, float radius) => point =>
    {
        var cell = point / spacing;
        var nearest = new Vector3(MathF.Round(cell.X), MathF.Round(cell.Y), MathF.Round(cell.Z));
        return (cell - nearest).Length() * spacing - radius;
    };

    /// <summary>
    /// A checked cloth: every other square marks. The distance is to the nearest edge between squares, so that it
    /// passes through zero there and never jumps, and the edge comes out sharp and straight between the vertices.
    /// </summary>
    public static Func<Vector3, float> Checks(float size) => point =>
    {
        var (across, up) = ((point.X + point.Z) / size, point.Y / size);
        var toEdge = MathF.Min(MathF.Abs(across - MathF.Round(across)), MathF.Abs(up - MathF.Round(up))) * size;
        return (((int)MathF.Floor(across) + (int)MathF.Floor(up)) & 1) == 0 ? -toEdge : toEdge;
    };

    /// <summary>A pattern kept inside a lump, such as a shirt on the chest.</summary>
    public static Func<Vector3, float> Inside(this Func<Vector3, float> pattern, Func<Vector3, float> region) => point => MathF.Max(pattern(point), region(point));

    /// <summary>Everything below a height.</summary>
    public static Func<Vector3, float> Below(float height) => point => point.Y - height;

    /// <summary>Everything above a height.</summary>
    public static Func<Vector3, float> Above(float height) => point => height - point.Y;

}
