using System.Text;

namespace Nuvik;

/// <summary>A text store with one file for each key, in the data folder.</summary>
public static class FilePrefs
{
    public static string NewKey(string key) => "nvk_" + key;

    public static string GetString(string key, string defaultValue = "") =>
        PathOf(key) is { } path && WholeFile.TryRead(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : defaultValue;

    public static bool SetString(string key, string value) =>
        PathOf(key) is { } path && WholeFile.TryWrite(path, Encoding.UTF8.GetBytes(value));

    /// <summary>Null for a key that is not a plain file name, and so could lead out of the folder.</summary>
    private static string? PathOf(string key) =>
        key.AsSpan().ContainsAny(@"/\:") || key.AsSpan().ContainsAny(Path.GetInvalidFileNameChars())
            ? null
            : DataFolder.PathOf(NewKey(key));
}
