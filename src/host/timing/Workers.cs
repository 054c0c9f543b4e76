namespace KerbRush.Host;

/// <summary>
/// Background work, counted so that a scripted run can let it finish between frames and replay exactly.
/// </summary>
public static class Workers
{
    private static readonly object Gate = new();
    private static int _busy;

    /// <summary>Runs on another thread. A failure is logged.</summary>
    public static Task Run(Action work, bool isUrgent = false)
    {
        return Run(Guarded, isUrgent);

        bool Guarded()
        {
            Log.Guard(work);
            return true;
        }
    }

    /// <summary>Runs on another thread. A failure is left in the task for the caller.</summary>
    /// <param name="isUrgent">Urgent work gets a thread of its own instead of waiting its turn.</param>
    public static Task<T> Run<T>(Func<T> work, bool isUrgent = false)
    {
        lock (Gate)
            _busy++;

        // Counted down in a continuation, so that whoever finds the workers idle also finds the task completed.
        var task = isUrgent ? Task.Factory.StartNew(work, TaskCreationOptions.LongRunning) : Task.Run(work);
        task.ContinueWith(static _ => Finish(), TaskContinuationOptions.ExecuteSynchronously);
        return task;
    }

    public static void WaitUntilIdle()
    {
        lock (Gate)
        {
            while (_busy > 0)
                Monitor.Wait(Gate);
        }
    }

    private static void Finish()
    {
        lock (Gate)
        {
            if (--_busy == 0)
                Monitor.PulseAll(Gate);
        }
    }
}
