using System.Globalization;

namespace KerbRush.Game;

// The dates and counters of the daily reward, the wheel, the free rewards and the rating prompt.
public static partial class GameData
{
    private const string DateFormat = "yyyy-MM-dd";

    /// <summary>Rises with each daily reward claimed; some cars and parts wait for it.</summary>
    public static int Day
    {
        get => Preferences.GetInt("Day");
        set => Preferences.SetInt("Day", value);
    }

    /// <summary>How many daily rewards have been claimed.</summary>
    public static int NumDailyLogin
    {
        get => Preferences.GetInt("NumDailyLogin");
        set => Preferences.SetInt("NumDailyLogin", value);
    }

    public static string LastDailyLogin
    {
        get => Preferences.GetText("LastDailyLogin");
        set => Preferences.SetText("LastDailyLogin", value);
    }

    public static string LastSpin
    {
        get => Preferences.GetText("LastSpin");
        set => Preferences.SetText("LastSpin", value);
    }

    /// <summary>Today, as <see cref="LastDailyLogin"/> and <see cref="LastSpin"/> hold it.</summary>
    public static string TodayText => Clock.Today.ToString(DateFormat, CultureInfo.InvariantCulture);

    public static bool IsDailyRewardDue => IsBeforeToday(LastDailyLogin);

    public static bool IsFreeSpinDue => IsBeforeToday(LastSpin);

    public static DateTime FreeCoinRewardResetTime
    {
        get => GetTime("free_coin_reward_reset_time");
        set => SetTime("free_coin_reward_reset_time", value);
    }

    public static int FreeCoinRewardNumClaimed
    {
        get => Preferences.GetInt("free_coin_reward_num_claimed");
        set => Preferences.SetInt("free_coin_reward_num_claimed", value);
    }

    public static DateTime FreeGemRewardResetTime
    {
        get => GetTime("free_gem_reward_reset_time");
        set => SetTime("free_gem_reward_reset_time", value);
    }

    public static int FreeGemRewardNumClaimed
    {
        get => Preferences.GetInt("free_gem_reward_num_claimed");
        set => Preferences.SetInt("free_gem_reward_num_claimed", value);
    }

    public static int ShowRateCount
    {
        get => Preferences.GetInt("show_rate_count");
        set => Preferences.SetInt("show_rate_count", value);
    }

    /// <summary>The number of races started at which the rating prompt shows next.</summary>
    public static int ShowRateLevel
    {
        get => Preferences.GetInt("show_rate_level");
        set => Preferences.SetInt("show_rate_level", value);
    }

    /// <summary>A text that is no date stands for never.</summary>
    private static bool IsBeforeToday(string text) =>
        !DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
        || date < Clock.Today;

    private static DateTime GetTime(string key) =>
        long.TryParse(Preferences.GetText(key), CultureInfo.InvariantCulture, out var ticks)
        && ticks >= 0
        && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : DateTime.MinValue;

    private static void SetTime(string key, DateTime time) =>
        Preferences.SetText(key, time.Ticks.ToString(CultureInfo.InvariantCulture));
}
