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

        for (var i = 0; i < 100; i++)
            journal.Append(new JsonObject { ["i"] = i });

        Workers.WaitUntilIdle();

        Assert.Equal(99, (int?)JsonNode.Parse(File.ReadLines(path).Last())!["i"]);
        Assert.All([path, path + ".old"], file => Assert.InRange(new FileInfo(file).Length, 1, 500));
    }
}
