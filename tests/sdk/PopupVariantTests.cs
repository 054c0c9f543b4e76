/*
 * Builds popups by hand from bare components to check the rating popup with two buttons and the
 * layout of the age popup. Add hangs each part on its own child of _root, the test assigns the
 * parts to the popup's fields, and only then does _root join the scene.
 */
using Nuvik;

namespace KerbRush.Sdk.Tests;

/// <summary>The ways of setting up the popups that the game's own layouts do not use.</summary>
public sealed class PopupVariantTests : SdkTest
{
    private readonly SceneObject _root = new("Popup", new UiRect());

    /// <summary>
    /// With two buttons the one in _button4Star stands for the bad answer and reports 1, not 4.
    /// Only the good one opens a link.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 5)]
    public void OfTwoButtonsOnlyTheGoodOneLeadsToTheStore(bool isGood, int rating)
    {
        Sdk.Settings.STORE_HOST = "https://store.example";
        Sdk.Start();

        var ratings = new List<int>();
        var popup = _root.Add<PopupRating>();
        popup._typePopup = PopupRating.Type.TwoButtons;
        (popup._closeButton, popup._button4Star, popup._button5Star) = (Add<Button>(), Add<Button>(), Add<Button>());
        popup.OnPopupHide += ratings.Add;
        Scenes.Current.Add(_root);

        (isGood ? popup._button5Star : popup._button4Star).Invoke();
        Host.Run(1);

        Assert.Equal([rating], ratings);
        Assert.Equal([$$"""{"status":"star_{{rating}}"}"""], TestSdk.Events("app_review_submit"));
        Assert.Equal(isGood ? 1 : 0, Host.OpenedLinks.Count);
        Assert.False(popup.IsAlive());
    }

    [Fact]
    public void TheAgeBoxTakesTheAdsRoomOnlyWhileThereIsNoAd()
    {
        Sdk.Start();

        var popup = _root.Add<PopupAgeConsent>();
        (popup._buttonSubmit, popup._buttonNext, popup._buttonPrev) = (Add<Button>(), Add<Button>(), Add<Button>());
        (popup._textAge, popup._textCountDown) = (Add<Label>(), Add<Label>());
        var box = popup._rectBoxContent = Add<Image>().UiRect;
        box.AnchorMin = new Vector2(0.4f, 0.2f);
        // The root enters the scene switched off, so that it is Show that brings the popup up.
        _root.SetActive(false);
        Scenes.Current.Add(_root);

        DataSdkManager.SetRemoveAd(true);
        popup.Show(null);
        // With ads removed the left edge moves from 0.4 to 0.1 and the height stays. The second
        // Show must find the old 0.4 again, so the first may not lose it.
        Assert.Equal(new Vector2(0.1f, 0.2f), box.AnchorMin);

        DataSdkManager.SetRemoveAd(false);
        popup.Show(null);
        Assert.Equal(new Vector2(0.4f, 0.2f), box.AnchorMin);
    }

    private T Add<T>()
        where T : Component, new() => _root.AddChild(new SceneObject("Part", new UiRect())).Add<T>();
}
