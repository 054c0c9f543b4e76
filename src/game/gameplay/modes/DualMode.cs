namespace KerbRush.Game;

/// <summary>A dual: reach the level's distance before the rival does.</summary>
public sealed class DualMode : RaceMode
{
    private const float MatchCountDownSeconds = 6;

    public override EModeGame Kind => EModeGame.Dual;

    public override ModeTraits Traits { get; } = new(
        MatchCountDownSeconds,
        ModeTraits.UsualSecondsToResult,
        "Dual Completed",
        "Reward:",
        HasRival: true,
        LossIsFinal: true,
        HidesGoalWhenLost: true,
        PaysTime: false);

    public override void Begin(KR_Player player, KR_GamePlayManager race)
    {
        // The race driven is the one that matchmaking announced.
        var match = DualMatch.Take();
        player.gameRequire = match.Row;
        race.requireDistance = match.Row.distance;
    }

    /// <summary>The loss is declared only when the player, too, reaches the goal.</summary>
    public override bool? Step(KR_Player player, KR_GamePlayManager race)
    {
        CountUp(player);
        return IsAtGoal(player, race) ? !player.isLoseDual : null;
    }

    public override bool HasGoal(bool isBonus) => true;
}
