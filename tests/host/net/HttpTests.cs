/*
 * Sends calls to a loopback server that answers well, fails or misbehaves by path, and checks that
 * the failure ends up in the call's Outcome and not as an exception from Http.Send. Addresses that
 * are not web addresses are refused the same way, and App.OpenLink returns false for them.
 */
namespace KerbRush.Host.Tests;

public sealed class HttpTests
{
    [Theory]
    [InlineData("/fine", HttpOutcome.Success)]
    [InlineData("/missing", HttpOutcome.ProtocolError)]
    [InlineData("/hang", HttpOutcome.ConnectionError)]
    [InlineData("/reset", HttpOutcome.ConnectionError)]
    [InlineData("/garbage", HttpOutcome.ConnectionError)]
    [InlineData("/endless", HttpOutcome.DataError)]
    public async Task Every_kind_of_server_ends_in_an_outcome(string path, HttpOutcome expected)
    {
        using var server = new LoopbackServer(request => request.Target switch
        {
            "/fine" => LoopbackServer.Text(request.Body),
            "/hang" => LoopbackServer.Hang,
            "/reset" => LoopbackServer.Reset,
            "/garbage" => LoopbackServer.Garbage,
            "/endless" => LoopbackServer.Endless,
            _ => LoopbackServer.Text("", 404),
        });
        var call = HttpCall.WithForm(server.Url + path, [new("a b", "c&d")]);
        // Only the hanging server needs the limit to end the call; the long one keeps a slow
        // machine from turning another case into a timeout.
        call.TimeLimit = TimeSpan.FromSeconds(path == "/hang" ? 0.2 : 60);

        await Http.Send(call);

        Assert.Equal(expected, call.Outcome);
        // "/fine" echoes the request body, so this also checks the form's escaping.
        Assert.Equal(call.Succeeded ? "a%20b=c%26d" : "", call.Text);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("--version")]
    [InlineData("")]
    public async Task Only_web_addresses_are_fetched_or_opened(string address)
    {
        var call = new HttpCall(address);
        await Http.Send(call);

        Assert.Equal(HttpOutcome.ConnectionError, call.Outcome);
        Assert.False(App.OpenLink(address));
    }
}
