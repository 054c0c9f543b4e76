using HostLog = KerbRush.Host.Log;

namespace Nuvik;

/// <summary>The SDK's log: the host's, with a tag.</summary>
public static class NuvikLogger
{
    public const string k_Tag = "[SDK]";

    public static void Log(string message) => HostLog.Info($"{k_Tag} {message}");

    public static void LogWarning(string message) => HostLog.Warning($"{k_Tag} {message}");

    public static void LogError(string message) => HostLog.Error($"{k_Tag} {message}");

    /// <summary>A failure that the caller has a way round: the line, with the exception and its stack.</summary>
    public static void LogError(string message, Exception failure) => HostLog.Error($"{k_Tag} {message}", failure);

    public static void LogException(Exception failure) => HostLog.Exception(failure);
}
