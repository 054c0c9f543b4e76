namespace KerbRush.Game;

/// <summary>One line of a cart: an item's kind and its price.</summary>
public sealed class KR_UI_CartItem : Component
{
    public KR_CartItem? item;
    public Label itemNameText = null!;
    public Label priceText = null!;

    public void SetItem(KR_CartItem newItem)
    {
        item = newItem;
        itemNameText.Text = newItem.itemType.ToString();
        priceText.Set($"$ {newItem.price}");
    }
}
