using static Zumbly.Art.Sculpting.Lump;

namespace Zumbly.Art.Scenery;

/// <summary>Things that grow. Each stands on the origin; the same arguments give the same mesh.</summary>
public static class Plants
{
    /// <summary>A round tree about 4 high.</summary>
    public static Mesh Tree(Color leaves, int seed = 0) => SculptedTree(leaves, seed, 0.27f);

    /// <summary>
    /// A <see cref="Tree"/> for the background, beyond where anyone walks: its crown is sculpted in larger cells, at
    /// under half the triangles, a difference that the eye cannot make out from that far.
    /// </summary>
    public static Mesh FarTree(Color leaves, int seed = 0) => SculptedTree(leaves, seed, 0.4f);

    private static Mesh SculptedTree(Color leaves, int seed, float cell) => Once.Make(
        () => Shapes.Join(
            Shapes.Lathe(8, (0.16f, 2.4f), (0.2f, 0.6f), (0.34f, -0.1f)).Painted(0x8A5A36, 0xA87448),
            Clump(seed, 7, new(1.05f, 0.55f, 1.05f), 0.9f, cell).Painted(leaves.Darker(0.22f), leaves.Lighter(0.16f)).Moved(0, 2.9f, 0)),
        (leaves, seed, cell));

    /// <summary>A fir about 4 high, its tiers paling to <paramref name="tips"/> (white for snow).</summary>
    public static Mesh Pine(Color needles, Color tips) => Once.Make(
        () => Shapes.Join(
        [
            Shapes.Cylinder(0.18f, 1, 7).Painted(0x8A5A36),
            .. Enumerable.Range(0, 4).Select(tier =>
                Shapes.Lathe(10, (0, 1.4f), (0.55f, 0.65f), (1.2f, 0.1f), (1.1f, 0), (0, 0.1f)).Painted(needles, tips).Placed(new(0, 0.7f + tier * 0.8f, 0), tier * 18, 1.1f - tier * 0.17f)),
        ]),
        (needles, tips));

    /// <summary>About 0.8 high and 1.6 wide.</summary>
    public static Mesh Bush(Color leaves, int seed = 0) => Once.Make(
        () => Clump(seed, 6, new(0.5f, 0.14f, 0.3f), 0.4f, 0.12f).Painted(leaves.Darker(0.25f), leaves.Lighter(0.14f)).Moved(0, 0.26f, 0), (leaves, seed));

    /// <summary>One jointed cane with sprays of leaves on its upper part.</summary>
    public static Mesh Bamboo(float height, int seed = 0) => Once.Make(() =>
    {
        const float joint = 0.62f, radius = 0.07f;
        var dice = new Random(seed);
        var green = Color.Lerp(0x62B83E, 0xA5D44E, dice.NextSingle());
        var length = Shapes.Lathe(6, (radius * 1.22f, joint), (radius * 0.94f, joint - 0.06f), (radius, 0.03f), (radius * 1.22f, 0))
            .Painted(point => point.Y > joint - 0.01f ? 0xEEF2B0 : point.Y < 0.01f ? green.Darker(0.4f) : green);
        return Shapes.Join(Enumerable.Range(0, (int)(height / joint)).SelectMany(i => (Mesh[])
        [
            length.Moved(0, i * joint, 0),
            .. Enumerable.Range(0, i * joint > height * 0.3f ? 2 : 0).Select(_ => Spray(dice).Placed(new(0, (i + 1) * joint, 0), dice.Range(0f, 360f))),
        ]));
    }, (height, seed));

    /// <summary>A daisy about 0.25 high, nodding towards -z.</summary>
    public static Mesh Flower(Color petals) => Once.Make(
        () => Shapes.Join(
            Shapes.Lathe(3, (0.008f, 0.22f), (0.01f, 0)).Painted(0x4FA83C),
            Shapes.Join(Shapes.Round(5, _ => Shapes.Disc(0.04f, 6).Moved(0, 0, 0.052f)).Painted(petals), Shapes.Disc(0.03f, 6).Painted(0xFFC933).Moved(0, 0.008f, 0))
                .BothSides().Turned(-50, 0, 0).SkyLit().Moved(0, 0.23f, -0.01f)),
        petals);

    /// <summary>A tuft about 0.25 high.</summary>
    public static Mesh Grass(Color green) => Once.Make(
        () => Shapes.Round(5, i => Shapes.Leaf(0.2f + i % 3 * 0.05f, 0.045f, 0.35f).Turned(-80, 0, 0).Moved(0, 0, 0.02f))
            .BothSides().SkyLit().Painted(green.Darker(0.22f), green.Lighter(0.12f)),
        green);

    /// <summary>Balls melted into a cloud-like mass round the origin.</summary>
    public static Mesh Clump(int seed, int balls, Vector3 spread, float radius, float cell) => Once.Make(() =>
    {
        var dice = new Random(seed);
        var clay = new Clay { Ball(new(0, spread.Y * 0.7f, 0), radius * 1.2f) };
        for (var i = 0; i < balls; i++)
        {
            var angle = (i + dice.Range(-0.3f, 0.3f)) * 360 / balls;
            clay.Add(Ball(spread * new Vector3(Maths.Cos(angle), dice.Range(-1f, 0.3f), Maths.Sin(angle)), radius * dice.Range(0.68f, 0.95f)).Fillet(radius * 0.15f));
        }

        return clay.ToMesh(cell);
    }, (seed, balls, spread, radius, cell));

    private static Mesh Spray(Random dice)
    {
        var green = Color.Lerp(0x3F9E3A, 0x8FD450, dice.NextSingle());
        return Shapes.Join(Enumerable.Range(-1, 3).Select(i =>
                Shapes.Leaf(dice.Range(0.45f, 0.68f), 0.13f, 0.35f).Turned(dice.Range(-35f, 15f), i * 36, dice.Range(-60f, 60f)).Moved(0, 0, 0.06f)))
            .BothSides().SkyLit().Painted(green);
    }
}
