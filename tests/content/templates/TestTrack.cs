using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content.Tests;

/// <summary>A level, endless straight with one of the player's cars on it, driven by the keys.</summary>
internal sealed class TestTrack : IDisposable
{
    public TestTrack(int carId, Action<Vaxel_CustomizationLoadout>? upgrade = null)
    {
        VehicleKit.Settings = new KitSettings();
        Host.Add<DataGame>(Tables.Fill);
        Host.Add<Vaxel_SceneManager>();

        // The plate looks there for its pictures; this track needs none.
        Host.Add<GlobalAsset>();
        Host.Add<BoxCollider>(ground =>
        {
            ground.Size = new Vector3(400, 1, 40000);
            ground.Centre = new Vector3(0, -0.5f, 0);
        });

        var template = PlayerCarTemplates.All()[carId - 1].carPlayer.CarController;
        Car = VehicleKit.SpawnVehicle(template, Vector3.UnitY, Quaternion.Identity, true, true, true);
        upgrade?.Invoke(Car.Customizer!.GetLoadout());

        // The steering assist aims along the road, which here runs straight ahead.
        Host.Add<KR_PathManager>();
        Host.Add<KR_PathDirection>();
        KitInputManager.Inputs.Clear();
        Host.Step();
    }

    public TestHost Host { get; } = new();

    public VehicleController Car { get; }

    public Vaxel_Inputs Pedals => KitInputManager.Inputs;

    /// <summary>The game seconds until something holds.</summary>
    public float SecondsUntil(Func<bool> condition)
    {
        float start = Clock.Time;
        Host.RunUntil(condition, withinSeconds: 60);
        return Clock.Time - start;
    }

    /// <summary>Sets the car rolling at a speed and gives the gearbox time to catch up.</summary>
    public void RollAt(float kmh)
    {
        for (int i = 0; i < 30; i++)
        {
            Car.Body.Velocity = Car.Body.Velocity with { Z = kmh / VehicleController.KmhPerMetrePerSecond };
            Host.Step();
        }
    }

    public void Dispose()
    {
        Assert.Empty(Host.Errors);
        Host.Dispose();
        VehicleKit.Settings = new KitSettings();
    }
}
