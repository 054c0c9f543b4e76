using System.Text.Json;
using System.Text.Json.Serialization;

namespace KerbRush.Game;

/// <summary>A loadout's stored form: compact JSON with the fields' own names, and colours as r, g, b and a.</summary>
internal static class LoadoutText
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new ColourConverter() },
    };

    public static string Write(Vaxel_CustomizationLoadout loadout) => JsonSerializer.Serialize(loadout, Options);

    /// <exception cref="JsonException">The text is not a loadout.</exception>
    public static Vaxel_CustomizationLoadout? Read(string text) =>
        string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<Vaxel_CustomizationLoadout>(text, Options);

    /// <summary>Stores a colour under lower-case keys.</summary>
    private sealed class ColourConverter : JsonConverter<Colour>
    {
        private static readonly JsonSerializerOptions LowerCase = new()
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        };

        public override Colour Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<Colour>(ref reader, LowerCase);

        public override void Write(Utf8JsonWriter writer, Colour value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, LowerCase);
    }
}
