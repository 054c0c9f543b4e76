namespace KerbRush.Content;

/// <summary>The SDK's own canvases, which lie over the game's, from the lowest up.</summary>
internal enum SdkLayer
{
    AgePopup = 2000,
    AdView,
    LoadingOverlay,
    ConsentForm,
    FullScreenCard,
}

/// <summary>Makes the SDK's own canvases.</summary>
internal static class SdkLayers
{
    public static UiRect CreateCanvas(this SdkLayer layer)
    {
        var root = UiRect.Create(layer.ToString());
        root.Owner.Add<CanvasScaler>();
        root.Owner.Add<Canvas>(canvas => canvas.SortOrder = (int)layer);
        return root;
    }
}
