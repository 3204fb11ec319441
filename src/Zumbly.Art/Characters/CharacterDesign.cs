namespace Zumbly.Art.Characters;

/// <summary>A rigid piece on a bone, too fine or too shiny for the body's mesh: a nose, whiskers, a hat. Modelled in the character's space.</summary>
/// <param name="Name">Its node's name, by which a scene finds a piece that it shows and hides.</param>
public sealed record Detail(string Bone, Mesh Mesh, Material? Material = null, string Name = "Detail");

public enum BodyPart
{
    Head,
    Belly,
    LeftFoot,
    RightFoot,
    Leg,
    Tail,
}

/// <summary>A ball that stands for a part of the body, in the character's space.</summary>
public sealed record BodySpot(BodyPart Part, string Bone, Vector3 Centre, float Radius)
{
    /// <summary>The spots of an upright body with the given head.</summary>
    public static BodySpot[] Upright(UprightBuild build, Vector3 head, float headRadius) =>
    [
        new(BodyPart.Head, Characters.Bone.Head, head, headRadius),
        new(BodyPart.Belly, Characters.Bone.Spine, Vector3.Lerp(build.BellyCentre, build.ChestCentre, 0.4f), build.Belly.X * 0.95f),
        new(BodyPart.RightFoot, Characters.Bone.FootR, build.FootCentre, build.Foot.Z * 0.9f),
        new(BodyPart.LeftFoot, Characters.Bone.FootL, build.FootCentre * new Vector3(-1, 1, 1), build.Foot.Z * 0.9f),
        new(BodyPart.Leg, Characters.Bone.ThighR, Vector3.Lerp(build.Knee, build.Hip, 0.25f), build.LegRadius * 1.25f),
        new(BodyPart.Leg, Characters.Bone.ThighL, Vector3.Lerp(build.Knee, build.Hip, 0.25f) * new Vector3(-1, 1, 1), build.LegRadius * 1.25f),
        new(BodyPart.Tail, Characters.Bone.Tail, Vector3.Lerp(build.Tail, build.TailTip, 0.5f), 0.2f),
    ];
}

/// <summary>What a character looks like. Its meshes are made once, on first use, and shared by every <see cref="Character"/> of it.</summary>
public sealed class CharacterDesign
{
    private readonly Lazy<Mesh> skin;
    private readonly Lazy<FaceParts> faceParts;

    public CharacterDesign()
    {
        skin = new(() => WithShapes(Body!.ToMesh(Cell, Skeleton)));
        faceParts = new(() => new(Face!, Body!));
    }

    public required Skeleton Skeleton { get; init; }

    public required Clay Body { get; init; }

    /// <summary>The base colour, and one for each marking layer.</summary>
    public required Material Coat { get; init; }

    public required FaceDesign Face { get; init; }

    public required IReadOnlyList<BodySpot> Spots { get; init; }

    public IReadOnlyList<Detail> Details { get; init; } = [];

    public float Cell { get; init; } = 0.03f;

    /// <summary>Other shapes that the body can take, by blend-shape number: each gives a move for every vertex of the body's mesh.</summary>
    public IReadOnlyDictionary<int, Func<Mesh, BlendShape>> BodyShapes { get; init; } = new Dictionary<int, Func<Mesh, BlendShape>>();

    /// <summary>How low the hips can go: their height when sitting on the floor.</summary>
    public float SeatHeight { get; init; } = 0.22f;

    public Mesh Skin => skin.Value;

    public float Height => Skin.Bounds.Max.Y;

    public BodySpot Head => Spots.First(spot => spot.Part == BodyPart.Head);

    internal FaceParts FaceParts => faceParts.Value;

    /// <summary>The same character sculpted in larger cells: for one that is only ever seen small, at a fraction of the time and memory.</summary>
    public CharacterDesign Coarser(float cell) => new()
    {
        Skeleton = Skeleton,
        Body = Body,
        Coat = Coat,
        Face = Face,
        Spots = Spots,
        Details = Details,
        Cell = cell,
        BodyShapes = BodyShapes,
        SeatHeight = SeatHeight,
    };

    private Mesh WithShapes(Mesh mesh)
    {
        if (BodyShapes.Count == 0)
        {
            return mesh;
        }

        var shapes = new BlendShape[BodyShapes.Keys.Max() + 1];
        for (var i = 0; i < shapes.Length; i++)
        {
            shapes[i] = BodyShapes.TryGetValue(i, out var shape) ? shape(mesh) : new("", []);
        }

        return new() { Positions = mesh.Positions, Normals = mesh.Normals, Colors = mesh.Colors, Indices = mesh.Indices, Uvs = mesh.Uvs, Marks = mesh.Marks, Skin = mesh.Skin, BlendShapes = shapes };
    }
}
