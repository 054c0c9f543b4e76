/*
 * Feeds small comma-separated sheets to the game's tables and checks which rows survive and how
 * their columns become values. Two tests hand the text straight to ProcessCSV; the third runs the
 * whole import against a loopback server. The first line is a header in each sheet, and rows with
 * too few fields are dropped.
 */
namespace KerbRush.Game.Tests;

public sealed class SheetImportTests
{
    /// <summary>
    /// In the first case 300 wins over the later 5. The third shows that the event flag may have
    /// spaces and capitals, and counts as 1; with nothing set the car is free.
    /// </summary>
    [Theory]
    [InlineData("0,300,5,0,0,,", EBuyType.Gem, 300)]
    [InlineData("0,0,0,0,7,,true", EBuyType.DayUnlock, 7)]
    [InlineData("0,0,0,0,0,, TRUE ", EBuyType.IsEvent, 1)]
    [InlineData("0,0,0,0,0,,", EBuyType.Free, 0)]
    public void TheFirstPositiveColumnDecidesHowACarIsBought(string columns, EBuyType type, int amount)
    {
        var table = new CarData();
        var tooShort = string.Join(',', Enumerable.Range(1, 15));

        // A full row has 3 + 7 + 6 = 16 fields, so the fifteen of tooShort miss by one. Quotes,
        // outer spaces and the carriage return must not reach the values.
        table.ProcessCSV($"header\n3,\"B\", Red Fox ,{columns},900,4,210,5.5,0.7,2\r\n{tooShort}");

        var car = Assert.Single(table.cars);
        Assert.Equal((type, amount), (car.buyType, car.numberBuy));
        Assert.Equal((3, "Red Fox", StatGrade.B, 900), (car.id, car.carName, car.Grade, car.numberUpgrade));
        Assert.Equal((210, 5.5f, 2), (car.stats.speed, car.stats.accel, car.stats.nitro));
    }

    [Fact]
    public void WheelRowsPreferCoinsAndDropEmptyPrizes()
    {
        var table = new LuckyWheelData();

        // Row 1 offers both 100 coins and 50 gems and becomes a coin prize; row 2 offers neither
        // and is dropped despite its probability of 10.
        table.ProcessCSV("header\n1,100,50,20\n2,0,0,10\n3,0,5,70\nshort");

        Assert.Equal(
            [(EResourceType.Coin, "100", 20f), (EResourceType.Gem, "5", 70f)],
            table.rewards.Select(prize => (prize.resourceType, prize.reward, prize.probability)));
    }

    [Fact]
    public void AnImportFetchesTheSheetFromItsHost()
    {
        using var host = new TestHost();
        using var server = new LoopbackServer(_ => LoopbackServer.Text("header\n2,1,\"Endless\"\r\n"));
        var table = new ModeSelectData { sheetHost = server.Url, googleSheetID = "doc" };

        table.ImportFromGoogleSheet();
        // The rows are not awaited through the import call itself, so the test waits until the
        // table fills.
        host.AwaitOutside(() => table.levels.Count > 0);

        Assert.Equal((2, "Endless"), (table.levels[0].level, table.levels[0].unlockMode));
    }
}
