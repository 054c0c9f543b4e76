/*
 * Drives views through Main.UI and the root, from spawning their templates to closing them. Each
 * test registers templates made by Layout, calls StartUi, and then opens, hides or deletes views
 * while Host.Run or Host.Step moves time on. Order and Showing turn the state into short strings:
 * the first gives the sibling order in the container, the second the cached views that are
 * showing. Registration comes before StartUi, because start-up already spawns the ready templates
 * and queues the deferred ones.
 */
using Brenn;

namespace KerbRush.Framework.Tests;

/// <summary>Opening, ordering, hiding and going back through views, with their transitions, and alerts.</summary>
public sealed class ViewTests : UiTest
{
    private static string Order => string.Join(' ', Root.ViewContainer.Children.Select(child => child.Name));

    private static string Showing =>
        string.Join(' ', Root.ListCacheView.Where(view => view.IsShowing).Select(view => view.Name));

    [Fact]
    public void ViewsStandInDepthOrderAlsoWhenOneMovesUp()
    {
        Registry.Add(Layout<A>(depth: 20)).Add(Layout<B>(depth: 40)).Add(Layout<C>(depth: 10));
        StartUi();
        Assert.Equal("C A B", Order);

        Main.UI.Get<C>()!.SetDepth(EViewType.Popup, 30);
        Assert.Equal("A C B", Order);

        // Assigning the field is followed by Open, which has to apply the new depth: 50 puts A
        // after C at 30 and B at 40.
        Main.UI.Get<A>()!.depth = 50;
        Main.UI.Open<A>();
        Assert.Equal("C B A", Order);
    }

    [Fact]
    public void ADeferredTemplateIsBuiltOnceWhenFirstLookedForAndAMissingOneIsLogged()
    {
        var builds = 0;
        Registry.Add<A>(() =>
        {
            builds++;
            return Layout<A>();
        });
        StartUi();
        // Hiding everything must not build a template that nobody has asked for.
        Main.UI.HideAll();
        Assert.Equal(0, builds);

        // Get does not wait for the preload: it spawns the view right away, but hidden.
        var view = Main.UI.Get<A>();
        Assert.False(view!.Owner.IsActive);
        Assert.Same(view, Main.UI.Open<A>());

        // Once the view is deleted, Get no longer brings it back; only Open does, from the
        // template built earlier, so the build count stays at one.
        view.Delete();
        Assert.Null(Main.UI.Get<A>());
        Assert.NotSame(view, Main.UI.Open<A>());
        Assert.Equal(1, builds);

        Assert.Null(Main.UI.Open<B>());
        AssertLogged("[View] Can't find view template for type: B");
    }

    [Fact]
    public void DeferredTemplatesAreSpawnedHiddenOneAFrameFromStartUpUnlessTheyOptOut()
    {
        var optedOut = Layout<C>();
        optedOut.isPreloadSpawn = false;
        Registry.Add<A>(() => Layout<A>()).Add<B>(() => Layout<B>()).Add<C>(() => optedOut);
        StartUi();
        var spawned = new List<string>();
        // Each sample is taken before its frame runs, so the first is empty. The fourth would show
        // C if it had not opted out.
        for (var frame = 0; frame < 4; frame++)
        {
            spawned.Add(string.Join(' ', Root.ListCacheView.Select(view => view.Name)));
            Host.Step();
        }

        Assert.Equal(["", "A", "A B", "A B"], spawned);
        Assert.All(Root.ListCacheView, view => Assert.False(view.Owner.IsActive));
        // Get finds nothing for a template that opted out of preloading, while Open spawns it.
        Assert.Null(Main.UI.Get<C>());
        Assert.NotNull(Main.UI.Open<C>());
    }

    [Fact]
    public void GoingBackReopensTheViewJustUnderTheTop()
    {
        Registry.Add(Layout<A>()).Add(Layout<B>()).Add(Layout<C>());
        StartUi();
        Main.UI.Open<A>();
        Main.UI.Open<B>(hidePrevView: true);
        Main.UI.Open<C>(hidePrevView: true);

        // Closes C and brings back B, which was hidden when C opened over it.
        Root.Remove(hidePrevView: true);
        Assert.Equal("B", Showing);

        Main.UI.OpenPrevious(hidePrevView: true);
        Assert.Equal("A", Showing);
        // Nothing lies under A any more, so going back yields null.
        Assert.Null(Main.UI.OpenPrevious());
    }

    [Fact]
    public void HidingAllGetsPastViewsThatFailOrDeleteThemselves()
    {
        var (failing, removed) = (Layout<A>(), Layout<B>());
        // The handler is attached to the template and has to reach the view spawned from it.
        failing.EventBeforeClosed += () => throw new InvalidOperationException("stuck");
        removed.isRemoveOnHide = true;
        Registry.Add(failing).Add(removed).Add(Layout<C>());
        StartUi();
        Root.ListCacheView.ForEach(view => view.Open());

        Main.UI.HideAll();

        // The failing view also ends up hidden. The count drops from three to two because B leaves
        // the cache while the views are being hidden, which must not make the loop miss C.
        Assert.Equal(("", 2), (Showing, Root.ListCacheView.Count));
        var complaint = Assert.Single(Host.Lines, line => line.Contains("[View] Error hiding view: stuck"));
        Assert.Contains($"{nameof(InvalidOperationException)}: stuck", complaint);
        // The stack trace names this test, because the throwing lambda stands in it; this shows
        // that the whole exception is logged and not just its message.
        Assert.Contains(nameof(HidingAllGetsPastViewsThatFailOrDeleteThemselves), complaint);
    }

    [Theory]
    [InlineData(TransitionType.Fade)]
    [InlineData(TransitionType.Scale)]
    [InlineData(TransitionType.SlideLeft)]
    [InlineData(TransitionType.Animation)]
    public void TransitionsRunWhilePausedAndAnInterruptedClosingNeverHidesTheReopenedView(TransitionType kind)
    {
        Registry.Add(Layout<A>(transition: kind));
        StartUi();
        // Game time stands still, so a transition that followed the scaled clock would never end.
        Clock.Scale = 0;
        var openings = 0;
        var view = Main.UI.Open<A>()!;
        view.EventAfterOpened += () => openings++;

        // Hiding at 0.1 s interrupts the opening, and reopening at 0.2 s interrupts the closing.
        // Only the last opening may finish, hence a single event, and the abandoned closing must
        // not deactivate the view later.
        Host.Run(0.1);
        view.Hide();
        Host.Run(0.1);
        view.Open();
        Host.Run(1);
        Assert.Equal((true, 1), (view.Owner.IsActive, openings));

        view.Hide();
        // The closing has to last between 0.2 s and 0.3 s; the Animation case gets its 0.25 s from
        // the clip in Layout.
        Host.Run(0.2);
        Assert.True(view.Owner.IsActive);

        Host.Run(0.1);
        Assert.False(view.Owner.IsActive);
        // Alpha, scale and position must be back at rest after closing, whichever of them the
        // transition changed.
        Assert.Equal((1, Vector3.One), (view.Require<UiGroup>().Alpha, view.Transform.LocalScale));
        Assert.Equal(Vector2.Zero, view.Require<UiRect>().AnchoredPosition);
    }

    [Fact]
    public void AViewTakesKeysOnceItsOpeningIsOverAndLetsThemByAsItGoes()
    {
        Registry.Add(Layout<A>(depth: 20, TransitionType.Fade)).Add(Layout<B>(depth: 10));
        StartUi();
        List<string> clicks = [];
        var (top, under) = (Main.UI.Get<A>()!, Main.UI.Open<B>()!);
        foreach (var view in (View[])[top, under])
        {
            var button = view.Owner.AddChild(Rectangle("Back")).Add<Image>().Owner.Add<Button>();
            button.UiRect.Stretch();
            button.Owner.Add<KeyBinding>().Keys = KeyMap.Back;
            button.Clicked += () => clicks.Add(view.Name);
        }

        Main.UI.Open<A>();
        // A is still fading in, so this stroke is lost: A does not take it yet, and B underneath
        // must not get it either.
        Strike(Key.Escape);
        Host.Run(0.5);
        Strike(Key.Escape);
        top.Hide();
        // A has begun to close but is still fading, and the key already passes through to B.
        Strike(Key.Escape);

        Assert.Equal(["A", "B"], clicks);
    }

    [Fact]
    public void ClosingImmediatelyLeavesOtherTweensAlone()
    {
        Registry.Add(Layout<A>(transition: TransitionType.Scale)).Add(Layout<B>(transition: TransitionType.Scale));
        StartUi();
        List<string> calls = [];
        Main.UI.Open<A>()!.EventAfterOpened += () => calls.Add("A");
        Main.UI.Open<B>()!.EventAfterOpened += () => calls.Add("B");
        Tween.After(0.5f, () => calls.Add("later"));

        // Only A's own opening may be dropped, so its event never fires, while B's opening and the
        // unrelated delay run to their end.
        Main.UI.Get<A>()!.CloseImmediately();
        Host.Run(1);

        Assert.Equal(["B", "later"], calls);
    }

    [Fact]
    public void AnAlertClosesByItsTimeItsButtonOrForWantOfASetup()
    {
        var template = Layout<AlertView>();
        template.message = template.Owner.AddChild(Rectangle("Message")).Add<Label>().Owner;
        template.okButton = template.Owner.AddChild(Rectangle("Ok")).Add<Button>();
        Registry.Add(template);
        StartUi();
        // Alerts must count their time even when the scaled clock stands still.
        Clock.Scale = 0;
        var answers = 0;

        var timed = Main.UI.OpenAlert<AlertView>(new AlertSetup { message = "Saved", timeHide = 2 })!;
        var asking = Main.UI.OpenAlert<AlertView>(new AlertSetup { onOk = () => answers++, timeHide = 1 })!;
        var empty = Main.UI.OpenAlert<AlertView>(null)!;
        // Without an onOk handler the button is switched off.
        Assert.Equal(("Saved", false), (timed.message!.Require<Label>().Text, timed.okButton!.Owner.IsActive));

        asking.okButton!.Invoke();
        // This passes the 1 s limit of the alert already closed by its button, which must not
        // answer or close twice. The timed one is still open at 1.9 s and gone at 2.1 s.
        Host.Run(1.9);
        Assert.Equal((true, false, false, 1), (timed.IsAlive(), asking.IsAlive(), empty.IsAlive(), answers));

        Host.Run(0.2);
        Assert.False(timed.IsAlive());
        // Three alerts, three closings: one for each, whatever ended it.
        Assert.Equal(3, TimesLogged("OnClose called"));
    }

    [Fact]
    public void WithoutARootNothingOpensAndNothingThrows()
    {
        Start(ModuleType.UIManager);

        Assert.Null(Main.UI.Open<A>());
        AssertLogged("RootUI is null.");
    }

    /// <summary>
    /// Press and release both happen before the step, so one frame sees the whole stroke.
    /// </summary>
    private void Strike(Key key)
    {
        Input.Press(key);
        Input.Release(key);
        Host.Step();
    }

    /// <summary>
    /// Builds a template that carries the parts for each transition kind the tests use, such as the
    /// group for alpha and the player for the clip, so that a test only picks the kind. Opening and
    /// closing get the same settings.
    /// </summary>
    private static T Layout<T>(int depth = 0, TransitionType transition = TransitionType.None) where T : View, new()
    {
        var root = Rectangle(typeof(T).Name);
        var player = root.Add<AnimationPlayer>().Add(new MotionClip("Move").Lasting(0.25f));
        root.Add<UiGroup>();
        root.Add<UITransition>(effect =>
            effect._openingTweenSettings = effect._closingTweenSettings =
                new TweenSettings { transition = transition, animationClip = player });

        return root.Add<T>(view => view.depth = depth);
    }

    /// <summary>A screen.</summary>
    private sealed class A : View;

    /// <summary>Another screen.</summary>
    private sealed class B : View;

    /// <summary>A third screen.</summary>
    private sealed class C : View;
}
