/*
 * Plays the sums quiz by reading the expression and the four answer buttons off the screen and
 * tapping the button that shows the quiz's TrueAnswer. One test follows a game from the menu
 * through scoring, payment, the stored best and the way out; the other works out many sums for
 * itself and compares. Answers need a short pause between them, which TapTheRightAnswer supplies
 * unless told not to.
 */
using System.Globalization;
using Zumbly.Game;
using Zumbly.Game.LittleGames.GameMath;

namespace Zumbly.Tests.LittleGames;

public sealed class MathQuizTests
{
    [Fact]
    public void AQuizIsPlayedFromTheMenuPaysItsCoinsKeepsItsBestAndLeavesToTheMenu()
    {
        using var game = TestGame.Start(SceneNames.Games);
        game.Step(2);
        game.Tap(SceneNames.MathQuiz);
        game.WaitForScene(SceneNames.MathQuiz);
        game.Tap("Play");
        var quiz = game.Find<GameMathController>();

        // Level 1 asks only additions of small numbers; five right answers make 50 points and level 2.
        for (var i = 0; i < 5; i++)
        {
            Assert.Matches(@"^\d\+\d$", game.TextOf("expression"));
            TapTheRightAnswer(game, quiz);
        }

        Assert.Equal((50, 5, 2), (quiz.Score, quiz.Coin, quiz.CurrentLevel));

        // An answer hard on the heels of another counts as wrong, even when it is right.
        game.Play(0.3f);
        TapTheRightAnswer(game, quiz, settle: false);
        game.Tap(AnswerButtonOf(game, quiz.TrueAnswer));
        // The sixth answer, given at level 2, brings 20 points and the seventh, tapped at once
        // after it, brings none: 50 + 20 = 70. The six coins paid below agree.
        Assert.Equal(70, quiz.Score);

        game.PlayUntil(() => game.Sees("PlayAgain"), 12, what: "the bar has emptied");
        Assert.Equal((50 + 6, "70"), (game.Coins, game.TextOf("ResultScore")));

        using var again = game.Restart(SceneNames.MathQuiz);
        again.Step(2);
        again.Tap("Play");
        Assert.Equal("70", again.TextOf("bestScoreValue"));
        again.Tap(Key.Back);
        Assert.True(again.Sees("ButtonYes"));
        Assert.False(again.Find<GameMathController>().IsPlaying);
        again.Tap("ButtonYes");
        Assert.True(again.Sees("PlayAgain"));
        // Quitting this second game without an answer pays nothing, so the purse still holds the
        // 56 from the first run.
        Assert.Equal(56, again.Coins);
        again.Tap(Key.Back);
        again.WaitForScene(SceneNames.Games);
    }

    [Fact]
    public void EverySumHasItsAnswerOnceAmongFourAndDivisionsComeOutWhole()
    {
        using var game = TestGame.Start(SceneNames.MathQuiz);
        game.Step(2);
        game.Tap("Play");
        var quiz = game.Find<GameMathController>();
        for (var i = 0; i < 60 && quiz.IsPlaying; i++)
        {
            var sum = game.TextOf("expression");
            var answers = Enumerable.Range(0, 4).Select(index => AnswerOf(game, index)).ToList();
            Assert.Single(answers, answer => answer == quiz.TrueAnswer);
            Assert.Equal(quiz.TrueAnswer, Evaluate(sum));
            TapTheRightAnswer(game, quiz);
        }

        // Level 1 asks only additions, so the run must climb for the check on the other signs to
        // mean anything.
        Assert.True(quiz.CurrentLevel >= 4, $"Reached only level {quiz.CurrentLevel}.");
    }

    /// <summary>
    /// The default pause of a quarter second keeps the answer from being counted wrong for
    /// following the last one too closely.
    /// </summary>
    private static void TapTheRightAnswer(TestGame game, GameMathController quiz, bool settle = true)
    {
        if (settle)
        {
            game.Play(0.25f);
        }

        game.Tap(AnswerButtonOf(game, quiz.TrueAnswer));
    }

    /// <summary>
    /// First throws if none of the buttons shows the value, so a missing answer fails the test
    /// here.
    /// </summary>
    private static string AnswerButtonOf(TestGame game, int value) =>
        "Answer" + Enumerable.Range(0, 4).First(index => AnswerOf(game, index) == value);

    private static int AnswerOf(TestGame game, int index) =>
        int.Parse(game.App.Scenes.Current.Find("Answer" + index)!.Find<Label>()!.Text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The sign is looked for from the second character on, so a leading minus stays with the first
    /// number: "-3+5" splits at index 2 into -3 and 5. A division with a remainder throws, while
    /// "12÷4" gives 3.
    /// </summary>
    private static int Evaluate(string sum)
    {
        var at = sum.IndexOfAny(['+', '-', '×', '÷'], 1);
        var (x, y) = (int.Parse(sum[..at], CultureInfo.InvariantCulture), int.Parse(sum[(at + 1)..], CultureInfo.InvariantCulture));
        return sum[at] switch
        {
            '+' => x + y,
            '-' => x - y,
            '×' => x * y,
            _ => x % y == 0 ? x / y : throw new InvalidOperationException($"{sum} does not come out whole."),
        };
    }
}
