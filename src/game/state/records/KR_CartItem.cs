namespace KerbRush.Game;

/// <summary>One kind of thing the garage sells, with its price.</summary>
public sealed class KR_CartItem
{
    /// <summary>The garage's tabs and upgrades. The names are part of preference keys.</summary>
    public enum CartItemType
    {
        PaintTab = 0,
        RimTab = 1,
        TireTab = 2,
        PlateTab = 3,
        SpoilerTab = 4,
        SelectCarTab = 5,
        UpgradeTab = 6,
        UpgradeEngine = 7,
        UpgradeHandling = 8,
        UpgradeSpeed = 9,
        UpgradeBrake = 10,
        UpgradeNitro = 11,
    }

    public CartItemType itemType;
    public string saveKey = "";
    public int price;
}
