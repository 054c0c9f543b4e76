/*
 * Builds the pause menu and gives its four buttons to the PausedUI fields. Each part on the board
 * passes through OnSlope, which shifts it sideways by its height so that the column follows the
 * slanted edges.
 */
using Brenn;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The pause menu: four buttons down a leaning board in the middle of the stopped race.</summary>
public static class PauseLayout
{
    private const float ButtonPitch = 124;

    /// <summary>
    /// Sideways shift for each unit of height on a slanted panel.
    /// </summary>
    private static readonly float Lean = MathF.Tan(Panels.SlantDegrees * Maths.RadiansPerDegree);

    public static PausedUI Build()
    {
        var pause = Screens.Create<PausedUI>(ScreenDepths.Pause);
        pause.AddDim(0.55f);

        // The board is a line without width down the middle of the screen, from bottom to top.
        var board = pause.AddGroup("Board");
        (board.AnchorMin, board.AnchorMax) = (Anchor.Bottom, Anchor.Top);
        board.AddSlab("Stripe", 780, Palette.Gold, Palette.Amber).Slanted();
        board.AddSlab("Slab", 756, Colour.Hex(0x1F2858), Colour.Hex(0x080A14)).Slanted();
        OnSlope(board.AddHeading("Paused", 140), y: 290, height: 150);

        pause._resumeButton = AddChoice(board, 0, "Resume", Icons.Play, ButtonStyle.Main)
            .WithKeys([.. KeyMap.Back, .. KeyMap.Confirm], "Esc");
        pause._restartButton = AddChoice(board, 1, "Restart", Icons.Retry);
        pause._optionsButton = AddChoice(board, 2, "Options", Icons.Settings);
        pause._mainMenuButton = AddChoice(board, 3, "Main menu", Icons.Home);
        OnSlope(board.AddQuickSettings(), y: -420, height: 76);

        board.PlayWhenShown(new MotionClip(AnimationStates.FadeIn)
            .Slide("", new(-160, 0), Vector2.Zero, 0, 0.25f, Ease.OutCubic));
        return pause;
    }

    /// <summary>
    /// Buttons 100 high at a pitch of 124 leave gaps of 24; indexes 0 to 3 give y 100, -24, -148
    /// and -272.
    /// </summary>
    private static Button AddChoice(UiRect board, int index, string caption, Sprite icon, ButtonStyle? style = null) =>
        OnSlope(
            board.AddButton(caption, caption, style, icon, 52).Clicking(), y: 100 - index * ButtonPitch, height: 100);

    /// <summary>
    /// Parts above the centre shift one way and parts below it the other; at y = 0 the shift is
    /// nothing.
    /// </summary>
    private static T OnSlope<T>(T part, float y, float height) where T : SceneItem =>
        part.At(Anchor.Centre, y * Lean, y, 540, height);
}
