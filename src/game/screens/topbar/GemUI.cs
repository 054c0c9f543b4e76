/*
 * Binds CurrencyCounter to gems, their label and their shop tab; ResetGem zeroes the counter, not
 * GameData's balance.
 */
namespace KerbRush.Game;

/// <summary>The top bar's gem counter.</summary>
public sealed class GemUI() : CurrencyCounter(EResourceType.Gem, ShopUI.GemTab)
{
    public Label gemText = null!;

    public int currentGem => Amount;

    protected override Label Text => gemText;

    public void ResetGem() => Show(0);
}
