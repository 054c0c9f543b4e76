namespace Nuvik;

/// <summary>A unit of the ad that comes between two screens.</summary>
public abstract class AbstractInterstitial(AdUnitConfig config) : AbstractFullScreenAd(config)
{
    internal override AdFormatRules Rules => AdFormatRules.Interstitial;
}
