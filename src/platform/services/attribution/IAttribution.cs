namespace KerbRush.Platform;

/// <summary>Relates a player's events and ad revenue to where the installation came from.</summary>
public interface IAttribution
{
    bool IsDebug { get; set; }

    /// <summary>Whether the service reads the player's consent answer and abides by it.</summary>
    bool CollectsConsentData { get; set; }

    void Configure(string developerKey, string appId, IConversionReceiver receiver);

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> extraValues);
}
