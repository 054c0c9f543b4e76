namespace Brenn;

/// <summary>Sends the player to the app's store page to rate it.</summary>
public static class AppRate
{
    private static bool _reviewRequested;

    /// <summary>Opens the page the first time in a launch, and does nothing after that.</summary>
    public static void Rate()
    {
        if (_reviewRequested)
            return;

        _reviewRequested = true;
        OpenURL();
    }

    public static void OpenURL() => Main.Configs.GetLinkURL();
}
