namespace Brenn;

// Setting up the root's canvas and its scaler.
public sealed partial class UIManager
{
    /// <summary>A screen wider than this share of its height is matched by height.</summary>
    private const float WidestMatchedByWidth = 0.65f;

    private static float MatchForRatio => Screen.Size.X / Screen.Size.Y > WidestMatchedByWidth ? 1 : 0;

    public void SetCanvas(
        int sortOrder = 0,
        string sortingLayerName = "Default",
        CanvasMode renderMode = CanvasMode.Overlay,
        bool pixelPerfect = false,
        Camera? camera = null)
    {
        if (Canvas is not { } canvas)
            return;

        canvas.Mode = renderMode;
        canvas.SortOrder = sortOrder;
        canvas.SortingLayer = sortingLayerName;
        canvas.SnapsToPixels = pixelPerfect;
        canvas.Camera = camera;
    }

    public void SetCanvasScaler(
        ScaleMode scaleMode = ScaleMode.WithScreen, float scaleFactor = 1, float referencePixelsPerUnit = 100)
    {
        if (RootUI?.CanvasScaler is not { } scaler)
            return;

        scaler.Mode = scaleMode;
        scaler.FixedScale = scaleFactor;
        scaler.PixelsPerUnit = referencePixelsPerUnit;
    }

    /// <summary>Without a match value, the screen's shape decides between width and height.</summary>
    public void SetCanvasScaler(
        ScaleMode scaleMode,
        Vector2? referenceResolution,
        ScreenMatch screenMatchMode = ScreenMatch.WidthOrHeight,
        float? matchWidthOrHeight = null,
        float referencePixelsPerUnit = 100)
    {
        if (RootUI?.CanvasScaler is not { } scaler)
            return;

        scaler.Mode = scaleMode;
        scaler.ReferenceSize = referenceResolution ?? CanvasScaler.UsualReferenceSize;
        scaler.MatchMode = screenMatchMode;
        scaler.Match = matchWidthOrHeight ?? MatchForRatio;
        scaler.PixelsPerUnit = referencePixelsPerUnit;
    }

    public void SetupCanvasScaleForRatio() => RootUI?.CanvasScaler.Match = MatchForRatio;

    /// <summary>Lets the pointer pass through graphics that face away.</summary>
    public void ShowRayCast() => Canvas?.IgnoresReversedGraphics = true;

    public void HideRayCast() => Canvas?.IgnoresReversedGraphics = false;
}
