/*
 * Checks the authored game tables from both sides: the shipped ones must load, and bad ones must
 * be refused with a report that names the place. Bad input is either shipped text with a phrase
 * replaced or a small JSON text written in the test. Both go as a DataFile to the table's own
 * reader, which must throw BadTableException.
 */
using KerbRush.Game;

namespace KerbRush.Content.Tests;

public sealed class TableTests
{
    [Fact]
    public void TheShippedTablesPassTheirChecksAndUseEveryWayOfBuyingACar()
    {
        using var host = new TestHost();

        Tables.Register();

        // Fails for a buy type that no car uses, and also for a car whose type is outside the
        // enum.
        Assert.Equal(Enum.GetValues<EBuyType>(), Tables.Cars.cars.Select(car => car.buyType).Distinct().Order());
        // The part's name is looked up without regard to case, and level 99 costs the same as
        // level 9.
        Assert.Equal(
            Tables.PartPrices.GetPrice("Rim", StatGrade.S, 9), Tables.PartPrices.GetPrice("RIM", StatGrade.S, 99));
    }

    /// <summary>
    /// A row holds a file, a phrase in it, the replacement and the start of the expected message;
    /// the wording after that start is left free.
    /// </summary>
    [Theory]
    [InlineData("cars.json", "\"className\": \"D\"", "\"className\": \"Z\"", "cars.json: cars[3]: no class \"Z\"")]
    [InlineData("cars.json", "\"id\": 2,", "\"id\": 22,", "cars.json: cars[1]: ")]
    [InlineData("cars.json", "\"numberBuy\"", "\"numberBye\"", "cars.json: cars[0].numberBye (line 5): ")]
    [InlineData("cars.json", "\"Gem\"", "\"Gold\"", "cars.json: cars[6].buyType ")]
    [InlineData("cars.json", "\"color\": [\"#", "\"color\": [\"red#", "cars.json: cars[0].color[0] ")]
    [InlineData("part-prices.json", "\"Tire\"", "\"Tyre\"", "part-prices.json: Tire.F: ")]
    [InlineData("duals.json", "[", "[null,", "duals.json: dualData[0]: is null")]
    [InlineData("duals.json", "]", "", "duals.json: dualData[15] ")]
    [InlineData("rewards.json", "\"Weight\": 26", "\"Weight\": 25", "rewards.json: Wheel: its weights must add up")]
    [InlineData("rewards.json", "\"Amount\": 11", "\"Amount\": 99", "rewards.json: Days[6]: there is no car")]
    [InlineData("rewards.json", ", \"Coins\": 115000", "", "rewards.json: Days[6]: needs the coins that it pays")]
    [InlineData("kit.json", "\"Price\": 600", "\"Price\": 0", "kit.json: Decals[4]: needs a price above 0")]
    [InlineData("kit.json", "{ \"Name\": \"Beacons\", \"Price\": 3000 },", "", "kit.json: Sirens: must have a row ")]
    [InlineData("modes.json", "\"Dual\"", "\"Endless\"", "modes.json: levels[3]: opens Endless a second time")]
    [InlineData("modes.json", "\"Dual\"", "\"Police\"", "modes.json: levels[3]: no mode \"Police\" that a player")]
    public void ABadTableIsReportedInOneLineWithItsFileAndEntry(string name, string sound, string broken, string start)
    {
        using var stream = new StreamReader(typeof(Tables).Assembly.GetManifestResourceStream(name)!);
        // Replace changes each occurrence, so one phrase may break several entries, and the
        // expected start names the one reported. A phrase that is no longer in the shipped file
        // changes nothing; the reader then does not throw, and the row fails instead of passing
        // unnoticed.
        var file = new DataFile(name, stream.ReadToEnd().Replace(sound, broken));

        // A name without an arm of its own goes to the part prices, so a row for a further file
        // needs an arm here. The cast gives the arms, which return different types, a common one.
        var error = Assert.Throws<BadTableException>(() => name switch
        {
            "cars.json" => CarTables.ReadCars(file),
            "duals.json" => LevelTables.ReadDuals(file),
            "rewards.json" => RewardTable.Read(file, Tables.Cars.cars.Count),
            "kit.json" => KitTable.Read(file),
            "modes.json" => LevelTables.ReadModes(file),
            _ => (object)CarTables.ReadPartPrices(file),
        });

        Assert.StartsWith(start, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void ATableTooShortForItsDrawsIsRefused()
    {
        // One row where six are needed, so the number of rows is what gets reported.
        var file = new DataFile("duals.json", """{ "dualData": [{ "reward": 1, "distance": 500 }] }""");

        var error = Assert.Throws<BadTableException>(() => LevelTables.ReadDuals(file));

        Assert.Equal("duals.json: dualData: has 1 rows and needs at least 6", error.Message);
    }

    [Fact]
    public void AModeThatAPlayerCanChooseNeedsTheLevelThatOpensIt()
    {
        // Opens Mission alone, so Endless is the mode reported as missing.
        var file = new DataFile(
            "modes.json", """{ "levels": [{ "level": 1, "levelComplete": 0, "unlockMode": "Mission" }] }""");

        var error = Assert.Throws<BadTableException>(() => LevelTables.ReadModes(file));

        Assert.Equal("modes.json: levels: never opens Endless", error.Message);
        // No level in the shipped tables opens Police, and asking for its level gives the same
        // kind of report.
        Assert.Equal("modes.json: levels: never opens Police",
            Assert.Throws<BadTableException>(() => Tables.LevelFor(EModeGame.Police)).Message);
    }
}
