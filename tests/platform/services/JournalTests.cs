/*
 * Checks that a journal of JSON lines starts again before it outgrows its limit, and that it
 * refuses to write to a link or a pipe.
 */
using System.Text.Json.Nodes;

namespace KerbRush.Platform.Tests;

public sealed class JournalTests
{
    [Fact]
    public void A_full_journal_starts_again_and_keeps_one_old_file()
    {
        using var host = new TestHost();
        var path = DataFolder.PathOf("small.jsonl");
        var journal = new Journal(path, maxBytes: 500);

        // The entries come to at least 790 bytes as JSON, so one file of 500 cannot hold them all.
        // Append leaves the writing to workers, hence the wait before the files are read.
        for (var i = 0; i < 100; i++)
            journal.Append(new JsonObject { ["i"] = i });

        Workers.WaitUntilIdle();

        Assert.Equal(99, (int?)JsonNode.Parse(File.ReadLines(path).Last())!["i"]);
        Assert.All([path, path + ".old"], file => Assert.InRange(new FileInfo(file).Length, 1, 500));
    }

    [Fact]
    public void A_journal_writes_through_no_link_and_waits_on_no_pipe()
    {
        using var host = new TestHost();
        using var outside = new TempFolder();
        File.WriteAllText(outside.PathOf("target"), "keep");
        File.CreateSymbolicLink(DataFolder.PathOf("linked.jsonl"), outside.PathOf("target"));
        // Opening a pipe for writing blocks until someone reads from it, so a journal that simply
        // opened this one would hang the test.
        System.Diagnostics.Process.Start("mkfifo", [DataFolder.PathOf("pipe.jsonl")])!.WaitForExit();

        new Journal(DataFolder.PathOf("linked.jsonl")).AppendNow(new JsonObject { ["i"] = 1 });
        new Journal(DataFolder.PathOf("pipe.jsonl")).AppendNow(new JsonObject { ["i"] = 1 });

        Assert.Equal("keep", File.ReadAllText(outside.PathOf("target")));
        // One complaint for the link and one for the pipe.
        Assert.Equal(2, host.Lines.Count(line => line.StartsWith("Cannot write", StringComparison.Ordinal)));
    }
}
