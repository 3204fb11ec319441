using Zumbly.Game.Ads;
using Zumbly.Game.Ads.CrossPromotion;
using Zumbly.Game.Player;

namespace Zumbly.Game.GUI;

/// <summary>
/// The pet scene's own buttons and panels: the banner, the rate, exit and more-apps panels, sharing the game, the way
/// to the mini-games, and the back key, which closes the first open thing or else asks whether to leave.
/// </summary>
public sealed class UIOutDoor : Component
{
    private const string StorePrefix = "market://details?id=";

    /// <summary>The video recorder, whose panel the back key closes as its own close button does.</summary>
    private UIRecording? recording;

    public required PlayerAniController playerSet { get; init; }

    public UIMixer? MixerSet { get; init; }

    public Node? RatePanel { get; init; }

    public required Node ExitPanel { get; init; }

    /// <summary>The maker's other apps, a button each; absent when the settings name none.</summary>
    public Node? MoreAppPanel { get; init; }

    /// <summary>The store addresses behind the more-apps panel's buttons, in button order.</summary>
    public IReadOnlyList<string> moreApp { get; init; } = [];

    /// <summary>The camera, whose preview the back key closes without saving.</summary>
    public ScreenShotControl? ScreenShot { get; init; }

    /// <summary>The choosers of the scene, such as of languages and backgrounds, which the back key closes too.</summary>
    public IReadOnlyList<Node> Choosers { get; init; } = [];

    /// <summary>This game's own page in the store, from the setting "App:StoreId"; without it there is nothing to rate or share.</summary>
    public string AppId => App.Settings["App:StoreId"]?.Trim() ?? "";

    public static UIOutDoor? instance => App.Current.Scenes.Find<UIOutDoor>();

    public void ClickPlayerAni(string name) => playerSet.ClickAniButton(name);

    public void ShowAds() => MobileAdsManager.Instance?.ShowBannerAds(BannerAnchor.LowerCenter);

    public void HideAds() => MobileAdsManager.Instance?.HideBannerAds();

    public void ShowMoreApp()
    {
        if (MoreAppPanel is null || ScreenShot is { IsTakeShot: true } or { ScreenShotPanel.Active: true })
        {
            return;
        }

        HideAds();
        MoreAppPanel.Active = true;
    }

    public void CloseMoreApp()
    {
        ShowAds();
        MoreAppPanel?.Active = false;
    }

    /// <summary>Opens the app of the button whose name ends in its number, counted from 0.</summary>
    public void ClickMoreApp(string ButtonName)
    {
        var digits = ButtonName.Length - ButtonName.AsSpan().TrimEnd("0123456789").Length;
        if (digits > 0 && int.TryParse(ButtonName.AsSpan(ButtonName.Length - digits), System.Globalization.CultureInfo.InvariantCulture, out var index) && index < moreApp.Count)
        {
            App.Phone.OpenAddress(moreApp[index]);
        }
    }

    /// <summary>The downloaded list of the maker's apps, when the scene has one.</summary>
    public void ShowMoreAppAds() => MoreAppsHandler.Instance?.ShowMoreApp();

    public void ShowRatePanel()
    {
        Time.Scale = 0;
        HideAds();
        RatePanel?.Active = true;
    }

    public void CloseRatePanel()
    {
        Time.Scale = 1;
        ShowAds();
        RatePanel?.Active = false;
    }

    public void Share()
    {
        CloseRatePanel();
        App.Phone.Share("I find a cool Zumbly Game, the link is " + StorePrefix + Uri.EscapeDataString(AppId) + " . Wish play with you.Come join me! ", null);
    }

    public void Rate()
    {
        CloseRatePanel();
        App.Phone.OpenAddress(StorePrefix + Uri.EscapeDataString(AppId));
    }

    public void SmallGames()
    {
        HideAds();
        App.Scenes.Load(SceneNames.Games);
    }

    public void GoDress()
    {
        HideAds();
        App.Scenes.Load(SceneNames.Dress);
    }

    public void ShowExitPanel()
    {
        Time.Scale = 0;
        HideAds();
        ExitPanel.Active = true;
    }

    public void HideExitPanel()
    {
        Time.Scale = 1;
        ShowAds();
        ExitPanel.Active = false;
    }

    public void Exit()
    {
        Time.Scale = 1;
        MobileAdsManager.Instance?.DestroyBanner();
        App.Quit();
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        recording = FindInScene<UIRecording>();
        ShowAds();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Back))
        {
            Back();
        }
    }

    /// <summary>Closes only the first thing that is open; with nothing open, asks whether to leave.</summary>
    private void Back()
    {
        if (MoreAppPanel is { Active: true })
        {
            CloseMoreApp();
        }
        else if (RatePanel is { Active: true })
        {
            CloseRatePanel();
        }
        else if (ExitPanel.Active)
        {
            HideExitPanel();
        }
        else if (ScreenShot?.ScreenShotPanel is { Active: true })
        {
            ScreenShot.CloseScreenShot();
        }
        else if (recording?.Panel_Record is { Active: true })
        {
            // The video panel's own close: the video is thrown away.
            recording.Discard();
        }
        else if (MixerSet?.MixerPanel is { Active: true })
        {
            MixerSet.HidePanel();
        }
        else if (OpenChooser() is { } chooser)
        {
            chooser.Active = false;
        }
        else if (!IsPromotionOpen())
        {
            ShowExitPanel();
        }
    }

    private Node? OpenChooser()
    {
        foreach (var chooser in Choosers)
        {
            if (chooser.Active)
            {
                return chooser;
            }
        }

        return null;
    }

    /// <summary>The promotion's pages close themselves on the back key, so that press is theirs.</summary>
    private bool IsPromotionOpen()
    {
        foreach (var closer in App.Scenes.Current.FindAll<CloseOnBack>())
        {
            if (closer.IsRunning)
            {
                return true;
            }
        }

        return false;
    }
}
