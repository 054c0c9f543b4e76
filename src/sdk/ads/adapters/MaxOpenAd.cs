/*
 * Counts as ready only while the service has an app-open ad for the unit id and it is unexpired.
 */
using KerbRush.Platform;

namespace Nuvik;

/// <summary>An app-open unit of <see cref="MaxNetworkManager"/>.</summary>
public sealed class MaxOpenAd(AdUnitConfig config, IAdNetwork service) : AbstractOpenAd(config)
{
    public override bool IsReadyToShow => service.IsReady(AdFormat.AppOpen, Config.AdUnitId) && IsUnexpired;

    public override void DestroyAd() { }
}
