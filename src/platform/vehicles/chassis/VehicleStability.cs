namespace KerbRush.Platform;

/// <summary>The helpers that make a car go where it points, point where it is steered, and stay upright.</summary>
public sealed class VehicleStability : VehicleComponent
{
    /// <summary>Radians a second of turning per radian of steering: unhelped, and per unit of strength.</summary>
    private const float BaseTurnGain = 2;

    private const float TurnGainPerStrength = 30;

    /// <summary>How fast the turning settles on what the steering asks for, per second and unit of strength.</summary>
    private const float TurnResponsePerStrength = 150;

    /// <summary>How fast a slide is turned into forward motion, per second and unit of strength.</summary>
    private const float SlideResponsePerStrength = 45;

    /// <summary>Radians of lean that the suspension is left to itself.</summary>
    private const float FreeLean = 0.07f;

    /// <summary>Radians a second of righting for each radian of lean beyond that.</summary>
    private const float RightingGain = 10;

    /// <summary>The fastest the car may roll or pitch, in radians a second.</summary>
    private const float FastestLean = 1;

    /// <summary>The fastest a blow may lift the car, in m/s.</summary>
    private const float FastestRise = 1.5f;

    /// <summary>From 0 to about 0.5: how quickly the nose answers the steering.</summary>
    public float steerHelperStrength = 0.3f;

    /// <summary>From 0 to about 0.5: how quickly the car's path follows its nose.</summary>
    public float tractionHelperStrength = 0.3f;

    internal void Step()
    {
        var car = CarController;
        var behavior = VehicleKit.Settings.Behavior;

        HelpSteering(car, steerHelperStrength * (behavior?.SteerHelp ?? 1));
        if (car.Grounded)
            HelpTraction(car, tractionHelperStrength * (behavior?.TractionHelp ?? 1));

        KeepUpright(car);
    }

    private static void HelpSteering(VehicleController car, float strength)
    {
        if (car is not { FrontAxle.leftWheel: var front, RearAxle.leftWheel: var rear } || front == rear)
            return;

        // Slowly, a car turns as its wheels roll. Fast, that would be far too sharp, so the gain levels off.
        float wheelbase = Vector3.Distance(front.Transform.Position, rear.Transform.Position);
        float rollingGain = car.Speed / VehicleController.KmhPerMetrePerSecond / wheelbase;
        float mostGain = BaseTurnGain + TurnGainPerStrength * strength;
        float wanted = front.SteerAngle * Maths.RadiansPerDegree * Math.Clamp(rollingGain, -mostGain, mostGain);

        var spin = car.Body.AngularVelocity;
        spin.Y = Maths.Lerp(spin.Y, wanted, TurnResponsePerStrength * strength * Clock.PhysicsStep);
        car.Body.AngularVelocity = spin;
    }

    private static void HelpTraction(VehicleController car, float strength)
    {
        var level = car.Body.Velocity with { Y = 0 };
        var right = (car.Transform.Right with { Y = 0 }).Unit();
        float share = Maths.Clamp01(SlideResponsePerStrength * strength * Clock.PhysicsStep);

        // The path bends without the car losing speed over it.
        var bent = (level - right * Vector3.Dot(level, right) * share).Unit() * level.Length();
        car.Body.Velocity = bent with { Y = car.Body.Velocity.Y };
    }

    private static void KeepUpright(VehicleController car)
    {
        var body = car.Body;
        var up = car.Transform.Up;
        var leaning = (body.AngularVelocity with { Y = 0 }).LimitedTo(FastestLean);

        float excess = MathF.Acos(Math.Clamp(up.Y, -1, 1)) - FreeLean;
        if (excess > 0)
            leaning = Vector3.Cross(up, Vector3.UnitY).Unit() * excess * RightingGain;

        body.AngularVelocity = leaning with { Y = body.AngularVelocity.Y };
        if (body.Velocity.Y > FastestRise)
            body.Velocity = body.Velocity with { Y = FastestRise };
    }
}
