/*
 * Stores game values under string keys by two routes. Ints, floats, strings and bools go straight
 * to Preferences, and their setters do not flush. Vectors, colours, quaternions, enums, objects
 * and collections pass through the private Get and Set, which turn them into JSON text and back.
 * Lists and dictionaries are first put into a wrapper object, whose shape is therefore part of the
 * saved format.
 */
using System.Text.Json;

namespace Brenn;

/// <summary>Typed access to the preferences. Compound values are stored as JSON, and flushed when written.</summary>
public static class PrefUtils
{
    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public static string GetString(string key, string defaultValue = "") => Preferences.GetText(key, defaultValue);

    public static void SetString(string key, string value) => Preferences.SetText(key, value);

    /// <summary>True only for a stored 1.</summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static Vector2 GetVector2(string key, Vector2 defaultValue = default) => Get(key, defaultValue);

    public static void SetVector2(string key, Vector2 value) => Set(key, value);

    public static Vector3 GetVector3(string key, Vector3 defaultValue = default) => Get(key, defaultValue);

    public static void SetVector3(string key, Vector3 value) => Set(key, value);

    public static Vector4 GetVector4(string key, Vector4 defaultValue = default) => Get(key, defaultValue);

    public static void SetVector4(string key, Vector4 value) => Set(key, value);

    public static Colour GetColor(string key, Colour defaultValue = default) => Get(key, defaultValue);

    public static void SetColor(string key, Colour value) => Set(key, value);

    /// <summary>
    /// The default is nullable because default(Quaternion) has four zero components and is no
    /// rotation, and Identity is not a constant that a parameter could take.
    /// </summary>
    public static Quaternion GetQuaternion(string key, Quaternion? defaultValue = null) =>
        Get(key, defaultValue ?? Quaternion.Identity);

    public static void SetQuaternion(string key, Quaternion value) => Set(key, value);

    public static T? GetObject<T>(string key, T? defaultValue = default) => Get(key, defaultValue);

    public static void SetObject<T>(string key, T? value) => Set(key, value);

    public static T GetEnum<T>(string key, T defaultValue = default) where T : struct, Enum => Get(key, defaultValue);

    public static void SetEnum<T>(string key, T value) where T : struct, Enum => Set(key, value);

    /// <summary>
    /// An empty list comes back both when nothing is stored and no default is given, and when the
    /// stored wrapper or its list is null.
    /// </summary>
    public static List<T> GetList<T>(string key, List<T>? defaultValue = null) =>
        Get(key, new ListWrapper<T> { list = defaultValue ?? [] })?.list ?? [];

    /// <summary>
    /// A null list gets past the null check in Set, since the wrapper around it is not null.
    /// GetList then reads it back as empty.
    /// </summary>
    public static void SetList<T>(string key, List<T> value) => Set(key, new ListWrapper<T> { list = value });

    /// <summary>A value that was stored without a key, in a plain list, is keyed by its own text.</summary>
    public static Dictionary<string, T> GetDictionary<T>(string key)
    {
        // The null default is serialized as the JSON text null and read back as null, so a key
        // that was never stored ends as an empty dictionary.
        var stored = Get<KeyedListWrapper<T>?>(key, null) ?? new KeyedListWrapper<T>();
        // Keys and values are paired by position. With keys ["a"] and list [5, 7], the result is a
        // = 5 and "7" = 7. The resulting keys must differ, because ToDictionary throws on a
        // repeated one.
        return stored.list.Index().ToDictionary(
            entry => stored.keys.ElementAtOrDefault(entry.Index) ?? FormattableString.Invariant($"{entry.Item}"),
            entry => entry.Item);
    }

    /// <summary>
    /// A dictionary that is not changed in between lists its Keys and its Values in the same order,
    /// which the pairing by position needs.
    /// </summary>
    public static void SetDictionary<T>(string key, Dictionary<string, T> value) =>
        Set(key, new KeyedListWrapper<T> { keys = [.. value.Keys], list = [.. value.Values] });

    public static void Delete(string key) => Preferences.Delete(key);

    /// <summary>The default goes through JSON too, so the caller always gets a value of its own.</summary>
    private static T? Get<T>(string key, T defaultValue)
    {
        var json = Preferences.GetText(key, JsonSerializer.Serialize(defaultValue, JsonFormats.Compact));
        // Text that is not valid JSON for T throws a JsonException here; the default stands in
        // only for a key without a value.
        return JsonSerializer.Deserialize<T>(json, JsonFormats.Compact);
    }

    private static void Set<T>(string key, T value)
    {
        // A null is refused and the value stored before stays. To clear a key, call Delete.
        if (value is null)
        {
            Log.Error("Value is null!");
            return;
        }

        Preferences.SetText(key, JsonSerializer.Serialize(value, JsonFormats.Indented));
        Preferences.Flush();
    }

    /// <summary>The stored form of a list.</summary>
    public class ListWrapper<T>
    {
        /// <summary>
        /// System.Text.Json passes over public fields unless its options include them, so both
        /// wrappers depend on JsonFormats for that. Renaming a field loses the values already
        /// saved.
        /// </summary>
        public List<T> list = [];
    }

    /// <summary>The stored form of a dictionary: its values as a list, and their keys in the same order.</summary>
    private sealed class KeyedListWrapper<T> : ListWrapper<T>
    {
        public List<string> keys = [];
    }
}
