/*
 * Checks two ways of thinning scenery meshes: AboveGround drops buried triangles with their
 * vertices, while Land.Merge drops triangles without area and leaves the vertices alone. Both
 * tests compare the surviving triangles, in order, with a list filtered by the test's own rule.
 */
using Zumbly.Art.Scenery;
using Zumbly.Art.Sculpting;

namespace Zumbly.Tests.Art;

public class SceneryTrimTests
{
    /// <summary>
    /// Looks corners up by position, so two meshes compare equal even when their vertices are
    /// numbered differently.
    /// </summary>
    private static IEnumerable<(Vector3, Vector3, Vector3)> Triangles(Mesh mesh) =>
        mesh.Indices.Chunk(3).Select(t => (mesh.Positions[t[0]], mesh.Positions[t[1]], mesh.Positions[t[2]]));

    [Fact]
    public void OnlyTheTrianglesWhollyUnderTheGroundGoAndTheRestAreTheSameTriangles()
    {
        // A ball half sunk into the ground: its lower cap goes, every triangle that reaches the surface stays.
        var ball = Shapes.Sphere(1, 12).Painted(0x4FA83C).Moved(0, 0.3f, 0);
        var trimmed = ball.AboveGround();

        // A triangle is buried only if even its highest corner is at or below -0.005.
        bool Buried((Vector3 A, Vector3 B, Vector3 C) t) => MathF.Max(t.A.Y, MathF.Max(t.B.Y, t.C.Y)) <= -0.005f;

        var kept = Triangles(ball).Where(t => !Buried(t)).ToList();
        Assert.True(kept.Count < ball.Indices.Length / 3, "Some of the ball is underground.");
        Assert.Equal(kept, Triangles(trimmed));
        Assert.True(trimmed.Positions.Length < ball.Positions.Length, "The buried vertices go too.");
        Assert.Equal(trimmed.Positions.Length, trimmed.Normals.Length);
        Assert.Equal(trimmed.Positions.Length, trimmed.Colors.Length);
        Assert.All(trimmed.Indices, index => Assert.InRange(index, 0, trimmed.Positions.Length - 1));
        Assert.InRange(trimmed.Bounds.Min.Y, -0.5f, 0);
        Assert.Equal(ball.Bounds.Max, trimmed.Bounds.Max);
    }

    [Fact]
    public void MergedSceneryKeepsEveryTriangleThatCoversSomethingAndDropsThoseWithTwoCornersInOnePlace()
    {
        // A cone's tip and a disc's centre are where a lathe gives triangles with two corners at one point.
        Mesh[] things = [Shapes.Lathe(8, (0, 1), (0.5f, 0)).Painted(0xE8E0F0), Shapes.Disc(0.4f, 8).Painted(0x6EC8F0).Moved(3, 0, 0)];
        // Compares positions and not indices, because two separate vertices can lie at one point.
        bool Empty((Vector3 A, Vector3 B, Vector3 C) t) => t.A == t.B || t.B == t.C || t.C == t.A;
        var joined = Shapes.Join(things);
        // Without such a triangle in the input, the comparison below would not show that any are
        // dropped.
        Assert.Contains(Triangles(joined), Empty);

        var merged = Land.Merge(things, 100).Single();
        Assert.Equal(Triangles(joined).Where(t => !Empty(t)), Triangles(merged));
        Assert.Equal(joined.Positions, merged.Positions);
        Assert.Equal(joined.Colors, merged.Colors);
    }
}
