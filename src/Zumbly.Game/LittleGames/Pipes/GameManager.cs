/*
 * Runs one level of the pipes puzzle, from building its grid to saving its result. OnStart sees
 * that the progress records are loaded, StartLevel builds the cells and tiles of the chosen
 * mission, and Begin, which Hint calls, starts the countdown and the taps. A tap goes from OnFrame
 * to OnPipeClick and on to CheckLevelComplete, which floods the grid afresh and hands over to
 * Complete once every path is joined. The mission and level come from Selection, so changing level
 * means setting Selection.Level and loading the scene again.
 */
using System.Globalization;
using Zumbly.Game.Ads;

namespace Zumbly.Game.LittleGames.Pipes;

/// <summary>
/// The pipes board: a grid of tiles that turn a quarter clockwise at each tap. Water floods from each source through
/// facing open sides, and the level is solved when every source reaches its destination.
/// </summary>
public sealed class GameManager : Component
{
    public const string GridCellTag = "GridCell";

    /// <summary>
    /// The tiles in the order BuildGrid made them. Cells without a piece add nothing here, so an
    /// index in this list is not a cell index.
    /// </summary>
    private readonly List<Pipe> tiles = [];
    /// <summary>
    /// Remembers a call to Begin that came before the board was built; StartLevel then repeats the
    /// call.
    /// </summary>
    private bool wantsToBegin;

    public static GameManager? instance => App.Current.Scenes.Find<GameManager>();

    /// <summary>The board's area; its child "GridCells" takes the cells.</summary>
    public required Widget grid { get; init; }

    public required Widget gridCellsTransform { get; init; }

    /// <summary>Makes the mark of a source (true) or of a destination (false), given the index of its path.</summary>
    public required Func<bool, int, Widget> markerTemplate { get; init; }

    /// <summary>Adds what a tile needs beyond its picture, given the tile and its kind.</summary>
    public Action<Picture, PipesManager.Pipe>? dressTile { get; init; }

    public Label? levelText { get; init; }

    public Label? movesText { get; init; }

    public required Timer timer { get; init; }

    public required WinDialog winDialog { get; init; }

    /// <summary>The "tap here" hand, shown over a source at the start.</summary>
    public Widget? rotateHint { get; init; }

    /// <summary>The "completed" caption.</summary>
    public Widget? completedTextAnimator { get; init; }

    /// <summary>
    /// Stored row by row from the top left, at column + row * numberOfColumns. It stays empty until
    /// BuildGrid runs.
    /// </summary>
    public GridCell?[] gridCells { get; private set; } = [];

    public int numberOfRows { get; private set; }

    public int numberOfColumns { get; private set; }

    public Level? currentLevel { get; private set; }

    public string currentLevelTitle { get; private set; } = "";

    public int currentLevelScore { get; private set; }

    public int moves { get; private set; }

    /// <summary>
    /// Points for each started scorePeriod of time left. With the defaults, 45 seconds left give 4
    /// * ceiling(45 / 2) = 4 * 23 = 92.
    /// </summary>
    public int pointsFactor { get; init; } = 4;

    public int scorePeriod { get; init; } = 2;

    public MissionData? currentMissionData { get; private set; }

    /// <summary>
    /// Null when the mission or the level has no progress record. The level can still be played
    /// then, but its result is not saved.
    /// </summary>
    public LevelData? currentLevelData { get; private set; }

    /// <summary>Taps are taken only while it is set.</summary>
    public bool isRunning { get; set; }

    public bool IsCompleted { get; private set; }

    public IReadOnlyList<Pipe> Tiles => tiles;

    /// <summary>
    /// Counts the move and turns the tile before checking the board, so the check sees the tile as
    /// DelayedRotation leaves it. A null pipe, from a tap on an empty cell, costs no move and makes
    /// no sound.
    /// </summary>
    public void OnPipeClick(Pipe? pipe)
    {
        if (pipe is null)
        {
            return;
        }

        AudioClips.PlayRotateSFX();
        moves++;
        movesText?.Text = Number(moves);
        pipe.DelayedRotation();
        CheckLevelComplete();
    }

    public void NextLevel()
    {
        var (n, count) = (Selection.Level, Selection.Mission?.levels.Count ?? 0);
        // Refuses when no level is chosen, when this is the mission's last level or when the next
        // one is locked. A next level without a record does not count as locked, because the
        // pattern fails on null.
        if (n <= 0 || n >= count || currentMissionData?.FindLevelDataById(n + 1) is { isLocked: true })
        {
            AudioClips.PlayLockedSFX();
            return;
        }

        // The choice must be stored before the load, since the new board reads Selection.Level
        // when it is built.
        Selection.Level = n + 1;
        SceneLoader.LoadSceneAsync(PipesScenes.Game);
    }

    public void PreviousLevel()
    {
        var (n, count) = (Selection.Level, Selection.Mission?.levels.Count ?? 0);
        // Locks are not looked at on the way back; only the range counts. From level 1, or from a
        // number above the level count, the locked sound plays instead.
        if (n > 1 && count >= n)
        {
            Selection.Level = n - 1;
            SceneLoader.LoadSceneAsync(PipesScenes.Game);
        }
        else
        {
            AudioClips.PlayLockedSFX();
        }
    }

    /// <summary>
    /// Works only during play, so a board that has not begun or is already solved does not open the
    /// pause dialog.
    /// </summary>
    public void Pause()
    {
        if (!isRunning)
        {
            return;
        }

        timer.Pause();
        isRunning = false;
        Dialog.Named("PauseDialog")?.Show(true);
    }

    /// <summary>
    /// Undoes Pause: the countdown goes on, the dialog closes and taps count again.
    /// </summary>
    public void Resume()
    {
        timer.Resume();
        Dialog.Named("PauseDialog")?.Hide(true);
        isRunning = true;
    }

    /// <summary>Reported at every tick while the time is out; only a hidden dialog is shown and logged again.</summary>
    public void TimeOut()
    {
        if (Dialog.Named("TimeOutDialog") is { visible: false } dialog)
        {
            dialog.Show(false);
            Log.Info("TimeOut");
        }
    }

    public void ToggleRotateHint() => rotateHint?.Active = !rotateHint.Active;

    /// <summary>Starts the countdown and the taps.</summary>
    public void Begin()
    {
        // IsBuilt is false while the progress is still loading, so an early call is only noted.
        // Once the board is built the note is cleared, and a board that was solved from the outset
        // is not started.
        wantsToBegin = !IsBuilt;
        if (IsBuilt && !IsCompleted)
        {
            isRunning = true;
            timer.Run();
        }
    }

    /// <summary>Whether the board has been set up.</summary>
    public bool IsBuilt { get; private set; }

    /// <summary>
    /// Hides the hint and the caption, then starts the level at once if the progress is in memory,
    /// or after loading it if not. Without a chosen mission no board is built.
    /// </summary>
    protected override void OnStart()
    {
        rotateHint?.Active = false;
        completedTextAnimator?.Active = false;
        if (Selection.Mission is not { } mission)
        {
            Log.Warning("Make sure you have selected a level, and there are no empty references in GameManager component");
            return;
        }

        if (DataManager.instance is { } store && store.GetFilterdMissionsData() is null)
        {
            // Opened without the mission screen: the progress is read first, off the game thread.
            Run(LoadThenStart(store, mission));
            return;
        }

        StartLevel(mission);
    }

    /// <summary>
    /// The wait ends when InitGameData has finished in the background. StartLevel must come after
    /// it, because it looks up the mission's record, and it runs in the coroutine because it builds
    /// nodes.
    /// </summary>
    private IEnumerator<Wait> LoadThenStart(DataManager store, LevelsManager mission)
    {
        yield return Wait.For(App.InBackground(() =>
        {
            store.InitGameData();
            return true;
        }));
        StartLevel(mission);
    }

    /// <summary>
    /// Sets the sizes and the progress record first, as CreateLevel relies on both. A missing
    /// record is only logged.
    /// </summary>
    private void StartLevel(LevelsManager mission)
    {

        (numberOfRows, numberOfColumns) = (mission.numberOfRows, mission.numberOfCols);
        grid.Name = $"{numberOfRows}x{numberOfColumns}-Grid";
        currentMissionData = DataManager.FindMissionDataById(mission.ID, DataManager.instance?.GetFilterdMissionsData());
        if (currentMissionData is null)
        {
            Log.Warning($"There is no progress record of mission {mission.ID}");
        }

        CreateLevel(mission);
        // Has to be set before the call to Begin below, which would otherwise just note the
        // request again.
        IsBuilt = true;
        if (currentLevel is not null)
        {
            // This first check shows the water on the untouched board, and it completes the level
            // if the tiles already join the paths.
            CheckLevelComplete();
        }

        if (wantsToBegin)
        {
            Begin();
        }
    }

    /// <summary>
    /// Handles at most one tap a frame and stops at the first cell under the pointer. Cells of
    /// sources and destinations are passed over because BuildGrid turned their taps off.
    /// </summary>
    protected override void OnFrame()
    {
        if (!isRunning || !Input.Pressed)
        {
            return;
        }

        foreach (var cell in gridCells)
        {
            if (cell is { TakesTaps: true } && cell.Node is Widget widget && widget.Contains(Input.Pointer))
            {
                OnPipeClick(cell.pipe);
                return;
            }
        }
    }

    protected override void OnDisable() => timer.Stop();

    private void CreateLevel(LevelsManager mission)
    {
        currentLevelScore = 0;
        currentLevelTitle = "Level " + Number(Selection.Level);
        levelText?.Text = currentLevelTitle;
        // Levels are numbered from 1 and the list from 0. A selection of 0 asks for element -1,
        // for which ElementAtOrDefault gives null, so it ends in the warning below.
        currentLevel = mission.levels.ElementAtOrDefault(Selection.Level - 1);
        currentLevelData = currentMissionData?.FindLevelDataById(Selection.Level);
        // BuildGrid reads a cell for every place in the grid, so a 8x6 mission needs at least 48.
        // Clearing currentLevel keeps CheckLevelComplete from working on a board that was not
        // built.
        if (currentLevel is null || currentLevel.cells.Count < numberOfRows * numberOfColumns)
        {
            currentLevel = null;
            Log.Warning("Make sure you have selected a level, and there are no empty references in GameManager component");
            return;
        }

        BuildGrid(mission, currentLevel);
    }

    private void BuildGrid(LevelsManager mission, Level level)
    {
        Log.Info($"Setting up the Grid {numberOfRows}x{numberOfColumns}");
        var area = gridCellsTransform.ActualSize;
        // The largest square cell that fits both ways. An area of 600 by 900 with 6 columns and 8
        // rows gives min(100, 112.5) = 100, and so a grid of 600 by 800, centred in the area.
        var s = MathF.Min(area.X / numberOfColumns, area.Y / numberOfRows);
        var (width, height) = (s * numberOfColumns, s * numberOfRows);
        gridCells = new GridCell?[numberOfRows * numberOfColumns];
        for (var i = 0; i < numberOfRows; i++)
        {
            for (var j = 0; j < numberOfColumns; j++)
            {
                var k = j + i * numberOfColumns;
                // The xor makes the checkerboard: row 0, column 0 gets the first background, row
                // 0, column 1 the second, and row 1, column 1 the first again.
                var background = level.cells[k].enableBackground ? ((i % 2 == 1) ^ (j % 2 == 1) ? mission.secondGridCellBackground : mission.firstGridCellBackground) : null;
                // Offsets run from the middle of the grid, with y upwards. In a grid of 600 by 800
                // with cells of 100, cell 0 sits at (-250, 350) and the cell to its right at
                // (-150, 350).
                var node = gridCellsTransform.AddChild(new Picture("GridCell-" + Number(k), background)
                {
                    Tag = GridCellTag,
                    Size = new(s),
                    Offset = new(s * j - width / 2 + s / 2, height / 2 - s * i - s / 2),
                });
                var cell = node.Add(new GridCell { index = k });
                gridCells[k] = cell;
                // An identifier that matches no kind leaves the cell without a tile, and its pipe
                // stays null.
                if (GridUtil.GetPipeByIdentifier(level.cells[k].pipeIdentifier) is { } kind)
                {
                    var tile = node.AddChild(new Picture("Pipe", kind.sprite) { Anchor = Anchor.Fill });
                    var pipe = tile.Add(new Pipe());
                    pipe.Init();
                    (pipe.leftPath.enabled, pipe.topPath.enabled, pipe.rightPath.enabled, pipe.bottomPath.enabled) =
                        (kind.leftPath.enabled, kind.topPath.enabled, kind.rightPath.enabled, kind.bottomPath.enabled);
                    (pipe.normalSprite, pipe.connectSprite) = (kind.sprite, kind.connectSprite);
                    cell.pipe = pipe;
                    tiles.Add(pipe);
                    dressTile?.Invoke(tile, kind);
                }
            }
        }

        for (var p = 0; p < level.paths.Count; p++)
        {
            var path = level.paths[p];
            // Cell gives null for an index outside the grid, so such an end gets no marker.
            if (Cell(path.sourceIndex) is { } source)
            {
                // Players cannot turn the tile of a source, so its openings stay as the level sets
                // them.
                source.DisableCollider();
                ((Widget)source.Node).AddChild(markerTemplate(true, p)).Anchor = Anchor.Fill;
                source.pipe?.SetConnectSprite();
                // Set only after the connected picture is in place, since every check calls
                // SetNormalSprite on the source tiles too.
                source.pipe?.lockSprite = true;
                if (rotateHint is not null)
                {
                    // With several paths the hint ends up over the last source that lies on the
                    // grid.
                    rotateHint.Size = new(s);
                    rotateHint.Offset = ((Widget)source.Node).Offset;
                }
            }

            if (Cell(path.destinationIndex) is { } destination)
            {
                destination.DisableCollider();
                ((Widget)destination.Node).AddChild(markerTemplate(false, p)).Anchor = Anchor.Fill;
            }
        }

        if (rotateHint is not null && level.paths.Count > 0)
        {
            // OnStart has hidden the hint, so the first toggle shows it and the one two seconds
            // later hides it.
            ToggleRotateHint();
            After(2, ToggleRotateHint);
        }
    }

    private GridCell? Cell(int index) => index >= 0 && index < gridCells.Length ? gridCells[index] : null;

    /// <summary>
    /// Resets every tile to its normal picture, then floods from each source, so no water is left
    /// from the last arrangement. The level is complete only if every path reaches its destination.
    /// </summary>
    private void CheckLevelComplete()
    {
        if (currentLevel is null || IsCompleted)
        {
            return;
        }

        foreach (var tile in tiles)
        {
            tile.SetNormalSprite();
        }

        // With no paths the loop below would never clear complete, and the level would count as
        // solved.
        if (currentLevel.paths.Count == 0)
        {
            Log.Error("You need to define at least one path in level " + Number(Selection.Level));
            return;
        }

        var complete = true;
        foreach (var path in currentLevel.paths)
        {
            // Runs for every path even after one has failed, so that the water of the others is
            // drawn as well.
            var flood = GridUtil.FindPath(gridCells, path.sourceIndex, path.destinationIndex, numberOfRows, numberOfColumns, fillPath: true);
            complete &= GridUtil.GetGridPath(flood, path.sourceIndex, path.destinationIndex).Count > 0;
        }

        if (complete)
        {
            Complete();
        }
    }

    private void Complete()
    {
        // Set first because CheckLevelComplete and Begin both test it, which keeps a level from
        // being completed or started twice.
        IsCompleted = true;
        isRunning = false;
        // Comes before the win dialog is filled, so that the best score shown there includes this
        // run.
        SaveDataOnLevelComplete();
        completedTextAnimator?.Active = true;
        timer.Pause();
        BlackArea.Show();
        winDialog.SetLevelTitle(currentLevelTitle);
        winDialog.SetTime(timer.timeInSeconds);
        // Without a progress record the score of this run stands in for the best score.
        winDialog.SetBestScore(currentLevelData?.bestScore ?? currentLevelScore);
        // When an interstitial is ready, Continue is handed over as its callback; otherwise it
        // runs at once. The win dialog opens two seconds after Continue, not after the last tap.
        if (MobileAdsManager.Instance is { IsInterstitialReady: true } ads)
        {
            ads.ShowInterstitial(this, Continue);
        }
        else
        {
            Continue();
        }

        Log.Info("Level completed");

        void Continue()
        {
            AudioClips.PlayCompletedSFX();
            After(2, winDialog.Show);
        }
    }

    /// <summary>
    /// Works out the score, opens what comes next and saves the records. A failure is logged and
    /// not passed on, except for lack of memory, so Complete still gets to the win dialog.
    /// </summary>
    private void SaveDataOnLevelComplete()
    {
        try
        {
            var remaining = Math.Max(timer.timeInSeconds, 0);
            // Worked out before the records are checked, because Complete shows it when there is
            // no record. A countdown at or below zero scores 0.
            currentLevelScore = pointsFactor * (int)MathF.Ceiling(remaining / (float)scorePeriod);
            if (currentMissionData is not { } mission || currentLevelData is not { } level || DataManager.instance is not { } store)
            {
                Log.Warning("The result of this level has no record to go in");
                return;
            }

            var missions = store.GetFilterdMissionsData();
            // Finishing the mission's last level also opens the mission whose ID is one higher, if
            // there is one.
            if (level.ID == mission.levelsData.Count && DataManager.FindMissionDataById(mission.ID + 1, missions) is { } next)
            {
                next.isLocked = false;
            }

            level.starsNumber = LevelData.Rating(winDialog.CalculateStarsNumber());
            // A weaker run does not lower the record: a best of 92 stays 92 after a run of 80.
            level.bestScore = Math.Max(level.bestScore, currentLevelScore);
            if (mission.FindLevelDataById(level.ID + 1) is { } following)
            {
                following.isLocked = false;
            }

            store.saveAllPlayerPref = false;
            // Comes last, so that the locks, stars and score are already changed when the records
            // are saved.
            store.SaveMissions(missions);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Warning(exception.Message);
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>Shows the first level's hint for a while before play starts; later levels start at once.</summary>
public sealed class Hint : Component
{
    public required GameManager board { get; init; }

    /// <summary>What it shows.</summary>
    public required Widget picture { get; init; }

    public float Seconds { get; init; } = 3;

    /// <summary>
    /// The one way from the hint to play. The board may still be loading at this point, and Begin
    /// allows for that.
    /// </summary>
    public void HideHint()
    {
        picture.Active = false;
        board.Begin();
    }

    protected override void OnStart()
    {
        // Only the level number is tested, so the first level of any mission shows the hint.
        if (Selection.Level == 1)
        {
            picture.Active = true;
            After(Seconds, HideHint);
        }
        else
        {
            HideHint();
        }
    }
}

/// <summary>The names of the pipes game's scenes.</summary>
public static class PipesScenes
{
    public const string Main = SceneNames.PipesMain;
    public const string Missions = "Missions";
    public const string Levels = "Levels";
    /// <summary>
    /// The board's own scene, which NextLevel and PreviousLevel load again for another level.
    /// </summary>
    public const string Game = "Game";
    public const string HowToPlay = "HowToPlay";
    public const string Options = "Options";
    public const string About = "About";
}
