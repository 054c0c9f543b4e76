using Brenn;

namespace KerbRush.Game;

/// <summary>What the player is shown as a run ends: the goal taken away, the mode's banner, then the result.</summary>
public static class RunEnding
{
    private static ModeTraits Traits => Vaxel_SceneManager.Instance.Rules.Traits;

    private static GameplayUI? Hud => Main.UI.Get<GameplayUI>();

    /// <param name="car">Owns the wait for the result screen, which leaving the scene cancels.</param>
    public static void ShowWin(KR_Player car)
    {
        car.GameplayManager?.goal?.Owner.SetActive(false);
        if (Traits.HasBanner)
            Hud?.ShowMissionDone(true);

        car.CallLater(() =>
        {
            Hud?.Hide();
            Main.UI.Open<WinUI>([false]);
        }, Traits.SecondsToResult, inRealTime: true);
    }

    /// <param name="car">Owns the wait for the result screen, which leaving the scene cancels.</param>
    public static void ShowLoss(KR_Player car, bool isCrash)
    {
        if (Traits.HidesGoalWhenLost)
            car.GameplayManager?.goal?.Owner.SetActive(false);

        // A crash shows its broken glass until the result screen comes.
        if (Traits.HasBanner)
            Hud?.ShowMissionDone(false);
        else if (!isCrash)
            Hud?.Hide();

        car.CallLater(() =>
        {
            Hud?.Hide();
            car.GameplayManager?.HoldClockForResult();
            Main.UI.Open<LoseUI>();
        }, Traits.SecondsToResult, inRealTime: true);
    }
}
