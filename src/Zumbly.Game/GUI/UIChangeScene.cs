using Zumbly.Game.Ads;
using Zumbly.Game.Player;

namespace Zumbly.Game.GUI;

/// <summary>A way out of the pet scene: through the tip-loading scene, or to the place that matches the background.</summary>
public sealed class UIChangeScene : Component
{
    public string SceneName { get; init; } = SceneNames.TipLoading;

    public string NextSceneName { get; init; } = SceneNames.Walk;

    /// <summary>The outdoor scene of each background; an empty name has none.</summary>
    public IReadOnlyList<string> WalkSceneNames { get; init; } = [];

    public bool ShowTips { get; init; } = true;

    public void ChangeScene()
    {
        (PlayerPrefsKey.NextScene, PlayerPrefsKey.ShowSceneTips) = (NextSceneName, ShowTips);
        Open(SceneName);
    }

    public void GoWalkScene()
    {
        if (WalkSceneNames.ElementAtOrDefault(Store.GetInt("BGIndex", min: 0)) is { Length: > 0 } scene)
        {
            Open(scene);
        }
    }

    private void Open(string scene)
    {
        MobileAdsManager.Instance?.HideBannerAds();
        App.Scenes.Load(scene);
    }
}
