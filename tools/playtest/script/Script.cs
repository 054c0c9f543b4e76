/*
 * Turns the text of a script into numbered lists of words. Read opens the file and reports file
 * errors as a LaunchException, while Parse does the cutting and drops lines that have no words
 * left.
 */
using System.Text.RegularExpressions;

namespace KerbRush.Playtest;

/// <summary>One line of a script, cut into words. A quoted text is one word, and keeps its quotes.</summary>
internal sealed record ScriptLine(int Number, string[] Words)
{
    public override string ToString() => $"line {Number}: {string.Join(' ', Words)}";
}

/// <summary>Reads scripts.</summary>
internal static partial class Script
{
    public static ScriptLine[] Read(string path)
    {
        try
        {
            // File.ReadLines reads lazily, but Parse builds its whole array before returning, so
            // errors midway through the file are caught here too.
            return Parse(File.ReadLines(path));
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            throw new LaunchException($"The script cannot be read: {exception.Message}", exception);
        }
    }

    public static ScriptLine[] Parse(IEnumerable<string> lines) =>
        [.. lines.Select((text, index) => new ScriptLine(index + 1, Words(text))).Where(line => line.Words.Length > 0)];

    private static string[] Words(string text) =>
        [.. Word().Matches(text).Select(match => match.Value).TakeWhile(word => word != "#")];

    /// <summary>
    /// The quoted form is tried first, so spaces and # inside quotes belong to the word. Elsewhere
    /// # is a match of its own: "wait 5#note" gives wait, 5, # and note, and Words stops at the #.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|#|[^\\s#]+")]
    private static partial Regex Word();
}
