/*
 * Runs the city scene's interface and its start-up. OnStart prepares the destruction managers,
 * fills the labels and hands over to StartAds, which shows the panel and controls at once or
 * leaves that to the ad's callback. Pausing stops game time and hides the controls, so resuming or
 * leaving has to start time again.
 */
using System.Globalization;
using Zumbly.Game.Ads;
using Zumbly.Game.Player;

namespace Zumbly.Game.DestroyCity;

/// <summary>
/// The city's interface: coins, level and experience, pause and the way home. On every second entry of a run an ad
/// comes first, when one is ready, and the controls wait for it to end.
/// </summary>
public sealed class UIDestroyScene : Component
{
    public const string Upgrade = "Upgrade";

    public required Widget CommonPanel { get; init; }

    public required Widget PausePanel { get; init; }

    public required Picture ExpPro { get; init; }

    public required Label CoinText { get; init; }

    public required Label LevelText { get; init; }

    public Animator? LevelAni { get; init; }

    public AudioClip? ClickClip { get; init; }

    public required TouchControls Controls { get; init; }

    public void SetCoins() => CoinText.Text = PlayerPrefsKey.GetGameCoins().ToString(CultureInfo.InvariantCulture);

    public void SetExpProgress(float value) => ExpPro.Fill = Maths.Clamp01(value);

    /// <summary>
    /// Also plays the upgrade animation; OnStart writes the first level straight into the label and
    /// so does without it.
    /// </summary>
    public void SetLevel(int Level)
    {
        LevelText.Text = Level.ToString(CultureInfo.InvariantCulture);
        LevelAni?.SetTrigger(Upgrade);
    }

    public void ShowUI()
    {
        CommonPanel.Active = true;
        Controls.Active = true;
    }

    public void PauseGame()
    {
        AudioManager.PlaySound(ClickClip, 1, true);
        PausePanel.Active = true;
        Controls.Active = false;
        Time.Scale = 0;
    }

    public void PauseResume()
    {
        AudioManager.PlaySound(ClickClip, 1, true);
        Time.Scale = 1;
        PausePanel.Active = false;
        Controls.Active = true;
    }

    public void PauseExit()
    {
        AudioManager.PlaySound(ClickClip, 1, true);
        // Game time must run again before the next scene loads, or the pause would go with it.
        Time.Scale = 1;
        App.Scenes.Load(SceneNames.Game);
    }

    protected override void OnStart()
    {
        DestructibleManager.Initialize();
        AreaDamageManager.Initialize();
        PlayerPrefsKey.OnCoinChange.Add(this, SetCoins);
        // The callback is for later changes; this call fills the label with the present balance.
        SetCoins();
        LevelText.Text = "1";
        StartAds();
    }

    private void StartAds()
    {
        // Counts every entry, whether or not an ad follows.
        PlayerPrefsKey.DestroyAdsNumber++;
        var ads = MobileAdsManager.Instance;
        if (PlayerPrefsKey.CanshowDestroyAds && ads is not null)
        {
            if (ads.IsInterstitialReady)
            {
                // An interstitial is counted when it is requested, a video only when its callback
                // arrives.
                PlayerPrefsKey.DestroyShowAdsNumber++;
                ads.ShowInterstitial(this, ShowUI);
                return;
            }

            if (ads.IsVideoReady)
            {
                // Failure and completion both lead to Shown, so a video that fails does not leave
                // the player without controls.
                ads.ShowVideo(MobileAdsManager.VideoPlacement, new VideoListener(this)
                {
                    Failed = Shown,
                    Completed = _ => Shown(),
                });
                return;
            }
        }

        ShowUI();
    }

    private void Shown()
    {
        PlayerPrefsKey.DestroyShowAdsNumber++;
        ShowUI();
    }
}
