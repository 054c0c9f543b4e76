namespace KerbRush.Game;

/// <summary>The fixed values of a mode, which the screens show or branch on.</summary>
/// <param name="CountDownSeconds">The count-down before the player gets control, in game seconds.</param>
/// <param name="SecondsToResult">Real seconds from the end of a run to its result screen.</param>
/// <param name="WinTitle">The win screen's title.</param>
/// <param name="RewardTitle">The win screen's name for the level's own reward.</param>
/// <param name="Card">The objective card that the HUD shows at the start.</param>
/// <param name="HasRival">A rival races the player; the HUD marks it, and the loading view finds a match.</param>
/// <param name="HasBanner">The HUD shows a done or failed banner when the run ends, and stays up under it.</param>
/// <param name="LossIsFinal">A lost run cannot be continued; it pays a consolation instead.</param>
/// <param name="HidesGoalWhenLost">A lost run takes its goal marker away.</param>
/// <param name="HomeAfterLoss">The lose screen offers the way home.</param>
/// <param name="PaysTime">A won run is paid for the seconds it has left, and its result shows them; only a mode
/// whose clock counts down may say so, or the slower win would pay the more.</param>
/// <param name="HasCard">The mode screen offers the mode on a card of its own.</param>
public sealed record ModeTraits(
    float CountDownSeconds,
    float SecondsToResult,
    string WinTitle,
    string RewardTitle,
    ObjectiveCard Card = ObjectiveCard.None,
    bool HasRival = false,
    bool HasBanner = false,
    bool LossIsFinal = false,
    bool HidesGoalWhenLost = false,
    bool HomeAfterLoss = true,
    bool PaysTime = false,
    bool HasCard = true)
{
    public const float UsualCountDownSeconds = 4;
    public const float UsualSecondsToResult = 2;
}

/// <summary>Which objective card the HUD shows before the race.</summary>
public enum ObjectiveCard
{
    None,
    Mission,
    Challenge,
}

/// <summary>How many traffic cars a run places, and how far ahead of the player.</summary>
/// <param name="MinDistance">In metres.</param>
/// <param name="MaxDistance">In metres.</param>
public readonly record struct TrafficPlan(int Count, float MinDistance, float MaxDistance);
