namespace Brenn;

/// <summary>Finds out whether the machine is online, by pinging the configured endpoints in turn.</summary>
public sealed class InternetChecker : Component
{
    private const float WaitStep = 0.1f;

    /// <summary>Game seconds that one check may take, shared evenly among the endpoints.</summary>
    public float Timeout = 4;

    internal Func<string, TimeSpan, Task<bool>> SendPing { get; set; } = Http.Ping;

    private static List<string> _theListOfIPs => WebConfigs.Current.pingEndpoints;

    /// <summary>Whether there is any network at all.</summary>
    public bool IsConnected() => App.Reachability != Reachability.None;

    /// <summary>Answered on the main thread; false at once without a network.</summary>
    public Task<bool> CheckNetwork() => IsConnected() ? CheckPing() : Task.FromResult(false);

    /// <summary>True as soon as an endpoint really replies; false when none does, or none is configured.</summary>
    public Task<bool> CheckPing()
    {
        var completion = new TaskCompletionSource<bool>();
        Ping([.. _theListOfIPs], Timeout, completion).Run();
        return completion.Task;
    }

    private IEnumerator<Wait> Ping(string[] endpoints, float budget, TaskCompletionSource<bool> completion)
    {
        foreach (var endpoint in endpoints)
        {
            var share = Math.Max(0, budget) / endpoints.Length;
            var reply = SendPing(endpoint, TimeSpan.FromSeconds(share));
            for (var left = share; left > 0 && !reply.IsCompleted; left -= WaitStep)
                yield return Wait.Seconds(WaitStep);

            if (reply is { IsCompletedSuccessfully: true, Result: true })
            {
                completion.SetResult(true);
                yield break;
            }
        }

        completion.SetResult(false);
    }
}
