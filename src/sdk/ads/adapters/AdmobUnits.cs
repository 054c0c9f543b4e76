namespace Nuvik;

/// <summary>An app-open unit with no network behind it.</summary>
public sealed class AdmobOpenAd(AdUnitConfig config) : AbstractOpenAd(config)
{
    public override bool IsReadyToShow => true;

    public override void DestroyAd() { }
}

/// <summary>An interstitial unit with no network behind it.</summary>
public sealed class AdmobInterstitial(AdUnitConfig config) : AbstractInterstitial(config)
{
    public override bool IsReadyToShow => true;

    public override void DestroyAd() { }
}

/// <summary>A rewarded unit with no network behind it.</summary>
public sealed class AdmobRewarded(AdUnitConfig config) : AbstractRewarded(config)
{
    public override bool IsReadyToShow => true;

    public override void DestroyAd() { }
}

/// <summary>A banner unit with no network behind it.</summary>
public sealed class AdmobBanner(AdUnitConfig config) : AbstractBanner(config)
{
    public override bool IsReadyToShow => true;

    public override void SetAutoRefresh(bool isActive) { }

    public override void DestroyAd() { }
}

/// <summary>A native unit, which no flow uses.</summary>
public abstract class AdmobNativeAd(AdUnitConfig config) : AbstractNativeAd(config);
