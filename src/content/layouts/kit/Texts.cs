namespace KerbRush.Content;

/// <summary>The two voices of the screens: loud headings and plain text. Both shrink to stay in their place.</summary>
public static class Texts
{
    /// <summary>White condensed bold italic capitals.</summary>
    public static Label AddHeading(this SceneItem parent, string text, float size, Colour? colour = null) =>
        parent.AddHeading<Label>(text, size, colour);

    public static T AddHeading<T>(this SceneItem parent, string text, float size, Colour? colour = null)
        where T : Label, new()
    {
        var label = parent.AddLabel<T>(text, size, colour ?? Colour.White);
        label.Font = Font.Heading;
        label.IsUpperCase = true;
        label.LineHeight = 1.05f;
        label.LetterSpacing = 0.015f;
        return label;
    }

    /// <summary>Sentences, which wrap.</summary>
    public static Label AddText(this SceneItem parent, string text, float size, Colour? colour = null) =>
        parent.AddText<Label>(text, size, colour);

    public static T AddText<T>(this SceneItem parent, string text, float size, Colour? colour = null)
        where T : Label, new()
    {
        var label = parent.AddLabel<T>(text, size, colour ?? Palette.Mist);
        label.Wraps = true;
        return label;
    }

    public static T Aligned<T>(this T label, Vector2 anchor) where T : Label
    {
        label.Alignment = anchor;
        return label;
    }

    /// <summary>Makes a label in a row as wide as its text.</summary>
    public static T Snug<T>(this T label) where T : Label
    {
        label.FitsWidth = true;
        label.Wraps = false;
        return label.Sized(0, label.FontSize);
    }

    /// <summary>Keeps a heading's own upper and lower case, as for a player's name.</summary>
    public static T AsTyped<T>(this T label) where T : Label
    {
        label.IsUpperCase = false;
        return label;
    }

    /// <summary>An icon with a number beside it, gathered in a row. Place the parent.</summary>
    public static (Image Icon, Label Label) AddAmount(
        this SceneItem parent, Sprite? icon, string text, float size, Colour? colour = null, Vector2? alignment = null)
    {
        var row = parent.AddRow("Amount", size * 0.22f, alignment);
        return (row.AddIcon(icon).Sized(size * 1.1f, size * 1.1f), row.AddHeading(text, size, colour).Snug());
    }

    private static T AddLabel<T>(this SceneItem parent, string text, float size, Colour colour)
        where T : Label, new() =>
        parent.AddGroup("Label").Owner.Add<T>(
            label => (label.Text, label.FontSize, label.Colour) = (text, size, colour));
}
