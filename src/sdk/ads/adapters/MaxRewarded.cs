/*
 * Counts as ready only while the service has a rewarded ad for the unit id and it is unexpired.
 */
using KerbRush.Platform;

namespace Nuvik;

/// <summary>A rewarded unit of <see cref="MaxNetworkManager"/>.</summary>
public sealed class MaxRewarded(AdUnitConfig config, IAdNetwork service) : AbstractRewarded(config)
{
    public override bool IsReadyToShow => service.IsReady(AdFormat.Rewarded, Config.AdUnitId) && IsUnexpired;

    public override void DestroyAd() { }
}
