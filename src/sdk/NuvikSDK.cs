namespace Nuvik;

/// <summary>Starts the outside services in their fixed order, after the consent step.</summary>
public sealed class NuvikSDK : ComponentSingleton<NuvikSDK>
{
    private const float ConsentBudgetSeconds = 5;
    private const float ConsentStepSeconds = 0.05f;

    public AnalyticsManager _analyticsManager = null!;
    public AdsManager _adsManager = null!;
    public AppTrackingManager _appTrackingManager = null!;
    public GoogleUmpManager _googleUmpManager = null!;
    public RemoteConfigManager _remoteConfigManager = null!;
    public FacebookManager _facebookManager = null!;

    /// <summary>Starts the services by hand, for settings that switch the automatic start off.</summary>
    public void InitSDK() => StartRoutine(InitSDKRoutine());

    protected override void OnStarted()
    {
        if (IsRegistered && DataSdkManager.IsSdkAutoInit)
            InitSDK();
    }

    private IEnumerator<Wait> InitSDKRoutine()
    {
        var isConsentAnswered = false;

        if (DataSdkManager.IsSdkAutoUmp)
            _googleUmpManager.UpdateConsentStatus(() => isConsentAnswered = true);

        if (DataSdkManager.IsSdkAutoAtt && !AppTrackingManager.IsRequestAuthorized)
            _appTrackingManager.RequestAuthorization();

        if (DataSdkManager.IsSdkAutoUmp)
        {
            yield return Poll.InGameTime(
                () => isConsentAnswered && AppTrackingManager.IsRequestAuthorized,
                ConsentBudgetSeconds,
                ConsentStepSeconds);

            if (!AppTrackingManager.IsAttAccepted)
                GoogleUmpManager.CanRequestAds = true;

            if (!GoogleUmpManager.CanRequestAds)
                _googleUmpManager.LoadShowConsent();
        }

        // Each service waits by itself for those it depends on, so these may overlap.
        AnalyticsManager.Initialize();
        RemoteConfigManager.Initialize();
        AdsManager.Initialize();
        _facebookManager.Initialize();
    }
}
