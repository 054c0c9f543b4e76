/*
 * Takes components from activation to their end. RefreshRunning enlists a component when it begins
 * to run, first among the unstarted; StartNewcomers then has StartOnce enlist it again, this time
 * in the frame lists. Changes to a whole tree go through a batch: rent it, fill it, and pass it to
 * RunBatch, which also returns it to the pool. Destruction is queued by DestroyLater and carried
 * out by DestroyDue.
 */
namespace KerbRush.Host;

/// <summary>Decides when components are created, started, called and destroyed.</summary>
internal static class Lifecycle
{
    public static readonly CallbackList PhysicsStep = new(Callbacks.PhysicsStep);
    public static readonly CallbackList Frame = new(Callbacks.Frame);
    public static readonly CallbackList LateFrame = new(Callbacks.LateFrame);
    public static readonly CallbackList BackgroundFrame = new(Callbacks.BackgroundFrame);
    public static readonly CallbackList AppPaused = new(Callbacks.AppPaused);
    public static readonly CallbackList AppFocused = new(Callbacks.AppFocused);
    public static readonly CallbackList AppQuit = new(Callbacks.AppQuit);

    private static readonly CallbackList Unstarted = new(Callbacks.Started);
    private static readonly CallbackList[] FrameLists = [PhysicsStep, Frame, LateFrame, BackgroundFrame];
    private static readonly CallbackList[] AppLists = [AppPaused, AppFocused, AppQuit];
    private static readonly List<(SceneItem Item, double Due)> Doomed = [];
    private static readonly Stack<List<Component>> SpareBatches = [];
    private static long _serial;

    public static long NextSerial() => ++_serial;

    /// <summary>
    /// App callbacks can arrive before OnStarted, frame callbacks cannot. Enlisting twice does no
    /// harm, as a list ignores a component whose Listed flag is already set.
    /// </summary>
    public static void Enlist(Component component, bool started)
    {
        foreach (var list in AppLists)
            list.AddIfOverridden(component);

        if (!started)
        {
            Unstarted.Add(component);
            return;
        }

        foreach (var list in FrameLists)
            list.AddIfOverridden(component);
    }

    /// <summary>Callbacks switch other objects on and off, so batches nest; they are pooled to spare garbage.</summary>
    public static List<Component> RentBatch() => SpareBatches.TryPop(out var batch) ? batch : [];

    /// <summary>Creates, enables or disables each component in turn: by priority, then in the order given.</summary>
    public static void RunBatch(List<Component> batch)
    {
        // An insertion sort, because it is stable and nearly every priority is 0.
        for (var i = 1; i < batch.Count; i++)
        {
            // Only a strictly greater priority moves, so equals keep their order: 0a, -1, 0b
            // becomes -1, 0a, 0b.
            for (var j = i; j > 0 && batch[j - 1].Kind.Priority > batch[j].Kind.Priority; j--)
                (batch[j - 1], batch[j]) = (batch[j], batch[j - 1]);
        }

        // RefreshRunning looks at the state afresh, so a component that an earlier callback
        // switched off or destroyed is not enabled by mistake.
        foreach (var component in batch)
            component.RefreshRunning();

        Return(batch);
    }

    public static void StartNewcomers()
    {
        // OnStarted may bring in more components, which are started in this same call.
        while (!Unstarted.IsEmpty)
        {
            var batch = RentBatch();
            Unstarted.MoveTo(batch);
            foreach (var component in batch)
            {
                // An earlier OnStarted in the batch may have stopped this one. It stays unstarted
                // and is enlisted again when next enabled.
                if (component.IsRunning)
                    component.StartOnce();
            }

            Return(batch);
        }
    }

    public static void DestroyLater(SceneItem item, float delay) => Doomed.Add((item, Clock.ExactTime + delay));

    public static void DestroyDue()
    {
        var kept = 0;
        // Count is read on each turn because a farewell may queue more items, which this pass then
        // reaches too. With dues 1, 5 and 2 at time 3, the 5 moves to index 0 and the other two
        // places are cut.
        for (var i = 0; i < Doomed.Count; i++)
        {
            var (item, due) = Doomed[i];
            if (due <= Clock.ExactTime)
                item.DestroyNow();
            else if (!item.IsDestroyed)
                Doomed[kept++] = (item, due);
        }

        Doomed.RemoveRange(kept, Doomed.Count - kept);
    }

    /// <summary>Lists that are seldom called would otherwise hold on to the components of scenes long gone.</summary>
    public static void ForgetStopped()
    {
        BackgroundFrame.Tidy();
        foreach (var list in AppLists)
            list.Tidy();
    }

    public static void Reset()
    {
        foreach (var list in FrameLists.Concat(AppLists).Append(Unstarted))
            list.Clear();

        Doomed.Clear();
    }

    /// <summary>
    /// Emptied before it is pooled, so that a spare list keeps no component in memory.
    /// </summary>
    private static void Return(List<Component> batch)
    {
        batch.Clear();
        SpareBatches.Push(batch);
    }
}
