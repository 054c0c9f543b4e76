/*
 * Lets DataFile read colours straight into table fields, leaving the parsing to Colour.TryParse.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace KerbRush.Content;

/// <summary>Colours in tables are written "#RRGGBB".</summary>
internal sealed class ColourConverter : JsonConverter<Colour>
{
    public override Colour Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Text that does not parse throws a JsonException, which DataFile.Read turns into a
        // BadTableException with the entry and line.
        return Colour.TryParse(reader.GetString(), out var colour)
            ? colour
            : throw new JsonException("A colour is written \"#RRGGBB\".");
    }

    public override void Write(Utf8JsonWriter writer, Colour value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Tables are only read.");
}
