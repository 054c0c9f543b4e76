namespace KerbRush.Host;

/// <summary>The running components that want one callback, in order of priority and then of creation.</summary>
internal sealed class CallbackList(Callbacks callback)
{
    private readonly List<Component> _components = [];
    private bool _untidy;
    private int _depth;

    public bool IsEmpty => _components.Count == 0;

    public void Add(Component component)
    {
        if ((component.Listed & callback) != 0)
            return;

        component.Listed |= callback;
        _components.Add(component);
        _untidy = true;
    }

    public void AddIfOverridden(Component component)
    {
        if ((component.Kind.Overridden & callback) != 0)
            Add(component);
    }

    /// <summary>Calls those that were listed when it began. Newcomers wait for the next call.</summary>
    public void CallAll()
    {
        if (_untidy && _depth == 0)
            Tidy();

        _depth++;
        for (int i = 0, count = _components.Count; i < count; i++)
        {
            if (_components[i].IsRunning)
                _components[i].Call(callback);
            else
                _untidy = true;
        }

        _depth--;
    }

    /// <summary>Empties the list into another, in calling order.</summary>
    public void MoveTo(List<Component> batch)
    {
        Tidy();
        foreach (var component in _components)
            component.Listed &= ~callback;

        batch.AddRange(_components);
        Clear();
    }

    /// <summary>Lets go of components that have stopped, and puts the rest in order.</summary>
    public void Tidy()
    {
        if (_depth > 0)
            return;

        var kept = 0;
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsRunning)
                _components[kept++] = _components[i];
            else
                _components[i].Listed &= ~callback;
        }

        _components.RemoveRange(kept, _components.Count - kept);
        _components.Sort(static (a, b) => (a.Kind.Priority, a.Serial).CompareTo((b.Kind.Priority, b.Serial)));
        _untidy = false;
    }

    public void Clear() => _components.Clear();
}
