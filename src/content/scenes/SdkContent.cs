using KerbRush.Platform;
using Nuvik;

namespace KerbRush.Content;

/// <summary>The SDK as this game ships it: its settings, its local services and the looks of all it shows.</summary>
public static class SdkContent
{
    public const string AgePopupPath = "SDK/PopupAgeConsent";
    public const string LoadingOverlayPath = "SDK/SplashLoadingLite";

    public static void Register()
    {
        Assets.Register(AgePopupPath, () => AgePopupLayout.Build().Owner);
        Assets.Register(LoadingOverlayPath, () => LoadingOverlayLayout.Build().Owner);
    }

    /// <summary>The SDK object. It belongs in the first scene, ahead of everything that uses it.</summary>
    public static SceneObject Build()
    {
        var services = OutsideServices.Local(new ConsentForm(), new HouseCards());

        return SdkObject.Build(Tables.Sdk, Tables.RemoteDefaults, services);
    }
}
