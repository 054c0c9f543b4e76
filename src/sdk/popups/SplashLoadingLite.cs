// PENDING sdk
namespace Nuvik;

/// <summary>A light cover with a progress bar.</summary>
public sealed class SplashLoadingLite : Component
{
    public void Show(float maxLoadTime) { }

    public void Hide() { }
}
