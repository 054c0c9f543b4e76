using System.Runtime.InteropServices;
using KerbRush.Content;
using KerbRush.Desktop;

TerminalLog.Attach(LogLevel.Warning);

try
{
    var dataFolder = args switch
    {
        [] => DataFolder.DefaultPath,
        ["--data-dir", var folder] => folder,
        _ =>
            throw new LaunchException($"Unknown option \"{string.Join(' ', args)}\". Usage: KerbRush [--data-dir DIR]"),
    };

    using var window = GameWindow.OpenAsLeft(dataFolder);
    using var runtime = new Runtime(new Surroundings
    {
        DataFolder = dataFolder,
        Display = window,
        Seed = Random.Shared.Next(),
        Reachability = Machine.Reachability,
        OpenLink = Machine.OpenInBrowser,
    });
    using var sound = SoundDevice.Open();
    using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitAndSave);
    using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitAndSave);

    GameContent.Start();
    window.Run(runtime);
    return 0;
}
catch (LaunchException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}

static void QuitAndSave(PosixSignalContext signal)
{
    signal.Cancel = true;
    App.Quit();
}
