/*
 * Counts as ready only while the service has an ad for the unit id and that ad is unexpired.
 */
using KerbRush.Platform;

namespace Nuvik;

/// <summary>An interstitial unit of <see cref="MaxNetworkManager"/>.</summary>
public sealed class MaxInterstitial(AdUnitConfig config, IAdNetwork service) : AbstractInterstitial(config)
{
    public override bool IsReadyToShow => service.IsReady(AdFormat.Interstitial, Config.AdUnitId) && IsUnexpired;

    public override void DestroyAd() { }
}
