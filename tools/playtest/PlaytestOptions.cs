using System.Globalization;

namespace KerbRush.Playtest;

/// <summary>What the command line asks for.</summary>
internal sealed record PlaytestOptions(string ScriptPath)
{
    private const string Usage =
        "playtest SCRIPT [--window] [--every-frame] [--size WxH] [--data-dir DIR] [--seed N] [--date yyyy-MM-dd] [--sound FILE.wav]";

    public bool HasWindow { get; private init; }

    /// <summary>
    /// Whether the window draws every frame, as it does for a player, and not only while measuring: slower, but the
    /// scale of the 3D picture then follows the frames before a measurement as it would in play.
    /// </summary>
    public bool DrawsEveryFrame { get; private init; }

    public (int Width, int Height) Size { get; private init; } = (Screen.DefaultWidth, Screen.DefaultHeight);

    public string? DataFolder { get; private init; }

    public int Seed { get; private init; } = 1;

    public DateTime Date { get; private init; } = DateTime.Today;

    public string? SoundPath { get; private init; }

    public static PlaytestOptions Parse(IEnumerable<string> arguments)
    {
        var words = new Queue<string>(arguments);
        var options = new PlaytestOptions("");
        while (words.TryDequeue(out var word))
        {
            try
            {
                options = options.With(word, () => ValueAfter(word, words.Dequeue()));
            }
            catch (Exception exception)
                when (exception is FormatException or OverflowException or InvalidOperationException)
            {
                throw Misuse($"{word} needs a valid value");
            }
        }

        return options.ScriptPath == "" ? throw Misuse("No script was given") : options;
    }

    private static LaunchException Misuse(string problem) => new($"{problem}. Usage: {Usage}");

    /// <summary>A value never looks like an option, so that a forgotten one is not taken for a name.</summary>
    private static string ValueAfter(string option, string value) =>
        value.StartsWith("--", StringComparison.Ordinal) ? throw Misuse($"{option} needs a value, not {value}") : value;

    private static (int, int) ParseSize(string text) =>
        Array.ConvertAll(text.Split('x'), int.Parse) is [> 0 and var width, > 0 and var height]
            ? (width, height)
            : throw new FormatException();

    private PlaytestOptions With(string word, Func<string> next) => word switch
    {
        "--window" => this with { HasWindow = true },
        "--every-frame" => this with { HasWindow = true, DrawsEveryFrame = true },
        "--size" => this with { Size = ParseSize(next()) },
        "--data-dir" => this with { DataFolder = next() },
        "--seed" => this with { Seed = int.Parse(next(), CultureInfo.InvariantCulture) },
        "--date" => this with { Date = DateTime.ParseExact(next(), "yyyy-MM-dd", CultureInfo.InvariantCulture) },
        "--sound" => this with { SoundPath = next() },
        _ when !word.StartsWith('-') && ScriptPath == "" => this with { ScriptPath = word },
        _ => throw Misuse($"Unknown option {word}"),
    };
}
