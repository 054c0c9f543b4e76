/*
 * Holds the strings that analytics calls use as event names, parameter keys and end statuses. The
 * race events sent by TrackingData carry the mode, map, car and level; those after the start add a
 * duration, and the end adds a status.
 */
namespace KerbRush.Game;

public sealed partial class TrackingData
{
    /// <summary>The names of the game's analytics events.</summary>
    public static class Events
    {
        public const string CarClick = "car_click";
        public const string RaceBtnClick = "race_btn_click";
        public const string UpgradeClick = "upgrade_click";
        public const string CustomizeClick = "customize_click";
        public const string LuckySpinClick = "lucky_spin_click";
        public const string SpinDone = "spin_done";
        public const string DailyClaimed = "daily_claimed";
        public const string ModeClick = "mode_click";
        public const string StartRaceClick = "start_race_click";
        public const string StageClick = "stage_click";
        public const string MissionClick = "mission_click";
        public const string CarUnlock = "car_unlock";
        public const string UpgradeDone = "upgrade_done";
        public const string ComponentUnlock = "component_unlock";
        public const string LevelStart = "level_start";
        public const string LevelWin = "level_win";
        public const string LevelLose = "level_lose";
        public const string LevelRevive = "level_revive";
        /// <summary>
        /// LogEnd sends this with a value from the Status class; a win sends it straight after
        /// "level_win".
        /// </summary>
        public const string LevelEnd = "level_end";
    }

    /// <summary>The names of those events' parameters.</summary>
    public static class Params
    {
        /// <summary>
        /// The value's shape depends on the event: a race sends number and name, as in
        /// "007_street_king", a car unlock only the number, "007", and a part unlock only the name,
        /// "street_king".
        /// </summary>
        public const string CarId = "car_id";
        public const string Type = "type";
        public const string Name = "name";
        public const string Map = "map";
        public const string LevelId = "level_id";
        public const string Mode = "mode";
        public const string Status = "status";
        /// <summary>
        /// Whole seconds since the race's start, with halves rounded to even, so 62.5 is sent as
        /// 62.
        /// </summary>
        public const string Duration = "duration";
        public const string Position = "position";
    }

    /// <summary>The ways a race can end.</summary>
    public static class Status
    {
        public const string Win = "win";
        public const string Lose = "lose";
        public const string Quit = "quit";
    }
}
