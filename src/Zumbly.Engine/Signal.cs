namespace Zumbly.Engine;

/// <summary>
/// An event whose subscriptions end with their owners. Raise it by enumerating it:
/// <c>foreach (var handler in signal) handler(...)</c>. Handlers may subscribe and unsubscribe meanwhile.
/// </summary>
public sealed class Signal<THandler>
    where THandler : Delegate
{
    private (Component? Owner, THandler Handler)[] entries = [];

    /// <summary>Subscribes until <paramref name="owner"/> is destroyed; with no owner, until removed.</summary>
    public void Add(Component? owner, THandler handler) =>
        entries = [.. entries.Where(entry => entry.Owner is not { IsDestroyed: true }), (owner, handler)];

    public void Remove(THandler handler) => entries = [.. entries.Where(entry => !entry.Handler.Equals(handler))];

    public Enumerator GetEnumerator() => new(entries);

    public struct Enumerator((Component? Owner, THandler Handler)[] entries)
    {
        private int index = -1;

        public readonly THandler Current => entries[index].Handler;

        public bool MoveNext()
        {
            while (++index < entries.Length)
            {
                if (entries[index].Owner is not { IsDestroyed: true })
                {
                    return true;
                }
            }

            return false;
        }
    }
}
