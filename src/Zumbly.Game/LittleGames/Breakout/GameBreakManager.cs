/*
 * Runs a round of breakout as a small state machine. OnStart gathers the scene's blocks and balls
 * and waits in NotStarted; OnFrame launches the balls on a press and, while Playing, polls both
 * lists for the end. State changes go through SwitchTo, which sets the text and sound; Completed
 * and Failed both open the result panel and pay the coins. The hit streak is kept in the app's
 * state, not in this component.
 */
using System.Globalization;

namespace Zumbly.Game.LittleGames.Breakout;

public enum GameState
{
    NotStarted,
    Playing,
    Completed,
    Failed,
}

/// <summary>
/// The breakout game. A tap launches the balls towards the blocks; every block gone wins, the last ball lost loses.
/// Blocks hit in a row, before the ball comes back, score more.
/// </summary>
public sealed class GameBreakManager : Component
{
    private const string BestKey = "GameBreakBestScore";
    private const int PointsPerHit = 5;

    private readonly List<Block> allBlocks = [];
    private readonly List<Ball> allBalls = [];
    private int coin;
    private int score;
    private int best_score;
    /// <summary>
    /// Stays true once set; another round gets a fresh manager, as Restart loads the scene again.
    /// </summary>
    private bool isPaid;

    public required Label FeedbackText { get; init; }

    public required string GameNotStartedText { get; init; }

    public required string GameCompletedText { get; init; }

    public required string GameFailedText { get; init; }

    public AudioClip? StartSound { get; init; }

    public AudioClip? FailedSound { get; init; }

    public required AudioSource Speaker { get; init; }

    public required Node objresult { get; init; }

    public required Node objmain { get; init; }

    public required Node objissure { get; init; }

    public required Label label_score { get; init; }

    public required Label label_best_score { get; init; }

    public required Label label_coin { get; init; }

    public required Label win_you_score { get; init; }

    public required Label win_you_coin { get; init; }

    public required Label win_best_score { get; init; }

    public static GameBreakManager? instance => App.Current.Scenes.Find<GameBreakManager>();

    /// <summary>The hit streak, which lasts until a ball comes back.</summary>
    public static ref bool is_touched => ref Streak.IsTouched;

    /// <summary>
    /// Returns the field itself by reference, so touch_count++ changes the shared StreakState.
    /// </summary>
    public static ref int touch_count => ref Streak.Count;

    public GameState currentState { get; private set; }

    public int Score => score;

    public int Coin => coin;

    /// <summary>While the exit question is open, nothing may start time again.</summary>
    public bool IsAsking => objissure.Active;

    public IReadOnlyList<Block> Blocks => allBlocks;

    private static StreakState Streak => App.Current.State<StreakState>();

    public void SwitchTo(GameState state)
    {
        currentState = state;
        switch (state)
        {
            case GameState.NotStarted:
                FeedbackText.Text = GameNotStartedText;
                break;
            case GameState.Playing:
                Speaker.PlayOneShot(StartSound);
                FeedbackText.Text = "";
                break;
            case GameState.Completed:
                Speaker.PlayOneShot(StartSound);
                ShowResult(GameCompletedText);
                break;
            default:
                Speaker.PlayOneShot(FailedSound);
                FailedCall();
                break;
        }
    }

    public void SetScore(int num)
    {
        score += num;
        // The best score rises along with the score and is stored at once, so a run that is broken
        // off keeps its record.
        if (score >= best_score)
        {
            best_score = score;
            Store.SetInt(BestKey, best_score);
        }

        label_score.Text = Number(score);
        label_best_score.Text = win_best_score.Text = Number(best_score);
    }

    public void SetCoin(int num)
    {
        coin += num;
        label_coin.Text = Number(coin);
    }

    /// <summary>A hit on a block: the streak counts up from the second block on.</summary>
    public void BlockHit()
    {
        // Reads the count before raising it: four hits in a row score 5, 5 × 1, 5 × 2 and 5 × 3,
        // together 35.
        SetScore(is_touched ? PointsPerHit * touch_count : PointsPerHit);
        is_touched = true;
        touch_count++;
    }

    /// <summary>
    /// Both are reset together: a streak still marked as touched with a count of 0 would make the
    /// next hit score 5 × 0.
    /// </summary>
    public static void ClearStreak() => (is_touched, touch_count) = (false, 0);

    public void ButtonIsExitGame()
    {
        if (objresult.Active)
        {
            ExitLittleGame();
        }
        else if (currentState is GameState.NotStarted or GameState.Playing)
        {
            objissure.Active = true;
            Time.Scale = 0;
        }
    }

    public void ButtonYes()
    {
        objissure.Active = false;
        // Giving up ends the run as completed, so it shows the result and pays the coins. Time
        // stays stopped until ExitLittleGame or Restart sets it going, and with the result open
        // the next exit press leaves.
        SwitchTo(GameState.Completed);
    }

    /// <summary>Back to the game, still frozen until a tap starts the balls again.</summary>
    public void ButtonNo()
    {
        objissure.Active = false;
        // In NotStarted the next press launches the remaining balls anew, even those that were in
        // mid-flight when the question opened.
        SwitchTo(GameState.NotStarted);
    }

    public void ExitLittleGame()
    {
        // Slow motion cut short must not carry into the menu.
        Time.Scale = 1;
        LittleGame.LeaveThroughAd();
    }

    public void BackTOSelectGameScene() => ExitLittleGame();

    public void Restart()
    {
        Time.Scale = 1;
        App.Scenes.Load(App.Scenes.Current.Name);
    }

    /// <summary>Adds a ball that came into play after the start, such as from a power-up.</summary>
    public void Enlist(Ball ball) => allBalls.Add(ball);

    protected override void OnStart()
    {
        Time.Scale = 1;
        ChangeSpeed.IsEffectAlreadyInProgress = false;
        // The lists are filled only here; a ball made later has to come through Enlist, or its
        // loss would not count.
        allBlocks.AddRange(App.Scenes.Current.FindAll<Block>());
        allBalls.AddRange(App.Scenes.Current.FindAll<Ball>());
        SwitchTo(GameState.NotStarted);
        objresult.Active = objissure.Active = false;
        objmain.Active = true;
        InitData();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Back))
        {
            ButtonIsExitGame();
        }

        // A press on a button or on the exit question must not launch the balls as well.
        if (currentState == GameState.NotStarted && Input.Pressed && !IsAsking && !App.Interface.IsPointerOverAny)
        {
            foreach (var ball in allBalls)
            {
                // Lost balls stay in the list, so they are skipped here.
                if (!ball.IsDestroyed)
                {
                    ball.Launch();
                }
            }

            // Ends the freeze that ButtonIsExitGame may have left behind.
            Time.Scale = 1;
            SwitchTo(GameState.Playing);
        }
        else if (currentState == GameState.Playing)
        {
            // Loss is checked before the win, so losing the last ball in the same frame as the
            // last block goes is a defeat. TrueForAll also holds for an empty list: no balls means
            // failed, and balls without blocks means completed.
            if (allBalls.TrueForAll(ball => ball.IsDestroyed || ball.Node.IsDestroyed))
            {
                SwitchTo(GameState.Failed);
            }
            else if (allBlocks.TrueForAll(block => block.BlockIsDestroyed))
            {
                SwitchTo(GameState.Completed);
            }
        }
    }

    private void InitData()
    {
        (coin, score) = (0, 0);
        best_score = Store.GetInt(BestKey, 0, min: 0);
        label_score.Text = Number(score);
        label_coin.Text = Number(coin);
        label_best_score.Text = win_best_score.Text = Number(best_score);
    }

    private void FailedCall() => ShowResult(GameFailedText);

    private void ShowResult(string text)
    {
        FeedbackText.Text = text;
        objresult.Active = true;
        objmain.Active = false;
        win_you_coin.Text = Number(coin);
        win_you_score.Text = Number(score);
        EarnCoin();
    }

    /// <summary>Pays the run's coins, once, whichever way the run ended.</summary>
    private void EarnCoin()
    {
        if (!isPaid)
        {
            isPaid = true;
            LittleGame.EarnCoin(coin);
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private sealed class StreakState
    {
        public bool IsTouched;
        public int Count;
    }
}
