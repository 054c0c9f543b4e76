/*
 * Exercises the static GameData accessors on top of Preferences: what survives a restart, how bad
 * stored values are read or corrected, and when cars and levels unlock. The constructor launches a
 * host on a temporary folder, with an SDK to record events and five cars of known kinds. Tests
 * either go through GameData or plant raw values in Preferences under the stored keys, then read
 * the result through the other side or the host's log.
 */
using System.Globalization;
using CartItemType = KerbRush.Game.KR_CartItem.CartItemType;

namespace KerbRush.Game.Tests;

public sealed class GameDataTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Not readonly, because the locale test replaces it to act out a restart. Dispose then ends
    /// whichever host is current.
    /// </summary>
    private TestHost _host;

    public GameDataTests() => _host = Launch();

    public void Dispose()
    {
        // The host goes first, since it may still write its save into the folder as it closes.
        _host.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void ProgressSavedUnderOneLocaleIsThereAfterARestartUnderAnother(string locale)
    {
        var usual = CultureInfo.CurrentCulture;
        var reset = new DateTime(2030, 6, 15, 20, 0, 0);
        // German writes a decimal comma, which would spoil 33.5, and Turkish changes the case of
        // the letter i, which would spoil keys built with culture-bound casing.
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        try
        {
            GameData.AddCurrency(EResourceType.Coin, 1200);
            GameData.AddExp(33.5f);
            GameData.SetLevel(EModeGame.Mission, 7);
            GameData.FreeGemRewardResetTime = reset;
            GameData.UnlockVehicle(3);
            GameData.UnlockVehicle(1);
            GameData.SetUnlockComponent("Iron Bison", CartItemType.RimTab, 4);
            // The host is closed inside the try so that the save is written while the foreign
            // locale still applies.
            _host.Dispose();
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }

        _host = Launch();

        Assert.Equal(1200, GameData.GetCurrency(EResourceType.Coin));
        Assert.Equal(33.5f, GameData.Exp);
        Assert.Equal(reset, GameData.FreeGemRewardResetTime);
        Assert.True(GameData.IsVehicleUnlocked(3));
        Assert.Equal(7, Preferences.GetInt("Level Mission"));
        // Cars are stored in the order they were unlocked. In the component list below, 0 is there
        // although only 4 was unlocked.
        Assert.Equal("3,1", Preferences.GetText("UnlockedCarIDs"));
        Assert.Equal("0,4", Preferences.GetText("Unlocked_Car_Iron Bison_RimTab"));
    }

    [Fact]
    public void ADamagedStoreReadsAsDefaultsAndKeepsWhatIsSound()
    {
        // Launch sets up five cars, so index 5 is just past the last one and must read as 0.
        Preferences.SetInt("CurrentVehicleIndex", 5);
        Preferences.SetInt("SelectedMode", 9);
        Preferences.SetInt("SelectedTheme", -1);
        Preferences.SetInt("SelectedStreets", 2);
        // A valid long, but more ticks than a DateTime can hold, so the reset time must fall back
        // to MinValue without throwing.
        Preferences.SetText("free_coin_reward_reset_time", long.MaxValue.ToString(CultureInfo.InvariantCulture));
        // The letter and the empty entry are dropped, while 2 and 4 are kept.
        Preferences.SetText("UnlockedCarIDs", "2,x,,4");

        Assert.Equal(0, GameData.CurrentVehicleIndex);
        Assert.Equal("sunset_oneway", TrackingData.SelectedMap);
        Assert.Equal(EModeGame.Mission, GameData.Mode);
        Assert.Equal(DateTime.MinValue, GameData.FreeCoinRewardResetTime);
        Assert.Equal([2, 4], GameData.GetUnlockedVehicleIDs());
    }

    [Fact]
    public void BalancesAndLevelsOutOfRangeAreBroughtBackInOneLine()
    {
        Preferences.SetInt("Coin", -5);
        Preferences.SetInt("Gem", 8);
        Preferences.SetInt("LevelPlayer", -7);
        Preferences.SetInt("Level Dual", -2);
        Preferences.SetInt("Level Mission", 3);
        Preferences.SetInt("NumberNitro", -1);
        Preferences.SetFloat("Exp", 250);

        GameData.BringIntoRange();
        // The second call must find nothing left to correct; another line in the log would fail
        // Assert.Single below.
        GameData.BringIntoRange();

        Assert.Equal((0, 8, 1, 0, 3, 0, 0f), (
            GameData.GetCurrency(EResourceType.Coin), GameData.GetCurrency(EResourceType.Gem), GameData.Level,
            GameData.GetLevel(EModeGame.Dual), GameData.GetLevel(EModeGame.Mission), GameData.NumberNitro,
            GameData.Exp));
        var line = Assert.Single(_host.Lines, line => line.Contains("brought back"));
        // Gem and Level Mission were in range and are not listed. The player's level is raised to
        // 1, while a mode's level is raised only to 0.
        Assert.Contains("Coin -5 to 0, NumberNitro -1 to 0, LevelPlayer -7 to 1, Level Dual -2 to 0, Exp 250 to 0", line);
    }

    /// <summary>
    /// Sums stop at the limits of int and do not wrap round, and a balance may go below zero, as
    /// 300 - 500 = -200 shows. Nitro reads 0 even after 3 and 5 were put in, so these calls keep no
    /// balance for it.
    /// </summary>
    [Theory]
    [InlineData(EResourceType.Coin, 300, -500, -200)]
    [InlineData(EResourceType.Coin, int.MaxValue - 1, 5, int.MaxValue)]
    [InlineData(EResourceType.Gem, int.MinValue + 1, -5, int.MinValue)]
    [InlineData(EResourceType.Nitro, 3, 5, 0)]
    public void BalancesSaturate(EResourceType type, int start, int change, int expected)
    {
        GameData.SetCurrency(type, start);
        GameData.AddCurrency(type, change);

        Assert.Equal(expected, GameData.GetCurrency(type));
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(15, 3)]
    [InlineData(24, 7)]
    [InlineData(27, 7)]
    [InlineData(30, 10)]
    public void ALevelTakesItsNumberOfWinsAndDropsTheSurplus(int level, int expectedWins)
    {
        // Counting starts at 1 because the call that returns true ends the loop without being
        // counted. At level 6 the first call returns false and makes it 2, and the second ends the
        // loop. The level serves only to work out the gain passed in; GameData.Level is not set.
        var wins = 1;
        while (!GameData.AddExp(KR_GamePlayManager.GetTimesRequiredToLevelUp(level)))
            wins++;

        Assert.Equal(expectedWins, wins);
        Assert.Equal(0, GameData.Exp);
    }

    [Fact]
    public void CarsAreUsableByThresholdOrByOwnership()
    {
        // Indices run from -1 to 5 over five cars, so the first and last answers are for cars that
        // do not exist and must be false.
        static bool[] Usable() => [.. Enumerable.Range(-1, 7).Select(GameData.IsUnlockedCar)];

        (GameData.Level, GameData.Day) = (4, 4);
        GameData.SetNumWatchAdsBuyCar(3, 4);
        // At 4, one short of the threshold of 5, only the free car at index 0 is usable. At 5 the
        // level, day and advert cars join it, and the coin car does so because it was unlocked.
        Assert.Equal([false, true, false, false, false, false, false], Usable());

        (GameData.Level, GameData.Day) = (5, 5);
        GameData.SetNumWatchAdsBuyCar(3, 5);
        GameData.UnlockVehicle(4);
        Assert.Equal([false, true, true, true, true, true, false], Usable());
    }

    [Fact]
    public void AnUnlockIsReportedOnce()
    {
        // The second pass repeats both unlocks, and Assert.Single fails if either is reported
        // again.
        for (var i = 0; i < 2; i++)
        {
            GameData.UnlockVehicle(7);
            GameData.SetUnlockComponent("Red Fox", CartItemType.RimTab, 4);
        }

        Assert.Contains("\"car_id\":\"007\"", Assert.Single(TestSdk.Events("car_unlock")));
        Assert.Contains(
            "\"name\":\"rimtab_004\",\"car_id\":\"red_fox\"", Assert.Single(TestSdk.Events("component_unlock")));
    }

    private TestHost Launch()
    {
        // The position in this array becomes the car's index, which the tests rely on: 3 is the
        // car unlocked by adverts and 4 the one bought with coins.
        EBuyType[] kinds = [EBuyType.Free, EBuyType.LevelUnlock, EBuyType.DayUnlock, EBuyType.RewardAds, EBuyType.Coin];

        var host = new TestHost(_folder.Path);
        new TestSdk(host).Start();
        // What the static GameData remembers of a former session is dropped, so a relaunch has to
        // read the unlocked cars from the save.
        GameData.ForgetUnlockedVehicles();
        host.Add<DataGame>();
        DataGame.CarData.cars = [.. kinds.Select(kind => new CarInfo { buyType = kind, numberBuy = 5 })];
        return host;
    }
}
