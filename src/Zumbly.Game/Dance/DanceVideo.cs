using Zumbly.Game.Ads;

namespace Zumbly.Game.Dance;

/// <summary>What both swipe scenes do alike with the ad manager.</summary>
internal static class DanceVideo
{
    private const float BurstSeconds = 3;

    public static bool IsReady => MobileAdsManager.Instance is { IsRewardedVideoReady: true };

    /// <summary>Back to the pet's scene, at random through the special video or an interstitial, or straight there without an ad manager.</summary>
    public static void BackToHome(App app)
    {
        if (MobileAdsManager.Instance is not { } ads)
        {
            app.Scenes.Load(SceneNames.Game);
        }
        else if (app.Random.Range(0, 2) == 0)
        {
            ads.ShowSpecialVideo(SceneNames.Game);
        }
        else
        {
            ads.ShowInterstitialAds(SceneNames.Game);
        }
    }

    /// <summary>A burst of a move's kind, which goes once it has played.</summary>
    public static void Burst(Node parent, Func<Node> template) => parent.AddChild(template()).Destroy(BurstSeconds);

    public static void Show(VideoListener listener) => MobileAdsManager.Instance?.ShowVideo(MobileAdsManager.RewardedVideoPlacement, listener);
}
