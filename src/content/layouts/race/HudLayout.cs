/*
 * Builds the race HUD and fills the fields through which GameplayUI reaches it. The read-outs and
 * controls lie under Root, in a Top and a Bottom group that the Entrance clip moves by name, while
 * ControlsLayout, GaugesLayout and OverlaysLayout supply the larger pieces. The glass, the mission
 * results and the countdown are added to the view itself after Root, so they lie above the
 * read-outs and take no part in the slides.
 */
using Brenn;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The race HUD: read-outs along the top, controls in the lower corners, and the road left clear.</summary>
public static class HudLayout
{
    /// <summary>
    /// Only just see-through: dark enough that no sign, neon or moon behind a read-out can be read through it.
    /// </summary>
    internal static readonly Colour Glass = Palette.Ink.WithAlpha(0.95f);

    private const float Margin = Screens.Margin;
    private const float Top = -32;
    private const float BarWidth = 600;
    private const float CounterHeight = 60;

    public static GameplayUI Build()
    {
        var hud = Screens.Create<GameplayUI>(ScreenDepths.Hud, TransitionType.None);
        var root = hud.AddGroup("Root");
        root.Owner.Add<AnimationPlayer>(player => (player.InRealTime, player.PlaysOnEnable) = (true, true))
            .Add(Entrance());

        var top = root.AddGroup("Top");
        AddReadouts(hud, top);
        AddProgress(hud, top);
        hud.topLeftUI = AddCounters(top);
        hud.changeCameraButton = top.AddIconButton("Camera", Icons.Camera, HudButton)
            .At(Anchor.TopRight, -Margin - 116, Top, 104, 84).WithKeys(KeyMap.Camera, "C");
        hud.pauseButton = top.AddIconButton("Pause", Icons.Pause, HudButton)
            .At(Anchor.TopRight, -Margin, Top, 104, 84).OnEscape();

        var bottom = root.AddGroup("Bottom");
        ControlsLayout.AddTo(bottom);
        (hud.speedometer, hud.speed) = GaugesLayout.AddSpeedometer(bottom);
        hud.nitroButton = GaugesLayout.AddNitro(bottom);
        OverlaysLayout.AddScorePopup(root);

        hud.glass = OverlaysLayout.AddGlass(hud);
        hud.missionComplete = OverlaysLayout.AddMissionComplete(hud);
        hud.missionFail = OverlaysLayout.AddMissionFail(hud);
        hud.countDown = OverlaysLayout.AddCountDown(hud);
        return hud;
    }

    private static ButtonStyle HudButton => new(Glass, Glass, Colour.White);

    /// <summary>
    /// Top comes down from 90 above its place and Bottom up from 60 below, both in 0.35 seconds.
    /// Renaming either group in Build would leave its slide without a target.
    /// </summary>
    private static MotionClip Entrance() => new MotionClip(AnimationStates.FadeIn)
        .Fade("", 0, 1, 0, 0.3f)
        .Slide("Top", new(0, 90), Vector2.Zero, 0, 0.35f, Ease.OutCubic)
        .Slide("Bottom", new(0, -60), Vector2.Zero, 0, 0.35f, Ease.OutCubic);

    private static void AddReadouts(GameplayUI hud, UiRect top)
    {
        var clock = top.AddPanel("Clock", Glass).At(Anchor.TopLeft, Margin, Top, 272, 84);
        clock.AddShape("Edge", Shapes.Plate, Palette.Gold).Slanted().At(Anchor.Left, 0, 0, 10, 84);
        clock.AddIcon(Icons.Stopwatch, Palette.Gold).At(Anchor.Left, 26, 0, 48, 48);
        hud.timeLeft = clock.AddHeading("0m 0s", 54).AsTyped().Aligned(Anchor.Left).Filling(86, 0, 14, 0);

        var trip = top.AddPanel("Trip", Glass).At(Anchor.TopLeft, Margin + 278, Top, 264, 84);
        trip.AddIcon(Icons.Road, Palette.Green).At(Anchor.Left, 24, 0, 44, 44);
        hud.distance = trip.AddHeading("0.00KM", 48).Aligned(Anchor.Left).Filling(80, 0, 16, 0);
    }

    private static void AddProgress(GameplayUI hud, UiRect top)
    {
        // The extra 120 is for the ends: the bar runs from 36 to 636 of 720, and the flag from 666
        // to 702.
        var panel = top.AddPanel("Progress", Glass).At(Anchor.Top, 20, Top, BarWidth + 120, 52);
        panel.AddIcon(Icons.Flag).At(Anchor.Right, -18, 0, 36, 36);

        panel.AddShape("Track", Shapes.Plate, Palette.Track).Slanted().At(Anchor.Left, 36, 0, BarWidth, 16);
        hud.fillDistance = panel.AddShape("Fill", Shapes.Plate, Colour.White).Slanted()
            .Ramped(Palette.Amber, Palette.Gold, horizontal: true).At(Anchor.Left, 36, 0, BarWidth, 16);

        // Covers exactly the bar, so that a marker's place along it can be reckoned from 0 to
        // BarWidth.
        var lane = panel.AddGroup("Markers").At(Anchor.Left, 36, 0, BarWidth, 16);
        hud.AIPoint = AddMarker(lane, "Rival", Palette.Pink, Colour.White, drop: 40);
        hud.playerPoint = AddMarker(lane, "Player", Palette.Gold, Palette.Ink, drop: 0);
    }

    /// <summary>A rival's marker hangs below the bar, so that two cars side by side both show.</summary>
    private static UiRect AddMarker(UiRect lane, string name, Colour colour, Colour ink, float drop)
    {
        var marker = lane.AddGroup(name).At(Anchor.Left, 0, 0, 0, 0);
        // With a drop of 40 the pin is centred at -12 and spans 8 to -32, from the top edge of the
        // bar into the disc, whose top is at -18. The player's drop of 0 needs no pin.
        if (drop > 0)
            marker.AddShape("Pin", null, colour).At(Anchor.Centre, 0, 8 - drop / 2, 4, drop);

        marker.AddShape("Disc", Shapes.Disc, colour).At(Anchor.Centre, 0, -drop, 44, 44)
            .AddIcon(Icons.Car, ink).Sized(28, 28);
        return marker;
    }

    private static TopLeftUI AddCounters(UiRect top)
    {
        // The read-outs end at 32 + 84 = 116 below the top edge, so starting at 124 leaves 8
        // between.
        var corner = top.AddGroup("Counters").At(Anchor.TopLeft, Margin - 18, Top - 92, 240, 200);
        var counters = corner.Owner.Add<TopLeftUI>();

        var pickups = corner.AddColumn("Pickups", 6, Anchor.TopLeft);
        counters.coinTxt = AddCounter(pickups, "Coins", Icons.Coin, Colour.White, width: 170);
        counters.gemTxt = AddCounter(pickups, "Gems", Icons.Gem, Colour.White, width: 170);

        // Starts in the same corner as the pickups, so the two columns overlap if both are shown.
        var targets = corner.AddColumn("Targets", 6, Anchor.TopLeft);
        counters.pointTxt = AddTarget(targets, "Points", Icons.Star, Palette.Gold);
        counters.destroyTxt = AddTarget(targets, "Destroy", Icons.Crash, Palette.Gold);
        counters.nearmissTxt = AddTarget(targets, "Near miss", Icons.NearMiss, Palette.Green);
        return counters;
    }

    private static Label AddTarget(SceneItem panel, string name, Sprite icon, Colour tint)
    {
        // Replaces the alignment and insets AddCounter has set. In a width of 340 the name gets 76
        // to 200 and the count 200 to 318, so they meet but do not overlap.
        var count = AddCounter(panel, name, icon, tint, width: 340).Aligned(Anchor.Right).Filling(200, 0, 22, 0);
        // AddCounter returns the label and not its panel, so the panel is reached as the label's
        // parent.
        count.Transform.Parent!.AddHeading(name, 28, Palette.Mist).Aligned(Anchor.Left).Filling(76, 0, 140, 0);
        return count;
    }

    private static Label AddCounter(SceneItem panel, string name, Sprite icon, Colour tint, float width)
    {
        var group = panel.AddPanel(name, Glass).Sized(width, CounterHeight);
        group.AddIcon(icon, tint).At(Anchor.Left, 22, 0, 42, 42);

        var count = group.AddHeading("0", 42).Aligned(Anchor.Left).Filling(78, 0, 12, 0);
        count.Owner.Add<KR_UI_TextPopperOnTextChange>();
        return count;
    }
}
