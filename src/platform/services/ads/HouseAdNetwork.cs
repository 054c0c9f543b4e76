using System.Globalization;

namespace KerbRush.Platform;

/// <summary>An ad network that shows the game's own cards in the window, and earns nothing by it.</summary>
public sealed class HouseAdNetwork(IHouseCards cards) : IAdNetwork
{
    private const string SourceName = "House";
    private const float DpPerInch = 160;
    private const float BannerHeightDp = 50;

    private readonly Dictionary<AdFormat, Action<AdNotice>?> _listeners = [];
    private readonly HashSet<(AdFormat Format, string UnitId)> _loaded = [];
    private readonly Dictionary<(AdFormat Format, string UnitId), HouseView> _views = [];
    private FullScreenCard? _openCard;

    public AnswerLine Answers { get; } = new();

    /// <summary>While set, every load fails with this message.</summary>
    public string? LoadFailure { get; set; }

    /// <summary>While set, every full-screen show fails with this message.</summary>
    public string? ShowFailure { get; set; }

    public float ScreenDensity => Screen.DotsPerInch / DpPerInch;

    public string CountryCode =>
        RegionInfo.CurrentRegion.TwoLetterISORegionName is var code and not "IV" ? code : "";

    public void Start(Action onStarted) => Answers.Send(onStarted);

    public void Subscribe(AdFormat format, Action<AdNotice> listener)
    {
        lock (_listeners)
            _listeners[format] = _listeners.GetValueOrDefault(format) + listener;
    }

    public void OpenDebugger() =>
        Log.Info($"House ads: loaded [{string.Join(", ", _loaded)}], views [{string.Join(", ", _views.Keys)}]");

    public void Load(AdFormat format, string unitId)
    {
        if (LoadFailure is { } failure)
        {
            Notify(format, new AdNotice(AdNoticeKind.LoadFailed, unitId) { Message = failure });
            return;
        }

        _loaded.Add((format, unitId));
        Notify(format, new AdNotice(AdNoticeKind.Loaded, unitId) { NetworkName = SourceName });
    }

    public bool IsReady(AdFormat format, string unitId) => _loaded.Contains((format, unitId));

    public void Show(AdFormat format, string unitId)
    {
        var failure = !_loaded.Remove((format, unitId)) ? "No ad is loaded"
            : _openCard is not null ? "Another ad is showing"
            : ShowFailure;

        if (failure is not null)
        {
            Notify(format, new AdNotice(AdNoticeKind.DisplayFailed, unitId) { Message = failure });
            return;
        }

        OpenCard(format, unitId);
        Notify(format, new AdNotice(AdNoticeKind.Displayed, unitId));
        NotifyImpression(format, unitId);
    }

    public void CreateView(AdFormat format, string unitId, AdViewPlace place)
    {
        DestroyView(format, unitId);

        var holder = CreateKept(unitId);
        holder.SetActive(false);

        var view = _views[(format, unitId)] = holder.Add<HouseView>();
        view.Format = format;
        view.Place = place;
        view.Cards = cards;
        view.CardShown += () => NotifyImpression(format, unitId);
        view.Prepare();

        Load(format, unitId);
    }

    public void SetBannerParameter(string unitId, string name, string value)
    {
        if (name == "adaptive_banner" && _views.TryGetValue((AdFormat.Banner, unitId), out var view))
            view.IsAdaptive = value == bool.TrueString;
    }

    public void SetViewVisible(AdFormat format, string unitId, bool isVisible)
    {
        if (_views.TryGetValue((format, unitId), out var view))
            view.Owner.SetActive(isVisible && IsReady(format, unitId));
    }

    public void SetAutoRefresh(AdFormat format, string unitId, bool isOn)
    {
        if (_views.TryGetValue((format, unitId), out var view))
            view.RefreshesItself = isOn;
    }

    public void DestroyView(AdFormat format, string unitId)
    {
        _loaded.Remove((format, unitId));

        if (_views.Remove((format, unitId), out var view))
            view.Owner.DestroyNow();
    }

    public float AdaptiveBannerHeight(int width) => BannerHeightDp;

    /// <summary>Tells the format's listeners, on the network's thread.</summary>
    public void Notify(AdFormat format, AdNotice notice) => Answers.Send(() =>
    {
        Action<AdNotice>? listeners;

        lock (_listeners)
            listeners = _listeners.GetValueOrDefault(format);

        listeners?.Invoke(notice);
    });

    private void OpenCard(AdFormat format, string unitId)
    {
        var card = _openCard = CreateKept(unitId).Add<FullScreenCard>();
        card.Format = format;
        card.RewardEarned += () => Notify(format, new AdNotice(AdNoticeKind.RewardEarned, unitId));
        card.Closed += () =>
        {
            _openCard = null;
            Notify(format, new AdNotice(AdNoticeKind.Hidden, unitId));
        };

        card.Owner.AddChild(cards.BuildFullScreen(card));
    }

    private void NotifyImpression(AdFormat format, string unitId) => Notify(
        format,
        new AdNotice(AdNoticeKind.RevenuePaid, unitId) { NetworkName = SourceName, RevenuePrecision = "exact" });

    private static SceneObject CreateKept(string unitId)
    {
        var holder = SceneObject.Create($"Ad {unitId}");
        holder.KeepAcrossScenes();
        return holder;
    }
}
