/*
 * Picks a network manager for each ad format, starts the networks and preloads the first ads.
 * RegisterInstance fills the network fields on which the rest of the class relies; a null field
 * means that the format has no network. Initialize then runs InitializeRoutine, which waits in
 * turn for tracking, consent, the networks and the remote config. Each wait has a budget, so the
 * start-up ends even if a service never answers. The result goes to IsInitialized and
 * OnInitialized, and the preload follows if the settings ask for it.
 */
using IaaSettings = Nuvik.DataSdkManager.IaaSettings;

namespace Nuvik;

/// <summary>The game's one way to ads. A unit name that is null or empty means the format's first unit.</summary>
public sealed partial class AdsManager : ComponentSingleton<AdsManager>
{
    private const float StartUpStepSeconds = 0.1f;
    private const float TrackingBudgetSeconds = 3;
    private const float ConsentBudgetSeconds = 10;
    private const float NetworksBudgetSeconds = 10;
    private const float RemoteConfigBudgetSeconds = 5;
    private const float SplashStepSeconds = 0.05f;

    public AdmobNetworkManager _admobManager = null!;
    public IronSourceNetworkManager _ironSourceManager = null!;
    public MaxNetworkManager _maxManager = null!;
    public BannerBackground _bannerBackgroundCover = null!;

    internal AbstractNetworkManager? _nativeNetwork;

    private AbstractNetworkManager? _bannerNetwork;
    private AbstractNetworkManager? _intersNetwork;
    private AbstractNetworkManager? _rewardNetwork;
    private AbstractNetworkManager? _openAdNetwork;
    private bool _isPreloadAdsStarted;
    private bool _areCallbacksInitialized;

    /// <summary>Raised once when the start-up ends, and then emptied.</summary>
    public static event Action? OnInitialized;

    /// <summary>Unset until the start-up ends; then whether every network manager had settled in time.</summary>
    public static bool? IsInitialized { get; private set; }

    /// <summary>
    /// A manager's null means that it has not answered yet. False is an answer too, so a network
    /// that failed counts as settled, and IsInitialized can be true without every network being
    /// usable.
    /// </summary>
    private bool HaveNetworksSettled =>
        _admobManager.IsInitialized.HasValue
        && _maxManager.IsInitialized.HasValue
        && _ironSourceManager.IsInitialized.HasValue;

    public static void Initialize(Action? onCompleted = null)
    {
        // Added before the check, so that a caller who comes after the start-up is served at once
        // by the same raise.
        OnInitialized += onCompleted;

        // Both null and false go on to the start-up, so a call after one that ran out of time
        // tries again.
        if (IsInitialized == true)
        {
            Subscribers.RaiseOnce(ref OnInitialized);
            return;
        }

        NuvikLogger.Log("AdsManager: Initializing");
        Instance.StartRoutine(Instance.InitializeRoutine());
    }

    /// <summary>Starts the one preload of this launch, without the splash ad.</summary>
    public static void PreloadAdsManually() => Instance.StartPreloadOnce(Instance.PreloadAdsRoutine());

    /// <summary>Whether this launch is due a splash ad, and from which unit.</summary>
    public static bool IsShowSplashAd(out AdUnitType type, out string name)
    {
        (type, name) = (AdUnitType.OpenAd, "");

        // A false return from here on leaves the type at OpenAd and the name empty. With a remote
        // value of 2, a session count of 1 gives no splash ad and a count of 2 may.
        if (DataSdkManager.UserData.SessionCount < RemoteConfigManager.GetLong("ad_splash_show_from_session"))
            return false;

        // Zero chooses an open ad, any other number an interstitial. The removal check then looks
        // at the chosen format only.
        var isInterstitial = (int)RemoteConfigManager.GetLong("ad_splash_type") != 0;
        if (isInterstitial ? DataSdkManager.IsRemoveInters : DataSdkManager.IsRemoveOpenAd)
            return false;

        (type, name) = isInterstitial
            ? (AdUnitType.Interstitial, IaaSettings.SplashIntersName)
            : (AdUnitType.OpenAd, IaaSettings.SplashOpenAdName);

        return true;
    }

    protected override void RegisterInstance()
    {
        base.RegisterInstance();
        if (!IsRegistered)
            return;

        // Several formats may share one manager. This relies on the three manager fields having
        // been filled before registration.
        _bannerNetwork = ManagerOf(IaaSettings.BannerNetwork);
        _intersNetwork = ManagerOf(IaaSettings.IntersNetwork);
        _rewardNetwork = ManagerOf(IaaSettings.RewardNetwork);
        _openAdNetwork = ManagerOf(IaaSettings.OpenAdNetwork);
        _nativeNetwork = ManagerOf(IaaSettings.NativeNetwork);
    }

    protected override void UnregisterInstance()
    {
        // These are static and outlive the instance. Were IsInitialized left true, the next
        // instance's Initialize would return early and never start its networks.
        IsInitialized = null;
        OnInitialized = null;
        IsCanShowBackOpenAd = false;
        AdsManagerCallbacks.ForgetSubscribers();
    }

    private AbstractNetworkManager? ManagerOf(AdNetwork network) => network switch
    {
        AdNetwork.Admob => _admobManager,
        AdNetwork.IronSource => _ironSourceManager,
        AdNetwork.AppLovin => _maxManager,
        _ => null,
    };

    /// <summary>
    /// The four budgets add up to about 3 + 10 + 10 + 5 = 28 seconds of game time, the longest that
    /// the waits can hold back the result.
    /// </summary>
    private IEnumerator<Wait> InitializeRoutine()
    {
        // Comes before the networks start, so that the handlers are in place for the first ad
        // event.
        InitializeCallbacks();

        // Passes at once when the automatic tracking request is off; the consent wait below does
        // the same for its own setting.
        yield return Poll.InGameTime(
            () => !DataSdkManager.IsSdkAutoAtt || AppTrackingManager.IsRequestAuthorized,
            TrackingBudgetSeconds,
            StartUpStepSeconds);

        yield return Poll.InGameTime(
            () => !DataSdkManager.IsSdkAutoUmp || GoogleUmpManager.CanRequestAds,
            ConsentBudgetSeconds,
            StartUpStepSeconds);

        // Started together, so that they share one budget. All three are needed, even those that
        // serve no format, because HaveNetworksSettled waits for an answer from each.
        _admobManager.Initialize();
        _maxManager.Initialize();
        _ironSourceManager.Initialize();

        yield return Poll.InGameTime(() => HaveNetworksSettled, NetworksBudgetSeconds, StartUpStepSeconds);
        // The preload reads remote values, such as the splash ad's type and first session, so it
        // should not begin before these have had their chance to arrive.
        yield return Poll.InGameTime(
            () => RemoteConfigManager.IsInitialized.HasValue,
            RemoteConfigBudgetSeconds,
            StartUpStepSeconds);

        // Set before the event is raised, so that listeners can read the outcome.
        IsInitialized = HaveNetworksSettled;
        Subscribers.RaiseOnce(ref OnInitialized);
        NuvikLogger.Log("AdsManager: Initialized - "
            + $"{_admobManager.IsInitialized} {_maxManager.IsInitialized} {_ironSourceManager.IsInitialized}");

        if (IaaSettings.IsAutoPreloadEnabled)
            PreloadAllAds();
    }

    private void InitializeCallbacks()
    {
        // A start-up that failed may be run again, and must not then count every ad twice.
        if (_areCallbacksInitialized)
            return;

        _areCallbacksInitialized = true;

        var hasBanners = IaaSettings.BannerNetwork != AdNetwork.None;
        var hasInterstitials = IaaSettings.IntersNetwork != AdNetwork.None;
        var hasRewarded = IaaSettings.RewardNetwork != AdNetwork.None;
        var hasOpenAds = IaaSettings.OpenAdNetwork != AdNetwork.None;
        var hasNative = IaaSettings.NativeNetwork != AdNetwork.None;

        if (IaaSettings.IsUseTrackingDefault)
            AdsManagerTrackingEvent.Initialize(hasBanners, hasInterstitials, hasRewarded, hasOpenAds, hasNative);

        // The full-screen formats share the handlers that set and clear _isShowingFullAd. A new
        // one must subscribe both: without the display event an ad on return could follow it, and
        // without the completed event the flag would stay set until the next resume.
        if (hasOpenAds)
        {
            AdsManagerCallbacks.OpenAd.OnDisplayEvent += OnFullAdDisplayEvent;
            AdsManagerCallbacks.OpenAd.OnDisplayCompletedEvent += OnFullAdDisplayCompletedEvent;
        }

        if (hasInterstitials)
        {
            AdsManagerCallbacks.Interstitial.OnDisplayEvent += OnFullAdDisplayEvent;
            AdsManagerCallbacks.Interstitial.OnDisplayCompletedEvent += OnFullAdDisplayCompletedEvent;
            AdsManagerCallbacks.Interstitial.OnDisplayedEvent += OnIntersAdDisplayedEvent;
        }

        if (hasRewarded)
        {
            AdsManagerCallbacks.Rewarded.OnDisplayEvent += OnFullAdDisplayEvent;
            AdsManagerCallbacks.Rewarded.OnDisplayCompletedEvent += OnRewardDisplayCompletedEvent;
        }
    }

    private void PreloadAllAds() => StartPreloadOnce(PreloadAllAdsRoutine());

    private void StartPreloadOnce(IEnumerator<Wait> preload)
    {
        // Whichever preload comes first wins. If PreloadAdsManually is called before the start-up
        // ends, the automatic preload is dropped, and the splash ad's with it. The unused routine
        // does no harm, as an iterator runs nothing until it is stepped.
        if (_isPreloadAdsStarted)
            return;

        _isPreloadAdsStarted = true;
        StartRoutine(preload);
    }

    private IEnumerator<Wait> PreloadAllAdsRoutine()
    {
        // The splash ad goes first and alone, so the other formats wait until it is ready or its
        // time is up.
        yield return Wait.For(PreloadSplashAdRoutine());
        yield return Wait.For(PreloadAdsRoutine());
    }

    /// <summary>
    /// Loads one format after another. Each removal setting is read only when its turn comes, so a
    /// format removed during an earlier preload is skipped.
    /// </summary>
    private IEnumerator<Wait> PreloadAdsRoutine()
    {
        if (_bannerNetwork is not null && !DataSdkManager.IsRemoveBanner)
            yield return Wait.For(_bannerNetwork.PreloadBannerMRecs());

        if (_intersNetwork is not null && !DataSdkManager.IsRemoveInters)
            yield return Wait.For(_intersNetwork.PreloadInterstitial());

        if (_rewardNetwork is not null && !DataSdkManager.IsRemoveReward)
            yield return Wait.For(_rewardNetwork.PreloadRewarded());

        if (_openAdNetwork is not null && !DataSdkManager.IsRemoveOpenAd)
            yield return Wait.For(_openAdNetwork.PreloadOpenAd());
    }

    private IEnumerator<Wait> PreloadSplashAdRoutine()
    {
        if (!IsShowSplashAd(out var type, out var name))
            yield break;

        var isInterstitial = type == AdUnitType.Interstitial;
        var network = isInterstitial ? _intersNetwork : _openAdNetwork;
        AbstractAdUnit? unit = isInterstitial ? GetInterstitialByName(name) : GetOpenAdByName(name);

        if (network is null || unit is null)
            yield break;

        var timeOut = RemoteConfigManager.GetDouble("ad_splash_load_time_out", IaaSettings.SplashAdLoadTimeout);
        network.Load(unit);
        // Running out of time is not an error: the routine just ends and the preload moves on to
        // the other formats.
        yield return Poll.InGameTime(() => unit.IsReadyToShow, (float)timeOut, SplashStepSeconds);
    }
}
