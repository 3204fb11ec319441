using Zumbly.Game.Ads;

namespace Zumbly.Game.FunctionScene;

/// <summary>The way back from a walking scene to the pet's own, through an interstitial when there is an ad manager.</summary>
public sealed class UIWalkScene : Component
{
    public void BackToZumbly()
    {
        if (MobileAdsManager.Instance is { } ads)
        {
            ads.ShowInterstitialAds(SceneNames.Game);
        }
        else
        {
            App.Scenes.Load(SceneNames.Game);
        }
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Back))
        {
            BackToZumbly();
        }
    }
}
