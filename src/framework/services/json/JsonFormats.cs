using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brenn;

/// <summary>How the framework writes and reads JSON: public fields and properties, and vectors by their axes.</summary>
internal static class JsonFormats
{
    public static JsonSerializerOptions Compact { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters =
        {
            new AxesConverter<Vector2>("xy", value => value.AsVector4(), axes => axes.AsVector2()),
            new AxesConverter<Vector3>("xyz", value => value.AsVector4(), axes => axes.AsVector3()),
            new AxesConverter<Vector4>("xyzw", value => value, axes => axes),
            new AxesConverter<Quaternion>("xyzw", value => value.AsVector4(), axes => axes.AsQuaternion()),
            new AxesConverter<Colour>("rgba", value => value.ToVector(), Colour.FromVector),
        },
    };

    public static JsonSerializerOptions Indented { get; } = new(Compact) { WriteIndented = true, NewLine = "\n" };
}
