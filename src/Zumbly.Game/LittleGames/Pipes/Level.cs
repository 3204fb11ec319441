namespace Zumbly.Game.LittleGames.Pipes;

/// <summary>A level: the piece on each cell, row by row from the top left, and the sources to join to their destinations.</summary>
public sealed class Level
{
    public List<Cell> cells { get; init; } = [];

    public List<Path> paths { get; init; } = [new()];

    /// <summary>One cell of the grid.</summary>
    public sealed class Cell
    {
        /// <summary>The kind of piece on it; a name that no kind has leaves the cell empty.</summary>
        public string pipeIdentifier { get; init; } = PipesManager.defaultIdentifier;

        public bool enableBackground { get; init; } = true;
    }

    /// <summary>A source and its destination, by cell index.</summary>
    public sealed class Path
    {
        public int sourceIndex { get; init; }

        public int destinationIndex { get; init; }
    }
}

/// <summary>A mission: its grid size, the length of a star's band of time, its checkerboard and its levels.</summary>
public sealed class LevelsManager
{
    public required int ID { get; init; }

    /// <summary>The mission's name, by which the missions are ordered.</summary>
    public required string Name { get; init; }

    public Sprite? firstGridCellBackground { get; init; }

    public Sprite? secondGridCellBackground { get; init; }

    public int numberOfCols { get; init; } = 6;

    public int numberOfRows { get; init; } = 8;

    /// <summary>Seconds of each of the four bands of the countdown.</summary>
    public int starsTimePeriod { get; init; } = 20;

    public IReadOnlyList<Level> levels { get; init; } = [];

    /// <summary>The colour of the mission's button and board.</summary>
    public Color Color { get; init; } = Color.White;
}

/// <summary>What the player chose, read by the board, the countdown and the level grid. It lasts for the run.</summary>
public static class Selection
{
    /// <summary>The mission chosen last.</summary>
    public static LevelsManager? Mission
    {
        get => Run.Mission;
        set => Run.Mission = value;
    }

    /// <summary>The level chosen last, from 1.</summary>
    public static int Level
    {
        get => Run.Level;
        set => Run.Level = value;
    }

    private static RunState Run => App.Current.State<RunState>();

    private sealed class RunState
    {
        public LevelsManager? Mission;
        public int Level;
    }
}
