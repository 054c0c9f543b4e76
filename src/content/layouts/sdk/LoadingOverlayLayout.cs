/*
 * Builds the loading cover and returns its SplashLoadingLite, with the bar and both changing
 * labels already assigned to it.
 */
using Nuvik;

namespace KerbRush.Content;

/// <summary>The light cover that greets a returning player while the app-open card is fetched.</summary>
public static class LoadingOverlayLayout
{
    public static SplashLoadingLite Build()
    {
        var root = SdkLayer.LoadingOverlay.CreateCanvas();
        var overlay = root.Owner.Add<SplashLoadingLite>();

        root.AddBackdrop();
        root.AddHeading("Welcome back", 120).At(Anchor.Centre, 0, 70, 1400, 150);

        var bar = root.AddGroup("Bar").At(Anchor.Centre, 0, -60, 800, 22);
        overlay._progressBar = bar.AddBar(Palette.Gold);
        overlay._txtPercent = bar.AddHeading("", 36).Aligned(Anchor.Right).At(Anchor.TopRight, 0, -36, 200, 48);

        // The fixed word and the changing label stand in a left-aligned row, so text added to the
        // label grows to the right and leaves the word in place.
        var status = bar.AddRow("Status", 2, Anchor.Left).At(Anchor.TopLeft, 0, -36, 400, 48);
        status.AddHeading("Loading", 36, Palette.Mist).Snug();
        overlay._txtLoading = status.AddHeading("", 36, Palette.Mist).Snug();

        return overlay;
    }
}
