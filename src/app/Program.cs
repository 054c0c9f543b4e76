/*
 * Turns the command line into a data folder, plays until the window's run ends, and answers with
 * an exit code. Play joins the window, the runtime and the sound device, and the last save failure
 * is read only after they are disposed. That failure or a LaunchException gives exit code 1.
 */
using KerbRush.Content;
using KerbRush.Desktop;

TerminalLog.Attach(LogLevel.Warning);

try
{
    var dataFolder = args switch
    {
        [] => DataFolder.DefaultPath,
        ["--data-dir", var folder] when !folder.StartsWith("--", StringComparison.Ordinal) => folder,
        _ =>
            throw new LaunchException($"Unknown option \"{string.Join(' ', args)}\". Usage: KerbRush [--data-dir DIR]"),
    };

    Play(dataFolder);

    // The runtime has closed, so this was the very last save.
    if (Preferences.LastFailureLine is not { } failure)
        return 0;

    Console.Error.WriteLine(failure);
    return 1;
}
catch (LaunchException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}

static void Play(string dataFolder)
{
    GameContent.ReadAhead();
    // Disposal runs from the bottom up, so the runtime closes before the window it was given as
    // its display.
    using var window = GameWindow.OpenAsLeft(dataFolder);
    using var runtime = new Runtime(new Surroundings
    {
        DataFolder = dataFolder,
        SaveRules = GameContent.SaveRules,
        Display = window,
        Seed = Random.Shared.Next(),
        Reachability = Machine.Reachability,
        OpenLink = Machine.OpenInBrowser,
    });
    using var sound = SoundDevice.Open();
    using var signals = App.QuitOnSignals();

    GameContent.Start();
    window.Run(runtime);
}
