/*
 * Posting queues a job and starts a drain loop only if none is running; the flag changes under the
 * queue's lock, so no job is left behind as the loop ends.
 */
namespace KerbRush.Platform;

/// <summary>Runs jobs off the main thread, one at a time, in the order they were posted.</summary>
internal sealed class SerialWorker
{
    private readonly Queue<Action> _jobs = new();
    private volatile bool _isRunning;

    public void Post(Action job)
    {
        lock (_jobs)
        {
            _jobs.Enqueue(job);
            if (_isRunning)
                return;

            _isRunning = true;
        }

        Workers.Run(RunAll);
    }

    public void WaitUntilIdle(TimeSpan limit) => SpinWait.SpinUntil(() => !_isRunning, limit);

    private void RunAll()
    {
        while (TakeNext() is { } job)
        {
            try
            {
                job();
            }
            catch (Exception failure)
            {
                // An escaping exception would end the loop with the flag still set, and later
                // posts would start nothing.
                Log.Exception(failure);
            }
        }
    }

    private Action? TakeNext()
    {
        lock (_jobs)
        {
            _isRunning = _jobs.TryDequeue(out var job);
            return job;
        }
    }
}
