namespace Nuvik;

/// <summary>An event that waits for its service. The parameters are the caller's own map, not a copy.</summary>
public readonly record struct QueuedEvent(string EventName, EventParams? Params);
