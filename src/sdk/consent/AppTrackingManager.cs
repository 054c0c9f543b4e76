namespace Nuvik;

/// <summary>The tracking-permission step. This platform has no prompt, so everything is granted at once.</summary>
public sealed class AppTrackingManager : ComponentSingleton<AppTrackingManager>
{
    public static bool IsRequestAuthorized => true;

    public static bool IsAttAccepted => true;

    public void RequestAuthorization()
    {
    }
}
