namespace Zumbly.Game.LittleGames.Pipes;

/// <summary>The kinds of pipe piece, by name. A kind has one orientation: an elbow turned four ways is four kinds.</summary>
public sealed class PipesManager : Component
{
    public const string defaultIdentifier = "None";

    public static PipesManager? instance => App.Current.Service<PipesManager>();

    public required IReadOnlyList<Pipe> pipes { get; init; }

    protected override void OnCreate() => Lasting.Claim(this);

    /// <summary>A kind of piece: its name, its two pictures and its open sides.</summary>
    public sealed class Pipe
    {
        public required string identifier { get; init; }

        public Sprite? sprite { get; init; }

        /// <summary>The picture while water reaches it.</summary>
        public Sprite? connectSprite { get; init; }

        public Path leftPath { get; init; } = new();

        public Path topPath { get; init; } = new();

        public Path rightPath { get; init; } = new();

        public Path bottomPath { get; init; } = new();

        /// <summary>One side of a piece.</summary>
        public sealed class Path
        {
            public bool enabled { get; set; }
        }
    }
}

/// <summary>The flood of water through the grid, and the way back from a destination to its source.</summary>
public static class GridUtil
{
    /// <summary>
    /// Spreads from <paramref name="fromIndex"/> through facing open sides, and gives for each cell reached the cell
    /// it was reached from. With <paramref name="fillPath"/> every tile reached shows its connected picture.
    /// </summary>
    public static Dictionary<int, int> FindPath(GridCell?[] gridCells, int fromIndex, int toIndex, int numberOfRows, int numberOfColumns, bool fillPath)
    {
        var hashPath = new Dictionary<int, int>();
        var count = numberOfRows * numberOfColumns;
        if (fromIndex < 0 || fromIndex >= count || toIndex < 0 || toIndex >= count)
        {
            return hashPath;
        }

        var queue = new Queue<int>();
        queue.Enqueue(fromIndex);
        while (queue.Count > 0)
        {
            var index = queue.Dequeue();
            if (gridCells[index]?.pipe is not { } pipe)
            {
                continue;
            }

            if (!fillPath && index == toIndex)
            {
                break;
            }

            var (row, column) = Math.DivRem(index, numberOfColumns);
            Visit(pipe.rightPath.enabled, row, column + 1, static next => next.leftPath.enabled);
            Visit(pipe.leftPath.enabled, row, column - 1, static next => next.rightPath.enabled);
            Visit(pipe.topPath.enabled, row - 1, column, static next => next.bottomPath.enabled);
            Visit(pipe.bottomPath.enabled, row + 1, column, static next => next.topPath.enabled);

            void Visit(bool open, int r, int c, Func<Pipe, bool> facing)
            {
                if (!open || r < 0 || r >= numberOfRows || c < 0 || c >= numberOfColumns)
                {
                    return;
                }

                var neighbour = r * numberOfColumns + c;
                if (gridCells[neighbour]?.pipe is not { } next || !facing(next))
                {
                    return;
                }

                if (fillPath)
                {
                    next.SetConnectSprite();
                }

                if (hashPath.TryAdd(neighbour, index))
                {
                    queue.Enqueue(neighbour);
                }
            }
        }

        return hashPath;
    }

    /// <summary>The cells from source to destination, or none when the flood did not reach it.</summary>
    public static List<int> GetGridPath(Dictionary<int, int> hashPath, int fromIndex, int toIndex)
    {
        var path = new List<int>();
        if (hashPath.Count == 0 && fromIndex != toIndex)
        {
            return path;
        }

        path.Add(toIndex);
        var current = toIndex;
        while (current != fromIndex)
        {
            if (!hashPath.TryGetValue(current, out var previous) || path.Count > hashPath.Count)
            {
                path.Clear();
                break;
            }

            path.Insert(0, current = previous);
        }

        return path;
    }

    public static PipesManager.Pipe? GetPipeByIdentifier(string identifier) =>
        PipesManager.instance?.pipes.FirstOrDefault(pipe => pipe.identifier == identifier);

    public static Sprite? GetPipeSprite(string identifier, PipesManager? manager) =>
        manager?.pipes.FirstOrDefault(pipe => pipe.identifier == identifier)?.sprite;
}
