using System.Collections.Concurrent;
using System.Reflection;

namespace Zumbly.Art.Sculpting;

/// <summary>
/// Keeps immutable art that is slow to make while scenes use it. What the last two scenes to be built have not asked
/// for is let go as the next is built (<see cref="Age"/>), so that memory does not grow with every place visited; a
/// later visit makes it again.
/// </summary>
public static class Once
{
    /// <summary>Scenes that may pass without asking for a thing before it is let go.</summary>
    private const int KeptForScenes = 2;

    private static readonly ConcurrentDictionary<(MethodInfo, object?), Entry> Made = [];
    private static int age;

    /// <summary>The result of the first call from this place in the code. Whatever <paramref name="make"/> depends on goes in <paramref name="key"/>.</summary>
    public static T Make<T>(Func<T> make, object? key = null)
        where T : class
    {
        var entry = Made.GetOrAdd((make.Method, key), _ => new(new(make)));
        entry.LastAsked = Volatile.Read(ref age);
        return (T)entry.Value.Value;
    }

    /// <summary>Marks the opening of a scene, and lets go of what has not been asked for in a while.</summary>
    public static void Age()
    {
        var now = Interlocked.Increment(ref age);
        foreach (var (key, entry) in Made)
        {
            if (entry.LastAsked < now - KeptForScenes)
            {
                Made.TryRemove(key, out _);
            }
        }
    }

    private sealed class Entry(Lazy<object> value)
    {
        public Lazy<object> Value => value;

        public int LastAsked { get; set; }
    }
}
