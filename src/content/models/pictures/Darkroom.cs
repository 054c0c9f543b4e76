namespace KerbRush.Content;

/// <summary>Develops pictures on a worker, in the order asked and one at a time, as each takes megabytes.</summary>
internal sealed class Darkroom
{
    private readonly Queue<Action> _jobs = [];

    /// <summary>A texture that is filled in later. Until then it is clear, or shows the sketch.</summary>
    public Texture Order(Vector2 size, Action<Texture> develop, Action<Texture>? sketch = null)
    {
        var picture = new Texture((int)size.X, (int)size.Y) { HasMipmaps = true };
        sketch?.Invoke(picture);
        lock (_jobs)
        {
            _jobs.Enqueue(() => develop(picture));
            if (_jobs.Count == 1)
                Workers.Run(WorkThroughJobs, isUrgent: true);
        }

        return picture;
    }

    /// <summary>A job stays queued while it runs, so that an empty queue means no worker.</summary>
    private void WorkThroughJobs()
    {
        Action? job;
        lock (_jobs)
            job = _jobs.Peek();

        while (job is not null)
        {
            Log.Guard(job);
            lock (_jobs)
            {
                _jobs.Dequeue();
                _jobs.TryPeek(out job);
            }
        }
    }
}
