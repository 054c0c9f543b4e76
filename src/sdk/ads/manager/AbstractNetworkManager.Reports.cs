/*
 * Gives each ad format its own typed set of report methods, through which an adapter hands in a
 * unit and what its network said about it. The methods keep no state and decide nothing: each
 * passes its arguments straight to a handler shared between formats. Loaded and load-failed end a
 * load, while the others tell of an ad on its way to, on or off the screen. For full-screen
 * formats, closed or show-failed is what ends the caller's request, so the unit stays busy until
 * one of them arrives.
 */
namespace Nuvik;

// What an adapter reports, from any thread. The formats' entry points all lead into the one state machine.
public abstract partial class AbstractNetworkManager
{
    protected void OnOpenAdLoaded(AbstractOpenAd unit, long latencyMs) => OnAdLoaded(unit, latencyMs);

    protected void OnOpenAdLoadFailed(AbstractOpenAd unit, long latencyMs, string message) =>
        OnAdLoadFailed(unit, latencyMs, message);

    protected void OnOpenAdPaid(AbstractOpenAd unit, AdPaid paid) => OnAdPaid(unit, paid);

    /// <summary>
    /// Leads to a log line only, since the shared handler passes no action along with it.
    /// </summary>
    protected void OnOpenAdImpressionRecorded(AbstractOpenAd unit) => OnAdImpressionRecorded(unit);

    protected void OnOpenAdClicked(AbstractOpenAd unit) => OnAdClicked(unit);

    protected void OnOpenAdOpened(AbstractOpenAd unit) => OnAdOpened(unit);

    protected void OnOpenAdClosed(AbstractOpenAd unit) => OnAdClosed(unit);

    /// <summary>
    /// Ends the pending request with ShowFailed. The message goes to the display-failed event, and
    /// the unit is reset.
    /// </summary>
    protected void OnOpenAdShowFailed(AbstractOpenAd unit, string message) => OnAdShowFailed(unit, message);

    protected void OnInterstitialLoaded(AbstractInterstitial unit, long latencyMs) => OnAdLoaded(unit, latencyMs);

    protected void OnInterstitialLoadFailed(AbstractInterstitial unit, long latencyMs, string message) =>
        OnAdLoadFailed(unit, latencyMs, message);

    protected void OnInterstitialPaid(AbstractInterstitial unit, AdPaid paid) => OnAdPaid(unit, paid);

    protected void OnInterstitialImpressionRecorded(AbstractInterstitial unit) => OnAdImpressionRecorded(unit);

    protected void OnInterstitialClicked(AbstractInterstitial unit) => OnAdClicked(unit);

    protected void OnInterstitialOpened(AbstractInterstitial unit) => OnAdOpened(unit);

    /// <summary>
    /// Completes the pending request at once with ShowOk, unlike a rewarded ad's close, which may
    /// wait for the reward.
    /// </summary>
    protected void OnInterstitialClosed(AbstractInterstitial unit) => OnAdClosed(unit);

    protected void OnInterstitialShowFailed(AbstractInterstitial unit, string message) => OnAdShowFailed(unit, message);

    protected void OnRewardedLoaded(AbstractRewarded unit, long latencyMs) => OnAdLoaded(unit, latencyMs);

    protected void OnRewardedLoadFailed(AbstractRewarded unit, long latencyMs, string message) =>
        OnAdLoadFailed(unit, latencyMs, message);

    protected void OnRewardedPaid(AbstractRewarded unit, AdPaid paid) => OnAdPaid(unit, paid);

    protected void OnRewardedImpressionRecorded(AbstractRewarded unit) => OnAdImpressionRecorded(unit);

    protected void OnRewardedClicked(AbstractRewarded unit) => OnAdClicked(unit);

    protected void OnRewardedOpened(AbstractRewarded unit) => OnAdOpened(unit);

    /// <summary>
    /// The request is not completed right away: the shared handler first polls for up to 0.5
    /// seconds, in case the reward is reported after the close.
    /// </summary>
    protected void OnRewardedClosed(AbstractRewarded unit) => OnAdClosed(unit);

    protected void OnRewardedShowFailed(AbstractRewarded unit, string message) => OnAdShowFailed(unit, message);

    protected void OnBannerLoaded(AbstractBanner unit, long latencyMs) => OnAdLoaded(unit, latencyMs);

    protected void OnBannerLoadFailed(AbstractBanner unit, long latencyMs, string message) =>
        OnAdLoadFailed(unit, latencyMs, message);

    protected void OnBannerPaid(AbstractBanner unit, AdPaid paid) => OnAdPaid(unit, paid);

    protected void OnBannerImpressionRecorded(AbstractBanner unit) => OnAdImpressionRecorded(unit);

    protected void OnBannerClicked(AbstractBanner unit) => OnAdClicked(unit);

    /// <summary>A view opens by expanding, and closes by collapsing again.</summary>
    protected void OnBannerOpened(AbstractBanner unit) => OnAdOpened(unit);

    /// <summary>
    /// Only the closed event is raised. A view has no pending request to complete, so it is not
    /// reset either, and for the same reason banners have no show-failed report.
    /// </summary>
    protected void OnBannerClosed(AbstractBanner unit) => OnAdClosed(unit);
}
