/*
 * Holds the rules of progress to worked figures: how a win or loss streak shifts time and traffic,
 * which table row a level gets, and what a run pays. The streak and reward checks are plain calls
 * with fixed results. The table checks need a TestHost and build twenty rows whose reward equals
 * their index, so a drawn reward tells which row it came from. DualMatch also depends on the level
 * held in GameData, so that is set before a dual is announced.
 */
namespace KerbRush.Game.Tests;

public sealed class LevelRuleTests
{
    /// <summary>
    /// From a base of 60, streaks of 3 and -3 both give 61 seconds; one step further takes ten off
    /// for a winner (51) and adds ten for a loser (71).
    /// </summary>
    [Theory]
    [InlineData(4, 51, 8)]
    [InlineData(3, 61, 5)]
    [InlineData(-3, 61, 2)]
    [InlineData(-4, 71, 2)]
    public void TheStreakChangesTheTimeAndTheTraffic(int streak, int seconds, int cars) =>
        Assert.Equal((seconds, cars), (MissionStreak.TimeFor(60, streak), MissionStreak.TrafficFor(5, streak)));

    [Fact]
    public void LevelsPastTheEndOfATableReplayItsLastRows()
    {
        using var host = new TestHost();
        var rows = Enumerable.Range(0, 20).ToArray();
        var missions = new MissionModeData { missionData = [.. rows.Select(n => new LvMissionConfig { reward = n })] };
        var duals = new DualModeData { dualData = [.. rows.Select(n => new LvDualConfig { reward = n })] };

        // Past the end the row is drawn at random, so 200 draws are reduced to the sorted set of
        // rows that can come up.
        static int[] Drawn(Func<GameRequire> draw) =>
            [.. Enumerable.Range(0, 200).Select(_ => draw().GetReward()).Distinct().Order()];

        Assert.Equal([19], Drawn(() => missions.RowFor(19)));
        Assert.Equal([15, 16, 17, 18], Drawn(() => missions.RowFor(30)));
        Assert.Equal([14, 15, 16, 17, 18, 19], Drawn(() => duals.RowFor(30)));
    }

    [Fact]
    public void TheDualThatIsDrivenIsTheOneAnnouncedEvenPastTheEndOfTheTable()
    {
        using var host = new TestHost();
        var duals = new DualModeData
        {
            dualData = [.. Enumerable.Range(0, 20).Select(n => new LvDualConfig { reward = n, distance = 1000 + n })],
        };
        GameData.SetLevel(EModeGame.Dual, 30);

        // A single match could be luck, since level 30 lies beyond the twenty rows; fifty rounds
        // show that Take reuses the announced row.
        for (var draw = 0; draw < 50; draw++)
            Assert.Same(DualMatch.Announce(duals).Row, DualMatch.Take(duals).Row);

        // An announcement is not driven once the player's level has moved on.
        DualMatch.Announce(duals);
        GameData.SetLevel(EModeGame.Dual, 3);
        Assert.Equal(3, DualMatch.Take(duals).Row.reward);
    }

    [Fact]
    public void RewardsFollowTheirFormulas()
    {
        // The two dual calls differ only in the flag, and their results by 500, the reward passed
        // in.
        Assert.Equal(1534, RewardSerivce.CalculateDualModeReward(false, 500, 1234.9f, 3));
        Assert.Equal(2034, RewardSerivce.CalculateDualModeReward(true, 500, 1234.9f, 3));
        Assert.Equal(1202, RewardSerivce.CalculateEndlessModeReward(2.7f, 4, 10));
        Assert.Equal(2702, RewardSerivce.CalculateChallengeModeReward(500, 2.7f, 12, 10));
    }
}
