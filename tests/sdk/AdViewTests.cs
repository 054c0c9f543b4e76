/*
 * Checks which ad views stand in the scene after they are shown, hidden, dismissed or moved. The
 * tests call AdsManager, step the host so that loads and posted actions take effect, and read the
 * scene through Visible. Where a check comes before a step, it matters that nothing has happened
 * yet.
 */
using KerbRush.Platform;
using Nuvik;

namespace KerbRush.Sdk.Tests;

public sealed class AdViewTests : SdkTest
{
    private static string[] Visible => [.. Scenes.FindAll<HouseView>().Select(view => view.Name).Order()];

    [Fact]
    public void AViewAppearsOnceLoadedUnlessItWasHiddenMeanwhile()
    {
        // Without preloading, each show has to load its ad first. That leaves the gap in which the
        // right view is hidden again.
        Sdk.Settings.AD_AUTO_PRELOAD_ENABLE = false;
        Sdk.Start();
        AdsManager.ShowMRec("test", "mrec_left");
        AdsManager.ShowMRec("test", "mrec_right");
        AdsManager.HideMRec("mrec_right");
        Assert.Empty(Visible);

        Host.Step(2);
        Assert.Equal(["Ad mrec_left-id"], Visible);
    }

    [Fact]
    public void RestoreBringsBackExactlyWhatWasDismissedAndRemovingAdsTakesAllDown()
    {
        Sdk.Start();
        AdsManager.ShowBanner("test");
        // The left view is never shown, so restoring must leave it out.
        AdsManager.ShowMRec("test", "mrec_right");
        Host.Step();

        AdsManager.DismissBannerMRecs();
        Host.Step();
        Assert.Empty(Visible);
        Assert.Null(Scenes.FindFirst<BannerBackground>());

        AdsManager.RestoreBannerMRecs();
        Host.Step();
        Assert.Equal(["Ad banner-id", "Ad mrec_right-id"], Visible);
        Assert.NotNull(Scenes.FindFirst<BannerBackground>());

        DataSdkManager.SetRemoveAd(true);
        AdsManager.UpdateAdRemoveStatus();
        AdsManager.ShowMRec("test");
        // There is no step before this check: the views are gone at once, and the new request adds
        // none.
        Assert.Empty(Visible);
    }

    [Fact]
    public void AHideCancelsACoverShowThatIsStillPosted()
    {
        Sdk.Start();
        AdsManager.ShowBanner("test");
        AdsManager.HideBanner();
        // Both calls fall in one frame; the steps give a leftover cover time to appear.
        Host.Step(2);

        Assert.Null(Scenes.FindFirst<BannerBackground>());
    }

    [Fact]
    public void NewOptionsMoveAViewAtItsNextLoad()
    {
        Screen.Resize(1920, 1080);
        Sdk.Start();
        AdsManager.UpdateAdViewMRec(null, new AdViewOptions(AdUnitPosition.BottomRight, -10, -20, false));
        AdsManager.ShowMRec("test");
        Host.Step(2);

        // The place times the density gives pixels. The offsets 10 and 20 become 14 and 28, a
        // factor of 1.4, and 420 by 350 is 300 by 250 at the same factor, so the corner is
        // expected at (1486, 702).
        var corner = Scenes.FindFirst<HouseView>()!.Place.Position!.Value * Sdk.Ads.ScreenDensity;
        Assert.Equal(new Vector2(1920 - 420 - 14, 1080 - 350 - 28), Vector2.Round(corner));
    }
}
