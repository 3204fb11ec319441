/*
 * Runs the park's buttons and panels around one ride at a time. A ride's trigger zone hands itself
 * in through ShowEnterButton, ClickEnter takes the fee and starts it, and the ride calls
 * ShowEnterButton again when it ends. The balance is kept by PlayerPrefsKey; the label is a copy
 * that SetCoins refreshes after a change. Two per-frame steps share the back key: OnFrame closes
 * what is open, then OnLateFrame decides whether BackKey may act.
 */
using Zumbly.Game.Ads;
using Zumbly.Game.Player;

namespace Zumbly.Game.ThemePark;

/// <summary>
/// The park's interface: the coin balance, the button that enters the ride at hand for a fee, the panel that
/// offers coins for a video when the fee cannot be paid, and the pause panel.
/// </summary>
public sealed class UIThemePark : Component
{
    public const int RideFee = 10;
    /// <summary>
    /// Pays for two rides at the current fee.
    /// </summary>
    public const int AdCoins = 20;

    public Node? MainPanel;
    public Node? PausePanel;
    public Node? AdsPanel;
    public Node? EnterButton;
    public Label? CoinText;
    public ThemeEnterControl? EnterControl;
    public AudioSource? MusicSet;
    public AudioSource? AudioSet;
    public AudioClip? ClickClip;
    public AudioClip? CoinClip;

    /// <summary>The stick and buttons, which the panels switch off.</summary>
    public TouchControls? Controls;

    /// <summary>The way out of the park, which waits while a panel or a ride has the back key.</summary>
    public Component? BackKey;

    /// <summary>The scene's park interface.</summary>
    public static UIThemePark? Instance => App.Current.Scenes.Current.Get<UIThemePark>();

    public void SetCoins() => CoinText?.Text = PlayerPrefsKey.GetGameCoins().ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void AddCoins(int coinNumber)
    {
        AudioSet?.PlayOneShot(CoinClip);
        PlayerPrefsKey.AddGameCoins(coinNumber);
        SetCoins();
    }

    /// <summary>
    /// Serves both a pet stepping into a zone and a ride that has just ended; the second case finds
    /// the main panel hidden and the music muted by ClickEnter, and undoes both.
    /// </summary>
    public void ShowEnterButton(ThemeEnterControl control)
    {
        EnterControl = control;
        EnterButton?.Active = true;
        if (MainPanel is { Active: false } panel)
        {
            panel.Active = true;
        }

        if (MusicSet is { Mute: true } music)
        {
            music.Mute = false;
        }
    }

    /// <summary>
    /// Leaves EnterControl set, because the back key still needs the ride after its button is gone.
    /// </summary>
    public void HideEnterButton() => EnterButton?.Active = false;

    public void ClickEnter()
    {
        PlayClickAudio();
        // A balance of exactly 10 is enough and leaves 0; with 9 the panel opens and nothing is
        // charged.
        if (PlayerPrefsKey.GetGameCoins() < RideFee)
        {
            ShowAdsPanel();
            return;
        }

        PlayerPrefsKey.AddGameCoins(-RideFee);
        SetCoins();
        EnterControl?.Enter();
        HideEnterButton();
        MainPanel?.Active = false;
        MusicSet?.Mute = true;
    }

    public void ShowAdsPanel()
    {
        AdsPanel?.Active = true;
        Controls?.Active = false;
    }

    public void CancelAds()
    {
        PlayClickAudio();
        AdsPanel?.Active = false;
        Controls?.Active = true;
    }

    public void WatchAds()
    {
        PlayClickAudio();
        if (MobileAdsManager.Instance is not { } ads)
        {
            return;
        }

        if (ads.IsRewardedVideoReady)
        {
            ads.ShowVideo(MobileAdsManager.RewardedVideoPlacement, new VideoListener(this)
            {
                Failed = PayForAd,
                Completed = state =>
                {
                    // A video that ends in another state closes without coins.
                    if (state == VideoCompletion.COMPLETED)
                    {
                        PayForAd();
                    }
                },
            });
        }
        else if (ads.IsRewardedAdReady)
        {
            ads.ShowRewardedAd(this, finished =>
            {
                if (finished)
                {
                    PayForAd();
                }
            });
        }
    }

    public void PauseGame()
    {
        PlayClickAudio();
        PausePanel?.Active = true;
        Controls?.Active = false;
        // The scale outlives this panel, so ResumeGame, ExitThemePark and OnDestroy each set it
        // back to 1.
        Time.Scale = 0;
    }

    public void ResumeGame()
    {
        PlayClickAudio();
        PausePanel?.Active = false;
        Controls?.Active = true;
        Time.Scale = 1;
    }

    public void ExitThemePark()
    {
        PlayClickAudio();
        Time.Scale = 1;
        MobileAdsManager.LeaveThroughAd(SceneNames.Game);
    }

    public void PlayClickAudio() => AudioSet?.PlayOneShot(ClickClip);

    public void PlayAudio(AudioClip clip) => AudioSet?.PlayOneShot(clip);

    protected override void OnStart() => SetCoins();

    protected override void OnFrame()
    {
        // The back key closes what is open before it may leave the park.
        if (!Input.WasPressed(Key.Back))
        {
            return;
        }

        // One press closes one thing, panels before the ride. A ride stays in play until its exit
        // delay has passed, so it still holds the key meanwhile.
        if (AdsPanel is { Active: true })
        {
            CancelAds();
        }
        else if (PausePanel is { Active: true })
        {
            ResumeGame();
        }
        else if (EnterControl is { IsPlay: true } ride)
        {
            ride.Exit();
        }
    }

    /// <summary>
    /// Set after OnFrame has used the press, so the press that closes a panel does not also find
    /// the way out switched on.
    /// </summary>
    protected override void OnLateFrame() => BackKey?.Enabled = AdsPanel is not { Active: true } && PausePanel is not { Active: true } && EnterControl is not { IsPlay: true };

    /// <summary>
    /// Covers a scene that is torn down while paused, which would otherwise hand a stopped clock to
    /// the next one.
    /// </summary>
    protected override void OnDestroy() => Time.Scale = 1;

    private void PayForAd() => AddCoins(AdCoins);
}
