/*
 * Checks how far out and how far down the ground probe's ring of lines finds a collider. Both
 * tests put a walker over a box, call the probe directly with the scene's physics and look at the
 * hit or the null that it returns.
 */
namespace Zumbly.Tests.Engine;

public sealed class GroundProbeTests
{
    /// <summary>
    /// The step's top ends at x = 0, so the number is the gap between the walker's centre and solid
    /// ground: 0.18 is still bridged by the ring, 0.21 is not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(0.1f, true)]
    [InlineData(0.18f, true)]
    [InlineData(0.21f, false)]
    public void AWalkerOverTheEdgeOfAStepStandsOnItWhileAnyLineOfTheRingFindsIt(float beyondEdge, bool grounded)
    {
        // A step whose edge runs along x = 0; the walker stands that far past it, over the drop.
        var step = new Node("Step") { Components = { new BoxCollider { Size = new(4, 1, 4), Centre = new(-2, -0.5f, 0) } } };
        var walker = new Node("Walker") { LocalPosition = new(beyondEdge, 0, 0), LocalRotation = Quaternion.Euler(0, 37, 0) };
        using var game = EmptyScene.With(step, walker);
        var probe = new GroundProbe();
        Assert.Equal(grounded, probe.Test(game.App.Physics, walker) is not null);
    }

    [Fact]
    public void TheLinesReachOnlySoFarBelowTheFeetAndSkipTheWalkersOwnBody()
    {
        var floor = new Node("Floor") { Components = { new BoxCollider { Size = new(4, 1, 4), Centre = new(0, -0.5f, 0) } } };
        var body = new Body { UseGravity = false, IsKinematic = true };
        // The sphere spans 0.4 below to 0.2 above the node, across the lines' way down, so the
        // body is handed to the probe to be skipped. The floor's top is 0.15 under the feet here
        // and 0.25 later, which is out of reach.
        var walker = new Node("Walker") { LocalPosition = new(0, 0.15f, 0), Components = { body, new SphereCollider { Radius = 0.3f, Centre = new(0, -0.1f, 0) } } };
        using var game = EmptyScene.With(floor, walker);
        var probe = new GroundProbe();
        Assert.Equal("Floor", probe.Test(game.App.Physics, walker, body)?.Node.Name);
        Assert.Equal(17, GroundProbe.LineCount);

        walker.Position = new(0, 0.25f, 0);
        game.Step();
        Assert.Null(probe.Test(game.App.Physics, walker, body));
    }
}
