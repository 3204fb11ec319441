using System.Collections.Concurrent;
using System.Reflection;

namespace Zumbly.Art.Sculpting;

/// <summary>Keeps immutable art that is slow to make for as long as the process runs.</summary>
public static class Once
{
    private static readonly ConcurrentDictionary<(MethodInfo, object?), Lazy<object>> Made = [];

    /// <summary>The result of the first call from this place in the code. Whatever <paramref name="make"/> depends on goes in <paramref name="key"/>.</summary>
    public static T Make<T>(Func<T> make, object? key = null)
        where T : class => (T)Made.GetOrAdd((make.Method, key), _ => new(make)).Value;
}
