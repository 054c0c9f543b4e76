namespace KerbRush.Content;

/// <summary>Develops photographs on a worker, in the order asked and one at a time, as each takes megabytes.</summary>
internal static class Darkroom
{
    private static readonly Queue<Action> Jobs = [];

    /// <summary>A clear texture that is filled in later.</summary>
    public static Texture Order(Vector2 size, Func<Photograph> compose)
    {
        var picture = new Texture((int)size.X, (int)size.Y) { HasMipmaps = true };
        lock (Jobs)
        {
            Jobs.Enqueue(() => compose().Develop(picture));
            if (Jobs.Count == 1)
                Workers.Run(WorkThroughJobs);
        }

        return picture;
    }

    /// <summary>A job stays queued while it runs, so that an empty queue means no worker.</summary>
    private static void WorkThroughJobs()
    {
        Action? job;
        lock (Jobs)
            job = Jobs.Peek();

        while (job is not null)
        {
            Log.Guard(job);
            lock (Jobs)
            {
                Jobs.Dequeue();
                Jobs.TryPeek(out job);
            }
        }
    }
}
