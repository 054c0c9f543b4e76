using System.Runtime.InteropServices;
using KerbRush.Playtest;

try
{
    var options = PlaytestOptions.Parse(args);
    var script = Script.Read(options.ScriptPath);
    TerminalLog.Attach(LogLevel.Warning);

    // As in the game, a signal quits in the ordinary way, which saves; the script then fails at its line.
    using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitAndSave);
    using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitAndSave);

    bool held;
    using (var playthrough = new Playthrough(options))
        held = new Interpreter(playthrough).Run(script);

    if (Preferences.LastFailure is not { } failure)
        return held ? 0 : 1;

    Console.Error.WriteLine($"The last progress could not be saved: {failure}");
    return 1;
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
