namespace KerbRush.Game;

/// <summary>An endless run: no level and no goal, gold and gems on the road, and no end but a crash.</summary>
public sealed class EndlessMode : RaceMode
{
    public override EModeGame Kind => EModeGame.Endless;

    public override ModeTraits Traits { get; } = new(
        ModeTraits.UsualCountDownSeconds,
        ModeTraits.UsualSecondsToResult,
        "Endless Completed",
        "Challenge:",
        HomeAfterLoss: false);

    public override bool IsCollecting(bool isBonus) => true;
}
