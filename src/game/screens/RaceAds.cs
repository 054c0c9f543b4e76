using Nuvik;

namespace KerbRush.Game;

/// <summary>The two ways in which the race screens ask for an ad.</summary>
internal static class RaceAds
{
    /// <summary>Asks for an interstitial, if the placement's remote switch is on, and does not wait for it.</summary>
    public static void OfferInterstitial(string placement, bool byDefault)
    {
        if (RemoteConfigManager.GetBoolean($"ad_inter_pos_{placement}_active", byDefault))
            AdsManager.ShowInterstitial(placement);
    }

    /// <summary>Shows a rewarded ad, with its button locked until the ad has answered.</summary>
    public static void OfferReward(Button button, string placement, Action onEarned, Action<AdShowStatus> onFailed)
    {
        button.Interactable = false;
        AdsManager.ShowRewarded(placement, (status, isEarned) =>
        {
            button.Interactable = true;
            if (status == AdShowStatus.ShowOk && isEarned)
                onEarned();
            else
                onFailed(status);
        });
    }
}
