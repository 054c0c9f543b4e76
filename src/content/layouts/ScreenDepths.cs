namespace KerbRush.Content;

/// <summary>How the screens and popups lie on each other: a view of a higher depth is drawn over a lower one.</summary>
/// <remarks>
/// Views that share a depth take turns: each leaves before the next opens. The playtest tool fails a script in
/// which two showing views share one.
/// </remarks>
public static class ScreenDepths
{
    /// <summary>The race's controls and counters, under everything else.</summary>
    public const int Hud = 1;

    /// <summary>The win screen or the lose screen, over the race.</summary>
    public const int Result = 5;

    public const int Pause = 6;

    /// <summary>The home screen, under the screens that open in front of the showroom.</summary>
    public const int MainMenu = 9;

    /// <summary>The garage, its kit or the upgrades, one at a time, in front of the showroom.</summary>
    public const int Showroom = 10;

    /// <summary>The coins and gems, over the showroom's screens.</summary>
    public const int Topbar = 15;

    public const int SelectMode = 20;

    /// <summary>Next to the choice of mode, which hides as it opens and shows again on its way back.</summary>
    public const int SelectTheme = 21;

    /// <summary>The luck wheel or the shop, over the menus and the top bar.</summary>
    public const int RewardScreen = 300;

    /// <summary>It opens unasked, so it lies over a wheel or a shop that the player was quick to open.</summary>
    public const int DailyRewards = 310;

    /// <summary>What the wheel can give, or what has just been won, over the reward screens.</summary>
    public const int RewardPopup = 350;

    /// <summary>Over the menus, and over the pause screen that opens it in a race.</summary>
    public const int Settings = 400;

    public const int PlayerName = 410;

    public const int Rating = 420;

    /// <summary>Covers every screen while a scene loads.</summary>
    public const int Loading = 800;

    /// <summary>Over the loading view, which is the one that opens it.</summary>
    public const int Age = 810;

    /// <summary>A short notice, over everything.</summary>
    public const int Notification = 900;
}
