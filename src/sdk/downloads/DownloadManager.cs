namespace Nuvik;

/// <summary>Tells how a download ended. The data is a text or a texture, and null unless the status is OK.</summary>
public delegate void OnDownloadDone(DownloadManager.Status status, string message, object? data);

/// <summary>Fetches texts and images one at a time, in the order asked, and keeps them in a file cache.</summary>
public sealed partial class DownloadManager : ComponentSingleton<DownloadManager>
{
    private readonly Queue<DownloadItem> _downloadList = [];
    private readonly Lock _objLock = new();
    private bool _isDownloading;

    /// <summary>What is downloaded, and how it is cached.</summary>
    public enum FileType
    {
        Text,
        ImagePng,
        ImageJpg,
    }

    /// <summary>How a download ended.</summary>
    public enum Status
    {
        OK,
        Error,
        NoInternet,
        InValidType,
        Exception,
    }

    public static string PathCached => DataFolder.PathOf("cached");

    /// <summary>How long one download may take, so that a silent server cannot hold up the queue.</summary>
    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(30);

    public static void GetText(string url, DownloadOptions options, OnDownloadDone? onDone = null) =>
        Instance.Request(new DownloadItem(url, FileType.Text, options, onDone));

    public static void GetPng(string url, DownloadImageOptions options, OnDownloadDone? onDone = null) =>
        Instance.Request(new DownloadItem(url, FileType.ImagePng, options, onDone));

    public static void GetJpg(string url, DownloadImageOptions options, OnDownloadDone? onDone = null) =>
        Instance.Request(new DownloadItem(url, FileType.ImageJpg, options, onDone));

    protected override void RegisterInstance()
    {
        base.RegisterInstance();
        EnsureCacheFolder();
    }

    private void Request(DownloadItem item)
    {
        if (item.Options is null)
            throw new ArgumentException("DownloaOptions is null");

        lock (_objLock)
            _downloadList.Enqueue(item);

        if (!_isDownloading)
            StartNext();
    }

    private void StartNext()
    {
        DownloadItem? item;

        lock (_objLock)
            _isDownloading = _downloadList.TryDequeue(out item);

        if (item is not null)
            StartRoutine(DownloadRoutine(item));
    }

    /// <summary>The disk and the image work are left to workers, so that no frame waits for them.</summary>
    private IEnumerator<Wait> DownloadRoutine(DownloadItem item)
    {
        var hasCache = Workers.Run(EnsureCacheFolder);
        yield return Wait.For(hasCache);

        var cached = Workers.Run(() => hasCache.Result ? item.ReadCache() : null);
        yield return Wait.For(cached);

        if (cached is { IsCompletedSuccessfully: true, Result: { } data })
        {
            Finish(item, Status.OK, "cached", data);
            yield break;
        }

        if (!SdkUtils.IsNetworkReachable)
        {
            Finish(item, Status.NoInternet);
            yield break;
        }

        var call = new HttpCall(item.Url) { TimeLimit = TimeLimit };
        yield return call.Send();

        if (!call.Succeeded)
        {
            Finish(item, Status.Error, call.Error);
            yield break;
        }

        var received = Workers.Run(() => item.Receive(call, hasCache.Result));
        yield return Wait.For(received);

        if (received.Exception is { } failure)
            Finish(item, Status.Exception, failure.GetBaseException().Message);
        else if (received.Result is null)
            Finish(item, Status.InValidType);
        else
            Finish(item, Status.OK, "download", received.Result);
    }

    private void Finish(DownloadItem item, Status status, string message = "", object? data = null)
    {
        Log.Guard(() => item.OnDownloadDone?.Invoke(status, message, data));
        StartNext();
    }

    private static bool EnsureCacheFolder()
    {
        try
        {
            SafeFile.CreateFolder(PathCached);
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            NuvikLogger.LogError("DownloadManager:" + failure.Message);
            return false;
        }
    }
}
