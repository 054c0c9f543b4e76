/*
 * Fixes the text under which analytics events, remote values, user properties and preferences are
 * known, so that code refers to a constant instead of repeating a string. The groups meet in
 * Prefs, whose two converters put a prefix before a user property's name or a remote key to form
 * the key of a preference. The rest are compile-time constants, copied into the code that uses
 * them, so an assembly built against an old value keeps it until it is rebuilt.
 */
namespace Nuvik;

/// <summary>The SDK's vocabulary. Dashboards and saved data depend on these exact spellings.</summary>
public static class Keys
{
    /// <summary>The names of analytics events and of their parameters.</summary>
    public static class Event
    {
        /// <summary>
        /// Ad events are spelled as ad, the format, then the step. A load or a show has its own
        /// event and one each for success and failure, so AdOpenAdLoad pairs with either
        /// AdOpenAdLoadSuccess or AdOpenAdLoadFailed. Keep to this pattern when adding a format, so
        /// that the same step can be found under each.
        /// </summary>
        public const string AdOpenAdLoad = "ad_openad_load";
        public const string AdOpenAdLoadSuccess = "ad_openad_load_success";
        public const string AdOpenAdLoadFailed = "ad_openad_load_failed";
        public const string AdOpenAdShow = "ad_openad_show";
        public const string AdOpenAdShowSuccess = "ad_openad_show_success";
        public const string AdOpenAdShowFailed = "ad_openad_show_failed";
        public const string AdOpenAdShowCompleted = "ad_openad_show_completed";

        public const string AdBannerLoad = "ad_banner_load";
        public const string AdBannerLoadSuccess = "ad_banner_load_success";
        public const string AdBannerLoadFailed = "ad_banner_load_failed";
        public const string AdBannerShow = "ad_banner_show";
        public const string AdBannerShowSuccess = "ad_banner_show_success";
        public const string AdBannerShowFailed = "ad_banner_show_failed";
        public const string AdBannerShowCompleted = "ad_banner_show_completed";

        public const string AdIntersLoad = "ad_inters_load";
        public const string AdIntersLoadSuccess = "ad_inters_load_success";
        public const string AdIntersLoadFailed = "ad_inters_load_failed";
        public const string AdIntersShow = "ad_inters_show";
        public const string AdIntersShowSuccess = "ad_inters_show_success";
        public const string AdIntersShowFailed = "ad_inters_show_failed";
        public const string AdIntersShowCompleted = "ad_inters_show_completed";

        public const string AdRewardLoad = "ad_reward_load";
        public const string AdRewardLoadSuccess = "ad_reward_load_success";
        public const string AdRewardLoadFailed = "ad_reward_load_failed";
        public const string AdRewardShow = "ad_reward_show";
        public const string AdRewardShowSuccess = "ad_reward_show_success";
        public const string AdRewardShowFailed = "ad_reward_show_failed";
        public const string AdRewardShowCompleted = "ad_reward_show_completed";

        /// <summary>
        /// Native ads have the same steps as the other formats except for a completed show, so code
        /// that builds names by format cannot count on that one.
        /// </summary>
        public const string AdNativeLoad = "ad_native_load";
        public const string AdNativeLoadSuccess = "ad_native_load_success";
        public const string AdNativeLoadFailed = "ad_native_load_failed";
        public const string AdNativeShow = "ad_native_show";
        public const string AdNativeShowSuccess = "ad_native_show_success";
        public const string AdNativeShowFailed = "ad_native_show_failed";

        /// <summary>
        /// Names no format, unlike the ad events above, so the name alone does not tell which kind
        /// of ad was seen.
        /// </summary>
        public const string AdImpression = "ad_impression";

        /// <summary>
        /// Update and load-show are separate steps, each with an event for the attempt and one for
        /// either outcome.
        /// </summary>
        public const string UmpUpdate = "ump_update";
        public const string UmpUpdateFailed = "ump_update_failed";
        public const string UmpUpdateSuccess = "ump_update_success";
        public const string UmpLoadShow = "ump_loadshow";
        public const string UmpLoadShowFailed = "ump_loadshow_failed";
        public const string UmpLoadShowSuccess = "ump_loadshow_success";

        public const string AppLowMemory = "app_low_memory";
        /// <summary>
        /// What counts is the text, not the constant's name: any other spelling would be a
        /// different event and split the history.
        /// </summary>
        public const string AppSessionStart = "app_sesion_start";
        public const string AppReviewShow = "app_review_show";
        public const string AppReviewSubmit = "app_review_submit";
        public const string AppReviewSuccess = "app_review_success";
        public const string EventOtherGameClick = "other_game_click";

        /// <summary>
        /// Parameter names serve as keys of an EventParams dictionary, which tells upper from lower
        /// case and holds each name once: adding one twice with Add throws, while the indexer
        /// replaces the earlier value.
        /// </summary>
        public const string ParamName = "name";
        public const string ParamMessage = "message";
        public const string ParamDuration = "duration";
        public const string ParamStatus = "status";
        public const string ParamCount = "count";
        public const string ParamAdPlacement = "ad_placement";
        public const string ParamAdPlatform = "ad_platform";
        public const string ParamAdSource = "ad_source";
        public const string ParamAdUnitName = "ad_unit_name";
        public const string ParamAdFormat = "ad_format";
        public const string ParamCurrency = "currency";
        public const string ParamValue = "value";
    }

    /// <summary>The keys of remote values.</summary>
    public static class RemoteConfig
    {
        /// <summary>
        /// The active keys cover banner, interstitial, app-open and native ads; there is none here
        /// for rewarded ads.
        /// </summary>
        public const string AdBannerActive = "ad_banner_active";
        public const string AdIntersActive = "ad_inters_active";
        public const string AdOpenadActive = "ad_openad_active";
        public const string AdNativeActive = "ad_native_active";
        public const string AdOpenAdShowInFirstOpen = "ad_openad_show_in_first_open";
        public const string AppUnloadUnusedAssetsOnLowMemory = "app_unload_unused_assets_on_low_memory";
    }

    /// <summary>The names of user properties.</summary>
    public static class UserProperty
    {
        /// <summary>
        /// The two first-open names have no ready-made key in Prefs, unlike the four below, so a
        /// caller that wants one goes through ConvertKeyUserProp.
        /// </summary>
        public const string FirstOpenDate = "first_open_date";
        public const string FirstOpenVersion = "first_open_version";
        public const string AdInterstitial = "ad_interstitial";
        public const string AdReward = "ad_reward";
        public const string AdTotal = "ad_total";
        public const string SessionCount = "session_count";
    }

    /// <summary>The keys of the SDK's preferences.</summary>
    public static class Prefs
    {
        /// <summary>
        /// Changing one of these texts does not move what is already saved: the old entry stays
        /// under the old key, and reads under the new one find nothing.
        /// </summary>
        public const string UserId = "nvk_user_id";
        public const string RemoveAdPack = "nvk_remove_ad";
        public const string StepInterstitial = "nvk_step_interstitial";
        public const string AgeConsentSubmited = "nvk_age_consent_submited";

        /// <summary>
        /// Built by a method call at each read, so it cannot stand where C# demands a constant,
        /// such as a case label. The result here is nvk_prop_session_count.
        /// </summary>
        public static string UserPropSessionCount => ConvertKeyUserProp(UserProperty.SessionCount);

        public static string UserPropAdInterstitial => ConvertKeyUserProp(UserProperty.AdInterstitial);

        public static string UserPropAdReward => ConvertKeyUserProp(UserProperty.AdReward);

        public static string UserPropAdTotal => ConvertKeyUserProp(UserProperty.AdTotal);

        /// <summary>
        /// Adds the prefix without looking at the name, so pass the bare property name: a key that
        /// was already converted would get the prefix twice and point to another entry.
        /// </summary>
        public static string ConvertKeyUserProp(string name) => "nvk_prop_" + name;

        /// <summary>
        /// Its own prefix keeps a remote value apart from a user property of the same name:
        /// ad_total would become nvk_rc_ad_total here and nvk_prop_ad_total above.
        /// </summary>
        public static string ConvertKeyRemote(string key) => "nvk_rc_" + key;
    }
}
