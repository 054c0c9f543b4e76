/*
 * Turns three data files into the car list, the part prices and the shop's tabs, and refuses any
 * that the game could not use. Each method reads its file through DataFile, which checks the
 * JSON's shape, and then applies its own rules with Require and RequireRows. The first broken rule
 * throws a BadTableException, so a table that is returned has passed all its checks.
 */
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>Reads and checks the car list and the garage's prices.</summary>
internal static class CarTables
{
    /// <summary>Each car of the list needs its model, and each model its row.</summary>
    private static int ModelledCars => CarModels.PlayerCount;

    /// <summary>
    /// These names are both the keys looked up in the file and the statName of each list, in this
    /// order.
    /// </summary>
    private static readonly string[] GradedParts = ["Rim", "Tire", "Spoiler"];

    private static readonly KR_CartItem.CartItemType[] FlatPricedTabs =
        [KR_CartItem.CartItemType.PaintTab, KR_CartItem.CartItemType.PlateTab];

    public static CarData ReadCars(DataFile file)
    {
        var table = file.Read<CarData>();
        var names = new HashSet<string>();

        // The arms are tried from the top and the first that matches is the problem reported. Ids
        // must run 1, 2, 3 without gaps and stop at ModelledCars, so with the minimum length the
        // list has exactly one row per model.
        file.RequireRows("cars", table.cars, ModelledCars, (car, index) => car switch
        {
            _ when car.id != index + 1 => $"must have the id {index + 1}",
            _ when car.id > ModelledCars => $"there is no model of car {car.id}",
            _ when car.carName.Length == 0 || !names.Add(car.carName) => "needs a name of its own",
            _ when !Enum.GetNames<StatGrade>().Contains(car.className.Trim('"')) => $"no class \"{car.className}\"",
            { id: 1, buyType: not EBuyType.Free } => "the first car must be free",
            { numberBuy: < 0 } or { numberUpgrade: < 0 } => "has a negative price",
            { color: [] } => "has no colours",
            { stats.speed: <= 0 } or { stats.accel: <= 0 } => "needs a top speed and an acceleration time",
            _ => null,
        });

        return table;
    }

    /// <summary>The file holds, for each part and class, the gem price of each index.</summary>
    public static BuyComponentSO ReadPartPrices(DataFile file)
    {
        var parts = file.Read<Dictionary<string, Dictionary<StatGrade, int[]?>?>>();

        StatGradeUpgradeList PriceList(string part, StatGrade grade)
        {
            // A part or class that is missing or null becomes an empty list, which then fails the
            // minimum of one price, so the error names the part and class.
            var prices = parts.GetValueOrDefault(part)?.GetValueOrDefault(grade) ?? [];
            file.RequireRows($"{part}.{grade}", prices, 1, (price, _) => price < 0 ? "is negative" : null);

            var upgrades = prices.Select(price => new UpgradeLevelData { gemCost = price });
            return new() { grade = grade, upgrades = [.. upgrades] };
        }

        UpgradeStatSO PriceLists(string part) => new()
        {
            statName = part,
            gradeUpgrades = [.. Enum.GetValues<StatGrade>().Select(grade => PriceList(part, grade))],
        };

        return new BuyComponentSO { upgradeStats = [.. GradedParts.Select(PriceLists)] };
    }

    public static ShopData ReadShop(DataFile file)
    {
        var table = file.Read<ShopData>();
        file.RequireRows("items", table.items, 1, (tab, _) =>
            tab.items is [{ price: >= 0 }, ..] ? null : "needs a price");

        // The row check cannot tell that a whole tab is absent, so the flat-priced ones are looked
        // for by type.
        foreach (var tab in FlatPricedTabs)
            file.Require(table.items.Any(row => row.componentType == tab), "items", $"has no row for {tab}");

        return table;
    }
}
