namespace Frell;

/// <summary>Wraps text in the size and colour tags of a rich label.</summary>
public static class TextUtils
{
    public static string TextWith(string text, float size) =>
        FormattableString.Invariant($"<size={size}>{text}</size>");

    public static string TextWith(string text, string color) => $"<color={color}>{text}</color>";

    public static string TextWith(string text, string color, float size) => TextWith(TextWith(text, color), size);

    public static string TextWith(string text, Colour color) => TextWith(text, "#" + color.ToHex());

    public static string TextWith(string text, Colour color, float size) => TextWith(TextWith(text, color), size);
}
