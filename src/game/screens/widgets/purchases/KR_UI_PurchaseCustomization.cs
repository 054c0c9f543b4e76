namespace KerbRush.Game;

/// <summary>Keeps customization panels locked until their item has been bought, and then goes away.</summary>
public sealed class KR_UI_PurchaseCustomization : KR_UI_PurchaseItem
{
    public UiGroup[] customizationPanels = [];

    public override void CheckPurchase()
    {
        base.CheckPurchase();
        foreach (var panel in customizationPanels)
            panel.Interactable = isPurchased;

        if (isPurchased)
            Owner.SetActive(false);
    }
}
