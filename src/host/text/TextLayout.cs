using System.Runtime.InteropServices;

namespace KerbRush.Host;

/// <summary>
/// Breaks a label's letters into lines and places them, shrinking and then cutting text that does not fit.
/// </summary>
[NotCopied]
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.94f;
    private const float Slack = 0.01f;

    private readonly List<(int Start, int End, float Width)> _lines = [];

    public List<Letter> Letters { get; } = [];

    /// <summary>The size that the text is set in, after any shrinking.</summary>
    public float FontSize { get; private set; }

    public float End { get; private set; }

    /// <summary>The space that the text needs at the label's own size, wrapped at a width if the label wraps.</summary>
    public Vector2 Measure(Label label, float width)
    {
        FontSize = label.FontSize;
        return BreakLines(label, width);
    }

    public void Arrange(Label label, Rect area)
    {
        var size = Measure(label, area.Width);
        while (label.StaysInside
            && Overflows(size, area)
            && FontSize * ShrinkStep >= label.FontSize * label.SmallestScale)
        {
            FontSize *= ShrinkStep;
            size = BreakLines(label, area.Width);
        }

        if (label.StaysInside && Overflows(size, area))
            size = CutShort(label, area);

        // Lines are centred on their capitals, which is where the eye takes their middle to be.
        var lineHeight = FontSize * label.LineHeight;
        var top = area.Y + (area.Height - size.Y) * label.Alignment.Y + size.Y;
        var baseline = top - (lineHeight + label.Font.CapHeight * FontSize) / 2;
        foreach (var (start, end, width) in _lines)
        {
            var pen = area.X + (area.Width - width) * label.Alignment.X;
            foreach (ref var letter in CollectionsMarshal.AsSpan(Letters)[start..end])
            {
                letter.Position = new Vector2(pen, baseline);
                pen += Advance(label, letter);
            }

            End = pen;
            baseline -= lineHeight;
        }
    }

    /// <summary>A single line only has to fit across: its line height is mostly air.</summary>
    private bool Overflows(Vector2 size, Rect area) =>
        size.X > area.Width + Slack || (_lines.Count > 1 && size.Y > area.Height + Slack);

    private float Advance(Label label, Letter letter) => (letter.Advance + label.LetterSpacing) * FontSize;

    private Vector2 BreakLines(Label label, float room)
    {
        _lines.Clear();
        var (start, width, widest) = (0, 0f, 0f);
        var (lastSpace, widthBeforeSpace) = (-1, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            var character = Letters[i].Character;
            var advance = Advance(label, Letters[i]);
            if (character == '\n')
            {
                EndLine(i + 1, width);
            }
            else if (label.Wraps && character != ' ' && i > start && width + advance > room + Slack)
            {
                EndLine(lastSpace >= start ? lastSpace + 1 : i, lastSpace >= start ? widthBeforeSpace : width);
                i = start - 1;
            }
            else
            {
                if (character == ' ')
                    (lastSpace, widthBeforeSpace) = (i, width);

                width += advance;
            }
        }

        EndLine(Letters.Count, width);
        return new Vector2(widest, _lines.Count * FontSize * label.LineHeight);

        void EndLine(int end, float lineWidth)
        {
            _lines.Add((start, end, lineWidth));
            (start, width, widest) = (end, 0, Math.Max(widest, lineWidth));
        }
    }

    /// <summary>Drops letters from the end, behind an ellipsis, until the rest fits.</summary>
    private Vector2 CutShort(Label label, Rect area)
    {
        Vector2 size;
        do
        {
            var dropped = Math.Min(Letters.Count, Math.Max(2, Letters.Count / 16));
            Letters.RemoveRange(Letters.Count - dropped, dropped);
            Letters.Add(new Letter('…', label.Font));
            size = BreakLines(label, area.Width);
        }
        while (Letters.Count > 1 && Overflows(size, area));

        return size;
    }
}
