/*
 * Reads the mission, duel, challenge, mode and tuning files, and refuses one whose values break a
 * rule. Each reader lets DataFile parse the file into its type, then checks it before returning
 * it, so callers in Tables get a table that has passed. For rows, the reader passes RequireRows
 * the least number of rows and a function that gives null for a good row or the text of its fault.
 * The readers share no state, and so do not depend on the order in which they run.
 */
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>Reads and checks the level tables and the driving rules' tuning.</summary>
internal static class LevelTables
{
    public static MissionModeData ReadMissions(DataFile file)
    {
        var table = file.Read<MissionModeData>();

        // The first arm that matches names the fault. A time equal to TimePenalty fails too, as
        // the penalty would leave zero. Only a bonus row may go without a distance. The spawn
        // range is compared only when its maximum is above 0: 30 to 20 fails, 20 to 20 passes.
        file.RequireRows("missionData", table.missionData, MissionModeData.ReplayedRows, (row, _) => row switch
        {
            { timeRequire: <= MissionStreak.TimePenalty } => "leaves no time to a player on a winning streak",
            { isBonus: false, distance: <= 0 } => "needs a distance",
            { reward: < 0 } or { numCarTraffics: < 0 } => "has a negative amount",
            { maxDisSpawn: > 0 } when row.minDisSpawn > row.maxDisSpawn => "minDisSpawn is beyond maxDisSpawn",
            _ => null,
        });

        return table;
    }

    public static DualModeData ReadDuals(DataFile file)
    {
        var table = file.Read<DualModeData>();

        file.RequireRows("dualData", table.dualData, DualModeData.ReplayedRows, (row, _) => row switch
        {
            { distance: <= 0 } => "needs a distance",
            { reward: < 0 } => "has a negative reward",
            _ => null,
        });

        return table;
    }

    public static ChallengeModeData ReadChallenges(DataFile file)
    {
        var table = file.Read<ChallengeModeData>();

        // The target arm matches only when all three counts are 0 or less, so one is enough:
        // points 0, nearmiss 5, destroy 0 passes.
        file.RequireRows("challengeData", table.challengeData, ChallengeModeData.ReplayedRows, (row, _) => row switch
        {
            { challengeStats.timeRequire: <= 0 } => "needs a time",
            { challengeStats: { points: <= 0, nearmiss: <= 0, destroy: <= 0 } } => "needs a target",
            { reward: < 0 } => "has a negative reward",
            _ => null,
        });

        return table;
    }

    /// <summary>The file holds one row for each mode that a player can choose: the level that opens it.</summary>
    public static ModeSelectData ReadModes(DataFile file)
    {
        var table = file.Read<ModeSelectData>();
        var playable = RaceModes.Playable.Select(mode => $"{mode}").ToHashSet();
        var named = new HashSet<string>();

        // The arms must keep this order: the first turns unknown names away, so named collects
        // only playable modes, and Add returns false for a mode that an earlier row has opened. No
        // least number of rows is needed, because the loop below finds what is missing.
        file.RequireRows("levels", table.levels, 0, (row, _) => row.unlockMode switch
        {
            var mode when !playable.Contains(mode) => $"no mode \"{mode}\" that a player can choose",
            var mode when !named.Add(mode) => $"opens {mode} a second time",
            _ => null,
        });

        // Runs after the row check, which fills named. Tables.LevelFor counts on a row for each
        // playable mode.
        foreach (var mode in playable)
            file.Require(named.Contains(mode), "levels", $"never opens {mode}");

        return table;
    }

    public static KR_Settings ReadTuning(DataFile file)
    {
        var tuning = file.Read<KR_Settings>();
        file.Require(tuning.minimumCollisionForGameOver > 0, "minimumCollisionForGameOver", "must be positive");
        file.Require(tuning.defaultDrawDistance > 0, "defaultDrawDistance", "must be positive");
        return tuning;
    }
}
