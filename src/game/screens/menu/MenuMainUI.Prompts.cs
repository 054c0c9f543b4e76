/*
 * Waits 1.25 real seconds after the start, then opens the daily reward if one is due and otherwise
 * tries ShowRate, which asks once NumStartPlay has reached ShowRateLevel.
 */
using Brenn;
using Nuvik;

namespace KerbRush.Game;

// What greets the player once a launch: the daily reward, or else the request for a rating.
public sealed partial class MenuMainUI
{
    private const float DailyCheckDelay = 1.25f;
    private const int DefaultRacesBeforeRating = 2;

    public static void ShowRate()
    {
        // RatePopup moves the count past the maximum after a good rating, which ends the requests
        // here.
        if (GameData.ShowRateCount > GameData.ShowRateMax)
            return;

        // Zero or less means that no threshold is set yet; a configured long beyond the range of
        // int is clamped.
        if (GameData.ShowRateLevel <= 0)
        {
            GameData.ShowRateLevel =
                int.CreateSaturating(RemoteConfigManager.GetLong("level_show_ratting", DefaultRacesBeforeRating));
        }

        if (GameData.NumStartPlay >= GameData.ShowRateLevel)
            Main.UI.Open<RatePopup>();

        GameData.LastPlayWin = false;
    }

    public void CheckDailyLogin()
    {
        if (GameData.IsDailyRewardDue)
            Main.UI.Open<DailyRewardsUI>()?.CheckReceive(GameData.NumDailyLogin, false);
        else
            ShowRate();
    }

    protected override void OnStarted() => Tween.AfterReal(DailyCheckDelay, CheckDailyLogin);
}
