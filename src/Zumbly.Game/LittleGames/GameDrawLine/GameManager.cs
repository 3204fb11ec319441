/*
 * Runs one level of the line-joining puzzle, from building the board to paying out the win or
 * showing the time-out panel. OnStart picks the mission and level from GameDrawLineData and calls
 * CreateLevel, which must fill gridCells before the pairs and lines that index into it. After that
 * OnFrame drives everything: it counts down first, then turns the pointer into Began, Moved or
 * Release, which share currentLine and previousGridCell. A finished line goes through Join to
 * TestLevel, which advances the shared progress before the next scene reads it.
 */
using System.Globalization;
using Zumbly.Game.Ads;

namespace Zumbly.Game.LittleGames.GameDrawLine;

/// <summary>
/// The draw-lines game: pairs of coloured dots on a grid, to be joined by dragging through neighbouring cells within
/// the time. Crossing another line erases it. Each solved level loads the scene afresh with the next one.
/// </summary>
public sealed class GameManager : Component
{
    private const string BestKey = "GameDrawLineCup";
    /// <summary>
    /// Highest mission index that TestLevel moves on to; after its last level the player starts
    /// again at level 1 of the same mission.
    /// </summary>
    private const int LastMission = 3;

    private readonly List<GridCell> gridCells = [];
    private readonly List<Line> gridLines = [];
    private Line? currentLine;
    private GridCell? currentGridCell;
    private GridCell? previousGridCell;
    /// <summary>
    /// Part of a second not yet counted down, carried from frame to frame.
    /// </summary>
    private float time_add;
    private Mission wantedMission = null!;

    public enum ClickType
    {
        Began,
        Moved,
        Ended,
    }

    public required IReadOnlyList<Mission> Missions { get; init; }

    /// <summary>The colour of each pair, by pair index.</summary>
    public required IReadOnlyList<Color> color_cell { get; init; }

    /// <summary>The grid's area; the cells go in it.</summary>
    public required Widget Contents { get; init; }

    /// <summary>Lies over the cells, in the same place.</summary>
    public required Widget GridLines { get; init; }

    /// <summary>Lies over the lines, in the same place, so that the dots show on top.</summary>
    public required Widget Dots { get; init; }

    public Sprite? CellSprite { get; init; }

    public Sprite? CellBackgroundSprite { get; init; }

    public Sprite? DotSprite { get; init; }

    public Sprite? ConnectSprite { get; init; }

    public Sprite? LineSprite { get; init; }

    public required Picture DraggingElement { get; init; }

    /// <summary>The dragging marker's coloured sparkles ("ColorsEffect"): true plays them, false stops them.</summary>
    public Action<bool>? ColorsEffect { get; init; }

    /// <summary>
    /// Measures the elapsed time that the star rating uses; the countdown in current_time is kept
    /// apart from it.
    /// </summary>
    public required Timer2 timer { get; init; }

    public required AudioSource effectsAudioSource { get; init; }

    public AudioClip? waterBubbleSFX { get; init; }

    public AudioClip? connectedSFX { get; init; }

    /// <summary>Cheers a solved level.</summary>
    public AudioClip? solvedSFX { get; init; }

    /// <summary>Sounds when the time has run out.</summary>
    public AudioClip? timeOutSFX { get; init; }

    public required Label cup1 { get; init; }

    public required Label cup1_over { get; init; }

    public required Label coin { get; init; }

    public required Label coin_over { get; init; }

    public required Label cup2_best { get; init; }

    public required Label cup2_over { get; init; }

    public required Label currentlevel { get; init; }

    /// <summary>The time bar.</summary>
    public required Picture progress { get; init; }

    /// <summary>The time-out panel.</summary>
    public required Node over_obj { get; init; }

    /// <summary>Rates a level played from the level list, whose progress store then keeps its stars.</summary>
    public AwesomeDialog? awesomeDialog { get; init; }

    /// <summary>Steps drawn on this level: each cell that a line enters or is cut back to.</summary>
    public int movements { get; private set; }

    /// <summary>The darkened background shown while the next level loads.</summary>
    public Node? BlackArea { get; init; }

    /// <summary>How long a solved board stays under the darkened background before the next level comes.</summary>
    public float SolvedSeconds { get; init; }

    public float gridCellTopBackgroundAlpha { get; init; } = 0.5f;

    public float gridLineWidthFactor { get; init; } = 0.5f;

    public float cellContentScaleFactor { get; init; } = 0.7f;

    /// <summary>
    /// Opacity of the marker until a line is first begun; from then on Began colours it with
    /// gridCellTopBackgroundAlpha.
    /// </summary>
    public float draggingElementAlpha { get; init; } = 0.47f;

    public float draggingElementScaleFactor { get; init; } = 1;

    /// <summary>
    /// Seconds allowed for the level. It must be above zero, as the time bar divides by it.
    /// </summary>
    public int time_count { get; init; } = 20;

    public int current_time { get; private set; } = 20;

    /// <summary>Whether the countdown runs.</summary>
    public bool is_rune { get; set; } = true;

    /// <summary>
    /// True from CreateLevel until the level is solved or the time runs out. A pause leaves it
    /// alone and clears is_rune instead, so that ResumeRun can carry on.
    /// </summary>
    public bool isRunning { get; private set; }

    public bool clickMoving { get; private set; }

    public bool drawDraggingElement { get; private set; }

    public int numberOfRows { get; private set; }

    public int numberOfColumns { get; private set; }

    public IReadOnlyList<GridCell> GridCells => gridCells;

    public IReadOnlyList<Line> Lines => gridLines;

    /// <summary>
    /// Null when the mission has no level with the wanted number; the board then has cells but no
    /// pairs.
    /// </summary>
    public Level? currentLevel { get; private set; }

    /// <summary>Stops the clocks and the board's touch while the exit question asks; a line being drawn is let go.</summary>
    public void PauseRun()
    {
        is_rune = false;
        timer.IsPaused = true;
        Release();
    }

    public void ResumeRun()
    {
        is_rune = true;
        timer.IsPaused = false;
    }

    /// <summary>Erases every joined line and starts the elapsed time again.</summary>
    public void RefreshGrid()
    {
        // Only the lines and the elapsed timer start over: current_time and movements keep their
        // values, so the countdown goes on from where it was.
        foreach (var line in gridLines)
        {
            line.ClearPath();
        }

        timer.Stop();
        timer.Begin();
    }

    protected override void OnStart()
    {
        // Keeps a mission index beyond the list on the last mission. Missions needs at least one
        // entry, since with none the upper bound is -1 and Math.Clamp throws.
        var mission = Math.Clamp(GameDrawLineData.Current_Big_Level, 0, Missions.Count - 1);
        wantedMission = Missions[mission];
        // TestLevel compares the next level number with this count to see whether the mission is
        // finished.
        GameDrawLineData.Current_Big_Level_Count = wantedMission.levels.Count;
        current_time = time_count;
        var best = Store.GetInt(BestKey, 0, min: 0);
        cup1.Text = cup1_over.Text = Number(GameDrawLineData.Current_Cup);
        cup2_best.Text = cup2_over.Text = Number(best);
        coin.Text = coin_over.Text = Number(GameDrawLineData.Current_Coin);
        currentlevel.Text = "Level " + Number(GameDrawLineData.Wantlevel_id);
        (numberOfRows, numberOfColumns) = (wantedMission.rowsNumber, wantedMission.colsNumber);
        CreateLevel();
    }

    protected override void OnFrame()
    {
        if (!isRunning)
        {
            return;
        }

        // Comes before the input because it may end the level; the check after it then keeps a
        // touch in that same frame from drawing on a finished board.
        CountDown();
        if (!isRunning || !is_rune)
        {
            return;
        }

        // At most one of the three is handled in a frame. A drag counts only once Began has set
        // clickMoving, so one that started outside the cells draws nothing.
        if (Input.Pressed)
        {
            Click(ClickType.Began);
        }
        else if (Input.Released)
        {
            Click(ClickType.Ended);
        }
        else if (Input.Held && clickMoving)
        {
            Click(ClickType.Moved);
        }

        DraggingElement.Active = drawDraggingElement;
        if (drawDraggingElement)
        {
            DraggingElement.Offset = ((Widget)DraggingElement.Parent!).FromScreen(Input.Pointer);
        }
    }

    private void CountDown()
    {
        if (!is_rune)
        {
            return;
        }

        time_add += Time.Delta;
        // A long frame can hold several seconds: with 2.3 gathered, two ticks are taken and 0.3
        // stays for later. The isRunning test ends the loop once the time is up, so the time-out
        // steps run once.
        while (time_add >= 1 && isRunning)
        {
            time_add -= 1;
            current_time--;
            // The cast avoids integer division, which would give 0 for any value below time_count;
            // 5 of 20 seconds fills 0.25.
            progress.Fill = (float)current_time / time_count;
            if (current_time <= 0)
            {
                is_rune = false;
                timer.Stop();
                isRunning = false;
                Release();
                coin_over.Text = Number(GameDrawLineData.Current_Coin);
                over_obj.Active = true;
                effectsAudioSource.PlayOneShot(timeOutSFX);
                if (MobileAdsManager.Instance is { IsVideoReady: true } ads)
                {
                    ads.ShowVidnetNonRewardedAd();
                }
            }
        }
    }

    private void CreateLevel()
    {
        Contents.DestroyChildren();
        GridLines.DestroyChildren();
        Dots.DestroyChildren();
        gridCells.Clear();
        gridLines.Clear();
        BuildGrid();
        // Level numbers start at 1 and list positions at 0. A number outside the list gives null
        // rather than an exception.
        currentLevel = wantedMission.levels.ElementAtOrDefault(GameDrawLineData.Wantlevel_id - 1);
        if (currentLevel is not null)
        {
            SetUpPairs(currentLevel);
        }

        timer.Begin();
        isRunning = true;
    }

    private void BuildGrid()
    {
        var area = Contents.ActualSize;
        // The cells stretch to fill the area, so they are not square unless its proportions match
        // the rows and columns.
        var (w, h) = (area.X / numberOfColumns, area.Y / numberOfRows);
        for (var i = 0; i < numberOfRows; i++)
        {
            for (var j = 0; j < numberOfColumns; j++)
            {
                // Must match the position in gridCells, because dots, paths and neighbours are all
                // looked up by it. With 5 columns, row 2 and column 3 give 13.
                var k = j + i * numberOfColumns;
                // Offsets run from the middle of the area to the middle of the cell, with y
                // upwards. In an area 500 wide with 5 columns, w is 100 and column 0 lies at -250
                // + 0 + 50 = -200.
                var node = Contents.AddChild(new Picture("GridCell-" + Number(k + 1), CellSprite)
                {
                    Tag = "GridCell",
                    Size = new(w, h),
                    Offset = new(-area.X / 2 + w * j + w / 2, area.Y / 2 - h * i - h / 2),
                });
                // Stays hidden until Join tints it in the colour of a finished line.
                var background = node.AddChild(new Picture("background", CellBackgroundSprite) { Anchor = Anchor.Fill, Size = new(-4), Active = false });
                var cell = node.Add(new GridCell(k) { background = background });
                cell.DefineAdjacents(i, j, numberOfRows, numberOfColumns);
                gridCells.Add(cell);
            }
        }
    }

    private void SetUpPairs(Level level)
    {
        var cellSize = ((Widget)gridCells[0].Node).Size;
        // Takes the shorter side so that a dot fits a cell that is not square: at 100 by 80 with
        // the factor 0.7 it measures 56.
        var dotSize = cellContentScaleFactor * MathF.Min(cellSize.X, cellSize.Y);
        for (var p = 0; p < level.dotsPairs.Count; p++)
        {
            var pair = level.dotsPairs[p];
            // Colours repeat when there are more pairs than colours: with 6 colours, pair index 6
            // gets colour 0 again. The list must not be empty, or the remainder divides by zero.
            var color = color_cell[p % color_cell.Count];
            var first = MakeDot(pair.firstDot, pair.secondDot, p, color, "-FirstElement", dotSize, level.showPairsNumber);
            var second = MakeDot(pair.secondDot, pair.firstDot, p, color, "-SecondElement", dotSize, level.showPairsNumber);
            var lineNode = GridLines.AddChild(new Widget($"Line {pair.firstDot}-{pair.secondDot}") { Tag = "GridLine" });
            // The line's index p is also its place in gridLines, and the cells store it as
            // gridLineIndex; adding lines in another order would break that lookup.
            var line = lineNode.Add(new Line(p, gridCells) { lineTexture = LineSprite, Dots = (first, second), ShowJoined = ShowJoined });
            line.SetWidth(dotSize * gridLineWidthFactor);
            line.SetColor(color);
            gridLines.Add(line);
        }

        DraggingElement.Size = new(dotSize * draggingElementScaleFactor);
        DraggingElement.Color = wantedMission.missionColor.WithAlpha(draggingElementAlpha);
        DraggingElement.Active = false;
        ColorsEffect?.Invoke(false);
    }

    private Picture MakeDot(int at, int partner, int pair, Color color, string suffix, float size, bool showNumber)
    {
        // Both end cells know their line and their partner from the start, so a drag may begin at
        // either dot: for the pair 3 and 7, cell 7 has target 3 and cell 3 has target 7.
        var cell = gridCells[at];
        (cell.isEmpty, cell.gridLineIndex, cell.elementPairIndex, cell.topBackgroundColor, cell.tragetIndex) = (false, pair, pair, color, partner);
        var dot = Dots.AddChild(new Picture("Pair" + Number(pair + 1) + suffix, DotSprite) { Size = new(size), Color = color, Offset = CentreOf(cell) });
        // Gives the number the opposite colour of its dot: (0.9, 0.2, 0.1) becomes (0.1, 0.8,
        // 0.9).
        var inverse = new Color(1 - color.R, 1 - color.G, 1 - color.B);
        dot.AddChild(new Label("Number", showNumber ? Number(pair + 1) : "") { FontSize = size * 0.5f, Size = new(size), Color = inverse });
        return dot;
    }

    private void ShowJoined(Picture dot, bool joined) => dot.Sprite = joined ? ConnectSprite ?? DotSprite : DotSprite;

    private void Click(ClickType type)
    {
        currentGridCell = CellUnderPointer();
        switch (type)
        {
            case ClickType.Began:
                Began();
                break;
            case ClickType.Moved:
                Moved();
                break;
            default:
                Release();
                break;
        }
    }

    private void Began()
    {
        if (currentGridCell is not { } cell)
        {
            return;
        }

        previousGridCell = cell;
        clickMoving = drawDraggingElement = true;
        // Negative means that the cell belongs to no line.
        var line = cell.gridLineIndex >= 0 ? gridLines[cell.gridLineIndex] : null;
        // An unused dot starts its line. A cell already in use erases the line through it instead,
        // even a joined one, and leaves currentLine null, so the rest of that drag draws nothing.
        if (!cell.isEmpty && !cell.currentlyUsed && line is not null)
        {
            currentLine = line;
            DraggingElement.Color = cell.topBackgroundColor.WithAlpha(gridCellTopBackgroundAlpha);
            cell.currentlyUsed = true;
            line.path.Add(cell.index);
            line.AddPoint(CentreOf(cell));
        }
        else if (cell.currentlyUsed && line is not null)
        {
            line.ClearPath();
        }

        ColorsEffect?.Invoke(true);
    }

    private void Moved()
    {
        // A line grows only into a neighbour of its last cell. When a quick drag skips cells,
        // previousGridCell stays put and nothing is drawn until the pointer reaches one of its
        // neighbours.
        if (currentLine is not { } line || currentGridCell is not { } cell || previousGridCell is not { } previous
            || cell == previous || !previous.OneOfAdjacents(cell.index))
        {
            return;
        }

        if (cell.currentlyUsed)
        {
            // Going back over the line's own path cuts it back to this cell, and drawing goes on
            // from there.
            if (cell.gridLineIndex == line.index)
            {
                movements++;
                line.RemoveElements(cell.index);
                previousGridCell = cell;
                return;
            }

            gridLines[cell.gridLineIndex].ClearPath();
        }

        // The path has at least one cell here, since Began adds the starting dot when it sets
        // currentLine.
        var start = gridCells[line.path[0]];
        // An empty cell joins the line and takes over its target. A cell with a dot is entered
        // only if it is the partner of the starting dot; other dots block the way.
        if (cell.isEmpty)
        {
            (cell.currentlyUsed, cell.gridLineIndex, cell.tragetIndex) = (true, line.index, previous.tragetIndex);
        }
        else if (cell.index == start.tragetIndex)
        {
            cell.currentlyUsed = true;
        }
        else
        {
            return;
        }

        movements++;
        cell.topBackgroundColor = previous.topBackgroundColor;
        line.path.Add(cell.index);
        line.AddPoint(CentreOf(cell));
        // Join ends the drag and clears previousGridCell, so the method returns before setting it
        // again.
        if (cell.index == start.tragetIndex)
        {
            Join(line);
            return;
        }

        effectsAudioSource.PlayOneShot(waterBubbleSFX);
        previousGridCell = cell;
    }

    private void Join(Line line)
    {
        // Set before TestLevel, which looks for lines without this flag.
        line.completedLine = true;
        ShowJoined(line.Dots.First, true);
        ShowJoined(line.Dots.Second, true);
        foreach (var index in line.path)
        {
            if (gridCells[index].background is { } background)
            {
                background.Color = line.color.WithAlpha(gridCellTopBackgroundAlpha);
                background.Active = true;
            }
        }

        effectsAudioSource.PlayOneShot(connectedSFX);
        // Release erases only a current line that is not completed, so both this null and the flag
        // above keep the joined line on the board.
        currentLine = null;
        Release();
        TestLevel();
    }

    /// <summary>
    /// Ends a drag for whatever reason: finger lifted, line joined, pause or time-out. It may also
    /// be called when nothing is being drawn.
    /// </summary>
    private void Release()
    {
        drawDraggingElement = clickMoving = false;
        DraggingElement.Active = false;
        ColorsEffect?.Invoke(false);
        if (currentLine is { completedLine: false } unfinished)
        {
            unfinished.ClearPath();
        }

        (currentLine, currentGridCell, previousGridCell) = (null, null, null);
    }

    private void TestLevel()
    {
        // The level is solved when every pair is joined; cells may stay empty. A board without
        // lines never counts as solved.
        if (gridLines.Count == 0 || gridLines.Exists(line => !line.completedLine))
        {
            return;
        }

        timer.Stop();
        isRunning = false;
        // Kept because the shared number moves on next and may wrap to 1, while RecordWin needs
        // the level just played.
        var solved = GameDrawLineData.Wantlevel_id;
        GameDrawLineData.Wantlevel_id++;
        GameDrawLineData.Current_Cup++;
        if (Store.GetInt(BestKey, 0, min: 0) < GameDrawLineData.Current_Cup)
        {
            Store.SetInt(BestKey, GameDrawLineData.Current_Cup);
        }

        // Pays by mission index plus one, from 1 coin in mission 0 to 4 in mission 3. It must come
        // before the mission advances below, or the last level would pay the next mission's rate.
        GameDrawLineData.Current_Coin += GameDrawLineData.Current_Big_Level + 1;
        // In a mission of 15 levels, solving level 15 makes the number 16, so play goes on at
        // level 1 of the next mission.
        if (GameDrawLineData.Wantlevel_id > GameDrawLineData.Current_Big_Level_Count)
        {
            GameDrawLineData.Wantlevel_id = 1;
            GameDrawLineData.Current_Big_Level = Math.Min(LastMission, GameDrawLineData.Current_Big_Level + 1);
        }

        // The counters go up while the solved board is still in view.
        cup1.Text = Number(GameDrawLineData.Current_Cup);
        cup2_best.Text = Number(Math.Max(GameDrawLineData.Current_Cup, Store.GetInt(BestKey, 0, min: 0)));
        coin.Text = Number(GameDrawLineData.Current_Coin);
        BlackArea?.Active = true;
        effectsAudioSource.PlayOneShot(solvedSFX);
        // Needs both the progress store and the dialog; if either is missing, the next level loads
        // by itself.
        if (DataManager.instance is { } store && awesomeDialog is not null)
        {
            // From the level list: the stars are kept and shown, and the dialog's buttons go on.
            var grid = numberOfRows * numberOfColumns;
            store.RecordWin(wantedMission.ID, solved, StarsRating.GetLevelStarsRating(timer.timeInSeconds, movements, grid));
            awesomeDialog.starsNumber = StarsRating.GetAwesomeDialogStarsRating(timer.timeInSeconds, movements, grid);
            awesomeDialog.Show();
            return;
        }

        // The new scene's OnStart reads the level and mission already advanced above.
        After(SolvedSeconds, () => App.Scenes.LoadInBackground(SceneNames.DrawLine));
    }

    /// <summary>
    /// Null when the pointer is off the board, which Began and Moved ignore.
    /// </summary>
    private GridCell? CellUnderPointer()
    {
        foreach (var cell in gridCells)
        {
            if (((Widget)cell.Node).Contains(Input.Pointer))
            {
                return cell;
            }
        }

        return null;
    }

    /// <summary>
    /// Works for dots and line points too, because their layers lie exactly over the cells.
    /// </summary>
    private static Vector2 CentreOf(GridCell cell) => ((Widget)cell.Node).Offset;

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
