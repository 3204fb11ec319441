using Zumbly.Game.LittleGames.GameDrawLine;

namespace Zumbly.Content.LittleGames.DrawLine;

/// <summary>
/// The draw-lines missions, made by a seeded generator. Each pair is the two ends of a winding walk through cells
/// that no other walk uses, so the walks together are a solution, and the two ends of a pair never touch.
/// </summary>
public static class DrawLineLevels
{
    public const int LevelsPerMission = 15;

    /// <summary>Grid size, pairs, the shortest and longest walk, and the colour of each mission.</summary>
    private static readonly (int Size, int Pairs, int Shortest, int Longest, Color Color)[] Plans =
    [
        (5, 3, 3, 6, Theme.Green),
        (6, 4, 3, 7, Theme.Blue),
        (7, 5, 4, 8, Theme.Orange),
        (8, 6, 4, 9, Theme.Purple),
    ];

    public static IReadOnlyList<Mission> Missions { get; } = Plans.Select(Make).ToList();

    /// <summary>For each mission and level, the walks from which its pairs were taken.</summary>
    public static IReadOnlyList<IReadOnlyList<IReadOnlyList<int>>> Solutions(int mission) => Once.Make(() => Generate(mission).Select(level => level.Paths).ToList(), mission);

    private static Mission Make((int Size, int Pairs, int Shortest, int Longest, Color Color) plan, int mission) =>
        new(mission + 1, "", plan.Size, plan.Size, plan.Color, Generate(mission).Select(level => level.Level).ToList()) { isLocked = mission > 0 };

    private static List<(Level Level, IReadOnlyList<int>[] Paths)> Generate(int mission)
    {
        var plan = Plans[mission];
        var dice = new Random(4721 + mission * 97);
        var levels = new List<(Level, IReadOnlyList<int>[])>();
        while (levels.Count < LevelsPerMission)
        {
            if (TryLevel(dice, plan.Size, plan.Pairs + (levels.Count >= 10 ? 1 : 0), plan.Shortest, plan.Longest) is { } paths)
            {
                levels.Add((new(paths.Select(path => new Level.DotsPair(path[0], path[^1])).ToList()), paths));
            }
        }

        return levels;
    }

    private static IReadOnlyList<int>[]? TryLevel(Random dice, int size, int pairs, int shortest, int longest)
    {
        var used = new bool[size * size];
        var paths = new IReadOnlyList<int>[pairs];
        for (var p = 0; p < pairs; p++)
        {
            var free = Enumerable.Range(0, used.Length).Where(cell => !used[cell]).ToList();
            if (free.Count == 0 || Walk(dice, size, used, free[dice.Next(free.Count)], dice.Next(shortest, longest + 1)) is not { } path
                || path.Count < shortest || Distance(size, path[0], path[^1]) < 2)
            {
                return null;
            }

            path.ForEach(cell => used[cell] = true);
            paths[p] = path;
        }

        return paths;
    }

    private static List<int>? Walk(Random dice, int size, bool[] used, int start, int length)
    {
        var path = new List<int> { start };
        var heading = dice.Next(4);
        while (path.Count < length)
        {
            var (row, column) = Math.DivRem(path[^1], size);
            var options = new List<int>(4);
            for (var turn = 0; turn < 4; turn++)
            {
                var direction = (heading + turn) % 4;
                var (r, c) = direction switch { 0 => (row, column + 1), 1 => (row + 1, column), 2 => (row, column - 1), _ => (row - 1, column) };
                if (r >= 0 && r < size && c >= 0 && c < size && !used[r * size + c] && !path.Contains(r * size + c))
                {
                    options.Add(direction);
                }
            }

            if (options.Count == 0)
            {
                break;
            }

            // Mostly straight on, sometimes a turn: walks that read as lines, not knots.
            heading = options.Contains(heading) && dice.NextDouble() < 0.55 ? heading : options[dice.Next(options.Count)];
            var (nextRow, nextColumn) = heading switch { 0 => (row, column + 1), 1 => (row + 1, column), 2 => (row, column - 1), _ => (row - 1, column) };
            path.Add(nextRow * size + nextColumn);
        }

        return path;
    }

    private static int Distance(int size, int a, int b) => Math.Abs(a / size - b / size) + Math.Abs(a % size - b % size);
}
