/*
 * Opens the rating panel with the banner ads dismissed, and brings them back in Hide. The star
 * count that the panel reports on closing sets the values that MenuMainUI.ShowRate checks before
 * it asks again.
 */
using Brenn;
using Nuvik;

namespace KerbRush.Game;

/// <summary>Asks for a rating, and settles from the answer when to ask again.</summary>
public sealed class RatePopup : View
{
    private const int GoodRating = 4;
    private const int RacesAfterDismissal = 5;
    private const int RacesAfterLowRating = 10;

    public PopupRating _popupRating = null!;

    protected override void OnInitialized()
    {
        _popupRating.OnPopupHide += HideRatingPopup;
    }

    public override void Open(object?[]? data = null)
    {
        AdsManager.DismissBannerMRecs();
        base.Open(data);
        _popupRating.Show();
    }

    public override void Hide()
    {
        AdsManager.RestoreBannerMRecs();
        base.Hide();
    }

    private void HideRatingPopup(int star)
    {
        // At a NumStartPlay of 12, no star moves the next request to 17 and a low rating to 22. A
        // good rating puts the count at the maximum, and the increment below takes it past, where
        // ShowRate stops asking.
        if (star >= GoodRating)
            GameData.ShowRateCount = GameData.ShowRateMax;
        else
            GameData.ShowRateLevel = GameData.NumStartPlay + (star <= 0 ? RacesAfterDismissal : RacesAfterLowRating);

        GameData.ShowRateCount++;
        Hide();
    }
}
