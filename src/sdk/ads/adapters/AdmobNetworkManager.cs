/*
 * Answers for a network that does not start: Initialize reports the failure, and interstitial and
 * rewarded shows end as closed at once, so a flow waiting on them can continue.
 */
namespace Nuvik;

/// <summary>An inert adapter that reports its failed start on the next drain.</summary>
public sealed class AdmobNetworkManager : InertNetworkManager
{
    internal readonly List<AdmobNativeAd> _nativeAdList = [];

    public override string NetworkName => "Admob";

    public override void Initialize(Action? onCompleted = null)
    {
        base.Initialize(onCompleted);

        if (IsInitialized != true)
            OnInitializeCompleted(false);
    }

    public override float GetAdaptiveBannerHeight(int width = -1) => 0.1f;

    protected override void ShowNetworkInterstitial(AbstractInterstitial unit) => OnInterstitialClosed(unit);

    protected override void ShowNetworkRewarded(AbstractRewarded unit)
    {
        // Set before the close is reported, so that its handling finds the reward claimable.
        unit.IsCanClaimReward = true;
        OnRewardedClosed(unit);
    }
}
