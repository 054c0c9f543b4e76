namespace Brenn;

/// <summary>Downloads one CSV text, hands it over and then destroys its own object.</summary>
public sealed class CSVDownloader : Component
{
    /// <summary>Where a spreadsheet service, given as scheme and host, exports one sheet of a document.</summary>
    public static string ExportAddress(string serviceAddress, string documentId, string sheetName) => WebConfigs.Join(
        serviceAddress,
        $"/spreadsheets/d/{Uri.EscapeDataString(documentId)}/gviz/tq"
        + $"?tqx=out:csv&sheet={Uri.EscapeDataString(sheetName)}");

    /// <summary>A failure is only logged.</summary>
    public void DownloadCSV(string url, Action<string>? callback) => StartRoutine(DownloadAndLeave(url, callback));

    internal static IEnumerator<Wait> DownloadRoutine(
        HttpCall request, Action<string>? callback, Action<string> logError)
    {
        yield return request.Send();

        if (request.Succeeded)
            Log.Guard(callback, request.Text);
        else
            logError($"⚠️ Error downloading CSV: {request.Error}");
    }

    private IEnumerator<Wait> DownloadAndLeave(string url, Action<string>? callback)
    {
        yield return Wait.For(DownloadRoutine(new HttpCall(url), callback, Log.Error));
        Owner.Destroy();
    }
}
