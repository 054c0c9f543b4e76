using System.Net;
using System.Net.NetworkInformation;

namespace KerbRush.Host;

/// <summary>Carries out web requests on the machine's network.</summary>
public static class Http
{
    private static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        AutomaticDecompression = DecompressionMethods.All,
        MaxAutomaticRedirections = 8,
        UseCookies = false,
    })
    { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>Ends, without ever failing, once the call has its outcome.</summary>
    public static Task Send(HttpCall call) => Task.Run(async () =>
    {
        using var deadline = new CancellationTokenSource(call.TimeLimit);
        try
        {
            await Exchange(call, deadline.Token);
        }
        catch (OperationCanceledException)
        {
            call.Finish(HttpOutcome.ConnectionError, "The request timed out.");
        }
        catch (InvalidDataException exception)
        {
            call.Finish(HttpOutcome.DataError, exception.Message);
        }
        catch (Exception exception)
        {
            call.Finish(HttpOutcome.ConnectionError, exception.Message);
        }
    });

    /// <summary>Whether a machine really answers a ping within the time given.</summary>
    public static Task<bool> Ping(string address, TimeSpan timeLimit) => Task.Run(async () =>
    {
        try
        {
            using var ping = new Ping();
            return (await ping.SendPingAsync(address, timeLimit)).Status == IPStatus.Success;
        }
        catch (Exception exception) when (exception is PingException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    });

    private static async Task Exchange(HttpCall call, CancellationToken deadline)
    {
        if (!WebAddress.TryParse(call.Url, out var address))
        {
            call.Finish(HttpOutcome.ConnectionError, "Only http and https addresses are fetched.");
            return;
        }

        using var request = Compose(call, address);
        using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline);
        call.StatusCode = (int)response.StatusCode;
        call.Bytes = await ReadWithin(call.SizeLimit, response.Content, deadline);

        if (response.IsSuccessStatusCode)
            call.Finish(HttpOutcome.Success);
        else
            call.Finish(
                HttpOutcome.ProtocolError, $"HTTP/{response.Version} {call.StatusCode} {response.ReasonPhrase}");
    }

    private static HttpRequestMessage Compose(HttpCall call, Uri address)
    {
        var request = new HttpRequestMessage(new HttpMethod(call.Method), address);
        if (call.Body is not null)
            request.Content = new ByteArrayContent(call.Body);

        foreach (var (name, value) in call.Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break.");

            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }

    private static async Task<byte[]> ReadWithin(int sizeLimit, HttpContent content, CancellationToken deadline)
    {
        await using var stream = await content.ReadAsStreamAsync(deadline);
        using var body = new MemoryStream();
        var chunk = new byte[32 * 1024];
        while (await stream.ReadAsync(chunk, deadline) is > 0 and var count)
        {
            if (body.Length + count > sizeLimit)
                throw new InvalidDataException($"The answer is larger than {sizeLimit} bytes.");

            body.Write(chunk, 0, count);
        }

        return body.ToArray();
    }
}
