using Zumbly.Game.Ads;
using Zumbly.Game.Player;

namespace Zumbly.Game.Dress;

/// <summary>The dressing room's own buttons: home through an ad, the no-coin panel, and a video that pays 20 coins.</summary>
public sealed class UIDress : Component
{
    public const int AdCoins = 20;

    public required Node Panel_NoCoin { get; init; }

    public Node? Panel_Select { get; init; }

    /// <summary>What the back key closes before it leaves: each closes its panel and says so when that was open.</summary>
    public IReadOnlyList<Func<bool>> Closers { get; init; } = [];

    public AudioSource? AudioSet { get; init; }

    public AudioClip? ClickClip { get; init; }

    public AudioClip? BuyClip { get; init; }

    /// <summary>The coin video is only ever the rewarded video placement, as in the pretty girl's wardrobe.</summary>
    public bool RewardedVideoOnly { get; init; }

    /// <summary>A "video" show for leaving is running.</summary>
    public bool VidnetAdsCall { get; private set; }

    /// <summary>A "rewardedVideo" show for coins is running.</summary>
    public bool VidnetAdsCall2 { get; private set; }

    private static MobileAdsManager? Ads => MobileAdsManager.Instance;

    public void ClickBackToHome()
    {
        Play(ClickClip);
        var ads = Ads;
        if (ads is null)
        {
            BackToHome();
            return;
        }

        var videoFirst = Random.Range(0, 2) == 1;
        if (videoFirst && ads.IsVideoReady)
        {
            ShowLeavingVideo(ads);
        }
        else if (ads.IsInterstitialReady)
        {
            ads.ShowInterstitial(this, AdsHomeCall);
        }
        else if (!videoFirst && ads.IsVideoReady)
        {
            ShowLeavingVideo(ads);
        }
        else
        {
            BackToHome();
        }
    }

    public void ClickAddCoin()
    {
        Play(ClickClip);
        Panel_NoCoin.Active = true;
    }

    public void CloseAddCoin()
    {
        Play(ClickClip);
        Panel_NoCoin.Active = false;
    }

    public void WatchAds()
    {
        Play(ClickClip);
        if (Ads is not { } ads)
        {
            return;
        }

        if (RewardedVideoOnly && !ads.IsRewardedVideoReady)
        {
            return;
        }

        if (!RewardedVideoOnly && (Random.Range(0, 2) == 1 || !ads.IsRewardedVideoReady))
        {
            if (ads.IsRewardedAdReady)
            {
                ads.ShowRewardedAd(this, RewardedAdCall);
                return;
            }

            if (!ads.IsRewardedVideoReady)
            {
                return;
            }
        }

        VidnetAdsCall2 = true;
        ads.ShowVideo(MobileAdsManager.RewardedVideoPlacement, Listener());
    }

    public void BackToHome() => App.Scenes.Load(SceneNames.Game);

    public void AdsHomeCall() => BackToHome();

    public void RewardedAdCall(bool earned)
    {
        if (earned)
        {
            Pay();
        }
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Back))
        {
            if (Panel_NoCoin.Active)
            {
                CloseAddCoin();
            }
            else if (!Closers.Any(close => close()))
            {
                ClickBackToHome();
            }
        }
    }

    private void ShowLeavingVideo(MobileAdsManager ads)
    {
        VidnetAdsCall = true;
        ads.ShowVideo(MobileAdsManager.VideoPlacement, Listener());
    }

    // A skipped or failed video pays its coins as well.
    private VideoListener Listener() => new(this) { Failed = Finished, Completed = _ => Finished() };

    private void Finished()
    {
        if (VidnetAdsCall)
        {
            BackToHome();
        }

        if (VidnetAdsCall2)
        {
            Pay();
        }

        (VidnetAdsCall, VidnetAdsCall2) = (false, false);
    }

    private void Pay()
    {
        Play(BuyClip);
        PlayerPrefsKey.AddGameCoins(AdCoins);
        Panel_NoCoin.Active = false;
    }

    private void Play(AudioClip? clip)
    {
        if (AudioSet is { } source && clip is not null)
        {
            source.Play(clip);
        }
    }
}
