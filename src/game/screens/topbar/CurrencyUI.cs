/*
 * Routes each currency event to the coin or the gem counter, which adds the signed change to its
 * own amount. The overload without an event rereads both balances from GameData, as TopbarUI does
 * at each opening.
 */
using Brenn;

namespace KerbRush.Game;

/// <summary>Passes each change of a balance to its counter.</summary>
public sealed class CurrencyUI : Component
{
    public CoinUI coinUI = null!;
    public GemUI gemUI = null!;

    public void Initialize()
    {
        Main.Event.Subscribe<CurrencyChangedEvent>(UpdateUI);
        coinUI.Initialize();
        gemUI.Initialize();
    }

    public void UpdateUI()
    {
        coinUI.UpdateUI();
        gemUI.UpdateUI();
    }

    public void UpdateUI(CurrencyChangedEvent e)
    {
        // Changes of other resource types are ignored.
        if (e.Type == EResourceType.Coin)
            coinUI.UpdateUI(e.Value, e.IsFill);
        else if (e.Type == EResourceType.Gem)
            gemUI.UpdateUI(e.Value, e.IsFill);
    }

    protected override void OnDestroyed() => Main.Event?.Unsubscribe<CurrencyChangedEvent>(UpdateUI);
}
