/*
 * Plays whole games against a scripted ad provider to check when MobileAdsManager shows an ad and
 * what happens once it ends. Each test starts a game with its own ScriptedAds, drives it by taps,
 * steps or calls on the manager, ends the ad by closing it or failing it, and then reads the
 * provider's record or the callback results. The last test uses the game's offline ads instead.
 */
using Zumbly.Game;
using Zumbly.Game.Ads;

namespace Zumbly.Tests.Ads;

public class AdManagerTests
{
    private static MobileAdsManager Manager => MobileAdsManager.Instance!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLoadingSceneShowsOneInterstitialARunAndGoesOnHoweverItEnds(bool fails)
    {
        var ads = new ScriptedAds();
        using var game = TestGame.Start(new GameSetup { Scene = SceneNames.Start, Ads = ads });
        var first = Manager;
        game.PlayUntil(() => ads.IsShowing);
        game.Play(1);
        // A second has gone by with the ad still up, so the loading scene is waiting for it to
        // end.
        Assert.Equal(SceneNames.Loading, game.Scene);

        (fails ? ads.FailToShow : new Action(() => ads.Close()))();
        game.WaitForScene(SceneNames.Game);
        game.App.Scenes.Load(SceneNames.Loading);
        game.Step(2);
        game.WaitForScene(SceneNames.Game);

        Assert.Equal(["interstitial"], ads.Shown);
        // Loading the scene a second time must keep the first manager, since it holds the memory
        // that the run's interstitial was shown.
        Assert.Equal([first], game.App.Scenes.Persistent.FindAll<MobileAdsManager>());
        Assert.True(ads.IsBannerUp);
    }

    [Fact]
    public void ActionAdsComeEverLessOftenAndHoldTheirActionBack()
    {
        var ads = new ScriptedAds();
        using var game = TestGame.WithPet(new() { Ads = ads });
        List<int> withAd = [];

        for (var press = 1; press <= 130; press++)
        {
            // Odd presses ask for action 2 and even ones for action 1, so the number differs from
            // the previous press and shows whether the action has been held back.
            var number = press % 2 + 1;
            game.Tap("Action" + number);
            if (ads.IsShowing)
            {
                withAd.Add(press);
                Assert.NotEqual(number, game.Pet.BigActionNumber);
                ads.Close();
                game.Step();
            }

            Assert.Equal(number, game.Pet.BigActionNumber);
        }

        // The gaps grow by two, from 5 up to 19, and after press 99 no ad follows up to press 130.
        Assert.Equal([3, 8, 15, 24, 35, 48, 63, 80, 99], withAd);
    }

    [Theory]
    [InlineData(LoadOutcome.Loads, LoadOutcome.Loads, "interstitial")]
    [InlineData(LoadOutcome.Fails, LoadOutcome.Loads, "video")]
    [InlineData(LoadOutcome.NeverAnswers, LoadOutcome.Fails, null)]
    public void AnActionAndASceneChangeGoThroughWhicheverAdIsReady(LoadOutcome interstitials, LoadOutcome videos, string? expected)
    {
        var ads = new ScriptedAds { Interstitials = interstitials, Videos = videos };
        using var game = TestGame.WithPet(new() { Ads = ads });
        game.App.Scenes.Register("Next", _ => { });

        // The third action is the first that brings an ad, as the test above counts them.
        Array.ForEach(["Action1", "Action2", "Action3"], game.Tap);
        EndAd(ads.FailToShow);
        game.PlayUntil(() => game.Pet.BigActionNumber == 3);
        Manager.ShowInterstitialAds("Next");
        EndAd(() => ads.Close(watched: false));
        game.WaitForScene("Next");

        void EndAd(Action end)
        {
            // A null expectation means that no ad may be up; the action or scene change must then
            // go through by itself.
            Assert.Equal(expected, ads.IsShowing ? ads.Shown[^1] : null);
            (ads.IsShowing ? end : null)?.Invoke();
        }
    }

    [Fact]
    public void ARewardIsGrantedOnlyForAnAdThatWasWatchedAndEachCloseIsToldOnce()
    {
        var ads = new ScriptedAds();
        using var game = TestGame.Start(new GameSetup { Ads = ads });
        List<bool> results = [];

        foreach (var end in new Action[] { () => ads.Close(), () => ads.Close(watched: false), ads.FailToShow })
        {
            Manager.ShowRewardedAd(game.Pet, results.Add);
            end();
            game.Step(3);
        }

        // Three results for three ads, even after extra steps, show that no close is reported
        // twice.
        Assert.Equal([true, false, false], results);
    }

    [Fact]
    public void ALoadThatNeverAnswersIsForgottenAfterTenMinutes()
    {
        var ads = new ScriptedAds { Interstitials = LoadOutcome.NeverAnswers };
        using var game = TestGame.Start(new GameSetup { Ads = ads });
        // At this speed a played second counts as a minute: 9.9 stays just short of the ten, and
        // 0.2 more passes them.
        game.App.Time.Scale = 60;

        game.Play(9.9f);
        Manager.RequestInterstitial();
        Assert.Equal(1, ads.InterstitialLoads);

        game.Play(0.2f);
        Manager.RequestInterstitial();
        Assert.Equal(2, ads.InterstitialLoads);
    }

    [Theory]
    [InlineData("2022-04-11", true, true)]
    [InlineData("2022-04-16", false, false)]
    [InlineData("2022-08-20", true, false)]
    [InlineData("2022-08-31", true, true)]
    public void TheDateWindowsSwitchAdsOff(string day, bool anyAds, bool loadingAd)
    {
        var ads = new ScriptedAds();
        using var game = TestGame.Start(new GameSetup { Scene = SceneNames.Start, Ads = ads, Clock = new(DateTimeOffset.Parse(day + "T23:00Z")) });

        game.Play(2);

        // The reward and the video share one expectation; the loading ad has its own, because on
        // 20 August it stays away while the others are ready.
        Assert.Equal((anyAds, anyAds, loadingAd), (Manager.IsCanShowReward, Manager.IsVideoReady, ads.IsShowing));
    }

    [Fact]
    public void TheOfflineAdsPauseTheGameAndCanBeWatchedOrSkipped()
    {
        using var game = TestGame.WithPet(new() { Settings = { ["Ads:Enabled"] = "true" } });
        List<bool> results = [];

        Manager.ShowRewardedAd(game.Pet, results.Add);
        var paused = game.App.Time.Now;
        game.Play(4);
        // The clock stands still after four seconds of the ad; 1.5 more finish it and earn the
        // reward, while the second ad is closed early and earns none.
        Assert.Equal(paused, game.App.Time.Now);
        game.Play(1.5f);
        Manager.ShowRewardedAd(game.Pet, results.Add);
        game.Tap("CloseAd");
        game.Step(3);

        Assert.Equal([true, false], results);
        Assert.True(game.Sees("Banner") && !game.App.IsSuspended);
    }
}
