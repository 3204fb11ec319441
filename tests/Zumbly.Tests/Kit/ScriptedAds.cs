/*
 * Plays the part of both ad networks, with load results set through properties and shows ended by
 * hand. A load answers at once according to its outcome, a show records its name and keeps the
 * listener, and Close or FailToShow passes the ending to that listener through End. Close and
 * FailToShow need an ad to be up, or the test fails.
 */
using Zumbly.Game.Ads;

namespace Zumbly.Tests.Kit;

public enum LoadOutcome
{
    /// <summary>
    /// The zero value, so a kind of ad whose property is left alone loads.
    /// </summary>
    Loads,
    Fails,
    NeverAnswers,
}

/// <summary>Both ad networks under the test's control. An ad stays up until the test ends it.</summary>
public sealed class ScriptedAds : IDisplayAdNetwork, IVideoAdNetwork
{
    private IFullScreenAdListener? shownAd;
    private (string Placement, VideoListener Listener)? shownVideo;
    private readonly List<Banner> banners = [];

    public LoadOutcome Interstitials { get; set; }

    public LoadOutcome Rewarded { get; set; }

    public LoadOutcome Videos { get; set; }

    public int InterstitialLoads { get; private set; }

    /// <summary>"interstitial", "rewarded" or the placement, for each show so far.</summary>
    public List<string> Shown { get; } = [];

    public bool IsShowing => shownAd is not null || shownVideo is not null;

    public bool IsBannerUp => banners.Exists(banner => banner.IsUp);

    public bool IsInitialized => false;

    /// <summary>Ends the ad that is up: watched to the end, or else closed or skipped early.</summary>
    public void Close(bool watched = true) => End(
        ad =>
        {
            // The reward comes before the closing, and only for a rewarded ad; an interstitial
            // closes the same way whether watched or not.
            if (watched && Shown[^1] == "rewarded")
            {
                ad.OnReward(1);
            }

            ad.OnClosed();
        },
        (placement, video) => video.OnVidnetAdsShowComplete(placement, watched ? VideoCompletion.COMPLETED : VideoCompletion.SKIPPED));

    public void FailToShow() =>
        End(ad => ad.OnShowFailed("scripted"), (placement, video) => video.OnVidnetAdsShowFailure(placement, VideoShowError.INTERNAL_ERROR, "scripted"));

    public void Initialize(IReadOnlyList<string> testDevices, Action<bool> done) => done(true);

    public void Initialize(string gameId, bool testMode, Action<VideoFailure?> answered) => answered(null);

    public void SetMetadata(string category, string key, string value)
    {
    }

    public IBannerView LoadBanner(string unitId, BannerAnchor anchor, Action<string?> answered)
    {
        banners.Add(new());
        // The answer comes from a zero-length tween on the overlay, unlike the other loads, which
        // answer before they return.
        App.Current.Overlay.Tween(0, _ => { }).InRealTime().Then(() => answered(null));
        return banners[^1];
    }

    public void LoadInterstitial(string unitId, Action<IFullScreenAd?, string?> answered)
    {
        InterstitialLoads++;
        Load("interstitial", Interstitials, answered);
    }

    public void LoadRewarded(string unitId, Action<IFullScreenAd?, string?> answered) => Load("rewarded", Rewarded, answered);

    /// <summary>
    /// Shares the outcome logic below but drops the ad object. Loads gives null, which means
    /// success; Fails gives a NO_FILL failure with the text "scripted".
    /// </summary>
    public void Load(string placement, Action<VideoFailure?> answered) => Load(placement, Videos, (_, error) => answered(error is null ? null : new("NO_FILL", error)));

    public void Show(string placement, VideoListener listener)
    {
        Shown.Add(placement);
        shownVideo = (placement, listener);
        listener.OnVidnetAdsShowStart(placement);
    }

    private void Load(string kind, LoadOutcome outcome, Action<IFullScreenAd?, string?> answered)
    {
        // The outcome is read at the moment of the call, so changing a property later doesn't
        // answer a load that was left hanging.
        if (outcome != LoadOutcome.NeverAnswers)
        {
            answered(outcome == LoadOutcome.Loads ? new Ad(this, kind) : null, outcome == LoadOutcome.Loads ? null : "scripted");
        }
    }

    private void End(Action<IFullScreenAdListener> endAd, Action<string, VideoListener> endVideo)
    {
        Assert.True(IsShowing, "No ad is up.");
        // Both fields are cleared before the listener is called, so it sees no ad up and may show
        // another one, which is then kept.
        var (ad, video) = (shownAd, shownVideo);
        (shownAd, shownVideo) = (null, null);
        if (ad is not null)
        {
            endAd(ad);
        }
        else
        {
            endVideo(video!.Value.Placement, video.Value.Listener);
        }
    }

    private sealed class Banner : IBannerView
    {
        public bool IsUp { get; private set; }

        public void Show() => IsUp = true;

        public void Hide() => IsUp = false;

        public void Destroy() => IsUp = false;
    }

    private sealed class Ad(ScriptedAds network, string kind) : IFullScreenAd
    {
        /// <summary>
        /// True until the ad is shown or destroyed; an ad object is good for one show. Destroying
        /// it doesn't end a show in progress.
        /// </summary>
        public bool CanShow { get; private set; } = true;

        public void Destroy() => CanShow = false;

        public void Show(IFullScreenAdListener listener)
        {
            (CanShow, network.shownAd) = (false, listener);
            network.Shown.Add(kind);
        }
    }
}
