namespace Brenn;

// The queue through which any thread hands work to the main one.
public partial class LoopManager
{
    private readonly List<Action> _toMainThreads = [];
    private readonly List<Action> _localToMainThreads = [];
    private volatile bool _isToMainThreadQueueEmpty = true;

    /// <summary>Runs the action after the ticks of a coming frame. Safe from any thread.</summary>
    public void RunOnMainThreadImpl(Action action)
    {
        lock (_toMainThreads)
        {
            _toMainThreads.Add(action);
            _isToMainThreadQueueEmpty = false;
        }
    }

    /// <summary>Wraps an action so that calling it, from any thread, queues it.</summary>
    public Action ToMainThreadImpl(Action? action)
    {
        if (action is null)
            return static () => { };

        return () => RunOnMainThreadImpl(action);
    }

    /// <inheritdoc cref="ToMainThreadImpl(Action?)"/>
    public Action<T> ToMainThreadImpl<T>(Action<T>? action)
    {
        if (action is null)
            return static _ => { };

        return value => RunOnMainThreadImpl(() => action(value));
    }

    private void RunQueuedActions()
    {
        if (_isToMainThreadQueueEmpty)
            return;

        lock (_toMainThreads)
        {
            _localToMainThreads.AddRange(_toMainThreads);
            _toMainThreads.Clear();
            _isToMainThreadQueueEmpty = true;
        }

        foreach (var action in _localToMainThreads)
            Log.Guard(action, this);

        _localToMainThreads.Clear();
    }
}
