using System.Buffers;
using System.Collections;

namespace Zumbly.Engine.Scenes;

/// <summary>A node's children or components. <see cref="Add(T)"/> lets trees be written as nested initialisers.</summary>
public sealed class Members<T>(Action<T> attach) : IReadOnlyList<T>
    where T : class
{
    public int Count => Items.Count;

    internal List<T> Items { get; } = [];

    public T this[int index] => Items[index];

    public void Add(T item) => attach(item);

    public void Add(IEnumerable<T> items)
    {
        foreach (var item in items)
        {
            attach(item);
        }
    }

    public List<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Visits the present members, even if the visitor adds or removes some.</summary>
    internal void Visit(Action<T> visit)
    {
        var count = Items.Count;
        if (count == 0)
        {
            return;
        }

        var copy = ArrayPool<T>.Shared.Rent(count);
        Items.CopyTo(copy);
        for (var i = 0; i < count; i++)
        {
            visit(copy[i]);
        }

        ArrayPool<T>.Shared.Return(copy, clearArray: true);
    }
}
