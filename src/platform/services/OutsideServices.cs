namespace KerbRush.Platform;

/// <summary>The outside services that one launch talks to.</summary>
public sealed record OutsideServices(
    IAnalytics Analytics,
    ICrashReports CrashReports,
    IAttribution Attribution,
    IRemoteValues RemoteValues,
    IConsent Consent,
    IAdNetwork Ads)
{
    /// <summary>Services that live in the data folder and the window. Nothing leaves the machine.</summary>
    public static OutsideServices Local(IConsentForm consentForm, IHouseCards houseCards)
    {
        var consent = new LocalConsent(consentForm);

        return new OutsideServices(
            new LocalAnalytics(Journal("analytics.jsonl")),
            new LocalCrashReports(Journal("crashes.jsonl")),
            new LocalAttribution(Journal("attribution.jsonl"), consent),
            new LocalRemoteValues(DataFolder.PathOf("remote-config.json")),
            consent,
            new HouseAdNetwork(houseCards));
    }

    private static Journal Journal(string fileName) => new(DataFolder.PathOf(fileName));
}
