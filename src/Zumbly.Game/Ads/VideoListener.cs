namespace Zumbly.Game.Ads;

/// <summary>
/// Hears one video being shown. It does what every show needs (the log lines, and reloading the placement) and
/// then tells its owner, unless that has been destroyed meanwhile.
/// </summary>
public sealed class VideoListener(Component owner)
{
    public Action? Failed { get; init; }

    public Action<VideoCompletion>? Completed { get; init; }

    /// <summary>The line logged on completion, from the placement and the state.</summary>
    public Func<string, VideoCompletion, string> CompletionLine { get; init; } = static (_, state) => state switch
    {
        VideoCompletion.COMPLETED => "Vidnet Ads Rewarded Ad Completed",
        VideoCompletion.SKIPPED => "Vidnet Ads Rewarded Ad Skipped",
        _ => "Vidnet Ads Rewarded Ad Unknown status",
    };

    private static Log Log => App.Current.Log;

    public static string StateAndPlacement(string placement, VideoCompletion state) => $"OnVidnetAdsShowComplete: [{state}]: {placement}";

    public void OnVidnetAdsShowStart(string placement) => Log.Info("OnVidnetAdsShowStart: " + placement);

    public void OnVidnetAdsShowClick(string placement) => Log.Info("OnVidnetAdsShowClick: " + placement);

    public void OnVidnetAdsShowFailure(string placement, VideoShowError error, string message)
    {
        Log.Info($"OnVidnetAdsShowFailure: [{error}]: {message}");
        MobileAdsManager.Instance?.ReloadVidnetAds(placement);
        if (!owner.IsDestroyed)
        {
            Failed?.Invoke();
        }
    }

    public void OnVidnetAdsShowComplete(string placement, VideoCompletion state)
    {
        MobileAdsManager.Instance?.ReloadVidnetAds(placement);
        Log.Info(CompletionLine(placement, state));
        if (!owner.IsDestroyed)
        {
            Completed?.Invoke(state);
        }
    }
}
