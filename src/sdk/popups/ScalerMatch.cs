namespace Nuvik;

/// <summary>Fits a popup's canvas to the shape of the screen.</summary>
internal static class ScalerMatch
{
    /// <summary>A negative match leaves the scaler as it was authored.</summary>
    public static void Apply(CanvasScaler? scaler, float phoneMatch, float tabletMatch)
    {
        var match = ScreenUtils.IsTablet ? tabletMatch : phoneMatch;

        if (scaler is not null && match >= 0)
            scaler.Match = match;
    }
}
