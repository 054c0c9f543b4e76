/*
 * Builds the strip and fills the fields of TopbarUI with what it has to reach: name, level,
 * currencies and the settings button. Each Add method makes a button or panel, puts the component
 * on that same object and gives it, or hands back, the label that shows its value. The coin and
 * gem counters come from one generic method and are then joined under a CurrencyUI on the strip
 * itself.
 */
using Brenn;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The strip in the top right corner: name, level, coins, gems and the settings.</summary>
internal static class TopbarLayout
{
    private const float Height = 72;

    public static TopbarUI Build()
    {
        var view = Screens.Create<TopbarUI>(ScreenDepths.Topbar, TransitionType.None);

        // The game slides the strip by its top right corner.
        var strip = view.AddRow("Strip", 10, Anchor.Right);
        // The children are 290, 180, 236, 206 and 96 wide; with four gaps of 10 and 26 of padding
        // that makes 1074, so the 1090 here leaves 16 to spare. A wider item needs a wider strip.
        strip.UiRect.Place(Anchor.TopRight, -14, -32, 1090, Height);
        strip.Padding = new Insets(0, 0, 26, 0);

        view.infoUI = AddName(strip);
        view.expUI = AddLevel(strip);

        var coins = AddCounter<CoinUI>(strip, Icons.Coin, Palette.Gold, 236);
        var gems = AddCounter<GemUI>(strip, Icons.Gem, Colour.White, 206);
        (coins.Counter.coinText, gems.Counter.gemText) = (coins.Amount, gems.Amount);
        view.currencyUI = strip.Owner.Add<CurrencyUI>(ui => (ui.coinUI, ui.gemUI) = (coins.Counter, gems.Counter));

        view.settingsButton = strip.AddIconButton("Settings", Icons.Settings, size: 44).Sized(96, Height);
        return view;
    }

    private static InfoUI AddName(SceneItem strip)
    {
        var button = strip.AddButton("Name", "", ButtonStyle.Dark).Sized(290, Height);
        button.AddIcon(Icons.Person, Palette.Blue).At(Anchor.Left, 22, 0, 38, 38);
        button.AddIcon(Icons.Edit, Palette.Mist).At(Anchor.Right, -20, 0, 24, 24);
        // The insets keep the text clear of the icons, which end 60 from the left and 44 from the
        // right.
        var name = button.AddHeading("", 36).AsTyped().Aligned(Anchor.Left).Filling(70, 8, 52, 8);
        name.SmallestScale = 0.7f;

        // The name turns gold under the pointer, to say that it can be changed.
        button.Owner.Add<KR_UI_TextHighlighter>(light => (light.text, light.highlightColor) = (name, Palette.Gold));
        return button.Owner.Add<InfoUI>(info => (info.nameText, info.inputNameBtn) = (name, button));
    }

    private static ExpUI AddLevel(SceneItem strip)
    {
        var panel = strip.AddPanel("Level").Sized(180, Height);
        var row = panel.AddRow("Text", 8).Filling(0, 18, 0, 0);
        row.AddHeading("Level", 28, Palette.Mist).Snug();
        var level = row.AddHeading("", 38).Snug();
        level.Owner.Add<KR_UI_TextPopperOnTextChange>();

        var bar = panel.AddGroup("Experience").At(Anchor.Bottom, -5, 11, 136, 10).AddBar(Palette.Blue);
        return panel.Owner.Add<ExpUI>(exp => (exp.expText, exp.expFill) = (level, bar));
    }

    /// <summary>
    /// Returns the label beside the counter, since T is known here just as a CurrencyCounter, while
    /// the field for the text has a different name in CoinUI and in GemUI; Build sets them.
    /// </summary>
    private static (T Counter, Label Amount) AddCounter<T>(SceneItem strip, Sprite icon, Colour colour, float width)
        where T : CurrencyCounter, new()
    {
        var button = strip.AddButton(typeof(T).Name, "", ButtonStyle.Dark).Clicking().Sized(width, Height);
        button.AddIcon(icon).At(Anchor.Left, 16, 0, 48, 48);
        button.AddShape("More", Shapes.Plate, Palette.Green).Slanted().At(Anchor.Right, -14, 0, 40, 40)
            .AddIcon(Icons.Plus, Palette.Ink).Filling(8);

        var amount = button.AddHeading("", 40, colour).Filling(68, 0, 60, 0);
        return (button.Owner.Add<T>(counter => counter._shopButton = button), amount);
    }
}
