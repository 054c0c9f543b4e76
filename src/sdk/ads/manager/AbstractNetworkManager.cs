namespace Nuvik;

/// <summary>The base of every ad network's adapter: owns the units, and runs their one state machine.</summary>
public abstract partial class AbstractNetworkManager : Component
{
    private const float PreloadBudgetSeconds = 5;
    private const float PreloadStepSeconds = 0.1f;
    private const float BannerPreloadStepSeconds = 0.2f;

    // Filled when the component is created and never changed, so the network's thread may read them.
    protected readonly List<AbstractOpenAd> _openAdList = [];
    protected readonly List<AbstractBanner> _bannerAdList = [];
    protected readonly List<AbstractBanner> _mrecAdList = [];
    protected readonly List<AbstractInterstitial> _interAdList = [];
    protected readonly List<AbstractRewarded> _rewardAdList = [];

    private StartUpState _state;

    /// <summary>Raised once on the main thread when the network has answered, and then emptied.</summary>
    public event Action? OnInitialized;

    /// <summary>Unset until the network has answered.</summary>
    public bool? IsInitialized
    {
        get => _state.Value;
        protected set => _state.Value = value;
    }

    public abstract string NetworkName { get; }

    /// <summary>An inactive manager has no units.</summary>
    public abstract bool IsActive { get; }

    // A network may still answer on its own thread while the game quits, after the settings have gone.
    private static bool IsVerbose => DataSdkManager.HasInstance && DataSdkManager.IaaSettings.IsDebugLogEnabled;

    /// <summary>An adapter calls this first, and then starts its network unless that is already done.</summary>
    public virtual void Initialize(Action? onCompleted = null)
    {
        if (IsActive)
            Trace(" Initializing");

        OnInitialized += onCompleted;

        if (IsInitialized == true)
        {
            Warn(" Was previously initialized");
            OnInitializeCompleted();
        }
    }

    public abstract void OpenDebuggerMenu();

    /// <summary>In dp, for a width in dp; -1 is the screen's width.</summary>
    public abstract float GetAdaptiveBannerHeight(int width = -1);

    public AbstractOpenAd? GetOpenAdByName(string? name) => FindByName(_openAdList, name);

    public AbstractBanner? GetBannerByName(string? name) => FindByName(_bannerAdList, name);

    public AbstractBanner? GetMRecByName(string? name) => FindByName(_mrecAdList, name);

    public AbstractInterstitial? GetInterstitialByName(string? name) => FindByName(_interAdList, name);

    public AbstractRewarded? GetRewardedByName(string? name) => FindByName(_rewardAdList, name);

    public AbstractOpenAd? GetOpenAdById(string id) => FindById(_openAdList, id);

    public AbstractBanner? GetBannerById(string id) => FindById(_bannerAdList, id);

    public AbstractBanner? GetMRecById(string id) => FindById(_mrecAdList, id);

    public AbstractInterstitial? GetInterstitialById(string id) => FindById(_interAdList, id);

    public AbstractRewarded? GetRewardedById(string id) => FindById(_rewardAdList, id);

    public bool IsOpenAdReadyToShow(AbstractOpenAd unit) => unit.IsReadyToShow;

    public bool IsOpenAdReadyToShow(string? name) =>
        Require(_openAdList, name, nameof(IsOpenAdReadyToShow)) is { IsReadyToShow: true };

    public bool IsInterstitialReadyToShow(AbstractInterstitial unit) => unit.IsReadyToShow;

    public bool IsInterstitialReadyToShow(string? name) =>
        Require(_interAdList, name, nameof(IsInterstitialReadyToShow)) is { IsReadyToShow: true };

    public IEnumerator<Wait> PreloadOpenAd() =>
        Preload(_openAdList, PreloadStepSeconds, "PreloadOpenAd: Start preload");

    public IEnumerator<Wait> PreloadInterstitial() =>
        Preload(_interAdList, PreloadStepSeconds, "PreloadInterstitial: Start preload Interstitial");

    public IEnumerator<Wait> PreloadRewarded() =>
        Preload(_rewardAdList, PreloadStepSeconds, "PreloadRewarded: Start preload Rewarded");

    public IEnumerator<Wait> PreloadBannerMRecs() => Preload(
        [.. _mrecAdList, .. _bannerAdList],
        BannerPreloadStepSeconds,
        "PreloadBanner: Start preload Banner and MRec");

    protected override void OnCreated() => InitializeAdUnit();

    /// <summary>Empties the registries. An adapter calls this first, and then adds its configured units.</summary>
    protected virtual void InitializeAdUnit()
    {
        if (!IsActive)
            return;

        _dismissBannerList.Clear();
        _dismissOpenBannerList.Clear();

        DestroyAll(_openAdList);
        DestroyAll(_bannerAdList);
        DestroyAll(_mrecAdList);
        DestroyAll(_interAdList);
        DestroyAll(_rewardAdList);
    }

    // A load must be answered by one loaded or load-failed call, and a full-screen show by closed or show-failed.
    protected abstract void LoadNetworkOpenAd(AbstractOpenAd unit);

    protected abstract void ShowNetworkOpenAd(AbstractOpenAd unit);

    protected abstract void LoadNetworkBanner(AbstractBanner unit);

    protected abstract void ShowNetworkBanner(AbstractBanner unit);

    protected abstract void HideNetworkBanner(AbstractBanner unit);

    protected abstract void LoadNetworkInterstitial(AbstractInterstitial unit);

    protected abstract void ShowNetworkInterstitial(AbstractInterstitial unit);

    protected abstract void LoadNetworkRewarded(AbstractRewarded unit);

    protected abstract void ShowNetworkRewarded(AbstractRewarded unit);

    /// <summary>The adapter's report, from any thread, that its network has started or failed to.</summary>
    protected void OnInitializeCompleted(bool isSuccess)
    {
        if (IsActive)
            Trace(" Initialization " + (isSuccess ? "successed" : "failed"));

        IsInitialized = isSuccess;
        OnInitializeCompleted();
    }

    private void OnInitializeCompleted()
    {
        if (OnInitialized is not null)
            MainThreadExecutor.Execute(() => Subscribers.RaiseOnce(ref OnInitialized));
    }

    private IEnumerator<Wait> Preload(IEnumerable<AbstractAdUnit> units, float stepSeconds, string startLine)
    {
        Trace(startLine);

        foreach (var unit in units.Where(unit => unit.Config.IsPreload))
        {
            Load(unit);
            yield return Poll.InGameTime(() => unit.IsReadyToShow, PreloadBudgetSeconds, stepSeconds);
        }
    }

    /// <summary>A name lookup that logs, for the given operation, when there is no such unit.</summary>
    private T? Require<T>(IReadOnlyList<T> units, string? name, string operation)
        where T : AbstractAdUnit
    {
        var unit = FindByName(units, name);

        if (unit is null)
            TraceMissingUnit(operation, name);

        return unit;
    }

    /// <summary>No name means the first unit.</summary>
    private static T? FindByName<T>(IReadOnlyList<T> units, string? name)
        where T : AbstractAdUnit =>
        units.FirstOrDefault(unit => string.IsNullOrEmpty(name) || unit.Config.Name == name);

    private static T? FindById<T>(List<T> units, string id)
        where T : AbstractAdUnit => units.Find(unit => unit.Config.AdUnitId == id);

    private static void DestroyAll<T>(List<T> units)
        where T : AbstractAdUnit
    {
        units.ForEach(unit => unit.DestroyAd());
        units.Clear();
    }

    private void TraceMissingUnit(string operation, string? name) =>
        Trace($"{operation}: No ad unit found with the name '{name}'", NuvikLogger.LogError);

    /// <summary>Writes a line only while the ads' debug log is on.</summary>
    private void Trace(string text, Action<string>? write = null)
    {
        if (IsVerbose)
            (write ?? NuvikLogger.Log)($"{NetworkName}Manager:{text}");
    }

    private void Warn(string text) => NuvikLogger.LogWarning($"{NetworkName}Manager:{text}");
}
