using Zumbly.Game.DestroyCity;

namespace Zumbly.Tests.DestroyCity;

public sealed class CityMoverTests
{
    [Fact]
    public void ASwingingThingTurnsItsAnglesTowardsTheTargetAtItsRateInRadiansAndStartsOver()
    {
        var sign = new Node("Sign") { LocalAngles = new(20, 0, 0) };
        sign.Add(new PropMovementScript { isRotating = true, targetRotation = new(0, 20, 0), speedRotation = 0.6f });
        using var game = EmptyScene.With(sign);
        game.Step(2);
        var start = sign.LocalAngles;

        // A quarter turn at 0.6 radians a second: the angles keep their length and turn 0.01 radians a frame.
        game.Step(60);
        var angles = sign.LocalAngles;
        Assert.Equal(20, angles.Length(), 0.01f);
        Assert.Equal(0.6f, start.AngleTo(angles) * Maths.ToRadians, 0.02f);

        // Near the target it starts over from where it began.
        game.PlayUntil(() => sign.LocalAngles.AngleTo(start) < 1, 5, what: "the swing starts over");
    }
}
