using Brenn;
using Nuvik;

namespace KerbRush.Game;

/// <summary>Grants money and cars, for a developer to call from a debugger or to wire to a button.</summary>
/// <remarks>It does nothing unless the debug cheats are switched on in the SDK's settings.</remarks>
public sealed class CheatGame : Component
{
    public static bool IsEnabled => DataSdkManager.IsDebugCheatsEnabled;

    public void AddCoins(int amount) => Add(EResourceType.Coin, amount, "coins");

    public void AddGems(int amount) => Add(EResourceType.Gem, amount, "gems");

    public void UnlockAllCars()
    {
        if (!IsAllowed())
            return;

        for (var index = 0; index < DataGame.CarData.cars.Count; index++)
            GameData.UnlockVehicle(index);

        Logg.Log("Unlock all cars");
    }

    private static void Add(EResourceType currency, int amount, string currencyName)
    {
        if (!IsAllowed())
            return;

        Main.Service.Get<CurrencyService>()!.AddCurrency(currency, amount, isFill: true);
        Logg.Log($"Add {amount} {currencyName}");
    }

    private static bool IsAllowed()
    {
        if (!IsEnabled)
            Log.Warning("The debug cheats are off: DEBUG_CHEATS_ENABLE in the SDK's settings turns them on.");

        return IsEnabled;
    }
}
