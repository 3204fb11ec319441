/*
 * Trims a painted ball that lies partly below y = 0 and compares the result with triangles the
 * test picks out by its own rule, in the same order. It then checks that the vertex arrays shrink
 * together and that the indices, renumbered for the shorter arrays, stay in range.
 */
using Zumbly.Art.Scenery;
using Zumbly.Art.Sculpting;

namespace Zumbly.Tests.Art;

public class AboveGroundTests
{
    [Fact]
    public void OnlyTheTrianglesWhollyUnderTheGroundGoAndTheRestAreTheSameTriangles()
    {
        // A ball half sunk into the ground: its lower cap goes, every triangle that reaches the surface stays.
        var ball = Shapes.Sphere(1, 12).Painted(0x4FA83C).Moved(0, 0.3f, 0);
        var trimmed = ball.AboveGround();

        IEnumerable<(Vector3, Vector3, Vector3)> Triangles(Mesh mesh) =>
            mesh.Indices.Chunk(3).Select(t => (mesh.Positions[t[0]], mesh.Positions[t[1]], mesh.Positions[t[2]]));
        // The highest corner decides: a triangle with corners at -0.4, -0.2 and 0.01 is not buried
        // and stays whole.
        bool Buried((Vector3 A, Vector3 B, Vector3 C) t) => MathF.Max(t.A.Y, MathF.Max(t.B.Y, t.C.Y)) <= -0.005f;

        var kept = Triangles(ball).Where(t => !Buried(t)).ToList();
        Assert.True(kept.Count < ball.Indices.Length / 3, "Some of the ball is underground.");
        Assert.Equal(kept, Triangles(trimmed));
        Assert.True(trimmed.Positions.Length < ball.Positions.Length, "The buried vertices go too.");
        Assert.Equal(trimmed.Positions.Length, trimmed.Normals.Length);
        Assert.Equal(trimmed.Positions.Length, trimmed.Colors.Length);
        Assert.All(trimmed.Indices, index => Assert.InRange(index, 0, trimmed.Positions.Length - 1));
        // Kept triangles are not cut at the ground, so the lowest point may still be below zero.
        Assert.InRange(trimmed.Bounds.Min.Y, -0.5f, 0);
        Assert.Equal(ball.Bounds.Max, trimmed.Bounds.Max);
    }
}
