using System.Collections;

namespace Brenn;

/// <summary>A list that may change while it is walked: leavers are skipped, newcomers wait for the next walk.</summary>
internal sealed class TickList<T>(int capacity = 0) : IEnumerable<T> where T : class
{
    // A removal only empties its entry, so that the indices of a walk in progress stay right.
    private readonly List<T?> _entries = new(capacity);
    private int _walks;
    private bool _hasGaps;

    public bool IsEmpty => _entries.Count == 0;

    public void Add(T item) => _entries.Add(item);

    public bool Remove(T item)
    {
        var index = _entries.IndexOf(item);
        if (index >= 0)
            RemoveAt(index);

        return index >= 0;
    }

    public void Clear()
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
            RemoveAt(i);
    }

    public void Walk<TArgument>(Action<T, TArgument> visit, TArgument argument, bool newestFirst = false)
    {
        _walks++;
        try
        {
            for (int i = 0, count = _entries.Count; i < count; i++)
            {
                if (_entries[newestFirst ? count - 1 - i : i] is { } item)
                    visit(item, argument);
            }
        }
        finally
        {
            if (--_walks == 0 && _hasGaps)
            {
                _entries.RemoveAll(static entry => entry is null);
                _hasGaps = false;
            }
        }
    }

    public IEnumerator<T> GetEnumerator() => _entries.OfType<T>().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void RemoveAt(int index)
    {
        if (_walks == 0)
        {
            _entries.RemoveAt(index);
            return;
        }

        _entries[index] = null;
        _hasGaps = true;
    }
}
