/*
 * Runs small interface widgets inside a race that each test makes and disposes of for itself. The
 * usual course is to build a page in code, set its widgets up, add the page to the current scene,
 * and then move time with the race host and read the widgets' state. AddSlide links the slides for
 * the two tests of chains. The screen's size is static and outlives a test, so the resize test
 * puts it back even when an assertion fails.
 */
using Brenn;
using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content.Tests;

/// <summary>The small widgets that work by themselves, in the running game.</summary>
public sealed class WidgetTests
{
    [Fact]
    public void ChainedSlidesWaitForEachOthersCountUpEvenInAPausedGame()
    {
        using var race = new TestRace();
        // With scaled time stopped, the slides and the count can only move if they run on unscaled
        // time.
        Clock.Scale = 0;
        var page = UiRect.Create("Page");
        var first = AddSlide(page, null);
        var second = AddSlide(page, first);
        var count = first.AddText("1,200", 20).Owner.Add<KR_UI_CountAnimation>();
        Scenes.Current.Add(page.Owner);
        // The number is taken from the label's own text, so "1,200" has to be read as 1200; the
        // finished count is written without the comma.
        count.GetNumber();

        race.Host.Run(0.6);
        // The first slide has arrived, while the second still waits at its start, 2000 to the
        // left, because the count is only a third to two thirds of the way.
        Assert.Equal((0, -2000), (first.UiRect.AnchoredPosition.X, second.UiRect.AnchoredPosition.X));
        Assert.InRange(count.targetValue, 400, 800);

        race.Host.Run(0.7);
        Assert.Equal(("1200", true), (count.text.Text, second.endedAnimation));
    }

    [Fact]
    public void ASlideAfterAHiddenOneWaitsForTheOneBeforeThatAndCountsAgainOnTheNextOpening()
    {
        using var race = new TestRace();
        var page = UiRect.Create("Page");
        var first = AddSlide(page, null);
        var hidden = AddSlide(page, first);
        var last = AddSlide(page, hidden);
        var count = first.AddText("1500", 20).Owner.Add<KR_UI_CountAnimation>();
        // The hidden slide cannot finish, so the last one has to look past it to the first; if it
        // waited for its direct predecessor it would stay at -2000.
        hidden.Owner.SetActive(false);
        Scenes.Current.Add(page.Owner);

        for (var opening = 0; opening < 2; opening++)
        {
            count.GetNumber();
            race.Host.Run(0.6);
            Assert.Equal(-2000, last.UiRect.AnchoredPosition.X);

            race.Host.Run(1.2);
            Assert.Equal(("1500", 0f), (count.text.Text, last.UiRect.AnchoredPosition.X));
            // Turning the page off and on has to rewind the slides and start them again: on the
            // second pass the last one must be back at -2000 after 0.6 seconds.
            page.Owner.SetActive(false);
            page.Owner.SetActive(true);
        }
    }

    [Fact]
    public void ThePopperLeavesEverythingAtRestWhenCutShort()
    {
        using var race = new TestRace();
        var list = UiRect.Create("List");
        var cell = list.AddChild("Cell");
        list.Owner.Add<KR_UI_LayoutGroupElementPopper>();
        Scenes.Current.Add(list.Owner);

        race.Host.Run(0.1);
        // This proves that the pop is under way; without it the check after the switch-off would
        // also pass for a cell that never moved.
        Assert.InRange(cell.LocalScale.X, 1.01f, 1.1f);

        list.Owner.SetActive(false);
        Assert.Equal(Vector3.One, cell.LocalScale);
    }

    [Fact]
    public void APurchasableNamesWhatIsMissingAndChargesOnlyOnce()
    {
        using var race = new TestRace();
        // The object's name becomes part of the saved key, "Unlocked_Stripes".
        var cell = UiRect.Create("Stripes").Owner;
        var button = cell.Add<Button>();
        var purchasable = cell.Add<KR_UI_Purchasable>();
        Scenes.Current.Add(cell);
        var click = new PointerEvent(default, default, default);
        // Adding the difference makes the balance exactly 600, whatever the race began with. The
        // message then names 400 as missing, so the price is 1000.
        GameData.AddCurrency(EResourceType.Coin, 600 - GameData.GetCurrency(EResourceType.Coin));

        purchasable.OnPointerClick(click);
        race.Host.Step();
        Assert.False(button.Interactable);
        Assert.Equal(
            "400 More Money Needed To Purchase This Item!",
            Scenes.FindFirst<NotificationUI>()!.message!.Find<Label>()!.Text);

        GameData.AddCurrency(EResourceType.Coin, 2000);
        purchasable.OnPointerClick(click);
        // Both clicks come before the next step. One charge leaves 2600 - 1000 = 1600; a second
        // would leave 600.
        purchasable.OnPointerClick(click);
        race.Host.Step();
        Assert.Equal(1600, GameData.GetCurrency(EResourceType.Coin));
        Assert.True(button.Interactable && Preferences.Has("Unlocked_Stripes"));
    }

    [Theory]
    [InlineData(400, 55)]
    [InlineData(430, 72)]
    [InlineData(500, -168)]
    public void ARowsSpacingIsCorrectedOnlyWhenItsGapIsOutOfRange(float pitch, float spacing)
    {
        const float cellWidth = 358;
        using var race = new TestRace();
        var page = UiRect.Create("Page");
        page.Owner.Add<Canvas>();
        // The pitch runs from one cell's left edge to the next, so the row starts with a spacing
        // of 42, 72 or 142. Only 72 is kept; 42 becomes 55 and 142 becomes -168.
        var row = page.AddRow("Row", pitch - cellWidth);
        row.AddGroup("First").Sized(cellWidth, 100);
        row.AddGroup("Second").Sized(cellWidth, 100);
        row.Owner.Add<ElementCtrl>();
        Scenes.Current.Add(page.Owner);

        race.Host.Step(3);

        Assert.Equal(spacing, row.Spacing, precision: 1);
    }

    [Fact]
    public void TheGleamSweepsOnceForEachArrivalOfThePointer()
    {
        using var race = new TestRace();
        var page = UiRect.Create("Page");
        var gleam = page.AddButton("Go", "Go", ButtonStyle.Main).Require<KR_UI_SliderHighlighter>();
        Scenes.Current.Add(page.Owner);
        var pointer = new PointerEvent(default, default, default);

        for (var arrival = 0; arrival < 2; arrival++)
        {
            gleam.OnPointerEnter(pointer);
            race.Host.Run(0.1);
            Assert.True(gleam.slider!.Owner.IsActive);
            Assert.InRange(gleam.slider.Transform.LocalPosition.X, 0, 300);

            // The pointer is still over the button here, so the gleam has to end by itself and not
            // start again until the pointer has left and come back.
            race.Host.Run(1.5);
            Assert.False(gleam.slider.Owner.IsActive);
            gleam.OnPointerExit(pointer);
        }
    }

    [Fact]
    public void TheViewsFollowTheWidthOnASquarishWindowAndTheHeightOnAWideOneAlsoAfterAResize()
    {
        using var race = new TestRace();
        var scaler = Main.UI.RootUI!.CanvasScaler;
        (int Width, int Height, float Match)[] windows =
            [(1280, 720, 1), (1024, 768, 0), (1440, 900, 0), (2520, 1080, 1)];
        try
        {
            // The ratios are about 1.78, 1.33, 1.6 and 2.33, in an order that makes the match
            // switch from height to width and back again.
            foreach (var (width, height, match) in windows)
            {
                Screen.Resize(width, height);
                race.Host.Step();
                // The width stands on both sides only so that a failure names the window.
                Assert.Equal((width, match), (width, scaler.Match));
            }
        }
        finally
        {
            Screen.Resize(Screen.DefaultWidth, Screen.DefaultHeight);
        }
    }

    [Fact]
    public void TheSubmitKeyClicksOnlyTheButtonOnTop()
    {
        using var race = new TestRace();
        var page = UiRect.Create("Page");
        // The high order lifts this page over canvases of the running game that have a lower one.
        page.Owner.Add<Canvas>().SortOrder = 5000;
        var under = page.AddButton("Under", "Under").OnEnter();
        var over = page.AddButton("Over", "Over").OnEnter();
        var clicks = new List<string>();
        under.Clicked += () => clicks.Add(under.Name);
        over.Clicked += () => clicks.Add(over.Name);
        Scenes.Current.Add(page.Owner);
        race.Host.Step();

        Strike();
        // With the upper button hidden, the lower one is on top and takes the second strike.
        over.Owner.SetActive(false);
        Strike();
        Assert.Equal(["Over", "Under"], clicks);

        void Strike()
        {
            Input.Press(Key.Enter);
            race.Host.Step();
            Input.Release(Key.Enter);
            race.Host.Step();
        }
    }

    [Theory]
    [InlineData(TouchControlTypes.Buttons, "Buttons")]
    [InlineData(TouchControlTypes.Gyro, "Tilt")]
    [InlineData(TouchControlTypes.SteeringWheel, "")]
    [InlineData(TouchControlTypes.Joystick, "")]
    public void ThePauseStripLightsTheSteeringChosenInSettingsWhileItWasHidden(int type, string lit)
    {
        using var race = new TestRace();
        var page = UiRect.Create("Page");
        page.AddQuickSettings();
        Scenes.Current.Add(page.Owner);
        race.Host.Step();
        var choices = Scenes.FindAll<KR_UI_Controller_Type>().ToList();

        page.Owner.SetActive(false);
        // The choice is made while the strip is inactive, so the strip has to look it up when it
        // is enabled again.
        GameAPI.Instance.SetControllerType(type);
        page.Owner.SetActive(true);

        // A lit button is one whose colour differs from its default. The wheel and the joystick
        // light none.
        var shown = choices.Where(c => c.sprite!.Require<Image>().Colour != c.defCol).Select(c => c.Owner.Name);
        Assert.Equal(lit, string.Join(' ', shown));
    }

    /// <summary>
    /// The slide waits for the one given as after; null makes it the first of its chain.
    /// </summary>
    private static KR_UI_ButtonSlideAnimation AddSlide(UiRect page, KR_UI_ButtonSlideAnimation? after) =>
        page.AddChild("Row").Owner.Add<KR_UI_ButtonSlideAnimation>(
            slide => (slide.actWhenEnabled, slide.playWhenThisEnds) = (true, after));
}
