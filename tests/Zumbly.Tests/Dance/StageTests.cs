/*
 * Checks how CameraSwitcher picks spots and aims, in an otherwise empty scene with a node named
 * "Her" as the target. One test asks for a choice directly with automatic cuts off; the other lets
 * the cuts run and then stops them.
 */
using Zumbly.Game.Dance;

namespace Zumbly.Tests.Dance;

public sealed class StageTests
{
    [Fact]
    public void WithNoOtherSpotFarEnoughFromHerTheCameraStaysWhereItIs()
    {
        // Near lies 0.3 from her, inside the minimum distance of 0.5, and Far lies 5 away. Far is
        // thus the only candidate, even when it is the current spot.
        var (near, far) = (new Node("Near") { LocalPosition = new(0, 1, -0.3f) }, new Node("Far") { LocalPosition = new(0, 1, -5) });
        var camera = new Node("Camera") { LocalPosition = new(0, 1, -6) };
        camera.Add(new Camera());
        var switcher = camera.Add(new CameraSwitcher { targetName = "Her", points = [near, far], minDistance = 0.5f, autoChange = false });
        using var game = EmptyScene.With(new Node("Her") { LocalPosition = new(0, 1, 0) }, near, far, camera);
        game.Step();
        Assert.Equal(far, switcher.ChooseAnotherPoint(far));
        Assert.Equal(far, switcher.ChooseAnotherPoint(near));
    }

    [Fact]
    public void AutomaticCutsNeverGoToTheSameSpotAndASteadyCameraAimsStraightAtHer()
    {
        var spots = Enumerable.Range(0, 3).Select(i => new Node("Spot" + i) { LocalPosition = new(i - 1, 1.5f, -4) }).ToArray();
        var camera = new Node("Camera") { LocalPosition = new(0, 1, -6) };
        camera.Add(new Camera());
        var switcher = camera.Add(new CameraSwitcher { targetName = "Her", points = spots, stability = 1, interval = 0.5f, autoChange = true });
        using var game = EmptyScene.With([new Node("Her") { LocalPosition = new(0, 1, 0) }, .. spots, camera]);
        game.Step();
        var visited = new List<Node?>();
        for (var i = 0; i < 20; i++)
        {
            // Each round plays one full interval, so a cut falls between neighbouring entries.
            game.Play(0.5f);
            visited.Add(switcher.Current);
            // With a stability of 1 the aim is exactly her position, with no sway.
            Assert.Equal(new Vector3(0, 1, 0), switcher.followPoint);
        }

        Assert.All(visited.Zip(visited.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        switcher.StopAutoChange1();
        // Stopping the cuts puts the camera back where it stood at the start.
        Assert.Equal(new Vector3(0, 1, -6), camera.Position);
    }
}
