namespace KerbRush.Platform;

/// <summary>The outcome of fetching the remote values.</summary>
public enum FetchStatus
{
    Success,
    Failure,
}
