using System.Text.Json.Nodes;

namespace KerbRush.Platform;

/// <summary>Crash reports kept in a journal, one for each distinct failure of a launch.</summary>
public sealed class LocalCrashReports(Journal journal) : ICrashReports
{
    private const int MaxReportsPerLaunch = 100;

    private readonly HashSet<string> _reported = [];

    public void ReportUncaughtAsFatal()
    {
        Dispose();
        Log.Written += OnLogged;
        AppDomain.CurrentDomain.UnhandledException += OnProcessFailed;
    }

    public void Dispose()
    {
        Log.Written -= OnLogged;
        AppDomain.CurrentDomain.UnhandledException -= OnProcessFailed;
    }

    private void OnLogged(LogEntry entry)
    {
        if (entry.Level != LogLevel.Exception)
            return;

        var details = entry.Text;

        // A callback that throws once usually throws on every frame.
        lock (_reported)
        {
            if (_reported.Count >= MaxReportsPerLaunch || !_reported.Add(details))
                return;
        }

        journal.Append(Report(details));
    }

    private void OnProcessFailed(object sender, UnhandledExceptionEventArgs failure) =>
        journal.AppendNow(Report(failure.ExceptionObject.ToString()));

    private static JsonObject Report(string? details) =>
        new() { ["fatal"] = true, ["version"] = App.Version, ["exception"] = details };
}
