using KerbRush.Playtest;

try
{
    var options = PlaytestOptions.Parse(args);
    var script = Script.Read(options.ScriptPath);
    TerminalLog.Attach(LogLevel.Warning);

    using var playthrough = new Playthrough(options);
    return new Interpreter(playthrough).Run(script) ? 0 : 1;
}
catch (LaunchException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
