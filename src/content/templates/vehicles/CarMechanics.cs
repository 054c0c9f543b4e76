using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content;

/// <summary>Everything that makes a player's car drive, and nothing that is seen or heard.</summary>
/// <remarks>The car's origin is at the height of its hubs, midway along it.</remarks>
public static class CarMechanics
{
    /// <summary>Metres from the road to the underside of the hull: enough never to scrape on full suspension.</summary>
    private const float HullClearance = 0.25f;

    /// <summary>Every hull reaches at least this high, so that even the lowest car meets traffic square on.</summary>
    private const float LowestHullTop = 1.2f;

    /// <summary>The hull is a little narrower than the body, so that what looks like a miss is one.</summary>
    private const float HullWidthShare = 0.92f;

    private const float CentreOfMassHeight = 0.52f;

    private static readonly string[] WheelNames = ["Front left", "Front right", "Rear left", "Rear right"];

    /// <param name="wheelCentres">From the ground below the car's middle: front left and right, then rear.</param>
    public static VehicleController Fit(
        SceneObject car, CarStats stats, Vector3 size, IReadOnlyList<Vector3> wheelCentres)
    {
        float radius = wheelCentres[0].Y;
        var body = car.Add<Body>(KR_Player.SetUpBody);
        var tuning = new CarTuning(stats, body.Mass, radius);

        AddHull(car, size, radius);
        AddAxles(car, tuning, wheelCentres);
        AddDrivetrain(car.AddChild("Drivetrain"), tuning);

        float middle = (wheelCentres[0].Z + wheelCentres[^1].Z) / 2;
        car.AddChild("Centre of mass", new Vector3(0, CentreOfMassHeight - radius, middle))
            .Add<VehicleAerodynamics>(air => air.drag = tuning.AirDrag);

        car.Add<VehicleStability>(helpers =>
            helpers.steerHelperStrength = helpers.tractionHelperStrength = tuning.HelperStrength);

        car.Add<Vaxel_Input>(input =>
        {
            input.steeringCurve = tuning.SteeringCurve;

            // The road-following assist already does the work of both, and they would only soften its turn-in.
            input.counterSteering = false;
            input.steeringLimiter = false;
        });

        return car.Add<VehicleController>();
    }

    /// <summary>Gives a racer its solid shape.</summary>
    /// <param name="originHeight">How far the car's origin is above the road.</param>
    internal static void AddHull(SceneObject car, Vector3 size, float originHeight)
    {
        float top = MathF.Max(size.Y, LowestHullTop);
        car.Layer = RaceLayers.Racer;
        car.Add<BoxCollider>(hull =>
        {
            hull.Size = new Vector3(size.X * HullWidthShare, top - HullClearance, size.Z);
            hull.Centre = new Vector3(0, (top + HullClearance) / 2 - originHeight, 0);
            hull.Friction = 0.05f;
        });
    }

    private static void AddAxles(SceneObject car, CarTuning tuning, IReadOnlyList<Vector3> centres)
    {
        VehicleWheel[] wheels =
        [
            .. centres.Select((centre, i) => car
                .AddChild($"{WheelNames[i]} wheel", centre with { Y = 0 })
                .Add<VehicleWheel>(wheel => wheel.radius = centre.Y)),
        ];

        car.AddChild("Front axle").Add<VehicleAxle>(axle =>
        {
            (axle.leftWheel, axle.rightWheel) = (wheels[0], wheels[1]);
            axle.maxSteerAngle = CarTuning.MaxSteerAngle;
            axle.maxBrakeTorque = tuning.BrakeTorque;
            axle.driveShare = 0.35f;
        });

        car.AddChild("Rear axle").Add<VehicleAxle>(axle =>
        {
            (axle.leftWheel, axle.rightWheel) = (wheels[2], wheels[3]);
            axle.maxBrakeTorque = axle.handbrakeTorque = tuning.BrakeTorque;
            axle.driveShare = 0.65f;
        });
    }

    private static void AddDrivetrain(SceneObject drivetrain, CarTuning tuning)
    {
        drivetrain.Add<VehicleEngine>(engine =>
        {
            engine.peakTorque = tuning.PeakTorque;
            engine.rpmLimit = tuning.RpmLimit;
        });

        drivetrain.Add<VehicleGearbox>(gearbox =>
        {
            gearbox.gearRatios = tuning.GearRatios;
            gearbox.reverseRatio = gearbox.gearRatios[0];
            gearbox.shiftSeconds = CarTuning.ShiftSeconds;
        });

        drivetrain.Add<VehicleDifferential>(differential => differential.finalDriveRatio = tuning.FinalDriveRatio);
    }
}
