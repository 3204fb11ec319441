/*
 * Checks the pipe puzzle at three depths: the shipped levels and the flood search on boards built
 * in memory, the screens played by taps and swipes, and the progress kept between runs. Grid and
 * Board make cells without a scene, and Solved asks the flood search whether each path of a level
 * is joined. OnBoard puts a running game on a chosen level, where Solve taps out the stored
 * solution. Selection holds the mission and level in play and must be set before the board's scene
 * is loaded. Tests that restart the game swap their variable for the new run and dispose of the
 * last one at the end.
 */
using Zumbly.Content.LittleGames.Pipes;
using Zumbly.Game;
using P = Zumbly.Game.LittleGames.Pipes;

namespace Zumbly.Tests.LittleGames;

public sealed class PipesTests
{
    /// <summary>
    /// The setting that picks how progress is kept; the tests use the values PlayerPrefs, Binary
    /// and Xml.
    /// </summary>
    private const string Storage = "Pipes:Storage";

    [Fact]
    public void EveryShippedLevelCanBeSolvedAndNoneStartsSolved()
    {
        Assert.True(PipesLevels.Missions.Count >= 4);
        var kinds = PipesLevels.Kinds.ToDictionary(kind => kind.identifier);
        for (var m = 0; m < PipesLevels.Missions.Count; m++)
        {
            var mission = PipesLevels.Missions[m];
            Assert.Equal(24, mission.levels.Count);
            if (m > 0)
            {
                // Missions must come in order of size, each board with more cells than the one
                // before.
                Assert.True(mission.numberOfCols * mission.numberOfRows > PipesLevels.Missions[m - 1].numberOfCols * PipesLevels.Missions[m - 1].numberOfRows);
            }

            for (var l = 0; l < mission.levels.Count; l++)
            {
                var level = mission.levels[l];
                // A new board is built for each level, because the solution turns its pipes in
                // place.
                var grid = Board(level, mission, kinds);
                Assert.False(Solved(grid, level, mission), $"Mission {m + 1} level {l + 1} starts solved.");
                // Holds one number of quarter turns for each cell. With [0, 1, 3], the first cell
                // is left alone, the second is turned once and the third three times. A cell with
                // a number above zero must hold a pipe.
                var taps = PipesLevels.Solutions(m)[l];
                for (var cell = 0; cell < taps.Length; cell++)
                {
                    for (var t = 0; t < taps[cell]; t++)
                    {
                        grid[cell]!.pipe!.RotatePaths();
                    }
                }

                Assert.True(Solved(grid, level, mission), $"Mission {m + 1} level {l + 1} cannot be solved.");
            }
        }

        Assert.Contains(PipesLevels.Missions[^1].levels, level => level.paths.Count >= 3);
    }

    [Fact]
    public void TheFloodFollowsFacingOpenSidesAndNeverWrapsAroundAnEdge()
    {
        var kinds = PipesLevels.Kinds.ToDictionary(kind => kind.identifier);

        // Row 0: an end open right, a straight, an end open left. Row 1 starts with a piece open left and right.
        var grid = Grid(3, ["PipeR", "PipeLR", "PipeL", "PipeLR", "PipeLR", "PipeR"], kinds);
        var flood = P.GridUtil.FindPath(grid, 0, 2, 2, 3, fillPath: true);
        // The path is read back from the flood's result and runs from source to destination, both
        // included.
        Assert.Equal([0, 1, 2], P.GridUtil.GetGridPath(flood, 0, 2));
        Assert.False(flood.ContainsKey(3), "The right edge of row 0 joined the start of row 1.");
        // With fillPath set, the pipes the water reaches are marked as connected; cell 4 lies in
        // the other row and stays unmarked.
        Assert.True(grid[2]!.pipe!.IsConnected);
        Assert.False(grid[4]!.pipe!.IsConnected);
        // No piece here opens up or down, so nothing in the top row can reach cell 5.
        Assert.Empty(P.GridUtil.GetGridPath(P.GridUtil.FindPath(grid, 0, 5, 2, 3, fillPath: false), 0, 5));
        // Index 6 lies just past the six cells, and the search answers with an empty flood.
        Assert.Empty(P.GridUtil.FindPath(grid, 0, 6, 2, 3, fillPath: false));
        // A source that is its own destination gives a path of that one cell, even from an empty
        // flood.
        Assert.Equal([4], P.GridUtil.GetGridPath([], 4, 4));

        // Four quarter turns bring a piece back; one turns its sides clockwise.
        var bend = grid[0]!.pipe!;
        bend.RotatePaths();
        // The sides are read as left, top, right, bottom: the piece was open to the right and
        // after one turn is open at the bottom.
        Assert.Equal((false, false, false, true), (bend.leftPath.enabled, bend.topPath.enabled, bend.rightPath.enabled, bend.bottomPath.enabled));
        for (var i = 0; i < 3; i++)
        {
            bend.RotatePaths();
        }

        Assert.Equal((false, false, true, false), (bend.leftPath.enabled, bend.topPath.enabled, bend.rightPath.enabled, bend.bottomPath.enabled));
    }

    [Fact]
    public void TheGameIsPlayedFromTheMenuToAWinAndItsProgressOutlivesARestart()
    {
        // The variable is given a new run further down, which a using variable does not allow, so
        // the finally block disposes of whichever run is current.
        var game = TestGame.Start(SceneNames.Games);
        try
        {
            game.Step(2);
            game.Tap(P.PipesScenes.Main);
            game.WaitForScene(P.PipesScenes.Main);
            var music = game.Find<P.AudioSources>().MusicAudioSource;
            game.Tap("Play");
            game.WaitForScene(P.PipesScenes.Missions);
            // The music source is the same object in the next scene, so the tune carries on over
            // the change.
            Assert.Same(music, game.Find<P.AudioSources>().MusicAudioSource);
            Assert.True(music.IsPlaying);
            game.PlayUntil(() => game.Find<P.Missions>().IsReady, 2);
            game.Tap(At(game, "Mission-02"));
            // The second mission is still locked, so the tap on it must leave the scene as it is.
            Assert.Equal(P.PipesScenes.Missions, game.Scene);
            game.Tap("Mission-01");
            game.WaitForScene(P.PipesScenes.Levels);
            game.Step(3);
            Assert.Equal("1/2", game.TextOf("CurrentGroup"));
            // 72 is 24 levels of three stars each.
            Assert.Equal("0 / 72", game.TextOf("StarsCount"));
            game.Tap(At(game, "Level-2"));
            Assert.True(game.Sees("LockedDialog"));
            game.Play(0.6f);
            var locked = game.App.Scenes.Current.Find("LockedDialog")!;
            var (padlock, ok) = (locked.FindAll<Picture>().First(picture => picture.Sprite == Zumbly.Art.Icons.Icon.Lock), (Widget)locked.Find("OkButton")!);
            // Y grows upwards here, so the padlock's lower edge is its centre less half its
            // height, and it must lie above the upper edge of the button.
            Assert.True(padlock.ScreenCentre.Y - padlock.ActualSize.Y / 2 > ok.ScreenCentre.Y + ok.ActualSize.Y / 2, "The padlock and the tick overlap.");
            game.Tap("OkButton");
            game.Tap("Level-1");
            game.WaitForScene(P.PipesScenes.Game);

            // The first level shows its hint for three seconds before the taps count.
            var board = game.Find<P.GameManager>();
            // A tile that does take taps is picked, so that a count of 0 moves is due to the hint
            // and not to the tile.
            game.Tap(Centre(board.Tiles.First(tile => tile.Node.Parent!.Get<P.GridCell>()!.TakesTaps)));
            Assert.Equal(0, board.moves);
            game.Play(3.1f);
            Solve(game, board, 0, 0);
            Assert.True(board.IsCompleted);
            var stored = game.App.Store;
            Assert.Equal(3, stored.GetInt("Mission1_Level1_starsNumber"));
            // The fallback of 1 means locked, so a missing entry cannot pass for an opened level.
            Assert.Equal(0, stored.GetInt("Mission1_Level2_isLocked", 1));
            var score = stored.GetInt("Mission1_Level1_bestScore");
            // The score comes from the seconds left on the timer, halved, rounded up and
            // multiplied by 4: 31 s left gives 16 and so 64 points.
            Assert.Equal(4 * (int)MathF.Ceiling(game.Find<P.Timer>().timeInSeconds / 2f), score);

            var times = new List<string>();
            var bursts = new HashSet<Widget>();
            // The condition also gathers evidence on each look: the time text shown, and the
            // bursts in a set, since they leave the scene again. It must therefore do its
            // collecting before it returns a verdict.
            game.PlayUntil(() =>
            {
                times.Add(game.Find<P.WinDialog>().timeText!.Text);
                bursts.UnionWith(game.App.Scenes.Current.FindAll<Widget>().Where(widget => widget.Name == "Sparkles"));
                return game.Sees("WinDialog") && game.Find<P.WinDialog>().ShownScore == score && times[^1] == "Time : 0" && bursts.Count == 3;
            }, 6, "the win dialog has counted up and its three stars have landed");
            Assert.DoesNotContain(times, text => text.StartsWith("Time : -", StringComparison.Ordinal));

            // Each earned star has faded in all the way, and its burst of little stars goes away by itself.
            game.Play(1.2f);
            Assert.All(game.Find<P.WinDialog>().StarFadings, star => Assert.True(star.Active && star.Alpha == 1));
            Assert.All(bursts, burst => Assert.False(burst.IsLive));
            game.Tap("NextButton");
            // The scene name is the same before and after, so only a different manager shows that
            // the next level has been loaded.
            game.PlayUntil(() => game.Scene == P.PipesScenes.Game && game.Find<P.GameManager>() != board, 3);
            Assert.Equal(2, P.Selection.Level);

            // Back pauses; back again resumes.
            game.Step(2);
            game.Tap(Key.Back);
            Assert.True(game.Sees("PauseDialog"));
            Assert.False(game.Find<P.GameManager>().isRunning);
            game.Tap(Key.Back);
            Assert.False(game.Sees("PauseDialog"));
            Assert.True(game.Find<P.GameManager>().isRunning);

            game.Tap("PauseButton");
            game.Tap("HomeButton");
            game.WaitForScene(P.PipesScenes.Main);
            var store = game.Find<P.DataManager>();
            game.Tap("Exit");
            game.Tap("YesButton");
            game.WaitForScene(SceneNames.Game);
            // Leaving for home must also take away the puzzle's data manager, which had lived on
            // from scene to scene.
            Assert.Null(game.App.Scenes.Find<P.DataManager>());
            Assert.Equal(50, game.Coins);

            game = game.Restart(P.PipesScenes.Levels);
            game.Step(4);
            Assert.NotSame(store, game.Find<P.DataManager>());
            Assert.Equal("3 / 72", game.TextOf("StarsCount"));
            // The win on level 1 opened level 2, at index 1, which the table now gives as its last
            // level.
            Assert.Equal(game.Find<P.LevelsTable>().Levels[1].Node, game.Find<P.LevelsTable>().LastLevel);
            Assert.False(game.Find<P.LevelsTable>().Levels[1].isLocked);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void ASlowReplayLowersTheStarsButNotTheBestAndTheLastLevelOpensTheNextMission()
    {
        using var game = OnBoard(level: 24);
        var board = game.Find<P.GameManager>();
        game.PlayUntil(() => board.isRunning, 2);
        (board.currentLevelData!.starsNumber, board.currentLevelData.bestScore) = (P.StarsNumber.THREE, 999);
        game.Tap("GameNextButton");
        game.Step(2);
        // Level 24 is the last of its mission, so the next button must leave the same board in
        // place.
        Assert.Same(board, game.Find<P.GameManager>());

        // Long enough to lose one star but not two, which gives the TWO expected below.
        game.Play(25);
        Solve(game, board, 0, 23);
        Assert.True(board.IsCompleted);
        // The stars follow the latest win, even downwards, while the best score keeps the higher
        // figure.
        Assert.Equal((P.StarsNumber.TWO, 999), (board.currentLevelData.starsNumber, board.currentLevelData.bestScore));
        Assert.False(game.Find<P.DataManager>().GetFilterdMissionsData()![1].isLocked);
        Assert.Equal((2, 999), (game.App.Store.GetInt("Mission1_Level24_starsNumber"), game.App.Store.GetInt("Mission1_Level24_bestScore")));
        Assert.Equal(0, game.App.Store.GetInt("Mission2_isLocked", 1));
    }

    [Fact]
    public void TheCountdownDropsAStarAtTheEndOfEachBandAndTheTimeOutStaysUntilTheLevelIsLeft()
    {
        using var game = OnBoard(level: 2);
        var (progress, timer) = (game.Find<P.Progress>(), game.Find<P.Timer>());
        progress.SetProgress(0);
        Assert.Equal((3, false), (progress.starsCount, progress.IsTimedOut));

        // A star band lasts 20 s here: three stars at 19.9 s, two at 20.2 s and one at 40.2 s.
        game.Play(19.9f);
        Assert.Equal(3, progress.starsCount);
        game.Play(0.3f);
        Assert.Equal(2, progress.starsCount);
        game.Play(20);
        Assert.Equal(1, progress.starsCount);
        game.PlayUntil(() => timer.timeInSeconds == 10, 40);
        Assert.Equal(P.Colors.timeOutColor, timer.uiText.Color);
        Assert.Equal("00:10", timer.uiText.Text);

        // A use of extra time takes 17 s off the elapsed time and is stored at once.
        game.Tap("TimeIncButton");
        Assert.Equal((2, 2), (timer.incCount, game.App.Store.GetInt(P.Timer.incCountKey)));
        // Ten seconds were left and the elapsed time drops by 17, which makes 27; that also lifts
        // the timer out of its warning colour.
        Assert.Equal(27, timer.timeInSeconds);
        Assert.NotEqual(P.Colors.timeOutColor, timer.uiText.Color);

        game.PlayUntil(() => progress.IsTimedOut, 30);
        Assert.Equal(0, progress.starsCount);
        Assert.False(game.Find<P.GameManager>().isRunning);
        game.Play(6);
        Assert.True(game.Sees("TimeOutDialog"));
        // The dialog stays up for these six seconds, but the time-out is written to the log just
        // once.
        Assert.Single(game.Lines, line => line.EndsWith("TimeOut", StringComparison.Ordinal));
        Assert.Equal("00:00", timer.uiText.Text);

        // The time-out keeps being reported while the time stays out, so the back key cannot leave a frozen board.
        game.Tap(Key.Back);
        game.Step(2);
        Assert.True(game.Sees("TimeOutDialog"));
        Assert.Equal(2, timer.incCount);
    }

    [Fact]
    public void ExtraTimeIsRefusedInTheFirstSecondAndAVideoGivesTheUsesBackHoweverItEnds()
    {
        var ads = new ScriptedAds();
        // The stored count of 1 leaves a single use of extra time, so the question about a video
        // comes up soon.
        using var game = OnBoard(level: 2, new GameSetup { Scene = SceneNames.Games, Ads = ads, Settings = { ["Ads:Enabled"] = "true" }, Prefs = """{ "TimeIncrement": 1 }""" });
        var timer = game.Find<P.Timer>();
        game.Tap("TimeIncButton");
        // This tap falls in the first second of play, so the use is not spent.
        Assert.Equal(1, timer.incCount);
        game.Play(5);
        game.Tap("TimeIncButton");
        Assert.Equal(0, timer.incCount);
        // About 5 s had gone, less than the 17 s that a use takes off, so the elapsed time must
        // now read under 0.2 s.
        Assert.True(timer.timeCounter < 0.2f);

        // The back key on the question says no, and play goes on.
        game.Tap("TimeIncButton");
        Assert.True(game.Sees("IncreaseTimeDialog"));
        game.Tap(Key.Back);
        Assert.False(game.Sees("IncreaseTimeDialog"));
        Assert.True(game.Find<P.GameManager>().isRunning && !timer.IsPaused());

        // The same round is played for a video closed early and for one that fails to show. Each
        // round spends its three uses at the end, so the next one starts from 0 and gets the
        // question again.
        foreach (var end in new Action[] { () => ads.Close(watched: false), ads.FailToShow })
        {
            game.Tap("TimeIncButton");
            Assert.True(game.Sees("IncreaseTimeDialog"));
            Assert.True(timer.IsPaused());
            // The answer yes can only lead to a video once one has loaded.
            game.PlayUntil(() => MobileAdsManagerReady(), 5);
            game.Tap("YesButton");
            Assert.Equal(Zumbly.Game.Ads.MobileAdsManager.RewardedVideoPlacement, ads.Shown[^1]);
            end();
            game.Step();

            // The uses won are shown at once and stored with the next one spent.
            Assert.Equal((3, 0), (timer.incCount, game.App.Store.GetInt(P.Timer.incCountKey)));
            Assert.Equal("3", timer.timeIncCountText!.Text);
            Assert.False(timer.IsPaused());
            for (var i = 0; i < 3; i++)
            {
                // Each use puts the elapsed time back near zero, where the next one would be
                // refused, so over a second must pass between them.
                game.Play(1.1f);
                game.Tap("TimeIncButton");
                Assert.Equal(2 - i, game.App.Store.GetInt(P.Timer.incCountKey));
            }
        }

        // The pattern is false while there is no instance yet, so the wait simply goes on.
        static bool MobileAdsManagerReady() => Zumbly.Game.Ads.MobileAdsManager.Instance is { IsRewardedVideoReady: true };
    }

    /// <summary>
    /// Runs the same story for each way of keeping progress: change some records, restart, find
    /// them again, reset, restart, and find a fresh game. The coins and the entry "Other" belong to
    /// the rest of the game and must come through the reset unchanged.
    /// </summary>
    [Theory]
    [InlineData("PlayerPrefs")]
    [InlineData("Binary")]
    [InlineData("Xml")]
    public void ProgressIsKeptByEachMethodAndAResetKeepsTheRestOfTheGame(string method)
    {
        var setup = new GameSetup { Scene = P.PipesScenes.Missions, Settings = { [Storage] = method }, Prefs = """{ "GameCoins": 77, "Other": 5 }""" };
        var game = TestGame.Start(setup);
        try
        {
            game.PlayUntil(() => game.Find<P.Missions>().IsReady, 2);
            var store = game.Find<P.DataManager>();
            var records = store.GetFilterdMissionsData()!;
            // A fresh game opens the first mission only, and in each mission the first level only.
            Assert.Equal([false, true, true, true], records.Select(mission => mission.isLocked));
            Assert.All(records, mission => Assert.Equal([false, .. Enumerable.Repeat(true, 23)], mission.levelsData.Select(level => level.isLocked)));
            // Building the default records must not write them to the preferences.
            Assert.False(game.App.Store.Has("Mission1_isLocked"));

            records[0].levelsData[4].starsNumber = P.StarsNumber.TWO;
            records[0].levelsData[4].bestScore = 30;
            records[1].isLocked = false;
            // Asks for the whole set of records to be written. With the flag off, the key-value
            // method writes only what belongs to the selected level, which would miss these
            // changes to level 5.
            store.saveAllPlayerPref = true;
            store.SaveMissions(records);
            // Writes waiting data to disk, so that the next run reads what this one saved.
            game.App.Data.Flush();

            game = game.Restart();
            game.PlayUntil(() => game.Find<P.Missions>().IsReady, 2);
            records = game.Find<P.DataManager>().GetFilterdMissionsData()!;
            Assert.Equal((P.StarsNumber.TWO, 30, false), (records[0].levelsData[4].starsNumber, records[0].levelsData[4].bestScore, records[1].isLocked));
            Assert.False(game.Find<P.Mission>().isLocked);

            // The reset works from the main menu, before the mission screen of this run.
            game = game.Restart(P.PipesScenes.Options);
            game.Step(2);
            game.Tap("ResetGame");
            game.Tap("YesButton");
            game.Step(2);
            Assert.Contains("Game Data has been reset successfully", game.Lines);
            game.App.Data.Flush();
            game = game.Restart(P.PipesScenes.Missions);
            game.PlayUntil(() => game.Find<P.Missions>().IsReady, 2);
            records = game.Find<P.DataManager>().GetFilterdMissionsData()!;
            Assert.Equal((P.StarsNumber.ZERO, 0, true), (records[0].levelsData[4].starsNumber, records[0].levelsData[4].bestScore, records[1].isLocked));
            Assert.Equal((77, 5), (game.Coins, game.App.Store.GetInt("Other")));
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void AKeyValueWinWritesOnlyWhatItChangesAndAStrangeRatingReadsAsNone()
    {
        // The rating 7 lies outside the stars from ZERO to THREE and must be read as ZERO.
        using var game = TestGame.Start(new GameSetup { Scene = P.PipesScenes.Missions, Prefs = """{ "Mission1_Level2_starsNumber": 7, "Mission1_Level1_isLocked": 0 }""" });
        game.PlayUntil(() => game.Find<P.Missions>().IsReady, 2);
        var store = game.Find<P.DataManager>();
        var mission = store.GetFilterdMissionsData()![0];
        Assert.Equal(P.StarsNumber.ZERO, mission.levelsData[1].starsNumber);

        // The selection tells the store which level was won, and so which entries to write.
        P.Selection.Mission = PipesLevels.Missions[0];
        P.Selection.Level = 3;
        var before = Keys(game);
        mission.levelsData[2].starsNumber = P.StarsNumber.ONE;
        store.saveAllPlayerPref = false;
        store.SaveMissions(store.GetFilterdMissionsData());
        game.Step();
        // A win on level 3 writes that level's three entries, the lock of level 4 and the locks of
        // missions 1 and 2. Entries that were there before are left out by Except, and the ordinal
        // sort makes the order fixed.
        Assert.Equal(
            ["Mission1_Level3_bestScore", "Mission1_Level3_isLocked", "Mission1_Level3_starsNumber", "Mission1_Level4_isLocked", "Mission1_isLocked", "Mission2_isLocked"],
            Keys(game).Except(before).Order(StringComparer.Ordinal).ToList());
    }

    /// <summary>
    /// Three kinds of bad save: text that is no binary save, XML with a document type and an
    /// external entity, and XML that breaks off before its closing tag.
    /// </summary>
    [Theory]
    [InlineData("Binary", "kelvaro.bin", "not a save")]
    [InlineData("Xml", "kelvaro.xml", "<!DOCTYPE x [<!ENTITY e SYSTEM \"file:///etc/passwd\">]><ArrayOfMissionData>&e;</ArrayOfMissionData>")]
    [InlineData("Xml", "kelvaro.xml", "<ArrayOfMissionData><MissionData><ID>1</ID></MissionData>")]
    public void AnUnreadableSaveIsSetAsideAndPlayStartsFresh(string method, string file, string content)
    {
        // The bad file is written by the Before callback, and the puzzle's scenes are loaded only
        // afterwards, so its data manager meets the file on its first read.
        using var game = TestGame.Start(new GameSetup
        {
            Scene = SceneNames.Games,
            Settings = { [Storage] = method },
            Before = app => File.WriteAllText(app.Data.PathOf(file), content),
        });
        game.App.Scenes.Load(P.PipesScenes.Missions);
        game.Step();
        game.PlayUntil(() => game.Find<P.Missions>().IsReady, 2);
        Assert.Equal(4, game.Find<P.DataManager>().GetFilterdMissionsData()!.Count);
        // The old content is kept under a new name with a numbered ending, not thrown away.
        Assert.True(File.Exists(game.App.Data.PathOf(file + ".unreadable-1")));
        game.App.Data.Flush();
        // Reading the file throws if it is absent, so this also requires that a fresh save has
        // been written in its place.
        Assert.NotEqual(content, File.ReadAllText(game.App.Data.PathOf(file)));
    }

    [Fact]
    public void AResetWithAFileMethodAndNoSaveChangesNothingAndDoesNotClaimSuccess()
    {
        using var game = TestGame.Start(new GameSetup { Scene = P.PipesScenes.Main, Settings = { [Storage] = "Binary" } });
        game.Step();
        // With no save file there is nothing to reset: the call returns false, logs no success and
        // creates no file.
        Assert.False(game.Find<P.DataManager>().ResetGameData());
        Assert.DoesNotContain("Game Data has been reset successfully", game.Lines);
        Assert.False(File.Exists(game.App.Data.PathOf("kelvaro.bin")));
    }

    [Fact]
    public void TheVolumesAreSetByDraggingAndKeptForTheNextRun()
    {
        var game = TestGame.Start(P.PipesScenes.Options);
        try
        {
            game.Step(2);
            var bar = (Widget)game.App.Scenes.Current.Find("MusicSlider")!;
            // The drag starts at the middle and goes left by the bar's full width, so it ends well
            // past the left end and the volume must stop at 0.
            game.Swipe(bar.ScreenCentre, bar.ScreenCentre - new Vector2(bar.ActualSize.X, 0));
            Assert.Equal(0, game.Find<P.AudioSources>().MusicAudioSource.Volume);
            // The fallback is 1, so a value that was not stored cannot pass for silence.
            Assert.Equal(0, game.App.Store.GetFloat(P.AudioSources.musicAudioSourceVolumeKey, 1));
            game = game.Restart(P.PipesScenes.Main);
            game.Step();
            Assert.Equal(0, game.Find<P.AudioSources>().MusicAudioSource.Volume);
            Assert.Equal(1, game.Find<P.AudioSources>().SFXAudioSource.Volume);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void LeavingShowsAVideoWhenOneIsReadyAndGoesHomeHoweverItEnds()
    {
        // Interstitials are made to fail, so the ad shown on leaving has to come from the video
        // placement.
        var ads = new ScriptedAds { Interstitials = LoadOutcome.Fails };
        using var game = TestGame.Start(new GameSetup { Scene = P.PipesScenes.Main, Ads = ads, Settings = { ["Ads:Enabled"] = "true" } });
        game.PlayUntil(() => Zumbly.Game.Ads.MobileAdsManager.Instance is { IsVideoReady: true }, 5);
        game.Tap(Key.Back);
        game.Tap("YesButton");
        Assert.Equal(Zumbly.Game.Ads.MobileAdsManager.VideoPlacement, ads.Shown[^1]);
        // The scene must not change while the video is pending; only its end, here a failure to
        // show, sends the player home.
        Assert.Equal(P.PipesScenes.Main, game.Scene);
        ads.FailToShow();
        game.WaitForScene(SceneNames.Game);
        Assert.Null(game.App.Scenes.Find<P.PipesManager>());
    }

    [Fact]
    public void TheLevelPagesSlideByArrowsAndSwipesAndLoopRound()
    {
        using var game = TestGame.Start(P.PipesScenes.Levels);
        game.Step(4);
        var slider = game.Find<P.ScrollSlider>();
        Assert.Equal(2, slider.GroupCount);
        Assert.True(game.Sees("Group-01") && game.Sees("Group-02") && game.Sees("Pointer-02"));
        // The arrows stop at the ends: there is none back on the first page and none forward on
        // the last, although swipes go round.
        Assert.False(game.Sees("PreviousGroup"));
        game.Tap("NextGroup");
        game.Play(1);
        Assert.Equal("2/2", game.TextOf("CurrentGroup"));
        Assert.False(game.Sees("NextGroup"));

        // A fast swipe to the left on the last page goes round to the first.
        var view = game.App.Scenes.Current.Find("ScrollView") as Widget;
        // Covering 300 units in four frames makes this a fast swipe.
        game.Swipe(view!.ScreenCentre + new Vector2(150, 0), view.ScreenCentre - new Vector2(150, 0), frames: 4);
        game.Play(1);
        Assert.Equal(0, slider.currentGroupIndex);
        game.Tap(Key.Right);
        // The page index changes with the key press itself, before the slide has run, so no
        // waiting is needed here.
        Assert.Equal(1, slider.currentGroupIndex);
        game.Tap("Pointer-01");
        Assert.Equal(0, slider.currentGroupIndex);
    }

    /// <summary>
    /// Starts a game and jumps to a level of the first mission. The level counts from 1, unlike the
    /// index that Solve takes, so level 24 here goes with 23 there. A setup passed in replaces the
    /// default one, which starts in the games menu.
    /// </summary>
    private static TestGame OnBoard(int level, GameSetup? setup = null)
    {
        var game = TestGame.Start(setup ?? new GameSetup { Scene = SceneNames.Games });
        P.Selection.Mission = PipesLevels.Missions[0];
        P.Selection.Level = level;
        game.App.Scenes.Load(P.PipesScenes.Game);
        game.Step(2);
        return game;
    }

    /// <summary>
    /// Taps each tile as often as the stored solution says; mission and level count from 0. A cell
    /// with no taps is not looked at, so it may be without a pipe. The board must be running, or
    /// the taps do not count.
    /// </summary>
    private static void Solve(TestGame game, P.GameManager board, int mission, int level)
    {
        var taps = PipesLevels.Solutions(mission)[level];
        for (var cell = 0; cell < taps.Length; cell++)
        {
            for (var t = 0; t < taps[cell]; t++)
            {
                game.Tap(Centre(board.gridCells[cell]!.pipe!));
            }
        }
    }

    /// <summary>
    /// Gives the widget's place on the screen, for taps aimed at a position and not at a name.
    /// </summary>
    private static Vector2 At(TestGame game, string name) => ((Widget)game.App.Scenes.Current.Find(name)!).ScreenCentre;

    /// <summary>
    /// Uses the centre of the widget that holds the pipe, which must be a widget or the cast
    /// throws.
    /// </summary>
    private static Vector2 Centre(P.Pipe pipe) => ((Widget)pipe.Node.Parent!).ScreenCentre;

    /// <summary>
    /// Flushes first, because the names are read from the file on disk and waiting changes would
    /// otherwise be missed.
    /// </summary>
    private static List<string> Keys(TestGame game)
    {
        game.App.Data.Flush();
        var json = System.Text.Json.JsonDocument.Parse(File.ReadAllText(game.App.Data.PathOf("prefs.json")));
        return [.. json.RootElement.EnumerateObject().Select(property => property.Name)];
    }

    private static P.GridCell?[] Board(P.Level level, P.LevelsManager mission, Dictionary<string, P.PipesManager.Pipe> kinds) =>
        Grid(mission.numberOfCols, level.cells.Select(cell => cell.pipeIdentifier).ToArray(), kinds);

    /// <summary>
    /// Makes one cell for each identifier, in order, with the index the flood search works by. An
    /// identifier that is not among the kinds gives a cell without a pipe. The open sides are
    /// copied into a new pipe, so turning it leaves the shared kind as it was.
    /// </summary>
    private static P.GridCell?[] Grid(int columns, string[] identifiers, Dictionary<string, P.PipesManager.Pipe> kinds) =>
        identifiers.Select((identifier, index) =>
        {
            var cell = new Picture("GridCell-" + index).Add(new P.GridCell { index = index });
            if (kinds.TryGetValue(identifier, out var kind))
            {
                var pipe = new Picture("Pipe").Add(new P.Pipe());
                pipe.Init();
                (pipe.leftPath.enabled, pipe.topPath.enabled, pipe.rightPath.enabled, pipe.bottomPath.enabled) =
                    (kind.leftPath.enabled, kind.topPath.enabled, kind.rightPath.enabled, kind.bottomPath.enabled);
                cell.pipe = pipe;
            }

            return (P.GridCell?)cell;
        }).ToArray();

    /// <summary>
    /// A level is solved when the flood from each source yields a path to its destination, and one
    /// broken path is enough to fail it. The flood also marks the pipes it reaches, so the check
    /// changes the board's connected flags.
    /// </summary>
    private static bool Solved(P.GridCell?[] grid, P.Level level, P.LevelsManager mission) =>
        level.paths.TrueForAll(path => P.GridUtil.GetGridPath(
            P.GridUtil.FindPath(grid, path.sourceIndex, path.destinationIndex, mission.numberOfRows, mission.numberOfCols, fillPath: true),
            path.sourceIndex,
            path.destinationIndex).Count > 0);
}
