/*
 * Connects the ad state machine to an IAdNetwork service. InitializeAdUnit builds the units from
 * the configured list, and Initialize starts the service, which answers through OnServiceStarted.
 * The Load and Show overrides only turn a request into a service call with the unit's format and
 * id; the outcome comes back later as a notice. Banners differ: loading creates a hidden view, and
 * showing or hiding changes its visibility.
 */
using KerbRush.Platform;

namespace Nuvik;

/// <summary>The one working adapter: serves every format from an <see cref="IAdNetwork"/>.</summary>
public sealed partial class MaxNetworkManager : AbstractNetworkManager
{
    /// <summary>
    /// Must be set before Initialize and before the units are built, since each unit is handed this
    /// reference.
    /// </summary>
    public IAdNetwork service = null!;

    public override string NetworkName => "AppLovin";

    public override bool IsActive => true;

    public override void Initialize(Action? onCompleted = null)
    {
        base.Initialize(onCompleted);

        // Any state but true starts the service, so a start that failed earlier can be tried
        // again.
        if (IsInitialized != true)
            service.Start(OnServiceStarted);
    }

    public override void OpenDebuggerMenu() => service.OpenDebugger();

    public override float GetAdaptiveBannerHeight(int width = -1) => service.AdaptiveBannerHeight(width);

    protected override void InitializeAdUnit()
    {
        base.InitializeAdUnit();

        foreach (var config in DataSdkManager.Applovin.AdUnits)
        {
            switch (config.Type)
            {
                case AdUnitType.OpenAd:
                    _openAdList.Add(new MaxOpenAd(config, service));
                    break;
                // MRECs use the same unit class but a separate list, which decides how their
                // notices are subscribed to and looked up.
                case AdUnitType.Banner:
                    (config.Size == AdUnitSize.MREC ? _mrecAdList : _bannerAdList).Add(new MaxBanner(config, service));
                    break;
                case AdUnitType.Interstitial:
                    _interAdList.Add(new MaxInterstitial(config, service));
                    break;
                case AdUnitType.Reward:
                    _rewardAdList.Add(new MaxRewarded(config, service));
                    break;
            }
        }
    }

    protected override void LoadNetworkOpenAd(AbstractOpenAd unit) =>
        service.Load(AdFormat.AppOpen, unit.Config.AdUnitId);

    protected override void ShowNetworkOpenAd(AbstractOpenAd unit) =>
        service.Show(AdFormat.AppOpen, unit.Config.AdUnitId);

    protected override void LoadNetworkInterstitial(AbstractInterstitial unit) =>
        service.Load(AdFormat.Interstitial, unit.Config.AdUnitId);

    protected override void ShowNetworkInterstitial(AbstractInterstitial unit) =>
        service.Show(AdFormat.Interstitial, unit.Config.AdUnitId);

    protected override void LoadNetworkRewarded(AbstractRewarded unit) =>
        service.Load(AdFormat.Rewarded, unit.Config.AdUnitId);

    protected override void ShowNetworkRewarded(AbstractRewarded unit) =>
        service.Show(AdFormat.Rewarded, unit.Config.AdUnitId);

    /// <summary>
    /// The cast relies on banner and MREC units being the MaxBanner objects that InitializeAdUnit
    /// adds.
    /// </summary>
    protected override void LoadNetworkBanner(AbstractBanner unit) => ((MaxBanner)unit).CreateView();

    protected override void ShowNetworkBanner(AbstractBanner unit)
    {
        if (!unit.IsBannerViewShowed)
            ((MaxBanner)unit).SetVisible(true);
    }

    protected override void HideNetworkBanner(AbstractBanner unit) => ((MaxBanner)unit).SetVisible(false);
}
