using KerbRush.Playtest;

try
{
    BuildCheck.RequireFresh();
    var options = PlaytestOptions.Parse(args);
    var script = Script.Read(options.ScriptPath);
    TerminalLog.Attach(LogLevel.Warning);

    // As in the game, a signal quits in the ordinary way, which saves; the script then fails at its line.
    using var signals = App.QuitOnSignals();

    bool held;
    using (var playthrough = new Playthrough(options))
        held = new Interpreter(playthrough).Run(script);

    if (Preferences.LastFailureLine is not { } failure)
        return held ? 0 : 1;

    Console.Error.WriteLine(failure);
    return 1;
}
catch (LaunchException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
