/*
 * Parses and formats numbers in the invariant culture, so that the same text means the same number
 * on any device. The numeric converters share one generic Parse, which answers with the caller's
 * default instead of throwing, while truth values are matched against two patterns.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Nuvik;

/// <summary>Conversions between text and numbers that never follow the user's locale.</summary>
public static partial class NumberUtils
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 86400;

    public static int ConvertStringToInt(string? text, int defaultValue = 0) => Parse(text, defaultValue);

    public static long ConvertStringToLong(string? text, long defaultValue = 0) => Parse(text, defaultValue);

    public static float ConvertStringToFloat(string? text, float defaultValue = 0) => Parse(text, defaultValue);

    public static double ConvertStringToDouble(string? text, double defaultValue = 0) => Parse(text, defaultValue);

    public static bool ConvertStringToBool(string? text, bool defaultValue = false)
    {
        if (text is null)
            return defaultValue;

        // Text that fits neither pattern gives the default: "Yes" is true, "off" and the empty
        // text are false, and "maybe" is whatever the caller passed.
        return TruePattern().IsMatch(text) || (!FalsePattern().IsMatch(text) && defaultValue);
    }

    public static string ConvertNumberToString<T>(T number)
        where T : INumber<T> => number.ToString(null, CultureInfo.InvariantCulture);

    public static (int Days, int Hours, int Minutes, int Seconds) GetTimeParamsFromSeconds(float seconds)
    {
        // Drops the fraction and turns negative input into 0. For example, 93784.9 becomes 93784,
        // which splits into 1 day, 2 hours, 3 minutes and 4 seconds.
        var total = seconds > 0 ? (long)seconds : 0;

        return (
            (int)(total / SecondsPerDay),
            (int)(total % SecondsPerDay / SecondsPerHour),
            (int)(total % SecondsPerHour / SecondsPerMinute),
            (int)(total % SecondsPerMinute));
    }

    /// <summary>Any value as text; null as the empty text.</summary>
    internal static string ToInvariantText(object? value) =>
        Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Null, malformed or, for the integer types, out-of-range text gives the default. The styles
    /// allow exponents and group commas, so "1,234" reads as 1234 and "1,5" as 15.
    /// </summary>
    private static T Parse<T>(string? text, T defaultValue)
        where T : struct, INumber<T> =>
        T.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var number) ? number : defaultValue;

    [GeneratedRegex("^(1|true|t|yes|y|on)$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex TruePattern();

    [GeneratedRegex("^(0|false|f|no|n|off|)$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex FalsePattern();
}
