/*
 * Exercises parts that a car can do without, each added to a TestCar and watched over simulated
 * time. Most are put on the template and so start with the car; the flashers are added after the
 * spawn. Timing matters throughout: a test looks once before and once after the moment when
 * something should change. Dispose resets the shared inputs and fails a test that logged an error.
 */
using KerbRush.Platform;

namespace KerbRush.Game.Tests;

/// <summary>The optional parts of a car: calipers, flashers, the nitro bottle, and what a blow can break.</summary>
public sealed class VehicleExtraTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose()
    {
        // Comes before the assertion, which may throw; the nitro test would otherwise leave its
        // input held for later tests.
        KitInputManager.Inputs.Clear();
        Assert.Empty(_host.Errors);
        _host.Dispose();
    }

    [Fact]
    public void A_caliper_stays_where_it_was_put_on_its_wheel()
    {
        var offset = new Vector3(0, 0, -0.15f);
        var car = TestCar.Spawn(template =>
        {
            var wheel = template.FindInChildren<VehicleWheel>()!;
            wheel.model = template.AddChild("Wheel", wheel.Transform.Position).Transform;
            // The caliper is placed by position but tied to the wheel by wheelCollider; the test
            // then shows that the offset between them is kept.
            template.AddChild("Caliper", wheel.Transform.Position + offset).Add<Vaxel_Caliper>().wheelCollider = wheel;
        });

        _host.Run(1);

        // Measured from the wheel's model, which moves with the suspension, on the spawned car and
        // not the template.
        var fromHub = car.FindInChildren<Vaxel_Caliper>()!.Transform.Position - car.Wheels[0].model!.Position;
        Assert.InRange(Vector3.Distance(offset, fromHub), 0, 0.01f);
    }

    [Fact]
    public void The_flashers_take_turns_by_the_second()
    {
        var lights = TestCar.Spawn().Owner.Add<Vaxel_PoliceLights>();
        var (red, blue) = (lights.Owner.AddChild("Red").Add<Light>(), lights.Owner.AddChild("Blue").Add<Light>());
        (lights.redLights, lights.blueLights) = ([red], [blue]);
        _host.Run(0.5);
        lights.SetSiren(Vaxel_PoliceLights.SirenMode.On);

        _host.RunUntil(() => blue.Intensity > 0.9f);
        // Whole seconds decide the turn: blue has the odd ones, such as 1.0 to 2.0, and red the
        // even ones. Checking both colours here rules out that they shine together.
        Assert.True((int)Clock.Time % 2 == 1 && red.Intensity < 0.1f);

        _host.RunUntil(() => red.Intensity > 0.9f);
        Assert.Equal(0, (int)Clock.Time % 2);
    }

    [Fact]
    public void The_nitro_bottle_burns_while_it_is_asked_for_and_runs_dry()
    {
        var car = TestCar.Spawn(template =>
        {
            template.Add<VehicleAddOns>();
            template.Add<VehicleNitro>().burnSeconds = 1;
        });
        car.Controllable = true;
        KitInputManager.Inputs.nosInput = 1;

        // Half of the one-second charge is used here; the next run goes to 1.5 seconds in all,
        // past its end, with the input still held.
        _host.Run(0.5);
        Assert.True(car.NitroInUse);

        _host.Run(1);
        Assert.False(car.NitroInUse);
    }

    [Fact]
    public void A_hard_blow_flattens_a_tyre_and_frees_a_panel_until_the_car_is_repaired()
    {
        var car = TestCar.Spawn(template =>
        {
            template.Add<VehicleDamage>().punctureImpulse = 5000;
            var bonnet = template.AddChild("Bonnet", new Vector3(0, 1.2f, 1));
            bonnet.Add<Body>();
            bonnet.Add<DetachablePart>().breakImpulse = 5000;
        });
        var panel = car.FindInChildren<DetachablePart>()!;
        var wall = SceneObject.Create("Wall");
        // The wall is 2 deep, so its face is at z = 11. The car's nose starts at 2, which leaves 9
        // to cover at a speed of 20, or about 0.45 seconds.
        wall.Transform.Position = new Vector3(0, 1, 12);
        wall.Add<BoxCollider>(box => box.Size = new Vector3(10, 2, 2));

        car.Body.Velocity = new Vector3(0, 0, 20);
        _host.Run(0.2);
        // After 0.2 seconds the car has gone about 4 and touched nothing, so the panel must still
        // be in place although it has a body of its own.
        Assert.InRange(Vector3.Distance(panel.Transform.LocalPosition, new Vector3(0, 1.2f, 1)), 0, 0.05f);

        _host.Run(1);
        // The blow must flatten exactly one tyre, not each one that is near it.
        Assert.Single(car.Wheels, wheel => wheel.IsDeflated);
        Assert.False(panel.IsAttached);

        car.Require<Vaxel_VehicleUpgrade_CustomizationManager>().Repair();
        _host.Run(0.2);
        Assert.DoesNotContain(car.Wheels, wheel => wheel.IsDeflated);
        // Repair must put the panel back at its first local position, not merely mark it as
        // attached.
        Assert.InRange(Vector3.Distance(panel.Transform.LocalPosition, new Vector3(0, 1.2f, 1)), 0, 0.05f);
    }
}
