using Zumbly.Game.LittleGames.Pipes;

namespace Zumbly.Content.LittleGames.Pipes;

/// <summary>
/// The pipe pieces and the four missions, made by a seeded generator. Each path is a winding walk from a tank to a
/// flower through cells that no other walk uses; its pieces are then turned at random, and the other cells get
/// stray pieces, so turning the walk's pieces back solves the level.
/// </summary>
public static class PipesLevels
{
    public const int LevelsPerMission = 24;

    private const int Left = 1, Top = 2, Right = 4, Bottom = 8;

    /// <summary>Columns, rows, paths (early and from level 13), the shortest and longest walk, and the colour.</summary>
    private static readonly (int Columns, int Rows, int Paths, int LaterPaths, int Shortest, int Longest, Color Color)[] Plans =
    [
        (4, 5, 1, 1, 4, 7, Theme.Green),
        (5, 6, 1, 2, 5, 9, Theme.Blue),
        (6, 7, 2, 2, 5, 10, Theme.Orange),
        (6, 8, 2, 3, 5, 10, Theme.Purple),
    ];

    /// <summary>Every kind of piece: the fifteen ways to open one to four sides.</summary>
    public static IReadOnlyList<PipesManager.Pipe> Kinds { get; } = Enumerable.Range(1, 15).Select(Kind).ToList();

    public static IReadOnlyList<LevelsManager> Missions { get; } = Enumerable.Range(0, Plans.Length).Select(Make).ToList();

    // Without it the missions could be made lazily in the middle of generating a mission's levels for the
    // solutions, which asks for those same levels again while they are being made.
    static PipesLevels()
    {
    }

    /// <summary>For each level of a mission, the taps on each cell that solve it.</summary>
    public static IReadOnlyList<int[]> Solutions(int mission) => Once.Make(() => Generate(mission).Select(level => level.Taps).ToList(), ("pipes", mission));

    /// <summary>The name of the kind open on the sides of <paramref name="mask"/>.</summary>
    public static string Identifier(int mask) =>
        "Pipe" + ((mask & Left) != 0 ? "L" : "") + ((mask & Top) != 0 ? "T" : "") + ((mask & Right) != 0 ? "R" : "") + ((mask & Bottom) != 0 ? "B" : "");

    /// <summary>The sides after a quarter turn clockwise: left comes from the bottom, top from the left, and so on.</summary>
    public static int Clockwise(int mask) => ((mask << 1) | (mask >> 3)) & 15;

    private static PipesManager.Pipe Kind(int mask)
    {
        var (left, top, right, bottom) = ((mask & Left) != 0, (mask & Top) != 0, (mask & Right) != 0, (mask & Bottom) != 0);
        return new()
        {
            identifier = Identifier(mask),
            sprite = PipeArt.Piece(left, top, right, bottom, full: false),
            connectSprite = PipeArt.Piece(left, top, right, bottom, full: true),
            leftPath = new() { enabled = left },
            topPath = new() { enabled = top },
            rightPath = new() { enabled = right },
            bottomPath = new() { enabled = bottom },
        };
    }

    private static LevelsManager Make(int mission)
    {
        var plan = Plans[mission];
        return new()
        {
            ID = mission + 1,
            Name = "Mission-" + (mission + 1).ToString("00", System.Globalization.CultureInfo.InvariantCulture),
            numberOfCols = plan.Columns,
            numberOfRows = plan.Rows,
            starsTimePeriod = 20,
            firstGridCellBackground = PipeArt.LightCell,
            secondGridCellBackground = PipeArt.DarkCell,
            Color = plan.Color,
            levels = Generate(mission).Select(level => level.Level).ToList(),
        };
    }

    private static List<(Level Level, int[] Taps)> Generate(int mission) => Once.Make(() =>
    {
        var plan = Plans[mission];
        var dice = new Random(9173 + mission * 131);
        var levels = new List<(Level, int[])>();
        while (levels.Count < LevelsPerMission)
        {
            var paths = levels.Count >= 12 ? plan.LaterPaths : plan.Paths;

            // Later levels of a mission take longer walks.
            var longest = plan.Shortest + (plan.Longest - plan.Shortest) * (levels.Count + 12) / (LevelsPerMission + 12);
            if (TryLevel(dice, plan.Columns, plan.Rows, paths, plan.Shortest, Math.Max(longest, plan.Shortest + 1)) is { } level)
            {
                levels.Add(level);
            }
        }

        return levels;
    }, ("pipes-levels", mission));

    private static (Level, int[])? TryLevel(Random dice, int columns, int rows, int pathCount, int shortest, int longest)
    {
        var count = columns * rows;
        var solved = new int[count];
        var walks = new List<List<int>>();
        for (var p = 0; p < pathCount; p++)
        {
            var free = Enumerable.Range(0, count).Where(cell => solved[cell] == 0).ToList();
            if (free.Count == 0 || Walk(dice, columns, rows, solved, free[dice.Next(free.Count)], dice.Next(shortest, longest + 1)) is not { } walk
                || walk.Count < shortest || Distance(columns, walk[0], walk[^1]) < 2)
            {
                return null;
            }

            for (var i = 0; i < walk.Count; i++)
            {
                solved[walk[i]] = (i > 0 ? Towards(columns, walk[i], walk[i - 1]) : 0) | (i < walk.Count - 1 ? Towards(columns, walk[i], walk[i + 1]) : 0);
            }

            walks.Add(walk);
        }

        var start = new int[count];
        var taps = new int[count];
        var ends = walks.SelectMany(walk => new[] { walk[0], walk[^1] }).ToHashSet();
        for (var cell = 0; cell < count; cell++)
        {
            if (ends.Contains(cell))
            {
                start[cell] = solved[cell];
                continue;
            }

            // Cells off every walk get a stray straight, bend or tee.
            var mask = solved[cell] != 0 ? solved[cell] : dice.Next(10) switch { < 4 => Left | Right, < 8 => Left | Top, _ => Left | Top | Right };
            var turns = dice.Next(4);
            start[cell] = mask;
            for (var t = 0; t < turns; t++)
            {
                start[cell] = Clockwise(start[cell]);
            }

            taps[cell] = solved[cell] != 0 ? (4 - turns) % 4 : 0;
        }

        var level = new Level
        {
            cells = start.Select(mask => new Level.Cell { pipeIdentifier = mask == 0 ? PipesManager.defaultIdentifier : Identifier(mask) }).ToList(),
            paths = walks.Select(walk => new Level.Path { sourceIndex = walk[0], destinationIndex = walk[^1] }).ToList(),
        };
        return walks.TrueForAll(walk => Reaches(start, columns, rows, walk[0], walk[^1])) ? null : (level, taps);
    }

    private static List<int>? Walk(Random dice, int columns, int rows, int[] used, int from, int length)
    {
        var path = new List<int> { from };
        var heading = dice.Next(4);
        Span<int> options = stackalloc int[4];
        while (path.Count < length)
        {
            var (row, column) = Math.DivRem(path[^1], columns);
            var found = 0;
            for (var direction = 0; direction < 4; direction++)
            {
                var (r, c) = Step(row, column, direction);
                if (r >= 0 && r < rows && c >= 0 && c < columns && used[r * columns + c] == 0 && !path.Contains(r * columns + c))
                {
                    options[found++] = direction;
                }
            }

            if (found == 0)
            {
                break;
            }

            // Straight on half the time, otherwise any way: runs with bends in them.
            if (!options[..found].Contains(heading) || dice.NextDouble() < 0.5)
            {
                heading = options[dice.Next(found)];
            }

            var (nextRow, nextColumn) = Step(row, column, heading);
            path.Add(nextRow * columns + nextColumn);
        }

        return path;
    }

    private static (int Row, int Column) Step(int row, int column, int direction) =>
        direction switch { 0 => (row, column + 1), 1 => (row + 1, column), 2 => (row, column - 1), _ => (row - 1, column) };

    /// <summary>The side of cell <paramref name="from"/> that faces its neighbour <paramref name="to"/>.</summary>
    private static int Towards(int columns, int from, int to) => (to - from) switch
    {
        1 => Right,
        -1 => Left,
        var d when d == columns => Bottom,
        _ => Top,
    };

    /// <summary>Whether water from one cell reaches another through facing open sides.</summary>
    private static bool Reaches(int[] masks, int columns, int rows, int from, int to)
    {
        var seen = new bool[masks.Length];
        var queue = new Queue<int>([from]);
        seen[from] = true;
        while (queue.TryDequeue(out var cell))
        {
            if (cell == to)
            {
                return true;
            }

            var (row, column) = Math.DivRem(cell, columns);
            foreach (var (side, facing, r, c) in (ReadOnlySpan<(int, int, int, int)>)[(Right, Left, row, column + 1), (Left, Right, row, column - 1), (Top, Bottom, row - 1, column), (Bottom, Top, row + 1, column)])
            {
                if ((masks[cell] & side) != 0 && r >= 0 && r < rows && c >= 0 && c < columns && (masks[r * columns + c] & facing) != 0 && !seen[r * columns + c])
                {
                    seen[r * columns + c] = true;
                    queue.Enqueue(r * columns + c);
                }
            }
        }

        return false;
    }

    private static int Distance(int columns, int a, int b) => Math.Abs(a / columns - b / columns) + Math.Abs(a % columns - b % columns);
}
