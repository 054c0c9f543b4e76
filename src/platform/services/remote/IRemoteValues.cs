namespace KerbRush.Platform;

/// <summary>Settings that can change without a new build. Every step answers on a worker thread.</summary>
public interface IRemoteValues
{
    /// <summary>How the last fetch went; null before the first.</summary>
    FetchStatus? LastFetchStatus { get; }

    /// <summary>The values in force, as text: what was last activated, over the defaults.</summary>
    IReadOnlyDictionary<string, string> ActiveValues { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action onEnded);

    /// <summary>Fetches the values, unless those already fetched are younger than the given age.</summary>
    void Fetch(TimeSpan maxCacheAge, Action<TaskStatus> onEnded);

    /// <summary>Puts the fetched values in force.</summary>
    void Activate(Action onEnded);
}
