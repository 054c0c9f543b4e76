namespace KerbRush.Host.Tests;

/// <summary>The data folder and the folders in it, as something other than the game changes them.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _parent = new();
    private readonly TempFolder _outside = new();

    public void Dispose()
    {
        _parent.Dispose();
        _outside.Dispose();
    }

    private string Data => _parent.PathOf("data");

    /// <summary>Each writer under the data folder, given a path below the folder that a link stands for.</summary>
    public static TheoryData<string> Writers => ["write", "append", "delete", "make a folder", "delete a folder"];

    [Theory]
    [MemberData(nameof(Writers))]
    public void A_link_in_the_place_of_a_folder_is_set_aside_and_nothing_outside_is_touched(string writer)
    {
        File.WriteAllText(Path.Combine(_outside.Path, "decoy-1.png"), "keep");
        Directory.CreateDirectory(Path.Combine(_outside.Path, "empty"));
        using var host = new TestHost(Data);
        var link = DataFolder.PathOf("pictures");
        Directory.CreateSymbolicLink(link, _outside.Path);
        var outsideBefore = Listing(_outside.Path);

        Assert.Throws<InvalidDataException>(() => SafeFile.Read(Path.Combine(link, "decoy-1.png")));
        Act(writer, link);

        Assert.Equal(outsideBefore, Listing(_outside.Path));
        Assert.Equal(FileKind.Link, SafeFile.KindOf(link + ".aside-1"));
        Assert.Equal(FileKind.Directory, SafeFile.KindOf(link));
        Assert.Contains(host.Lines, line => line.Contains("was set aside"));
    }

    [Fact]
    public void A_data_folder_moved_away_while_the_game_runs_is_no_longer_written_and_the_end_says_so()
    {
        using (var host = new TestHost(Data))
        {
            Preferences.SetInt("Coin", 1);
            Save(host);

            // Another copy may now lock the folder at the old path, and this one must leave it to that one.
            Directory.Move(Data, _parent.PathOf("moved"));
            Directory.CreateDirectory(Data);
            Preferences.SetInt("Coin", 2);
            Save(host);
            Assert.Throws<IOException>(() => SafeFile.Append(DataFolder.PathOf("lines.jsonl"), "{}"u8));
        }

        Assert.Contains("was moved or replaced", Preferences.LastFailureLine);
        Assert.Empty(Directory.GetFileSystemEntries(Data));
    }

    private static void Act(string writer, string folder)
    {
        var inside = Path.Combine(folder, "picture-2.png");
        switch (writer)
        {
            case "write":
                SafeFile.Write(inside, "new"u8);
                break;
            case "append":
                SafeFile.Append(inside, "new"u8);
                break;
            case "delete":
                SafeFile.Delete(Path.Combine(folder, "decoy-1.png"));
                break;
            case "make a folder":
                SafeFile.CreateFolder(Path.Combine(folder, "more"));
                break;
            case "delete a folder":
                SafeFile.DeleteFolder(Path.Combine(folder, "empty"));
                break;
        }
    }

    /// <summary>Saves, and lets the save finish, so that none is under way when the folder moves.</summary>
    private static void Save(TestHost host)
    {
        Preferences.Flush();
        host.Step();
        Workers.WaitUntilIdle();
        host.Step();
        Preferences.FinishWriting();
    }

    private static string[] Listing(string folder) =>
        [.. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order()];
}
