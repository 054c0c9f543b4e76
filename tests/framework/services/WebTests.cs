/*
 * Runs the web request module, the CSV downloader and the translator against a server on the local
 * machine. Each test starts a LoopbackServer with a canned reply, sends its requests, and lets
 * Host.AwaitOutside wait until callbacks have filled _answers or the component is gone. Callbacks
 * that must not run are given as Assert.Fail.
 */
using Brenn;

namespace KerbRush.Framework.Tests;

public sealed class WebTests : FrameworkTest
{
    private readonly List<string> _answers = [];

    public WebTests() => Start(ModuleType.WebRequestManager | ModuleType.UIManager);

    private static WebRequestManager Web => Main.WebRequest;

    [Fact]
    public void RequestsCarryTheirHeadersAndBodiesAndLogNoSecrets()
    {
        using var server = new LoopbackServer(request => LoopbackServer.Text(
            $"{request.Method} {request.Headers["X-Token"]} "
            + $"{request.Headers.GetValueOrDefault("Content-Type")} {request.Body}"));
        // The word "secret" goes into the query, a header and a body, so that the log can be
        // searched for it once; the logged address ends before the query.
        var url = $"{server.Url}/scores?key=secret";
        Web.AddDefaultHeader("X-Token", "secret");

        Web.Get(url, _answers.Add, Assert.Fail);
        Web.Post(url, [new("a b", "c&é")], _answers.Add, Assert.Fail);
        Web.PostJson(url, "\"secret\"", _answers.Add, Assert.Fail);
        Web.Delete(url, _answers.Add, Assert.Fail);
        // Added only after the first four calls, whose content types must stay as they were; for
        // Put it decides the type.
        Web.AddDefaultHeader("Content-Type", "text/plain");
        Web.Put(url, "1", _answers.Add, Assert.Fail);
        Host.AwaitOutside(() => _answers.Count == 5);

        // Replies may arrive in any order, so they are sorted. The empty entry belongs to Delete,
        // whose success callback gets no text even though the server sent some.
        Assert.Equal(
            [
                "",
                "GET secret  ",
                "POST secret application/json \"secret\"",
                "POST secret application/x-www-form-urlencoded a%20b=c%26%C3%A9",
                "PUT secret text/plain 1",
            ],
            _answers.Order(StringComparer.Ordinal));
        Assert.Equal(0, TimesLogged("secret"));
        Assert.Equal(5, TimesLogged($"Sending request to: {server.Url}/scores"));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("hang")]
    [InlineData("reset")]
    [InlineData("endless")]
    public void WhateverGoesWrongIsReportedAsAnError(string fault)
    {
        using var server = new LoopbackServer(_ => fault switch
        {
            "missing" => LoopbackServer.Text("", 404),
            "hang" => LoopbackServer.Hang,
            "reset" => LoopbackServer.Reset,
            _ => LoopbackServer.Endless,
        });
        // Only the hanging server needs the shorter limit, since nothing else would end that
        // request.
        if (fault == "hang")
            Web.TimeLimit = TimeSpan.FromSeconds(0.2);

        Web.Get(server.Url, Assert.Fail, _answers.Add);
        Host.AwaitOutside(() => _answers.Count > 0);

        AssertLogged($"Error [WebRequestManager] Request failed: {Assert.Single(_answers)}");
    }

    [Theory]
    [InlineData(200, "no luck")]
    [InlineData(500, "⚠️ Error downloading CSV: ")]
    public void ADownloaderLeavesEvenIfItsCallbackThrows(int status, string error)
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Text("é,🚗", status));
        var downloader = Host.Add<CSVDownloader>();

        // The slash in the id and the ampersand in the sheet name must arrive escaped, or they
        // would change the path and the query.
        downloader.DownloadCSV(CSVDownloader.ExportAddress(server.Url, "../id", "a&b"), text =>
        {
            _answers.Add(text);
            throw new InvalidOperationException("no luck");
        });
        Host.AwaitOutside(() => downloader.IsDestroyed);

        Assert.Equal("/spreadsheets/d/..%2Fid/gviz/tq?tqx=out:csv&sheet=a%26b", Assert.Single(server.Requests).Target);
        // On status 500 the callback is not called at all; on 200 it gets the text, and its
        // exception is logged without keeping the downloader alive.
        Assert.Equal(status == 200 ? ["é,🚗"] : [], _answers);
        Assert.Contains(error, Assert.Single(Host.Errors));
    }

    /// <summary>
    /// The text joins the first string of each sentence and passes over a null one. A number in
    /// that place, an empty array or a reply that is not JSON counts as failure with empty text.
    /// </summary>
    [Theory]
    [InlineData("""[[["Bonjour. ","Hello. "],["Ça va ?","OK?"],[null,null,"x"]],null,"en"]""", "True Bonjour. Ça va ?")]
    [InlineData("[[[7]]]", "False ")]
    [InlineData("[]", "False ")]
    [InlineData("<html>", "False ")]
    public void ATranslationIsAllItsSentencesOrAFailure(string answer, string expected)
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Text(answer));
        Config.web.translationAddress = server.Url;

        Assert.Equal(expected, Translate());
        Assert.Equal(
            "/translate_a/single?client=gtx&sl=en&tl=fr%26x&dt=t&q=a%20%26%20b", Assert.Single(server.Requests).Target);
    }

    [Fact]
    public void WithoutAnAddressTranslationFails() => Assert.Equal("False ", Translate());

    /// <summary>
    /// Joins the flag and the text with a space, which is why a failure reads "False " with a blank
    /// at its end.
    /// </summary>
    private string Translate()
    {
        Host.Add<GoogleTranslate>().TranslateText(
            "en", "fr&x", "a & b", (worked, text) => _answers.Add($"{worked} {text}"));
        Host.AwaitOutside(() => _answers.Count > 0);
        return Assert.Single(_answers);
    }
}
