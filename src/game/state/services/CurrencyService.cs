using Brenn;

namespace KerbRush.Game;

/// <summary>Changes the coin and gem balances and tells the counters.</summary>
public sealed class CurrencyService : IService
{
    public int CurrentCoin => GameData.GetCurrency(EResourceType.Coin);

    public int CurrentGem => GameData.GetCurrency(EResourceType.Gem);

    public void AddCurrency(EResourceType type, int value, bool isFill = true)
    {
        GameData.AddCurrency(type, value);
        Main.Event.Publish(new CurrencyChangedEvent(type, value, isFill));
    }

    /// <summary>Does not look at the balance: callers compare it with the price first.</summary>
    public void ConsumeCurrency(EResourceType type, int value, bool isFill = true) => AddCurrency(type, -value, isFill);
}
