using System.Globalization;
using Nuvik;

namespace KerbRush.Game;

/// <summary>Times each race and reports its start, revives and end to analytics.</summary>
public sealed partial class TrackingData : ComponentSingleton<TrackingData>
{
    public const int NoId = int.MinValue;

    public static float CarClickLastTime { get; set; }

    public static int CarClickLastId { get; set; }

    /// <summary>Real time of the race's start. A revive keeps it.</summary>
    public static float IngameTimeStart { get; set; }

    /// <summary>Real time of the loss or the quit; 0 until then.</summary>
    public static float IngameTimeLose { get; set; }

    /// <summary>Lets the result screens send "level_end" only where the race has not.</summary>
    public static bool IngameLevelEndLogged { get; set; }

    /// <summary>A lost dual cannot be revived, so its loss is also its end.</summary>
    public static bool IsLogEndWhenLose => RaceModes.Of(GameData.Mode).Traits.LossIsFinal;

    public static string SelectedMap => GetMap();

    private static int CurrentLevel => GameData.GetLevel(GameData.Mode);

    /// <summary>"007", "street_king", "007_street_king", or "none" when given neither.</summary>
    public static string GetCarId(int id = NoId, string? name = null)
    {
        var number = id == NoId ? "" : ThreeDigits(id);
        var words = (name ?? "").ToLowerInvariant().Replace(' ', '_');

        return (number, words) switch
        {
            ("", "") => "none",
            ("", _) or (_, "") => number + words,
            _ => $"{number}_{words}",
        };
    }

    /// <summary>The saved selection, such as "sunset_oneway".</summary>
    public static string GetMap() => $"{GameData.Theme}_{GameData.Streets}".ToLowerInvariant();

    public static string GetLevelId(int level) => ThreeDigits(level);

    public static int GetDuration(float start) => GetDuration(start, Clock.RealTime);

    public static int GetDuration(float start, float end) => (int)MathF.Round(end - start, MidpointRounding.ToEven);

    public static Dictionary<string, object?> GetCurGameData() => new()
    {
        [Params.Mode] = GameData.Mode.ToString().ToLowerInvariant(),
        [Params.Map] = SelectedMap,
        [Params.CarId] = GetCarId(GameData.CarInfoSelect.id, GameData.CarInfoSelect.carName),
    };

    public static void ResetLevel()
    {
        IngameTimeStart = Clock.RealTime;
        IngameTimeLose = 0;
        IngameLevelEndLogged = false;
    }

    public static void LogLevelStart() => AnalyticsManager.LogEvent(Events.LevelStart, RaceData(CurrentLevel));

    /// <param name="level">The mode's level before the win raised it.</param>
    public static void LogLevelWin(int level)
    {
        AnalyticsManager.LogEvent(Events.LevelWin, RaceData(level, Clock.RealTime));
        LogEnd(level, Clock.RealTime, Status.Win);
    }

    public static void LogLevelLose() =>
        AnalyticsManager.LogEvent(Events.LevelLose, RaceData(CurrentLevel, IngameTimeLose));

    public static void LogLevelRevive() =>
        AnalyticsManager.LogEvent(Events.LevelRevive, RaceData(CurrentLevel, IngameTimeLose));

    public static void LogLevelEnd(string status) => LogEnd(CurrentLevel, IngameTimeLose, status);

    public static void LogLevelQuit()
    {
        IngameTimeLose = Clock.RealTime;
        LogLevelEnd(Status.Quit);
    }

    public static void LogSpin(string type) =>
        AnalyticsManager.LogEvent(Events.SpinDone, new Dictionary<string, object?> { [Params.Type] = type });

    protected override void RegisterInstance()
    {
        base.RegisterInstance();
        CarClickLastId = -1;
    }

    private static void LogEnd(int level, float endTime, string status)
    {
        IngameLevelEndLogged = true;

        var data = RaceData(level, endTime);
        data[Params.Status] = status;
        AnalyticsManager.LogEvent(Events.LevelEnd, data);
    }

    private static Dictionary<string, object?> RaceData(int level, float? endTime = null)
    {
        var data = GetCurGameData();
        data[Params.LevelId] = GetLevelId(level);
        if (endTime is { } end)
            data[Params.Duration] = GetDuration(IngameTimeStart, end);

        return data;
    }

    private static string ThreeDigits(int number) => number.ToString("D3", CultureInfo.InvariantCulture);
}
