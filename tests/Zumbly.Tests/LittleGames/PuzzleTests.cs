/*
 * Plays the picture puzzle through a simulated game: one board from the menu to a solved picture
 * and the coins, another through a pause to the end of its clock and a restart. A piece counts as
 * home when its node's name equals its OrigionalName, and the tests judge both the shuffle and the
 * swaps by that alone. Pieces glide, so the tests wait for IsMoving to turn false after a shuffle
 * or drag before they read the board again.
 */
using Zumbly.Content.LittleGames.Puzzle;
using Zumbly.Game;
using Zumbly.Game.LittleGames.Puzzle;

namespace Zumbly.Tests.LittleGames;

public sealed class PuzzleTests
{
    [Fact]
    public void AChosenPictureIsShuffledAroundItsMiddleAndPutRightByDroppingPiecesOnEachOther()
    {
        var phone = new FakePhone();
        // The app settings are keyed by this picture's name, so the link opened at the end shows
        // that the app belongs to the picture that was tapped.
        var second = PuzzlePictures.Names.ElementAt(1);
        using var game = TestGame.Start(new GameSetup
        {
            Scene = SceneNames.PuzzleMenu,
            Phone = phone,
            Settings = { [$"Puzzle:Apps:{second}:Id"] = "com.example.giggles", [$"Puzzle:Apps:{second}:Title"] = "Giggle Town" },
        });
        game.Step(2);
        Assert.True(game.Sees("Guide"));
        game.Tap("NextPage");
        Assert.False(game.Sees("Guide"));
        game.Tap("PreviousPage");
        game.Play(0.5f);
        game.Tap("Picture" + second);
        game.WaitForScene(SceneNames.PuzzleGame);
        var board = game.Find<YanqPuzzleController>();
        game.PlayUntil(() => !board.IsMoving, 10, what: "the shuffle is over");

        var pieces = board.Pieces.ToList();
        // Comparing the whole list makes this strict: a second piece left home by the shuffle
        // fails it as surely as a misplaced YanqPiece1_1.
        Assert.Equal(["YanqPiece1_1"], pieces.Where(IsHome).Select(piece => piece.OrigionalName));
        var time = board.RemainingSeconds;
        game.Play(2);

        // Dropping a piece on empty space puts it back and costs no attempt.
        var wrong = pieces.First(piece => !IsHome(piece));
        Drag(game, Widget(wrong).ScreenCentre, new(5, 5));
        game.PlayUntil(() => !board.IsMoving, 5, what: "the piece is back");
        Assert.Equal(0, board.Attempts);

        var swaps = 0;
        // The shuffle decides how many swaps are needed, so they are counted. Names are looked up
        // afresh on each pass because a swap changes them. Each swap brings home at least the
        // dragged piece, and both when two pieces hold each other's places.
        while (pieces.FirstOrDefault(piece => !IsHome(piece)) is { } piece)
        {
            var home = pieces.First(other => other.Node.Name == piece.OrigionalName);
            Drag(game, Widget(piece).ScreenCentre, Widget(home).ScreenCentre);
            game.PlayUntil(() => !board.IsMoving, 5, what: "the swap is over");
            swaps++;
        }

        // The text is padded to three digits, so 7 swaps read "007"; the expected text is right
        // only while swaps has one digit.
        Assert.Equal((swaps, "00" + swaps), (board.Attempts, game.TextOf("Attempts")));
        Assert.True(game.Sees("SuccessPanel"));
        Assert.True(board.RemainingSeconds < time);
        var solvedAt = board.RemainingSeconds;
        game.Play(2);
        // Solving the picture must stop the clock, so two further seconds may not change it at
        // all.
        Assert.Equal(solvedAt, board.RemainingSeconds);

        game.Tap("DownLoad");
        Assert.Equal(["market://details?id=com.example.giggles"], phone.Opened);
        game.Tap("SuccessHome");
        game.WaitForScene(SceneNames.PuzzleMenu);
        game.Tap("ExitGame");
        game.WaitForScene(SceneNames.Games);
        Assert.Equal(50, game.Coins);
    }

    [Fact]
    public void TheClockStopsWhilePausedAndRunningOutFreezesTheBoard()
    {
        using var game = TestGame.Start(SceneNames.PuzzleGame);
        var board = game.Find<YanqPuzzleController>();
        game.PlayUntil(() => !board.IsMoving, 10, what: "the shuffle is over");
        game.Tap("PauseGame");
        var left = board.RemainingSeconds;
        game.Play(5);
        Assert.Equal(left, board.RemainingSeconds);
        game.Tap("ResumeGame");
        // The clock starts at 60 seconds at most, so 61 seconds of play run it out whatever was
        // left at the pause.
        game.Play(61);
        Assert.True(game.Sees("FailPanel"));
        Assert.False(game.Sees("DownLoad"));

        var piece = board.Pieces.First(each => each.Node.Name != each.OrigionalName);
        var before = Widget(piece).Offset;
        Drag(game, Widget(piece).ScreenCentre, new(240, 700));
        // Read straight after the release with no wait, so even a piece on its way back would
        // fail.
        Assert.Equal(before, Widget(piece).Offset);

        game.Tap("FailReset");
        game.PlayUntil(() => !board.IsMoving, 10, what: "the new shuffle is over");
        Assert.Equal(0, board.Attempts);
        // The shuffle may take at most a tenth of a second off the new clock.
        Assert.InRange(board.RemainingSeconds, 59.9f, 60);
    }

    private static bool IsHome(YanqPieceController piece) => piece.Node.Name == piece.OrigionalName;

    private static Widget Widget(YanqPieceController piece) => (Widget)piece.Node;

    /// <summary>
    /// Moves over six frames, then steps once more so that a frame passes with the finger at its
    /// target before the release.
    /// </summary>
    private static void Drag(TestGame game, Vector2 from, Vector2 to)
    {
        game.Press(from);
        game.MoveTo(to, frames: 6);
        game.Step();
        game.Release();
    }
}
