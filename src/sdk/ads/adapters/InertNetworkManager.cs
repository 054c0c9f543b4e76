/*
 * Fills the network hooks of AbstractNetworkManager with empty bodies, so a derived adapter
 * overrides only what it needs. An empty show hook reports nothing back: an adapter whose shows
 * must end has to report the close itself, as AdmobNetworkManager does for interstitials and
 * rewarded ads.
 */
namespace Nuvik;

/// <summary>An adapter with no network behind it: it has no units, and loads and shows nothing.</summary>
public abstract class InertNetworkManager : AbstractNetworkManager
{
    public override bool IsActive => false;

    public override void OpenDebuggerMenu() { }

    protected override void LoadNetworkOpenAd(AbstractOpenAd unit) { }

    protected override void ShowNetworkOpenAd(AbstractOpenAd unit) { }

    protected override void LoadNetworkBanner(AbstractBanner unit) { }

    protected override void ShowNetworkBanner(AbstractBanner unit) { }

    protected override void HideNetworkBanner(AbstractBanner unit) { }

    protected override void LoadNetworkInterstitial(AbstractInterstitial unit) { }

    protected override void ShowNetworkInterstitial(AbstractInterstitial unit) { }

    protected override void LoadNetworkRewarded(AbstractRewarded unit) { }

    protected override void ShowNetworkRewarded(AbstractRewarded unit) { }
}
