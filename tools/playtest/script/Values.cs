/*
 * Converts between the words of a script and the game's values, in the invariant culture so that
 * 0.5 reads the same on every machine. Parse serves both writing and comparing, so a word means
 * the same in "set" as in "expect".
 */
using System.Globalization;

namespace KerbRush.Playtest;

/// <summary>Reads, shows and compares the values that scripts deal in.</summary>
internal static class Values
{
    /// <summary>
    /// The parser accepts words such as NaN, so the finite check is what keeps them out of times
    /// and speeds.
    /// </summary>
    public static double Number(string word) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && double.IsFinite(number)
            ? number
            : throw new ScriptFailure($"{word} is not a number");

    /// <summary>
    /// A nullable type is treated as the type inside it, so there is no word that stands for null.
    /// Strings must come in quotes, which are stripped here, and enum names must match in case.
    /// </summary>
    public static object Parse(string word, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string) && word is ['"', .. var text, '"'])
            return text;

        if (type.IsEnum && Enum.TryParse(type, word, out var member))
            return member;

        try
        {
            if (type.IsPrimitive)
                return Convert.ChangeType(word, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            // Reported below, like any other word of the wrong kind.
        }

        throw new ScriptFailure($"{word} is not a value of type {type.Name}");
    }

    public static string Show(object? value) => value switch
    {
        null => "null",
        bool truth => truth ? "true" : "false",
        string text => $"\"{text}\"",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    public static bool Holds(object? value, string comparison, string word)
    {
        // Null and NaN have no order: every comparison with them is false but !=, which is true.
        // Whole numbers are compared as doubles, so 3 > 2.5 holds. A float has the word parsed as
        // a float instead, so that 0.1f equals 0.1, which it would not as a double.
        int? order = value switch
        {
            null or float.NaN or double.NaN => null,
            string text => string.CompareOrdinal(text, (string)Parse(word, typeof(string))),
            int or long => Convert.ToDouble(value).CompareTo(Number(word)),
            IComparable comparable => comparable.CompareTo(Parse(word, value.GetType())),
            _ => throw new ScriptFailure($"a {value.GetType().Name} cannot be compared"),
        };

        return comparison switch
        {
            "==" => order == 0,
            "!=" => order != 0,
            "<" => order < 0,
            "<=" => order <= 0,
            ">" => order > 0,
            ">=" => order >= 0,
            _ => throw new ScriptFailure($"{comparison} is not a comparison"),
        };
    }
}
