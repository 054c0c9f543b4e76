/*
 * Builds the screen where a car's sirens, decals, paints and neon are picked, and returns a KitUI
 * whose fields point at the parts made here. Build makes the shelf and its four hidden lists
 * first, then the tabs, because the tab control gathers both. AddList fills a list with one cell
 * per index, and AddSidePad adds the buttons that choose where a decal goes.
 */
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The kit panel: sirens, decals and neon on a shelf like the garage's, and the car above them.</summary>
public static class KitLayout
{
    private const float ResetWidth = 220;
    private const float SideWidth = 300;
    private const float SideHeight = 64;
    private const float SideGap = 26;

    /// <summary>
    /// The order must match the AddList calls in Build: the tab control gets buttons and fades as
    /// two separate arrays.
    /// </summary>
    private static readonly (string Caption, Sprite Icon, Key Key, string Cap)[] Shelves =
    [
        ("Sirens", Icons.Siren, Key.One, "1"),
        ("Decals", Icons.Decal, Key.Two, "2"),
        ("Paints", Icons.Paint, Key.Three, "3"),
        ("Neon", Icons.Neon, Key.Four, "4"),
    ];

    /// <summary>In the order of the decal places: front, back, left and right.</summary>
    private static readonly (string Caption, Key Key, string Cap)[] Sides =
    [
        ("Bonnet", Key.Up, "Up"),
        ("Boot", Key.Down, "Down"),
        ("Left side", Key.Left, "Left"),
        ("Right side", Key.Right, "Right"),
    ];

    public static KitUI Build()
    {
        var (view, content, shelf, back) = ShowroomParts.CreateShelfScreen<KitUI>("Kit");
        view._backButton = back;
        var lists = shelf.AddShelfGround();
        // Cell 0 has no table entry and gets null, so the table is read one behind: cell 3 takes
        // Sirens[2]. A table shorter than Count - 1 would throw here.
        view._sirens = AddList(lists, "Sirens", SirenCatalogue.Count, index =>
            KitCellLayouts.Siren(index, index == 0 ? null : Tables.Kit.Sirens[index - 1]));
        // The extra first cell is numbered -1, so cell 1 stands for material 0 and table entry 0.
        view._decals = AddList(lists, "Decals", DecalCatalogue.Materials.Length + 1, index =>
            KitCellLayouts.Decal(index - 1, index == 0 ? null : Tables.Kit.Decals[index - 1]));
        // Paints have no empty cell: the index is both the table's row and the PickedColor value,
        // so the two must keep one order.
        view._paints = AddList(lists, "Paints", Tables.Kit.Paints.Length, index =>
            KitCellLayouts.Paint((Vaxel_UI_Color.PickedColor)index, Tables.Kit.Paints[index]));
        view._neons = AddList(lists, "Neon", NeonCatalogue.Materials.Length + 1, index =>
            KitCellLayouts.Neon(index - 1, index == 0 ? null : Tables.Kit.Neons[index - 1]));

        var tabs = shelf.AddShelfTabs();
        // This query is lazy: the tabs are made when the control below spreads it, and a second
        // pass would add them again.
        var shelves =
            Shelves.Select(entry => tabs.AddShelfTab(entry.Caption, entry.Icon).WithKeys([entry.Key], entry.Cap));
        view._tabCtrl = tabs.Owner.Add<TabCtrl>(control =>
        {
            control.tabBtns = [.. shelves];
            // The lists are still hidden, so a search without inactive objects would miss their
            // fades.
            control.fadeTabs = [.. lists.FindAllInChildren<FadeUI>(includeInactive: true)];
        });

        view._resetButton = shelf.AddButton("Reset", "Reset", ButtonStyle.Danger, Icons.Retry, size: 36)
            .At(Anchor.TopRight, 8, ShowroomParts.ShelfTabHeight + 10, ResetWidth, ShowroomParts.ShelfTabHeight)
            .WithKeys([Key.Delete], "Del")
            .Owner.Add<Vaxel_UI_DeleteCustomization>();

        view._buyButton = content.AddGroup("Actions").AddBuyButton().InMainCorner().Hidden();
        AddSidePad(view, content);
        content.SlideIn(
            ("Shelf", new Vector2(0, -260)), ("Sides", new Vector2(400, 0)), ("Actions", new Vector2(400, 0)));
        return view;
    }

    private static KitCell[] AddList(UiRect lists, string name, int count, Func<int, KitCell> cellAt)
    {
        var list = lists.AddShelfList(name);
        // The array creates the cells once; with a lazy query the loop and the caller would each
        // get different ones.
        var cells = Enumerable.Range(0, count).Select(cellAt).ToArray();
        foreach (var cell in cells)
            cell.Transform.SetParent(list.Content);

        return cells;
    }

    /// <summary>The four places that take a decal, one above the other over the purchase button's corner.</summary>
    private static void AddSidePad(KitUI view, UiRect content)
    {
        var bottom = Screens.Margin + ShowroomParts.MainButtonHeight + SideGap;
        // Four buttons of 64 and three gaps of 26 make 334, so the height must change with the
        // length of Sides.
        var pad = content.AddColumn("Sides", SideGap, Anchor.Bottom)
            .At(Anchor.BottomRight, -Screens.Margin, bottom, SideWidth, 4 * SideHeight + 3 * SideGap);
        view._sidePad = pad.Owner;
        // A button's index in Sides becomes its location: Up sets 0 and Right sets 3.
        view._sides =
        [
            .. Sides.Select((side, location) => AddSide(pad, side.Caption)
                .WithKeys([side.Key], side.Cap)
                .Owner.Add<Vaxel_UI_DecalSetLocation>(button => button.location = location)),
        ];
    }

    /// <summary>A place's button, lit like an open tab while the decals go there.</summary>
    private static TabBtn AddSide(SceneItem pad, string caption)
    {
        var side = pad.AddBareButton(caption).Sized(SideWidth, SideHeight).Owner.Add<TabBtn>();
        (side.onColor, side.offColor) = (Colour.White, Colour.Hex(0x12162A));
        side.btnBg = side.AddShape("Face", Shapes.Plate, side.offColor).Slanted();
        side.btnBg.AddFrame(Colour.White.WithAlpha(0.18f), thin: true);
        side.btnText = side.AddRow("Content", 0).AddHeading<RichLabel>(caption, 36, side.onColor).Snug();
        return side;
    }
}
