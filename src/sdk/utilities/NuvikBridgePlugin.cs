using KerbRush.Platform;

namespace Nuvik;

/// <summary>What the SDK asks of a phone's native side, with the answers to use where there is none.</summary>
public static class NuvikBridgePlugin
{
    private const string BridgeClass = "com.nuvik.plugin.bridge.NuvikBridgePlugin";
    private const int NewTaskFlag = 0x1000_0000;
    private const float MinBannerHeightDp = 50;

    /// <summary>Null on a desktop.</summary>
    public static IDeviceBridge? Bridge { get; set; }

    /// <summary>The height in dp of an adaptive banner of that width; 0 or less asks for the screen's width.</summary>
    public static float GetAdmobAdaptiveBannerHeight(int width = -1)
    {
        var widthDp = width > 0 ? width : ScreenUtils.ConvertPixelToDp(Screen.Width);
        var maxHeightDp = ScreenUtils.ConvertPixelToDp(Screen.Height) * AdSizeConst.MaxBannerShareOfScreen;

        return Math.Max(Math.Min(AskBannerHeight(widthDp), maxHeightDp), MinBannerHeightDp);
    }

    public static void OpenWifiSetting()
    {
        try
        {
            Bridge?.OpenSystemScreen("android.settings.WIFI_SETTINGS", NewTaskFlag);
        }
        catch (Exception)
        {
            // The screen simply does not open.
        }
    }

    private static float AskBannerHeight(int widthDp)
    {
        try
        {
            return Bridge?.CallStatic(BridgeClass, "getAdaptiveBannerHeight", widthDp, true) ?? MinBannerHeightDp;
        }
        catch (Exception)
        {
            return MinBannerHeightDp;
        }
    }
}
