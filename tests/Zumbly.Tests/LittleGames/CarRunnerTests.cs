/*
 * Drives the car running game and its shop through TestGame, which starts a scene, steps frames
 * and taps buttons, and then reads the live components and the store. One test lets a simple bot
 * play a whole run, finding corners by node name and using Reached to time each turn. The others
 * push the score, sound or shop directly and check the outcome. Where something must outlast the
 * session, the test calls Restart and looks again in the game it returns.
 */
using Zumbly.Game;
using Zumbly.Game.LittleGames.Zigzag;

namespace Zumbly.Tests.LittleGames;

public sealed class CarRunnerTests
{
    [Fact]
    public void TheSeaLiesFlatUnderTheRoadSoThatNothingAheadIsHidden()
    {
        using var game = TestGame.Start(SceneNames.CarRunner);
        game.Play(0.5f);
        var water = game.App.Scenes.Current.Find("Water")!.Get<MeshRenderer>()!.WorldBounds;
        // The lowest underside among the road pieces: centre height less half the size. Taking the
        // minimum means the sea must lie below the lowest piece, not just below an average one.
        var road = game.App.Scenes.Current.FindAll<MeshRenderer>().Where(each => each.Node.Name == "Road").Min(each => each.WorldBounds.Centre.Y - each.WorldBounds.Size.Y / 2);
        Assert.True(water.Size.Y < 0.1f, $"The sea stands {water.Size.Y} high.");
        Assert.True(water.Centre.Y < road, "The sea is above the road.");
        Assert.True(water.Size.X > 60 && water.Size.Z > 60, "The sea does not reach the horizon.");
    }

    [Fact]
    public void TheSoundButtonSilencesTheMusicAndTheSoundsTogetherAndIsKept()
    {
        using var game = TestGame.Start(SceneNames.CarRunner);
        game.Step(2);
        var sources = new[] { game.App.Scenes.Current.Find("Music")!, game.App.Scenes.Current.Find("GameController")! }.Select(node => node.Get<AudioSource>()!).ToArray();
        Assert.All(sources, source => Assert.Equal(1, source.Volume));
        game.Tap("Sound");
        Assert.All(sources, source => Assert.Equal(0, source.Volume));
        // The fallback of 1 differs from the expected 0, so a key that was never written fails
        // here. The read after the restart uses a fallback of 0 for the same reason.
        Assert.Equal(0, game.App.Store.GetFloat("SoundVolume", 1));

        using var again = game.Restart();
        again.Step(2);
        Assert.Equal(0, again.App.Scenes.Current.Find("Music")!.Get<AudioSource>()!.Volume);
        again.Tap("Sound");
        Assert.Equal(1, again.App.Scenes.Current.Find("GameController")!.Get<AudioSource>()!.Volume);
        Assert.Equal(1, again.App.Store.GetFloat("SoundVolume", 0));
    }

    [Fact]
    public void ABotThatTurnsAtEveryCornerScoresThenCrashesAndIsPaidWhenItLeaves()
    {
        using var game = TestGame.Start(SceneNames.CarRunner);
        game.Step(2);
        var runner = game.Find<TulvexGameController>();
        Assert.Equal(1, runner.Coin);
        game.Tap("Unpause");
        var car = game.Find<TulvexPlayer>();
        // A corner stays within reach for several frames, so each one is remembered once it has
        // been answered. A second tap at the same corner would be another turn and spoil the run.
        var turned = new HashSet<Node>();
        var most = 0;
        for (var frame = 0; frame < 60 * 40 && !runner.isGameOver; frame++)
        {
            // Without a corner in reach the pattern gets null and the frame passes without a tap.
            if (game.App.Scenes.Current.FindAll<Node>().FirstOrDefault(node => node.Name == "Turn" && node.IsLive && !turned.Contains(node) && Reached(car, node)) is { } corner)
            {
                turned.Add(corner);
                game.Tap(new Vector2(240, 400));
            }

            most = Math.Max(most, game.App.Scenes.Current.FindAll<Node>().Count);
            game.Step();
        }

        var corners = string.Join(" ", game.App.Scenes.Current.FindAll<Node>().Where(node => node.Name is "Turn" or "Road").Take(12).Select(node => $"{node.Name[0]}({node.Position.X:0},{node.Position.Z:0})"));
        Assert.True(turned.Count >= 10, $"Only {turned.Count} corners; car at {car.Node.Position} heading {car.Node.LocalAngles.Y}; {corners}");
        Assert.True(runner.Score >= 300, $"Only {runner.Score} points.");
        Assert.True(most < 800, $"{most} nodes: the road is not cleared behind the car.");

        game.PlayUntil(() => runner.isGameOver && game.Sees("GameMainRestart"), 20, what: "the car has left the road");
        // The purse still holds its opening 50 after the crash. The run's coins are added only
        // once Back has led to the games list, which the last check confirms.
        Assert.Equal(50, game.Coins);
        Assert.Equal(runner.Score, game.App.Store.GetInt(SceneNames.CarRunner + "_HighScore"));
        var coins = runner.Coin;
        game.Tap(Key.Back);
        game.WaitForScene(SceneNames.Games);
        Assert.Equal(50 + coins, game.Coins);
    }

    /// <summary>Whether the car has come to the middle of a corner along the way it goes.</summary>
    private static bool Reached(TulvexPlayer car, Node corner)
    {
        // A turnDirection above 45 counts as driving along X, otherwise along Z. The car may be
        // 0.1 short of the middle along its way and must be within 1 across it. For a corner at X
        // 10, Z 4, a car going along X at (9.95, 4.3) has reached it, and one at (9.5, 4.3) has
        // not.
        var (at, goingAlongX) = (car.Node.Position, car.turnDirection > 45);
        return goingAlongX
            ? at.X >= corner.Position.X - 0.1f && MathF.Abs(at.Z - corner.Position.Z) < 1
            : at.Z >= corner.Position.Z - 0.1f && MathF.Abs(at.X - corner.Position.X) < 1;
    }

    [Fact]
    public void EveryFiveHundredPointsTheGameRunsFasterAndAPauseKeepsThatSpeed()
    {
        using var game = TestGame.Start(SceneNames.CarRunner);
        game.Step(2);
        var runner = game.Find<TulvexGameController>();
        game.Tap("Unpause");
        runner.ChangeScore(500);
        Assert.Equal(1.1f, game.App.Time.Scale, 0.001f);
        // The totals added are 500, 1100 and 1500. The 100 points beyond 1000 are not lost, since
        // 400 more are enough for the third step.
        runner.ChangeScore(600);
        Assert.Equal(1.2f, game.App.Time.Scale, 0.001f);
        runner.ChangeScore(400);
        Assert.Equal(1.3f, game.App.Time.Scale, 0.001f);

        // No on the exit question goes straight back to the road, at the same speed; from the start panel, back to it.
        game.Tap(Key.Back);
        Assert.Equal(0, game.App.Time.Scale);
        game.Tap("ButtonNo");
        Assert.Equal(1.3f, game.App.Time.Scale, 0.001f);
        Assert.False(game.Sees("Unpause"));
        Assert.False(runner.isPaused);
        // Asked from the pause panel, No must lead back to that panel, so the run resumes only
        // after Unpause.
        game.Tap("Pause");
        game.Tap(Key.Back);
        game.Tap("ButtonNo");
        Assert.True(game.Sees("Unpause"));
        game.Tap("Unpause");
        Assert.Equal(1.3f, game.App.Time.Scale, 0.001f);

        game.Tap(Key.Back);
        game.Tap("ButtonYes");
        game.PlayUntil(() => game.Sees("GameMainRestart"), 3, what: "the result");
        game.Tap("GameMainRestart");
        game.WaitForScene(SceneNames.CarRunner);
        Assert.Equal(50 + 4, game.Coins);
    }

    [Fact]
    public void TheShopSellsForItsOwnMoneyKeepsWhatWasBoughtAndReadsAStrayChoiceAsTheFirst()
    {
        using var game = TestGame.Start(new GameSetup { Scene = SceneNames.CarShop, Prefs = """{ "CurrentPlayer": 9 }""" });
        game.Step(2);
        var shop = game.Find<TulvexShop>();
        // The stored choice 9 comes out as item 0, and the shop's 20000 is separate from the 50
        // coins checked below.
        Assert.Equal((0, 20000), (shop.CurrentItem, shop.Money));

        game.Tap("CarRacer");
        Assert.Equal((3, 20000 - 15000), (shop.CurrentItem, shop.Money));
        game.Tap("CarTaxi");
        // Tapping the taxi with 5000 left changes neither the choice nor the money.
        Assert.Equal((3, 5000), (shop.CurrentItem, shop.Money));
        Assert.Equal(50, game.Coins);

        using var again = game.Restart();
        again.Step(2);
        again.Tap("CarVan");
        again.Tap("CarRacer");
        // Choosing the racer again after the restart costs nothing: the money is still 5000, so
        // the purchase itself was kept.
        Assert.Equal((3, 5000), (again.Find<TulvexShop>().CurrentItem, again.Find<TulvexShop>().Money));
        Assert.Equal(3, again.App.Store.GetInt("CurrentPlayer"));
    }
}
