namespace Zumbly.Game.LittleGames.GameDrawLine;

/// <summary>The draw-lines game's ways out: the exit confirmation, the result, and leaving with the run's coins.</summary>
public sealed class UIEvents : Component
{
    public required Node obj_result { get; init; }

    public required GameManager manager { get; init; }

    public required ExitConfirmation Exit { get; init; }

    public static ExitConfirmation ConfirmationFor(Node panel, Func<UIEvents> events) => new()
    {
        Panel = panel,
        LeavesAtOnce = () => events().obj_result.Active,
        Pause = () => events().manager.PauseRun(),
        EndRun = () => events().obj_result.Active = true,
        Resume = () => events().manager.ResumeRun(),
        Leave = () => events().ExitLittleGame(),
    };

    public void ButtonIsExitGame() => Exit.ButtonIsExitGame();

    public void ButtonYes() => Exit.ButtonYes();

    public void ButtonNo() => Exit.ButtonNo();

    public void BackTOSelectGameScene() => ExitLittleGame();

    /// <summary>Pays what the run has earned, once, and leaves to the menu.</summary>
    public void ExitLittleGame()
    {
        LittleGame.EarnCoin(GameDrawLineData.Current_Coin);
        GameDrawLineData.Current_Coin = 0;
        LittleGame.LeaveThroughAd();
    }

    /// <summary>Plays the same level again.</summary>
    public void LoadGameScene() => App.Scenes.Load(SceneNames.DrawLine);
}
