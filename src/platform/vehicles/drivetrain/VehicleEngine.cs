namespace KerbRush.Platform;

/// <summary>Turns throttle into torque along a curve, up to a limit of revolutions.</summary>
public sealed class VehicleEngine : VehicleComponent
{
    private const float CrankSeconds = 0.8f;
    private const float BlowOffSeconds = 0.15f;

    /// <summary>How fast the revolutions settle on what the wheels dictate, per second.</summary>
    private const float RpmResponse = 14;

    /// <summary>Torque fades over this share of the limit, so that top speed does not stutter.</summary>
    private const float LimiterBand = 0.004f;

    private const float HighestOverRev = 1.05f;

    /// <summary>The share of the limit at which the clutch lets the engine turn when pulling away.</summary>
    private const float LaunchRevs = 0.3f;

    private const float TurboSpoolPerSecond = 2.5f;
    private const float TurboTorqueShare = 0.12f;

    /// <summary>In newton metres.</summary>
    public float peakTorque = 300;

    public float idleRpm = 800;
    public float rpmLimit = 7000;

    /// <summary>The share of the peak torque at each share of the limit.</summary>
    [Shared] public Curve torqueCurve = Curve.Smooth((0, 0.6f), (0.35f, 0.85f), (0.7f, 1), (1, 0.88f));

    /// <summary>The share of the peak torque that holds the car back at the limit with the throttle shut.</summary>
    public float engineBraking = 0.18f;

    public bool hasTurbo;

    private float _crankedSeconds;
    private float _blowOffSecondsLeft;
    private float _turboBoost;

    public bool IsOn { get; set; } = true;

    public bool IsCranking { get; set; }

    public float Rpm { get; private set; }

    public bool IsBlowingOff => _blowOffSecondsLeft > 0;

    /// <param name="drivenRpm">How fast the wheels turn the engine; none out of gear.</param>
    /// <returns>The torque at the crankshaft, negative while the engine brakes the car.</returns>
    internal float Step(float throttle, float? drivenRpm)
    {
        Crank();
        SpoolTurbo(throttle);

        float freeRpm = float.Lerp(idleRpm, rpmLimit * (drivenRpm is null ? 1 : LaunchRevs), throttle);
        float targetRpm = IsOn ? Math.Clamp(drivenRpm ?? 0, freeRpm, rpmLimit * HighestOverRev) : 0;
        Rpm = Maths.Lerp(Rpm, targetRpm, RpmResponse * Clock.PhysicsStep);

        if (!IsOn)
            return 0;

        float revs = (drivenRpm ?? Rpm) / rpmLimit;
        float limiter = Maths.InverseLerp(1 + LimiterBand, 1 - LimiterBand, revs);
        float lag = hasTurbo ? TurboTorqueShare * (1 - _turboBoost) : 0;
        float drive = torqueCurve.Evaluate(targetRpm / rpmLimit) * throttle * limiter * (1 - lag);

        return peakTorque * (drive - engineBraking * (1 - throttle) * Math.Clamp(revs, -1, 1));
    }

    private void Crank()
    {
        _crankedSeconds = IsCranking ? _crankedSeconds + Clock.PhysicsStep : 0;
        if (_crankedSeconds < CrankSeconds)
            return;

        IsCranking = false;
        IsOn = true;
    }

    private void SpoolTurbo(float throttle)
    {
        if (!hasTurbo)
            return;

        _blowOffSecondsLeft -= Clock.PhysicsStep;
        if (throttle < 0.2f && _turboBoost > 0.5f)
        {
            _blowOffSecondsLeft = BlowOffSeconds;
            _turboBoost = 0;
        }

        _turboBoost = Maths.MoveTowards(_turboBoost, throttle, TurboSpoolPerSecond * Clock.PhysicsStep);
    }
}
