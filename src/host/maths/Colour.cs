/*
 * Holds a colour as four floats and does its sums through Vector4, so the operators and Lerp treat
 * opacity like the other channels. Sums and products are not limited and may leave the range 0 to
 * 1; Pack and ToHex bring them back through ToByte. TryParse handles names as well as codes, by
 * looking a name up in Named and then parsing the code it finds there.
 */
using System.Globalization;

namespace KerbRush.Host;

/// <summary>Red, green, blue and opacity, each from 0 to 1, as they appear on the screen.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => new(0, 0, 0, 0);

    public static Colour Grey => new(0.5f, 0.5f, 0.5f);

    public static Colour Red => new(1, 0, 0);

    public static Colour Green => new(0, 1, 0);

    public static Colour Blue => new(0, 0, 1);

    public static Colour Yellow => new(1, 0.92f, 0.016f);

    public static Colour operator +(Colour a, Colour b) => FromVector(a.ToVector() + b.ToVector());

    public static Colour operator *(Colour a, Colour b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>
    /// Scales the opacity too; Shaded leaves it alone.
    /// </summary>
    public static Colour operator *(Colour colour, float factor) => FromVector(colour.ToVector() * factor);

    /// <summary>From a number written as <c>0xRRGGBB</c>.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) =>
        FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Colour FromBytes(byte r, byte g, byte b, byte a = 255) => FromVector(new Vector4(r, g, b, a) / 255);

    public static Colour FromVector(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    /// <summary>From hue, saturation and value, each from 0 to 1.</summary>
    public static Colour FromHsv(float hue, float saturation, float value)
    {
        return new Colour(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // Sectors are sixths of the hue circle, and each channel starts at its own offset. For
            // hue 0, red gets sector 5, where the clamp gives 0 and so the full value; green gets
            // 3 and blue 1, where it gives 1 and so value * (1 - saturation).
            var sector = Maths.Wrap(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or the name of a common colour.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        // What the caller is left with when parsing fails.
        colour = White;
        if (text is not ['#', .. var digits])
            return Named(text) is { } code && TryParse(code, out colour);

        if (digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;

        var bitsEach = digits.Length <= 4 ? 4 : 8;
        var full = (1u << bitsEach) - 1;
        // Without alpha digits, a full alpha is added at the low end, so that the channels sit in
        // the same places either way: "#F80" becomes 0xF80F, which reads as 1, 8/15, 0 and 1.
        if (digits.Length is 3 or 6)
            bits = bits << bitsEach | full;

        colour = new Colour(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;

        float Channel(int place) => (bits >> place * bitsEach & full) / (float)full;
    }

    public static Colour Lerp(Colour from, Colour to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker or brighter, at the same opacity.</summary>
    public Colour Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes that lie in memory as red, green, blue, alpha.</summary>
    public uint Pack() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>"RRGGBB" or "RRGGBBAA".</summary>
    public string ToHex(bool withAlpha = false) =>
        $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}" + (withAlpha ? $"{ToByte(A):X2}" : "");

    /// <summary>
    /// Adding a half before the cast cuts off the fraction rounds to the nearest step: 0.5 gives
    /// 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);

    /// <summary>
    /// Names match in lower case only.
    /// </summary>
    private static string? Named(ReadOnlySpan<char> name) => name switch
    {
        "white" => "#FFF",
        "black" => "#000",
        "red" => "#F00",
        "green" => "#008000",
        "blue" => "#00F",
        "yellow" => "#FF0",
        "cyan" => "#0FF",
        "magenta" => "#F0F",
        "orange" => "#FFA500",
        "purple" => "#800080",
        "grey" or "gray" => "#808080",
        _ => null,
    };
}
