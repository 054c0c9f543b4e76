using System.Text.Json;

namespace Brenn;

/// <summary>Writes and reads any value as an object with the single member "value".</summary>
public static class Json
{
    public static string Write<T>(T obj) => JsonSerializer.Serialize(new JsonMapper<T>(obj), JsonFormats.Compact);

    public static T? Read<T>(string json) =>
        JsonSerializer.Deserialize<JsonMapper<T>>(json, JsonFormats.Compact) is { } mapper ? mapper.value : default;

    /// <summary>The object around the value.</summary>
    public sealed record JsonMapper<T>(T value);
}
