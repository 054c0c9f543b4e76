using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Brenn;

/// <summary>A clock that starts from the device's time, and can be set from a world-time service.</summary>
public sealed partial class WorldTimeAPI
{
    private DateTime _currentDateTime = Clock.Now;
    private float _takenAt = Clock.RealTime;

    public static string API_URL => WebConfigs.Join(WebConfigs.Current.worldTimeAddress, "/api/ip");

    /// <summary>The time as it was taken.</summary>
    public DateTime GetRealDateTime() => _currentDateTime;

    /// <summary>The time as it was taken, plus the real time that has passed since.</summary>
    public DateTime GetCurrentDateTime() => _currentDateTime.AddSeconds(Clock.RealTime - _takenAt);

    /// <summary>A routine for the caller to run. A failure is logged and leaves the time as it was.</summary>
    public IEnumerator<Wait> GetRealDateTimeFromAPI()
    {
        var request = new HttpCall(API_URL);
        Logg.Log("Getting real datetime...");
        yield return request.Send();

        if (!request.Succeeded)
        {
            Logg.LogError(request.Error);
        }
        else if (ParseDateTime(ReadTimeText(request.Text)) is { } time)
        {
            _currentDateTime = time;
            _takenAt = Clock.RealTime;
            Logg.Log($"Get time success: {time}", Colour.Green);
        }
        else
        {
            Logg.LogError("The world-time answer holds no date and time.");
        }
    }

    /// <summary>The wall-clock time in the text, without its fraction of a second and its offset.</summary>
    private static DateTime? ParseDateTime(string text)
    {
        var joined = $"{DatePattern().Match(text).Value} {TimePattern().Match(text).Value}";
        var isValid = DateTime.TryParseExact(
            joined, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var time);

        return isValid ? time : null;
    }

    private static string ReadTimeText(string answer)
    {
        try
        {
            return JsonSerializer.Deserialize<TimeData>(answer).datetime ?? "";
        }
        catch (JsonException)
        {
            return "";
        }
    }

    [GeneratedRegex(@"^\d{4}-\d{2}-\d{2}")]
    private static partial Regex DatePattern();

    [GeneratedRegex(@"\d{2}:\d{2}:\d{2}")]
    private static partial Regex TimePattern();

    /// <summary>The service's answer.</summary>
    public readonly record struct TimeData(string? datetime, string? timezone);
}
