/*
 * Keeps distinct items in insertion order for an owner-supplied action to visit.
 */
namespace Brenn;

/// <summary>An ordered set of things that their owner ticks.</summary>
public sealed class TickContainer<T>
{
    private readonly List<T> _ticks = [];

    public void Add(T tick)
    {
        if (!_ticks.Contains(tick))
            _ticks.Add(tick);
    }

    public void Remove(T tick) => _ticks.Remove(tick);

    public void Execute(Action<T>? action)
    {
        // Count is reread each pass, so items the action adds run too.
        for (var i = 0; i < _ticks.Count; i++)
            action?.Invoke(_ticks[i]);
    }

    public IReadOnlyList<T> GetTicks() => _ticks.AsReadOnly();
}
