using System.Text.Json.Nodes;
using KerbRush.Platform;
using Nuvik;

namespace KerbRush.Testing;

/// <summary>The real SDK on its local services, with one ad unit of each kind and cards that have no looks.</summary>
public sealed class TestSdk : IHouseCards, IConsentForm
{
    private readonly TestHost _host;

    public TestSdk(TestHost host)
    {
        _host = host;
        Services = OutsideServices.Local(this, this);
        Ads = (HouseAdNetwork)Services.Ads;
    }

    /// <summary>The full-screen card that is open, if any.</summary>
    public static FullScreenCard? Card => Scenes.FindFirst<FullScreenCard>();

    public SdkSettings Settings { get; } = new()
    {
        BANNER_NETWORK = AdNetwork.AppLovin,
        INTERS_NETWORK = AdNetwork.AppLovin,
        REWARD_NETWORK = AdNetwork.AppLovin,
        OPENAD_NETWORK = AdNetwork.AppLovin,
        AD_AUTO_PRELOAD_ENABLE = true,
        APPLOVIN_AD_UNIT =
        [
            Unit("open", AdUnitType.OpenAd),
            Unit("inter", AdUnitType.Interstitial),
            Unit("reward", AdUnitType.Reward),
            Unit("banner", AdUnitType.Banner, AdUnitSize.Banner),
            Unit("mrec_left", AdUnitType.Banner, AdUnitSize.MREC),
            Unit("mrec_right", AdUnitType.Banner, AdUnitSize.MREC),
        ],
    };

    public RemoteConfigDefaultSettings RemoteDefaults { get; } = new();

    public OutsideServices Services { get; set; }

    public HouseAdNetwork Ads { get; }

    /// <summary>Answers the consent form; null until the form has been shown.</summary>
    public Action<bool>? AnswerConsent { get; private set; }

    /// <summary>Writes the remote values that the next fetch will find.</summary>
    public static void ServeRemote(string json) => File.WriteAllText(DataFolder.PathOf("remote-config.json"), json);

    /// <summary>Every line so far of a service's journal.</summary>
    public static JsonNode[] Journal(string service = "analytics")
    {
        Workers.WaitUntilIdle();
        var path = DataFolder.PathOf(service + ".jsonl");

        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)] : [];
    }

    /// <summary>The parameters, as JSON, of each event of that name.</summary>
    public static string[] Events(string name, string service = "analytics") =>
    [
        .. Journal(service)
            .Where(line => (string?)line["event"] == name)
            .Select(line => line["parameters"]!.ToJsonString()),
    ];

    /// <summary>Puts the SDK object in the scene. Its start-up begins with the next frame.</summary>
    public TestSdk Create()
    {
        Scenes.Current.Add(SdkObject.Build(Settings, RemoteDefaults, Services));
        return this;
    }

    /// <summary>Creates the SDK and lets it settle and preload.</summary>
    public TestSdk Start()
    {
        Create();
        _host.RunUntil(() => AdsManager.IsInitialized.HasValue);
        _host.Run(1);
        return this;
    }

    SceneObject IHouseCards.BuildFullScreen(FullScreenCard card) => new("Card");

    SceneObject IHouseCards.BuildView(HouseView view) => new("Card");

    void IConsentForm.Show(Action<bool> onAnswered) => AnswerConsent = onAnswered;

    private static AdUnitConfig Unit(string name, AdUnitType type, AdUnitSize size = AdUnitSize.None) => new()
    {
        Name = name,
        AdUnitIdAndroid = name + "-id",
        Type = type,
        Size = size,
        IsPreload = true,
        IsReloadAfterShow = true,
        IsReloadIfFail = true,
        MaxRetryAttempts = 3,
    };
}
