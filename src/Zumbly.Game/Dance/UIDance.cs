using Zumbly.Game.Ads;

namespace Zumbly.Game.Dance;

/// <summary>The dance buttons of the girl's scene: the arrow game, the practice and the free dance.</summary>
public sealed class UIDance : Component
{
    public required Node danceButtonGroup { get; init; }

    public void ShowButtonGroup() => danceButtonGroup.Active = true;

    public void HideButtonGroup() => danceButtonGroup.Active = false;

    public void GotoDanceGame() => MobileAdsManager.LeaveThroughAd(SceneNames.DanceGame);

    public void GotoDanceActionScene()
    {
        MobileAdsManager.Instance?.HideBannerAds();
        MobileAdsManager.LeaveThroughAd(SceneNames.DanceAction);
    }

    public void GotoDanceScene() => MobileAdsManager.LeaveThroughAd(SceneNames.DanceScene);

    protected override void OnStart()
    {
        DanceUnlocks.ResetIfAnotherDay(App);
        HideButtonGroup();
    }
}
