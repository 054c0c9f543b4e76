using KerbRush.Game;
using static KerbRush.Game.KR_CartItem;

namespace KerbRush.Content;

/// <summary>The cells of the garage's lists, with how each kind of part is paid for.</summary>
internal static class PartCellLayouts
{
    public const float Height = 148;

    private const float PaintWidth = 158;
    private const float PartWidth = 180;
    private const float PlateWidth = 220;

    public static UISelectColor Paint()
    {
        var cell = Cells.Create<UISelectColor>(PaintWidth, Height).AtListedPrice(CartItemType.PaintTab);
        cell._iconImages = [cell.AddGroup("Swatch").Sized(100, 100).AddSwatch()];
        return cell.Marked();
    }

    /// <summary>A glossy ball of paint, white until it is tinted, that fills its parent.</summary>
    /// <returns>The ball's paint, to tint.</returns>
    public static Image AddSwatch(this UiRect ball)
    {
        ball.AddShape("Shadow", Shapes.Glow, Colour.Black.WithAlpha(0.7f)).At(Anchor.Bottom, 0, -16, 130, 40);
        var paint = ball.AddShape("Paint", Shapes.Disc, Colour.White).Ramped(Colour.White, Colour.Hex(0x9A9A9A));
        ball.AddShape("Shine", Shapes.Glow, Colour.White.WithAlpha(0.85f)).At(Anchor.Centre, -16, 22, 52, 40);
        ball.AddShape("Edge", Shapes.ThinRing, Colour.White.WithAlpha(0.35f));
        return paint;
    }

    public static UISelecPlates Plate()
    {
        var cell = Cells.Create<UISelecPlates>(PlateWidth, Height).AtListedPrice(CartItemType.PlateTab);
        cell._iconImages = [cell.AddIcon(null).At(Anchor.Centre, 0, -6, 183, 61)];
        return cell.Marked();
    }

    /// <summary>A rim, a tire or a spoiler. These cost gems, by the price list of the car's class.</summary>
    public static UISelectRim Numbered(CartItemType type)
    {
        var cell = Cells.Create<UISelectRim>(PartWidth, Height).Selling(type, EBuyType.Gem, price: 0);
        cell._iconImages = [cell.AddIcon(null).At(Anchor.Centre, 0, -6, 132, 132)];
        (cell._sttText, cell._statusGo) = cell.AddNumber();
        return cell.Marked();
    }

    private static T AtListedPrice<T>(this T cell, CartItemType type) where T : PartCell
    {
        var offer = Tables.PriceOf(type);
        return cell.Selling(type, offer.buyType, offer.price);
    }

    private static T Selling<T>(this T cell, CartItemType type, EBuyType buyType, int price) where T : PartCell
    {
        cell.unlockType = buyType;
        cell.purchaseItem = cell.Owner.Add<KR_UI_PurchaseComponent>(
            purchase => purchase.item = new KR_CartItem { itemType = type, price = price });
        return cell;
    }
}
