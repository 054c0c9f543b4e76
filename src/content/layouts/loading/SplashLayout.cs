using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The splash, on a canvas of its own above the views and below the SDK's popups.</summary>
internal static class SplashLayout
{
    private const int SortOrder = 1000;

    public static SceneObject Build()
    {
        var root = UiRect.Create("Splash").Owner;
        root.Add<Canvas>().SortOrder = SortOrder;

        var splash = root.Add<SplashManager>();
        splash._canvasScaler = root.Add<CanvasScaler>();
        splash._popupAgeConsentPath = SdkContent.AgePopupPath;
        splash.tips = TitleCard.Tips;
        (splash.loadingBar, splash.tipText) = TitleCard.AddTo(root);
        return root;
    }
}
