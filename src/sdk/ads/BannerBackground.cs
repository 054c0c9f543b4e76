// PENDING sdk
namespace Nuvik;

/// <summary>The coloured bar behind a banner.</summary>
public sealed class BannerBackground : Component
{
    public bool IsShowing { get; private set; }

    public void Show() => IsShowing = true;

    public void Show(AdUnitSize size, AdUnitPosition position) => IsShowing = true;

    public void Hide() => IsShowing = false;

    internal static BannerBackground AddTo(SceneObject parent) => parent.AddChild("Banner cover").Add<BannerBackground>();
}
