/*
 * Starts the inherited background load when autoLoading is set. When the bar is full, the base
 * calls Loaded, which either activates the scene directly or passes the activation to the
 * interstitial.
 */
using Zumbly.Game.Ads;
using Zumbly.Game.Player;

namespace Zumbly.Game.GUI;

/// <summary>Loads the pet scene, with an interstitial before it once in a run.</summary>
public sealed class LoadingSceneManager : LoadingBar
{
    private const string _sceneToLoad = SceneNames.Game;

    public bool autoLoading { get; init; }

    protected override void OnStart()
    {
        if (autoLoading)
        {
            Run(Load(_sceneToLoad));
        }
    }

    protected override void Loaded(Action activate)
    {
        if (!PlayerPrefsKey.IsShowAdsBefore && MobileAdsManager.Instance is { IsInterstitialReady: true, IsCanRequestLoadingAds: true } ads)
        {
            // Marked before the ad is shown, so a later load goes straight to activation.
            PlayerPrefsKey.IsShowAdsBefore = true;
            ads.ShowInterstitial(this, activate);
        }
        else
        {
            activate();
        }
    }
}
