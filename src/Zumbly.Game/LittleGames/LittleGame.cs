using Zumbly.Game.Ads;
using Zumbly.Game.Player;

namespace Zumbly.Game.LittleGames;

/// <summary>What every mini-game does the same way: paying a run's coins, leaving, and the rewarded continue.</summary>
public static class LittleGame
{
    /// <summary>Pays the coins of a run into the bank.</summary>
    public static void EarnCoin(int coins) => PlayerPrefsKey.AddGameCoins(coins);

    /// <summary>Leaves through an interstitial when one is ready, and straight away when there is none or no ad manager.</summary>
    public static void LeaveThroughAd(string scene = SceneNames.Games) => MobileAdsManager.LeaveThroughAd(scene);

    /// <summary>
    /// Shows the rewarded video for a continue. However the video ends, skipped, watched or failed, the run goes on.
    /// Returns false, and the offer stays, when no video is ready.
    /// </summary>
    public static bool ShowRewardedAd(Component game, Action continueRun)
    {
        if (MobileAdsManager.Instance is not { IsRewardedVideoReady: true } ads)
        {
            return false;
        }

        ads.ShowVideo(MobileAdsManager.RewardedVideoPlacement, new(game) { Failed = continueRun, Completed = _ => continueRun() });
        return true;
    }
}

/// <summary>
/// The exit confirmation of a mini-game. The back key or the exit button asks; during play the run stops and the panel
/// asks whether to end it, and once the run is over (or from a game's own menu) the game is left at once.
/// </summary>
public sealed class ExitConfirmation : Component
{
    public required Node Panel { get; init; }

    /// <summary>Whether asking leaves at once: the result panel shows, or the game's own menu.</summary>
    public required Func<bool> LeavesAtOnce { get; init; }

    /// <summary>Stops the run while the panel asks.</summary>
    public required Action Pause { get; init; }

    /// <summary>Yes: ends the run, so that the result appears.</summary>
    public required Action EndRun { get; init; }

    /// <summary>No: goes back to the game.</summary>
    public required Action Resume { get; init; }

    public required Action Leave { get; init; }

    public bool IsAsking => Panel.Active;

    public void ButtonIsExitGame()
    {
        if (LeavesAtOnce())
        {
            Leave();
        }
        else if (!IsAsking)
        {
            Pause();
            Panel.Active = true;
        }
    }

    public void ButtonYes()
    {
        Panel.Active = false;
        EndRun();
    }

    public void ButtonNo()
    {
        Panel.Active = false;
        Resume();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Back))
        {
            ButtonIsExitGame();
        }
    }
}
