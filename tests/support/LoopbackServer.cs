using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace KerbRush.Testing;

/// <summary>A real HTTP server on this machine that answers, or misbehaves, as a test tells it to.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();
    private readonly Func<Request, Reply> _answer;

    public LoopbackServer(Func<Request, Reply> answer)
    {
        _answer = answer;
        _listener.Start();
        _ = Task.Run(Accept);
    }

    /// <summary>Does something with the connection that a request came on.</summary>
    public delegate Task Reply(NetworkStream connection, CancellationToken closing);

    /// <summary>Never answers.</summary>
    public static Reply Hang => (_, closing) => Task.Delay(Timeout.Infinite, closing);

    public static Reply Reset => (connection, _) =>
    {
        connection.Socket.Close(timeout: 0);
        return Task.CompletedTask;
    };

    public static Reply Garbage => Raw("\u0001\u0002 this is not HTTP\r\n\r\n");

    /// <summary>Sends a body that goes on, for any sane client, for ever.</summary>
    public static Reply Endless => async (connection, closing) =>
    {
        await Raw("HTTP/1.1 200 OK\r\n\r\n")(connection, closing);
        var chunk = new byte[64 * 1024];
        for (var i = 0; i < 4096; i++)
            await connection.WriteAsync(chunk, closing);
    };

    /// <summary>The server's address, without a slash at the end.</summary>
    public string Url => $"http://{_listener.LocalEndpoint}";

    public ConcurrentQueue<Request> Requests { get; } = new();

    public static Reply Text(string body, int status = 200) => Bytes(Encoding.UTF8.GetBytes(body), status);

    public static Reply Bytes(byte[] body, int status = 200) => async (connection, closing) =>
    {
        var head =
            $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await Raw(head)(connection, closing);
        await connection.WriteAsync(body, closing);
    };

    public static Reply Raw(string text) => (connection, closing) =>
        connection.WriteAsync(Encoding.UTF8.GetBytes(text), closing).AsTask();

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    private static async Task<Request> Read(NetworkStream connection)
    {
        // Latin-1 gives one character for each byte, so the body can be counted and turned back into bytes.
        using var reader = new StreamReader(connection, Encoding.Latin1, leaveOpen: true);
        var first = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (await reader.ReadLineAsync() is { Length: > 0 } line && line.Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);

        return new Request(first[0], first[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private async Task Accept()
    {
        while (!_closing.IsCancellationRequested)
            _ = Serve(await _listener.AcceptSocketAsync(_closing.Token));
    }

    private async Task Serve(Socket socket)
    {
        await using var connection = new NetworkStream(socket, ownsSocket: true);
        var request = await Read(connection);
        Requests.Enqueue(request);
        await _answer(request)(connection, _closing.Token);
    }

    /// <summary>A request as it arrived; the target is the path with its query.</summary>
    public sealed record Request(string Method, string Target, Dictionary<string, string> Headers, string Body);
}
