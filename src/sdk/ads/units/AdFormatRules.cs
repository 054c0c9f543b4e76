namespace Nuvik;

/// <summary>What sets one ad format apart, in the state machine that all formats share.</summary>
internal sealed class AdFormatRules
{
    public static readonly AdFormatRules OpenAd = new()
    {
        Name = "OpenAd",
        Type = AdUnitType.OpenAd,
        Events = () => AdsManagerCallbacks.OpenAd,
        IsSuppressed = () => DataSdkManager.IsRemoveOpenAd,
        AlwaysWarnsWhenUninitialized = true,
        ReportsNoInternet = false,
        NamesBusyUnit = false,
        LogsBeforeCompleting = true,
        Wording = AdLogWording.Content,
    };

    public static readonly AdFormatRules Banner = new()
    {
        Name = "Banner",
        Type = AdUnitType.Banner,
        Events = () => AdsManagerCallbacks.Banner,
        IsSuppressed = () => DataSdkManager.IsRemoveBanner,
        Wording = AdLogWording.Content,
    };

    public static readonly AdFormatRules Interstitial = new()
    {
        Name = "Interstitial",
        Type = AdUnitType.Interstitial,
        Events = () => AdsManagerCallbacks.Interstitial,
        IsSuppressed = () => DataSdkManager.IsRemoveInters,
        ResetsBeforeCompletedEvent = true,
    };

    public static readonly AdFormatRules Rewarded = new()
    {
        Name = "Rewarded",
        Type = AdUnitType.Reward,
        Events = () => AdsManagerCallbacks.Rewarded,
        IsSuppressed = () => DataSdkManager.IsRemoveReward,
        RewardsWhenSuppressed = true,
    };

    public static readonly AdFormatRules Native = new()
    {
        Name = "Native",
        Type = AdUnitType.Native,
        Events = () => AdsManagerCallbacks.Native,
        IsSuppressed = () => DataSdkManager.IsRemoveNative,
    };

    /// <summary>The format as log lines name it.</summary>
    public required string Name { get; init; }

    public required AdUnitType Type { get; init; }

    public required Func<AdEvents> Events { get; init; }

    public required Func<bool> IsSuppressed { get; init; }

    /// <summary>A player who has removed these ads gets the reward without watching.</summary>
    public bool RewardsWhenSuppressed { get; init; }

    /// <summary>Whether being offline is told apart from having no ad.</summary>
    public bool ReportsNoInternet { get; init; } = true;

    /// <summary>Whether a refusal for being busy carries the unit's payload, or only the request's.</summary>
    public bool NamesBusyUnit { get; init; } = true;

    public bool ResetsBeforeCompletedEvent { get; init; }

    public bool AlwaysWarnsWhenUninitialized { get; init; }

    /// <summary>Whether a refusal is logged before its caller hears of it, or after.</summary>
    public bool LogsBeforeCompleting { get; init; }

    public AdLogWording Wording { get; init; } = AdLogWording.FullScreenContent;
}
