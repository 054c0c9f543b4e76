using System.Globalization;

namespace KerbRush.Game;

/// <summary>Charges coins for each level of an upgrade. Whatever its button is bound to raises the level.</summary>
public sealed class KR_UI_Purchasable_ForUpgrades : CoinButton
{
    public int maxLevel = 5;
    public bool canUpgrade = true;

    /// <summary>The level is read from this label.</summary>
    public Label? levelText;

    private int Level => int.TryParse(levelText?.Text, CultureInfo.InvariantCulture, out var level) ? level : 0;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (levelText is null)
            return;

        // The button's own listener may already have raised the level to the last, which is still to be paid for.
        if (Level > maxLevel)
            canUpgrade = false;
        else if (canUpgrade)
            TryPay();
    }

    protected override void OnEnabled() => canUpgrade = Level < maxLevel;

    protected override void OnFrame()
    {
        ShowPrice(isForSale: canUpgrade);
        canUpgrade &= Level < maxLevel;
    }
}
