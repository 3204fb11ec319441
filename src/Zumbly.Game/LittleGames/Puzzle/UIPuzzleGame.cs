/*
 * Switches the puzzle's panels and keeps Time.Scale in step with them: pausing sets it to 0, while
 * resuming, resetting, peeking and leaving set it back to 1. On start the stored picture name
 * selects a settings row that fills LinkUrl and GameName. GameFinished and DownLoad read those two
 * later, and an empty LinkUrl means that there is no app to offer.
 */
using Zumbly.Game.Ads;

namespace Zumbly.Game.LittleGames.Puzzle;

/// <summary>The picture puzzle's panels: pause, peek, time up, and the success with a store link that fits the picture.</summary>
public sealed class UIPuzzleGame : Component
{
    private const string DefaultPicture = "Panda";

    public required Node PausePanel { get; init; }

    public required Node PeekPanel { get; init; }

    public required Node FailPanel { get; init; }

    public required Node SuccessPanel { get; init; }

    public Node? Fireworks { get; init; }

    public Label? GameNameLabel { get; init; }

    /// <summary>The store button, shown only when the picture has an app.</summary>
    public Node? DownloadButton { get; init; }

    public AudioSource? Music { get; init; }

    public string LinkUrl { get; private set; } = "";

    public string GameName { get; private set; } = "";

    public void PauseGame()
    {
        Time.Scale = 0;
        PausePanel.Active = true;
    }

    public void ResumeGame()
    {
        Time.Scale = 1;
        PausePanel.Active = false;
    }

    public void ResetGame()
    {
        Time.Scale = 1;
        PausePanel.Active = FailPanel.Active = false;
    }

    public void ShowPeek()
    {
        Time.Scale = 1;
        PausePanel.Active = false;
        PeekPanel.Active = true;
    }

    public void HidePeek() => PeekPanel.Active = false;

    public void GameFailed() => FailPanel.Active = true;

    public void GameFinished()
    {
        GameNameLabel?.Text = GameName;
        DownloadButton?.Active = LinkUrl != "";
        SuccessPanel.Active = true;
        Music?.Stop();
        Fireworks?.Active = true;
    }

    public void DownLoad()
    {
        if (LinkUrl != "")
        {
            App.Phone.OpenAddress(LinkUrl);
        }
    }

    public void ExitGame()
    {
        // The player may leave from the pause panel with the scale at 0, so it goes back to 1
        // before the menu is asked for.
        Time.Scale = 1;
        // With an ads manager the menu's scene name is handed to the ad call and nothing is loaded
        // here; without one the menu is loaded directly.
        if (MobileAdsManager.Instance is { } ads)
        {
            ads.ShowInterstitialAds(SceneNames.PuzzleMenu);
        }
        else
        {
            App.Scenes.Load(SceneNames.PuzzleMenu);
        }
    }

    protected override void OnStart() => GetLinkID();

    /// <summary>Looks up the app that goes with the picture, in the settings' table of pictures and apps.</summary>
    private void GetLinkID()
    {
        // With nothing stored the section read is "Puzzle:Apps:Panda". A row whose Id is missing
        // or empty leaves both properties at "", which hides the button.
        var picture = Store.GetString(UIDragMenu.TextureKey, DefaultPicture);
        var row = App.Settings.GetSection("Puzzle:Apps:" + picture);
        if (row["Id"] is { Length: > 0 } id)
        {
            LinkUrl = Ads.CrossPromotion.PromoCache.StoreAddress(id);
            GameName = row["Title"] ?? "";
        }
    }
}
