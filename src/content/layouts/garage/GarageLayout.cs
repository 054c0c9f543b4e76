using KerbRush.Game;
using static KerbRush.Game.KR_CartItem;

namespace KerbRush.Content;

/// <summary>The garage: five tabs over a list of parts along the bottom, and the car above them.</summary>
public static class GarageLayout
{
    private const float ListPadding = 12;
    private const float ListHeight = PartCellLayouts.Height + 2 * ListPadding;
    private const float TabWidth = 232;
    private const float TabHeight = 62;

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
        var view = Screens.Create<GarageUI>(ShowroomParts.Depth);
        var content = view.AddGroup("Content");
        content.AddShowroomDrag(view);
        view._closeButton = content.AddHeader("Customize").Back;

        var shelf = content.AddGroup("Shelf").BesideMainButton(ListHeight);
        AddLists(view, shelf);
        AddTabs(view, shelf);

        var actions = content.AddGroup("Actions");
        view._driveButton = actions.AddRaceButton();
        view._buyButton = actions.AddBuyButton().InMainCorner().Hidden();

        content.SlideIn(("Shelf", new Vector2(0, -260)), ("Actions", new Vector2(400, 0)));
        return view;
    }

    private static void AddLists(GarageUI view, UiRect shelf)
    {
        shelf.AddCard("Ground", Palette.Ink.WithAlpha(0.94f)).AddFrame(Colour.White.WithAlpha(0.1f), thin: true);
        var lists = shelf.AddGroup("Lists").Filling(4, 0, 4, 0);
        lists.Owner.Add<Mask>();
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

    private static (T Template, Transform Container, ScrollViewToID Positioner) AddList<T>(UiRect lists, T cell)
        where T : PartCell
    {
        var list = lists.AddList($"{cell.purchaseItem.item.itemType}", horizontal: true, Cells.Gap, ListPadding)
            .Hidden();

        // The cells lean past their own sides.
        list.Content.Find<LayoutGroup>()!.Padding = new Insets(28, ListPadding, 28, ListPadding);
        list.Owner.Add<UiGroup>();
        list.Owner.Add<FadeUI>();
        return (cell, list.Content, list.Positioner(cell.UiRect.Size.X + Cells.Gap));
    }

    private static void AddTabs(GarageUI view, UiRect shelf)
    {
        var row = shelf.AddRow("Tabs", 8, Anchor.Left).Across(Anchor.Top, TabHeight + 10, TabHeight, margin: 8);
        view._customTypeButtons = [.. Tabs.Select(tab => AddTab(row, tab.Type, tab.Caption, tab.Icon))];
        view._tabCtrl = row.Owner.Add<TabCtrl>(tabs =>
        {
            tabs.tabBtns = [.. view._customTypeButtons.Select(button => button.Find<TabBtn>()!)];
            tabs.fadeTabs = [.. view._bottomPanel.FindAllInChildren<FadeUI>(includeInactive: true)];
        });
    }

    private static CustomTypeButton AddTab(RowLayout row, CartItemType type, string caption, Sprite sprite)
    {
        var button = row.AddBareButton(caption).Sized(TabWidth, TabHeight);
        var face = button.AddShape("Face", Shapes.Plate, Palette.Ink).Slanted();
        face.AddFrame(Colour.White.WithAlpha(0.18f), thin: true);

        var line = button.AddRow("Content", 12);
        var icon = line.AddIcon(sprite).Sized(40, 40);
        var label = line.AddHeading<RichLabel>(caption, 36).Snug();

        button.Owner.Add<TabBtn>(tab =>
        {
            (tab.btnBg, tab.btnIcon, tab.btnText) = (face, icon, label);
            (tab.onColor, tab.offColor) = (Colour.White, Colour.Hex(0x12162A));
        });

        return button.Owner.Add<CustomTypeButton>(tab => (tab.type, tab._icon, tab._background) = (type, icon, face));
    }
}
