using System.Globalization;
using Nuvik;
using CartItemType = KerbRush.Game.KR_CartItem.CartItemType;

namespace KerbRush.Game;

// The cars and parts that the player owns.
public static partial class GameData
{
    public const string UNLOCKED_CARS_KEY = "UnlockedCarIDs";

    // The car list asks for every car at each refresh, so this one value is parsed only once.
    private static HashSet<int>? _cachedUnlockedVehicleIDs;

    public static int CurrentVehicleIndex
    {
        get => StoredVehicleIndex(DataGame.CarData.cars.Count);
        set => Preferences.SetInt("CurrentVehicleIndex", value);
    }

    /// <summary>The chosen car, for a caller that knows the number of cars before the car list is in place.</summary>
    public static int StoredVehicleIndex(int carCount) => GetIndex("CurrentVehicleIndex", carCount);

    public static CarInfo CarInfoSelect => DataGame.CarData.CurrentCar;

    /// <summary>Whether the car may be driven: it is free, its threshold is reached, or it is owned.</summary>
    public static bool IsUnlockedCar(int index)
    {
        if (DataGame.CarData.cars.ElementAtOrDefault(index) is not { } car)
            return false;

        var earned = car.buyType switch
        {
            EBuyType.Free => true,
            EBuyType.LevelUnlock => Level >= car.numberBuy,
            EBuyType.DayUnlock => Day >= car.numberBuy,
            EBuyType.RewardAds => GetNumWatchAdsBuyCar(index) >= car.numberBuy,
            EBuyType.Coin or EBuyType.Gem or EBuyType.IsEvent => false,
        };

        return earned || IsVehicleUnlocked(index);
    }

    public static HashSet<int> GetUnlockedVehicleIDs() =>
        _cachedUnlockedVehicleIDs ??= [.. GetIndexes(UNLOCKED_CARS_KEY)];

    public static bool IsVehicleUnlocked(int index) => GetUnlockedVehicleIDs().Contains(index);

    public static void UnlockVehicle(int index)
    {
        var unlocked = GetUnlockedVehicleIDs();
        if (!unlocked.Add(index))
            return;

        SetIndexes(UNLOCKED_CARS_KEY, unlocked);
        Preferences.Flush();
        _cachedUnlockedVehicleIDs = [.. unlocked];

        AnalyticsManager.LogEvent(TrackingData.Events.CarUnlock, new Dictionary<string, object?>
        {
            [TrackingData.Params.CarId] = TrackingData.GetCarId(index),
        });
    }

    public static string GetCarWatchAdsKey(int index) => $"Car_{index}_NumWatchAds";

    public static int GetNumWatchAdsBuyCar(int index) => Preferences.GetInt(GetCarWatchAdsKey(index));

    public static void SetNumWatchAdsBuyCar(int index, int count) =>
        Preferences.SetInt(GetCarWatchAdsKey(index), count);

    public static int GetCurrentIDSelectComponent(string carName, CartItemType type) =>
        Preferences.GetInt(FittedKey(carName, type));

    public static void SetCurrentIDSelectComponent(string carName, CartItemType type, int index) =>
        Preferences.SetInt(FittedKey(carName, type), index);

    /// <summary>Every car owns part 0 of every kind from the start.</summary>
    public static List<int> GetUnlockedComponents(string carName, CartItemType type)
    {
        var key = OwnedKey(carName, type);
        var owned = GetIndexes(key);
        if (owned.Count == 0)
        {
            owned.Add(0);
            SetIndexes(key, owned);
        }

        return owned;
    }

    public static bool IsComponentUnlocked(string carName, CartItemType type, int index) =>
        GetUnlockedComponents(carName, type).Contains(index);

    public static void SetUnlockComponent(string carName, CartItemType type, int index)
    {
        var owned = GetUnlockedComponents(carName, type);
        if (owned.Contains(index))
            return;

        SetIndexes(OwnedKey(carName, type), [.. owned, index]);

        AnalyticsManager.LogEvent(TrackingData.Events.ComponentUnlock, new Dictionary<string, object?>
        {
            [TrackingData.Params.Name] = $"{type.ToString().ToLowerInvariant()}_{index:D3}",
            [TrackingData.Params.CarId] = TrackingData.GetCarId(name: carName),
        });
    }

    /// <summary>The key names no car: ads watched for a part count on every car.</summary>
    public static string GetComponentWatchAdsKey(CartItemType type, int index) =>
        $"Component_{type}_id_{index}_NumWatchAds";

    public static int GetNumWatchAdsBuyComponent(CartItemType type, int index) =>
        Preferences.GetInt(GetComponentWatchAdsKey(type, index));

    public static void SetNumWatchAdsBuyComponent(CartItemType type, int index, int count) =>
        Preferences.SetInt(GetComponentWatchAdsKey(type, index), count);

    /// <summary>For a process that opens a second preference store, as tests do.</summary>
    internal static void ForgetUnlockedVehicles() => _cachedUnlockedVehicleIDs = null;

    // "Componet" is how the key is spelled in players' saves.
    private static string FittedKey(string carName, CartItemType type) => $"Current_ID_Componet_{carName}_{type}";

    private static string OwnedKey(string carName, CartItemType type) => $"Unlocked_Car_{carName}_{type}";

    /// <summary>A damaged entry is skipped, so that it does not cost the player the others.</summary>
    private static List<int> GetIndexes(string key)
    {
        var indexes = new List<int>();
        foreach (var entry in Preferences.GetText(key).Split(','))
        {
            if (int.TryParse(entry, CultureInfo.InvariantCulture, out var index))
                indexes.Add(index);
        }

        return indexes;
    }

    private static void SetIndexes(string key, IEnumerable<int> indexes) =>
        Preferences.SetText(key, string.Join(',', indexes.Select(i => i.ToString(CultureInfo.InvariantCulture))));
}
