/*
 * Builds the short-lived parts laid over the race and returns them, or wires them to their own
 * components. Most are driven by clips: the count-down's calls back into its component, while the
 * glass and banners play theirs whenever they are shown. The two mission banners share AddBanner,
 * and AddBand draws the strip behind them and is open to other layouts too. Clips find parts by
 * name, so a group's name and the paths that use it must change together.
 */
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>What the HUD lays over the race for a moment: the count-down, popups, banners and cracked glass.</summary>
internal static class OverlaysLayout
{
    private const float BannerHeight = 170;

    public static KR_UI_CountDown AddCountDown(SceneItem hud)
    {
        var overlay = hud.AddGroup("CountDown");
        // A group without size serves as a point at 54% of the screen's height, around which the
        // beat is centred.
        var digits = overlay.AddGroup("Digits").At(new Vector2(0.5f, 0.54f), 0, 0, 0, 0);
        var beat = digits.AddGroup("Beat").Sized(300, 300);
        beat.AddShape("Disc", Shapes.Disc, Palette.Ink.WithAlpha(0.72f));
        beat.AddShape("Rim", Shapes.Ring, Palette.Gold);
        beat.AddShape("Ring", Shapes.ThinRing, Palette.Gold);
        var number = beat.AddHeading("", 230).At(Anchor.Centre, -6, 0, 228, 300).Named("Number");

        // Added after the digits, so the black lies over them and clears in 0.45 seconds.
        var cover = overlay.AddShape("Cover", null, Colour.Black);
        cover.PlayWhenShown(new MotionClip(AnimationStates.FadeOut).Tint("", Colour.Black, Colour.Clear, 0, 0.45f));

        // "Wait" plays first and holds the beat invisible until another state is played. Each tick
        // calls ShowNum at its start. The go state calls Done at once and Hide at 0.65 seconds,
        // just after its fade ends at 0.45 + 0.18 = 0.63; an earlier Hide would cut the fade off.
        var animator = overlay.PlayWhenShown(new MotionClip("Wait").Fade("Beat", 0, 0, 0, 0)).Add(
            Beat(KR_UI_CountDown.TickState, Colour.White, Palette.Gold, fadeAt: 0.8f)
                .Call<KR_UI_CountDown>(0, count => count.ShowNum()),
            Beat(KR_UI_CountDown.GoState, Palette.Green, Palette.Green, fadeAt: 0.45f)
                .Call<KR_UI_CountDown>(0, count => count.Done())
                .Call<KR_UI_CountDown>(0.65f, count => count.Hide()));

        return overlay.Owner.Add<KR_UI_CountDown>(
            count => (count.FadeImage, count.number, count.animator) = (cover.Owner, number, animator));
    }

    public static void AddScorePopup(UiRect root)
    {
        var popup = root.AddGroup("ScorePopup").At(Anchor.Top, 0, -170, 400, 76);
        popup.Owner.Add<ClearOfHeadings>().places = [new(0, -170), new(0, -380)];

        // A dark plate in a rim of the popup's colour reads the same over a green gantry sign as over the sky.
        var badge = popup.AddGroup("Badge");
        badge.AddHalo(Colour.Black.WithAlpha(0.55f)).Slanted();
        var plate = badge.AddShape("Plate", Shapes.Plate, Palette.Ink.WithAlpha(0.94f)).Slanted();
        var rim = plate.AddFrame(Colour.White);
        badge.AddShape("Dash", Shapes.Plate, Colour.White).Slanted().At(Anchor.Left, -20, 0, 12, 76);
        badge.AddShape("Dash", Shapes.Plate, Colour.White).Slanted().At(Anchor.Right, 20, 0, 12, 76);
        var text = badge.AddHeading("", 54).Shadowed().Filling(20, 0, 20, 0);

        // "Pop" scales the inner badge and not the popup, so it does not disturb the position of
        // the popup itself.
        var animator = popup.Owner.Add<AnimationPlayer>()
            .Add(new MotionClip("Pop").Scale("Badge", 1.5f, 1, 0, 0.22f, Ease.OutBack));
        popup.Owner.Add<KR_UI_DynamicScoreDisplayer>(display =>
        {
            // The group goes on the popup's own object, so its alpha covers the whole badge. The
            // field bgImg receives the rim and not the plate, which keeps the plate dark whatever
            // the popup's colour.
            display.canvasGroup = popup.Owner.Add<UiGroup>();
            (display.scoreText, display.bgImg, display.animator) = (text, rim, animator);
            (display.nearMissColor, display.destroyColor) = (Colour.Hex(0x00B884), Palette.Pink);
        });
    }

    public static SceneObject AddGlass(SceneItem hud)
    {
        // Built hidden, so the shatter waits until the glass is first shown. The flash is added
        // after the cracks and lies over them, then ends fully clear so that only the cracks
        // remain.
        var glass = hud.AddGroup("Glass").Hidden();
        glass.AddGroup("Cracks").Owner.Add<CrackedGlass>();
        glass.AddShape("Flash", null, Colour.Clear);
        glass.PlayWhenShown(new MotionClip("Shatter")
            .Tint("Flash", Colour.White.WithAlpha(0.65f), Palette.Pink.WithAlpha(0), 0, 0.35f)
            .Scale("Cracks", 1.12f, 1, 0, 0.14f));
        return glass.Owner;
    }

    public static SceneObject AddMissionComplete(SceneItem hud)
    {
        var (banner, title) = AddBanner(hud, "MissionComplete", Icons.Flag, Palette.Green);
        // The title is left empty here and belongs to the component; the failure banner has a
        // fixed text instead.
        title.Owner.Add<GetTextMission>();
        return banner.Owner;
    }

    public static SceneObject AddMissionFail(SceneItem hud)
    {
        var (banner, title) = AddBanner(hud, "MissionFail", Icons.Warning, Palette.Pink);
        title.Text = "Mission <color=#EA2B61>failed</color>";
        return banner.Owner;
    }

    /// <summary>A dark strip with coloured edges, which melts away toward both sides of the window.</summary>
    public static UiRect AddBand(this SceneItem parent, Colour accent)
    {
        var band = parent.AddGroup("Band");
        // Two halves meet at the middle of the parent, the left one spanning 0 to 0.5 of its width
        // and the right one 0.5 to 1. Each is strongest at the middle and fades outward.
        foreach (var isLeft in new[] { true, false })
        {
            var half = band.AddGroup("Half");
            half.AnchorMin = new Vector2(isLeft ? 0 : 0.5f, 0);
            half.AnchorMax = new Vector2(isLeft ? 0.5f : 1, 1);

            // The ramp multiplies the strip's own alpha: the shade falls from 0.92 to about 0.28
            // at the outer end, while the edges vanish there.
            Melt(half.AddShape("Shade", null, Palette.Ink.WithAlpha(0.92f)), isLeft, 0.3f);
            Melt(half.AddShape("Edge", null, accent).Across(Anchor.Top, 0, 5), isLeft, 0);
            Melt(half.AddShape("Edge", null, accent).Across(Anchor.Bottom, 0, 5), isLeft, 0);
        }

        return band;
    }

    private static void Melt(Image strip, bool isLeft, float outerAlpha)
    {
        var outer = Colour.White.WithAlpha(outerAlpha);
        // The ramp runs from left to right, so the faint end comes first for the left half and
        // last for the right half.
        strip.Ramped(isLeft ? outer : Colour.White, isLeft ? Colour.White : outer, horizontal: true);
    }

    /// <summary>
    /// Tick and go animate the same parts, so each clip sets its colours with tints of no duration;
    /// without them the green of a go would remain in the next count-down. A tick fades from 0.8 to
    /// 0.98 seconds, which keeps it within one second.
    /// </summary>
    private static MotionClip Beat(string state, Colour ink, Colour ring, float fadeAt) => new MotionClip(state)
        .Fade("Beat", 0, 1, 0, 0.08f)
        .Fade("Beat", 1, 0, fadeAt, 0.18f)
        .Tint("Number", ink, ink, 0, 0)
        .Scale("Number", 1.7f, 1, 0, 0.25f, Ease.OutBack)
        .Tint("Rim", ring, ring, 0, 0)
        .Scale("Ring", 1, 1.5f, 0, fadeAt, Ease.OutCubic)
        .Tint("Ring", ring, ring.WithAlpha(0), 0, fadeAt, Ease.InQuad);

    private static (UiRect Banner, RichLabel Title) AddBanner(SceneItem hud, string name, Sprite icon, Colour accent)
    {
        var banner = hud.AddGroup(name).Across(Anchor.Centre, 230, BannerHeight).Hidden();
        banner.AddBand(accent);

        var line = banner.AddRow("Line", 28);
        line.AddIcon(icon, accent).Sized(96, 96);
        var title = line.AddHeading<RichLabel>("", 112).Snug();

        // The band opens first, then the line rushes in until 0.7 seconds. The slow drift starts
        // at that very time and at the same -30, so there is no jump, and it ends at 4.5 seconds.
        banner.PlayWhenShown(new MotionClip(AnimationStates.FadeIn)
            .Scale("Band", new Vector3(1, 0, 1), Vector3.One, 0.3f, 0.2f)
            .Fade("Line", 0, 1, 0.4f, 0.15f)
            .Slide("Line", new(-700, 0), new(-30, 0), 0.4f, 0.3f, Ease.OutCubic)
            .Slide("Line", new(-30, 0), new(30, 0), 0.7f, 3.8f, Ease.Linear));
        return (banner, title);
    }
}
