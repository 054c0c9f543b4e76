using System.Globalization;
using System.Text.Json;
using HostLog = KerbRush.Host.Log;

namespace Brenn;

/// <summary>The framework's log. Its colour tells the level, and warnings and errors take the host's channels of
/// the same name, so that a terminal showing only those still shows the framework's.</summary>
public static class Logg
{
    private const string Prefix = "[Brenn] ";

    private static readonly Colour WarningYellow = Colour.Hex(0xFFEB04);
    private static volatile bool _isEnabled = true;

    public static void SetLogEnabled(bool isEnabled) => _isEnabled = isEnabled;

    /// <summary>A line without a colour is white.</summary>
    public static void Log(object? value, Colour colour = default, bool isLog = true)
    {
        if (Writes(isLog))
            HostLog.Info($"{Prefix}{value}".Color(colour));
    }

    public static void LogWarning(string text, bool isLog = true)
    {
        if (Writes(isLog))
            HostLog.Warning($"{Prefix}{text}".Color(WarningYellow));
    }

    public static void LogError(string text, bool isLog = true)
    {
        if (Writes(isLog))
            HostLog.Error($"{Prefix}Error {text}".Color(Colour.Red));
    }

    /// <summary>The error, with the exception that caused it and its stack beneath.</summary>
    public static void LogError(string text, Exception exception, bool isLog = true)
    {
        if (Writes(isLog))
            HostLog.Error($"{Prefix}Error {text}".Color(Colour.Red), exception);
    }

    public static void LogException(Exception exception, bool isLog = true)
    {
        if (Writes(isLog))
            HostLog.Error($"{Prefix}Exception {exception.Message}".Color(Colour.Red));
    }

    public static void LogFormat(string format, bool isLog = true, params object?[] values)
    {
        if (Writes(isLog))
            Log(Describe(() => string.Format(CultureInfo.InvariantCulture, format, values)), Colour.Green);
    }

    public static void LogFormatTime(string format, bool isLog = true, params object?[] values) =>
        LogFormat(format, isLog, values);

    public static void LogSerializeObject(object? value, bool isLog = true)
    {
        if (Writes(isLog))
            HostLog.Info(Prefix + Describe(() => JsonSerializer.Serialize(value, JsonFormats.Compact)));
    }

    public static void CheckNullRef(bool isMissing, string name, bool isLog = true)
    {
        if (isMissing && Writes(isLog))
            LogError($"Null Reference: {name}");
    }

    public static void StartTest(PerforInfo info) => info.StartTest();

    public static void StopTest(PerforInfo info) => info.StopTest();

    private static bool Writes(bool isLog) => _isEnabled && isLog;

    /// <summary>A bad format or an unwritable value must not fail the caller, who only wanted a log line.</summary>
    private static string Describe(Func<string> makeText)
    {
        try
        {
            return makeText();
        }
        catch (Exception exception)
        {
            return $"Exception {exception.Message}";
        }
    }
}
