namespace KerbRush.Content;

/// <summary>A button's colours: its face from top to bottom, what is written on it, and any glow round it.</summary>
public sealed record ButtonStyle(Colour Top, Colour Bottom, Colour Ink, bool Glows = false)
{
    /// <summary>Gold, for the one button that a screen wants pressed.</summary>
    public static ButtonStyle Main { get; } = new(Colour.Hex(0xFFE066), Colour.Hex(0xFFB81F), Palette.Ink, Glows: true);

    public static ButtonStyle Plain { get; } =
        new(Colour.Hex(0x363E5E, 0.96f), Colour.Hex(0x1E2338, 0.96f), Colour.White);

    public static ButtonStyle Dark { get; } = new(Palette.Panel, Palette.Panel, Colour.White);

    /// <summary>Green, for claiming and for rewards.</summary>
    public static ButtonStyle Success { get; } = new(Colour.Hex(0x2BF0B5), Colour.Hex(0x00BD86), Palette.Ink);

    public static ButtonStyle Danger { get; } = new(Colour.Hex(0xF9497B), Colour.Hex(0xCF1A4E), Colour.White);
}
