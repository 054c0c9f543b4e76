namespace KerbRush.Content;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    /// <summary>Coins, and the one button that a screen wants pressed.</summary>
    public static readonly Colour Gold = Colour.Hex(0xFFD340);

    public static readonly Colour Amber = Colour.Hex(0xFF9F1C);
    public static readonly Colour Green = Colour.Hex(0x00D99A);
    public static readonly Colour Pink = Colour.Hex(0xEA2B61);

    /// <summary>Nitro, experience and information.</summary>
    public static readonly Colour Blue = Colour.Hex(0x2EC5FF);

    /// <summary>Gems.</summary>
    public static readonly Colour Violet = Colour.Hex(0xC470FF);

    /// <summary>Text on a bright ground, and the darkest that a panel gets.</summary>
    public static readonly Colour Ink = Colour.Hex(0x0B0D16);

    public static readonly Colour Panel = Ink.WithAlpha(0.82f);

    /// <summary>What lies on a panel: cells and plain buttons.</summary>
    public static readonly Colour Slate = Colour.Hex(0x2A3049, 0.95f);

    /// <summary>The empty part of a bar.</summary>
    public static readonly Colour Track = Colour.White.WithAlpha(0.16f);

    /// <summary>Text of second rank.</summary>
    public static readonly Colour Mist = Colour.Hex(0xAEB8D4);
}
