namespace KerbRush.Game;

/// <summary>What most modes do: no level row, a clock that counts up, no end but a crash, no targets.</summary>
public abstract class RaceMode : IRaceMode
{
    public abstract EModeGame Kind { get; }

    public abstract ModeTraits Traits { get; }

    public virtual void Begin(KR_Player player, KR_GamePlayManager race)
    {
    }

    public virtual bool? Step(KR_Player player, KR_GamePlayManager race)
    {
        CountUp(player);
        return null;
    }

    public virtual bool MeetsTargets(KR_Player player) => false;

    public virtual bool HasGoal(bool isBonus) => false;

    public virtual bool IsCollecting(bool isBonus) => false;

    public virtual TrafficPlan PlanTraffic(TrafficPlan usual) => usual;

    public virtual void Ended(bool isWin)
    {
    }

    public virtual int LevelReward(KR_Player player) => player.gameRequire?.GetReward() ?? 0;

    public int TimeCoins(KR_Player player) =>
        Traits.PaysTime ? (int)player.timeLeft * RewardSerivce.CoinsPerSecondLeft : 0;

    /// <summary>The clock of a mode without a time limit shows how long the run has lasted.</summary>
    protected static void CountUp(KR_Player player)
    {
        if (!player.crashed)
            player.timeLeft += Clock.Delta;
    }

    protected static bool IsAtGoal(KR_Player player, KR_GamePlayManager race) =>
        player.distance >= race.requireDistance / Units.MetresPerKilometre;
}
