/*
 * Turns a FaceDesign and a sculpted head into the meshes, materials and anchor points that Face
 * assembles. The constructor makes them all, projecting flat design coordinates onto the head with
 * head.Front; eye and brow are made for one side, and Face mirrors them. The mouth moves through
 * blend shapes that Face weights by index.
 */
using SkiaSharp;

namespace Zumbly.Art.Characters;

/// <summary>The meshes of a face, fitted to one head.</summary>
internal sealed class FaceParts
{
    /// <summary>
    /// These index the BlendShapes list in BuildMouth, so both must keep the same order.
    /// </summary>
    public const int OpenShape = 0;
    public const int SmileShape = 1;
    public const int PuckerShape = 2;

    private const int MouthColumns = 24;
    private const int MouthRows = 8;
    private const float LipThickness = 0.0075f;

    public static readonly Mesh Eyeball = FrontMapped(Shapes.Dome(1, 18).Turned(90, 0, 0));
    /// <summary>
    /// Larger than the eyeball's 1 so that a lid turns clear of it; Lash repeats the 1.07 to lie on
    /// the rim.
    /// </summary>
    public static readonly Mesh Lid = Shapes.Dome(1.07f, 18);

    private readonly FaceDesign design;
    private readonly Clay head;

    public FaceParts(FaceDesign design, Clay head)
    {
        (this.design, this.head) = (design, head);
        var socket = head.Front(design.Eye.X, design.Eye.Y);
        // Leaning the normal towards +z turns the eyes more to the front: a normal of (1, 0, 0)
        // swings by about 14 degrees.
        EyeFacing = (head.Normal(socket) + Vector3.UnitZ * 0.25f).Normalized;
        EyeCentre = socket - EyeFacing * design.EyeRadius * 0.06f;
        EyeMaterial = Eye(design.Iris, design.IrisSize);
        Lash = Shapes.Join(
        [
            Shapes.Tube([.. Enumerable.Range(0, 7).Select(i => new Vector3(Maths.Cos(i * 30), 0, Maths.Sin(i * 30)) * 1.07f)], 0.075f, 0.075f, 5),
            .. Enumerable.Range(0, design.HasLashes ? 3 : 0).Select(i =>
                Shapes.Tube([new(1, 0, 0), new(1.42f, 0.06f, 0)], 0.08f, 0.02f, 4).Turned(0, -18 - i * 17, 0)),
        ]).Painted(design.Lash);

        var (x, y, r) = (design.Eye.X, design.Eye.Y + design.BrowHeight, design.EyeRadius);
        BrowCentre = head.Front(x, y);
        Brow = Shapes.Tube([head.Front(x - r * 0.5f, y), head.Front(x + r * 0.05f, y + r * 0.1f), head.Front(x + r * 0.6f, y - r * 0.1f)], r * 0.17f, r * 0.11f, 6)
            .Moved(-BrowCentre).Painted(design.Brow);
        // Points up along the head's surface, so that a raised brow follows the forehead.
        BrowSlope = (head.Front(x, y + 0.02f) - BrowCentre).Normalized;
        Mouth = design.Mouth is null ? null : BuildMouth();
        MouthMaterial = new() { Color = design.Lip, Marks = [0x7A2233, 0xFF8496, design.HasTeeth ? Color.White : Color.Clear], TwoSided = true };
    }

    public Vector3 EyeCentre { get; }

    public Vector3 EyeFacing { get; }

    public Material EyeMaterial { get; }

    public Mesh Lash { get; }

    public Mesh Brow { get; }

    public Vector3 BrowCentre { get; }

    public Vector3 BrowSlope { get; }

    public Mesh? Mouth { get; }

    public Material MouthMaterial { get; }

    // Seen from the front a character's +x is on the left.
    private static Mesh FrontMapped(Mesh dome) => new()
    {
        Positions = dome.Positions,
        Normals = dome.Normals,
        Colors = dome.Colors,
        Indices = dome.Indices,
        Uvs = Array.ConvertAll(dome.Positions, point => (Vector2.One - point.XY) / 2),
    };

    /// <summary>An eyeball's picture, with an iris of that colour and size.</summary>
    public static Material Eye(Color iris, float irisSize) => new() { Texture = new(128, 128, canvas => PaintEye(canvas, iris, irisSize)), Unlit = true };

    private static void PaintEye(SKCanvas canvas, Color iris, float irisSize)
    {
        var radius = 64 * irisSize;
        canvas.Box(0, 0, 128, 128, 0, new Ink(0xDDDCEA, Color.White));
        canvas.Circle(64, 64, radius, iris.Darker(0.8f));
        canvas.Circle(64, 64, radius * 0.92f, new Ink(iris.Darker(0.75f), iris.Lighter(0.25f)));
        canvas.Circle(64, 62, radius * 0.6f, 0x140E16);
        canvas.Circle(64 - radius * 0.34f, 64 - radius * 0.4f, radius * 0.28f, Color.White);
        canvas.Circle(64 + radius * 0.38f, 64 + radius * 0.36f, radius * 0.12f, Color.White);
    }

    // A patch that lies on the muzzle. Its first and last rows are the lips; the rest has no height until it opens.
    private Mesh BuildMouth()
    {
        var grid = Shapes.Sheet(MouthColumns, MouthRows, (u, v) => new(u, -v, 0));
        // The cosine crowds the columns towards the corners. Down is 0 at the upper lip's inner
        // edge and 1 at the lower's; uv.Y of 0 and 1 give -1/6 and 7/6, the outer rims.
        var spots = Array.ConvertAll(grid.Uvs!, uv => (Across: -Maths.Cos(uv.X * 180), Down: (uv.Y * MouthRows - 1) / (MouthRows - 2)));
        var rest = Shape(0, 0, 0);
        return new()
        {
            Positions = rest,
            Normals = Array.ConvertAll(rest, _ => new Vector3(0, 0.3f, 1)),
            Colors = grid.Colors,
            Indices = grid.Indices,
            Marks = [.. spots.SelectMany(spot => Marks(spot.Across, spot.Down))],
            BlendShapes = [Towards("Open", Shape(1, 0, 0)), Towards("Smile", Shape(0, 1, 0)), Towards("Pucker", Shape(0, 0, 1))],
        };

        Vector3[] Shape(float open, float smile, float pucker) => Array.ConvertAll(spots, spot => MouthPoint(spot.Across, spot.Down, open, smile, pucker));

        // Weights scale and add these offsets from rest, so terms of MouthPoint that multiply open
        // by pucker have no effect on the mesh.
        BlendShape Towards(string name, Vector3[] shape) => new(name, [.. shape.Select((point, i) => (i, point - rest[i]))]);

        static float[] Marks(float across, float down)
        {
            // Each value is below zero within its region, in the order of MouthMaterial's colours.
            // At (0, 0.1) inside and teeth are -0.1 and the tongue about 0.32, so that point is
            // teeth, not tongue.
            var inside = MathF.Max(MathF.Abs(down - 0.5f) - 0.5f, MathF.Abs(across) - 0.97f);
            var tongue = new Vector2(across / 0.72f, (down - 1.05f) / 0.58f).Length() - 1;
            return [inside, MathF.Max(inside, tongue * 0.5f), MathF.Max(inside, MathF.Max(down - 0.24f, MathF.Abs(across) - 0.6f)), 1, 1, 1, 1, 1];
        }
    }

    /// <summary>
    /// Needs a design with a mouth height, which the constructor checks before it calls BuildMouth.
    /// </summary>
    private Vector3 MouthPoint(float across, float down, float open, float smile, float pucker)
    {
        var half = design.MouthWidth / 2;
        var round = MathF.Sqrt(MathF.Max(0, 1 - across * across));
        // Lifts the corners: at across 1 the factor is 0.34 at rest, 0.54 for a smile of 1, -0.06
        // for -2 (nearly straight) and -0.26 for -3.
        var curl = half * across * across * (0.34f + 0.2f * smile - 0.36f * pucker);
        var lobes = design.Cleft * half * 0.17f * Maths.Sin(MathF.Abs(across) * 180) * (1 - 0.6f * open - 0.4f * pucker);
        // Only the outermost rows are pushed out, which gives the lips their thickness; the 0.01
        // margin keeps rounding from catching the rows at 0 and 1.
        var lip = (down < -0.01f ? 1 : down > 1.01f ? -1 : 0) * LipThickness * (0.45f + 0.55f * MathF.Sqrt(round));
        // The upper lip stays while the lower drops. Fully open, the lobes cancel at down 1,
        // leaving a smooth lower edge.
        var y = design.Mouth!.Value + curl - lobes + lip - Maths.Clamp01(down) * open * (design.MouthDepth * round - lobes);
        return head.Front(across * half * (1 + 0.16f * smile - 0.5f * pucker), y) + new Vector3(0, 0, 0.011f + 0.012f * open * round);
    }
}
