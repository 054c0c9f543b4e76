using Brenn;
using Nuvik;

namespace KerbRush.Game;

/// <summary>The two ways out of the garage and of the upgrade screen.</summary>
/// <remarks>A screen still takes taps and keys while it fades, and must not be left both ways.</remarks>
internal static class ShowroomExits
{
    public static void Back(View screen)
    {
        if (!screen.IsShowing)
            return;

        screen.Hide();
        Main.UI.Open<MenuMainUI>()?.PlayAnim(false);
        GameAudio.Play(SoundID.ui_click);
    }

    /// <param name="screen">The screen that is left.</param>
    /// <param name="returnTo">The name by which the mode screen's back button knows it.</param>
    /// <param name="position">The name by which analytics know it.</param>
    public static void Race(View screen, string returnTo, string position)
    {
        if (!screen.IsShowing)
            return;

        Main.UI.Get<TopbarUI>()?.Hide();
        KR_MainMenuManager.viewPrevious = returnTo;
        screen.Hide();
        Main.UI.Open<SelectModeUI>();
        GameAudio.Play(SoundID.ui_confirm);

        AnalyticsManager.LogEvent(TrackingData.Events.RaceBtnClick, TrackingData.Params.Position, position);
    }
}
