using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The parts from which the win and lose screens are put together.</summary>
internal static class ResultParts
{
    public const float Width = 780;
    public const float ButtonHeight = 104;

    private const float RowHeight = 80;
    private const float RowGap = 8;
    private const string RowPlate = "Plate";

    private static readonly string[] RowNames = ["RewardRow", "DistanceRow", "TimeRow", "PointsRow"];

    /// <summary>The tall leaning board on which a result is written, or the stripe that shows behind it.</summary>
    public static Image AddSlab(this SceneItem parent, string name, float width, Colour top, Colour bottom)
    {
        var slab = parent.AddShape(name, Shapes.Plate, Colour.White).Ramped(top, bottom);
        (slab.UiRect.AnchorMin, slab.UiRect.AnchorMax) = (Anchor.BottomLeft, Anchor.TopLeft);
        slab.UiRect.SizeDelta = new Vector2(width, 480);
        return slab;
    }

    /// <summary>The player's level on the left and the run's clock on the right, with room between.</summary>
    public static UiRect AddStatusLine(this SceneItem parent, ResultView view)
    {
        var line = parent.AddGroup("Status");
        var badge = line.AddPanel("Level", Palette.Blue).At(Anchor.Left, 0, 0, 170, 52).AddRow("Content", 10);
        badge.AddHeading("Level", 30, Palette.Ink).Snug();
        view.levelText = badge.AddHeading("1", 40, Palette.Ink).Snug();

        var clock = line.AddGroup("Clock").At(Anchor.Right, -8, 0, 190, 52);
        var (icon, time) = clock.AddAmount(Icons.Stopwatch, "", 34, Palette.Mist, Anchor.Right);
        icon.Colour = Palette.Mist;
        view.timeRemainingText = time.AsTyped();
        return line;
    }

    /// <summary>The four rows of the reckoning: what was done, and what that pays.</summary>
    public static Breakdown AddBreakdown(this SceneItem parent, ResultView view)
    {
        var rows = parent.AddColumn("Rows", RowGap);
        var reward = AddRow(rows, RowNames[0], Icons.Flag, "Reward:");
        var distance = AddRow(rows, RowNames[1], Icons.Road, "Distance:");
        var time = AddRow(rows, RowNames[2], Icons.Stopwatch, "Time:");
        var points = AddRow(rows, RowNames[3], Icons.Star, "Points:");
        SlideInTurn(reward, distance, time, points);

        view.missionScoreText = reward.Pay;
        (view.totalDistanceText, view.distanceToGoldTxt) = (distance.Figure, distance.Pay);
        (view.timeBonusText, view.timeToGoldTxt) = (time.Figure, time.Pay);
        (view.pointsText, view.pointsToGoldTxt) = (points.Figure, points.Pay);
        return new Breakdown(rows.UiRect, reward, time);
    }

    public static UiRect AddTotal(this SceneItem parent, ResultView view)
    {
        var total = parent.AddGroup("Total");
        var plate = total.AddPanel("TotalPlate", Colour.White)
            .Ramped(Palette.Gold.WithAlpha(0.06f), Palette.Gold.WithAlpha(0.26f), horizontal: true);
        plate.AddFrame(Palette.Gold, thin: true);
        plate.AddHeading("Total", 58).Aligned(Anchor.Left).Filling(40, 0, 520, 0);
        plate.AddIcon(Icons.Coin).At(Anchor.Right, -28, 0, 76, 76);
        view.totalScoreText = plate.AddHeading("0", 88, Palette.Gold).Aligned(Anchor.Right).Filling(240, 0, 120, 0);
        return total;
    }

    public static Button AddHomeButton(this SceneItem row) =>
        row.AddIconButton("Home", Icons.Home, ButtonStyle.Plain, 54).Sized(136, ButtonHeight).OnEscape();

    public static Button AddTripleButton(this SceneItem row) =>
        row.AddButton("Triple", "Coins ×3", ButtonStyle.Success, Icons.Video, 50).Sized(320, ButtonHeight);

    /// <summary>Brings the total in once the rows have had their turn; the rows slide in by themselves.</summary>
    public static MotionClip RevealingRows(this MotionClip clip, float start, float gap)
    {
        start += RowNames.Length * gap;
        return clip.Fade("Total", 0, 1, start, 0.2f).Scale("TotalPlate", 1.15f, 1, start, 0.3f, Ease.OutBack);
    }

    public static MotionClip Exit() => new MotionClip(AnimationStates.FadeOut).Fade("", 1, 0, 0.1f, 0.4f, Ease.InQuad);

    /// <summary>
    /// Each row slides in from the left when the screen opens, counts its coins up, and then lets the next one go.
    /// </summary>
    private static void SlideInTurn(params Row[] rows)
    {
        KR_UI_ButtonSlideAnimation? previous = null;
        foreach (var row in rows)
        {
            var plate = row.Pay.Transform.Parent!.Owner;
            previous = plate.Add<KR_UI_ButtonSlideAnimation>(slide =>
                (slide.slideFrom, slide.actWhenEnabled, slide.playWhenThisEnds) =
                (KR_UI_ButtonSlideAnimation.SlideFrom.Left, true, previous));
            row.Pay.Owner.Add<KR_UI_CountAnimation>();
        }
    }

    private static Row AddRow(SceneItem rows, string name, Sprite icon, string caption)
    {
        var plate = rows.AddGroup(name).Sized(Width, RowHeight).AddPanel(RowPlate, Colour.White.WithAlpha(0.07f));
        var currency = plate.AddGroup("Currency").At(Anchor.Right, -26, 0, 44, 44);
        currency.AddIcon(Icons.Coin);

        return new Row(
            plate.AddIcon(icon, Palette.Mist).At(Anchor.Left, 28, 0, 42, 42),
            plate.AddHeading(caption, 36, Palette.Mist).Aligned(Anchor.Left).At(Anchor.Left, 88, 0, 290, RowHeight),
            plate.AddHeading("", 42).AsTyped().Aligned(Anchor.Right).At(Anchor.Left, 380, 0, 160, RowHeight),
            plate.AddHeading("0", 44, Palette.Gold).Aligned(Anchor.Right).At(Anchor.Right, -82, 0, 140, RowHeight),
            currency);
    }

    /// <summary>One line of the reckoning.</summary>
    public sealed record Row(Image Icon, Label Caption, Label Figure, Label Pay, UiRect Currency);

    /// <summary>The block of rows, with the two whose subject depends on the mode.</summary>
    public sealed record Breakdown(UiRect Block, Row Reward, Row Time);
}
