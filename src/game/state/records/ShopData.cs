namespace KerbRush.Game;

/// <summary>The garage's catalogue, tab by tab.</summary>
public sealed class ShopData : Asset
{
    public ShopItemData[] items = [];
}

/// <summary>What one garage tab sells.</summary>
public sealed class ShopItemData
{
    public KR_CartItem.CartItemType componentType;
    public ItemData[] items = [];
}

/// <summary>One thing on sale in the garage.</summary>
public sealed class ItemData
{
    public string itemName = "";
    public int itemID;
    public Sprite? icon;
    public EBuyType buyType;
    public int price;
}
