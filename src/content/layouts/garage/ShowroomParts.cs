using Brenn;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>What the screens in front of the showroom share.</summary>
public static class ShowroomParts
{
    /// <summary>Above the main menu, and below the top bar and the popups.</summary>
    public const int Depth = 10;

    public const float MainButtonWidth = 360;
    public const float MainButtonHeight = 120;

    private const float ShadeHeight = 220;

    /// <summary>The price icons, in the order of <see cref="EBuyType"/>. A level or a day is said in words.</summary>
    public static Sprite?[] PriceIcons() => [null, Icons.CoinStamp, Icons.GemStamp, null, Icons.Video, null];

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

    /// <summary>Brings a screen's parts in from its edges whenever it opens.</summary>
    public static void SlideIn(this SceneItem content, params (string Part, Vector2 From)[] parts)
    {
        var clip = new MotionClip(AnimationStates.FadeIn);
        foreach (var (part, from) in parts)
            clip.Slide(part, from, Vector2.Zero, start: 0, seconds: 0.3f, Ease.OutCubic);

        content.PlayWhenShown(clip);
    }
}
