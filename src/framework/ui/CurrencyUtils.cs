using System.Globalization;

namespace Brenn;

/// <summary>Prints amounts of money in short form (1.5K, 2.1B) and counts labels from one amount to another.</summary>
public static class CurrencyUtils
{
    /// <summary>One for each power of 1000.</summary>
    public static readonly string[] Suffixes =
    [
        "", "k", "M", "B", "T", "Qa", "Qi", "Sx", "Sp", "Oc", "No",
        "Dc", "Ud", "Dd", "Td", "Qad", "Qid", "Sxd", "Spd", "Od", "Nd",
        "V", "Uv", "Dv", "Tv", "Qav", "Qiv", "Sxv", "Spv", "Ov", "Nv",
        "Tg", "Utg", "Dtg", "Ttg", "Qatg", "Qitg", "Sxtg", "Sptg", "Otg", "Ntg",
    ];

    private static readonly (double Size, string Suffix)[] Units =
        [(1e18, "E"), (1e15, "Q"), (1e12, "T"), (1e9, "B"), (1e6, "M"), (1e3, "K")];

    /// <summary>Shortened from 1000 up, to one decimal at most.</summary>
    public static string FormatCurrency(int number) => number switch
    {
        >= 1_000_000_000 => $"{number / 1e9f:0.#}B",
        >= 1_000_000 => $"{number / 1e6f:0.#}M",
        >= 1000 => $"{number / 1e3f:0.#}K",
        _ => number.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>Shortened from 100,000 up, with every decimal.</summary>
    public static string FormatCurrency(float number) => number switch
    {
        >= 1e9f => $"{number / 1e9f}B",
        >= 1e6f => $"{number / 1e6f}M",
        >= 1e5f => $"{number / 1e3f}K",
        _ => $"{number}",
    };

    /// <summary>Shortened from 1000 up, and only then printed with the number format.</summary>
    public static string FormatCurrency<T>(T number, string format = "0.00") where T : INumber<T>
    {
        var amount = double.CreateSaturating(number);

        foreach (var (size, suffix) in Units)
        {
            if (amount >= size)
                return (amount / size).ToString(format, CultureInfo.CurrentCulture) + suffix;
        }

        return amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A routine that counts a label to the target in game time. Amounts are int, long or float.</summary>
    public static IEnumerator<Wait> FillCurrencyText<T>(
        Label label,
        T current,
        T target,
        string format = "0.00",
        float delay = 0,
        float time = 1,
        Action? onCompleted = null)
        where T : INumber<T>
    {
        return FillTextTo(Show, delay, time, onCompleted);

        void Show(float share) => label.Text = FormatCurrency(LerpValue(current, target, share), format);
    }

    /// <summary>Hands out the share of the time that has passed, every frame, from 0 to exactly 1.</summary>
    internal static IEnumerator<Wait> FillTextTo(Action<float> updateText, float delay, float time, Action? onCompleted)
    {
        // The mere wait for the next frame would hold back a count that is to take no time.
        if (delay > 0 || time > 0)
            yield return Wait.Seconds(delay);

        for (var elapsed = 0f; elapsed < time; elapsed += Clock.Delta)
        {
            updateText(elapsed / time);
            yield return Wait.Frame;
        }

        updateText(1);
        onCompleted?.Invoke();
    }

    private static T LerpValue<T>(T a, T b, float t) where T : INumber<T>
    {
        if (a is not (int or long or float))
            throw new ArgumentException("Unsupported type for LerpValue");

        if (t >= 1)
            return b;

        var value = double.Lerp(double.CreateSaturating(a), double.CreateSaturating(b), t);
        return T.CreateSaturating(a is int ? Math.Round(value) : value);
    }
}
