/*
 * Walks the pet round the fairground and checks the rides, the cameras, the coins and the
 * wandering cars. WalkTo steers with the keys, as a player does, to CarouselZone or BumperZone,
 * where EnterRide shows; tapping it takes the fee, hides the pet and passes the camera to the
 * ride, and all is handed back ThemeEnterControl.ExitDelay after the ride ends. With too few coins
 * the same tap opens the ads panel instead. The goals are worked out from Fairground's measures,
 * but the points on the way are fixed numbers, so a change of layout can block a route.
 */
using Microsoft.Extensions.Time.Testing;
using Zumbly.Art.Scenery;
using Zumbly.Content.FunctionScene;
using Zumbly.Game;
using Zumbly.Game.FunctionScene;
using Zumbly.Game.Player;
using Zumbly.Game.ThemePark;

namespace Zumbly.Tests.ThemePark;

public sealed class ThemeParkTests
{
    /// <summary>
    /// A point 1.6 outside the carousel's edge, on the side towards the origin. With a centre at
    /// (-10, 0, 0) and a radius of 3 it would be (-5.4, 0, 0).
    /// </summary>
    private static readonly Vector3 CarouselZone = Fairground.CarouselAt - Fairground.CarouselAt.Flat.Normalized * (Fairground.CarouselRadius + 1.6f);

    /// <summary>
    /// A point 1.8 outside the arena's low X edge, halfway along its depth. The arena is a flat
    /// rectangle, so its Y and Height run along the world's Z.
    /// </summary>
    private static readonly Vector3 BumperZone = new(Fairground.Arena.X - 1.8f, 0, Fairground.Arena.Y + Fairground.Arena.Height / 2);

    [Fact]
    public void ThePetWalksToTheCarouselPaysRidesUntilItStopsAndWalksOn()
    {
        using var game = TestGame.Start(SceneNames.Walk);
        var (ui, move) = (game.Find<UIThemePark>(), game.Find<PlayerMove>());
        game.Play(1);
        // Kept so that the end of the test can tell whether this same camera is back, and not just
        // some camera.
        var followCamera = Camera.Main!.Node;
        Assert.False(game.Sees("EnterRide"));

        WalkTo(game, move, [new(0, 0, -12), new(0, 0, -6.5f), new(-5.5f, 0, -3), CarouselZone]);
        Assert.True(game.Sees("EnterRide"), "The pet stands at the carousel.");
        var ride = ui.EnterControl!;
        // Read only after the walk, because coins lying on the way are picked up in passing and
        // would upset the sum.
        var coins = game.Coins;
        game.Tap("EnterRide");

        Assert.Equal(coins - UIThemePark.RideFee, game.Coins);
        Assert.Equal((coins - UIThemePark.RideFee).ToString(System.Globalization.CultureInfo.InvariantCulture), ui.CoinText!.Text);
        Assert.True(ride.IsPlay);
        Assert.False(move.Enabled);
        Assert.All(move.SkinRenders, part => Assert.False(part.Enabled));
        Assert.False(game.Sees("TouchControls"));
        Assert.False(game.Sees("EnterRide") || game.Sees("Back"));
        Assert.True(ride.Sounds!.IsLive && ride.PlayCamera!.IsLive);
        Assert.Same(ride.PlayCamera, Camera.Main!.Node);
        Assert.True(ui.MusicSet!.Mute);

        var seat = ride.PlayCamera.Position;
        game.Play(2);
        Assert.True(Vector3.Distance(seat, ride.PlayCamera.Position) > 0.5f, "The ride's camera goes round with it.");

        // The carousel stops by itself at the end of its turn, and a second later the pet is back.
        game.PlayUntil(() => !ride.IsPlay, ride.AniSet!.Graph.States[0].Clip!.Length + ThemeEnterControl.ExitDelay + 0.5f, what: "the ride is over");
        Assert.True(move.Enabled && game.Sees("TouchControls"));
        Assert.All(move.SkinRenders, part => Assert.True(part.Enabled));
        Assert.Same(followCamera, Camera.Main!.Node);
        Assert.False(ride.Sounds.IsLive);
        Assert.True(game.Sees("EnterRide") && !ui.MusicSet.Mute);

        // Backing away for 0.4 seconds takes the pet out of the zone, and the button has to go
        // with it.
        game.Hold(Key.Down, 0.4f);
        game.Play(0.3f);
        Assert.False(game.Sees("EnterRide"));
    }

    /// <summary>
    /// The pet backs away for 2.5 seconds, turns left for the given time and backs for 1.5 seconds
    /// more. A turn of 0 keeps it going straight back; 1.15 sends it off to one side.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0)]
    [InlineData(2.5f, 1.15f)]
    public void BackedUpToTheHedgeOrTheGateTheCameraStaysInsideAndSeesThePet(float back, float turn)
    {
        using var game = TestGame.Start(SceneNames.Walk);
        game.Play(1);
        game.Hold(Key.Down, back);
        game.Hold(Key.Left, turn);
        game.Hold(Key.Down, 1.5f);
        game.Play(1);

        var camera = Camera.Main!.Node.Position;
        var head = game.Find<PlayerMove>().Node.Position + Vector3.UnitY;
        for (var step = 0f; step <= 1; step += 0.02f)
        {
            // Along the line of sight, nothing of the hedge itself.
            var point = Vector3.Lerp(camera, head, step);
            // A point is in the hedge if it is within 0.6 of the ring's radius, below the hedge's
            // top and at a place where HasHedge says one stands. All three are needed, or open
            // gaps and the air above would count.
            var inHedge = MathF.Abs(point.Flat.Length() - Fairground.HedgeRadius) < 0.6f && point.Y < Fairground.HedgeHeight && Fairground.HasHedge(point);
            Assert.False(inHedge, $"The hedge at {point} stands between the camera at {camera} and the pet.");
        }

        // The sign of the camera's X picks the pillar on its own side, so only that one is
        // checked.
        var pillar = Fairground.GateAt + new Vector3(Fairground.GatePillarX * MathF.Sign(camera.X), 0, 0);
        Assert.False(MathF.Abs(camera.X - pillar.X) < 0.5f && MathF.Abs(camera.Z - pillar.Z) < 0.5f, $"The camera is inside a gate pillar at {camera}.");
        // The ray ends 0.4 short of the head so that it does not reach the pet's own place, and it
        // looks only at the scenery and view blocker layers.
        Assert.Null(game.App.Physics.Raycast(new(camera, (head - camera).Normalized), Vector3.Distance(camera, head) - 0.4f, LayerMask.Of(OutdoorWalker.SceneryLayer, OutdoorWalker.ViewBlockerLayer)));
    }

    [Fact]
    public void WalkingUpTheAvenueAndRoundTheRingNoBuntingFlagComesBetweenTheCameraAndThePet()
    {
        using var game = TestGame.Start(SceneNames.Walk);
        var move = game.Find<PlayerMove>();
        game.Play(1);
        var flags = Fairground.BuntingFlags.ToList();
        var seen = 0;
        // After the avenue come 13 points on the ring, 30 degrees apart from 180 to 540, a full
        // circle that ends where it began. The check runs after every step of the walk, not just
        // at the points.
        WalkTo(game, move, [new(0, 0, -12), new(0, 0, -4), .. Enumerable.Range(0, 13).Select(i => Quaternion.Euler(0, 180 + i * 30, 0) * new Vector3(0, 0, Fairground.RingRadius))], () =>
        {
            var camera = Camera.Main!;
            var pet = move.Node.Position;
            var (feet, head) = (camera.WorldToScreen(pet), camera.WorldToScreen(pet + Vector3.UnitY * 1.8f));
            foreach (var flag in flags)
            {
                // A flag right at the lens fills the picture; one in front of the pet, across it, hides it.
                var at = camera.WorldToScreen(flag);
                var near = Vector3.Distance(flag, camera.Node.Position);
                Assert.False(at.Z > 0 && near < 1.2f && camera.Sees(flag), $"A flag at {flag} is {near:0.00} from the camera at {camera.Node.Position}.");
                // A flag hides the pet if it is nearer than the feet, less than 90 to the side of
                // them on the screen, and between 20 below the feet and 20 above the head. With
                // feet at (240, 200) and the head at height 500, a nearer flag at (300, 510) fails
                // the test.
                var across = at.Z > 0 && at.Z < feet.Z && MathF.Abs(at.X - feet.X) < 90 && at.Y > feet.Y - 20 && at.Y < head.Y + 20;
                Assert.False(across, $"A flag at {flag} hangs between the camera at {camera.Node.Position} and the pet at {pet}.");
                seen += camera.Sees(flag) ? 1 : 0;
            }
        });
        // Without this the test would also pass if no flag had ever been in view.
        Assert.True(seen > 0, "the bunting is in the pictures");
    }

    [Fact]
    public void TooFewCoinsOpenTheAdsPanelAndAWatchedVideoPaysTwenty()
    {
        var ads = new ScriptedAds();
        using var game = TestGame.Start(new GameSetup { Scene = SceneNames.Walk, Ads = ads, Settings = { ["Ads:Enabled"] = "true" } });
        var (ui, move) = (game.Find<UIThemePark>(), game.Find<PlayerMove>());
        game.Play(1);
        WalkTo(game, move, [new(0, 0, -12), new(0, 0, -6.5f), new(-5.5f, 0, -3), CarouselZone]);

        // Adds the difference, which may be negative, to leave exactly 9: a pet with 25 coins gets
        // -16. That is one short of the fee.
        PlayerPrefsKey.AddGameCoins(9 - game.Coins);
        game.Tap("EnterRide");
        Assert.Equal(9, game.Coins);
        Assert.False(ui.EnterControl!.IsPlay);
        Assert.True(game.Sees("AdsPanel"));
        Assert.False(game.Sees("TouchControls"));

        game.PlayUntil(() => game.App.Service<Zumbly.Game.Ads.MobileAdsManager>()!.IsRewardedVideoReady, 3, what: "a video is ready");
        game.Tap("WatchAds");
        Assert.Equal("rewardedVideo", ads.Shown[^1]);
        // A video closed before its end pays nothing. The next one is watched through and brings 9
        // to 29.
        ads.Close(watched: false);
        Assert.Equal(9, game.Coins);

        game.PlayUntil(() => game.App.Service<Zumbly.Game.Ads.MobileAdsManager>()!.IsRewardedVideoReady, 3, what: "a video is ready again");
        game.Tap("WatchAds");
        ads.Close();
        Assert.Equal(29, game.Coins);
        Assert.True(game.Sees("AdsPanel"), "The panel stays open after a video.");

        // Back closes the panel and gives the controls back but must not leave the scene as well.
        game.Tap(Key.Back);
        Assert.False(game.Sees("AdsPanel"));
        Assert.True(game.Sees("TouchControls"));
        Assert.Equal(SceneNames.Walk, game.Scene);

        // With ten coins exactly the ride starts and leaves none.
        PlayerPrefsKey.AddGameCoins(10 - game.Coins);
        game.Tap("EnterRide");
        Assert.True(ui.EnterControl.IsPlay);
        Assert.Equal(0, game.Coins);
    }

    [Fact]
    public void ACoinTakenAtOneHourIsBackAtTheNextButNotAtTheSameHourOfAnotherDay()
    {
        // One minute before the full hour, so that the first visit, a minute later, already falls
        // in another hour.
        var clock = new FakeTimeProvider(new(2026, 6, 15, 14, 59, 0, TimeSpan.Zero));
        // Not a using declaration, because Restart assigns a new game to the variable in the loop;
        // the finally block disposes of the one held last.
        var game = TestGame.Start(new GameSetup { Scene = SceneNames.Walk, Clock = clock });
        try
        {
            var move = game.Find<PlayerMove>();
            game.Play(1);
            var coins = game.Coins;
            WalkTo(game, move, [new(0, 0, -13)]);
            game.PlayUntil(() => game.Coins == coins + AddCoins.Coins, 1, what: "the coin on the avenue is picked up");
            Assert.False(Coin(game).Active);
            Assert.True(game.Sees("Burst"));
            game.Play(3.2f);
            Assert.False(game.Sees("Burst"));

            (string Time, DateTimeOffset At, bool There)[] visits =
            [
                ("a minute later at 15:00", new(2026, 6, 15, 15, 0, 0, TimeSpan.Zero), true),
                ("the next day at 13:59", new(2026, 6, 16, 13, 59, 0, TimeSpan.Zero), true),
                ("the next day at 14:30", new(2026, 6, 16, 14, 30, 0, TimeSpan.Zero), false),
            ];
            // The coin was taken in hour 14. It is there at 15:00 and at 13:59 the next day, but
            // missing at 14:30 the next day, because the hour is the same again even though the
            // date is not.
            foreach (var (time, at, there) in visits)
            {
                // The clock is set before the restart, so that the scene already starts at the new
                // time.
                clock.SetUtcNow(at);
                game = game.Restart();
                game.Play(0.5f);
                Assert.True(Coin(game).Active == there, $"The coin is {(there ? "missing" : "there")} {time}.");
            }
        }
        finally
        {
            game.Dispose();
        }

        // Looks at the Look node inside Coin0, whose Active flag shows whether the coin can be
        // seen. The search has to find it in both states.
        static Node Coin(TestGame game) => game.App.Scenes.Current.Find("Coin0")!.Find("Look")!;
    }

    [Fact]
    public void TheBumperCarIsDrivenWithTheStickAmongWanderingOnesAndWandersAgainAfterwards()
    {
        using var game = TestGame.Start(SceneNames.Walk);
        var (ui, move) = (game.Find<UIThemePark>(), game.Find<PlayerMove>());
        var car = game.Find<CarMove>();
        // The car the player will drive also wanders, so it is left out of the others.
        var others = game.App.Scenes.Current.FindAll<NavigateToTarget>().Where(wander => wander.Node != car.Node).ToList();
        game.Play(1);
        var wandered = others.Select(other => other.Node.Position).ToList();
        WalkTo(game, move, [new(0, 0, -12), new(0, 0, -6.5f), new(5.5f, 0, -4), BumperZone]);
        // One car that has moved more than 1 during the walk is enough; the rest may be standing.
        Assert.True(others.Select((other, i) => Vector3.Distance(other.Node.Position, wandered[i])).Max() > 1, "The other cars wander.");

        game.Tap("EnterRide");
        Assert.True(car.CanMove);
        Assert.False(car.Navi!.Enabled);
        Assert.True(game.Sees("TouchControls") && game.Sees("Horn") && !game.Sees("Jump"));
        Assert.Equal("CarCamera", Camera.Main!.Node.Name);

        // The stick's sideways push turns it towards the middle of the floor, and its forward push drives it there.
        var middle = new Vector3(Fairground.Arena.X + Fairground.Arena.Width / 2, 0, Fairground.Arena.Y + Fairground.Arena.Height / 2);
        // The signed angle in degrees from the car's heading to the middle of the floor. Atan2
        // takes X before Z because a heading of 0 looks along Z: a car at the origin with heading
        // 0 and the middle at (1, 0, 1) is off by 45.
        float Off() => Maths.DeltaAngle(car.Node.Rotation.Angles.Y, MathF.Atan2(middle.X - car.Node.Position.X, middle.Z - car.Node.Position.Z) * 180 / MathF.PI);
        var heading = car.Node.Rotation.Angles.Y;
        game.App.Input.SendKey(Key.Right, true);
        // The key is held until the car is within 8 degrees of the middle, so that the push
        // forward that follows must bring it nearer.
        game.PlayUntil(() => MathF.Abs(Off()) < 8, 4, what: "the car faces the middle");
        game.App.Input.SendKey(Key.Right, false);
        Assert.True(MathF.Abs(Maths.DeltaAngle(heading, car.Node.Rotation.Angles.Y)) > 5 || MathF.Abs(Off()) < 8);
        var from = car.Node.Position;
        game.Hold(Key.Up, 0.5f);
        Assert.True(Vector3.Distance(from.Flat, car.Node.Position.Flat) > 1, $"The stick drives the car: from {from} to {car.Node.Position}.");
        Assert.True(Vector3.Distance(car.Node.Position.Flat, middle) < Vector3.Distance(from.Flat, middle), "It drives the way it faces.");
        game.Tap(Key.Action2);
        game.Step();
        Assert.True(car.AudioBeep!.IsPlaying, "The horn sounds.");
        Assert.True(move.Node.Position.Flat.Length() > 0 && !move.Enabled, "The pet waits, hidden, while it drives.");

        game.Tap("ExitRide");
        // The ride ends only after ExitDelay; the extra 0.1 makes sure that moment has passed.
        game.Play(ThemeEnterControl.ExitDelay + 0.1f);
        Assert.False(car.CanMove || ui.EnterControl!.IsPlay);
        // To wander again the car needs its navigation switched on and its body kinematic, so that
        // the physics no longer moves it.
        Assert.True(car.Navi.Enabled && car.rig!.IsKinematic);
        Assert.True(game.Sees("Jump") && !game.Sees("Horn"));
        var parked = car.Node.Position;
        game.Play(4);
        Assert.True(Vector3.Distance(parked, car.Node.Position) > 0.5f, "The car wanders again.");
    }

    [Fact]
    public void AWanderingCarNeverHeadsForItsLastTarget()
    {
        using var game = TestGame.Start(SceneNames.Walk);
        var car = game.Find<CarMove>();
        var wander = car.Node.Get<NavigateToTarget>()!;
        var last = wander.targets[^1]!.Position;
        var agent = car.Node.Get<NavigationAgent>()!;
        for (var frame = 0; frame < 60 * 20; frame++)
        {
            game.Step();
            // Checked after each of 1200 steps, so that even a target chosen for a moment is
            // caught. Heights are left out, since only the place on the ground tells the targets
            // apart.
            Assert.True(Vector3.Distance(agent.Destination.Flat, last.Flat) > 0.01f, "The last target was chosen.");
        }
    }

    /// <summary>Steers with the arrow keys through each point in turn, jumping whatever railing is in the way.</summary>
    private static void WalkTo(TestGame game, PlayerMove move, Vector3[] points, Action? everyFrame = null)
    {
        var input = game.App.Input;
        foreach (var point in points)
        {
            for (var frame = 0; ; frame++)
            {
                // Each point has its own limit of 900 steps, so a blocked route fails with the
                // pet's position instead of looping for ever.
                Assert.True(frame < 60 * 15, $"The pet did not get to {point}; it is at {move.Node.Position}.");
                var to = (point - move.Node.Position).Flat;
                // Within 0.6 counts as there. The keys are left as they are, so the pet runs on
                // towards the next point without stopping.
                if (to.Length() < 0.6f)
                {
                    break;
                }

                // Positive when the point lies to the right. The 6 degrees of slack below keep the
                // pet from swinging left and right round its course.
                var turn = Maths.DeltaAngle(move.Node.Rotation.Angles.Y, MathF.Atan2(to.X, to.Z) * 180 / MathF.PI);
                input.SendKey(Key.Right, turn > 6);
                input.SendKey(Key.Left, turn < -6);
                // A far point lets the pet walk while up to 50 degrees off, but within 1.5 it must
                // face the point to 20, or it could circle round it. At 30 degrees off it walks if
                // the point is 3 away and only turns if it is 1 away.
                input.SendKey(Key.Up, MathF.Abs(turn) < 50 && to.Length() > 1.5f || MathF.Abs(turn) < 20);
                var ahead = move.Node.Position + move.Node.Forward * 1.2f;
                // Looks for a railing within 1.7 of a spot 1.2 ahead. The key goes up while the
                // pet is in the air, so the next railing gets a fresh press.
                input.SendKey(Key.Action1, Fairground.Railings.Any(railing => Vector3.Distance(railing.At.Flat, ahead.Flat) < 1.7f) && move.currentlyGrounded);
                game.Step();
                everyFrame?.Invoke();
            }
        }

        // The loop leaves keys down when it breaks off, and they would go on steering the pet, or
        // the ride, after the walk.
        foreach (var key in new[] { Key.Up, Key.Left, Key.Right, Key.Action1 })
        {
            input.SendKey(key, false);
        }

        // Gives the pet time to stop before the caller looks at it or taps a button.
        game.Play(0.5f);
    }
}
