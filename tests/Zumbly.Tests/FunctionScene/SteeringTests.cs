using Zumbly.Game;
using Zumbly.Game.DestroyCity;
using Zumbly.Game.FunctionScene;

namespace Zumbly.Tests.FunctionScene;

public sealed class SteeringTests
{
    [Theory]
    [InlineData(SceneNames.Walk)]
    [InlineData(SceneNames.Destroy)]
    public void WithTheKeysAWalkerTurnsGentlyAndTheStickOnScreenShowsThePush(string scene)
    {
        using var game = TestGame.Start(scene);
        game.Play(1);
        var walker = scene == SceneNames.Destroy ? game.Find<PlayerMoveDestroy>().Node : game.Find<PlayerMove>().Node;
        var controls = game.Find<TouchControls>();
        game.PlayUntil(() => controls.IsLive, 3, what: "the controls show");
        float Yaw() => walker.Rotation.Angles.Y;

        // A short tap nudges the heading a little, enough to line up on a ride or a building.
        var before = Yaw();
        game.Hold(Key.Right, 0.1f);
        var nudge = Maths.DeltaAngle(before, Yaw());
        Assert.InRange(nudge, 0.5f, 5);

        // Held, the key pushes the knob over on the pad, and the walker comes round at a pace that can be stopped in time.
        before = Yaw();
        game.App.Input.SendKey(Key.Right, true);
        game.Play(0.5f);
        Assert.True(controls.Pad.Knob.Offset.X > controls.Pad.Radius * 0.4f, $"the knob stands at {controls.Pad.Knob.Offset}");
        game.Play(0.5f);
        game.App.Input.SendKey(Key.Right, false);
        var second = Maths.DeltaAngle(before, Yaw());
        Assert.InRange(second, 45, 85);

        // Let go, the knob springs back and the turn stops at once.
        game.Step(2);
        var after = Yaw();
        game.Play(0.5f);
        Assert.InRange(Maths.DeltaAngle(after, Yaw()), -1, 1);
        Assert.Equal(Vector2.Zero, controls.Pad.Knob.Offset);
    }
}
