using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brenn;

/// <summary>A blackboard's values as they are kept in its file.</summary>
internal sealed class SavedBlackboard
{
    // A file may only name these, so that it can never have an object of its own choosing made.
    private static readonly Dictionary<string, Type> PlainTypes = new[]
    {
        typeof(int), typeof(long), typeof(float), typeof(double), typeof(bool), typeof(string),
        typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion), typeof(Colour),
    }.ToDictionary(type => type.Name);

    private static readonly JsonSerializerOptions Exact = new(JsonFormats.Compact)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public Dictionary<string, SavedValue?>? Values { get; init; }

    public static SavedBlackboard From(Blackboard blackboard)
    {
        var values = new Dictionary<string, SavedValue?>();
        foreach (var (key, (value, priority, isReadOnly)) in blackboard.GetAllValues())
        {
            var type = value?.GetType() ?? typeof(string);
            if (PlainTypes.ContainsValue(type))
                values[key] = new SavedValue(type.Name, JsonSerializer.Serialize(value, Exact), priority, isReadOnly);
            else
                Logg.LogWarning($"Value for key '{key}' is a {type.Name}, which cannot be saved");
        }

        return new SavedBlackboard { Values = values };
    }

    public void RestoreInto(Blackboard blackboard)
    {
        foreach (var (key, saved) in Values ?? [])
        {
            if (saved is null || !TryRead(saved, out var value))
                Logg.LogError($"The saved value for key '{key}' cannot be read");
            else if (!blackboard.IsReadOnly(key))
                blackboard.SetValue(key, value, saved.Priority, saved.IsReadOnly);
        }
    }

    private static bool TryRead(SavedValue saved, out object? value)
    {
        value = null;
        if (saved.Json is null || !PlainTypes.TryGetValue(saved.Type ?? "", out var type))
            return false;

        try
        {
            value = JsonSerializer.Deserialize(saved.Json, type, Exact);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>One value. It is kept as a text of JSON, which the store's rounding of decimals leaves alone.</summary>
    public sealed record SavedValue(string? Type, string? Json, int Priority, bool IsReadOnly);
}
