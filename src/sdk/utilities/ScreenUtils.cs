/*
 * Works out shape and density from the current screen on each read, so a rotation or resize shows
 * at the next one.
 */
namespace Nuvik;

/// <summary>The screen's shape, and conversions between pixels and density-independent units (dp).</summary>
public static class ScreenUtils
{
    private const float TabletAspectLimit = 1.65f;
    private const int SmallScreenLimitPixels = 1350;
    private const float DpPerInch = 160;
    private const float FallbackDpi = 264;
    private const float ImplausibleDpiFactor = 1.5f;

    /// <summary>
    /// Long side over short side, so rotation does not matter: 2048 by 1536 gives 1.33, a tablet,
    /// and 1920 by 1080 gives 1.78, not one.
    /// </summary>
    public static bool IsTablet => ShorterSide > 0 && (float)LongerSide / ShorterSide < TabletAspectLimit;

    public static bool IsSmallScreen => LongerSide < SmallScreenLimitPixels;

    public static bool IsLandscape => Screen.Width > Screen.Height;

    public static bool IsPortrait => Screen.Width < Screen.Height;

    /// <summary>
    /// A reading of 0 or less becomes 264, so ConvertPixelToDp does not divide by zero.
    /// </summary>
    public static float ScreenDpi => Screen.DotsPerInch switch
    {
        <= 0 => FallbackDpi,
        <= 1 => Screen.DotsPerInch * ImplausibleDpiFactor,
        _ => Screen.DotsPerInch,
    };

    private static int LongerSide => Math.Max(Screen.Width, Screen.Height);

    private static int ShorterSide => Math.Min(Screen.Width, Screen.Height);

    /// <summary>
    /// At 320 dots per inch, 50 dp is 320 * 50 / 160 = 100 pixels.
    /// </summary>
    public static int ConvertDpToPixel(float size) => (int)MathF.Round(ScreenDpi * size / DpPerInch);

    public static int ConvertPixelToDp(float size) => (int)MathF.Round(size * DpPerInch / ScreenDpi);
}
