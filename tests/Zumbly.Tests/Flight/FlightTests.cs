/*
 * Checks the bird's flight as a player meets it, from take-off through gliding, hovering, diving
 * and crashing to standing again. Most tests start a flight scene through Fly, send keys with Hold
 * and wait with PlayUntil for the controller's state to become the expected type, within a time
 * limit. A key stays down until it is released, so what is held carries over from one step of a
 * test to the next. Action1 flaps, Action2 dives, and both together make the bird hover.
 */
using Zumbly.Content.Flight;
using Zumbly.Game.Flight;

namespace Zumbly.Tests.Flight;

public sealed class FlightTests
{
    private static TestGame Fly(string scene = "FlyScene")
    {
        var game = TestGame.Start(new GameSetup { Scene = scene });
        // Leaves the bird time to settle, so that a test begins with it standing.
        game.Play(0.5f);
        return game;
    }

    private static void Hold(TestGame game, Key key, bool down) => game.App.Input.SendKey(key, down);

    [Theory]
    [InlineData("FlyScene", 150)]
    [InlineData("FlyScene2", 185)]
    public void TheBirdTakesOffAndStaysUpForAMinuteBetweenItsFloorAndCeiling(string scene, float cruise)
    {
        using var game = Fly(scene);
        var bird = game.Find<BirdController>();
        Assert.IsType<Standing>(bird.state);
        Hold(game, Key.Action1, true);
        // TakeOff is itself a kind of Flying, so it has to be ruled out to wait for free flight.
        game.PlayUntil(() => bird.state is Flying and not TakeOff, 3, what: "free flight");

        // Climb while flapping, then glide, turning now and then, as a player would.
        for (var second = 0; second < 60; second++)
        {
            var y = bird.Node.Position.Y;
            // The keys are chosen once a second from the height. With a cruise of 150 the bird
            // flaps below 150, also pulls up below 140 and glides above; it turns right for three
            // seconds in every ten.
            Hold(game, Key.Action1, y < cruise);
            Hold(game, Key.Up, y < cruise - 10);
            Hold(game, Key.Right, second % 10 < 3);
            game.Play(1);
            // Any other state, such as Crash or Standing, means that it came down, and the message
            // tells when.
            Assert.True(bird.state is Flying or NoseDive or StationaryFlight, $"after {second} s the bird was {bird.state}");
            Assert.InRange(bird.Node.Position.Y, 100, 205);
        }
    }

    [Fact]
    public void AHoverSinksSlowlyEnoughToLandAndAHeldFlapMustBePressedAgainToTakeOff()
    {
        using var game = Fly();
        var bird = game.Find<BirdController>();
        Hold(game, Key.Action1, true);
        game.PlayUntil(() => bird.state is Flying and not TakeOff, 3, what: "free flight");
        Hold(game, Key.Action2, true);
        game.PlayUntil(() => bird.state is StationaryFlight, 1, what: "a hover");
        game.PlayUntil(() => bird.state is Standing, 20, what: "a landing");

        // Flap is still held from the hover, so a second of standing shows that a held button does
        // not start the bird again. Only after a release does the next press count.
        game.Play(1);
        Assert.IsType<Standing>(bird.state);
        Hold(game, Key.Action2, false);
        Hold(game, Key.Action1, false);
        game.Play(0.2f);
        Hold(game, Key.Action1, true);
        game.PlayUntil(() => bird.state is TakeOff, 1, what: "a second take-off");
    }

    [Fact]
    public void ADiveIntoTheGroundCrashesIntoPartsThatFallFromRestAndTheBirdStandsOnceItHasLainStill()
    {
        using var game = Fly();
        var bird = game.Find<BirdController>();
        Hold(game, Key.Action1, true);
        game.PlayUntil(() => bird.state is Flying and not TakeOff, 3, what: "free flight");
        // Flap is let go first, because Action2 together with it would give a hover instead of a
        // dive.
        Hold(game, Key.Action1, false);
        Hold(game, Key.Action2, true);
        game.PlayUntil(() => bird.state is NoseDive, 2, what: "a dive");
        game.PlayUntil(() => bird.state is Crash, 20, what: "a crash");

        // The loose parts are placed where the bird was and fall from rest; they are not thrown on at its speed.
        var parts = game.App.Scenes.Current.Find("BirdRagdoll")!.FindAll<Body>().Where(part => part != bird.body);
        // Looked at before another frame is played, since falling would soon give the parts a
        // speed of their own.
        Assert.All(parts, part => Assert.True(part.Velocity.Length() < 1, $"a part starts at {part.Velocity.Length():0.0}"));
        Hold(game, Key.Action2, false);
        game.Step(2);
        Assert.True(game.Sees("BirdRagdoll"), "the bird tumbles in loose parts");
        // The animated bird is hidden while its parts tumble, or both would be seen at once; the
        // check after it stands again makes sure that it was shown once more.
        Assert.All(game.Find<Animator>().Node.FindAll<MeshRenderer>(), renderer => Assert.False(renderer.Enabled));

        game.PlayUntil(() => bird.state is Standing, 15, what: "standing again");
        game.Play(1);
        Assert.False(game.Sees("BirdRagdoll"));
        Assert.All(bird.Node.FindAll<MeshRenderer>(), renderer => Assert.True(renderer.Enabled));
        Assert.True(bird.Node.Up.Y > 0.95f, "the bird stands upright");
        Assert.InRange(bird.Node.Position.Y, 79, 140);
    }

    [Fact]
    public void APlayerHoldingBothButtonsOverAWideTopSinksOntoItAndStandsThere()
    {
        using var game = Fly();
        var bird = game.Find<BirdController>();
        // The top's height and the centre are taken from the level's own data, so the test follows
        // the island if it is moved.
        var (at, _, top) = FlightLands.Islands[3];
        Hold(game, Key.Action1, true);
        game.PlayUntil(() => bird.state is Flying and not TakeOff, 3, what: "free flight");

        // Flying in over the middle of the widest island, a little above it, the player hovers.
        bird.Node.Position = new(at.X, top + 12, at.Y - 10);
        (bird.Node.Rotation, bird.body.Velocity) = (Quaternion.Identity, new(0, 0, 6));
        Hold(game, Key.Action2, true);
        var crashed = false;
        // The condition also remembers a crash, and stops at once when there is one, so the next
        // line reports the crash itself and not a landing that came too late.
        game.PlayUntil(() => (crashed |= bird.state is Crash) || bird.state is Standing, 15, what: "a landing within 15 s");
        Assert.False(crashed, "the hover ends in a crash");
        Assert.InRange(bird.Node.Position.Y, top - 1, top + 2);
        Assert.InRange(Vector3.Distance(bird.Node.Position.Flat, new(at.X, 0, at.Y)), 0, 40);
    }

    [Fact]
    public void TheSeaIsWaterThatTheBirdSplashesIntoAndFloatsOnUntilItFliesOff()
    {
        using var game = Fly();
        var bird = game.Find<BirdController>();
        Hold(game, Key.Action1, true);
        game.PlayUntil(() => bird.state is Flying and not TakeOff, 3, what: "free flight");

        // Far out over the open sea, low, the player hovers down onto the water as gently as onto a top.
        bird.Node.Position = new(0, FlightLands.Sea + 4, -600);
        (bird.Node.Rotation, bird.body.Velocity) = (Quaternion.Identity, new(0, 0, 3));
        Hold(game, Key.Action2, true);
        game.PlayUntil(() => bird.state is Crash or Standing, 30, what: "the bird reaches the sea");
        // Even a gentle hover ends in a crash here, unlike over land, because water does not carry
        // the bird as ground does.
        Assert.IsType<Crash>(bird.state);
        Assert.True(game.Sees("Splash"), "the water splashes");
        Hold(game, Key.Action2, false);
        // Flap must be up again before the bird floats, or the press that follows would not count
        // as a new one.
        Hold(game, Key.Action1, false);

        // It comes up floating, low in the water, and can take off again.
        game.PlayUntil(() => bird.state is Standing, 20, what: "floating");
        game.Play(1);
        // Standing serves as the state for floating too, so the height is what tells that it lies
        // in the water: at most 0.3 below the surface and 0.15 above it.
        Assert.InRange(bird.Node.Position.Y, FlightLands.Sea - 0.3f, FlightLands.Sea + 0.15f);
        Hold(game, Key.Action1, true);
        game.PlayUntil(() => bird.state is Flying and not TakeOff, 3, what: "flying off the water");
        game.Play(2);
        Assert.True(bird.Node.Position.Y > FlightLands.Sea + 1, "the bird climbs off the water");
    }

    [Fact]
    public void ABirdWithoutARagdollTumblesWholeAndStandsOnceItsOwnBodyHasLainStill()
    {
        var ground = new Node("Ground") { Components = { new BoxCollider { Size = new(200, 2, 200), Centre = new(0, -1, 0) } } };
        // It starts 40 above the ground with its nose tipped by 50 degrees, and has nothing but a
        // body, a collider and the controller.
        var bird = new Node("Bird") { LocalPosition = new(0, 40, 0), LocalRotation = Quaternion.Euler(50, 0, 0) };
        bird.Add(new Body());
        bird.Add(new SphereCollider { Radius = 0.2f });
        var controller = bird.Add(new BirdController());
        using var game = EmptyScene.With(ground, bird);
        game.Step(2);

        // Without wings to beat it takes off into a fall, and hits far faster than a landing allows.
        controller.FlapInput.Value = 1;
        game.PlayUntil(() => controller.state is Flying and not TakeOff, 3, what: "free flight");
        game.PlayUntil(() => controller.state is Crash, 5, what: "a crash");
        game.PlayUntil(() => controller.state is Standing, 20, what: "standing again");
        Assert.True(controller.body.Velocity.Length() < 0.5f);
    }

    [Theory]
    [InlineData(150, Key.Up, -1)]
    [InlineData(200, Key.Up, 0)]
    [InlineData(150, Key.Down, 1)]
    [InlineData(100, Key.Down, -1)]
    [InlineData(150, null, 0)]
    public void TheStickPitchesTheNoseButNotAboveTheCeilingNorDownAtTheFloor(float height, Key? key, float pitch)
    {
        using var game = Fly();
        var bird = game.Find<BirdController>();
        // With the controller off the bird does not fly away from the height just set, while the
        // pitch input is still worked out from the key and the height.
        bird.Enabled = false;
        bird.Node.Position = bird.Node.Position with { Y = height };
        if (key is { } pressed)
        {
            Hold(game, pressed, true);
        }

        game.Step(1);
        Assert.Equal(pitch, bird.PitchAxisInput.Value);
    }
}
