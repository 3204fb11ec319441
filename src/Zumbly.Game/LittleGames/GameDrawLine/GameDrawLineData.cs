namespace Zumbly.Game.LittleGames.GameDrawLine;

/// <summary>Where the player is in the draw-lines game, for the run of the app. Every level is a fresh scene.</summary>
public static class GameDrawLineData
{
    /// <summary>The mission being played, 0 to 3.</summary>
    public static ref int Current_Big_Level => ref Run.BigLevel;

    public static ref int Current_Big_Level_Count => ref Run.BigLevelCount;

    /// <summary>The level of the mission to play next, from 1.</summary>
    public static ref int Wantlevel_id => ref Run.LevelId;

    /// <summary>Levels solved in this run.</summary>
    public static ref int Current_Cup => ref Run.Cup;

    /// <summary>Coins earned and not yet paid.</summary>
    public static ref int Current_Coin => ref Run.Coin;

    private static RunState Run => App.Current.State<RunState>();

    private sealed class RunState
    {
        public int BigLevel;
        public int BigLevelCount;
        public int LevelId = 1;
        public int Cup;
        public int Coin;
    }
}

/// <summary>A mission: a grid size, a colour and its levels.</summary>
public sealed record Mission(int ID, string missionTitle, int rowsNumber, int colsNumber, Color missionColor, IReadOnlyList<Level> levels)
{
    public bool isLocked { get; init; }
}

/// <summary>A level: pairs of dots to join.</summary>
public sealed record Level(IReadOnlyList<Level.DotsPair> dotsPairs)
{
    public bool showPairsNumber { get; init; } = true;

    /// <summary>The two cells of a pair, by index: row × columns + column, row 0 at the top.</summary>
    public sealed record DotsPair(int firstDot, int secondDot);
}
