namespace Zumbly.Game.Ads;

public enum BannerAnchor
{
    LowerCenter,
    UpperCenter,
}

/// <summary>The network of banners, interstitials and rewarded ads. It answers on the game thread.</summary>
public interface IDisplayAdNetwork
{
    void Initialize(IReadOnlyList<string> testDevices, Action<bool> done);

    /// <param name="answered">Gets null once the banner has loaded, or else the error.</param>
    IBannerView LoadBanner(string unitId, BannerAnchor anchor, Action<string?> answered);

    /// <param name="answered">Gets the ad, or an error, or neither.</param>
    void LoadInterstitial(string unitId, Action<IFullScreenAd?, string?> answered);

    void LoadRewarded(string unitId, Action<IFullScreenAd?, string?> answered);
}

public interface IBannerView
{
    void Show();

    void Hide();

    void Destroy();
}

/// <summary>An interstitial or rewarded ad. Each can be shown once.</summary>
public interface IFullScreenAd
{
    bool CanShow { get; }

    void Show(IFullScreenAdListener listener);

    void Destroy();
}

public interface IFullScreenAdListener
{
    void OnOpened();

    void OnImpression();

    void OnClick();

    void OnPaid(string currency, long value);

    void OnReward(double amount);

    void OnShowFailed(string message);

    void OnClosed();
}
