using Brenn;
using Nuvik;

namespace KerbRush.Game;

/// <summary>
/// Knows whether the splash has ended, and tells the player why a rewarded ad did not pay and when progress
/// cannot be saved.
/// </summary>
public sealed class GlobalManager : ComponentSingleton<GlobalManager>
{
    public const string AdMrecLeftName = "mrec_left";
    public const string AdMrecRightName = "mrec_right";

    public const string SaveFailedMessage =
        "Your progress can't be saved right now. The game keeps trying: check that the disk has room.";

    private const float SaveFailedSeconds = 6;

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

    /// <summary>Between races, or with the race over or paused, a notice covers nothing that the player needs.</summary>
    private static bool IsRaceRunning =>
        KR_GamePlayManager.Instance is not null && Vaxel_SceneManager.Instance.gameState == GameState.Playing;

    /// <summary>
    /// Saving goes on being tried in the background; the player hears of it only once, when neither the splash
    /// nor a race hides the notice.
    /// </summary>
    protected override void OnFrame()
    {
        if (IsSplashEnded && !IsRaceRunning && Preferences.TakeFailureNotice())
        {
            Main.UI.OpenAlert<NotificationUI>(
                new AlertSetup { message = SaveFailedMessage, timeHide = SaveFailedSeconds });
        }
    }
}
