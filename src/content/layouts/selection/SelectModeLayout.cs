using Brenn;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The four mode cards, in the order in which the player's level opens them.</summary>
internal static class SelectModeLayout
{
    private const float CardPitch = 418;

    public static SelectModeUI Build()
    {
        var view = Screens.Create<SelectModeUI>(ScreenDepths.SelectMode, TransitionType.None);
        view.AddBackdrop();
        view._decorTf = view.AddShape("Decor", Shapes.Plate, Palette.Gold.WithAlpha(0.8f)).Slanted()
            .Ramped(Colour.White.WithAlpha(0), Colour.White, horizontal: true)
            .At(Anchor.TopRight, 20, -64, 1100, 8).Transform;

        var row = view.AddGroup("Cards").At(Anchor.Centre, 14, -36, 0, 0);
        view._backButton = view.AddGroup("Header").AddHeader("Select mode").Back;
        view.selectModeBtns =
        [
            ModeCardLayout.Add<MissionBtn>(
                row, new(EModeGame.Mission, Icons.Flag, Palette.Gold, "Reach the finish before the clock runs out.")),
            ModeCardLayout.Add<EndLessBtn>(
                row, new(EModeGame.Endless, Icons.Endless, Palette.Blue, "Collect coins for as long as you last.")),
            ModeCardLayout.Add<ChallengeBtn>(
                row, new(EModeGame.Challenge, Icons.Target, Palette.Green, "Brush past and wreck traffic in time.")),
            ModeCardLayout.Add<DualBtn>(
                row, new(EModeGame.Dual, Icons.Versus, Palette.Pink, "Race a rival to the line for the reward.")),
        ];

        foreach (var (index, card) in view.selectModeBtns.Index())
            card.UiRect.AnchoredPosition = new Vector2((index - 1.5f) * CardPitch, 0);

        view._selectModeButtons = view.FindAllInChildren<SelectModeButton>(includeInactive: true);
        view.Owner.Add<AnimationPlayer>(player => player.InRealTime = true).Add(Entrance(view), Exit(view));
        return view;
    }

    /// <summary>Sets the cards' pictures going, so that they are finished by the time the screen opens.</summary>
    public static void OrderPictures()
    {
        foreach (var mode in (EModeGame[])[EModeGame.Mission, EModeGame.Endless, EModeGame.Challenge, EModeGame.Dual])
            ModeCardLayout.PictureOf(mode);
    }

    private static MotionClip Entrance(SelectModeUI view)
    {
        var clip = new MotionClip(AnimationStates.FadeIn).Fade("Header", 0, 1, 0, 0.3f);
        foreach (var (index, card) in view.selectModeBtns.Index())
        {
            clip.Slide(card.Name, Offstage, Vector2.Zero, 0.08f * index, 0.45f, Ease.OutCubic)
                .Fade(card.Name, 0, 1, 0.08f * index, 0.3f);
        }

        return clip;
    }

    private static MotionClip Exit(SelectModeUI view)
    {
        var clip = new MotionClip(AnimationStates.FadeOut).Fade("Header", 1, 0, 0.2f, 0.3f);
        foreach (var (index, card) in view.selectModeBtns.Index())
        {
            clip.Slide(card.Name, Vector2.Zero, -Offstage, 0.1f + 0.05f * index, 0.3f, Ease.InCubic)
                .Fade(card.Name, 1, 0, 0.1f + 0.05f * index, 0.3f, Ease.InQuad);
        }

        return clip;
    }

    /// <summary>Cards come and go along their own lean.</summary>
    private static Vector2 Offstage => -420 * new Vector2(SlantedPicture.Lean, 1);
}
