/*
 * Plays the road crossing game, its race, its menu and its shop through TestGame, and checks
 * movement, scoring, payment and stored choices. Tests first let the scene settle for two steps,
 * and those that play then tap Unpause, because a run starts paused. The bot test asks NextMove
 * for a key whenever the critter stands still, and NextMove uses Soon to judge moving logs. Other
 * tests skip the playing and call ChangeScore, Die or CreateLane, or send messages by name, to
 * reach a state quickly. Positions are compared through Round, as cells are whole numbers.
 */
using Zumbly.Content.LittleGames;
using Zumbly.Game;
using Zumbly.Game.LittleGames;
using Zumbly.Game.LittleGames.RoadCrossing;

namespace Zumbly.Tests.LittleGames;

public sealed class CrossingTests
{
    [Fact]
    public void TheStartTextWalksThroughItsColoursWhileTheRunStandsStillAndComesRoundAgain()
    {
        using var game = TestGame.Start(SceneNames.RoadCrossing);
        game.Step(2);
        // Time.Scale is 0 here, yet the colours must still change, so their clock cannot depend on
        // scaled time.
        Assert.Equal(0, game.App.Time.Scale);
        var colours = game.App.Scenes.Current.FindAll<QomraAnimateColors>().First(each => each.Node is Label { Text: "CLICK TO START" });
        var label = (Label)colours.Node;
        var seen = new HashSet<int>();
        // One full round at 60 frames a second, plus ten frames to get past the last change. With
        // a changeTime of 0.5 and four colours that would be 130 frames.
        for (var frame = 0; frame < 60 * colours.changeTime * colours.colorList.Count + 10; frame++)
        {
            game.Step();
            seen.Add(colours.colorIndex);
        }

        Assert.Equal(colours.colorList.Count, seen.Count);
        Assert.Equal(0, colours.colorIndex);
        // The index is back at 0 while the label does not show that entry yet, so colorIndex alone
        // does not tell which colour is on screen.
        Assert.NotEqual(colours.colorList[0], label.Color);
    }

    [Fact]
    public void ABotThatLooksBeforeItHopsScoresThenTheTideTakesItAndTheRunPaysOnce()
    {
        using var game = TestGame.Start(SceneNames.RoadCrossing);
        game.Step(2);
        var run = game.Find<QomraGameController>();
        Assert.True(run.isPaused);
        game.Tap("Unpause");
        var critter = game.Find<QomraPlayer>();
        var most = 0;
        var rode = false;
        // The bot stops at 25 points or after 3600 passes, whichever comes first, so that the tide
        // can finish a run that is still going.
        for (var frame = 0; frame < 60 * 60 && !run.isGameOver && run.score < 25; frame++)
        {
            rode |= critter.attachedToObject is not null;
            // A key is chosen only from rest, because a key pressed during a hop can be queued and
            // would act on a lane judged too early.
            if (!critter.isMoving && critter.Node.Active)
            {
                // Rounding removes small drift before the next lane is worked out: X 3.02 gives
                // lane 4.
                var ahead = MathF.Round(critter.Node.Position.X) + 1;
                if (NextMove(game, critter, ahead) is { } key)
                {
                    game.Tap(key);
                    continue;
                }
            }

            most = Math.Max(most, game.App.Scenes.Current.FindAll<Node>().Count);
            game.Step();
        }

        // Used only in the failure message: each lane's X with the first two letters of its name,
        // in order along the way.
        var seen = string.Join(" ", game.App.Scenes.Current.Children.Where(node => node.Get<QomraLane>() is not null || node.Name == "Grass").OrderBy(node => node.Position.X).Select(node => $"{node.Position.X}{node.Name[..2]}"));
        Assert.True(rode, "The critter never rode a log.");
        Assert.True(run.score >= 8, $"Only {run.score} points, at {critter.Node.Position}: {seen}.");

        // Standing still, the tide catches up.
        game.PlayUntil(() => run.isGameOver && game.Sees("Again"), 60, what: "the tide has ended the run");
        Assert.Equal(50 + run.score, game.Coins);
        Assert.Equal(run.score, game.App.Store.GetInt(SceneNames.RoadCrossing + "_HighScore"));
        Assert.Equal("Coin " + run.score, game.TextOf("TextCoin"));
        Assert.Equal("SCORE " + run.score, game.TextOf("TextScore"));

        // Playing on for a long while keeps the same number of things about.
        Assert.True(most < 2500, $"{most} nodes: lanes are not cleared behind the critter.");
        Assert.True(game.Sees("NewBest"));
        game.Tap(Key.Back);
        game.WaitForScene(SceneNames.RoadCrossingMenu);
        // The same sum as when the run ended, so going back to the menu must not pay a second
        // time.
        Assert.Equal(50 + run.score, game.Coins);
        game.Step(2);
        Assert.Equal(ResultPanel.Number(50 + run.score), game.TextOf("Coins"));
        game.Tap(Key.Back);
        game.WaitForScene(SceneNames.Games);
    }

    /// <summary>Forward when the lane ahead is safe just now, sideways round a tree, or nothing yet.</summary>
    private static Key? NextMove(TestGame game, QomraPlayer critter, float ahead)
    {
        var z = critter.Node.Position.Z;
        // The names form one pattern, so being live and lying within 0.1 of the wanted X are
        // required for each of them, not just for Grass.
        var lane = game.App.Scenes.Current.Children.FirstOrDefault(node => node.IsLive && MathF.Abs(node.Position.X - ahead) < 0.1f && node.Name is "Grass" or "Road" or "River" or "Rails");
        switch (lane?.Name)
        {
            case "Grass":
                var blocked = lane.Children.Any(child => child.Name is "Tree" or "Rock" && MathF.Abs(child.Position.Z - MathF.Round(z)) < 0.5f);
                // Left raises Z and Right lowers it, so a blocked critter sidesteps towards the
                // middle. From Z 0 it goes Left, to 1.
                return blocked ? (MathF.Round(z) > 0 ? Key.Right : Key.Left) : Key.Up;
            case "Road":
                var lanes = lane.Get<QomraLane>()!;
                // The gap grows with the speed of the traffic: at speed 4 each car must be more
                // than 3.8 away, on either side. An empty lane passes, as All is true for an empty
                // list.
                return lanes.movingObjectsList.All(car => MathF.Abs(car.Position.Z - z) > 2.6f + lanes.Speed * 0.3f) ? Key.Up : null;
            case "River":
                // The opposite of the road: with no piece about to arrive the bot waits, because
                // here it needs something to land on.
                return lane.Get<QomraLane>()!.movingObjectsList.SelectMany(log => log.Children).Any(piece => piece.Name == "Piece" && Soon(piece, lane, z)) ? Key.Up : null;
            case "Rails":
                var rails = lane.Get<QomraLane>()!;
                // Hops only while the lane's moveDelayCount is above 2.2, and otherwise waits and
                // looks again on a later frame.
                return rails.moveDelayCount > 2.2f ? Key.Up : null;
            default:
                // Also reached when no lane was found at that X, since lane?.Name is then null.
                return Key.Up;
        }
    }

    /// <summary>Whether a piece of log will be under the critter when its hop lands.</summary>
    private static bool Soon(Node piece, Node lane, float z)
    {
        var river = lane.Get<QomraLane>()!;
        // Moves the piece on by 0.33 seconds of travel. A piece at Z 1 with direction -1 and speed
        // 3 is expected at 0.01, which is close enough for a critter at 0. Landings 5 or more from
        // the middle are refused.
        var landing = piece.Position.Z + river.moveDirection * river.Speed * 0.33f;
        return MathF.Abs(landing - z) < 0.3f && MathF.Abs(landing) < 5;
    }

    [Fact]
    public void ARunPaysOnceHoweverManyWaysItEndsAndTheButtonPathPaysAThirdMore()
    {
        using var game = TestGame.Start(SceneNames.RoadCrossing);
        game.Step(2);
        var run = game.Find<QomraGameController>();
        game.Tap("Unpause");
        var critter = game.Find<QomraPlayer>();
        game.Tap("HopForward");
        game.Play(0.5f);
        Assert.Equal(1, MathF.Round(critter.Node.Position.X));
        Assert.Equal(1, run.score);
        // The hop gave one point, so the score is now 9.
        run.ChangeScore(8);
        critter.Die(0);
        // A second knock-down in the same frame must not start a second payment.
        critter.Die(0);
        game.Tap("Pause");
        game.Tap("ShowOver");
        Assert.True(run.isGameOver);
        // The button path pays the 9 points and a third of them on top, 12 in all, while the coin
        // label shows only the extra 3.
        Assert.Equal(50 + 9 + 3, game.Coins);
        Assert.Equal("Coin 3", game.TextOf("TextCoin"));
        game.Play(2);
        // Two more seconds give the routine started by Die time to finish, and it must add nothing
        // to what the button paid.
        Assert.Equal(50 + 12, game.Coins);
        Assert.Equal("Coin 3", game.TextOf("TextCoin"));
        game.Tap("Again");
        game.WaitForScene(SceneNames.RoadCrossing);
        Assert.Equal(50 + 12, game.Coins);

        // The routine pays the score alone, and the button afterwards adds nothing.
        game.Step(2);
        run = game.Find<QomraGameController>();
        game.Tap("Unpause");
        run.ChangeScore(6);
        game.Find<QomraPlayer>().Die(0);
        game.PlayUntil(() => run.isGameOver, 2);
        // The reverse order: the routine has already ended the run and paid 6, so calling the
        // button's method afterwards leaves the purse and the label alone.
        run.GameOverSet();
        Assert.Equal(50 + 12 + 6, game.Coins);
        Assert.Equal("Coin 6", game.TextOf("TextCoin"));
    }

    [Theory]
    [InlineData("Restart")]
    [InlineData("MainMenu")]
    public void LeavingARunFromThePauseMenuPaysNothingAndOneHeartMeansTheFirstCarEndsIt(string button)
    {
        using var game = TestGame.Start(SceneNames.RoadCrossing);
        game.Step(2);
        var run = game.Find<QomraGameController>();
        Assert.Equal((1, "1"), (run.lives, run.livesText!.Text));
        game.Tap("Unpause");
        run.ChangeScore(7);
        game.Tap("Pause");
        game.Tap(button);
        // Waits for a different controller instead of a scene name, because Restart loads the
        // scene of the same name. A scene without a controller also ends the wait, as null differs
        // from run.
        game.PlayUntil(() => game.App.Scenes.Current.FindAll<QomraGameController>().FirstOrDefault() != run, 3, what: "the scene has changed");
        Assert.Equal(50, game.Coins);

        if (button == "Restart")
        {
            game.Step(2);
            run = game.Find<QomraGameController>();
            game.Tap("Unpause");
            game.Find<QomraPlayer>().Die(0);
            game.PlayUntil(() => run.isGameOver, 2, what: "the first knock-down ends the run");
            Assert.Equal("0", run.livesText!.Text);
        }
    }

    [Fact]
    public void TheSoundSwitchOfTheMenuSilencesTheRunsMusicToo()
    {
        using var game = TestGame.Start(SceneNames.RoadCrossingMenu);
        game.Step(2);
        game.Tap("Sound");
        Assert.Equal(0, game.App.Store.GetFloat("SoundVolume", 1));
        // The setting is made once in the menu, and both kinds of run must pick it up when they
        // load.
        foreach (var scene in new[] { SceneNames.RoadCrossing, SceneNames.RoadCrossingRace })
        {
            game.App.Scenes.Load(scene);
            game.Step(2);
            Assert.All(game.App.Scenes.Current.FindAll<AudioSource>().Where(source => source.Loop), music => Assert.Equal(0, music.Volume));
        }
    }

    [Fact]
    public void AKnockDownIsUndoneByASkippedVideoAndTheMarkerCanBeSteeredBeforeTheCritterComesBack()
    {
        var ads = new ScriptedAds();
        using var game = TestGame.Start(new GameSetup { Scene = SceneNames.RoadCrossing, Ads = ads, Settings = { ["Ads:Enabled"] = "true" } });
        game.Step(2);
        var run = game.Find<QomraGameController>();
        game.Tap("Unpause");

        // Lives come by message from the lanes' things; a knock-down with lives to spare asks for a video.
        Zumbly.Game.LittleGames.Messages.Send(run.Node, "ChangeLives", 2);
        game.Step();
        // One life to begin with and two from the message make three, and the knock-down below
        // leaves two.
        Assert.Equal("3", run.livesText!.Text);
        var critter = game.Find<QomraPlayer>();
        critter.Die(0);
        game.Step();
        Assert.Equal(2, run.lives);
        Assert.True(ads.IsShowing);
        (ads.Rewarded, ads.Videos) = (LoadOutcome.Fails, LoadOutcome.Fails);
        // Later loads are set to fail just before this, so that no new video becomes ready and the
        // last part of the test can be reached.
        ads.Close(watched: false);
        game.Step();
        Assert.Contains("Vidnet Ads Rewarded Ad Skipped", game.Lines);
        Assert.True(game.Sees("Respawn"));
        // Steers while the critter is still away, so it comes back one cell to the side, at Z 1,
        // instead of where it fell.
        game.Tap(Key.Left);
        game.Play(1.3f);
        Assert.True(critter.Node.Active);
        Assert.False(game.Sees("Respawn"));
        Assert.Equal(new Vector3(0, 0, 1), Round(critter.Node.Position));
        Assert.False(run.isGameOver);

        // Without a video ready, the next knock-down ends the run, lives or not.
        game.PlayUntil(() => Zumbly.Game.Ads.MobileAdsManager.Instance is not { IsRewardedVideoReady: true }, 5, what: "no video is ready");
        critter.Die(0);
        game.PlayUntil(() => run.isGameOver, 2, what: "the run is over");
        // The life is still taken, from 2 to 1, but the run ends all the same, since there is no
        // video to offer.
        Assert.Equal(1, run.lives);
    }

    [Fact]
    public void SwipesHopOnlyOnTheDiagonalsAndTheKeysQueueOneHopBehindAnother()
    {
        using var game = TestGame.Start(new GameSetup { Scene = SceneNames.RoadCrossing, Prefs = """{ "RoadCrossingSwipe": 1 }""" });
        game.Step(2);
        game.Tap("Unpause");
        Assert.False(game.Sees("HopForward"));
        var critter = game.Find<QomraPlayer>();
        // A level swipe lies between two diagonals and must leave the critter where it is.
        game.Swipe(new(200, 300), new(320, 300));
        game.Play(0.5f);
        Assert.Equal(Vector3.Zero, critter.Node.Position);

        // Up and left is left, down and right is right, down and left is backward, up and right is forward.
        foreach (var (to, at) in new[] { (new Vector2(140, 360), new Vector3(0, 0, 1)), (new(260, 240), Vector3.Zero), (new(140, 240), new(-1, 0, 0)), (new(260, 360), Vector3.Zero) })
        {
            game.Swipe(new(200, 300), to);
            game.Play(0.6f);
            Assert.Equal(at, Round(critter.Node.Position));
        }

        // Back twice at once is one hop; forward then left is both, the second once the first has landed.
        game.Tap(Key.Down);
        game.Tap(Key.Down);
        game.Play(0.8f);
        Assert.Equal(new Vector3(-1, 0, 0), Round(critter.Node.Position));
        game.Tap(Key.Up);
        game.Tap(Key.Left);
        game.Play(0.2f);
        // Shortly after both keys only the forward hop may be under way. A sideways shift at this
        // point would mean the two hops had been mixed.
        Assert.Equal(0, Round(critter.Node.Position).Z);
        game.Play(0.8f);
        Assert.Equal(new Vector3(0, 0, 1), Round(critter.Node.Position));
    }

    /// <summary>
    /// Lets a position be compared exactly with a cell even if a hop ends slightly off: X -0.98
    /// becomes -1.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X), MathF.Round(v.Y), MathF.Round(v.Z));

    [Fact]
    public void APowerUpDoublesTheScoreForTenSecondsAndASecondPickUpOnlyRefreshesIt()
    {
        using var game = TestGame.Start(SceneNames.RoadCrossing);
        game.Step(2);
        var run = game.Find<QomraGameController>();
        game.Tap("Unpause");

        // No tide here: the critter stands and waits.
        run.deathLineObject!.Destroy();
        Assert.True(Messages.Send(Messages.Tagged("GameController"), "ActivatePowerup", 0));
        game.Step();
        Assert.True(game.Sees("DoubleScore"));
        run.ChangeScore(3);
        Assert.Equal(6, run.score);
        game.Play(6);
        Messages.Send(Messages.Tagged("GameController"), "ActivatePowerup", 0);
        game.Play(6);
        // Twelve seconds after the first pick-up the score still doubles, so the second one
        // started the ten seconds afresh.
        Assert.Equal(2, run.scoreMultiplier);
        game.Play(4.5f);
        // Now 10.5 seconds after the second pick-up. Had the two times been added together,
        // doubling would last 20 seconds in all and still be on at 16.5.
        Assert.Equal(1, run.scoreMultiplier);
        Assert.False(game.Sees("DoubleScore"));
    }

    [Fact]
    public void TheRaceLaysOneFinishLineAfterItsLanesAndCrossingItWins()
    {
        using var game = TestGame.Start(SceneNames.RoadCrossingRace);
        game.Step(2);
        var run = game.Find<QomraGameController>();
        game.Tap("Unpause");
        // Asks for lanes directly instead of hopping there. The count checked below also includes
        // the lanes that were laid before this loop.
        for (var lane = 0; lane < 30; lane++)
        {
            run.CreateLane();
        }

        game.Step();
        var finishes = game.App.Scenes.Current.Children.Where(node => node.Name == "VictoryLane").ToList();
        Assert.Single(finishes);
        Assert.Equal(41, run.lanesCreated);
        Assert.DoesNotContain(game.App.Scenes.Current.Children, node => node.Position.X > finishes[0].Position.X && node.Get<QomraLane>() is not null);

        var critter = game.Find<QomraPlayer>();
        critter.Node.Position = finishes[0].Position - Vector3.UnitX;
        // The target is moved with the node so that the two agree before the hop; otherwise the
        // critter would still hold a target from its old place.
        critter.targetPosition = critter.Node.Position;
        run.ChangeScore(20);
        game.Tap(Key.Up);
        game.PlayUntil(() => game.Sees("victoryCanvas") && run.isGameOver, 4, what: "the finish is crossed");
        Assert.True(critter.isVictorious);
        Assert.Equal(50 + run.score, game.Coins);
        // The race keeps its best score under its own scene name, apart from the endless run.
        Assert.Equal(run.score, game.App.Store.GetInt(SceneNames.RoadCrossingRace + "_HighScore"));
    }

    [Fact]
    public void TheShopSellsFromTheBankKeepsWhatWasBoughtAndReadsAStrayChoiceAsTheFirst()
    {
        using var game = TestGame.Start(new GameSetup { Scene = SceneNames.RoadCrossingMenu, Prefs = """{ "CurrentPlayer": 9, "GameCoins": 100 }""" });
        game.Step(2);
        var shop = game.Find<QomraShop>();
        Assert.Equal((0, 100), (shop.currentItem, shop.coinsLeft));

        game.Tap("Penguin");
        // The penguin stays out of reach with 100 coins, so neither the choice nor the purse
        // changes.
        Assert.Equal((0, 100), (shop.currentItem, game.Coins));
        game.Tap("Bunny");
        // The bunny costs 80, taken from the game's common purse, so the shop's count and
        // game.Coins must agree at 20.
        Assert.Equal((2, 20, 20), (shop.currentItem, shop.coinsLeft, game.Coins));
        Assert.Equal("20", game.TextOf("Coins"));
        game.Tap("Chick");
        game.Tap("Bunny");
        // Changing to the chick and back is free, because the bunny is already owned.
        Assert.Equal((2, 20), (shop.currentItem, game.Coins));

        // A locked critter chosen some other way still counts as chosen.
        shop.SelectItem(4);
        Assert.Equal(4, game.App.Store.GetInt("CurrentPlayer"));
        game.Tap("Play");
        game.WaitForScene(SceneNames.RoadCrossing);
        game.Step(2);
        Assert.Equal("Penguin", game.Find<QomraPlayer>().Node.Name);

        using var again = game.Restart(SceneNames.RoadCrossing);
        again.App.Store.SetInt("CurrentPlayer", -3);
        // The scene is already running when the choice is changed, so it is loaded again to make
        // it read -3, which must give the first critter.
        again.App.Scenes.Load(SceneNames.RoadCrossing);
        again.Step(3);
        Assert.Equal("Chick", again.Find<QomraPlayer>().Node.Name);
    }
}
