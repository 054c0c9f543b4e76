/*
 * Binds CurrencyCounter to coins, their label and their shop tab; ResetCoin zeroes the counter,
 * not GameData's balance.
 */
namespace KerbRush.Game;

/// <summary>The top bar's coin counter.</summary>
public sealed class CoinUI() : CurrencyCounter(EResourceType.Coin, ShopUI.CoinTab)
{
    public Label coinText = null!;

    public int currentCoin => Amount;

    protected override Label Text => coinText;

    public void ResetCoin() => Show(0);
}
