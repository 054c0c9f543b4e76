using System.Collections.Concurrent;

namespace KerbRush.Testing;

/// <summary>The real host without a window, on a clock that the test steps, keeping what is logged.</summary>
public sealed class TestHost : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly TempFolder? _ownFolder;
    private readonly Runtime _runtime;

    /// <param name="dataFolder">Give two hosts in turn the same one to test a restart.</param>
    /// <param name="adjust">Changes the surroundings: another seed, date or network.</param>
    public TestHost(string? dataFolder = null, Func<Surroundings, Surroundings>? adjust = null)
    {
        _ownFolder = dataFolder is null ? new TempFolder() : null;
        var surroundings = new Surroundings
        {
            DataFolder = dataFolder ?? _ownFolder!.Path,
            StartDate = new DateTime(2030, 6, 15, 12, 0, 0, DateTimeKind.Local),
            OpenLink = OpenedLinks.Add,
        };

        Log.Written += _log.Enqueue;
        _runtime = new Runtime(adjust?.Invoke(surroundings) ?? surroundings);
    }

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>The text of every log entry so far.</summary>
    public string[] Lines => [.. _log.Select(entry => entry.Text)];

    /// <summary>Every log entry so far, with its level.</summary>
    public LogEntry[] Entries => [.. _log];

    /// <summary>The text of every exception so far: what a callback threw, not what was merely reported.</summary>
    public string[] Exceptions =>
        [.. _log.Where(entry => entry.Level == LogLevel.Exception).Select(entry => entry.Text)];

    /// <summary>The text of every error and exception so far.</summary>
    public string[] Errors => [.. _log.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Text)];

    /// <summary>Adds a component on a new live object.</summary>
    public T Add<T>(Action<T>? setUp = null)
        where T : Component, new() => SceneObject.Create(typeof(T).Name).Add(setUp);

    public void Step(int frames = 1, double secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Workers.WaitUntilIdle();
            _runtime.Tick(secondsEach);
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>
    /// Steps until something holds, and fails when it still does not after that much of the host's time.
    /// </summary>
    public void RunUntil(Func<bool> condition, double withinSeconds = 30)
    {
        for (var passed = 0.0; !condition(); passed += FrameSeconds)
        {
            if (passed > withinSeconds)
                throw new TimeoutException($"Still waiting after {withinSeconds} s. {string.Join('\n', Errors)}");

            Step();
        }
    }

    /// <summary>Like <see cref="RunUntil"/>, but at about real speed, for answers that come from outside.</summary>
    public void AwaitOutside(Func<bool> condition, double withinSeconds = 60) => RunUntil(
        () =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
            return condition();
        },
        withinSeconds);

    /// <summary>The bytes that the main thread allocates over some frames.</summary>
    public long BytesAllocatedOver(int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public void Dispose()
    {
        _runtime.Dispose();
        Workers.WaitUntilIdle();
        Log.Written -= _log.Enqueue;
        _ownFolder?.Dispose();
    }
}
