namespace Nuvik;

/// <summary>An inert adapter that reports its failed start at once.</summary>
public sealed class IronSourceNetworkManager : InertNetworkManager
{
    public override string NetworkName => "ironSource";

    public override void Initialize(Action? onCompleted = null)
    {
        base.Initialize();
        IsInitialized = false;
        onCompleted?.Invoke();
    }

    public override float GetAdaptiveBannerHeight(int width = -1) => AdSizeConst.Banner.Y;
}
