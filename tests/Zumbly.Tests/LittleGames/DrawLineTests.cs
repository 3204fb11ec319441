/*
 * Checks the shipped line drawing levels and plays them on the real board. The first test needs no
 * game: it proves each stored solution against its plan, and the others then use those solutions
 * as input. Drag turns a list of cell numbers into presses and moves, with CentreOf giving the
 * screen point of each cell. Progress between levels is read from the static GameDrawLineData,
 * while game.Coins changes only when the player leaves. The clock tests check that time and touch
 * stop while the exit question is open.
 */
using Zumbly.Content.LittleGames;
using Zumbly.Content.LittleGames.DrawLine;
using Zumbly.Game;
using Zumbly.Game.LittleGames.GameDrawLine;

namespace Zumbly.Tests.LittleGames;

public sealed class DrawLineTests
{
    [Fact]
    public void EveryShippedLevelHasAWayThroughAndPairsThatDoNotTouch()
    {
        for (var mission = 0; mission < DrawLineLevels.Missions.Count; mission++)
        {
            var (plan, solutions) = (DrawLineLevels.Missions[mission], DrawLineLevels.Solutions(mission));
            Assert.True(plan.levels.Count >= 15);
            for (var level = 0; level < plan.levels.Count; level++)
            {
                var pairs = plan.levels[level].dotsPairs;
                var dots = pairs.SelectMany(pair => new[] { pair.firstDot, pair.secondDot }).ToHashSet();
                // Shared by the pairs of one level, so a cell may be walked once in the whole
                // level, by whichever line.
                var used = new HashSet<int>();
                for (var p = 0; p < pairs.Count; p++)
                {
                    var path = solutions[level][p];
                    // The direction counts too: a path must begin at firstDot and end at
                    // secondDot.
                    Assert.Equal((pairs[p].firstDot, pairs[p].secondDot), (path[0], path[^1]));
                    Assert.True(Distance(plan.colsNumber, path[0], path[^1]) >= 2, $"Mission {mission + 1} level {level + 1}: pair {p + 1} starts joined.");
                    // Only steps to a direct neighbour pass. Diagonals measure 2, and on a board 5
                    // wide, cells 4 and 5 measure 5 although their numbers follow each other.
                    Assert.All(path.Zip(path.Skip(1)), step => Assert.Equal(1, Distance(plan.colsNumber, step.First, step.Second)));
                    // The two ends are left out since they are dots themselves; between them a
                    // line may not run over a dot of its own or another pair.
                    Assert.All(path.Skip(1).SkipLast(1), cell => Assert.DoesNotContain(cell, dots));
                    Assert.All(path, cell => Assert.True(used.Add(cell), "Two walks share a cell."));
                }
            }
        }
    }

    [Fact]
    public void DrawingJoinsCutsBackErasesAndASolvedLevelPaysWhenTheGameIsLeft()
    {
        using var game = TestGame.Start(SceneNames.DrawLine);
        game.Step(2);
        var board = game.Find<GameManager>();
        var solution = DrawLineLevels.Solutions(0)[0];

        // Back over its own line the line is cut; let go short of the partner and it is gone.
        var longest = Enumerable.Range(0, solution.Count).MaxBy(pair => solution[pair].Count);
        var walk = solution[longest];
        // The pointer is kept down, because letting go short of the partner would erase the line
        // before it can be examined.
        Drag(game, board, [walk[0], walk[1], walk[2], walk[1]], release: false);
        Assert.Equal([walk[0], walk[1]], board.Lines[longest].path);
        var sparkles = game.Find<Sparkles>();
        Assert.True(sparkles.IsEmitting, "The dragging marker throws no sparkles.");
        Assert.Equal(board.Lines[longest].color.WithAlpha(1), sparkles.Tint);
        game.Release();
        game.Step();
        Assert.Empty(board.Lines[longest].path);
        Assert.False(sparkles.IsEmitting);

        // A tap on a joined line erases it.
        Drag(game, board, solution[1]);
        Assert.True(board.Lines[1].completedLine);
        // Touches the second cell of the line, not a dot, to show that the line can be erased from
        // its middle.
        game.Tap(CentreOf(board, solution[1][1]));
        Assert.False(board.Lines[1].completedLine);
        Assert.Empty(board.Lines[1].path);

        foreach (var path in solution)
        {
            Drag(game, board, path);
        }

        // Also waits for another GameManager, since the level number alone could change before the
        // new board is there.
        game.PlayUntil(() => GameDrawLineData.Wantlevel_id == 2 && game.Find<GameManager>() != board, 5, what: "the next level has loaded");
        Assert.Equal((1, 1), (GameDrawLineData.Current_Cup, GameDrawLineData.Current_Coin));
        // The coin earned is held in Current_Coin for now; the purse goes from 50 to 51, and
        // Current_Coin to 0, when the game is left.
        Assert.Equal(50, game.Coins);

        game.Step(2);
        game.Tap(Key.Back);
        Assert.False(game.Find<GameManager>().is_rune);
        game.Tap("ButtonYes");
        game.Tap(Key.Back);
        game.WaitForScene(SceneNames.Games);
        Assert.Equal((51, 0), (game.Coins, GameDrawLineData.Current_Coin));
        Assert.Equal(1, game.App.Store.GetInt("GameDrawLineCup", 0));
    }

    [Fact]
    public void TheLastLevelOfAMissionLeadsToTheNextWhichPaysMore()
    {
        using var game = TestGame.Start(SceneNames.Games);
        // Set before the drawing scene is loaded, as the board picks its level when it starts. The
        // test begins in the games list for that reason.
        GameDrawLineData.Wantlevel_id = DrawLineLevels.LevelsPerMission;
        game.App.Scenes.Load(SceneNames.DrawLine);
        game.Step(3);
        foreach (var path in DrawLineLevels.Solutions(0)[^1])
        {
            Drag(game, game.Find<GameManager>(), path);
        }

        // Both missions use the same scene name, so the mission number and a running board tell
        // when the change is complete.
        game.PlayUntil(() => GameDrawLineData.Current_Big_Level == 1 && game.Scene == SceneNames.DrawLine && game.Find<GameManager>().isRunning, 5, what: "the second mission");
        game.Step(2);
        Assert.Equal(1, GameDrawLineData.Wantlevel_id);
        var coins = GameDrawLineData.Current_Coin;
        foreach (var path in DrawLineLevels.Solutions(1)[0])
        {
            Drag(game, game.Find<GameManager>(), path);
        }

        // A level of the second mission adds 2 coins, where one of the first adds 1.
        Assert.Equal(coins + 2, GameDrawLineData.Current_Coin);
    }

    [Fact]
    public void TimeRunsOutOnlyWhileTheExitQuestionIsNotOpen()
    {
        using var game = TestGame.Start(SceneNames.DrawLine);
        game.Step(2);
        var board = game.Find<GameManager>();
        game.Tap("Exit");
        game.Play(30);
        Assert.True(board.isRunning);
        game.Tap("ButtonNo");
        // The 30 seconds spent on the question did not end the level, but 20.5 seconds of play do,
        // so the time with the panel open is not counted.
        game.Play(20.5f);
        Assert.False(board.isRunning);
        Assert.True(game.Sees("LoadGameScene"));
    }

    [Fact]
    public void WhileTheExitQuestionAsksTheBoardTakesNoTouchAndTheClockStands()
    {
        using var game = TestGame.Start(SceneNames.DrawLine);
        game.Step(2);
        var board = game.Find<GameManager>();
        var solution = DrawLineLevels.Solutions(0)[0];
        // The last pair stays undrawn; with it the level would be solved and the board would move
        // on.
        foreach (var path in solution.SkipLast(1))
        {
            Drag(game, board, path);
        }

        game.Play(2);
        game.Tap(Key.Back);
        var (shown, left) = (game.TextOf("TimeLabel"), board.current_time);
        game.Play(5);
        Assert.Equal((shown, left), (game.TextOf("TimeLabel"), board.current_time));

        // The answers sit over the board: pressing them draws nothing and erases nothing.
        var joined = board.Lines.Count(line => line.completedLine);
        var answers = game.App.Scenes.Current.FindAll<Button>().Where(button => button.IsLive).ToList();
        foreach (var cell in board.GridCells.Where(cell => cell.currentlyUsed))
        {
            var point = CentreOf(board, cell.index);
            // Points under a live button are passed over, because a tap there would answer the
            // question instead of testing the board.
            if (!answers.Any(button => button.Contains(point)))
            {
                game.Tap(point);
            }
        }

        Assert.True(game.Sees("ExitPanel"));

        Assert.Equal(joined, board.Lines.Count(line => line.completedLine));
        game.Tap("ButtonNo");
        Assert.Equal(joined, board.Lines.Count(line => line.completedLine));
        game.Play(1.1f);
        Assert.NotEqual(shown, game.TextOf("TimeLabel"));
        // The clock goes on from where it stood, in whole seconds: 1.1 seconds of play take off
        // exactly one.
        Assert.Equal(left - 1, board.current_time);
    }

    /// <summary>
    /// Presses the first cell, then spends three frames on the way to each further one so that the
    /// board sees the cells in order. The list must hold at least one cell. With release false the
    /// pointer stays down for the caller to let go.
    /// </summary>
    private static void Drag(TestGame game, GameManager board, IReadOnlyList<int> cells, bool release = true)
    {
        game.Press(CentreOf(board, cells[0]));
        game.Step();
        foreach (var cell in cells.Skip(1))
        {
            game.MoveTo(CentreOf(board, cell), frames: 3);
        }

        if (release)
        {
            game.Release();
            game.Step();
        }
    }

    private static Vector2 CentreOf(GameManager board, int cell) => ((Widget)board.GridCells[cell].Node).ScreenCentre;

    /// <summary>
    /// Steps between two cells without diagonals; a cell number is row times size plus column. With
    /// size 5, cell 7 is row 1, column 2 and cell 13 is row 2, column 3, which gives 2.
    /// </summary>
    private static int Distance(int size, int a, int b) => Math.Abs(a / size - b / size) + Math.Abs(a % size - b % size);
}
