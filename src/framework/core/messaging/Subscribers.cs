namespace Brenn;

/// <summary>The callbacks of one event, in the order they subscribed: the one body under the event bus and the
/// game's static events. Every change makes a new array, by compare and swap, so callbacks may subscribe from any
/// thread, and may come or go while the event is being delivered.</summary>
public sealed class Subscribers<T> where T : Delegate
{
    private T[] _callbacks = [];

    /// <summary>The callbacks as they stand, to be called in order.</summary>
    public ReadOnlySpan<T> Current => Volatile.Read(ref _callbacks);

    /// <summary>A callback subscribed twice is called twice.</summary>
    public void Add(T? callback)
    {
        if (callback is not null)
            Change(callbacks => [.. callbacks, callback]);
    }

    /// <summary>Ends the earliest subscription of an equal callback: one of the same receiver and operation.</summary>
    public void Remove(T? callback)
    {
        if (callback is not null)
            Change(callbacks => Without(callbacks, Array.IndexOf(callbacks, callback)));
    }

    private static T[] Without(T[] callbacks, int index) =>
        index < 0 ? callbacks : [.. callbacks[..index], .. callbacks[(index + 1)..]];

    private void Change(Func<T[], T[]> change)
    {
        var seen = Volatile.Read(ref _callbacks);
        while (true)
        {
            var found = Interlocked.CompareExchange(ref _callbacks, change(seen), seen);
            if (ReferenceEquals(found, seen))
                return;

            seen = found;
        }
    }
}
