using KerbRush.Platform;
using Nuvik;

namespace KerbRush.Content;

/// <summary>The SDK as this game ships it: its settings, its local services and the looks of all it shows.</summary>
public static class SdkContent
{
    public const string AgePopupPath = "SDK/PopupAgeConsent";

    public static void Register()
    {
        // PENDING sdk
    }

    /// <summary>The SDK object. It belongs in the first scene, ahead of everything that uses it.</summary>
    public static SceneObject Build()
    {
        var services = OutsideServices.Local(new Blank(), new Blank());

        return SdkObject.Build(Tables.Sdk, Tables.RemoteDefaults, services);
    }

    private sealed class Blank : IConsentForm, IHouseCards
    {
        public void Show(Action<bool> onAnswered) => onAnswered(false);

        public SceneObject BuildFullScreen(FullScreenCard card) => new("Card");

        public SceneObject BuildView(HouseView view) => new("Card");
    }
}
