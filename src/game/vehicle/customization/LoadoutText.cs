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
    public static Vaxel_CustomizationLoadout? Read(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;

        var loadout = JsonSerializer.Deserialize<Vaxel_CustomizationLoadout>(text, Options);
        return loadout?.customizationData is { } tuning && !CanCarryACar(tuning)
            ? throw new JsonException("Its suspension is not one that a car can stand on.")
            : loadout;
    }

    /// <summary>Far beyond any real tuning; past these the wheels' forces would overflow the physics.</summary>
    private static bool CanCarryACar(Vaxel_CustomizationData tuning)
    {
        const float LongestTravel = 2;
        const float StiffestSpring = 500_000;
        const float StrongestDamper = 50_000;

        return Within(LongestTravel, tuning.suspensionDistanceFront, tuning.suspensionDistanceRear)
            && Within(StiffestSpring, tuning.suspensionSpringForceFront, tuning.suspensionSpringForceRear)
            && Within(StrongestDamper, tuning.suspensionDamperFront, tuning.suspensionDamperRear);

        static bool Within(float limit, float front, float rear) =>
            Math.Min(front, rear) >= 0 && Math.Max(front, rear) <= limit;
    }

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
