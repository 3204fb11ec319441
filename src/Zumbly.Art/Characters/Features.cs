using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Characters;

/// <summary>The parts that tell one animal from another, for any body plan: ears, tails, snouts and whiskers. Each is the right one; pair it for both.</summary>
public static class Features
{
    /// <summary>A flat ear that narrows to a point, as on a cat or a fox: flattened balls from the root to the tip.</summary>
    /// <param name="width">Half the width at the root.</param>
    /// <param name="flatness">Thickness over width.</param>
    public static Lump[] PointedEar(Vector3 root, Vector3 tip, float width, float flatness = 0.42f, float fillet = 0.035f)
    {
        const int steps = 5;
        var roll = MathF.Atan2(tip.X - root.X, tip.Y - root.Y) * Maths.ToDegrees;
        return [.. Enumerable.Range(0, steps).Select(i =>
        {
            var along = i / (steps - 1f);
            var radius = width * float.Lerp(1, 0.16f, MathF.Pow(along, 0.8f));
            return Ball(Vector3.Lerp(root, tip, along * 0.9f), new Vector3(radius, radius * 1.1f, radius * flatness)).Turned(0, 0, -roll).On(Bone.EarR).Fillet(fillet).Paired();
        })];
    }

    /// <summary>A long ear that stands or flops: a flattened capsule from root to tip.</summary>
    public static Lump[] LongEar(Vector3 root, Vector3 tip, float width, float flatness = 0.4f)
    {
        var roll = MathF.Atan2(tip.X - root.X, tip.Y - root.Y) * Maths.ToDegrees;
        var pitch = MathF.Atan2(tip.Z - root.Z, tip.Y - root.Y) * Maths.ToDegrees;
        var half = Vector3.Distance(root, tip) / 2;
        return
        [
            Ball(Vector3.Lerp(root, tip, 0.5f), new Vector3(width, half + width * 0.4f, width * flatness)).Turned(-pitch, 0, -roll).On(Bone.EarR).Fillet(0.05f).Paired(),
            Ball(Vector3.Lerp(root, tip, 0.08f), width * 0.55f).On(Bone.EarR).Fillet(0.06f).Paired(),
        ];
    }

    /// <summary>A tail along a curve through the given points, thinning from <paramref name="root"/> to <paramref name="end"/>; the second half moves with the tip.</summary>
    public static Lump[] Tail(IReadOnlyList<Vector3> points, float root, float end, float fillet = 0.04f) =>
    [
        .. points.Zip(points.Skip(1)).Select((pair, i) =>
        {
            var (from, to) = (float.Lerp(root, end, i / (points.Count - 1f)), float.Lerp(root, end, (i + 1) / (points.Count - 1f)));
            return Limb(pair.First, pair.Second, from, to).On(i < (points.Count - 1) / 2 ? Bone.Tail : Bone.TailTip).Fillet(fillet);
        }),
    ];

    /// <summary>A tail of fur: swelling balls along a curve, fullest past the middle.</summary>
    public static Lump[] BrushTail(IReadOnlyList<Vector3> points, float thickest) =>
    [
        .. points.Select((point, i) =>
        {
            var along = i / (points.Count - 1f);
            var radius = thickest * (0.45f + 0.75f * MathF.Sin(MathF.PI * MathF.Pow(along, 0.7f)) * (along < 0.98f ? 1 : 0.6f));
            return Ball(point, radius).On(along < 0.45f ? Bone.Tail : Bone.TailTip).Fillet(0.12f);
        }),
    ];

    /// <summary>Three whiskers a side, fanning out from a point of the snout; a detail on the head.</summary>
    public static Detail Whiskers(Vector3 from, float length, Color color) => new(Bone.Head, Shapes.Join(
        [.. new[] { 1f, -1f }.SelectMany(side => Enumerable.Range(-1, 3).Select(i =>
        {
            var start = from * new Vector3(side, 1, 1) + new Vector3(0, i * 0.025f, 0);
            var end = start + new Vector3(side * length, i * 0.06f + 0.01f, -length * 0.25f);
            return Shapes.Tube([start, Vector3.Lerp(start, end, 0.5f) + new Vector3(0, 0.01f, 0), end], 0.0065f, 0.003f, 4);
        }))]).Painted(color));

    /// <summary>A nose: a rounded button a little wider than it is tall, on the front of the snout.</summary>
    public static Detail Nose(Vector3 at, float width, Color color) => new(Bone.Head, new Clay
    {
        Ball(at, new Vector3(width, width * 0.62f, width * 0.6f)),
        Ball(at + new Vector3(0, -width * 0.38f, width * 0.1f), width * 0.42f).Fillet(0.03f),
    }.ToMesh(0.008f).Painted(color), Material.Glossy);
}
