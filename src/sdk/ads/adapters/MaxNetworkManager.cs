using KerbRush.Platform;

namespace Nuvik;

/// <summary>The one working adapter: serves every format from an <see cref="IAdNetwork"/>.</summary>
public sealed class MaxNetworkManager : AbstractNetworkManager
{
    public IAdNetwork service = null!;

    private bool _isSubscribed;

    public override string NetworkName => "AppLovin";

    public override bool IsActive => true;

    public override void Initialize(Action? onCompleted = null)
    {
        base.Initialize(onCompleted);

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

    protected override void LoadNetworkBanner(AbstractBanner unit) => ((MaxBanner)unit).CreateView();

    protected override void ShowNetworkBanner(AbstractBanner unit)
    {
        if (!unit.IsBannerViewShowed)
            ((MaxBanner)unit).SetVisible(true);
    }

    protected override void HideNetworkBanner(AbstractBanner unit) => ((MaxBanner)unit).SetVisible(false);

    /// <summary>Runs on the network's thread, once for each start that was asked for.</summary>
    private void OnServiceStarted()
    {
        if (!Interlocked.Exchange(ref _isSubscribed, true))
        {
            Subscribe(AdFormat.AppOpen, _openAdList.Count, GetOpenAdById);
            Subscribe(AdFormat.Banner, _bannerAdList.Count, GetBannerById);
            Subscribe(AdFormat.Rectangle, _mrecAdList.Count, GetMRecById);
            Subscribe(AdFormat.Interstitial, _interAdList.Count, GetInterstitialById);
            Subscribe(AdFormat.Rewarded, _rewardAdList.Count, GetRewardedById);
        }

        OnInitializeCompleted(true);
    }

    private void Subscribe(AdFormat format, int unitCount, Func<string, AbstractAdUnit?> findUnit)
    {
        if (unitCount == 0)
            return;

        service.Subscribe(format, notice =>
        {
            if (findUnit(notice.UnitId) is { } unit)
                OnNotice(unit, notice);
        });
    }

    /// <summary>Runs on the network's thread.</summary>
    private void OnNotice(AbstractAdUnit unit, AdNotice notice)
    {
        switch (notice.Kind)
        {
            case AdNoticeKind.Loaded:
                unit.AdSourceName = notice.NetworkName;
                OnAdLoaded(unit, notice.LatencyMs);
                break;
            case AdNoticeKind.LoadFailed:
                OnAdLoadFailed(unit, notice.LatencyMs, notice.Message);
                break;
            case AdNoticeKind.Displayed or AdNoticeKind.Expanded:
                OnAdOpened(unit);
                break;
            case AdNoticeKind.DisplayFailed when unit is AbstractFullScreenAd fullScreen:
                OnAdShowFailed(fullScreen, notice.Message);
                break;
            case AdNoticeKind.Clicked:
                OnAdClicked(unit);
                break;
            case AdNoticeKind.Hidden or AdNoticeKind.Collapsed:
                OnAdClosed(unit);
                break;
            case AdNoticeKind.RevenuePaid:
                OnRevenuePaid(unit, notice);
                break;
            case AdNoticeKind.RewardEarned when unit is AbstractRewarded rewarded:
                rewarded.IsCanClaimReward = true;
                break;
        }
    }

    private void OnRevenuePaid(AbstractAdUnit unit, AdNotice notice)
    {
        if (!string.IsNullOrEmpty(notice.NetworkName))
            unit.AdSourceName = notice.NetworkName;

        var paid = new AdPaid(notice.RevenuePrecision, notice.Revenue, "USD", AdNetwork.AppLovin, service.CountryCode);
        OnAdPaid(unit, paid);
    }
}
