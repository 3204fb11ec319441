/*
 * Runs the math quiz from menu to result. StartPlay resets the run and calls Generate, which makes
 * an expression, its right answer and three wrong ones, and deals them to the buttons. CheckAnswer
 * compares the tapped index with trueID and goes to GotRight, which scores and generates again, or
 * to GotWrong, which only drains the bar. OnFrame drains the bar over time and calls GameOver when
 * it is empty. isPlaying gates both the clock and the answers, so clearing it pauses the quiz.
 */
using System.Globalization;

namespace Zumbly.Game.LittleGames.GameMath;

/// <summary>
/// The math quiz: an expression, four answers and a time bar that drains. Right answers refill it and score, wrong
/// ones drain it further, and the run ends when it is empty. Each right answer earns a coin, paid at game over.
/// </summary>
public sealed class GameMathController : Component
{
    private const string BestKey = "bestScore";
    private const float BarSeconds = 10;
    private const float TickGap = 0.06f;
    private const float SecondTapSeconds = 0.2f;
    private const float RightRefill = 0.17f;
    private const float RefillLossPerLevel = 0.007f;
    private const float WrongDrain = 0.075f;
    private const int PointsPerLevel = 10;

    /// <summary>
    /// The candidates for the current expression. Generate refills the list and then takes the
    /// wrong answers out one by one.
    /// </summary>
    private readonly List<int> tempAnswers = new(4);
    private readonly int[] order = [0, 1, 2, 3];
    private int currentLevel;
    private int score;
    private int coin;
    private int bestScore;
    /// <summary>
    /// The index of the button with the right answer, not its value; the value is in TrueAnswer.
    /// </summary>
    private int trueID;
    private bool isPlaying;
    private bool inMenu = true;
    /// <summary>
    /// Seconds since the last tick. Starting at 1 brings the first tick almost at once with a full
    /// bar.
    /// </summary>
    private float timer = 1;
    private float lastTime;

    public required Node menuWindow { get; init; }

    public required Node gameWindow { get; init; }

    public required Node failWindow { get; init; }

    /// <summary>The time bar; its fill runs from 0 to 1.</summary>
    public required Picture slider { get; init; }

    public required Label scoreValue { get; init; }

    public required Label coinValue { get; init; }

    public required Label bestScoreValue { get; init; }

    public required Label expression { get; init; }

    public required Label ResultScoreValue { get; init; }

    public required Label ResultCoinValue { get; init; }

    public required Label ResultHigthScoreValue { get; init; }

    /// <summary>The skins that the four answer buttons are dealt, one each.</summary>
    public required IReadOnlyList<Sprite> randomColors { get; init; }

    /// <summary>The answer texts, 0 to 3; each lies on its button's face.</summary>
    public required IReadOnlyList<Label> answers { get; init; }

    /// <summary>Plays the tick, faster as the bar empties.</summary>
    public required AudioSource Tick { get; init; }

    public required ExitConfirmation Exit { get; init; }

    /// <summary>Turns the sizes of <see cref="GetFontSize"/> into the answers' own units.</summary>
    public float AnswerFontScale { get; init; } = 1;

    /// <summary>Shown when a run ends with a new best.</summary>
    public Node? NewBestMark { get; init; }

    public int Score => score;

    public int Coin => coin;

    public int CurrentLevel => currentLevel;

    public bool IsPlaying => isPlaying;

    public bool InMenu => inMenu;

    /// <summary>The right answer's value, for whoever wants to show it.</summary>
    public int TrueAnswer { get; private set; }

    /// <summary>A font size for an answer of that length; long numbers get smaller type.</summary>
    public static int GetFontSize(string text) => text.Length switch
    {
        1 => 210,
        2 => 200,
        3 => 140,
        4 => 100,
        _ => 75,
    };

    /// <summary>The score at which level <paramref name="level"/> ends.</summary>
    public static int LevelThreshold(int level) => level switch
    {
        1 => 50,
        2 => 300,
        3 => 500,
        _ => level * (level - 2) * 100,
    };

    public void StartPlay()
    {
        Show(gameWindow);
        (isPlaying, inMenu) = (true, false);
        slider.Fill = 1;
        (score, currentLevel, coin) = (0, 1, 0);
        // Read afresh for each run, with 0 for a player who has no stored best.
        bestScore = Store.GetInt(BestKey, 0, min: 0);
        NewBestMark?.Active = false;
        WriteLabels();
        Generate();
    }

    public void CheckAnswer(int asnwerID)
    {
        // Ignores taps while the quiz is paused or over.
        if (!isPlaying)
        {
            return;
        }

        // A second tap straight after an answer is a guess, whatever it names.
        var isRight = Time.Now - lastTime > SecondTapSeconds && asnwerID == trueID;
        // Wrong taps restart the wait too, so tapping faster than every 0.2 seconds keeps counting
        // as wrong.
        lastTime = Time.Now;
        if (isRight)
        {
            GotRight();
        }
        else
        {
            GotWrong();
        }
    }

    /// <summary>
    /// Clears isPlaying as well, or the bar would go on draining behind the menu.
    /// </summary>
    public void gotoMenu()
    {
        (isPlaying, inMenu) = (false, true);
        Show(menuWindow);
    }

    public void Restart() => App.Scenes.Load(App.Scenes.Current.Name);

    /// <summary>
    /// An ExitConfirmation made by ConfirmationFor pauses the quiz by clearing isPlaying and
    /// resumes it by setting it again, so the bar keeps its level while the question is open.
    /// </summary>
    public void ButtonIsExitGame() => Exit.ButtonIsExitGame();

    public void ButtonYes() => Exit.ButtonYes();

    public void ButtonNo() => Exit.ButtonNo();

    public void BackTOSelectGameScene() => ExitLittleGame();

    public void ExitLittleGame() => LittleGame.LeaveThroughAd();

    /// <summary>Wires the exit confirmation to this game's states.</summary>
    public static ExitConfirmation ConfirmationFor(Node panel, Func<GameMathController> game) => new()
    {
        Panel = panel,
        LeavesAtOnce = () => game().inMenu || game().failWindow.Active,
        Pause = () => game().isPlaying = false,
        EndRun = () => game().GameOver(),
        Resume = () => game().isPlaying = true,
        Leave = () => game().ExitLittleGame(),
    };

    protected override void OnStart() => Show(menuWindow);

    protected override void OnFrame()
    {
        if (!isPlaying)
        {
            return;
        }

        // A full bar lasts 10 seconds if nothing is answered.
        slider.Fill -= Time.Delta / BarSeconds;
        if (slider.Fill <= 0)
        {
            slider.Fill = 0;
            GameOver();
            return;
        }

        timer += Time.Delta;
        // The gap between ticks follows the bar: about 1.06 seconds when it is full, 0.56 at half
        // and 0.16 when a tenth is left.
        if (timer > slider.Fill + TickGap)
        {
            Tick.Play();
            timer = 0;
        }
    }

    private void Show(Node window)
    {
        foreach (var each in (ReadOnlySpan<Node>)[menuWindow, gameWindow, failWindow])
        {
            each.Active = each == window;
        }
    }

    /// <summary>
    /// Each case puts the right answer and three others into tempAnswers, and none of the others
    /// equals the right one. Numbers grow with the level: x runs from 0 to 9 at level 1 and from 5
    /// to 14 at level 2.
    /// </summary>
    private void Generate()
    {
        var level = currentLevel;
        tempAnswers.Clear();
        // Level 1 has sums only; later levels draw one of the four operations.
        var operation = level == 1 ? 1 : Random.Next(1, 5);
        var x = Random.Next(5 * level - 5, 5 * level + 5);
        int y, r;
        string sign;
        switch (operation)
        {
            case 1:
                y = Random.Next(1, 5 * level + 5);
                (r, sign) = (x + y, "+");
                // The difference of x and y is a tempting wrong answer, but with x = 0 it equals
                // the sum, so twice the sum stands in. For 3 + 5 the four are 8, 2, 9 and 7.
                tempAnswers.AddRange([r, y - x == r ? 2 * r : Math.Abs(x - y)]);
                // Twice the sum is also r + 1 when r is 1, so r + 2 is used then: 0 + 1 gives 1,
                // 2, 3 and 0.
                tempAnswers.AddRange([tempAnswers.Contains(r + 1) ? r + 2 : r + 1, r - 1]);
                break;
            case 2:
                // y is at most x, so the result is never below zero, though a wrong answer can be:
                // 7 - 7 offers 0, 1, -1 and 14.
                y = Random.Next(1, x + 1);
                (r, sign) = (x - y, "-");
                tempAnswers.AddRange([r, r + 1, r - 1, x + y]);
                break;
            case 3:
                y = Random.Next(1, 2 * level + 1);
                (r, sign) = (x * y, "×");
                tempAnswers.AddRange([r, r + y, r - 1, r + 1]);
                break;
            default:
                // Starts from the quotient and multiplies up, so the division always comes out
                // even; the x drawn above is replaced. For 4 ÷ 2, x - y would equal the answer 2,
                // so x + y is offered: 2, 6, 3 and 8.
                var quotient = Random.Next(1, 2 * level + 1);
                y = Random.Next(1, 2 * level + 1);
                (x, r, sign) = (quotient * y, quotient, "÷");
                tempAnswers.AddRange([r, x - y == r ? x + y : x - y, r + 1, x * y == r ? 2 * r : x * y]);
                break;
        }

        expression.Text = Number(x) + sign + Number(y);
        TrueAnswer = r;
        trueID = Random.Next(0, 4);
        // Leaves the three wrong answers, one for each button other than trueID. There must be
        // four answer labels, since a fifth would find the list empty.
        tempAnswers.Remove(r);
        for (var i = 0; i < answers.Count; i++)
        {
            var value = r;
            if (i != trueID)
            {
                var pick = Random.Next(0, tempAnswers.Count);
                (value, tempAnswers[pick]) = (tempAnswers[pick], tempAnswers[^1]);
                tempAnswers.RemoveAt(tempAnswers.Count - 1);
            }

            answers[i].Text = Number(value);
            // The length counts a minus sign too: "-1" gets the size for two characters.
            answers[i].FontSize = GetFontSize(answers[i].Text) * AnswerFontScale;
        }

        ChangeColors();
    }

    /// <summary>
    /// Skin i goes to the button at order[i], so no two buttons are dealt the same entry. With
    /// fewer than four skins, the buttons left over keep the one they had.
    /// </summary>
    private void ChangeColors()
    {
        Random.Shuffle(order);
        for (var i = 0; i < order.Length && i < randomColors.Count; i++)
        {
            if (answers[order[i]].Parent is Picture face)
            {
                face.Sprite = randomColors[i];
            }
        }
    }

    private void GotRight()
    {
        var level = currentLevel;
        // Higher levels give back less time: 0.17 of the bar, or 1.7 seconds, at level 1, and 0.10
        // at level 11.
        slider.Fill = Maths.Clamp01(slider.Fill + RightRefill - RefillLossPerLevel * (level - 1));
        score += PointsPerLevel * level;
        coin++;
        WriteLabels();
        // A tie counts as well. The best is stored at once, so it is kept even if the run is never
        // finished.
        if (score >= bestScore)
        {
            bestScore = score;
            Store.SetInt(BestKey, bestScore);
            SoundController.sound?.playbestScore();
            bestScoreValue.Text = ResultHigthScoreValue.Text = Number(bestScore);
        }

        // Level 1 pays 10 an answer and ends at 50, so after five right answers. Level 2 then pays
        // 20 an answer and needs thirteen more, ending at 310, past its 300.
        if (score >= LevelThreshold(level))
        {
            currentLevel++;
            SoundController.sound?.playlevelUp();
        }

        Generate();
    }

    /// <summary>
    /// Costs 0.75 seconds of the bar and leaves the same expression up. If this empties the bar,
    /// the next OnFrame ends the run.
    /// </summary>
    private void GotWrong()
    {
        slider.Fill = Maths.Clamp01(slider.Fill - WrongDrain);
        SoundController.sound?.playWrong();
    }

    private void GameOver()
    {
        // Show hides the game window just below, so a second call stops here and the coins are
        // paid once.
        if (!gameWindow.Active)
        {
            return;
        }

        Show(failWindow);
        isPlaying = false;
        ResultScoreValue.Text = Number(score);
        ResultCoinValue.Text = Number(coin);
        ResultHigthScoreValue.Text = Number(bestScore);
        // GotRight has already raised bestScore, so a new best shows up as equality. The test for
        // more than zero keeps a run without points from counting when the best is 0 as well.
        NewBestMark?.Active = score > 0 && score >= bestScore;
        LittleGame.EarnCoin(coin);
        SoundController.sound?.playGameOver();
    }

    private void WriteLabels()
    {
        scoreValue.Text = Number(score);
        coinValue.Text = Number(coin);
        bestScoreValue.Text = ResultHigthScoreValue.Text = Number(bestScore);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
