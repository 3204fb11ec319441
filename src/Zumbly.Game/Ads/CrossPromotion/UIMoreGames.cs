namespace Zumbly.Game.Ads.CrossPromotion;

/// <summary>A small page of store links that closes itself a moment after its close button.</summary>
public sealed class UIMoreGames : Component
{
    private const float CloseSeconds = 0.5f;

    public required Widget Page { get; init; }

    public void ShowMoreGames()
    {
        MobileAdsManager.Instance?.HideBannerAds();
        Page.Active = true;
    }

    public void ClickMoreApp(string AppUrl) => App.Phone.OpenAddress(AppUrl);

    public void CloseMoreApp() => After(CloseSeconds, () =>
    {
        MobileAdsManager.Instance?.ShowBannerAds(BannerAnchor.LowerCenter);
        Page.Active = false;
    });
}
