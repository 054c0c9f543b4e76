/*
 * Turns GET, POST, PUT and DELETE calls into HttpCall objects and runs each as a routine. The
 * public methods only build the request; Start gives it the time limit and default headers, then
 * launches HandleRequest, which logs, sends, logs the outcome and calls the matching callback if
 * there is one. DownloadCSV bypasses that path and borrows the routine of CSVDownloader, so the
 * two hooks do not see it. Limit and headers are read as a request starts, so later changes affect
 * only later requests.
 */
namespace Brenn;

/// <summary>Sends web requests with default headers, once each, and answers on the main thread.</summary>
public class WebRequestManager : GameFrameworkComponent
{
    private const string JsonType = "application/json";

    /// <summary>
    /// Names match without regard to case: setting "accept" after "Accept" replaces the value
    /// instead of adding a second entry.
    /// </summary>
    private readonly Dictionary<string, string> _defaultHeaders = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>How long a request may take before it fails.</summary>
    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(30);

    public override void OnInit() { }

    public void AddDefaultHeader(string name, string value) => _defaultHeaders[name] = value;

    /// <summary>
    /// Removing a name that was never set does nothing.
    /// </summary>
    public void RemoveDefaultHeader(string name) => _defaultHeaders.Remove(name);

    public void Get(string url, Action<string>? onSuccess, Action<string>? onError) =>
        Start(new HttpCall(url), onSuccess, onError);

    public void Post(
        string url,
        IEnumerable<KeyValuePair<string, string>> form,
        Action<string>? onSuccess,
        Action<string>? onError) =>
        Start(HttpCall.WithForm(url, form), onSuccess, onError);

    public void PostJson(string url, string jsonData, Action<string>? onSuccess, Action<string>? onError) =>
        Start(HttpCall.WithText(url, "POST", jsonData, JsonType), onSuccess, onError);

    public void Put(string url, string jsonData, Action<string>? onSuccess, Action<string>? onError) =>
        Start(HttpCall.WithText(url, "PUT", jsonData, JsonType), onSuccess, onError);

    /// <summary>Success is reported with the empty text, whatever the server sent.</summary>
    public void Delete(string url, Action<string>? onSuccess, Action<string>? onError) =>
        Start(new HttpCall(url, "DELETE"), _ => onSuccess?.Invoke(""), onError);

    /// <summary>Sends no default headers. A failure is only logged.</summary>
    public void DownloadCSV(string url, Action<string>? callback) => CSVDownloader
        .DownloadRoutine(new HttpCall(url) { TimeLimit = TimeLimit }, callback, error => Logg.LogError(error))
        .Run();

    /// <summary>
    /// Runs after the default headers are applied and before the send, so an override can still
    /// adjust the request.
    /// </summary>
    protected virtual void OnBeforeRequest(HttpCall request) =>
        Logg.Log($"[WebRequestManager] Sending request to: {Loggable(request)}");

    /// <summary>
    /// Runs before the caller's own callback, once the outcome is settled.
    /// </summary>
    protected virtual void OnAfterRequest(HttpCall request, bool success)
    {
        if (success)
            Logg.Log($"[WebRequestManager] Request successful: {Loggable(request)}");
        else
            Logg.LogError($"[WebRequestManager] Request failed: {request.Error}");
    }

    /// <summary>The address without its query and user name, which may hold secrets.</summary>
    private static string Loggable(HttpCall request) => WebAddress.TryParse(request.Url, out var address)
        ? address.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped)
        : "(not a web address)";

    private void Start(HttpCall request, Action<string>? onSuccess, Action<string>? onError)
    {
        request.TimeLimit = TimeLimit;
        ApplyDefaultHeaders(request);
        HandleRequest(request, onSuccess, onError).Run();
    }

    private void ApplyDefaultHeaders(HttpCall request)
    {
        foreach (var (name, value) in _defaultHeaders)
            request.Headers[name] = value;
    }

    private IEnumerator<Wait> HandleRequest(HttpCall request, Action<string>? onSuccess, Action<string>? onError)
    {
        OnBeforeRequest(request);
        // The routine waits here until the call has ended; Succeeded, Text and Error are read only
        // after that.
        yield return request.Send();

        OnAfterRequest(request, request.Succeeded);
        if (request.Succeeded)
            onSuccess?.Invoke(request.Text);
        else
            onError?.Invoke(request.Error);
    }
}
