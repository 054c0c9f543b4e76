using System.Globalization;

namespace Brenn;

/// <summary>Splits, shuffles and shortens texts, and reads numbers from spreadsheet cells.</summary>
public static class StringUtils
{
    /// <summary>Ignores all but digits, points and minus signs, and rounds halves to the even neighbour.</summary>
    public static int ConvertExcelToInt(string text, int fallback = 0) =>
        (int)Math.Round(ParseCell(text, number => Math.Round(number) is >= int.MinValue and <= int.MaxValue, fallback));

    public static float ConvertExcelToFloat(string text, int fallback = 0) =>
        (float)ParseCell(text, number => float.IsFinite((float)number), fallback);

    public static string[] Split(string text, string separator) => text.Split(separator);

    public static string[] SplitParams(string text) => text.Split(',');

    /// <summary>For each piece between commas, the number that its digits make, or no number.</summary>
    public static List<int[]> GetNumbersFromString(string text) => [.. SplitParams(text).Select(NumberIn)];

    /// <summary>A text of that length, drawn from the characters with repeats.</summary>
    public static string Shuffle(string characters, int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => characters[Dice.Range(0, characters.Length)]));

    public static string Shuffle(string text)
    {
        var characters = text.ToCharArray();
        for (var i = 0; i < characters.Length; i++)
        {
            var other = Dice.Range(0, characters.Length);
            (characters[i], characters[other]) = (characters[other], characters[i]);
        }

        return new string(characters);
    }

    public static string ShortenString(string text, int length) => length < text.Length ? text[..length] + "..." : text;

    private static double ParseCell(string text, Func<double, bool> fits, int fallback)
    {
        var stripped = string.Concat(text.Where(character => char.IsAsciiDigit(character) || character is '.' or '-'));
        if (double.TryParse(stripped, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && fits(number))
            return number;

        Log.Warning($"Unable to convert '{stripped}' to a number.");
        return fallback;
    }

    private static int[] NumberIn(string piece)
    {
        var digits = string.Concat(piece.Where(char.IsAsciiDigit));
        if (int.TryParse(digits, CultureInfo.InvariantCulture, out var number))
            return [number];

        Console.WriteLine($"Cannot convert '{digits}' to integer.");
        return [];
    }
}
