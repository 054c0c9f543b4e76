namespace KerbRush.Host;

/// <summary>The window's drawing area in pixels, with its origin at the bottom left.</summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private const float DefaultDotsPerInch = 149.33f;

    private static IDisplay? _display;

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that nothing covers. A window has no notch, so that is all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Whether a point, in pixels, lies within the window.</summary>
    public static bool Shows(Vector2 pixel) => new Rect(Vector2.Zero, Size).Contains(pixel);

    /// <summary>
    /// The window stands in for a small tablet, so a size in inches grows and shrinks with the canvases.
    /// </summary>
    public static float DotsPerInch => DefaultDotsPerInch * Math.Min(Size.X / DefaultWidth, Size.Y / DefaultHeight);

    /// <summary>False without a window, where work that only serves the picture can be skipped.</summary>
    public static bool HasDisplay => _display is not null;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    /// <summary>A picture of the current frame; black without a window.</summary>
    public static Texture Capture() => _display?.Capture() ?? Texture.Filled(Width, Height, Colour.Black);

    internal static void Reset(IDisplay? display)
    {
        _display = display;
        if (display is null)
            Resize(DefaultWidth, DefaultHeight);
    }
}
