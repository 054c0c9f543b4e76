namespace Brenn;

/// <summary>Operations on any enumeration.</summary>
public static class EnumUtils
{
    public static int GetLength<T>() where T : struct, Enum => Enum.GetValues<T>().Length;

    public static T[] GetValues<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Order()];

    public static string? GetName<T>(T value) where T : struct, Enum => Enum.GetName(value);

    /// <exception cref="ArgumentException">The text names no member.</exception>
    public static T Parse<T>(string text, bool ignoreCase = false) where T : struct, Enum =>
        TryParse(text, ignoreCase, out T value)
            ? value
            : throw new ArgumentException($"'{text}' is not a member of {typeof(T).Name}.", nameof(text));

    /// <summary>Ignores the letter case.</summary>
    public static bool TryParse<T>(string? text, out T value) where T : struct, Enum =>
        TryParse(text, ignoreCase: true, out value);

    public static bool TryParse<T>(string? text, bool ignoreCase, out T value) where T : struct, Enum
    {
        // The platform's parser also takes any number; a value without a name prints as that number again.
        if (Enum.TryParse(text, ignoreCase, out value) && value.ToString()[0] is not ('-' or >= '0' and <= '9'))
            return true;

        value = default;
        return false;
    }

    public static bool IsEnum<T>(string? text) where T : struct, Enum => TryParse<T>(text, out _);

    public static T ToObject<T>(int number) where T : struct, Enum => (T)Enum.ToObject(typeof(T), number);

    public static T Random<T>() where T : struct, Enum => RandomAt(Enum.GetValues<T>());

    /// <summary>Any one element, or the default value when there is none.</summary>
    public static T? RandomAt<T>(IEnumerable<T> collection) =>
        collection.ToArray() is { Length: > 0 } choices ? Dice.Pick(choices) : default;
}
