/*
 * Tests the swipe-driven dances: the practice scene, where one move is shown at a time, and the
 * free dance, which pays coins. Recognition is checked directly on DanceAction.Recognise, and the
 * rest swipes on a running game through the Swipe helper. Diagonal moves have to be unlocked with
 * coins or a video, and the unlock is stored, so several tests restart the game to see what
 * survives. Tests with videos use ScriptedAds and must wait until the rewarded video is ready
 * before tapping for it. A new pet starts with 50 coins, on which the sums here rest.
 */
using Zumbly.Game;
using Zumbly.Game.Ads;
using Zumbly.Game.Dance;
using Type = Zumbly.Game.Dance.DanceAction.DanceType;

namespace Zumbly.Tests.Dance;

public sealed class SwipeDanceTests
{
    /// <summary>The middle of the 480-pixel-wide test screen, where nothing of the interface lies.</summary>
    private static readonly Vector2 Middle = new(240, 470);

    /// <summary>
    /// Vertical offsets are positive upwards. Each swipe is 90 long on the axes it uses, and the
    /// two upward diagonals have no entry because there is no such move here.
    /// </summary>
    private static readonly Dictionary<Type, Vector2> Swipes = new()
    {
        [Type.Up] = new(0, 90),
        [Type.Down] = new(0, -90),
        [Type.Left] = new(-90, 0),
        [Type.Right] = new(90, 0),
        [Type.LeftDown] = new(-90, -90),
        [Type.RightDown] = new(90, -90),
    };

    /// <summary>
    /// The threshold is 19200 divided by the screen width: about 17.8 at 1080, which 18 just
    /// passes, and 10 at 1920. An axis below it is ignored, so (30, -5) is Right, while (30, -30)
    /// passes on both and is the diagonal.
    /// </summary>
    [Theory]
    [InlineData(1080, -18, 0, Type.Left)]
    [InlineData(1920, 30, -30, Type.RightDown)]
    [InlineData(1920, -30, -30, Type.LeftDown)]
    [InlineData(1920, 30, -5, Type.Right)]
    [InlineData(1920, 4, 30, Type.Up)]
    [InlineData(1920, 0, -11, Type.Down)]
    public void ASwipePastTheThresholdOfItsScreenMakesItsMove(int width, float dx, float dy, Type move)
    {
        Assert.Equal(move, DanceAction.Recognise(dx, dy, 19200f / width, out var isDone));
        Assert.True(isDone);
    }

    [Fact]
    public void ASwipeOfExactlyTheThresholdUpOrDownEndsTheTouchWithoutAMove()
    {
        // At exactly 10 the touch is used up but matches no move. At (9, 9) neither axis has got
        // there, so the touch stays open and may still become a swipe.
        Assert.Null(DanceAction.Recognise(0, 10, 10, out var isDone));
        Assert.True(isDone);
        Assert.Null(DanceAction.Recognise(9, 9, 10, out isDone));
        Assert.False(isDone);
    }

    [Fact]
    public void InPracticeOnlyTheMoveShownIsDancedAndAnotherSwipeBringsTheGuide()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "sweet-girl", Scene = SceneNames.DanceAction });
        game.Step(5);
        var (ui, dancer) = (game.Find<DanceActionUI>(), game.Find<DanceAction>().playerAnim);
        Assert.Equal(("Star jump", 0), (game.TextOf("actionUnlockLbl"), ui.CurrentIndex));
        Swipe(game, Type.Down);
        // A swipe other than the one on show is answered with the guide hand instead of a dance.
        Assert.True(game.Sees("guideHand"));
        Assert.NotEqual("Down", dancer.Current.Name);
        Swipe(game, Type.Up);
        // A few steps let the animation change over before its name is read.
        game.Step(8);
        Assert.Equal("Up", dancer.Current.Name);
        Assert.Single(game.App.Scenes.Current.FindAll<Node>(), node => node.Name == "Burst" && node.IsLive);

        // A move is a whoosh and a burst; she does not speak to it.
        for (var i = 0; i < 12; i++)
        {
            Swipe(game, Type.Up);
            // Looks only at sound sources under the dancer, so the whoosh may play elsewhere.
            // Twelve rounds give a line spoken only now and then a chance to show itself.
            Assert.All(game.Find<DanceAction>().playerAnim.Node.FindAll<AudioSource>(), voice => Assert.False(voice.IsPlaying, "She spoke to a swipe."));
            game.Step(20);
        }

        // Round the six with wrap-around: back from the first is the last.
        game.Tap("ChangePrevious");
        Assert.Equal(5, ui.CurrentIndex);
        game.Tap("ChangeNext");
        game.Tap("ChangeNext");
        Assert.Equal(1, ui.CurrentIndex);

        // Without ads the way home is direct.
        game.Tap("ClickBackToHome");
        game.WaitForScene(SceneNames.Game);
    }

    [Fact]
    public void ADiagonalMoveBoughtForTheDayIsLockedAgainOnTheNextDayInPracticeAndInTheFreeDanceOnceThePetSceneHasReset()
    {
        var setup = new GameSetup { Pet = "sweet-girl", Scene = SceneNames.DanceAction };
        using var game = TestGame.Start(setup);
        game.Step(5);
        var ui = game.Find<DanceActionUI>();
        // Four steps forward from the first move reach index 4, the LeftDown diagonal, which
        // starts out locked.
        for (var i = 0; i < 4; i++)
        {
            game.Tap("ChangeNext");
        }

        // Ads are off in this setup, so coins are the one way offered to unlock the move.
        Assert.True(game.Sees("lockPanel") && game.Sees("buyButton") && !game.Sees("freeButton"));
        Swipe(game, Type.LeftDown);
        Assert.NotEqual("LeftDown", game.Find<DanceAction>().playerAnim.Current.Name);
        game.Tap("buyButton");
        // The unlock costs 30 of the 50 coins. The 20 left are too few for the next one, which the
        // refusal below relies on.
        Assert.Equal(20, game.Coins);
        Assert.False(game.Sees("lockPanel"));
        Swipe(game, Type.LeftDown);
        game.Step(8);
        Assert.Equal("LeftDown", game.Find<DanceAction>().playerAnim.Current.Name);

        // A second purchase is refused for want of coins, and says so.
        game.Tap("ChangeNext");
        game.Tap("buyButton");
        Assert.True(game.Sees("Panel_NoCoin"));
        Assert.Equal(20, game.Coins);

        game.Clock.Advance(TimeSpan.FromDays(1));
        using var tomorrow = game.Restart();
        tomorrow.Step(5);
        for (var i = 0; i < 4; i++)
        {
            tomorrow.Tap("ChangeNext");
        }

        // The practice scene locks the move by itself once the day has changed.
        Assert.True(tomorrow.Sees("lockPanel"));

        using var freeDance = tomorrow.Restart(SceneNames.DanceScene);
        freeDance.Step(5);
        Swipe(freeDance, Type.LeftDown);
        freeDance.Step(8);
        // The free dance still allows the move on the new day. It is the visit to the pet scene in
        // the next restart that takes it away.
        Assert.Equal("LeftDown", freeDance.Find<DanceAction>().playerAnim.Current.Name);

        using var home = freeDance.Restart(SceneNames.Game);
        home.Step(3);
        using var after = home.Restart(SceneNames.DanceScene);
        after.Step(5);
        Swipe(after, Type.LeftDown);
        after.Step(8);
        // After the reset the swipe neither changes the dancer's animation nor adds to the score.
        Assert.NotEqual("LeftDown", after.Find<DanceAction>().playerAnim.Current.Name);
        Assert.Equal(0, after.Find<DanceSceneUI>().score);
    }

    [Fact]
    public void OneMoveOfEachKindPaysNinetyCoinsAtTheEndAndACompletedVideoPaysTwiceThatAgain()
    {
        var ads = new ScriptedAds();
        // The stored state opens move 5, RightDown, in advance, so that a diagonal can be among
        // the moves danced.
        using var game = TestGame.Start(new GameSetup { Pet = "sweet-girl", Scene = SceneNames.DanceScene, Ads = ads, Settings = { ["Ads:Enabled"] = "true" }, Prefs = """{ "DanceState_5": 1 }""" });
        game.Step(5);
        var ui = game.Find<DanceSceneUI>();
        game.Play(20);
        // Twenty seconds without a swipe leave the dance waiting; its time starts to run with the
        // first move.
        Assert.Equal(DanceSceneUI.DanceState.DanceReady, ui._current_state);

        foreach (var move in new[] { Type.Left, Type.Right, Type.Up, Type.RightDown })
        {
            Swipe(game, move);
            game.Play(1.5f);
        }

        // Four moves were made, yet the score stands at 3.
        Assert.Equal((DanceSceneUI.DanceState.Dance, 3), (ui._current_state, ui.score));
        game.PlayUntil(() => game.Sees("endPanel"), 70);
        Assert.Equal(("90", 50 + 90), (game.TextOf("coinsLbl"), game.Coins));

        // The bow: no more moves.
        Swipe(game, Type.Up);
        Assert.Equal(3, ui.score);

        // The video loads in game time, and the button for doubling is of use only once it is
        // ready.
        game.PlayUntil(() => MobileAdsManager.Instance is { IsRewardedVideoReady: true }, 5);
        game.Play(0.5f);
        game.Tap("DoubleCoin");
        ads.Close();
        game.Step();
        // The video pays 180 on top of the 90 already given, so the balance is 50 + 90 + 180 =
        // 320. The button then goes, so the reward cannot be taken twice.
        Assert.Equal(("180", 50 + 90 + 180), (game.TextOf("coinsLbl"), game.Coins));
        Assert.False(game.Sees("DoubleCoin"));
    }

    [Fact]
    public void TheGuideHandShowsTheSwipeAFewTimesThenGoesAndNeverCoversTheHint()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "sweet-girl", Scene = SceneNames.DanceAction });
        game.Step(5);
        Swipe(game, Type.Down);
        Assert.True(game.Sees("guideHand"));
        Swipe(game, Type.Up);
        game.Play(6);
        Assert.False(game.Sees("guideHand"), "The hand stays over her after the swipe it showed.");

        using var free = TestGame.Start(new GameSetup { Pet = "sweet-girl", Scene = SceneNames.DanceScene });
        var (seen, hint) = (0, (Widget)free.App.Scenes.Current.Find("Hint")!);
        // Watches 1200 single frames, because the hand moves and could cross the hint for just a
        // few of them.
        for (var frame = 0; frame < 60 * 20; frame++)
        {
            free.Step();
            // The pattern also covers a finger that is missing or hidden, in which case the frame
            // is skipped.
            if (free.App.Scenes.Current.Find("Finger") is Widget { IsLive: true } finger)
            {
                seen++;
                Assert.False(Overlap(finger, hint), "The hand covers the hint.");
            }
        }

        // Without this the overlap check would pass even if the hand had hardly been shown.
        Assert.True(seen > 60);

        // Two boxes overlap when their centres are closer than half their summed sizes on both
        // axes; boxes that merely touch do not count.
        static bool Overlap(Widget a, Widget b) =>
            MathF.Abs(a.ScreenCentre.X - b.ScreenCentre.X) < (a.ActualSize.X + b.ActualSize.X) / 2
            && MathF.Abs(a.ScreenCentre.Y - b.ScreenCentre.Y) < (a.ActualSize.Y + b.ActualSize.Y) / 2;
    }

    [Fact]
    public void WithoutAMoveTheFreeDanceNeverStartsAndPaysNothing()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "sweet-girl", Scene = SceneNames.DanceScene });
        // Ninety seconds outlast a whole dance, so a dance that began by itself would have ended
        // and paid by now.
        game.Play(90);
        Assert.Equal(DanceSceneUI.DanceState.DanceReady, game.Find<DanceSceneUI>()._current_state);
        Assert.Equal(50, game.Coins);
        Assert.True(game.Sees("guideHand"));
    }

    [Fact]
    public void ASkippedVideoStillPaysAndAFailedOneForgetsWhatItWasFor()
    {
        var ads = new ScriptedAds();
        using var game = TestGame.Start(new GameSetup { Pet = "sweet-girl", Scene = SceneNames.DanceAction, Ads = ads, Settings = { ["Ads:Enabled"] = "true" } });
        game.PlayUntil(() => MobileAdsManager.Instance is { IsRewardedVideoReady: true }, 5);
        game.Step(3);
        game.Tap("ClickAddCoin");
        game.Play(0.5f);
        game.Tap("WatchAds");
        ads.Close(watched: false);
        game.Step();
        // Closing the video early still brings its 20 coins, 50 + 20.
        Assert.Equal(70, game.Coins);

        // A failed show of the unlock, then a video for coins: only the coins come.
        game.PlayUntil(() => MobileAdsManager.Instance is { IsRewardedVideoReady: true }, 5);
        game.Tap("Close");
        for (var i = 0; i < 4; i++)
        {
            game.Tap("ChangeNext");
        }

        game.PlayUntil(() => game.Sees("freeButton"), 5);
        game.Tap("freeButton");
        // The failed show must clear the pending unlock, or the next completed video would open
        // the move as well as pay.
        ads.FailToShow();
        game.Step();
        Assert.True(game.Sees("lockPanel"));
        game.PlayUntil(() => MobileAdsManager.Instance is { IsRewardedVideoReady: true }, 5);
        game.Tap("ClickAddCoin");
        game.Play(0.5f);
        game.Tap("WatchAds");
        ads.Close();
        game.Step();
        // Only the second video's 20 coins are added to the 70, and the stored state of move 4 is
        // still 0.
        Assert.Equal(90, game.Coins);
        Assert.Equal(0, game.App.Store.GetInt(DanceUnlocks.StateKey(4)));
    }

    [Fact]
    public void TheGirlsDanceMenuOpensEachOfTheThreeDances()
    {
        // Each dance gets a game of its own, since choosing one leaves the pet scene. The dance
        // buttons are hidden until the Dance button opens the menu.
        foreach (var (button, scene) in new[] { ("DanceGame", SceneNames.DanceGame), ("DanceAction", SceneNames.DanceAction), ("DanceScene", SceneNames.DanceScene) })
        {
            using var game = TestGame.WithPet(new GameSetup { Pet = "sweet-girl" });
            Assert.False(game.Sees(button));
            game.Tap("Dance");
            game.Tap(button);
            game.WaitForScene(scene);
        }
    }

    [Fact]
    public void HerUnlockedExtraButtonLeadsToTheFreeDance()
    {
        // The stored purchase makes the extra button available without buying it first.
        using var game = TestGame.WithPet(new() { Pet = "sweet-girl", Prefs = """{ "HaveBuyAction": 1 }""" });
        game.WaitForRest();
        game.Tap("OtherAction");
        game.WaitForScene(SceneNames.DanceScene);
    }

    /// <summary>
    /// Starts where no interface element can catch the touch. The move must have an entry in
    /// Swipes, or the lookup throws.
    /// </summary>
    private static void Swipe(TestGame game, Type move) => game.Swipe(Middle, Middle + Swipes[move], 6);
}
