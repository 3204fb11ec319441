using Zumbly.Game.Ads;

namespace Zumbly.Game.Flight;

/// <summary>The fly scenes' pause and way home.</summary>
public sealed class UIFly : Component
{
    public required Node PausePanel { get; init; }

    public required TouchControls Controls { get; init; }

    public void ClickPause()
    {
        Time.Scale = 0;
        Controls.Active = false;
        PausePanel.Active = true;
    }

    public void Resume()
    {
        Time.Scale = 1;
        Controls.Active = true;
        PausePanel.Active = false;
    }

    public void ExitScene()
    {
        // The pet's scene turns the window back upright as it loads.
        Time.Scale = 1;
        if (MobileAdsManager.Instance is { } ads)
        {
            ads.ShowInterstitialAds(SceneNames.Game);
        }
        else
        {
            App.Scenes.Load(SceneNames.Game);
        }
    }
}
