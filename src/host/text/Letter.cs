namespace KerbRush.Host;

/// <summary>One character of a label, markup left out, with its style and, once laid out, its place.</summary>
/// <param name="Character">The character itself.</param>
/// <param name="Font">Its face.</param>
/// <param name="Scale">Its size as a share of the label's.</param>
/// <param name="Colour">Its own colour, if markup gave it one.</param>
public record struct Letter(char Character, Font Font, float Scale = 1, Colour? Colour = null)
{
    /// <summary>Where the pen stood for it, on the baseline, in the label's own space.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The first of its four vertices in the label's mesh; -1 when it has none, like a space.</summary>
    public int FirstVertex { get; internal set; } = -1;

    public readonly bool IsVisible => FirstVertex >= 0;

    /// <summary>How far it moves the pen, in ems of the label's size.</summary>
    internal readonly float Advance => Character == '\n' ? 0 : Font.Measure(Character).Advance * Scale;
}

/// <summary>A stretch of a rich label's letters that its markup has given a name.</summary>
public readonly record struct TextLink(string Id, int FirstLetter, int Length);
