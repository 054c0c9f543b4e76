/*
 * Kills the game during a run of car purchases and checks that the save holds no half-done one. A
 * script buys cars one after another and prints a line after each, which the test counts to pick
 * its moment. A second launch then loads what was left and writes it out again. The coins left and
 * the prices of the owned cars must add up to the starting fortune, however many purchases were
 * saved.
 */
using System.Text.Json.Nodes;
using KerbRush.Content;

namespace KerbRush.Playtest.Tests;

public sealed class KillTests
{
    private const int Fortune = 2_000_000;

    private static readonly int[] CoinCars = [1, 4, 7, 10, 13, 15, 18, 20];

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(6, 5)]
    public async Task A_kill_among_purchases_leaves_either_the_money_or_the_car(int purchases, int millisecondsLater)
    {
        using var save = new TempFolder();
        File.WriteAllText(save.PathOf("remote-config.json"), """{ "app_play_in_first_open": false }""");
        File.WriteAllText(
            save.PathOf(Preferences.FileName),
            $$"""{ "int": { "Coin": {{Fortune}}, "LevelPlayer": 1 }, "float": {}, "text": {} }""");
        File.WriteAllText(save.PathOf("spree.play"), Spree());

        using (var game = Launch.Start(save.PathOf("spree.play"), "--data-dir", save.Path))
        {
            // One printed line stands for one purchase; null would mean that the game ended early.
            for (var i = 0; i < purchases; i++)
                Assert.NotNull(await game.StandardOutput.ReadLineAsync());

            await Task.Delay(millisecondsLater);
            // Kill leaves the process no chance to save on its way out. Its end is awaited so that
            // the next launch does not meet a running copy.
            game.Kill();
            await game.WaitForExitAsync();
        }

        // The change makes the launch write the file out, should it have had to start from the backup.
        Assert.Equal(0, (await Launch.Play("wait 0.1\nset GameData.Level 2", "--data-dir", save.Path)).ExitCode);

        var saved = JsonNode.Parse(File.ReadAllText(save.PathOf(Preferences.FileName)))!;
        // A save without this key counts as owning car 0 alone. Buying a car of price p takes p
        // from Coin and adds p to this sum, so the total stays at 2,000,000.
        var owned = ((string?)saved["text"]!["UnlockedCarIDs"] ?? "0").Split(',').Select(int.Parse);
        Assert.Equal(Fortune, (int)saved["int"]!["Coin"]! + owned.Sum(car => Tables.Cars.cars[car].numberBuy));
    }

    /// <summary>
    /// The long wait at the end keeps the game running until it is killed, even after the last
    /// purchase.
    /// </summary>
    private static string Spree() => $"""
        until DailyRewardsUI.IsShowing == true within 60
        wait 0.5
        tap DailyRewardsUI.closeBtn
        wait 1
        {string.Join('\n', CoinCars.Select(Purchase))}
        wait 3600
        """;

    private static string Purchase(int car) => $"""
        tap MenuMainUI._listSelectCarUI[{car}]
        tap MenuMainUI.buyButton
        print CoinUI.currentCoin
        wait 0.1
        """;
}
