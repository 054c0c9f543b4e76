namespace KerbRush.Platform;

/// <summary>Records the exceptions that the game's own code did not catch.</summary>
public interface ICrashReports : IDisposable
{
    /// <summary>Reports every uncaught exception as fatal, from now until the service is disposed.</summary>
    void ReportUncaughtAsFatal();
}
