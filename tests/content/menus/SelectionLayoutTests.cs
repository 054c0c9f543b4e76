using Brenn;
using KerbRush.Game;

namespace KerbRush.Content.Tests;

/// <summary>The rows of mode cards and of maps, laid out for more modes and themes than the game has.</summary>
public sealed class SelectionLayoutTests
{
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768)];

    [Fact]
    public void Five_mode_cards_and_five_maps_fit_the_canvas_side_by_side_on_a_wide_and_a_squarish_window()
    {
        using var game = new TestGarage();
        EModeGame[] modes = [.. RaceModes.Playable, RaceModes.Playable[0]];
        EThemeScenes[] themes = [.. Enum.GetValues<EThemeScenes>(), EThemeScenes.Bridge];
        var cards = Template.Copy(SelectModeLayout.Build(modes), Main.UI.RootUI!.ViewContainer);
        var maps = Template.Copy(SelectThemeLayout.Build(themes), Main.UI.RootUI!.ViewContainer);

        try
        {
            foreach (var (width, height) in Windows)
            {
                Screen.Resize(width, height);
                game.Host.Step();

                AssertSideBySideOnScreen(cards.selectModeBtns.Select(card => card.buttonImg.FindChild("Face")!));
                AssertSideBySideOnScreen(maps._themeButtons.Select(map => map.button.Transform));
            }
        }
        finally
        {
            Screen.Resize(Screen.DefaultWidth, Screen.DefaultHeight);
        }
    }

    // Four are what the pictures were drawn for, and they keep their size and places.
    [Fact]
    public void Four_cards_and_four_maps_keep_their_full_size()
    {
        using var game = new TestGarage();
        var cards = SelectModeLayout.Build([.. RaceModes.Playable.Take(4)]);
        var maps = SelectThemeLayout.Build([.. Enum.GetValues<EThemeScenes>().Take(4)]);

        Assert.Equal(Vector3.One, cards.selectModeBtns[0].Transform.Parent!.LocalScale);
        Assert.Equal(Vector3.One, maps._themeButtons[0].Transform.Parent!.LocalScale);
    }

    /// <summary>Each panel leans out by its lean at its head and its foot, and stays clear of the next.</summary>
    private static void AssertSideBySideOnScreen(IEnumerable<Transform> panels)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var rects = panels.Select(panel => panel.Require<UiRect>().WorldRect).ToList();
        foreach (var rect in rects)
        {
            var reach = rect.Height / 2 * SlantedPicture.Lean;
            Assert.True(screen.Contains(rect.Min - new Vector2(reach, 0)), $"{rect} is off the screen {screen}");
            Assert.True(screen.Contains(rect.Max + new Vector2(reach, 0)), $"{rect} is off the screen {screen}");
        }

        foreach (var (left, right) in rects.Zip(rects.Skip(1)))
            Assert.True(left.Max.X <= right.Min.X, $"{left} overlaps {right}");
    }
}
