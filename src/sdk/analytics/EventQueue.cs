namespace Nuvik;

/// <summary>Holds a sink's events until its service is ready, and drops those beyond a limit.</summary>
internal sealed class EventQueue(string sinkName, int limit)
{
    private List<QueuedEvent> _events = [];

    public void Add(string eventName, EventParams? parameters)
    {
        if (_events.Count > limit)
            NuvikLogger.LogWarning($"{sinkName}:LogEvent: QueuedEvents has reached the limit of {limit}");
        else
            _events.Add(new QueuedEvent(eventName, parameters));
    }

    /// <summary>Empties the queue first, so that a sink which is still not ready can queue the events again.</summary>
    public void Replay(Action<string, EventParams?> log)
    {
        var waiting = _events;
        _events = [];

        foreach (var (eventName, parameters) in waiting)
            log(eventName, parameters);
    }
}
