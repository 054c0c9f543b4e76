/*
 * Builds the upgrade screen and returns an UpgradeUI whose fields point at its parts. Build lays
 * the drag surface first, then the header, the card of figures, a row with one card per entry of
 * Upgrades, and the actions in the right corner. AddCard wires each card's button, level bar and
 * price into a KR_UI_PurchaseUpgrade, which carries the type of upgrade it sells.
 */
using KerbRush.Game;
using static KerbRush.Game.KR_CartItem;

namespace KerbRush.Content;

/// <summary>The upgrade screen: the car's figures on the right, and a card for each upgrade along the bottom.</summary>
public static class UpgradeLayout
{
    private const float CardWidth = 268;
    private const float CardHeight = 224;

    /// <summary>
    /// The view receives its cards in this order, so moving an entry also changes its index in the
    /// view's array.
    /// </summary>
    private static readonly (CartItemType Type, string Caption, Sprite Icon)[] Upgrades =
    [
        (CartItemType.UpgradeSpeed, "Speed", Icons.Speed),
        (CartItemType.UpgradeEngine, "Engine", Icons.Engine),
        (CartItemType.UpgradeHandling, "Handling", Icons.SteeringWheel),
        (CartItemType.UpgradeNitro, "Nitro", Icons.Bolt),
        (CartItemType.UpgradeBrake, "Brakes", Icons.Brake),
    ];

    public static UpgradeUI Build()
    {
        var view = Screens.Create<UpgradeUI>(ScreenDepths.Showroom);
        var content = view.AddGroup("Content");
        // This surface blocks the pointer, so the controls must be added after it to lie on top
        // and get their presses.
        content.AddShowroomDrag(view);
        view._backButton = content.AddHeader("Upgrade").Back;

        view._statsVehicleUI = StatsLayout.AddTo(content)
            .At(Anchor.TopRight, -Screens.Margin, -150, CarInfoLayout.Width, StatsLayout.Height);
        // The card stands in the right half of the window, so CameraAside eases the lens shift
        // toward -0.1, and sets it back to zero when disabled.
        view._statsVehicleUI.Owner.Add<CameraAside>(aside => aside.shift = 0.1f);

        var cards = content.AddRow("Cards", 14).BesideMainButton(CardHeight);
        view._upgradesButons = [.. Upgrades.Select(line => AddCard(cards, line.Type, line.Caption, line.Icon))];

        var actions = content.AddGroup("Actions");
        AddNitroOffer(view, actions);
        view._playButton = actions.AddRaceButton();

        // The clip finds its parts by name, so renaming the Cards or Actions group above means
        // renaming it here too.
        content.SlideIn(
            ("CarInfo", new Vector2(400, 0)), ("Cards", new Vector2(0, -260)), ("Actions", new Vector2(400, 0)));
        return view;
    }

    private static KR_UI_PurchaseUpgrade AddCard(RowLayout cards, CartItemType type, string caption, Sprite icon)
    {
        var button = cards.AddBareButton(caption).Sized(CardWidth, CardHeight);
        button.AddShape("Face", Shapes.Plate, Colour.White).Slanted()
            .Ramped(Colour.Hex(0x2A3150, 0.95f), Colour.Hex(0x0D101E, 0.95f))
            .AddFrame(Colour.White.WithAlpha(0.16f), thin: true);
        button.AddIcon(icon).At(Anchor.Top, 16, -14, 66, 66);
        button.AddHeading(caption, 38).At(Anchor.Top, 2, -80, 220, 44);

        // The price covers the word for the highest level, until there is nothing left to buy.
        var foot = button.AddGroup("Foot").At(Anchor.Bottom, -17, 14, CardWidth - 36, 52);
        foot.AddAmount(Icons.Check, "Max", 34, Palette.Green).Icon.Colour = Palette.Green;
        var price = foot.AddShape("Price", Shapes.Plate, Colour.Hex(0x39426A)).Slanted();

        return button.Owner.Add<KR_UI_PurchaseUpgrade>(upgrade =>
        {
            upgrade.clickButton = button;
            // Only the type is set here; the item's price keeps its default and the price text
            // starts empty.
            upgrade.item = new KR_CartItem { itemType = type };
            upgrade.fillImage = AddLevelBar(button);
            upgrade.pricePanel = price.Owner;

            var amount = price.AddRow("Amount", 8);
            amount.AddIcon(Icons.Coin).Sized(38, 38);
            upgrade.priceText = amount.AddHeading<RichLabel>("", 36, Palette.Gold).Snug();
        });
    }

    /// <summary>A bar that notches divide into one piece for each level.</summary>
    private static Image AddLevelBar(Button card)
    {
        const float Width = CardWidth - 36;
        var bar = card.AddGroup("Level").At(Anchor.Bottom, -6, 77, Width, 16);
        var fill = bar.AddBar(Palette.Green);

        // Notches stand only between levels, one fewer than the levels themselves.
        for (var level = 1; level < UpgradePart.HighestLevel; level++)
        {
            // Measured from the bar's centre: with a highest level of 4, the 232 wide bar would
            // get notches at -58, 0 and 58. Width is a float, so the division keeps its fraction.
            var x = Width * level / UpgradePart.HighestLevel - Width / 2;
            bar.AddShape("Notch", null, Colour.Hex(0x181C31)).Slanted().At(Anchor.Centre, x, 0, 7, 18);
        }

        return fill;
    }

    private static void AddNitroOffer(UpgradeUI view, UiRect actions)
    {
        const float Height = 82;
        // The bottom edge lies 142 above the margin, which brings the top level with the cards at
        // 224 and leaves 22 above the 120 high race button.
        var button = actions.AddButton("NitroForAd", "", ButtonStyle.Plain).At(
            Anchor.BottomRight, -Screens.Margin + 8, Screens.Margin + CardHeight - Height,
            ShowroomParts.MainButtonWidth - 8, Height);

        button.AddIcon(Icons.Nitro).At(Anchor.Left, 22, 0, 62, 62);
        view._numberOfNitro = button.AddHeading<RichLabel>("", 48).Aligned(Anchor.Left).At(Anchor.Left, 90, 0, 90, 56);

        var offer = button.AddShape("Offer", Shapes.Plate, Palette.Green).Slanted().At(Anchor.Right, -12, 0, 150, 60);
        // The "+2" is only drawn text; no amount is passed to the view from here.
        offer.AddAmount(Icons.Video, "+2", 40, Palette.Ink).Icon.Colour = Palette.Ink;
        view._nitroButton = button;
    }
}
