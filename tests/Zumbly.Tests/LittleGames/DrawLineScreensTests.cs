/*
 * Walks through the screens around the line drawing game: the mission list, the level list and the
 * win dialog, with the progress file behind them. DataManager holds the records, the lists show
 * them, and App.Data writes them to disk, so tests flush before they look at a file. The missions
 * scene needs a moment to fill, so its tests wait for Missions.IsReady before tapping or reading.
 * Stars are checked both as a plain calculation and as the result of a level solved by dragging.
 */
using Zumbly.Content.LittleGames.DrawLine;
using Zumbly.Game;
using Zumbly.Game.LittleGames.GameDrawLine;

namespace Zumbly.Tests.LittleGames;

public sealed class DrawLineScreensTests
{
    [Fact]
    public void TheFirstVisitWritesFreshRecordsThatTheNextReadsBackAndAResetLocksThemAgain()
    {
        // The variable is given the restarted game further down, which a using declaration does
        // not allow, so the finally block disposes the one it holds at the end.
        var game = TestGame.Start(DrawLineScreens.MissionsScene);
        try
        {
            game.PlayUntil(() => game.Find<Missions>().IsReady, 2);
            game.App.Data.Flush();
            var file = game.App.Data.PathOf("draw-lines.bin");
            Assert.True(File.Exists(file));
            // Kept as the picture of untouched records; after the reset the file must match it
            // byte for byte.
            var written = File.ReadAllBytes(file);

            // Open the second mission by hand, as a solved mission would, and look at the list.
            var records = game.Find<DataManager>().GetFilterdMissionsData()!;
            records[1].isLocked = false;
            records[0].levelsData[1].isLocked = false;
            records[0].levelsData[0].starsNumber = Game.LittleGames.Pipes.StarsNumber.TWO;
            game.Find<DataManager>().SaveMissionsToFile(records);
            game.App.Data.Flush();

            game = game.Restart();
            game.PlayUntil(() => game.Find<Missions>().IsReady, 2);
            // Only the first two missions are open, so the change made by hand came back from the
            // file.
            Assert.Equal([false, false, true, true], game.App.Scenes.Current.FindAll<MissionView>().Select(view => view.isLocked));
            Assert.Equal("5x5", game.TextOf("Title"));
            game.Tap("Mission-1");
            game.WaitForScene(DrawLineScreens.LevelsScene);
            game.Step(3);
            var levels = game.Find<LevelsTable>().TableLevels;
            Assert.Equal(15, levels.Count);
            Assert.Equal(Game.LittleGames.Pipes.StarsNumber.TWO, levels[0].starsNumber);
            Assert.True(((Button)levels[1].Node).Interactable);
            Assert.False(((Button)levels[2].Node).Interactable);
            game.Tap(Key.Back);
            game.WaitForScene(DrawLineScreens.MissionsScene);
            game.PlayUntil(() => game.Find<Missions>().IsReady, 2);

            // The reset loads the same scene again, so only a different Missions object shows that
            // the new list has replaced the old one.
            var before = game.Find<Missions>();
            game.Tap("ResetGame");
            game.Tap("YesButton");
            game.PlayUntil(() => game.Find<Missions>() != before && game.Find<Missions>().IsReady, 3);
            Assert.Contains("Game Data has been reset successfully", game.Lines);
            game.App.Data.Flush();
            Assert.Equal(written, File.ReadAllBytes(file));

            game.Tap("Mission-1");
            game.WaitForScene(DrawLineScreens.LevelsScene);
            game.Step(3);
            ((Button)game.Find<LevelsTable>().TableLevels[0].Node).Clicked!();
            game.WaitForScene(SceneNames.DrawLine);
            game.Step(2);
            Assert.NotNull(game.App.Scenes.Find<DataManager>());
            game.App.Scenes.Load(SceneNames.Games);
            game.Step(2);
            // The records manager lives on from the lists into the drawing scene, but must be gone
            // once the player is back among the games.
            Assert.Null(game.App.Scenes.Find<DataManager>());
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>
    /// With 20 steps on 25 cells, 30 seconds earn three stars, 40 two and 55 one. The dialog and
    /// the level records use separate enums, so both ratings are checked to stay in step.
    /// </summary>
    [Theory]
    [InlineData(30, 20, AwesomeDialog.StarsNumber.THREE, Game.LittleGames.Pipes.StarsNumber.THREE)]
    [InlineData(40, 20, AwesomeDialog.StarsNumber.TWO, Game.LittleGames.Pipes.StarsNumber.TWO)]
    [InlineData(55, 20, AwesomeDialog.StarsNumber.ONE, Game.LittleGames.Pipes.StarsNumber.ONE)]
    public void TheStarsFollowTheSecondsAndStepsAgainstTheGridsSize(int time, int movements, AwesomeDialog.StarsNumber dialog, Game.LittleGames.Pipes.StarsNumber level)
    {
        Assert.Equal(dialog, StarsRating.GetAwesomeDialogStarsRating(time, movements, 25));
        Assert.Equal(level, StarsRating.GetLevelStarsRating(time, movements, 25));
    }

    [Fact]
    public void ALevelSolvedFromTheListShowsItsStarsKeepsThemAndOpensTheNext()
    {
        using var game = TestGame.Start(DrawLineScreens.MissionsScene);
        game.PlayUntil(() => game.Find<Missions>().IsReady, 2);
        game.Tap("Mission-1");
        game.WaitForScene(DrawLineScreens.LevelsScene);
        game.Step(3);
        game.Tap("Level-1");
        game.WaitForScene(SceneNames.DrawLine);
        game.Step(2);
        var board = game.Find<GameManager>();
        foreach (var path in DrawLineLevels.Solutions(0)[0])
        {
            // The press lands on the first dot, and the pointer then glides from cell to cell, as
            // a finger would.
            game.Press(((Widget)board.GridCells[path[0]].Node).ScreenCentre);
            game.Step();
            foreach (var cell in path.Skip(1))
            {
                game.MoveTo(((Widget)board.GridCells[cell].Node).ScreenCentre, frames: 3);
            }

            game.Release();
            game.Step();
        }

        // A quick, straight solve of the first level is worth three stars.
        var dialog = game.Find<AwesomeDialog>();
        game.PlayUntil(() => game.Sees("AwesomeDialog"), 2, what: "the win dialog");
        Assert.Equal(AwesomeDialog.StarsNumber.THREE, dialog.starsNumber);
        // The stars need time to appear, so their pictures are read two seconds after the dialog
        // has opened.
        game.Play(2);
        Assert.All(dialog.Stars, star => Assert.Equal(Zumbly.Art.Icons.Icon.Star, star.Sprite));
        // A level entered from the list stays on its dialog after the win instead of moving on to
        // the next level by itself.
        Assert.Equal(SceneNames.DrawLine, game.Scene);

        game.Tap("BackToLevels");
        game.WaitForScene(DrawLineScreens.LevelsScene);
        game.Step(3);
        var levels = game.Find<LevelsTable>().TableLevels;
        Assert.Equal(Game.LittleGames.Pipes.StarsNumber.THREE, levels[0].starsNumber);
        Assert.True(((Button)levels[1].Node).Interactable);
        Assert.Equal(Zumbly.Art.Icons.Icon.Star, ((Picture)levels[0].Node.Find("ThirdStar")!).Sprite);
    }

    [Fact]
    public void AnUnreadableProgressFileIsSetAsideForFreshRecords()
    {
        // Starts in the games list with three bytes already in the progress file, so the missions
        // scene meets the damaged file on its first load.
        using var game = TestGame.Start(new GameSetup
        {
            Scene = SceneNames.Games,
            Before = app => File.WriteAllBytes(app.Data.PathOf("draw-lines.bin"), [1, 2, 3]),
        });
        game.App.Scenes.Load(DrawLineScreens.MissionsScene);
        game.Step();
        game.PlayUntil(() => game.Find<Missions>().IsReady, 2);
        Assert.Equal(4, game.Find<DataManager>().GetFilterdMissionsData()!.Count);
        // The bad file is kept under a new name and not deleted, while the list goes on with four
        // fresh missions.
        Assert.True(File.Exists(game.App.Data.PathOf("draw-lines.bin.unreadable-1")));
    }
}
