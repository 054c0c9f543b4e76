namespace KerbRush.Content;

/// <summary>Develops pictures on workers, in the order asked, a few at a time, as each takes megabytes.</summary>
/// <param name="benches">How many pictures may be developed at once.</param>
internal sealed class Darkroom(int benches = 1)
{
    private readonly Queue<Action> _jobs = [];
    private readonly HashSet<Texture> _developing = [];
    private int _working;

    /// <summary>Whether the picture is still to be finished. One that this room never took is not.</summary>
    public bool IsDeveloping(Texture picture)
    {
        lock (_jobs)
            return _developing.Contains(picture);
    }

    /// <summary>A texture that is filled in later. Until then it is clear, or shows the sketch.</summary>
    public Texture Order(Vector2 size, Action<Texture> develop, Action<Texture>? sketch = null)
    {
        var picture = new Texture((int)size.X, (int)size.Y) { HasMipmaps = true };
        sketch?.Invoke(picture);
        lock (_jobs)
        {
            _developing.Add(picture);
            _jobs.Enqueue(() =>
            {
                Log.Guard(() => develop(picture));
                lock (_jobs)
                    _developing.Remove(picture);
            });

            if (_working < benches)
            {
                _working++;
                Workers.Run(WorkThroughJobs, isUrgent: true);
            }
        }

        return picture;
    }

    private void WorkThroughJobs()
    {
        while (true)
        {
            Action? job;
            lock (_jobs)
            {
                if (!_jobs.TryDequeue(out job))
                {
                    _working--;
                    return;
                }
            }

            job();
        }
    }
}
