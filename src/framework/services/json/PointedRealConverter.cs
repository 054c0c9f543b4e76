using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brenn;

/// <summary>Writes a whole real as 2.0 rather than 2, so that it can be told from an integer.</summary>
internal sealed class PointedRealConverter<T> : JsonConverter<T> where T : IFloatingPoint<T>
{
    private static readonly T LargestPlain = T.CreateChecked(1e15);

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        T.CreateChecked(reader.GetDouble());

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        // A decimal keeps the places of its terms, trailing zeros included.
        if (T.IsInteger(value) && T.Abs(value) < LargestPlain)
            writer.WriteNumberValue(long.CreateChecked(value) + 0.0m);
        else
            JsonSerializer.Serialize(writer, value);
    }
}
