using System.Collections.Concurrent;
using KerbRush.Content;
using KerbRush.Desktop;

namespace KerbRush.Playtest;

/// <summary>One launch of the real game, on a clock that is stepped as fast as the machine goes.</summary>
internal sealed class Playthrough : IDisposable
{
    public const int FramesPerSecond = 60;

    private static readonly TimeSpan Noon = TimeSpan.FromHours(12);

    private readonly ConcurrentQueue<string> _thrown = new();
    private readonly DirectoryInfo? _temporaryFolder;
    private readonly SoundRecording? _recording;
    private readonly Runtime _runtime;

    public Playthrough(PlaytestOptions options)
    {
        Seed = options.Seed;
        Log.Written += NoteIfThrown;
        GameContent.ReadAhead();
        Window = options.HasWindow ? GameWindow.Open(options.Size.Width, options.Size.Height) : null;
        Census.Window = Window;
        Display = Window is null ? null : new SparingDisplay(Window, isSparing: !options.DrawsEveryFrame);
        _recording = options.SoundPath is null ? null : new SoundRecording(options.SoundPath);
        _temporaryFolder = options.DataFolder is null ? Directory.CreateTempSubdirectory("kerb-rush-") : null;
        _runtime = new Runtime(new Surroundings
        {
            DataFolder = options.DataFolder ?? _temporaryFolder!.FullName,
            SaveRules = GameContent.SaveRules,
            Display = Display,
            Seed = options.Seed,
            StartDate = options.Date + Noon,
        });

        Screen.Resize(options.Size.Width, options.Size.Height);
        GameContent.Start();
    }

    public int Seed { get; }

    public GameWindow? Window { get; }

    public SparingDisplay? Display { get; }

    /// <summary>Works the keys before each frame, while something is driving.</summary>
    public Action? Driver { get; set; }

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * FramesPerSecond);

    public void Run(double seconds)
    {
        for (var frame = 0; frame < FramesIn(seconds); frame++)
            Step();
    }

    public void Step()
    {
        PrepareFrame();
        RunFrame();
    }

    /// <summary>What the tool does between frames, and a measurement leaves out.</summary>
    public void PrepareFrame()
    {
        // Background work takes no game time here, whatever the machine's speed, so that a run replays exactly.
        Workers.WaitUntilIdle();
        if (Layering.Clash() is { } clash)
            throw new ScriptFailure(clash);

        _recording?.RecordFrame();
        Driver?.Invoke();
    }

    public void RunFrame()
    {
        Window?.ReadInput(feedsGame: false);
        _runtime.Tick(1.0 / FramesPerSecond);
        FailIfThrown();

        if (App.IsQuitRequested)
            throw new ScriptFailure("the game quit");
    }

    /// <summary>Without a window there is nothing to see, so the same script can serve both ways.</summary>
    public void SavePicture(string path)
    {
        if (Window is null)
            return;

        Workers.WaitUntilIdle();
        SafeFile.Write(path, Screen.Capture().ToPng());
    }

    public void Quit()
    {
        _runtime.Dispose();
        FailIfThrown();
    }

    public void Dispose()
    {
        _runtime.Dispose();
        Workers.WaitUntilIdle();
        _recording?.Dispose();
        Window?.Dispose();
        _temporaryFolder?.Delete(recursive: true);
    }

    private void NoteIfThrown(LogEntry entry)
    {
        if (entry.Exception is not null)
            _thrown.Enqueue(entry.Text.Split('\n')[0]);
    }

    private void FailIfThrown()
    {
        if (_thrown.TryPeek(out var first))
            throw new ScriptFailure($"a callback threw: {first}");
    }
}
