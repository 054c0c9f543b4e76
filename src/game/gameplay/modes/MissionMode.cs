namespace KerbRush.Game;

/// <summary>A mission: reach the level's distance before the time is up; a bonus mission is won by lasting.</summary>
public sealed class MissionMode : RaceMode
{
    private const float BannerSecondsToResult = 4.5f;

    public override EModeGame Kind => EModeGame.Mission;

    public override ModeTraits Traits { get; } = new(
        ModeTraits.UsualCountDownSeconds,
        BannerSecondsToResult,
        "Mission Completed",
        "Mission:",
        ObjectiveCard.Mission,
        HasBanner: true,
        PaysTime: true);

    public override void Begin(KR_Player player, KR_GamePlayManager race)
    {
        var mission = MissionModeData.Load().RowFor(GameData.GetLevel(Kind));
        player.gameRequire = mission;
        player.timeLeft = MissionStreak.TimeFor(mission.timeRequire, GameData.CountPlayMissionWin);
        player.isBonus = mission.isBonus;
        race.requireDistance = mission.distance;
    }

    public override bool? Step(KR_Player player, KR_GamePlayManager race)
    {
        player.timeLeft -= Clock.Delta;
        if (player.timeLeft < 0)
        {
            player.timeLeft = 0;
            return player.isBonus;
        }

        return IsAtGoal(player, race) && !player.isBonus ? true : null;
    }

    public override bool HasGoal(bool isBonus) => !isBonus;

    public override bool IsCollecting(bool isBonus) => isBonus;

    // A level may ask for its own amount of traffic, eased or tightened by the streak, and its own spacing.
    public override TrafficPlan PlanTraffic(TrafficPlan usual)
    {
        if (MissionModeData.Load().missionData.ElementAtOrDefault(GameData.GetLevel(Kind)) is not { } mission)
            return usual;

        return new TrafficPlan(
            mission.numCarTraffics != 0
                ? MissionStreak.TrafficFor(mission.numCarTraffics, GameData.CountPlayMissionWin)
                : usual.Count,
            mission.minDisSpawn > 0 ? mission.minDisSpawn : usual.MinDistance,
            mission.maxDisSpawn > 0 ? mission.maxDisSpawn : usual.MaxDistance);
    }

    /// <summary>The streak of wins or losses sets the next mission's time and traffic.</summary>
    public override void Ended(bool isWin) => GameData.CountPlayMissionWin += isWin ? 1 : -1;
}
