/*
 * Flies the ring game with simulated keys and a finger, and checks its guide, score, lives, coins
 * and obstacles. Two tests share a simple bot: each frame it measures how far the ring lies from
 * the bird and moves the held finger to match, so it steers by feedback and needs no fixed course.
 * The last test covers the menu, whose Play button must start the flight just once behind a
 * curtain.
 */
using Zumbly.Game;
using Zumbly.Game.LittleGames.SkyFlightGame;

namespace Zumbly.Tests.LittleGames;

public sealed class SkyFlightTests
{
    [Fact]
    public void TheGuideFollowsTheKeysAndABotFliesThroughRingsUntilItsLivesRunOut()
    {
        using var game = TestGame.Start(SceneNames.SkyFlight);
        var flight = game.Find<OstivGameController>();
        game.Play(1.5f);
        Assert.True(flight.IsGuide);
        var label = (Widget)game.App.Scenes.Current.Find("GuideLabel")!;
        // Takes a point 1.2 units above the bird's position and projects it to the screen, where Y
        // grows upwards. The label's centre less half its height is its lower edge, which must
        // clear that point by 20.
        var birdOnScreen = Camera.Main!.WorldToScreen(game.Find<OstivPlayerControls>().Node.Position + new Vector3(0, 1.2f, 0)).XY;
        Assert.True(label.ScreenCentre.Y - label.ActualSize.Y / 2 > birdOnScreen.Y + 20, "The guide's words lie over the bird.");
        // Each key is held long enough to finish one step of the guide, so four keys bring
        // GuideIndex to 4.
        foreach (var key in new[] { Key.Left, Key.Right, Key.Up, Key.Down })
        {
            game.Hold(key, 1.5f);
        }

        Assert.Equal(4, flight.GuideIndex);
        Assert.Equal(1, game.App.Store.GetInt("HaveGuide"));
        game.PlayUntil(() => !flight.IsGuide, 5, what: "the guide is over");

        // Steer at each ring by holding the finger where it lies on screen.
        var ring = game.Find<OstivRing>();
        var bird = game.Find<OstivPlayerControls>();
        game.Press(new Vector2(240, 400));
        for (var frame = 0; frame < 60 * 30 && flight.score < 6; frame++)
        {
            // An offset of 12 units or more gives full deflection. A ring 6 units to the side
            // gives 0.5, which puts the finger at 0.75 of the screen's width; level with the bird
            // it rests at 0.3 of the height, not at the middle.
            var aim = (ring.targetPosition - bird.Node.Position) / 12;
            var screen = game.App.Screen.Size;
            game.App.Input.SendMove(new((0.5f + Math.Clamp(aim.X, -1, 1) / 2) * screen.X, (0.3f + Math.Clamp(aim.Y, -1, 1) * 0.7f) * screen.Y));
            game.Step();
        }

        game.Release();
        Assert.True(flight.score >= 6, $"Only ring {flight.score}.");
        Assert.True(flight.CurrentLives > 0);

        // Now fly wide of every ring: five misses cost the lives, and the sixth ends the run.
        game.Hold(Key.Left, 60);
        game.PlayUntil(() => game.Sees("ResultRestart"), 60, what: "the run is over");
        Assert.Equal(0, flight.CurrentLives);
        // The score is read after the run, so a ring passed by chance on the way out still counts:
        // 6 rings make 80 coins.
        Assert.Equal(50 + flight.score * 5, game.Coins);
        Assert.Equal(flight.score, game.App.Store.GetFloat(SceneNames.SkyFlight + "HighScore"));
        game.Tap("ResultHome");
        game.WaitForScene(SceneNames.Game);
    }

    [Fact]
    public void NoStoneOrBalloonStandsInARing()
    {
        // HaveGuide is the value the finished guide stores, so the flight starts here without it.
        using var game = TestGame.Start(new GameSetup { Scene = SceneNames.SkyFlight, Prefs = """{ "HaveGuide": 1 }""" });
        var (flight, ring, bird) = (game.Find<OstivGameController>(), game.Find<OstivRing>(), game.Find<OstivPlayerControls>());
        game.Step(2);
        game.Press(new Vector2(240, 400));
        // A dead bird ends the loop early, and the score check below then fails the test.
        for (var frame = 0; frame < 60 * 60 && flight.score < 20 && !bird.isDead; frame++)
        {
            var aim = (ring.targetPosition - bird.Node.Position) / 12;
            var screen = game.App.Screen.Size;
            game.App.Input.SendMove(new((0.5f + Math.Clamp(aim.X, -1, 1) / 2) * screen.X, (0.3f + Math.Clamp(aim.Y, -1, 1) * 0.7f) * screen.Y));
            game.Step();
            foreach (var obstacle in game.App.Scenes.Current.FindAll<Collider>().Where(collider => collider.Node.IsLive && collider.Node.Name == "Obstacle"))
            {
                // Multiplying by UnitY keeps only the height of the box's centre; its X and Z
                // offsets are dropped.
                var at = obstacle.Node.Position + (obstacle is BoxCollider box ? box.Centre * Vector3.UnitY : Vector3.Zero);
                // Splits the gap into a part across the ring (X and Y) and a part along the flight
                // (Z). A box counts as reaching 5.5 up and down from its centre, so one centred 7
                // above the ring is 1.5 away, and one within 5.5 is level with it.
                var (across, along) = (new Vector2(at.X - ring.Node.Position.X, MathF.Max(0, MathF.Abs(at.Y - ring.Node.Position.Y) - (obstacle is BoxCollider ? 5.5f : 0))), MathF.Abs(at.Z - ring.Node.Position.Z));
                Assert.False(along < 4 && across.Length() < ring.ringSize + 2.5f, $"An obstacle at {at} stands in ring {flight.score} at {ring.Node.Position}.");
            }
        }

        game.Release();
        Assert.True(flight.score >= 20, $"Only ring {flight.score}.");
    }

    [Fact]
    public void TheMenusPlayButtonDrawsACurtainAndFliesOffASecondLaterHoweverOftenItIsTapped()
    {
        using var game = TestGame.Start(SceneNames.SkyFlightMenu);
        game.Play(1);
        Assert.False(game.Sees("Transition"));
        game.Tap("Play");
        game.Play(0.1f);
        Assert.True(game.Sees("Transition"));
        Assert.False(game.CanTap("Play"));
        // Taps a bare point, since the button can no longer be tapped by name under the curtain.
        game.Tap(new Vector2(240, 230));
        game.Play(0.5f);
        Assert.Equal(SceneNames.SkyFlightMenu, game.Scene);
        game.WaitForScene(SceneNames.SkyFlight);
        // Another second gives a second load, if the extra tap had caused one, time to show itself
        // or log an error.
        game.Play(1);
        Assert.Equal(SceneNames.SkyFlight, game.Scene);
        Assert.Empty(game.TakeErrors());
    }
}
