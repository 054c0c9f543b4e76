using System.Text;

namespace KerbRush.Host;

/// <summary>How a web request stands, or how it ended.</summary>
public enum HttpOutcome
{
    InProgress,
    Success,

    /// <summary>No whole answer: a bad address, no server, a reset or a time-out.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,

    /// <summary>The answer could not be taken in: too large, or badly encoded.</summary>
    DataError,
}

/// <summary>One web request and, once it is done, its answer. It never blocks a frame and never throws.</summary>
[NotCopied]
public sealed class HttpCall(string url, string method = "GET")
{
    private volatile HttpOutcome _outcome;

    public string Url { get; } = url;

    public string Method { get; } = method;

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[]? Body { get; init; }

    /// <summary>For the whole exchange, the answer's body included.</summary>
    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>The most bytes that the answer may have.</summary>
    public int SizeLimit { get; set; } = 16 << 20;

    public HttpOutcome Outcome => _outcome;

    public bool Succeeded => _outcome == HttpOutcome.Success;

    /// <summary>0 when no answer came.</summary>
    public int StatusCode { get; internal set; }

    /// <summary>What went wrong, without the address, which may hold secrets. Empty on success.</summary>
    public string Error { get; private set; } = "";

    public byte[] Bytes { get; internal set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static HttpCall WithText(string url, string method, string text, string contentType) =>
        new(url, method) { Body = Encoding.UTF8.GetBytes(text), Headers = { ["Content-Type"] = contentType } };

    public static HttpCall WithForm(string url, IEnumerable<KeyValuePair<string, string>> fields)
    {
        var pairs = fields.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}");
        return WithText(url, "POST", string.Join('&', pairs), "application/x-www-form-urlencoded");
    }

    /// <summary>Starts the request. A routine yields the result to wait for the answer.</summary>
    public Wait Send() => Wait.For(Http.Send(this));

    internal void Finish(HttpOutcome outcome, string error = "")
    {
        Error = error;
        _outcome = outcome;
    }
}
