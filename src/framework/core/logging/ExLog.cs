namespace Brenn;

/// <summary>Rich-text tags for log lines. An empty text stays empty.</summary>
public static class ExLog
{
    private const float EmptyColourTolerance = 9.9999994e-11f;

    public static string Bold(this string? text) => Wrap(text, "b");

    public static string Italic(this string? text) => Wrap(text, "i");

    public static string Size(this string? text, int size) => Wrap(text, "size", $"={size}");

    public static string Time(this string? text) => Wrap(text, "time");

    /// <summary>The empty colour, all zeros, stands for white.</summary>
    public static string Color(this string? text, Colour colour)
    {
        if (colour.ToVector().LengthSquared() < EmptyColourTolerance)
            colour = Colour.White;

        return string.IsNullOrEmpty(text) ? "" : ColorUtils.GetColorHtml(text, colour);
    }

    private static string Wrap(string? text, string tag, string setting = "") =>
        string.IsNullOrEmpty(text) ? "" : $"<{tag}{setting}>{text}</{tag}>";
}
