/*
 * Turns an event and its parameters into one log line, such as level_up {"level": 3, "mode":
 * "hard"}, or the bare name when there are none.
 */
namespace Nuvik;

/// <summary>Writes events as text for the log.</summary>
public static class EventUtils
{
    public static string ConvertEventToString(string eventName, EventParams? parameters) =>
        parameters is { Count: > 0 } ? $"{eventName} {{{ConvertDicParamsToString(parameters)}}}" : eventName;

    public static string ConvertDicParamsToString(EventParams parameters) =>
        string.Join(", ", parameters.Select(entry => $"\"{entry.Key}\": {ValueText(entry.Value)}"));

    private static string ValueText(object? value)
    {
        var text = NumberUtils.ToInvariantText(value);

        // Only these four number types go unquoted; a bool or decimal is quoted.
        return value is double or float or long or int ? text : $"\"{text}\"";
    }
}
