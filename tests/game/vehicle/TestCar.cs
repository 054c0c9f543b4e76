/*
 * Assembles a drivable car from parts in code, so that tests need no asset. Spawn lays the ground,
 * builds a template, lets the caller alter it, and then has VehicleKit spawn the car that is
 * returned. Tests work on that returned car; changes meant for its start must be made to the
 * template through equip.
 */
using KerbRush.Platform;

namespace KerbRush.Game.Tests;

/// <summary>A plain car with a customizer, on level ground.</summary>
internal static class TestCar
{
    /// <summary>
    /// Names the template and also the entry its customizer saves to, so cars spawned in one test
    /// share a loadout.
    /// </summary>
    public const string SaveName = "Test car";

    /// <param name="equip">Adds to the template before it is spawned.</param>
    public static VehicleController Spawn(Action<SceneObject>? equip = null)
    {
        // The inputs are static, so a pedal left down by an earlier test would otherwise drive
        // this car.
        KitInputManager.Inputs.Clear();
        SceneObject.Create("Ground").Add<BoxCollider>(ground =>
        {
            ground.Size = new Vector3(200, 1, 4000);
            // The slab is 1 thick, so a centre at -0.5 puts its surface at height 0.
            ground.Centre = new Vector3(0, -0.5f, 0);
        });

        var car = new SceneObject(SaveName);
        car.Add<Body>(body => body.Mass = 1350);
        car.Add<BoxCollider>(hull => (hull.Size, hull.Centre) = (new Vector3(1.7f, 1, 4), new Vector3(0, 0.4f, 0)));
        // The front axle, at z = 1.3, steers; the rear one, at -1.3, takes the whole drive.
        AddAxle(car, 1.3f).maxSteerAngle = 30;
        AddAxle(car, -1.3f).driveShare = 1;
        car.Add<VehicleEngine>(engine => engine.rpmLimit = 8000);
        car.Add<VehicleGearbox>();
        car.Add<VehicleDifferential>();
        car.Add<VehicleStability>();
        car.Add<Vaxel_Input>();
        car.Add<Vaxel_Customizer>(customizer =>
            (customizer.saveFileName, customizer.autoLoadLoadout) = (SaveName, true));
        car.Add<Vaxel_VehicleUpgrade_UpgradeManager>();
        car.Add<Vaxel_VehicleUpgrade_CustomizationManager>();

        var controller = car.Add<VehicleController>();
        // Runs when the standard parts are in place, so equip can change or remove them as well as
        // add.
        equip?.Invoke(car);
        var spawned = VehicleKit.SpawnVehicle(
            controller, new Vector3(0, 0.33f, 0), Quaternion.Identity, false, false, true);

        // The steering assist aims along the road, which here runs straight ahead.
        SceneObject.Create(nameof(KR_PathManager)).Add<KR_PathManager>();
        SceneObject.Create(nameof(KR_PathDirection)).Add<KR_PathDirection>();
        return spawned;
    }

    /// <summary>
    /// The wheels hang on the car, not on the axle object, so z is measured from the car's origin;
    /// the axle only refers to them.
    /// </summary>
    private static VehicleAxle AddAxle(SceneObject car, float z)
    {
        var axle = car.AddChild("Axle").Add<VehicleAxle>();
        axle.leftWheel = car.AddChild("Left", new Vector3(-0.8f, 0, z)).Add<VehicleWheel>();
        axle.rightWheel = car.AddChild("Right", new Vector3(0.8f, 0, z)).Add<VehicleWheel>();
        return axle;
    }
}
