/*
 * Holds the settings asset and a few facts that outlive a launch, and answers whether an ad format
 * is suppressed. RegisterInstance must run first: it reads the store into the first-open and
 * remove-ads fields, from which the static properties then answer. SetRemoveAd changes field and
 * store together, so that the two agree. UserData keeps no fields and goes straight to the store.
 */
using System.Security.Cryptography;
using System.Text;

namespace Nuvik;

/// <summary>The SDK's settings, and what it remembers from one launch to the next.</summary>
public sealed partial class DataSdkManager : ComponentSingleton<DataSdkManager>
{
    /// <summary>The value of an ad time that is not set; 0 is a real time, just after start-up.</summary>
    public const float MinRealtimeFromStart = -99999;

    private const int UserIdLength = 32;
    private const int UserIdSaltLimit = 999999;

    public SdkSettings sdkSettings = null!;

    private SplashLoadingLite? _splashLoadingLite;
    private bool isRemoveAd;
    /// <summary>
    /// Stays true through the whole first launch, although the user id is stored by then.
    /// </summary>
    private bool isFirstOpen;

    public static bool IsFirstOpen => Instance.isFirstOpen;

    public static bool IsRemoveAd => Instance.isRemoveAd;

    public static bool IsRemoveOpenAd => IsSuppressed(Settings.IS_NOAD_REMOVE_OPENAD, Keys.RemoteConfig.AdOpenadActive);

    public static bool IsRemoveInters => IsSuppressed(Settings.IS_NOAD_REMOVE_INTERS, Keys.RemoteConfig.AdIntersActive);

    public static bool IsRemoveBanner => IsSuppressed(Settings.IS_NOAD_REMOVE_BANNER, Keys.RemoteConfig.AdBannerActive);

    public static bool IsRemoveNative => IsSuppressed(Settings.IS_NOAD_REMOVE_NATIVE, Keys.RemoteConfig.AdNativeActive);

    /// <summary>
    /// Takes no remote switch, and its setting is off by default, so removing ads leaves rewarded
    /// ads in place unless the build says otherwise.
    /// </summary>
    public static bool IsRemoveReward => IsRemoveAd && Settings.IS_NOAD_REMOVE_REWARD;

    public static void SetRemoveAd(bool isRemoved)
    {
        Instance.isRemoveAd = isRemoved;
        Preferences.SetInt(Keys.Prefs.RemoveAdPack, isRemoved ? 1 : 0);
        Preferences.Flush();
    }

    /// <summary>Makes the light loading overlay, under the SDK object so that it outlives scene loads.</summary>
    public static void PreloadTemplateResources()
    {
        var path = Settings.SPLASH_LOADING_LITE_TEMPLATE;

        if (!string.IsNullOrEmpty(path) && Assets.Load<SplashLoadingLite>(path) is { } template)
            Instance._splashLoadingLite = Template.Copy(template, Instance.Transform);
    }

    protected override void RegisterInstance()
    {
        base.RegisterInstance();
        // An object that the base class did not register must leave the store alone: an id written
        // here would make a first launch look like a later one.
        if (!IsRegistered)
            return;

        // The stored id doubles as the mark of an earlier launch, so look for it before writing
        // one.
        isFirstOpen = !Preferences.Has(Keys.Prefs.UserId);
        if (isFirstOpen)
        {
            Preferences.SetText(Keys.Prefs.UserId, GenerateUserId());
            Preferences.Flush();
        }

        isRemoveAd = Preferences.GetInt(Keys.Prefs.RemoveAdPack) == 1;
    }

    /// <summary>
    /// Either reason is enough. With ads removed but the format's setting off, a remote true still
    /// lets the format show; a remote false suppresses it even for players who have not removed
    /// ads.
    /// </summary>
    private static bool IsSuppressed(bool followsRemoveAd, string remoteSwitch) =>
        (IsRemoveAd && followsRemoveAd) || !RemoteConfigManager.GetBoolean(remoteSwitch, true);

    private static string GenerateUserId()
    {
        try
        {
            var ticks = Clock.UtcNow.Ticks;
            // The time and the random number keep the id from being the same after a reinstall on
            // one device.
            var seed = FormattableString.Invariant($"{App.DeviceId}{ticks}{Dice.Range(0, UserIdSaltLimit)}");

            // SHA-256 gives 32 bytes, or 64 hex digits, of which the first 32 are kept.
            return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(seed)))[..UserIdLength];
        }
        catch (Exception failure)
        {
            // Only the id's presence matters, so it is not worth a failed launch.
            NuvikLogger.LogError("No user id could be made, so a fixed one stands in", failure);
            // Gets stored like any other id, so the next launch is not taken for a first one.
            return "user_id";
        }
    }

    /// <summary>The stored counters and marks. They are read and written on every access, and not flushed.</summary>
    public static class UserData
    {
        public static int SessionCount
        {
            get => Preferences.GetInt(Keys.Prefs.UserPropSessionCount);
            set => Preferences.SetInt(Keys.Prefs.UserPropSessionCount, value);
        }

        public static int AdInterstitial
        {
            get => Preferences.GetInt(Keys.Prefs.UserPropAdInterstitial);
            set => Preferences.SetInt(Keys.Prefs.UserPropAdInterstitial, value);
        }

        public static int AdReward
        {
            get => Preferences.GetInt(Keys.Prefs.UserPropAdReward);
            set => Preferences.SetInt(Keys.Prefs.UserPropAdReward, value);
        }

        public static int AdTotal
        {
            get => Preferences.GetInt(Keys.Prefs.UserPropAdTotal);
            set => Preferences.SetInt(Keys.Prefs.UserPropAdTotal, value);
        }

        public static int StepInterstitial
        {
            get => Preferences.GetInt(Keys.Prefs.StepInterstitial);
            set => Preferences.SetInt(Keys.Prefs.StepInterstitial, value);
        }

        public static bool IsAgeConsentSubmited
        {
            get => Preferences.GetInt(Keys.Prefs.AgeConsentSubmited) == 1;
            set => Preferences.SetInt(Keys.Prefs.AgeConsentSubmited, value ? 1 : 0);
        }
    }
}
