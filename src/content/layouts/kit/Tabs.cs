using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The tabs of a dialog, and the pages that slide in under them.</summary>
public static class Tabs
{
    /// <param name="row">The row that places it.</param>
    /// <param name="name">Its caption.</param>
    /// <param name="icon">White, to follow the caption's colour, unless <paramref name="keepsIconColour"/>.</param>
    /// <param name="keepsIconColour">For a currency.</param>
    public static TabBtn AddTab(this SceneItem row, string name, Sprite icon, bool keepsIconColour = false)
    {
        var tab = row.AddBareButton(name).Clicking().Sized(320, 80).Owner.Add<TabBtn>();
        (tab.onColor, tab.offColor) = (Colour.White, Palette.Slate.WithAlpha(1));
        tab.btnBg = tab.AddShape("Face", Shapes.Plate, tab.offColor).Slanted();

        var content = tab.AddRow("Content", 14);
        var picture = content.AddIcon(icon).Sized(52, 52);
        tab.btnIcon = keepsIconColour ? null : picture;
        tab.btnText = content.AddHeading<RichLabel>(name, 44).Snug();
        return tab;
    }

    public static FadeUI AddPage(this UiRect pages, string name)
    {
        var page = pages.AddGroup(name).Filling(6).Hidden().Owner;
        page.Add<UiGroup>();
        return page.Add<FadeUI>();
    }
}
