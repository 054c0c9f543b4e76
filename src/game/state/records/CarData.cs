/*
 * Turns the spreadsheet's CSV export into the list of player cars and looks up the one now
 * selected. ProcessCSV lets the base class split the text and drop the header and short rows;
 * ReadCar then builds one car per row, with GetBuyType and GetUpgradeType settling its prices. A
 * car's position in the list is its index elsewhere, so reordering the rows changes which car a
 * saved index means.
 */
namespace KerbRush.Game;

/// <summary>The list of player cars.</summary>
public sealed class CarData() : SheetTable("CarData")
{
    /// <summary>
    /// One more than the highest field index read, 15, so that ReadCar cannot run past the end of a
    /// row.
    /// </summary>
    private const int FieldCount = 16;
    private const int FirstPriceField = 3;
    private const int EventField = 9;
    private const int UpgradePriceField = 10;

    /// <summary>
    /// In the order of the sheet's columns, which is also the order of precedence: with 0 in field
    /// 3 and 50 in field 4, a car costs 50 gems, whatever the later columns hold.
    /// </summary>
    private static readonly EBuyType[] PriceColumns =
        [EBuyType.Coin, EBuyType.Gem, EBuyType.LevelUnlock, EBuyType.RewardAds, EBuyType.DayUnlock];

    public List<CarInfo> cars = [];

    public CarInfo CurrentCar => cars[GameData.CurrentVehicleIndex];

    public int CurrentIDCar => CurrentCar.id;

    public override void ProcessCSV(string csv)
    {
        // A text of one line has no rows below its header, so the present cars are kept.
        if (!csv.Contains('\n'))
            return;

        cars = [.. Rows(csv, FieldCount).Select(ReadCar)];
        Log.Info($"Imported {cars.Count} cars into CarData.");
    }

    public override void CleanData() => cars.Clear();

    /// <summary>The first price column that holds a positive amount decides how the car is bought.</summary>
    public static (EBuyType Type, int Amount) GetBuyType(string[] fields)
    {
        for (var i = 0; i < PriceColumns.Length; i++)
        {
            if (ToInt(fields[FirstPriceField + i]) is > 0 and var amount)
                return (PriceColumns[i], amount);
        }

        var isEvent = fields[EventField].Trim().Equals("true", StringComparison.OrdinalIgnoreCase);
        return isEvent ? (EBuyType.IsEvent, 1) : (EBuyType.Free, 0);
    }

    public static (EBuyType Type, int Amount) GetUpgradeType(string[] fields) =>
        ToInt(fields[UpgradePriceField]) is > 0 and var price ? (EBuyType.Coin, price) : (EBuyType.Free, 0);

    private static CarInfo ReadCar(string[] fields)
    {
        var car = new CarInfo
        {
            id = ToInt(fields[0]),
            className = fields[1].Trim(),
            carName = fields[2].Trim(),
            star = ToInt(fields[11]),
            stats = new CarStats
            {
                speed = ToInt(fields[12]),
                accel = ToFloat(fields[13]),
                handling = ToFloat(fields[14]),
                nitro = ToInt(fields[15]),
            },
        };

        (car.buyType, car.numberBuy) = GetBuyType(fields);
        (car.upgradeType, car.numberUpgrade) = GetUpgradeType(fields);
        return car;
    }
}
