/*
 * Builds the win screen and gives its parts to the WinUI fields. Build lays down the dimming,
 * confetti, board and medal, then AddContent adds the heading, status, reckoning, total and
 * buttons. ShowPickupIcons ties two row icons to the gem icon, so that must be in place first. The
 * entrance clip reaches parts by name, and the rows slide in through their own components while it
 * runs.
 */
using Brenn;
using KerbRush.Game;
using static KerbRush.Content.Pen;

namespace KerbRush.Content;

/// <summary>The win screen: the reckoning on a board to one side, a medal on its edge, and confetti.</summary>
/// <remarks>The view itself moves the board, the content and the medal to the side that is free of the ad.</remarks>
public static class WinLayout
{
    private const float Width = ResultParts.Width;
    private const int MedalSize = 260;

    /// <summary>
    /// Painted once and kept for every build. The fills go from the largest to the smallest, so
    /// each leaves a rim of the one below: the circles of 102 and 94 leave a ring 8 wide.
    /// </summary>
    private static readonly Sprite Medal = Sprite.Paint(MedalSize, MedalSize, c => c
        .Fill(Burst(130, 130, 16, 128, 114), Colour.Hex(0xFFEE8F), Colour.Hex(0xE8930C))
        .Fill(Circle(130, 130, 102), Colour.Hex(0xB86A08), Colour.Hex(0xFFE066))
        .Fill(Circle(130, 130, 94), Colour.Hex(0x2A3368), Colour.Hex(0x0D101E)));

    public static WinUI Build()
    {
        var win = Screens.Create<WinUI>(ScreenDepths.Result, TransitionType.None);
        win._bg = win.AddDim(0.7f).Ramped(Colour.White, Colour.White.WithAlpha(0.1f), horizontal: true).UiRect;
        win._confetti = win.AddGroup("Confetti").At(Anchor.Centre, 0, 330, 0, 0).Owner.Add<Confetti>().UiRect;

        // Upside down, so that the board leans like every other panel when it stands on the left.
        var board = win.AddGroup("Board");
        board.LocalScale = new Vector3(1, -1, 1);
        // The board's negative scale turns the ramps over as well, so the colour passed as top
        // appears at the bottom. That is why the slab's dark colour comes first.
        win._img1 = board.AddSlab("Stripe", 464, Palette.Amber, Palette.Gold).UiRect;
        win._img2 = board.AddSlab("Slab", 1460, Colour.Hex(0x080A14), Colour.Hex(0x1F2858)).UiRect;

        win._iconRank = AddMedal(win.AddGroup("Rank").Sized(0, 0));
        AddContent(win);
        win._animator = win.OpensWith(win.Owner.Add<AnimationPlayer>(player => player.InRealTime = true)
            .Add(Entrance(), ResultParts.Exit()));
        return win;
    }

    /// <summary>
    /// The outer holder is returned for the view to move, while the entrance scales the "Medal"
    /// group inside it, so the two do not compete for one transform.
    /// </summary>
    private static UiRect AddMedal(UiRect rank)
    {
        var holder = rank.AddGroup("Holder").Sized(MedalSize, MedalSize);
        var medal = holder.AddGroup("Medal");
        medal.AddShape("Light", Shapes.Glow, Palette.Gold.WithAlpha(0.55f)).Filling(-120);
        medal.AddRays(Colour.Hex(0xFFF6C2), whilePaused: true).Filling(-150);
        medal.AddShape("Disc", Medal, Colour.White);
        medal.AddIcon(Icons.Trophy).Ramped(Colour.Hex(0xFFF6C2), Palette.Amber).At(Anchor.Centre, 0, -4, 128, 128);
        return holder;
    }

    private static void AddContent(WinUI win)
    {
        var content = win._rightContet = win.AddGroup("Content").Sized(Width, 900);
        content.Owner.Add<CameraAside>();

        // The mask hides the title while it waits 120 below, the height of the mask, and it then
        // rises into view. The mask is 20 wider than the content and the title is inset by 10 at
        // each side, which leaves the title exactly the content's width.
        win._rootMask = content.AddGroup("Heading").At(Anchor.Top, 0, 0, Width + 20, 120);
        win._rootMask.Owner.Add<Mask>();
        win.tileWinText = win._rootMask.AddHeading("", 96).Aligned(Anchor.Left).Filling(10, 0, 10, 0).Named("Title");

        var status = content.AddStatusLine(win).At(Anchor.Top, 0, -130, Width, 52);
        var bar = status.AddGroup("Experience").At(Anchor.Left, 180, 0, 400, 20);
        // The slider only displays progress: it takes no input and does not change its look by
        // state.
        win.leverSlider = bar.Owner.Add<Slider>(slider =>
            (slider.Fill, slider.Interactable, slider.ShowsState) = (bar.AddBar(Palette.Blue), false, false));

        var (rows, reward, time) = content.AddBreakdown(win);
        rows.At(Anchor.Top, 0, -220, Width, 344);
        // The gem joins the coin that AddRow put in the same group, which makes it the second
        // child. ShowPickupIcons relies on that index.
        reward.Currency.AddIcon(Icons.Gem);
        (win.missionTittleTxt, win.iconGoldGem) = (reward.Caption, reward.Currency.Owner);
        win.timeTittleTxt = time.Caption;
        ShowPickupIcons(reward, time);

        var total = content.AddTotal(win).At(Anchor.Top, 0, -584, Width, 124);
        win._rootsDisplay = [status, rows, total];

        var buttons = content.AddRow("Buttons", 12).At(Anchor.Bottom, 0, 44, Width, ResultParts.ButtonHeight);
        win._groupBtns = buttons.UiRect;
        win._homeButton = buttons.AddHomeButton();
        win._x3RewardButton = buttons.AddTripleButton();
        win._nextButton = buttons.AddButton("Next", "Next", ButtonStyle.Main, Icons.Play, 54)
            .Sized(300, ResultParts.ButtonHeight).OnEnter();
    }

    /// <summary>After a run for pickups two rows are about gems and gold, and their icons follow the gem's.</summary>
    private static void ShowPickupIcons(ResultParts.Row reward, ResultParts.Row time)
    {
        // Index 1 is the gem, after the coin at 0. Both StandIn components sit on the gem's
        // object, so showing or hiding it swaps the two row icons together.
        var gem = reward.Currency.Children[1].Owner;
        foreach (var (icon, pickup) in new[] { (reward.Icon, Icons.GemPile), (time.Icon, Icons.CoinPile) })
        {
            // The larger icon keeps the usual one's centre: 22 + 54 / 2 and 28 + 42 / 2 are both
            // 49.
            var swapped = icon.Transform.Parent!.AddIcon(pickup).At(Anchor.Left, 22, 0, 54, 54);
            gem.Add<StandIn>(standIn => (standIn.usual, standIn.standIn) = (icon.Owner, swapped.Hidden().Owner));
        }
    }

    /// <summary>
    /// The board's y scale stays at -1 at both ends, or it would flip upright while narrowing from
    /// double width. The total follows four rows, at 0.7 + 4 × 0.27 = 1.78 seconds, but the buttons
    /// are already in by 0.8, so the player need not wait for it.
    /// </summary>
    private static MotionClip Entrance() => new MotionClip(AnimationStates.FadeIn)
        .Fade("", 0, 1, 0, 0.2f)
        .Scale("Board", new Vector3(2, -1, 1), new Vector3(1, -1, 1), 0, 0.4f, Ease.OutCubic)
        .Slide("Title", new(0, -120), Vector2.Zero, 0.25f, 0.35f, Ease.OutCubic)
        .Fade("Status", 0, 1, 0.4f, 0.3f)
        .Scale("Medal", 0, 1, 0.45f, 0.45f, Ease.OutBack)
        .RevealingRows(start: 0.7f, gap: 0.27f)
        .Fade("Buttons", 0, 1, 0.5f, 0.3f);
}
