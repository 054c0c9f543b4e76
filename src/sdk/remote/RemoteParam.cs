using System.Globalization;

namespace Nuvik;

/// <summary>The authored default of one remote value.</summary>
public sealed class RemoteParam
{
    public string key = "";
    public RemoteParamType type;
    public string value = "";

    /// <summary>The value as its declared type; null when the text does not parse.</summary>
    public object? ParseValue()
    {
        var culture = CultureInfo.InvariantCulture;

        return type switch
        {
            RemoteParamType.String => value,
            RemoteParamType.Long when long.TryParse(value, NumberStyles.Integer, culture, out var integer) => integer,
            RemoteParamType.Double when double.TryParse(value, NumberStyles.Any, culture, out var real) => real,
            RemoteParamType.Boolean when bool.TryParse(value, out var flag) => flag,
            RemoteParamType.Long or RemoteParamType.Double or RemoteParamType.Boolean => null,
        };
    }
}
