/*
 * Alters a save folder in one of many ways and checks that the next launch recovers. Each case in
 * a table changes the main file, the backup beside it or the path that saving needs, and tells how
 * many coins the following launch must start with. The one theory builds a sound main file and
 * backup through two launches, applies the damage, launches twice more and compares the folder
 * with a snapshot taken in between. Link targets written by the cases live in a second, static
 * folder, which must come through unchanged.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace KerbRush.Host.Tests;

/// <summary>Saves that a hand, a crash or another program has spoiled, and the launch that meets them.</summary>
public sealed class HostileFileTests : IDisposable
{
    /// <summary>What the backup holds; the main file holds <see cref="Newest"/>.</summary>
    private const int Older = 100;

    private const int Newest = 120;

    /// <summary>
    /// Lies behind a link and holds 999, a sum that no other file has, so a launch that followed
    /// the link would show 999 instead of 100.
    /// </summary>
    private const string Valid = """{"int": {"Coin": 999}}""";

    /// <summary>
    /// Names must differ, or ToDictionary throws. A case without a number expects the backup's 100.
    /// An escaped NUL is legal JSON, so that main file is still read and gives its own 7. Some
    /// numbers lie just past a limit: 2147483648 is int.MaxValue + 1, and 1e39 exceeds the largest
    /// float, about 3.4e38. The huge file is sound JSON followed by 17 &lt;&lt; 20 spaces, so only
    /// its size can rule it out.
    /// </summary>
    private static readonly Dictionary<string, Hostile> Cases = new Hostile[]
    {
        new("truncated", main => Cut(main), Older),
        new("empty", main => Write(main, "")),
        new("NUL bytes", main => File.WriteAllBytes(main, new byte[64])),
        new("NUL inside a text", main => Write(main, "{\"text\": {\"PlayerName\": \"A\0da\"}}")),
        new("an escaped NUL", main => Write(main, """{"text": {"PlayerName": "A\u0000da"}, "int": {"Coin": 7}}"""), 7),
        new("with a byte-order mark", main => File.WriteAllBytes(main, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(main)]),
            Newest),
        new("not an object", main => Write(main, "[1, 2]")),
        new("unknown kind", main => Write(main, """{"inu": {"Coin": 2}}""")),
        new("a key twice", main => Write(main, """{"int": {"Coin": 2}, "text": {"Coin": "2"}}""")),
        new("text as coins", main => Write(main, """{"int": {"Coin": "abc"}}""")),
        new("coins past an int", main => Write(main, """{"int": {"Coin": 2147483648}}""")),
        new("coins in exponent", main => Write(main, """{"int": {"Coin": 1e10}}""")),
        new("coins past a double", main => Write(main, """{"int": {"Coin": 1e400}}""")),
        new("a fraction of a coin", main => Write(main, """{"int": {"Coin": 1.5}}""")),
        new("null coins", main => Write(main, """{"int": {"Coin": null}}""")),
        new("true coins", main => Write(main, """{"int": {"Coin": true}}""")),
        new("a list of coins", main => Write(main, """{"int": {"Coin": []}}""")),
        new("an object of coins", main => Write(main, """{"int": {"Coin": {}}}""")),
        new("a number as a car list", main => Write(main, """{"int": {"Coin": 3}, "text": {"UnlockedCarIDs": 5}}""")),
        new("an infinite bar", main => Write(main, """{"float": {"Exp": 1e39}}""")),
        new("too long a text", main => Write(main, $$$"""{"text": {"PlayerName": "{{{new string('x', 70_000)}}}"}}""")),
        new("huge", main => Write(main, "{\"int\": {\"Coin\": 5}}" + new string(' ', 17 << 20))),
        new("a link to a save outside", main => Link(main, Outside(Valid))),
        new("a link to /dev/zero", main => Link(main, "/dev/zero")),
        new("a link to nowhere", main => Link(main, "/nowhere/at/all")),
        new("a pipe", MakePipe),
        new("a folder", main => Replace(main, () => Directory.CreateDirectory(main))),
        new("a folder as the backup", main => Replace(main + ".bak", () => Directory.CreateDirectory(main + ".bak")),
            Newest),
        new("a pipe as the backup", main => MakePipe(main + ".bak"), Newest),
        new("a folder in the way of saving", main => Directory.CreateDirectory(main + ".new"), Newest),
        new("a link in the way of saving", main => Link(main + ".new", Outside("keep")), Newest),
        new("both damaged", main =>
        {
            // The two texts differ, so the check on what was kept can tell the main file from the
            // backup.
            Write(main, "{");
            Write(main + ".bak", "}");
        }, 0),
    }.ToDictionary(hostile => hostile.Name);

    private readonly TempFolder _folder = new();

    /// <summary>
    /// Static because the cases are built without a test instance; Dispose clears it, so the next
    /// case starts with no outside folder.
    /// </summary>
    private static TempFolder? _outside;

    public static TheoryData<string> Names => [.. Cases.Keys];

    private string SavePath => _folder.PathOf(Preferences.FileName);

    public void Dispose()
    {
        _folder.Dispose();
        _outside?.Dispose();
        _outside = null;
    }

    /// <summary>
    /// Whatever was in the way is set aside and kept, the launch takes the newest readable progress, and the
    /// session's saves reach the disk; nothing outside the folder is touched.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_launch_keeps_all_that_was_readable_and_saves_again(string name)
    {
        var hostile = Cases[name];
        // The first launch leaves 100 in the main file; the second writes 120 there, and 100
        // becomes the backup.
        Launch(() => Preferences.SetInt("Coin", Older));
        Launch(() => Preferences.SetInt("Coin", Newest));
        hostile.Damage(SavePath);
        // Taken after the damage, since the damage itself may create the outside file.
        var outsideBefore = OutsideFiles();
        var before = Snapshot();

        Launch(() =>
        {
            Assert.Equal(hostile.Coins, Preferences.GetInt("Coin"));
            Preferences.SetInt("Gem", 1);
        });
        Assert.Null(Preferences.LastFailure);

        Launch(() => Assert.Equal((hostile.Coins, 1), (Preferences.GetInt("Coin"), Preferences.GetInt("Gem"))));
        Assert.Equal(outsideBefore, OutsideFiles());
        // Any entry that could not be read must turn up under a .damaged- name. Only regular files
        // carry bytes in a snapshot, so for the rest the kind alone decides.
        foreach (var (_, kind, bytes) in before.Where(entry => !IsReadable(entry)))
        {
            var kept = Snapshot().Where(entry => entry.Kind == kind && entry.Name.Contains(".damaged-"));
            Assert.Contains(kept, entry => entry.Bytes.SequenceEqual(bytes));
        }
    }

    /// <summary>
    /// Writes no byte-order mark, which is left to the one case that adds its three bytes itself.
    /// </summary>
    private static void Write(string path, string text) => File.WriteAllText(path, text, new UTF8Encoding(false));

    private static void Cut(string path) =>
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)]);

    private static void Link(string path, string target) => Replace(path, () => File.CreateSymbolicLink(path, target));

    /// <summary>
    /// Waits for mkfifo to end, or the launch could start before the pipe exists.
    /// </summary>
    private static void MakePipe(string path) =>
        Replace(path, () => Process.Start("mkfifo", [path])!.WaitForExit());

    /// <summary>
    /// Deletes first because neither a link nor a pipe can be made over an existing name. A missing
    /// file is no error for File.Delete, so this also serves the .new path.
    /// </summary>
    private static void Replace(string path, Action make)
    {
        File.Delete(path);
        make();
    }

    private static string Outside(string text)
    {
        _outside ??= new TempFolder();
        var path = _outside.PathOf($"outside-{Directory.GetFiles(_outside.Path).Length}");
        File.WriteAllText(path, text);
        return path;
    }

    private static string[] OutsideFiles() =>
        _outside is null ? [] : [.. Directory.GetFiles(_outside.Path).Select(file => file + File.ReadAllText(file))];

    /// <summary>
    /// Kind and size are tested before parsing. Both a null result and a JsonException count as
    /// unreadable; another exception fails the test.
    /// </summary>
    private static bool IsReadable((string Name, FileKind Kind, byte[] Bytes) entry)
    {
        try
        {
            return entry.Kind == FileKind.Regular && entry.Bytes.Length <= PreferenceValues.MaxFileBytes
                && PreferenceValues.Parse(entry.Bytes, SaveRules.None) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The main file and the backup, which hold progress; a file in the way of saving holds none.</summary>
    private (string Name, FileKind Kind, byte[] Bytes)[] Snapshot() =>
    [
        .. Directory.EnumerateFileSystemEntries(_folder.Path).Where(IsProgress).Select(path =>
        {
            // The kind decides whether to read at all: a pipe without a writer would block, and
            // /dev/zero has no end.
            var kind = SafeFile.KindOf(path);
            return (Path.GetFileName(path), kind, kind == FileKind.Regular ? File.ReadAllBytes(path) : []);
        }),
    ];

    private bool IsProgress(string path) => path == SavePath || path == SavePath + ".bak" || path.Contains(".damaged-");

    private void Launch(Action play)
    {
        using var host = new TestHost(_folder.Path);
        play();
    }

    /// <param name="Coins">What the launch after the damage must start with; by default the backup's.</param>
    private sealed record Hostile(string Name, Action<string> Damage, int Coins = Older);
}
