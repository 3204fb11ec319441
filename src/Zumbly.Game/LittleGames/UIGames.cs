using Zumbly.Game.Ads;

namespace Zumbly.Game.LittleGames;

/// <summary>The mini-game menu: a button for each game, and the way home.</summary>
public sealed class UIGames : Component
{
    /// <summary>Shown while a game's scene loads.</summary>
    public required Node LoadingPanel { get; init; }

    public void SelectGames(string sceneName)
    {
        LoadingPanel.Active = true;
        App.Scenes.LoadInBackground(sceneName);
    }

    public void ExitGames() => App.Scenes.Load(SceneNames.Game);

    protected override void OnStart()
    {
        MobileAdsManager.Instance?.ShowBannerAds(BannerAnchor.LowerCenter);

        // A game that was left while paused must not carry its pause into the menu.
        Time.Scale = 1;
    }

    protected override void OnDestroy() => MobileAdsManager.Instance?.HideBannerAds();
}
