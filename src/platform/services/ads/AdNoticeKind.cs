namespace KerbRush.Platform;

/// <summary>What can happen to an ad.</summary>
public enum AdNoticeKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    Hidden,
    Expanded,
    Collapsed,
    RevenuePaid,
    RewardEarned,
}
