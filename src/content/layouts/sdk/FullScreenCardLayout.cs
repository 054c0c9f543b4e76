/*
 * Builds the whole full-screen house ad in one pass and returns its root object. Build makes the
 * canvas, adds a FullScreenCardFace and fills that component's fields as the pieces are made;
 * after that the face turns the rays, swaps the buttons and runs the count-down. Its OnCreated
 * uses the card, both buttons and the rays, so these must be set before it runs.
 */
using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content;

/// <summary>The house ad that fills the window: a car from the garage, a driving tip, and the way out.</summary>
internal static class FullScreenCardLayout
{
    public static SceneObject Build(FullScreenCard card, CarInfo car, DrivingTip tip)
    {
        var root = SdkLayer.FullScreenCard.CreateCanvas();
        var face = root.Owner.Add<FullScreenCardFace>();
        face.card = card;

        root.AddBackdrop();
        root.AddAdTag(30).At(Anchor.TopLeft, Screens.Margin, -Screens.Margin, 76, 44);
        AddCar(root, face, car);
        AddTip(root, tip);

        // Skip and Close lie in the same spot, and the face shows one at a time: this one while
        // the reward is pending, the other otherwise.
        face.skipButton = root.AddButton("Skip", "Skip, no reward", ButtonStyle.Plain, size: 38)
            .At(Anchor.BottomRight, -80, 76, 420, 104).OnEscape();

        var isRewarded = card.Format == AdFormat.Rewarded;
        var (caption, style) = isRewarded ? ("Claim reward", ButtonStyle.Success) : ("Continue", ButtonStyle.Main);
        face.closeButton = root.AddButton("Close", caption, style)
            .At(Anchor.BottomRight, -80, 76, 420, 104)
            .WithKeys([.. KeyMap.Confirm, .. KeyMap.Back], "Enter");

        // Without this call the face's ring, seconds, status and tick stay null, which its refresh
        // allows for.
        if (isRewarded)
            AddCountDown(root, face);

        return root.Owner;
    }

    private static void AddCar(UiRect root, FullScreenCardFace face, CarInfo car)
    {
        // The stage is 1024 wide about x = -370, so it ends at 142; the facts, 680 wide about 530,
        // begin at 190.
        var stage = root.AddGroup("Stage").At(Anchor.Centre, -370, 60, 1024, 576);
        face.rays = stage.AddShape("Rays", Shapes.Rays, Palette.Blue.WithAlpha(0.26f)).Sized(1300, 1300).UiRect;
        stage.AddShape("Light", Shapes.Glow, Palette.Blue.WithAlpha(0.6f)).Sized(1700, 1000);
        stage.AddPicture("Car", ModelPictures.Poster(car.id));

        var facts = root.AddGroup("Facts").At(Anchor.Centre, 530, 60, 680, 440);
        facts.AddHeading("In the garage", 40, Palette.Gold).Aligned(Anchor.Left).Across(Anchor.Top, 0, 50);
        facts.AddHeading(car.carName, 120).Aligned(Anchor.Left).Across(Anchor.Top, -50, 140);

        // Three figures of 204 with two gaps of 14 take 640 of the group's 680, which leaves no
        // room for a fourth.
        var figures = facts.AddRow("Figures", 14, Anchor.Left).Across(Anchor.Top, -220, 150);
        AddFigure(figures, car.className, "Class");
        AddFigure(figures, $"{car.stats.speed:0}", "km/h");
        // The invariant culture keeps a point as the decimal mark, as in 6.4 s, whatever the
        // player's locale.
        AddFigure(figures, FormattableString.Invariant($"{car.stats.accel:0.0} s"), "0 to 100");
    }

    private static void AddFigure(SceneItem row, string value, string caption)
    {
        var cell = row.AddPanel(caption).Sized(204, 150);
        cell.AddHeading(value, 68).AsTyped().At(Anchor.Top, 6, -16, 170, 80);
        cell.AddText(caption, 26).At(Anchor.Bottom, -8, 16, 170, 36);
    }

    private static void AddTip(UiRect root, DrivingTip tip)
    {
        var panel = root.AddPanel("Tip", Palette.Slate.WithAlpha(0.6f)).At(Anchor.BottomLeft, 80, 62, 1160, 132);
        panel.AddIcon(tip.Icon, Palette.Gold).At(Anchor.Left, 44, 0, 80, 80);
        panel.AddHeading(tip.Title, 42).Aligned(Anchor.Left).Filling(152, 62, 40, 16);
        panel.AddText(tip.Text, 30).Aligned(Anchor.Left).Filling(152, 18, 40, 68);
    }

    /// <summary>
    /// Both labels start empty because the face's refresh writes them. It also fills the ring by
    /// the share of time watched, so half the time gives half a ring.
    /// </summary>
    private static void AddCountDown(UiRect root, FullScreenCardFace face)
    {
        var dial = root.AddShape("Count-down", Shapes.Ring, Palette.Track).At(Anchor.TopRight, -80, -40, 116, 116);

        face.ring = dial.AddShape("Ring", Shapes.Ring, Palette.Green);
        face.ring.FillDirection = FillDirection.Clockwise;
        face.seconds = dial.AddHeading("", 64);
        face.tick = dial.AddIcon(Icons.Check, Palette.Green).Sized(60, 60).Owner;
        face.status = dial.AddHeading("", 44).Aligned(Anchor.Right).At(Anchor.Right, -140, 0, 500, 60);
    }
}
