using Zumbly.Game.Ads;
using Zumbly.Game.Player;

namespace Zumbly.Game.Pets.Giraffe;

/// <summary>
/// The giraffe's choice of two maps. A choice is stored at once and shown when the panel closes; closing it shows an ad
/// now and then, and the pet ignores taps until the panel (and its ad) is gone.
/// </summary>
public sealed class UIGiraffeBG : Component
{
    public const string Key = "GiraffeBG";

    /// <summary>One time in so many, closing the panel shows an ad.</summary>
    private const int AdOdds = 3;

    public required Node PanelBG { get; init; }

    /// <summary>The marks on the two map buttons.</summary>
    public required IReadOnlyList<Node> SelectButton { get; init; }

    public required IReadOnlyList<Node> Maps { get; init; }

    /// <summary>The map buttons' animators, which play when their map is the chosen one.</summary>
    public IReadOnlyList<Animator?> AniSet { get; init; } = [null, null];

    public required PlayerAniController PlayerSet { get; init; }

    private bool IsSecond => Store.GetInt(Key, 0) != 0;

    public void Show()
    {
        MobileAdsManager.Instance?.HideBannerAds();
        PlayerSet.isMove = true;
        PanelBG.Active = true;
        SetButtonState();
    }

    public void SelectMap(int type)
    {
        Store.SetInt(Key, type);
        SetButtonState();
    }

    public void HidePanel()
    {
        SetMapState();
        if (Random.Next(AdOdds) == 0 && MobileAdsManager.Instance is { } ads)
        {
            if (ads.IsInterstitialReady)
            {
                ads.ShowInterstitial(this, AdsCall);
                return;
            }

            if (ads.IsVideoReady)
            {
                ads.ShowVideo(MobileAdsManager.VideoPlacement, new(this) { Failed = Hide, Completed = _ => Hide() });
                return;
            }
        }

        Hide();
    }

    /// <summary>The interstitial closed.</summary>
    public void AdsCall() => Hide();

    protected override void OnStart() => SetMapState();

    private void SetMapState()
    {
        Maps[0].Active = !IsSecond;
        Maps[1].Active = IsSecond;
    }

    private void SetButtonState()
    {
        var chosen = IsSecond ? 1 : 0;
        SelectButton[0].Active = chosen == 0;
        SelectButton[1].Active = chosen == 1;
        AniSet[chosen]?.SetTrigger(Props.PropAnimation.Play);
    }

    private void Hide()
    {
        PanelBG.Active = false;
        PlayerSet.isMove = false;
        MobileAdsManager.Instance?.ShowBannerAds(BannerAnchor.LowerCenter);
    }
}
