namespace Nuvik;

/// <summary>Runs actions posted from any thread on the main thread, once a frame, in the order they came.</summary>
public sealed class MainThreadExecutor : ComponentSingleton<MainThreadExecutor>
{
    private static readonly List<Action> adEventsQueue = [];
    private static volatile bool adEventsQueueEmpty = true;

    /// <summary>Posts an action. One bound to no object (a static method group) is skipped: post a lambda.</summary>
    public static void Execute(Action? action)
    {
        if (action is null)
            return;

        lock (adEventsQueue)
        {
            adEventsQueue.Add(action);
            adEventsQueueEmpty = false;
        }
    }

    /// <summary>Posts the raising of an event, with all its listeners.</summary>
    public static void Invoke(Action? listeners)
    {
        if (listeners is not null)
            Execute(() => listeners());
    }

    public void DrainQueue()
    {
        if (adEventsQueueEmpty)
            return;

        foreach (var action in TakeAll())
        {
            if (action.Target is not null)
                Log.Guard(action);
        }
    }

    protected override void OnFrame() => DrainQueue();

    protected override void UnregisterInstance() => TakeAll();

    private static Action[] TakeAll()
    {
        lock (adEventsQueue)
        {
            Action[] batch = [.. adEventsQueue];
            adEventsQueue.Clear();
            adEventsQueueEmpty = true;
            return batch;
        }
    }
}
