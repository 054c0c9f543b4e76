/*
 * Builds the lose screen and hands its parts to the LoseUI fields as it goes. Build makes the
 * screen, the leaning board at the right and the shared button row, while AddSecondChance and
 * AddReckoning fill two panels laid in the same content area. One holds the crash and time-up
 * messages with their video offers, the other the result of a dual. The order counts: the revive
 * button has to exist before the retry button's key arrangement can refer to it. The entrance clip
 * finds its targets by the names given to the groups here.
 */
using Brenn;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The lose screen: a board on the right with a way back into the run, or a dual's reckoning.</summary>
public static class LoseLayout
{
    private const float Width = ResultParts.Width;

    public static LoseUI Build()
    {
        var lose = Screens.Create<LoseUI>(ScreenDepths.Result, TransitionType.None);
        // The ramp thins the dimming to about a third at the left and keeps it whole at the right,
        // behind the board.
        lose.AddDim(0.7f).Ramped(Colour.White.WithAlpha(0.35f), Colour.White, horizontal: true);

        var side = lose.AddGroup("Side");
        side.AnchorMin = Anchor.BottomRight;
        Lean(side.AddSlab("Stripe", 440, Colour.Hex(0xF9497B), Colour.Hex(0xA0103A)), x: -822);
        Lean(side.AddSlab("Slab", 1460, Colour.Hex(0x2C1838), Colour.Hex(0x080A14)), x: -296);

        var content = side.AddGroup("Content").At(Anchor.Right, -70, 0, Width, 900);
        content.Owner.Add<CameraAside>();
        AddSecondChance(lose, content.AddGroup("Mishap"));
        AddReckoning(lose, content.AddGroup("DualFail"));

        // The row sits in the content and not in either panel, so it stays whichever of them
        // shows. In a content 900 high it spans 752 to 856 from the top, clear of the total, which
        // ends at 708.
        var buttons = content.AddRow("Buttons", 12).At(Anchor.Bottom, 0, 44, Width, ResultParts.ButtonHeight);
        lose._homeButton = buttons.AddHomeButton();
        lose._x3RewardButton = buttons.AddTripleButton();
        lose._retryButton = buttons.AddButton("Retry", "Retry", ButtonStyle.Main, Icons.Retry, 54)
            .Sized(300, ResultParts.ButtonHeight).OnEnter();

        // Where there is no retry, reviving is the main button, and Enter is its key.
        var revive = lose._reviveBtn.OnEnter();
        // While retry shows, revive's Enter binding is disabled and its key cap hidden; both come
        // back when retry hides. The cap is taken as the last child of revive, so OnEnter must
        // remain the last call that adds a child to that button.
        lose._retryButton.Owner.Add<KeyPrecedence>(
            enter => (enter.other, enter.otherCap) = (revive.Find<KeyBinding>()!, revive.Transform.Children[^1].Owner));

        // The player runs in real time because the race clock is stopped under this screen, and a
        // clip on that clock would not advance.
        lose._animator = lose.OpensWith(lose.Owner.Add<AnimationPlayer>(player => player.InRealTime = true)
            .Add(Entrance(), ResultParts.Exit()));
        return lose;
    }

    private static void Lean(Image slab, float x)
    {
        slab.UiRect.AnchoredPosition = new Vector2(x, 0);
        slab.Slanted();
    }

    private static void AddSecondChance(LoseUI lose, UiRect panel)
    {
        lose.CrashContent = AddMishap(
            panel, "Crash", Icons.Crash, "Crashed!", "Watch a short video and carry on from here, on a clear road.");
        lose.TimeUpContent = AddMishap(
            panel, "TimeUp", Icons.Stopwatch, "Time's up!", "Watch a short video and carry on with 30 seconds more.");

        // Both offers take the same place, as do the two mishaps above, so only one of each pair
        // can show without covering the other.
        lose._reviveBtn = AddOffer(panel, "Revive", "Revive");
        lose._moreTimeBtn = AddOffer(panel, "MoreTime", "+30 seconds");
    }

    /// <summary>
    /// The name becomes part of the clip paths "Crash/Badge" and "TimeUp/Badge" in Entrance, so
    /// change both together. The owner is returned so that a message can be switched as a whole.
    /// </summary>
    private static SceneObject AddMishap(UiRect panel, string name, Sprite icon, string title, string offer)
    {
        var mishap = panel.AddGroup(name);
        var badge = mishap.AddGroup("Badge").At(Anchor.Top, 0, -40, 230, 230);
        badge.AddShape("Light", Shapes.Glow, Palette.Pink.WithAlpha(0.55f)).Filling(-130);
        badge.AddShape("Disc", Shapes.Disc, Palette.Ink);
        badge.AddShape("Ring", Shapes.Ring, Palette.Pink);
        badge.AddIcon(icon).Ramped(Colour.White, Colour.Hex(0xFF8FB0)).Filling(46);

        mishap.AddHeading(title, 140).Across(Anchor.Top, -290, 150);
        mishap.AddText(offer, 34).At(Anchor.Top, 0, -444, 600, 96);
        return mishap.Owner;
    }

    private static Button AddOffer(UiRect panel, string name, string caption)
    {
        // The clock is stopped under this screen, and a pulse would stop with it.
        var place = panel.AddGroup(name).At(Anchor.Top, 0, -584, 560, 124).Throbbing(1.04f, seconds: 0.6f);
        return place.AddButton(name, caption, ButtonStyle.Success with { Glows = true }, Icons.Video, 66);
    }

    private static void AddReckoning(LoseUI lose, UiRect panel)
    {
        lose.DualFail = panel.Owner;
        panel.AddHeading<RichLabel>("Dual <color=#EA2B61>lost</color>", 96).Aligned(Anchor.Left)
            .At(Anchor.Top, 0, 0, Width, 120);
        panel.AddStatusLine(lose).At(Anchor.Top, 0, -130, Width, 52);
        // Four rows of 80 with three gaps of 8 make the height of 344. The block therefore ends
        // 564 down, and the total starts 20 below it.
        panel.AddBreakdown(lose).Block.At(Anchor.Top, 0, -220, Width, 344);
        panel.AddTotal(lose).At(Anchor.Top, 0, -584, Width, 124);
    }

    /// <summary>
    /// RevealingRows waits for four rows before the total: 0.25 + 4 × 0.12 = 0.73 seconds.
    /// </summary>
    private static MotionClip Entrance() => new MotionClip(AnimationStates.FadeIn)
        .Fade("", 0, 1, 0, 0.2f)
        .Slide("Side", new(700, 0), Vector2.Zero, 0, 0.35f, Ease.OutCubic)
        .Scale("Crash/Badge", 0, 1, 0.2f, 0.4f, Ease.OutBack)
        .Scale("TimeUp/Badge", 0, 1, 0.2f, 0.4f, Ease.OutBack)
        .RevealingRows(start: 0.25f, gap: 0.12f);
}
