/*
 * Takes an item's bought state from saved preferences when it is created, enabled or tapped, and
 * shows the price to match; it saves no purchase itself.
 */
namespace KerbRush.Game;

/// <summary>Shows an item's price until its purchase has been saved.</summary>
public class KR_UI_PurchaseItem : Component, IPointerClick
{
    public KR_CartItem item = new();
    public SceneObject? pricePanel;
    public Label? priceText;
    public Button? button;
    public bool isPurchased;

    public virtual void CheckPurchase()
    {
        // Only the key's presence counts, so a stored 0 would still mean bought.
        isPurchased = Preferences.Has(item.saveKey);
        pricePanel?.SetActive(!isPurchased);
        priceText?.Text = isPurchased ? "" : FormattableString.Invariant($"${item.price}");
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // A tap is ignored when there is no button, or when it is locked or hidden.
        if (button is { Interactable: true, Owner.IsActive: true })
            CheckPurchase();
    }

    protected override void OnCreated()
    {
        button ??= Find<Button>();
        CheckPurchase();
    }

    protected override void OnEnabled() => CheckPurchase();
}
