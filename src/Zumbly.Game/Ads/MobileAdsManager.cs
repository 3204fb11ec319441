/*
 * Runs the interstitial, rewarded and banner ads and turns the closing of full-screen ads into
 * signals and scene changes. OnCreate registers the first instance and starts both networks;
 * DisplayInitialized then opens the CanLoad gate and sends the first requests. When a full-screen
 * ad closes, its slot asks for the next one and remembers the close, and OnFrame later raises the
 * matching signal, which runs the one-time handlers added through Once. IsCanRequestAds ties
 * display requests and readiness to the local date.
 */
namespace Zumbly.Game.Ads;

/// <summary>The game's one ad object. It outlives scenes, keeps ads loaded and says what is ready; pacing is up to its callers.</summary>
public sealed partial class MobileAdsManager : Component
{
    private readonly IDisplayAdNetwork display;
    private readonly IVideoAdNetwork video;
    private readonly FullScreenAdSlot interstitial;
    private readonly FullScreenAdSlot rewardedAd;
    private readonly BannerSlot bannerViewTop = new(BannerAnchor.UpperCenter, "Top");
    private readonly BannerSlot bannerViewDown = new(BannerAnchor.LowerCenter, "Down");
    private bool AdsInitComplete;
    /// <summary>
    /// Read when the ad ends, not when it is shown, so the latest name written wins. Empty means no
    /// scene change.
    /// </summary>
    private string NextSceneName = "";

    public MobileAdsManager(IDisplayAdNetwork display, IVideoAdNetwork video)
    {
        (this.display, this.video) = (display, video);
        // Each slot gets its own request method to call after a close, so a new load starts
        // without the caller asking, provided CanLoad allows it.
        interstitial = new("Interstitial ad", "Interstitial", RequestInterstitial);
        rewardedAd = new("Rewarded ad", "RewardedAd", RequestRewardedAd) { IsRewarded = true };
    }

    public delegate void EventHandler();

    public static MobileAdsManager? Instance => App.Current.Service<MobileAdsManager>();

    /// <summary>Raised on the frame after an interstitial closed or failed to show.</summary>
    public Signal<EventHandler> InterstitialClosed { get; } = new();

    /// <summary>The same for a rewarded ad; <see cref="IsRewardFinished"/> then says whether it was earned.</summary>
    public Signal<EventHandler> RewardAdClosed { get; } = new();

    public string BannerId { get; init; } = "";

    public string InterstitalId { get; init; } = "";

    public string RewardAdId { get; init; } = "";

    public string NativeId { get; init; } = "";

    public IReadOnlyList<string> TestDevices { get; init; } = [];

    /// <summary>
    /// Set by the reward callback and cleared by the next show, so the answer about the last ad
    /// holds until another one starts.
    /// </summary>
    public bool IsRewardFinished => rewardedAd.WasRewarded;

    public bool IsCanRequestAds => !IsTodayWithin(new(2022, 4, 12), new(2022, 4, 16));

    public bool IsCanRequestLoadingAds => IsCanRequestAds && !IsTodayWithin(new(2022, 8, 20), new(2022, 8, 30));

    /// <summary>
    /// An ad that is already loaded still counts as not ready on a blocked day.
    /// </summary>
    public bool IsInterstitialReady => IsCanRequestAds && interstitial.CanShow;

    public bool IsRewardedAdReady => IsCanRequestAds && rewardedAd.CanShow;

    public bool IsCanShowReward => IsRewardedAdReady || IsRewardedVideoReady;

    private bool CanLoad => IsCanRequestAds && AdsInitComplete;

    /// <summary>Changes scene through an ad, or directly when there is no ad manager.</summary>
    public static void LeaveThroughAd(string nextScene)
    {
        if (Instance is { } ads)
        {
            ads.ShowInterstitialAds(nextScene);
        }
        else
        {
            App.Current.Scenes.Load(nextScene);
        }
    }

    public void RequestInterstitial()
    {
        if (CanLoad)
        {
            interstitial.Request(answered => display.LoadInterstitial(InterstitalId, answered));
        }
    }

    public void RequestRewardedAd()
    {
        if (CanLoad)
        {
            rewardedAd.Request(answered => display.LoadRewarded(RewardAdId, answered));
        }
    }

    /// <summary>Shows the interstitial, or asks for one when none is ready.</summary>
    public void ShowInterstitial()
    {
        if (IsInterstitialReady)
        {
            interstitial.Show();
        }
        else
        {
            RequestInterstitial();
        }
    }

    /// <summary>Shows the interstitial that is ready, and calls back once when it has closed.</summary>
    public void ShowInterstitial(Component owner, Action closed)
    {
        // Registered before the show so that the close cannot be missed. Check IsInterstitialReady
        // first: without a ready ad this only requests one, and the callback waits for a later
        // close.
        Once(InterstitialClosed, owner, closed);
        ShowInterstitial();
    }

    public void ShowRewardedAd()
    {
        if (IsRewardedAdReady)
        {
            rewardedAd.Show();
        }
        else
        {
            Log.Info("Rewarded ad is not ready yet");
        }
    }

    /// <summary>Shows the rewarded ad that is ready, and calls back once with whether the reward was earned.</summary>
    public void ShowRewardedAd(Component owner, Action<bool> closed)
    {
        // The reward is read when the close is raised, because at registration the ad has not yet
        // run.
        Once(RewardAdClosed, owner, () => closed(IsRewardFinished));
        ShowRewardedAd();
    }

    /// <summary>Opens a scene after whichever ad is ready, or without one. An empty name stays in the scene.</summary>
    public void ShowInterstitialAds(string nextScene)
    {
        NextSceneName = nextScene;
        if (IsInterstitialReady)
        {
            ShowInterstitial(this, OpenNextSceneInBackground);
            return;
        }

        var hadVideo = IsVideoReady;
        // Starts a load for a later chance; this scene change does not wait for it and goes on
        // through the video or directly.
        RequestInterstitial();
        if (hadVideo)
        {
            ShowSpecialVideo(nextScene);
        }
        else
        {
            OpenNextSceneInBackground();
        }
    }

    public void ShowBannerAds(BannerAnchor anchor)
    {
        var banner = anchor == BannerAnchor.UpperCenter ? bannerViewTop : bannerViewDown;
        // On a blocked day the first test ends the condition, so the banner is neither shown nor
        // requested. Otherwise a new one is requested only when Show returns false.
        if (IsCanRequestAds && !banner.Show())
        {
            RequestBanner(banner);
        }
    }

    public void HideBannerAds()
    {
        bannerViewTop.Hide();
        bannerViewDown.Hide();
    }

    public void DestroyBanner()
    {
        bannerViewTop.Destroy();
        bannerViewDown.Destroy();
    }

    protected override void OnCreate()
    {
        // A manager is already registered, for instance when its scene is entered again. The
        // newcomer removes its node and returns before it can replace the service or initialize
        // the networks a second time.
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        App.Scenes.KeepAcrossScenes(Node);
        App.Provide(this);
        Log.Info("Initializing the display ads.");
        display.Initialize(TestDevices, DisplayInitialized);
        InitializeVideo();
    }

    protected override void OnFrame()
    {
        RaiseIfClosed(interstitial, InterstitialClosed);
        RaiseIfClosed(rewardedAd, RewardAdClosed);
    }

    private static void Once(Signal<EventHandler> signal, Component owner, Action action)
    {
        EventHandler? handler = null;
        // The handler needs a variable of its own so that it can remove itself. It does so before
        // the action runs, so an action that registers for the next close adds a fresh handler and
        // this one does not run again.
        signal.Add(owner, handler = () =>
        {
            signal.Remove(handler!);
            action();
        });
    }

    private static void RaiseIfClosed(FullScreenAdSlot slot, Signal<EventHandler> closed)
    {
        // TakeClose clears the flag as it reads it, so one close raises the signal in a single
        // frame only.
        if (slot.TakeClose())
        {
            foreach (var handler in closed)
            {
                handler();
            }
        }
    }

    private void DisplayInitialized(bool succeeded)
    {
        if (!succeeded)
        {
            Log.Error("The display ads failed to initialize.");
            return;
        }

        Log.Info("The display ads are initialized.");
        // Must come before the three requests, since each passes through CanLoad and would return
        // without loading while this is false.
        AdsInitComplete = true;
        RequestBanner(bannerViewDown);
        RequestInterstitial();
        RequestRewardedAd();
    }

    private void RequestBanner(BannerSlot banner)
    {
        if (CanLoad)
        {
            banner.Request(display, BannerId, Log);
        }
    }

    /// <summary>
    /// Loads in the background, unlike OpenNextScene, which the video path uses; both keep the
    /// current scene when the name is empty.
    /// </summary>
    private void OpenNextSceneInBackground()
    {
        if (NextSceneName != "")
        {
            App.Scenes.LoadInBackground(NextSceneName);
        }
    }

    /// <summary>
    /// Date drops the time of day, so both end days count in full: at 23:59 on the last day, today
    /// is still that day's midnight and equals last.
    /// </summary>
    private bool IsTodayWithin(DateTime first, DateTime last) => App.WallClock.GetLocalNow().Date is var today && today >= first && today <= last;
}
