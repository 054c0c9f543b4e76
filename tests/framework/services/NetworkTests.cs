/*
 * Checks how the internet checker decides whether the game is online. Ping takes the place of its
 * SendPing, notes each endpoint in _pinged and answers according to the endpoint's name, with
 * replies arriving in simulated time while Host runs.
 */
using Brenn;

namespace KerbRush.Framework.Tests;

public sealed class NetworkTests : FrameworkTest
{
    private readonly List<string> _pinged = [];

    [Theory]
    [InlineData(Reachability.LocalNetwork, "silent answering unasked", "silent answering", true)]
    [InlineData(Reachability.Carrier, "refusing silent", "refusing silent", false)]
    [InlineData(Reachability.LocalNetwork, "", "", false)]
    [InlineData(Reachability.None, "answering", "", false)]
    public void OnlyARealReplyCountsAndEachCheckHasItsOwnBudget(
        Reachability network, string endpoints, string pinged, bool isOnline)
    {
        Network = network;
        Config.web.pingEndpoints = [.. endpoints.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        Start(ModuleType.NetworkManager);
        var checker = Main.Network.InternetChecker!;
        // Must be set before the host runs, since the first check does its pinging then.
        checker.SendPing = Ping;

        Host.Run(checker.Timeout + 1);
        Assert.Equal(isOnline, Main.Network.IsOnline);
        Assert.Equal(pinged, string.Join(' ', _pinged));
        AssertLogged($"Is online: {isOnline}");

        // The second check gets the same wait as the first. Had the first used up a shared time
        // limit, this one could not succeed.
        var again = checker.CheckNetwork();
        Host.Run(checker.Timeout + 1);
        Assert.Equal(isOnline, again is { IsCompleted: true, Result: true });
    }

    private Task<bool> Ping(string endpoint, TimeSpan timeLimit)
    {
        _pinged.Add(endpoint);
        var reply = new TaskCompletionSource<bool>();
        // For "silent" the task never completes, so the checker's own time limit has to end the
        // wait.
        if (endpoint != "silent")
            Tween.After(0.3f, () => reply.SetResult(endpoint == "answering"));

        return reply.Task;
    }
}
