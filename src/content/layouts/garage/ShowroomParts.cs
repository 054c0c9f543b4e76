using Brenn;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>What the screens in front of the showroom share.</summary>
public static class ShowroomParts
{
    public const float MainButtonWidth = 360;
    public const float MainButtonHeight = 120;

    /// <summary>The height of the strip of cells along the bottom, and of the tabs above it.</summary>
    public const float ShelfHeight = PartCellLayouts.Height + 2 * ShelfPadding;

    public const float ShelfTabHeight = 62;

    private const float ShelfPadding = 12;
    private const float ShelfTabWidth = 232;

    /// <summary>The cells lean past their own sides.</summary>
    private const float ShelfLean = 28;

    private const float ShadeHeight = 220;

    /// <summary>The price icons, in the order of <see cref="EBuyType"/>. A level or a day is said in words.</summary>
    public static Sprite?[] PriceIcons() => [null, Icons.CoinStamp, Icons.GemStamp, null, Icons.Video, null];

    /// <summary>
    /// A screen in front of the showroom: its title and back button, a drag that circles the car, and a shelf along
    /// the bottom that leaves the main button its corner.
    /// </summary>
    public static (T View, UiRect Content, UiRect Shelf, Button Back) CreateShelfScreen<T>(string title)
        where T : View, new()
    {
        var view = Screens.Create<T>(ScreenDepths.Showroom);
        var content = view.AddGroup("Content");
        content.AddShowroomDrag(view);
        var back = content.AddHeader(title).Back;
        return (view, content, content.AddGroup("Shelf").BesideMainButton(ShelfHeight), back);
    }

    /// <summary>The green button with a price. It looks right at the size of the main button.</summary>
    public static BuyButton AddBuyButton(this SceneItem parent)
    {
        var button = parent.AddButton("Buy", "", ButtonStyle.Success);
        var icon = button.AddIcon(null, Palette.Ink).At(Anchor.Centre, -92, 0, 64, 64);
        var price = button.AddGroup("Price").Sized(200, 80).AddHeading<RichLabel>("", 62, Palette.Ink);

        return button.Owner.Add<BuyButton>(buy => (buy._button, buy._icon, buy._costText) = (button, icon, price));
    }

    public static Button AddRaceButton(this SceneItem parent) =>
        parent.AddButton("Race", "Race", ButtonStyle.Main, Icons.Flag, size: 64).InMainCorner();

    /// <summary>Puts a screen's main button in the bottom right corner, on Enter.</summary>
    public static T InMainCorner<T>(this T button) where T : Component => button
        .At(Anchor.BottomRight, -Screens.Margin, Screens.Margin, MainButtonWidth, MainButtonHeight)
        .OnEnter();

    /// <param name="list">A horizontal list.</param>
    /// <param name="cellPitch">A cell's width and the gap to the next.</param>
    public static ScrollViewToID Positioner(this ScrollView list, float cellPitch) =>
        list.Owner.Add<ScrollViewToID>(ids => (ids.scrollRect, ids.sizeContent) = (list, cellPitch));

    /// <summary>Lets a drag anywhere circle the car while the screen fades away. Add it before the controls.</summary>
    public static Image AddShowroomDrag(this SceneItem parent, View view)
    {
        var surface = parent.AddShape("Drag", null, Colour.Clear);
        surface.BlocksPointer = true;
        surface.Owner.Add<KR_UI_MobileDrag>(drag => drag.view = view);

        // White titles would be lost against the workshop's ceiling lights.
        surface.AddShape("Shade", null, Palette.Ink).Across(Anchor.Top, 0, ShadeHeight)
            .Ramped(Colour.White.WithAlpha(0.95f), Colour.White.WithAlpha(0));
        return surface;
    }

    /// <summary>A strip along the bottom that leaves the main button its corner.</summary>
    public static T BesideMainButton<T>(this T part, float height) where T : SceneItem
    {
        const float Reserved = MainButtonWidth + 36;
        var rect = part.Across(Anchor.Bottom, Screens.Margin, height, Screens.Margin).UiRect;
        rect.SizeDelta -= new Vector2(Reserved, 0);
        rect.AnchoredPosition -= new Vector2(Reserved / 2, 0);
        return part;
    }

    /// <summary>The dark ground of a shelf, and the masked group over it that holds the shelf's lists.</summary>
    public static UiRect AddShelfGround(this UiRect shelf)
    {
        shelf.AddCard("Ground", Palette.Ink.WithAlpha(0.94f)).AddFrame(Colour.White.WithAlpha(0.1f), thin: true);
        var lists = shelf.AddGroup("Lists").Filling(4, 0, 4, 0);
        lists.Owner.Add<Mask>();
        return lists;
    }

    /// <summary>One of a shelf's lists of cells, hidden until its tab opens it.</summary>
    public static ScrollView AddShelfList(this UiRect lists, string name)
    {
        var list = lists.AddList(name, horizontal: true, Cells.Gap, ShelfPadding).Hidden();
        list.Content.Find<LayoutGroup>()!.Padding = new Insets(ShelfLean, ShelfPadding, ShelfLean, ShelfPadding);
        list.Owner.Add<UiGroup>();
        list.Owner.Add<FadeUI>();
        return list;
    }

    /// <summary>The row of tabs that sits on a shelf's upper edge.</summary>
    public static RowLayout AddShelfTabs(this UiRect shelf) =>
        shelf.AddRow("Tabs", 8, Anchor.Left).Across(Anchor.Top, ShelfTabHeight + 10, ShelfTabHeight, margin: 8);

    public static TabBtn AddShelfTab(this RowLayout row, string caption, Sprite sprite)
    {
        var button = row.AddBareButton(caption).Sized(ShelfTabWidth, ShelfTabHeight);
        var face = button.AddShape("Face", Shapes.Plate, Palette.Ink).Slanted();
        face.AddFrame(Colour.White.WithAlpha(0.18f), thin: true);

        var line = button.AddRow("Content", 12);
        var icon = line.AddIcon(sprite).Sized(40, 40);
        var label = line.AddHeading<RichLabel>(caption, 36).Snug();

        return button.Owner.Add<TabBtn>(tab =>
        {
            (tab.btnBg, tab.btnIcon, tab.btnText) = (face, icon, label);
            (tab.onColor, tab.offColor) = (Colour.White, Colour.Hex(0x12162A));
        });
    }

    /// <summary>Brings a screen's parts in from its edges whenever it opens.</summary>
    public static void SlideIn(this SceneItem content, params (string Part, Vector2 From)[] parts)
    {
        var clip = new MotionClip(AnimationStates.FadeIn);
        foreach (var (part, from) in parts)
            clip.Slide(part, from, Vector2.Zero, start: 0, seconds: 0.3f, Ease.OutCubic);

        content.PlayWhenShown(clip);
    }
}
