/*
 * Checks downloads over real HTTP from a loopback server, and the keys that FilePrefs accepts.
 * Each download reports to Keep, which appends to _results in the order of completion, and
 * AwaitResults holds the test until enough have come in. The cache folder is then inspected to see
 * what was stored.
 */
using Nuvik;
using static Nuvik.DownloadManager;

namespace KerbRush.Sdk.Tests;

public sealed class DownloadTests : SdkTest
{
    private readonly List<(Status Status, string Message, object? Data)> _results = [];

    /// <summary>
    /// xUnit builds a new instance for each case, so each has its own started SDK and an empty
    /// result list.
    /// </summary>
    public DownloadTests() => Sdk.Start();

    [Fact]
    public void AnImageIsShrunkCachedAndThenServedOffline()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Bytes(Texture.Filled(1000, 500, Colour.Red).ToPng()));
        var options = new DownloadImageOptions { MaxWidth = 256, MaxHeight = 256 };

        GetJpg(server.Url, options, Keep);
        // The first result has to be in before going offline, or there would be no cached copy to
        // serve.
        AwaitResults(1);
        IsOffline = true;
        GetJpg(server.Url, options, Keep);
        // The cached JPG does not answer a PNG request with other options, so this one needs the
        // network and is refused.
        GetPng(server.Url, new DownloadImageOptions(), Keep);
        AwaitResults(3);

        Assert.Equal(
            [(Status.OK, "download"), (Status.OK, "cached"), (Status.NoInternet, "")],
            _results.Select(result => (result.Status, result.Message)));
        // The 1000 by 500 source keeps its 2:1 shape within the 256 limit, which gives 256 by 128.
        Assert.All(_results[..2], result => Assert.True(result.Data is Texture { Width: 256, Height: 128 }));
        // The name holds the requested limits, not the resulting size of 256 by 128.
        Assert.Equal(
            EncryptionUtils.GenerateMD5(server.Url) + "_256_256.jpg",
            Path.GetFileName(Assert.Single(Directory.GetFiles(PathCached))));
    }

    [Theory]
    [InlineData("/hang", Status.Error)]
    [InlineData("/reset", Status.Error)]
    [InlineData("/garbage", Status.Error)]
    [InlineData("/endless", Status.Error)]
    [InlineData("/text", Status.InValidType)]
    [InlineData("file:///etc/hostname", Status.Error)]
    public void ABadDownloadEndsUncachedAndTheNextOneRuns(string target, Status expected)
    {
        using var server = new LoopbackServer(request => request.Target switch
        {
            "/hang" => LoopbackServer.Hang,
            "/reset" => LoopbackServer.Reset,
            "/garbage" => LoopbackServer.Garbage,
            "/endless" => LoopbackServer.Endless,
            _ => LoopbackServer.Text("hello"),
        });

        // Only the hanging server needs a short limit to end the wait.
        if (target == "/hang")
            DownloadManager.Instance.TimeLimit = TimeSpan.FromSeconds(0.3);

        var url = target.StartsWith('/') ? server.Url + target : target;
        GetPng(url, new DownloadImageOptions(), (status, message, data) =>
        {
            // The limit goes back up as soon as the first download ends, so that it cannot cut off
            // the one that follows.
            DownloadManager.Instance.TimeLimit = TimeSpan.FromSeconds(30);
            Keep(status, message, data);
            // An exception from a caller's callback must not stop the queue; the text result that
            // follows proves it.
            throw new InvalidOperationException("A careless caller");
        });
        // This download is not cached, so any file found at the end would come from the bad one.
        GetText(server.Url, new DownloadOptions { IsCache = false }, Keep);
        AwaitResults(2);

        Assert.Equal([(expected, null), (Status.OK, "hello")], _results.Select(result => (result.Status, result.Data)));
        Assert.Empty(Directory.GetFiles(PathCached));
    }

    /// <summary>
    /// Both kinds of slash are tried. A refused key makes SetString return false, and reading it
    /// gives the default.
    /// </summary>
    [Theory]
    [InlineData("notes", true)]
    [InlineData("/../../escaped", false)]
    [InlineData(@"\..\..\escaped", false)]
    public void AFileKeyStaysInsideTheDataFolder(string key, bool isStored)
    {
        Assert.Equal(isStored, FilePrefs.SetString(key, "kept"));
        Assert.Equal(isStored ? "kept" : "default", FilePrefs.GetString(key, "default"));
    }

    private void Keep(Status status, string message, object? data) => _results.Add((status, message, data));

    /// <summary>
    /// The count is the total since the test began, not the number still to come.
    /// </summary>
    private void AwaitResults(int count) => Host.AwaitOutside(() => _results.Count == count);
}
