using SkiaSharp;

namespace KerbRush.Host;

/// <summary>One face of the game's typeface. Its measures are in ems, so text lays out alike at every size.</summary>
public sealed class Font : Asset
{
    private const float MeasuringSize = 256;

    private readonly Lazy<SKFont> _measuring;
    private readonly Dictionary<char, (float Advance, SKRect Box)> _measures = [];

    private Font(string name)
    {
        Name = name;
        _measuring = new Lazy<SKFont>(() =>
        {
            using var file = typeof(Font).Assembly.GetManifestResourceStream($"{name}.ttf")!;
            return Sized(SKTypeface.FromData(SKData.Create(file)), MeasuringSize);
        });
    }

    public static Font Body { get; } = new("Body");

    public static Font Bold { get; } = new("Bold");

    /// <summary>Condensed, extra bold and italic.</summary>
    public static Font Heading { get; } = new("Heading");

    /// <summary>For drawing text into textures.</summary>
    public SKTypeface Typeface => _measuring.Value.Typeface;

    /// <summary>The height of a capital letter.</summary>
    internal float CapHeight => -Measure('H').Box.Top;

    internal static SKFont Sized(SKTypeface typeface, float size) =>
        new(typeface, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
            Edging = SKFontEdging.Antialias,
        };

    /// <summary>A character that the face lacks is shown as a question mark.</summary>
    internal ushort GlyphOf(char character) =>
        _measuring.Value.GetGlyph(character) is > 0 and var glyph ? glyph : _measuring.Value.GetGlyph('?');

    /// <summary>How far the pen moves, and the box round the ink with y down from the baseline.</summary>
    internal (float Advance, SKRect Box) Measure(char character)
    {
        if (_measures.TryGetValue(character, out var known))
            return known;

        Span<float> advance = stackalloc float[1];
        Span<SKRect> box = stackalloc SKRect[1];
        _measuring.Value.GetGlyphWidths([GlyphOf(character)], advance, box);
        var ems = SKMatrix.CreateScale(1 / MeasuringSize, 1 / MeasuringSize).MapRect(box[0]);
        return _measures[character] = (advance[0] / MeasuringSize, ems);
    }
}
