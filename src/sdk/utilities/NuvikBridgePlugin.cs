using KerbRush.Platform;

namespace Nuvik;

/// <summary>What the SDK asks of a phone's native side, with the answers to use where there is none.</summary>
public static class NuvikBridgePlugin
{
    private const string BridgeClass = "com.nuvik.plugin.bridge.NuvikBridgePlugin";
    private const string ActivityField = "currentActivity";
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
        if (Bridge is not { } bridge)
            return;

        try
        {
            using var activity = bridge.GetAppField(ActivityField);
            using var intent = bridge.Create("android.content.Intent", "android.settings.WIFI_SETTINGS");

            intent.Call("addFlags", NewTaskFlag);
            activity.Call("startActivity", intent);
        }
        catch (Exception failure)
        {
            // The screen simply does not open.
            NuvikLogger.LogError("The network settings could not be opened", failure);
        }
    }

    private static float AskBannerHeight(int widthDp)
    {
        if (Bridge is not { } bridge)
            return MinBannerHeightDp;

        try
        {
            using var activity = bridge.GetAppField(ActivityField);
            using var plugin = bridge.Create(BridgeClass);

            return plugin.CallStatic("getAdaptiveBannerHeight", activity, widthDp, true);
        }
        catch (Exception failure)
        {
            NuvikLogger.LogError("The phone gave no banner height; the least one stands in", failure);
            return MinBannerHeightDp;
        }
    }
}
