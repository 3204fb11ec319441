/*
 * Plays the Destroy scene in a test game and checks what the player sees there: when an ad holds
 * back the controls, how coin popups stack, what a pause stops, and whether the camera keeps the
 * growing giant in the picture. The tests act through scene loads, taps and direct calls to
 * MissionManager.AddCoin, let some frames pass, and then read nodes, widgets and the camera.
 * Frames must pass between an act and its assertion, because the scene reacts as it is stepped.
 */
using Zumbly.Game;
using Zumbly.Game.Ads;
using Zumbly.Game.DestroyCity;

namespace Zumbly.Tests.DestroyCity;

public sealed class CityInterfaceTests
{
    [Fact]
    public void EverySecondEntryOfARunWaitsForItsAdBeforeTheControlsShow()
    {
        var ads = new ScriptedAds();
        using var game = TestGame.Start(new GameSetup { Scene = SceneNames.Destroy, Ads = ads, Settings = { ["Ads:Enabled"] = "true" } });
        game.Play(1);
        Assert.False(ads.IsShowing, "The first entry of a run shows no ad.");
        Assert.True(game.Sees("CommonPanel"));

        Enter(game);
        Assert.True(ads.IsShowing);
        Assert.Equal("interstitial", ads.Shown[^1]);
        Assert.False(game.Sees("CommonPanel"));
        Assert.False(game.Sees("TouchControls"));
        // Set before the ad closes, so that a load which follows the closing fails too and the
        // fourth entry finds no interstitial ready.
        ads.Interstitials = LoadOutcome.Fails;
        ads.Close();
        game.Play(0.2f);
        Assert.True(game.Sees("CommonPanel"));
        Assert.True(game.Sees("TouchControls"));

        // The third entry is not due an ad; at the fourth no interstitial is ready, so the video placement comes.
        Enter(game);
        Assert.False(ads.IsShowing);
        Assert.True(game.Sees("CommonPanel"));
        Enter(game);
        Assert.True(ads.IsShowing);
        Assert.Equal(MobileAdsManager.VideoPlacement, ads.Shown[^1]);
        Assert.False(game.Sees("CommonPanel"));
        ads.FailToShow();
        game.Play(0.2f);
        Assert.True(game.Sees("CommonPanel"), "A video that fails to show still lets the player in.");
    }

    [Fact]
    public void PauseStopsTimeAndTheControlsAndAChainOfAwardsStacksItsPopupsUnderThePanel()
    {
        using var game = TestGame.Start(SceneNames.Destroy);
        game.Play(1);
        var before = game.Coins;
        for (var i = 0; i < 3; i++)
        {
            MissionManager.AddCoin("Car", 5);
            // Three frames are far less than a popup's life, so all three popups are still active
            // when their heights are compared.
            game.Step(3);
        }

        Assert.Equal((before + 15).ToString(System.Globalization.CultureInfo.InvariantCulture), game.Find<UIDestroyScene>().CoinText.Text);
        // Sorting by height makes neighbours in the list neighbours on the screen, whatever order
        // the scene returns them in.
        var popups = game.App.Scenes.Current.FindAll<CoinPopup>().Where(popup => popup.Node.Active).Select(popup => ((Widget)popup.Node).Offset.Y).Order().ToList();
        Assert.Equal(3, popups.Count);
        // Zipping the list with itself shifted by one pairs each popup with the next one up: three
        // heights give two pairs. The limit lies just under 56 to allow for rounding.
        Assert.All(popups.Zip(popups.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 55.9f, $"Popups at {pair.First} and {pair.Second} overlap."));

        // A longer chain keeps its column clear of the counters at the top.
        for (var i = 0; i < 8; i++)
        {
            MissionManager.AddCoin("Car", 5);
            game.Step(3);
        }

        var column = game.App.Scenes.Current.FindAll<CoinPopup>().Where(popup => popup.Node.Active).Select(popup => ((Widget)popup.Node).Offset.Y).ToList();
        // Eleven awards have been made by now, yet no more than four popups may be active at once.
        Assert.InRange(column.Count, 3, 4);
        // Four popups 56 apart span 3 × 56 = 168, so the top one may stand that far above
        // MissionManager.Pos, with 4 units of slack.
        Assert.All(column, y => Assert.True(y - MissionManager.Pos.Y <= 168 + 4, $"A popup stands {y - MissionManager.Pos.Y} above where popups appear."));

        game.Tap("PauseGame");
        Assert.Equal(0, game.App.Time.Scale);
        Assert.False(game.Sees("TouchControls"));
        var interfaceRoot = game.Find<UIDestroyScene>().PausePanel.Parent!;
        // Only siblings can be compared by their index, so this climbs from a popup to the
        // ancestor that is a direct child of the pause panel's parent. A popup outside that root
        // would run the climb into a null parent and fail the test.
        var popupHolder = game.App.Scenes.Current.FindAll<CoinPopup>().First(popup => popup.Node.Active).Node;
        while (popupHolder.Parent != interfaceRoot)
        {
            popupHolder = popupHolder.Parent!;
        }

        Assert.True(interfaceRoot.Children.ToList().IndexOf(popupHolder) < interfaceRoot.Children.ToList().IndexOf(game.Find<UIDestroyScene>().PausePanel), "Popups are drawn under the pause panel.");
        // Positions are compared for exact equality: at time scale 0 a second of play must not
        // move the giant at all.
        var giant = game.Find<PlayerGrowing>().Node.Position;
        game.Play(1);
        Assert.Equal(giant, game.Find<PlayerGrowing>().Node.Position);

        game.Tap("PauseResume");
        Assert.Equal(1, game.App.Time.Scale);
        Assert.True(game.Sees("TouchControls"));
    }

    /// <summary>
    /// Loads the scene anew, which counts as one more entry of the same run, and plays a second so
    /// that either the ad or the controls have come up before the caller looks.
    /// </summary>
    private static void Enter(TestGame game)
    {
        game.App.Scenes.Load(SceneNames.Destroy);
        game.Play(1);
    }

    [Fact]
    public void AsTheGiantGrowsAfterALevelUpTheCameraKeepsAllOfItInThePicture()
    {
        using var game = TestGame.Start(SceneNames.Destroy);
        game.Play(1);
        var growing = game.Find<PlayerGrowing>();
        var giant = growing.Node;
        var height = ((Zumbly.Art.Characters.Character)giant).Design.Height;
        // Wrecks in quick succession, as in a street of cars: each level-up comes while the giant still grows.
        foreach (var (award, seconds) in PlayerGrowing.LevelXP.Take(5).Zip([1.5f, 1.5f, 1.5f, 1.5f, 8]))
        {
            MissionManager.AddCoin("Car", (int)award);
            // At 60 frames a second, 1.5 seconds are 90 frames and the last award gets 480, enough
            // to see the growth out. The checks run in each frame because the giant could leave
            // the picture for a moment and be back by the end.
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                game.Step();
                var camera = Camera.Main!;
                // The design height is unscaled, so the head is found by multiplying it by the
                // current scale, read again each frame as the giant grows. Screen Y runs upwards
                // here: the feet must stay above 0 and the head below the screen's height.
                var (feet, head) = (camera.WorldToScreen(giant.Position), camera.WorldToScreen(giant.Position + Vector3.UnitY * height * giant.LocalScale.Y));
                var screen = game.App.Screen.Size.Y;
                Assert.True(head.Y < screen && feet.Y > 0, $"At level {growing.CurrentLevel}, scale {giant.LocalScale.Y:0.00}, the giant runs from {feet.Y:0} to {head.Y:0} on a screen {screen:0} high.");
                Assert.True(head.Y - feet.Y < screen * 0.8f, $"At level {growing.CurrentLevel}, scale {giant.LocalScale.Y:0.00}, the giant fills {head.Y - feet.Y:0} of {screen:0}.");
            }
        }
    }
}

