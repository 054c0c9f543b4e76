/*
 * Pairs each view type with the function that builds it, in one chain of Add calls on a new
 * registry. The build functions are handed over rather than called here, so this code itself
 * creates no view. A new screen needs its own entry here.
 */
using Brenn;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>Every screen and popup of the game, with the layout that builds it during start-up.</summary>
public static class Views
{
    /// <summary>
    /// Makes a fresh registry at each call. PromptLayouts supplies three separate builders, so its
    /// entries name the prompt instead of Build.
    /// </summary>
    public static ListViewSO Registry() => new ListViewSO()
        .Add<LoadingUI>(LoadingLayout.Build)
        .Add<AgeUI>(PromptLayouts.Age)

        .Add<MenuMainUI>(MainMenuLayout.Build)
        .Add<TopbarUI>(TopbarLayout.Build)
        .Add<InputNameUI>(PromptLayouts.Name)
        .Add<RatePopup>(PromptLayouts.Rating)
        .Add<SelectModeUI>(SelectModeLayout.Build)
        .Add<SelectThemeUI>(SelectThemeLayout.Build)
        .Add<SettingsUI>(SettingsLayout.Build)

        .Add<GarageUI>(GarageLayout.Build)
        .Add<KitUI>(KitLayout.Build)
        .Add<UpgradeUI>(UpgradeLayout.Build)

        .Add<GameplayUI>(HudLayout.Build)
        .Add<WinUI>(WinLayout.Build)
        .Add<LoseUI>(LoseLayout.Build)
        .Add<PausedUI>(PauseLayout.Build)

        .Add<DailyRewardsUI>(DailyRewardsLayout.Build)
        .Add<SpinUI>(SpinLayout.Build)
        .Add<ShowRewardSpin>(SpinChancesLayout.Build)
        .Add<ShopUI>(ShopLayout.Build)
        .Add<ReceiveUI>(ReceiveLayout.Build)
        .Add<NotificationUI>(NotificationLayout.Build);
}
