/*
 * Spawns test cars that share one save name and follows a loadout from the customizer into
 * Preferences and back onto a car. Because the cars load their loadout by themselves, text stored
 * before a spawn, or by an earlier car, shows in the next one. Effects are read through Figures,
 * four numbers taken from engine, brakes, stability and differential, and compared with Stock. The
 * TestHost made for each test supplies the running game and collects its log.
 */
using KerbRush.Platform;

namespace KerbRush.Game.Tests;

/// <summary>Storing a loadout, and what its upgrades and tuning do to a car.</summary>
public sealed class LoadoutTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_loadout_is_stored_by_its_field_names_and_read_back_equal_until_it_is_deleted()
    {
        var customizer = Spawn().Customizer!;
        // This is the customizer's own loadout, so the edits below reach the stored text through
        // Save without being handed back.
        var saved = customizer.GetLoadout();
        saved.paint = new Colour(0.25f, 0.5f, 1);
        saved.plate = 3;
        saved.customizationData!.headlightColor = Colour.Yellow;

        customizer.Save();
        customizer.Load();

        Assert.StartsWith(
            """{"paint":{"r":0.25,"g":0.5,"b":1,"a":1},"spoiler":0,"siren":0,"rim":0,"tire":0,"plate":3,""",
            Preferences.GetText(TestCar.SaveName));
        // Load puts a new object in place, so references taken earlier go stale; the two are equal
        // by value only.
        Assert.NotSame(saved, customizer.loadout);
        Assert.Equal(saved, customizer.loadout);

        // With autoSave on, Delete must still leave nothing stored, even though it also resets the
        // loadout.
        customizer.autoSave = true;
        customizer.Delete();
        Assert.False(Preferences.Has(TestCar.SaveName));
        Assert.Equal(0, customizer.GetLoadout().plate);
    }

    /// <summary>
    /// The flag tells whether the log mentions the text: cut-off, mistyped or out-of-range content
    /// is reported, while empty text, a bare null and a null customizationData pass quietly. In the
    /// last case the speed level of 5 is dropped as well.
    /// </summary>
    [Theory]
    [InlineData("{\"engineLevel\":2,", true)]
    [InlineData("{\"engineLevel\":\"two\"}", true)]
    [InlineData("{\"paint\":null}", true)]
    [InlineData("{\"customizationData\":{\"initialized\":true,\"suspensionDamperRear\":2e9}}", true)]
    [InlineData("null", false)]
    [InlineData("", false)]
    [InlineData("{\"speedLevel\":5,\"customizationData\":null}", false)]
    public void A_stored_text_that_is_no_usable_loadout_leaves_a_stock_car(string text, bool isLogged)
    {
        // Must come before Spawn, as the car reads its loadout while it starts.
        Preferences.SetText(TestCar.SaveName, text);

        var car = Spawn();

        // The report is an ordinary log line, not an error.
        Assert.Empty(_host.Errors);
        Assert.Equal(isLogged, _host.Lines.Any(line => line.Contains("cannot be read")));
        Assert.Equal(Stock, Figures(car));
        Assert.True(Vaxel_CustomizationLoadout.IsUnpainted(car.Customizer!.GetLoadout().paint));
    }

    [Fact]
    public void Upgrades_stop_at_level_three_reach_the_next_car_and_can_be_taken_off()
    {
        var upgrades = Spawn().Customizer!.UpgradeManager!;
        // Four rounds are one more than there are levels, so the last must change nothing.
        for (int i = 0; i < 4; i++)
        {
            upgrades.UpgradeEngine();
            upgrades.UpgradeBrake();
            upgrades.UpgradeHandling();
            upgrades.UpgradeSpeed();
            upgrades.UpgradeNOS();
        }

        var next = Spawn();
        next.Customizer!.Initialize();
        // Three levels bring torque, brakes and steering help to 1.2 times stock (300 to 360) and
        // the final drive to 0.92 times (3.7 to 3.404).
        Assert.Equal((360, 1680, 0.36f, 3.404f), Figures(next));
        Assert.Equal(3, next.Customizer!.UpgradeManager!.NOSLevel);

        next.Customizer!.UpgradeManager!.Restore();
        Assert.Equal(Stock, Figures(next));
        // Restore takes the upgrades off this car only; the stored text still has level 3 for
        // later cars.
        Assert.Contains("\"engineLevel\":3", Preferences.GetText(TestCar.SaveName));
    }

    [Fact]
    public void A_car_without_a_differential_says_so_once_and_takes_its_other_upgrades()
    {
        // The part is removed from the template, so the spawned car never has it.
        var car = Spawn(template => template.Require<VehicleDifferential>().DestroyNow());
        var upgrades = car.Customizer!.UpgradeManager!;

        upgrades.UpgradeEngine();

        Assert.StartsWith("Differential couldn't found", Assert.Single(_host.Errors));
        Assert.False(upgrades.Speed.Enabled);
        // One engine level is a third of the full gain of 60, hence 300 + 20. Only the speed
        // upgrade, which needs the differential, is switched off.
        Assert.Equal(320, car.EngineUnit!.peakTorque, 0.01f);
    }

    [Fact]
    public void Tuning_read_from_a_car_changes_nothing_and_comes_back_after_a_delete()
    {
        var car = Spawn(template => Array.ForEach(
            template.FindAllInChildren<VehicleWheel>(), wheel => wheel.targetPosition = 0.25f));
        var tuning = car.Customizer!.CustomizationManager!;
        var (front, rear) = (car.FrontAxle!.rightWheel, car.RearAxle!.rightWheel);
        // The tuning value runs the other way from the wheel's: 1 - 0.25 = 0.75.
        Assert.Equal((0.25f, 0.75f), (front.targetPosition, tuning.customizationData.suspensionTargetFront));

        // Both values lie out of range on purpose: 1.3 is held to 1, which puts the wheel at 0,
        // and a distance of 0 is raised to 0.05.
        tuning.SetFrontSuspensionsTargetPos(1.3f);
        tuning.SetRearSuspensionsDistances(0);
        var recorded = car.Customizer!.GetLoadout().customizationData!;
        Assert.Equal((0, 1), (front.targetPosition, recorded.suspensionTargetFront));
        Assert.Equal((0.05f, 0.05f), (rear.suspensionDistance, recorded.suspensionDistanceRear));
        Assert.False(Preferences.Has(TestCar.SaveName));

        car.Customizer!.Delete();
        // Delete brings back what the car had when it was spawned, including the 0.25 set on the
        // template, not a general default.
        Assert.Equal((0.25f, 0.2f), (front.targetPosition, rear.suspensionDistance));
    }

    private static (float, float, float, float) Stock => (300, 1400, 0.3f, 3.7f);

    /// <summary>
    /// Rounding lets the float results be compared exactly as one tuple. The order is torque, brake
    /// torque, steering help, final drive, and Stock must keep to it.
    /// </summary>
    private static (float, float, float, float) Figures(VehicleController car) => (
        MathF.Round(car.EngineUnit!.peakTorque, 2),
        MathF.Round(car.RearAxle!.maxBrakeTorque, 2),
        MathF.Round(car.StabilityUnit!.steerHelperStrength, 3),
        MathF.Round(car.DifferentialUnit!.finalDriveRatio, 3));

    private VehicleController Spawn(Action<SceneObject>? equip = null)
    {
        var car = TestCar.Spawn(equip);
        // Two frames let the new parts start and the stored loadout take effect before a test
        // looks at the car.
        _host.Step(2);
        return car;
    }
}
