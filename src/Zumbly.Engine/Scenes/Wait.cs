namespace Zumbly.Engine.Scenes;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal bool IsMet => Subject switch
    {
        Func<bool> condition => condition(),
        Task task => task.IsCompleted,
        Job job => !job.IsPending,
        _ => true,
    };

    private object? Subject { get; init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Seconds that pass whatever the time scale is.</summary>
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Subject = condition };

    /// <summary>Until the task has ended, in success or not.</summary>
    public static Wait For(Task task) => new() { Subject = task };

    /// <summary>Until another routine, a timer or a tween has ended.</summary>
    public static Wait For(Job job) => new() { Subject = job };
}
