/*
 * Listens to the log and writes entries at or above a chosen level to standard error, with colour
 * tags swapped for escape codes or removed.
 */
using System.Text.RegularExpressions;

namespace KerbRush.Host;

/// <summary>Prints the log. Colour tags become terminal colours, or are dropped when there is no terminal.</summary>
public static partial class TerminalLog
{
    private const string Plain = "\e[0m";

    public static void Attach(LogLevel from = LogLevel.Info)
    {
        var useColour = !Console.IsErrorRedirected && Environment.GetEnvironmentVariable("NO_COLOR") is null;
        Log.Written += entry =>
        {
            // Levels compare in the order LogLevel declares them, so Warning drops only Info.
            if (entry.Level >= from)
                Console.Error.WriteLine(Format(entry, useColour));
        };
    }

    internal static string Format(LogEntry entry, bool useColour)
    {
        var text = ColourTag().Replace(entry.Text, tag => useColour ? Escape(tag.Groups["colour"].Value) : "");
        return entry.Level == LogLevel.Info ? text : $"{entry.Level}: {text}";
    }

    /// <summary>
    /// A closing tag captures no colour, so like an unlisted name or a # code it falls through to
    /// the reset.
    /// </summary>
    private static string Escape(string colour) => colour switch
    {
        "red" => "\e[31m",
        "green" => "\e[32m",
        "yellow" => "\e[33m",
        "blue" => "\e[34m",
        "cyan" => "\e[36m",
        _ => Plain,
    };

    [GeneratedRegex("<color=\"?(?<colour>[#\\w]+)\"?>|</color>")]
    private static partial Regex ColourTag();
}
