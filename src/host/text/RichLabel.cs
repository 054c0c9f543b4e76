/*
 * Turns marked-up text into styled letters for the base label, which calls Read with an emptied
 * list both when it measures and when it builds its mesh. Read hands each bracketed run to Apply,
 * which changes the style stacks, the open link or the letters, and then gives every plain
 * character the style on top of the stacks. The stacks and links are rebuilt from nothing on each
 * pass, so no style leaks into the next.
 */
using System.Globalization;

namespace KerbRush.Host;

/// <summary>
/// A label that reads the tags color, size, b, i, link and br. Anything else in brackets is plain text.
/// </summary>
public sealed class RichLabel : Label
{
    [NotCopied] private readonly List<TextLink> _links = [];
    [NotCopied] private readonly Stack<Colour> _colours = [];
    [NotCopied] private readonly Stack<float> _scales = [];
    [NotCopied] private readonly Stack<Font> _fonts = [];
    /// <summary>
    /// Outlives each read, unlike the fields above, so that Intern can hand back the same string.
    /// </summary>
    [NotCopied] private readonly HashSet<string> _linkIds = [];
    [NotCopied] private TextLink? _openLink;

    /// <summary>The links of the text, as of the last time that its letters were asked for.</summary>
    public IReadOnlyList<TextLink> Links => _links;

    protected override void Read(ReadOnlySpan<char> text, List<Letter> letters)
    {
        _links.Clear();
        _colours.Clear();
        _scales.Clear();
        _fonts.Clear();
        _openLink = null;

        for (var i = 0; i < text.Length; i++)
        {
            // In "<b>" the length is 2, so the skip lands on the bracket and the loop steps past
            // it. If Apply refuses, only the '<' becomes a letter and reading goes on just after
            // it.
            if (text[i] == '<'
                && text[i..].IndexOf('>') is > 0 and var length
                && Apply(text[(i + 1)..(i + length)], letters))
            {
                i += length;
                continue;
            }

            AddLetter(letters, new Letter(
                text[i],
                _fonts.TryPeek(out var font) ? font : Font,
                _scales.TryPeek(out var scale) ? scale : 1,
                _colours.TryPeek(out var colour) ? colour : null));
        }

        CloseLink(letters.Count);
    }

    /// <returns>False when this is not a tag.</returns>
    private bool Apply(ReadOnlySpan<char> tag, List<Letter> letters)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when Colour.TryParse(value, out var colour):
                _colours.Push(colour);
                break;
            // Gives a share of the label's size: at a FontSize of 32, both "50%" and "16" give
            // 0.5. An inner size replaces the outer one rather than multiplying it.
            case "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size > 0:
                _scales.Push(size / (value.EndsWith('%') ? 100 : FontSize));
                break;
            case "b":
                // Pushes even when the face stays the same, so that the closing tag has its own
                // entry to pop.
                _fonts.Push(Font == Font.Body ? Font.Bold : Font);
                break;
            case "i":
                _fonts.Push(Font.Heading);
                break;
            case "link":
                // Links do not nest: a new one ends the one before.
                CloseLink(letters.Count);
                _openLink = new TextLink(Intern(value), letters.Count, 0);
                break;
            case "br":
                AddLetter(letters, new Letter('\n', Font));
                break;
            case "/color":
                _colours.TryPop(out _);
                break;
            case "/size":
                _scales.TryPop(out _);
                break;
            case "/b" or "/i":
                _fonts.TryPop(out _);
                break;
            case "/link":
                CloseLink(letters.Count);
                break;
            default:
                return false;
        }

        return true;
    }

    /// <summary>
    /// Counts in letters, not characters of markup: in "Go &lt;link=x&gt;now&lt;/link&gt;" the link
    /// starts at 3 and has length 6 - 3 = 3.
    /// </summary>
    private void CloseLink(int end)
    {
        if (_openLink is { } link)
            _links.Add(link with { Length = end - link.FirstLetter });

        _openLink = null;
    }

    /// <summary>Animated text is read again every frame, which must not make new strings.</summary>
    private string Intern(ReadOnlySpan<char> id)
    {
        var known = _linkIds.GetAlternateLookup<ReadOnlySpan<char>>();
        known.Add(id);
        return known.TryGetValue(id, out var text) ? text : "";
    }
}
