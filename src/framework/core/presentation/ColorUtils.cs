namespace Brenn;

/// <summary>The web's named colours, and colours as numbers and as text.</summary>
public static partial class ColorUtils
{
    /// <summary>The text in a rich-text tag of that colour.</summary>
    public static string GetColorHtml(string text, Colour colour) =>
        $"<color=#{colour.ToHex(withAlpha: true)}>{text}</color>";

    /// <summary>As 0xAARRGGBB.</summary>
    public static uint ToUInt(Colour colour) => SwapRedAndBlue(colour.Pack());

    /// <summary>From 0xAARRGGBB.</summary>
    public static (byte R, byte G, byte B, byte A) ToColor32(uint number) =>
        ((byte)(number >> 16), (byte)(number >> 8), (byte)number, (byte)(number >> 24));

    /// <summary>From 0xAARRGGBB.</summary>
    public static Colour ToColor(uint number)
    {
        var (red, green, blue, alpha) = ToColor32(number);
        return Colour.FromBytes(red, green, blue, alpha);
    }

    /// <summary>As RRGGBB.</summary>
    public static string ToHex(Colour colour) => colour.ToHex();

    /// <summary>The three lowest bytes, lowest first: RRGGBB for a packed colour, BBGGRR for 0xAARRGGBB.</summary>
    public static string ToHex(uint number) => $"{SwapRedAndBlue(number) & 0xFFFFFF:X6}";

    private static uint SwapRedAndBlue(uint number) =>
        (number & 0xFF00FF00) | ((number & 0xFF) << 16) | ((number >> 16) & 0xFF);
}
