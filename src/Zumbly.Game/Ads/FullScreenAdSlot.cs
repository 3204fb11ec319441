namespace Zumbly.Game.Ads;

/// <summary>Keeps one interstitial or one rewarded ad loaded, and remembers its close for the next frame.</summary>
/// <param name="label">Begins the log lines about the ad.</param>
/// <param name="requestName">Names it in the log lines about its request.</param>
internal sealed class FullScreenAdSlot(string label, string requestName, Action requestNext) : IFullScreenAdListener
{
    private const float ForgetLoadSeconds = 600;

    private IFullScreenAd? ad;
    private bool isLoading;
    private float beforeTime;
    private bool isClosed;

    /// <summary>A rewarded ad outlives the next request, and a failed load of one counts as still pending.</summary>
    public bool IsRewarded { get; init; }

    public bool CanShow => ad is { CanShow: true };

    public bool WasRewarded { get; private set; }

    private static Log Log => App.Current.Log;

    public void Request(Action<Action<IFullScreenAd?, string?>> load)
    {
        var now = App.Current.Time.Now;
        if (isLoading && now - beforeTime < ForgetLoadSeconds)
        {
            Log.Info($"{requestName} Is Loading");
            return;
        }

        Log.Info($"Request{requestName}");
        (isLoading, beforeTime) = (true, now);
        if (!IsRewarded)
        {
            ad?.Destroy();
            ad = null;
        }

        load(Answered);
    }

    public void Show()
    {
        WasRewarded = false;
        ad!.Show(this);
    }

    /// <summary>True once for each close.</summary>
    public bool TakeClose()
    {
        var closed = isClosed;
        isClosed = false;
        return closed;
    }

    public void OnOpened() => Log.Info($"{label} opening.");

    public void OnImpression() => Log.Info($"{label} recorded an impression.");

    public void OnClick() => Log.Info($"{label} recorded a click.");

    public void OnPaid(string currency, long value) => Log.Info($"{label} received a paid event. (currency: {currency}, value: {value}");

    public void OnReward(double amount)
    {
        Log.Info($"{label} granted a reward: {amount}");
        WasRewarded = true;
    }

    // Callers wait for the close, so an ad that never opened has to close too.
    public void OnShowFailed(string message) => Close($"{label} failed to show with error: {message}");

    public void OnClosed() => Close($"{label} closed.");

    private void Close(string line)
    {
        Log.Info(line);
        isLoading = false;
        requestNext();
        isClosed = true;
    }

    private void Answered(IFullScreenAd? loaded, string? error)
    {
        if (error is null && loaded is not null)
        {
            Log.Info($"{label} loaded.");
            ad = loaded;
        }
        else
        {
            Log.Info(error is null ? $"{label} failed to load." : $"{label} failed to load with error: {error}");
            isLoading &= IsRewarded;
        }
    }
}
