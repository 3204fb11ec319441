/*
 * Loads and shows the two video placements and tracks which are ready. OnCreate calls
 * InitializeVideo, and a successful answer starts both loads; each load that succeeds adds its
 * placement to loadedPlacements, the set behind the readiness properties. The scene to open
 * afterwards waits in NextSceneName, which the display ads use too.
 */
namespace Zumbly.Game.Ads;

// The video network and its two placements.
public sealed partial class MobileAdsManager
{
    public const string VideoPlacement = "video";
    public const string RewardedVideoPlacement = "rewardedVideo";

    private readonly HashSet<string> loadedPlacements = [];

    public string VideoGameId { get; init; } = "";

    public bool IsVideoReady => IsCanRequestAds && loadedPlacements.Contains(VideoPlacement);

    public bool IsRewardedVideoReady => IsCanRequestAds && loadedPlacements.Contains(RewardedVideoPlacement);

    /// <summary>
    /// Passes the request on without a readiness check, so ShowSpecialVideo tests IsVideoReady
    /// first.
    /// </summary>
    public void ShowVideo(string placement, VideoListener listener) => video.Show(placement, listener);

    public void ShowVidnetNonRewardedAd() => ShowVideo(VideoPlacement, OwnListener(null));

    public void ShowVidnetRewardedAd() => ShowVideo(RewardedVideoPlacement, OwnListener(null));

    /// <summary>Opens a scene after the "video" placement however that ends, or at once without it.</summary>
    public void ShowSpecialVideo(string nextScene)
    {
        NextSceneName = nextScene;
        if (IsVideoReady)
        {
            ShowVideo(VideoPlacement, OwnListener(OpenNextScene));
        }
        else
        {
            OpenNextScene();
        }
    }

    public void ReloadVidnetAds(string placementId)
    {
        if (placementId is not (VideoPlacement or RewardedVideoPlacement))
        {
            return;
        }

        // Taken out before the load starts, so the placement reads as not ready until success puts
        // it back; after a failure it stays out until a later load succeeds.
        loadedPlacements.Remove(placementId);
        Log.Info(placementId == VideoPlacement ? "LoadNonRewardedAd" : "LoadRewardedAd");
        video.Load(placementId, failure =>
        {
            Log.Info(failure is null ? "Load Success: " + placementId : $"Load Failed: [{failure.Error}:{placementId}] {failure.Message}");
            if (failure is null)
            {
                loadedPlacements.Add(placementId);
            }
        });
    }

    private void InitializeVideo()
    {
        if (!IsCanRequestAds)
        {
            return;
        }

        video.SetMetadata("privacy", "mode", "app");
        if (!video.IsInitialized)
        {
            video.Initialize(VideoGameId, testMode: false, VideoInitialized);
        }
    }

    private void VideoInitialized(VideoFailure? failure)
    {
        Log.Info(failure is null ? "Init Success" : $"Init Failed: [{failure.Error}]: {failure.Message}");
        if (failure is null)
        {
            ReloadVidnetAds(RewardedVideoPlacement);
            ReloadVidnetAds(VideoPlacement);
        }
    }

    /// <summary>
    /// Failure and completion both run the same action, and the completion value is ignored, so a
    /// skipped video opens the next scene just as a finished one does. With null, nothing follows
    /// the video.
    /// </summary>
    private VideoListener OwnListener(Action? ended) =>
        new(this) { Failed = ended, Completed = _ => ended?.Invoke(), CompletionLine = VideoListener.StateAndPlacement };

    private void OpenNextScene()
    {
        if (NextSceneName != "")
        {
            App.Scenes.Load(NextSceneName);
        }
    }
}
