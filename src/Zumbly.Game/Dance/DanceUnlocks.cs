namespace Zumbly.Game.Dance;

/// <summary>The two diagonal swipe moves, which are bought for the rest of a calendar day.</summary>
public static class DanceUnlocks
{
    public const string DayKey = "DanceUnLockDay";
    public const int Price = 30;

    public static string StateKey(int move) => "DanceState_" + move;

    /// <summary>Today's day of the year, 1 to 366, in local time.</summary>
    public static int Today(App app) => app.WallClock.GetLocalNow().DayOfYear;

    public static bool IsDiagonal(int move) => move is (int)DanceAction.DanceType.LeftDown or (int)DanceAction.DanceType.RightDown;

    /// <summary>The flag alone, as the free dance reads it: it holds until the pet scene's dance menu clears a past day's.</summary>
    public static bool IsFlagged(App app, int move) => app.Store.GetInt(StateKey(move)) != 0;

    /// <summary>Whether the move is open in the practice scene: bought today.</summary>
    public static bool IsOpenToday(App app, int move) => !IsDiagonal(move) || (app.Store.GetInt(DayKey) == Today(app) && IsFlagged(app, move));

    public static void Unlock(App app, int move)
    {
        app.Store.SetInt(DayKey, Today(app));
        app.Store.SetInt(StateKey(move), 1);
    }

    /// <summary>Locks both again when they were bought on another day.</summary>
    public static void ResetIfAnotherDay(App app)
    {
        if (app.Store.GetInt(DayKey) != Today(app))
        {
            app.Store.SetInt(StateKey((int)DanceAction.DanceType.LeftDown), 0);
            app.Store.SetInt(StateKey((int)DanceAction.DanceType.RightDown), 0);
        }
    }
}
