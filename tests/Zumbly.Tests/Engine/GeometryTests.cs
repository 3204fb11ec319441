namespace Zumbly.Tests.Engine;

public sealed class GeometryTests
{
    [Theory]
    // Turned a quarter of the way round, and one unit longer of the two it could grow.
    [InlineData(1, 0, 0, 0, 3, 0, 22.5f, 1, 0.9239f, 0.3827f, 0, 2)]
    // Within reach: the target's direction, the length limited.
    [InlineData(1, 0, 0, 0, 0, 5, 95, 1, 0, 0, 1, 2)]
    // A zero vector moves in a straight line.
    [InlineData(0, 0, 0, 0, 4, 0, 10, 1, 0, 1, 0, 1)]
    // Shrinking keeps the direction it turned to.
    [InlineData(0, 0, 4, 0, 0, 1, 5, 1, 0, 0, 1, 3)]
    public void AVectorTurnsAndStretchesTowardsItsTargetWithinItsSteps(
        float x, float y, float z, float tx, float ty, float tz, float degrees, float step, float dx, float dy, float dz, float length)
    {
        var turned = new Vector3(x, y, z).RotateTowards(new(tx, ty, tz), degrees * Maths.ToRadians, step);
        Assert.Equal(length, turned.Length(), 3);
        var direction = Vector3.Normalize(turned);
        Assert.Equal(dx, direction.X, 3);
        Assert.Equal(dy, direction.Y, 3);
        Assert.Equal(dz, direction.Z, 3);
    }

    [Fact]
    public void AnOppositeTargetIsTurnedTowardsAtRightAnglesToIt()
    {
        var from = new Vector3(0, 0, 2);
        var turned = from.RotateTowards(-from, 90 * Maths.ToRadians, 0);
        Assert.Equal(0, Vector3.Dot(turned, from), 3);
        Assert.Equal(2, turned.Length(), 3);
        Assert.Equal(0, Vector3.Distance(-from, turned.RotateTowards(-from, 90 * Maths.ToRadians, 0)), 3);
    }
}
