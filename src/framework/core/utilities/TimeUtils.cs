using static System.FormattableString;

namespace Brenn;

/// <summary>Clock readings, conversions between units of time, and durations as text.</summary>
public static class TimeUtils
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 86400;
    private const int MonthsPerYear = 12;

    private static float secPerYear;

    /// <summary>Unix time.</summary>
    public static double SystemTimeInMilliseconds => (Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    /// <summary>The local time since the start of 1970, which differs from Unix time by the time zone.</summary>
    private static TimeSpan LocalSinceEpoch => Clock.Now - DateTime.UnixEpoch;

    public static double GetCurrentTime() => LocalSinceEpoch.TotalSeconds;

    public static double GetCurrentTimeInDays() => LocalSinceEpoch.TotalDays;

    public static double GetCurrentTimeInMills() => LocalSinceEpoch.TotalMilliseconds;

    /// <summary>All the whole seconds since a local time.</summary>
    public static int GetSecondElapsed(DateTime earlier) => (int)(Clock.Now - earlier).TotalSeconds;

    public static float HoursToSeconds(float hours) => hours * SecondsPerHour;

    /// <summary>Sets the length of the game's year, which the conversions of years and months need.</summary>
    public static void SetSecPerYear(float value) => secPerYear = value;

    public static float YearsToSec(float years) => secPerYear * years;

    public static float SecToYears(float seconds) => seconds / secPerYear;

    public static float SecToMos(float seconds) => SecToYears(seconds) * MonthsPerYear;

    /// <summary>A number of seconds in its two largest units: "1d 2h", "1h 2m" or "1m 2s".</summary>
    public static string MinutesToHours(float seconds)
    {
        var whole = (long)seconds;
        var hours = whole % SecondsPerDay / SecondsPerHour;
        var minutes = whole % SecondsPerHour / SecondsPerMinute;
        return whole switch
        {
            >= SecondsPerDay => Invariant($"{whole / SecondsPerDay}d {hours}h"),
            >= SecondsPerHour => Invariant($"{hours}h {minutes}m"),
            _ => Invariant($"{minutes}m {whole % SecondsPerMinute}s"),
        };
    }

    /// <summary>"1h 2m 3s", with the days in front when there are any.</summary>
    public static string SecondsToHours(float seconds)
    {
        var span = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0));
        var withinDay = Invariant($"{span.Hours}h {span.Minutes}m {span.Seconds}s");
        return span.Days == 0 ? withinDay : Invariant($"{span.Days}d {withinDay}");
    }

    /// <summary>"1 day, 5 minutes".</summary>
    public static string ToReadableString(this TimeSpan span) =>
        ListUnits(span, static (amount, unit) => Invariant($"{amount} {unit}{(amount == 1 ? "" : "s")}"));

    /// <summary>"1d, 5m".</summary>
    public static string ToReadableStringShortForm(this TimeSpan span) =>
        ListUnits(span, static (amount, unit) => Invariant($"{amount}{unit[0]}"));

    /// <summary>Minutes, seconds and hundredths: "01:15.50".</summary>
    public static string FormatSeconds(float elapsed)
    {
        var (seconds, hundredths) = Math.DivRem((int)(elapsed * 100), 100);
        return Invariant($"{seconds / SecondsPerMinute:00}:{seconds % SecondsPerMinute:00}.{hundredths:00}");
    }

    /// <summary>"01:02:03". A negative time reads as zero.</summary>
    public static string ConvertIntToTimeHH_MM_SS(int seconds)
    {
        var (hours, rest) = Math.DivRem(Math.Max(0, seconds), SecondsPerHour);
        return Invariant($"{hours:00}:{rest / SecondsPerMinute:00}:{rest % SecondsPerMinute:00}");
    }

    private static string ListUnits(TimeSpan span, Func<int, string, string> describe)
    {
        (int Amount, string Unit)[] parts =
            [(span.Days, "day"), (span.Hours, "hour"), (span.Minutes, "minute"), (span.Seconds, "second")];

        var shown = parts.Where(part => part.Amount != 0).DefaultIfEmpty(parts[^1]);
        return string.Join(", ", shown.Select(part => describe(part.Amount, part.Unit)));
    }
}
