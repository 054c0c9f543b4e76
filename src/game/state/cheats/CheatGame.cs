using Brenn;

namespace KerbRush.Game;

/// <summary>Grants money and cars, for a developer to call from a debugger or to wire to a button.</summary>
public sealed class CheatGame : Component
{
    public void AddCoins(int amount) => Add(EResourceType.Coin, amount, "coins");

    public void AddGems(int amount) => Add(EResourceType.Gem, amount, "gems");

    public void UnlockAllCars()
    {
        for (var index = 0; index < DataGame.CarData.cars.Count; index++)
            GameData.UnlockVehicle(index);

        Logg.Log("Unlock all cars");
    }

    private static void Add(EResourceType currency, int amount, string currencyName)
    {
        Main.Service.Get<CurrencyService>()!.AddCurrency(currency, amount, isFill: true);
        Logg.Log($"Add {amount} {currencyName}");
    }
}
