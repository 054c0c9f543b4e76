/*
 * Drives the SDK's popups, its other-games widget, its loading overlay and a rewarded card on a
 * test host, with key presses and button calls in place of a player. The constructor builds the
 * host, the canvas and the SDK for each test but starts nothing. A popup test adds its popup to
 * the canvas and hands it to Open, which starts the SDK, puts the canvas in the scene and steps
 * twice. After that, time passes only through the host, and results are read from the popup, the
 * logged events, the opened links and the errors.
 */
using KerbRush.Platform;
using Nuvik;

namespace KerbRush.Content.Tests;

public sealed class SdkPopupTests : IDisposable
{
    private readonly TestHost _host;
    private readonly TestSdk _sdk;
    private readonly UiRect _canvas;
    private Reachability _network = Reachability.LocalNetwork;

    public SdkPopupTests()
    {
        // The lambda reads the field at each call, so a test that sets _network after the
        // constructor still changes what the host reports.
        _host = new TestHost(adjust: surroundings => surroundings with { Reachability = () => _network });
        _canvas = SdkLayer.AgePopup.CreateCanvas();
        _sdk = new TestSdk(_host);
        _sdk.Services = OutsideServices.Local(new ConsentForm(), new HouseCards());
        _sdk.Settings.STORE_HOST = "https://store.example";
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(Key.Left, "<12", 11)]
    [InlineData(Key.Right, ">35", 36)]
    public void TheAgeStopsJustBeyondItsRangeAndASubmitIsRemembered(Key key, string shown, int submitted)
    {
        var popup = Open(AgePopupLayout.AddTo(_canvas));
        var dismissals = 0;
        popup.Show(() => dismissals++);

        // Twenty presses run past the end of the range, so the text must stop one step beyond it:
        // "<12" is submitted as 11 and ">35" as 36.
        for (var i = 0; i < 20; i++)
            Press(key);

        Press(Key.Enter);
        Assert.Equal((shown, 0), (popup._textAge.Text, dismissals));

        // No dismissal may have come by now. The second Enter and the ten seconds after it leave
        // room for a repeated one, yet only one dismissal and one event may be counted.
        _host.Run(2);
        Press(Key.Enter);
        _host.Run(10);

        Assert.Equal(1, dismissals);
        Assert.True(DataSdkManager.UserData.IsAgeConsentSubmited);
        Assert.Equal([$$"""{"count":"{{submitted}}"}"""], TestSdk.Events("age_popup_submit"));
    }

    [Fact]
    public void AnIgnoredAgePopupClosesItselfAndWillAskAgain()
    {
        var isDismissed = false;
        Open(AgePopupLayout.AddTo(_canvas)).Show(() => isDismissed = true);

        // The popup must close between 5.8 and 6.7 seconds after Show.
        _host.Run(5.8);
        Assert.False(isDismissed);
        _host.Run(0.9);
        Assert.True(isDismissed);
        Assert.False(DataSdkManager.UserData.IsAgeConsentSubmited);
    }

    [Theory]
    [InlineData(2, """{"status":"star_2","message":"too slow"}""", 0)]
    [InlineData(4, """{"status":"star_4"}""", 1)]
    public void ABadRatingAsksForWordsAndAGoodOneOpensTheStore(int stars, string logged, int linksOpened)
    {
        var popup = Open(RatingPopupLayout.AddTo(_canvas));
        var ratings = new List<int>();
        var height = popup._panelRectTransform.Size.Y;
        popup.OnPopupHide += ratings.Add;
        popup.Show();

        // One star and some words come first, so the four-star case also proves that a change to a
        // good rating leaves the panel no taller than at the start and the message out of the
        // event.
        popup._starButtons[0].Invoke();
        popup._feedbackInput!.Text = " Too SLOW ";
        popup._starButtons[stars - 1].Invoke();
        Assert.Equal(stars < 4, popup._panelRectTransform.Size.Y > height);

        Press(Key.Enter);
        Press(Key.Enter);
        _host.Run(1);

        Assert.Equal([stars], ratings);
        Assert.Equal([logged], TestSdk.Events("app_review_submit"));
        Assert.Equal(linksOpened, _host.OpenedLinks.Count);
    }

    [Fact]
    public void OtherGamesShowsWhatItCouldReadAndOpensOnlyWebLinks()
    {
        // The last entry has all three fields yet is not expected on show, and one error is, in
        // line with reading that ends at the nameless entry.
        _network = Reachability.None;
        TestSdk.ServeRemote("""
            {"cf_other_games": [
                {"name": "Safe", "link": "https://games.example/safe", "image_url": "-"},
                null,
                {"name": "No icon", "link": "https://games.example/none", "image_url": ""},
                {"name": "Sly", "link": "file:///bin/sh", "image_url": "-"},
                {"link": "https://games.example/nameless", "image_url": "-"},
                {"name": "Unread", "link": "https://games.example/unread", "image_url": "-"}
            ]}
            """);
        var widget = Open(OtherGamesLayout.AddTo(_canvas));
        var shown = new List<string>();

        // Two entries take turns, so the third pass is back at the first. The middle click, on the
        // file link, must open nothing.
        for (var i = 0; i < 3; i++)
        {
            shown.Add(widget._txtName.Text);
            widget._btnGame.Invoke();
            _host.Run(15.1);
        }

        Assert.Equal(["Safe", "Sly", "Safe"], shown);
        Assert.Equal(["/safe", "/safe"], _host.OpenedLinks.Select(link => link.AbsolutePath));
        Assert.Single(_host.Errors, error => error.Contains("OtherGames: Init failed"));
    }

    [Fact]
    public void TheOverlayGivesBackTheTimeScaleEvenWhenShownTwice()
    {
        var overlay = Template.Copy(LoadingOverlayLayout.Build());
        Clock.Scale = 0.5f;
        overlay.Show(10);
        // If the second Show saved the scale that the first had left, Hide would give that back
        // instead of 0.5.
        overlay.Show(10);

        _host.Run(5);
        // Five of ten seconds fill half the bar; counted at a scale of 0.5 they would fill a
        // quarter.
        Assert.InRange(overlay._progressBar!.FillAmount, 0.45f, 0.55f);

        overlay.Hide();
        Assert.Equal(0.5f, Clock.Scale);
    }

    [Theory]
    [InlineData(1, Key.Escape, false)]
    [InlineData(3.1, Key.Escape, true)]
    [InlineData(3.1, Key.Enter, true)]
    public void KeysCloseARewardedCard(double seconds, Key key, bool pays)
    {
        // It starts as null, so a callback that never came fails the unpaid case too.
        bool? paid = null;
        _sdk.Start();
        AdsManager.ShowRewarded("test", (_, earned) => paid = earned);

        _host.Run(seconds);
        Press(key);
        _host.Run(1);

        Assert.Equal(pays, paid);
        Assert.Empty(_host.Errors);
    }

    private T Open<T>(T popup)
    {
        _sdk.Start();
        Scenes.Current.Add(_canvas.Owner);
        _host.Step(2);
        return popup;
    }

    /// <summary>
    /// The step after the release lets the game see the key up, so that the next call counts as a
    /// new press.
    /// </summary>
    private void Press(Key key)
    {
        Input.Press(key);
        _host.Step();
        Input.Release(key);
        _host.Step();
    }
}
