using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brenn;

/// <summary>Stores a value of up to four reals as an object with one single-letter member for each.</summary>
internal sealed class AxesConverter<T>(string letters, Func<T, Vector4> toAxes, Func<Vector4, T> fromAxes)
    : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var members = JsonElement.ParseValue(ref reader);
        if (members.ValueKind != JsonValueKind.Object)
            throw new JsonException($"A {typeof(T).Name} must be an object.");

        var axes = Vector4.Zero;
        for (var i = 0; i < letters.Length; i++)
        {
            if (members.TryGetProperty(letters.AsSpan(i, 1), out var member))
                axes[i] = member.Deserialize<float>(options);
        }

        return fromAxes(axes);
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        var axes = toAxes(value);
        writer.WriteStartObject();
        for (var i = 0; i < letters.Length; i++)
        {
            writer.WritePropertyName(letters.AsSpan(i, 1));
            JsonSerializer.Serialize(writer, axes[i], options);
        }

        writer.WriteEndObject();
    }
}
