using Brenn;
using Nuvik;

namespace KerbRush.Game;

/// <summary>Knows whether the splash has ended, and tells the player why a rewarded ad did not pay.</summary>
public sealed class GlobalManager : ComponentSingleton<GlobalManager>
{
    public const string AdMrecLeftName = "mrec_left";
    public const string AdMrecRightName = "mrec_right";

    /// <summary>A race that was loaded behind the splash holds its count-down until this is true.</summary>
    public static bool IsSplashEnded { get; set; }

    public static void ShowNotiRewardAdFailed(AdShowStatus status, float timeHide = 1.5f)
    {
        var message = status switch
        {
            AdShowStatus.NoInternet => "You're offline. Please connect to the internet to unlock your reward.",
            AdShowStatus.ShowOk => "Watch the full video to claim your reward.",
            _ => "No ads available right now. Please wait a moment and try again.",
        };

        Main.UI.OpenAlert<NotificationUI>(new AlertSetup { message = message, timeHide = timeHide });
    }
}
