using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content;

/// <summary>The mechanical figures that give a car its listed speed, acceleration and handling.</summary>
internal sealed class CarTuning(CarStats stats, float mass, float wheelRadius)
{
    public const float MaxSteerAngle = 30;
    public const float ShiftSeconds = 0.22f;

    private const float SlowestCarKmh = 160;
    private const float FastestCarKmh = 300;
    private const float SprintKmh = 100;

    /// <summary>The share of the peak torque left in a sprint, after the curve, losses and drag.</summary>
    private const float SprintTorqueShare = 0.72f;

    /// <summary>The farthest that the nose ever points off the road, in degrees.</summary>
    private const float WidestHeading = 14;

    /// <summary>The share of the top speed at which each gear runs out.</summary>
    private static readonly float[] GearReach = [0.27f, 0.43f, 0.58f, 0.73f, 0.87f, 1];

    private static readonly float[] SteeringKmh = [0, 70, 85, 100, 120, 145, 175, 210, 250, 300, 400];

    /// <summary>A boost is a hundredth of this in m/s, which must be well above the upgraded top speed.</summary>
    public float RpmLimit => MathF.Round(ByClass(6500, 10800) / 100) * 100;

    public float FinalDriveRatio => ByClass(4.9f, 3.3f);

    public float[] GearRatios => [.. GearReach.Select(reach => OverallRatio(reach) / FinalDriveRatio)];

    public float AirDrag => ByClass(0.42f, 0.22f);

    public float BrakeTorque => mass * ByClass(12, 15) / 4 * wheelRadius;

    public float HelperStrength => MathF.Round(Maths.Lerp(0.2f, 0.4f, stats.handling), 2);

    /// <summary>The torque that reaches 100 km/h in the listed time, gear changes included.</summary>
    public float PeakTorque
    {
        get
        {
            float pullingSeconds = stats.accel + ShiftSeconds;
            float torqueSeconds = 0;
            float reachedKmh = 0;

            foreach (float reach in GearReach.TakeWhile(_ => reachedKmh < SprintKmh))
            {
                float kmh = MathF.Min(stats.speed * reach, SprintKmh);
                torqueSeconds += mass * MetresPerSecond(kmh - reachedKmh) * wheelRadius / OverallRatio(reach);
                pullingSeconds -= ShiftSeconds;
                reachedKmh = kmh;
            }

            return MathF.Round(torqueSeconds / pullingSeconds / SprintTorqueShare);
        }
    }

    /// <summary>Narrows the steering with speed, so that full lock always crosses the road at the same pace.</summary>
    public Curve SteeringCurve
    {
        get
        {
            float crossingSpeed = Maths.Lerp(4.7f, 5.3f, stats.handling);
            return Curve.Linear([.. SteeringKmh.Select(kmh => (kmh, HeadingAt(kmh) / MaxSteerAngle))]);

            float HeadingAt(float kmh) =>
                MathF.Min(WidestHeading, MathF.Atan2(crossingSpeed, MetresPerSecond(kmh)) * Maths.DegreesPerRadian);
        }
    }

    private static float MetresPerSecond(float kmh) => kmh / VehicleController.KmhPerMetrePerSecond;

    /// <summary>Engine turns for each turn of a wheel, in the gear that reaches this share of the top speed.</summary>
    private float OverallRatio(float reach) =>
        RpmLimit / 60 * MathF.Tau * wheelRadius / MetresPerSecond(stats.speed * reach);

    /// <summary>A figure between that of the list's slowest car and that of its fastest.</summary>
    private float ByClass(float slowest, float fastest) =>
        Maths.Lerp(slowest, fastest, Maths.InverseLerp(SlowestCarKmh, FastestCarKmh, stats.speed));
}
