namespace KerbRush.Host;

/// <summary>How a canvas is scaled in a window of another shape than its reference size.</summary>
public enum ScreenMatch
{
    WidthOrHeight,

    /// <summary>The canvas is never smaller than its reference size.</summary>
    Expand,

    /// <summary>The canvas is never larger than its reference size.</summary>
    Shrink,
}
