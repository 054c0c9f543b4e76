using Nuvik;

namespace KerbRush.Game;

/// <summary>The two ways in which the screens ask for an ad.</summary>
internal static class ScreenAds
{
    /// <summary>Asks for an interstitial, if the placement's remote switch is on, and does not wait for it.</summary>
    public static void OfferInterstitial(string placement, bool byDefault)
    {
        if (RemoteConfigManager.GetBoolean($"ad_inter_pos_{placement}_active", byDefault))
            AdsManager.ShowInterstitial(placement);
    }

    /// <summary>Shows a rewarded ad, with its button locked until the ad has answered.</summary>
    /// <remarks>Unless the caller deals with a failure itself, the usual notice explains it.</remarks>
    public static void OfferReward(
        Button button, string placement, Action onEarned, Action<AdShowStatus>? onFailed = null)
    {
        button.Interactable = false;
        AdsManager.ShowRewarded(placement, (status, isEarned) =>
        {
            button.Interactable = true;
            if (status == AdShowStatus.ShowOk && isEarned)
                onEarned();
            else if (onFailed is not null)
                onFailed(status);
            else
                GlobalManager.ShowNotiRewardAdFailed(status);
        });
    }
}
