/*
 * Decides whether an attempt to talk is used up by an ad. SendMessageByPrompt and StartRecoed ask
 * TakenByAdGates first and give up on true; recognised speech is not asked about again, as its
 * recording already was. Two counters kept in PlayerPrefsKey run against thresholds that grow, and
 * the second leads to the continue panel, whose button ends in GoOnChatting once a video is
 * watched.
 */
using Zumbly.Game.Player;
using Zumbly.Game.Ads;

namespace Zumbly.Game.Chat;

// The ads between sends: an interstitial now and then, and after many sends a video to go on chatting.
public sealed partial class AIManager
{
    private const int InterstitialGapGrowth = 2;
    private const int ContinueGapGrowth = 10;

    private static MobileAdsManager? Ads => MobileAdsManager.Instance;

    /// <summary>The continue panel's watch button.</summary>
    public void ShowChatRewardAds()
    {
        if (Ads is not { } ads)
        {
            return;
        }

        if (ads.IsRewardedAdReady)
        {
            ads.ShowRewardedAd(this, rewarded =>
            {
                if (rewarded)
                {
                    GoOnChatting();
                }
            });
        }
        else if (ads.IsRewardedVideoReady)
        {
            VidnetAdsCall = true;
            ads.ShowVideo(MobileAdsManager.RewardedVideoPlacement, new VideoListener(this)
            {
                Completed = outcome =>
                {
                    // A skipped video leaves the panel open and the counter as it was.
                    if (outcome == VideoCompletion.COMPLETED && VidnetAdsCall)
                    {
                        GoOnChatting();
                    }

                    VidnetAdsCall = false;
                },
            });
        }
    }

    /// <summary>Whether an ad takes this attempt to send, so that nothing is sent.</summary>
    private bool TakenByAdGates()
    {
        if (Ads is not { } ads)
        {
            return false;
        }

        PlayerPrefsKey.ChatAdsNum++;
        // With a threshold of 3, two attempts pass and the third shows an ad; the next then comes
        // five attempts later. While no ad is ready the count runs on past the threshold, hence >=
        // and not ==.
        if (PlayerPrefsKey.ChatAdsNum >= PlayerPrefsKey.ChatAdsShowNum && (ads.IsCanShowReward || ads.IsInterstitialReady || ads.IsVideoReady))
        {
            ShowOneAd(ads);
            PlayerPrefsKey.ChatAdsNum = 0;
            PlayerPrefsKey.ChatAdsShowNum += InterstitialGapGrowth;
            return true;
        }

        // Reached only when the first gate lets the attempt through, so one that showed an ad does
        // not count here.
        PlayerPrefsKey.ChatRewardAdsNum++;
        // Nothing is reset here: further attempts are held back too, until GoOnChatting runs or no
        // reward is available.
        if (PlayerPrefsKey.ChatRewardAdsNum >= PlayerPrefsKey.ChatRewardAdsShowNum && ads.IsCanShowReward)
        {
            Facade.Panel_ContinueChat?.Active = true;
            return true;
        }

        return false;
    }

    private void ShowOneAd(MobileAdsManager ads)
    {
        if (ads.IsInterstitialReady)
        {
            ads.ShowInterstitial();
        }
        else if (ads.IsVideoReady)
        {
            ads.ShowVideo(MobileAdsManager.VideoPlacement, new VideoListener(this));
        }
        else if (ads.IsRewardedAdReady)
        {
            // The result is ignored, so watching this one does not restart the continue counter.
            ads.ShowRewardedAd(this, _ => { });
        }
        else if (ads.IsRewardedVideoReady)
        {
            ads.ShowVidnetRewardedAd();
        }
    }

    private void GoOnChatting()
    {
        Facade.Panel_ContinueChat?.Active = false;
        PlayerPrefsKey.ChatRewardAdsNum = 0;
        PlayerPrefsKey.ChatRewardAdsShowNum += ContinueGapGrowth;
    }
}
