namespace Nuvik;

/// <summary>A unit of an ad that the game would lay out itself. No network here serves one.</summary>
public abstract class AbstractNativeAd : AbstractAdUnit
{
    protected AbstractNativeAd(AdUnitConfig config)
        : base(config) => Reset();

    public override AdData AdData => base.AdData with { AdSourceName = "" };

    internal override AdFormatRules Rules => AdFormatRules.Native;

    public void Reset()
    {
        Status = AdStatus.NotLoaded;
        RequestTime = Unset;
        DestroyAd();
    }
}
