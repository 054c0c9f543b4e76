using Brenn;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>A card for each mode that a player can choose, in the order in which the player's level opens them.
/// </summary>
internal static class SelectModeLayout
{
    private const float CardPitch = 418;

    // The row's centre is a little right of the canvas's, and it keeps this far from either edge.
    private const float RowX = 14;
    private const float Margin = 24;

    public static SelectModeUI Build() => Build(RaceModes.Playable);

    /// <param name="modes">The cards, from left to right.</param>
    internal static SelectModeUI Build(IReadOnlyList<EModeGame> modes)
    {
        var view = Screens.Create<SelectModeUI>(ScreenDepths.SelectMode, TransitionType.None);
        view.AddBackdrop();
        view._decorTf = view.AddShape("Decor", Shapes.Plate, Palette.Gold.WithAlpha(0.8f)).Slanted()
            .Ramped(Colour.White.WithAlpha(0), Colour.White, horizontal: true)
            .At(Anchor.TopRight, 20, -64, 1100, 8).Transform;

        var row = view.AddGroup("Cards").At(Anchor.Centre, RowX, -36, 0, 0);
        view._backButton = view.AddGroup("Header").AddHeader("Select mode").Back;
        view.selectModeBtns = [.. modes.Select(mode => ModeCardLayout.Add(row, mode))];
        LayOut(row, view.selectModeBtns);

        view._selectModeButtons = view.FindAllInChildren<SelectModeButton>(includeInactive: true);
        view.Owner.Add<AnimationPlayer>(player => player.InRealTime = true).Add(Entrance(view), Exit(view));
        return view;
    }

    /// <summary>Sets the cards' pictures going, so that they are finished by the time the screen opens.</summary>
    public static void OrderPictures()
    {
        foreach (var mode in RaceModes.Playable)
            ModeCardLayout.PictureOf(mode);
    }

    /// <summary>Spaces the cards evenly about the row's centre, and shrinks the row when so many would not fit.
    /// </summary>
    private static void LayOut(UiRect row, IReadOnlyList<SelectModeBtn> cards)
    {
        var middle = (cards.Count - 1) / 2f;
        foreach (var (index, card) in cards.Index())
            card.UiRect.AnchoredPosition = new Vector2((index - middle) * CardPitch, 0);

        var margin = Margin + Math.Abs(RowX);
        row.LocalScale = new Vector3(SlantedPicture.RowScale(cards.Count, CardPitch, ModeCardLayout.Size, margin));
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
