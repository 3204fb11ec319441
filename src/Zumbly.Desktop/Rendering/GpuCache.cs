namespace Zumbly.Desktop.Rendering;

/// <summary>Keeps a graphics-card copy of each thing that is drawn, and frees those that no longer are.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private const int SweepEveryFrames = 120;

    private readonly Dictionary<TKey, (TValue Value, bool IsUsed)> entries = [];
    private int frames;

    public TValue this[TKey key]
    {
        get
        {
            var value = entries.TryGetValue(key, out var entry) ? entry.Value : create(key);
            entries[key] = (value, true);
            return value;
        }
    }

    public void EndFrame()
    {
        if (++frames % SweepEveryFrames == 0)
        {
            Sweep();
        }
    }

    /// <summary>Frees what was not drawn since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, (value, isUsed)) in entries)
        {
            if (isUsed)
            {
                entries[key] = (value, false);
            }
            else
            {
                value.Dispose();
                entries.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        Sweep();
        Sweep();
    }
}
