namespace KerbRush.Game;

/// <summary>A police run has no rules of its own: it takes a challenge's row, and ends only in a crash.</summary>
public sealed class PoliceMode : RaceMode
{
    public override EModeGame Kind => EModeGame.Police;

    public override ModeTraits Traits { get; } = new(
        ModeTraits.UsualCountDownSeconds,
        ModeTraits.UsualSecondsToResult,
        " Completed",
        "Challenge:",
        HasCard: false);

    public override void Begin(KR_Player player, KR_GamePlayManager race) =>
        ChallengeMode.LoadRow(player, GameData.GetLevel(Kind));
}
