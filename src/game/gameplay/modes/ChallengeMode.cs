namespace KerbRush.Game;

/// <summary>A challenge: meet the level's targets of points, or of near misses and destroyed cars, in time.</summary>
public sealed class ChallengeMode : RaceMode
{
    public override EModeGame Kind => EModeGame.Challenge;

    public override ModeTraits Traits { get; } = new(
        ModeTraits.UsualCountDownSeconds,
        ModeTraits.UsualSecondsToResult,
        "Challenge Completed",
        "Challenge:",
        ObjectiveCard.Challenge,
        PaysTime: true);

    /// <summary>Loads a challenge row, whose time limit starts the run's clock.</summary>
    public static void LoadRow(KR_Player player, int level)
    {
        var challenge = ChallengeModeData.Load().RowFor(level);
        player.gameRequire = challenge;
        player.timeLeft = challenge.challengeStats.timeRequire;
    }

    public override void Begin(KR_Player player, KR_GamePlayManager race) =>
        LoadRow(player, GameData.GetLevel(Kind));

    public override bool? Step(KR_Player player, KR_GamePlayManager race)
    {
        player.timeLeft -= Clock.Delta;
        return player.timeLeft < 0 ? false : null;
    }

    /// <remarks>A row with a points target ignores its near-miss and destroy targets.</remarks>
    public override bool MeetsTargets(KR_Player player)
    {
        if (player.gameRequire is not LvChallengeConfig { challengeStats: var target })
            return false;

        var panel = player.TopLeftUI;
        if (target.points > 0)
        {
            panel?.UpdatePoint(player.points, target.points);
            return player.points >= target.points;
        }

        panel?.UpdateDestroy(player.numDestroy, target.destroy);
        panel?.UpdateNearmiss(player.nearMisses, target.nearmiss);
        return player.nearMisses >= target.nearmiss && player.numDestroy >= target.destroy;
    }
}
