namespace Nuvik;

/// <summary>The start-up events' way of being raised.</summary>
internal static class Subscribers
{
    /// <summary>Raises an event and empties it.</summary>
    public static void RaiseOnce(ref Action? subscribers) => Log.Guard(Interlocked.Exchange(ref subscribers, null));
}
