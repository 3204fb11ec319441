/*
 * Checks what each kind of ad gives for the extra trick: when videos fail to load, the ad shown
 * instead must be watched and pays for one go, while a video unlocks the trick for good even when
 * skipped. The second half continues from the first one's stored values through Restart.
 */
namespace Zumbly.Tests.GUI;

public sealed class ExtraActionTests
{
    [Fact]
    public void AVideoUnlocksTheExtraTrickForGoodEvenSkippedWhileTheOtherKindOfAdPlaysItOnce()
    {
        var ads = new ScriptedAds { Videos = LoadOutcome.Fails };
        using var game = TestGame.WithPet(new GameSetup { Ads = ads });
        Assert.True(game.Sees("OtherAction"));

        // A rewarded ad closed early gives nothing; watched, it plays the trick, but only this once.
        game.Tap("OtherAction");
        ads.Close(watched: false);
        game.Step(2);
        Assert.NotEqual(6, game.Pet.BigActionNumber);
        game.Tap("OtherAction");
        ads.Close(watched: true);
        game.Step(2);
        Assert.Equal(6, game.Pet.BigActionNumber);
        // The trick played, yet nothing was stored, so the next tap needs an ad again.
        Assert.Equal(0, game.App.Store.GetInt("HaveBuyAction"));

        ads.Videos = LoadOutcome.Loads;
        using var again = game.Restart();
        again.WaitForRest();
        again.Tap("OtherAction");
        Assert.Equal("rewardedVideo", ads.Shown[^1]);
        ads.Close(watched: false);
        again.Step(2);
        Assert.Equal((6, 1), (again.Pet.BigActionNumber, again.App.Store.GetInt("HaveBuyAction")));
        again.WaitForRest();
        again.Tap("OtherAction");
        // The stored 1 lets the tap through without an ad.
        Assert.False(ads.IsShowing);
    }
}
