/*
 * Builds the garage screen and wires its parts into GarageUI. Build gets the view, content, shelf
 * and back button from ShowroomParts, then adds the lists, the tabs and the action buttons. The
 * lists must come before the tabs, because the tab control collects its fades from the bottom
 * panel that AddLists stores in the view.
 */
using KerbRush.Game;
using static KerbRush.Game.KR_CartItem;

namespace KerbRush.Content;

/// <summary>The garage: five tabs over a list of parts along the bottom, and the car above them.</summary>
public static class GarageLayout
{
    private const float KitEntryWidth = 200;

    /// <summary>
    /// Keep the order of the lists in AddLists. The tab control gets its buttons from here and its
    /// fades from the panel, as two arrays that only their order ties together.
    /// </summary>
    private static readonly (CartItemType Type, string Caption, Sprite Icon)[] Tabs =
    [
        (CartItemType.PaintTab, "Paint", Icons.Paint),
        (CartItemType.RimTab, "Rims", Icons.Rim),
        (CartItemType.TireTab, "Tires", Icons.Tire),
        (CartItemType.PlateTab, "Plates", Icons.Plate),
        (CartItemType.SpoilerTab, "Spoilers", Icons.Spoiler),
    ];

    public static GarageUI Build()
    {
        var (view, content, shelf, back) = ShowroomParts.CreateShelfScreen<GarageUI>("Customize");
        view._closeButton = back;
        AddLists(view, shelf);
        AddTabs(view, shelf);

        var actions = content.AddGroup("Actions");
        view._driveButton = actions.AddRaceButton();
        // Starts hidden, so the screen is built with the drive button as the one on offer.
        view._buyButton = actions.AddBuyButton().InMainCorner().Hidden();

        // "Actions" repeats the name of the group above, so the two must change together.
        content.SlideIn(("Shelf", new Vector2(0, -260)), ("Actions", new Vector2(400, 0)));
        return view;
    }

    private static void AddLists(GarageUI view, UiRect shelf)
    {
        var lists = shelf.AddShelfGround();
        view._bottomPanel = lists.Owner;

        (view.colorTemplate, view.colorContainer, view._scrollViewColorToID) = AddList(lists, PartCellLayouts.Paint());
        (view.rimTemplate, view.rimContainer, view._scrollViewRimToID) =
            AddList(lists, PartCellLayouts.Numbered(CartItemType.RimTab));
        (view.tireTemplate, view.tireContainer, view._scrollViewTireToID) =
            AddList(lists, PartCellLayouts.Numbered(CartItemType.TireTab));
        (view.plateTemplate, view.plateContainer, view._scrollViewPlateToID) = AddList(lists, PartCellLayouts.Plate());
        (view.spoilerTemplate, view.spoilerContainer, view._scrollViewSpoilerToID) =
            AddList(lists, PartCellLayouts.Numbered(CartItemType.SpoilerTab));
    }

    /// <summary>
    /// The cell is returned as the list's template and is not put into the list here. It must
    /// already carry its item, whose type names the list. The positioner's step is the cell's width
    /// plus the gap: a cell 180 wide gives 192.
    /// </summary>
    private static (T Template, Transform Container, ScrollViewToID Positioner) AddList<T>(UiRect lists, T cell)
        where T : PartCell
    {
        var list = lists.AddShelfList($"{cell.purchaseItem.item.itemType}");
        return (cell, list.Content, list.Positioner(cell.UiRect.Size.X + Cells.Gap));
    }

    private static void AddTabs(GarageUI view, UiRect shelf)
    {
        var row = shelf.AddShelfTabs();
        view._customTypeButtons = [.. Tabs.Select(tab => AddTab(row, tab.Type, tab.Caption, tab.Icon))];
        AddKitEntry(view, shelf);
        // The view's buttons and bottom panel must be set by now. Inactive children are included,
        // since a fade left out would leave fewer fades than tabs.
        view._tabCtrl = row.Owner.Add<TabCtrl>(tabs =>
        {
            tabs.tabBtns = [.. view._customTypeButtons.Select(button => button.Find<TabBtn>()!)];
            tabs.fadeTabs = [.. view._bottomPanel.FindAllInChildren<FadeUI>(includeInactive: true)];
        });
    }

    /// <summary>
    /// The CustomTypeButton goes on the tab's own object, which lets AddTabs find the TabBtn from
    /// it.
    /// </summary>
    private static CustomTypeButton AddTab(RowLayout row, CartItemType type, string caption, Sprite sprite)
    {
        var tab = row.AddShelfTab(caption, sprite);
        return tab.Owner.Add<CustomTypeButton>(
            button => (button.type, button._icon, button._background) = (type, tab.btnIcon!, tab.btnBg!));
    }

    /// <summary>The way to the kit panel, at the end of the tabs' row and in the gold of things for sale.</summary>
    private static void AddKitEntry(GarageUI view, UiRect shelf)
    {
        // Its parent is the shelf and not the tabs' row, and it never enters the view's tab
        // buttons, so the tab control does not treat it as a sixth tab.
        var entry = shelf.AddButton("Kit", "Kit", ButtonStyle.Main, Icons.Siren, size: 40)
            .At(Anchor.TopRight, 8, ShowroomParts.ShelfTabHeight + 10, KitEntryWidth, ShowroomParts.ShelfTabHeight)
            .WithKeys([Key.K], "K");
        entry.Owner.Add<KitEntry>().garage = view;
    }
}
