using System.Text.Json.Nodes;

namespace KerbRush.Platform;

/// <summary>Attribution kept in a journal. It records nothing about a player who declined consent.</summary>
public sealed class LocalAttribution(Journal journal, LocalConsent consent) : IAttribution
{
    private const string DirectInstall = """{"source":"direct"}""";

    private string _appId = "";
    private IConversionReceiver? _receiver;

    public bool IsDebug { get; set; }

    public bool CollectsConsentData { get; set; }

    public void Configure(string developerKey, string appId, IConversionReceiver receiver)
    {
        // The key only authenticates to a server. It has no place in a plain file.
        _appId = appId;
        _receiver = receiver;
    }

    public void Start()
    {
        Record(new JsonObject { ["start"] = _appId, ["debug"] = IsDebug });
        Workers.Run(() => _receiver?.onConversionDataSuccess(DirectInstall));
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Record(new JsonObject { ["event"] = name, ["parameters"] = ToJson(values) });

    public void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> extraValues) =>
        Record(new JsonObject
        {
            ["revenue"] = Journal.Number(revenue.Amount),
            ["currency"] = revenue.Currency,
            ["network"] = revenue.MonetizationNetwork,
            ["mediation"] = revenue.MediationCode,
            ["parameters"] = ToJson(extraValues),
        });

    private void Record(JsonObject entry)
    {
        if (!CollectsConsentData || consent.Answer != false)
            journal.Append(entry);
    }

    private static JsonObject ToJson(IReadOnlyDictionary<string, string> values) =>
        new(values.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));
}
