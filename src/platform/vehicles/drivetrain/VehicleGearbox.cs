namespace KerbRush.Platform;

/// <summary>Who changes gear.</summary>
public enum TransmissionType
{
    Automatic,

    /// <summary>Automatic forwards, with a lever for drive, neutral, reverse and park.</summary>
    AutomaticWithSelector,
    Manual,
}

/// <summary>The positions of an automatic gearbox's lever.</summary>
public enum GearSelector
{
    Drive,
    Neutral,
    Reverse,
    Park,
}

/// <summary>Picks the ratio between engine and differential, and takes a moment over every change.</summary>
public sealed class VehicleGearbox : VehicleComponent
{
    /// <summary>A lower gear must stay this far under the up-shift point, or the gears would hunt.</summary>
    private const float DownShiftMarginOnThrottle = 0.85f;

    private const float DownShiftMarginCoasting = 0.72f;

    public TransmissionType transmissionType;

    /// <summary>The forward gears, from first to top.</summary>
    public float[] gearRatios = [3.5f, 2.2f, 1.6f, 1.25f, 1.05f, 0.9f];

    public float reverseRatio = 3.5f;
    public float shiftSeconds = 0.22f;

    /// <summary>The share of the engine's limit at which the next gear is taken.</summary>
    public float upShiftRevs = 0.94f;

    private int _forwardGear;
    private float _shiftSecondsLeft;

    public GearSelector Selector { get; private set; }

    /// <summary>Counted from 0; -1 is reverse.</summary>
    public int CurrentGear => IsReversing ? -1 : _forwardGear;

    public bool IsReversing => Selector == GearSelector.Reverse;

    public bool IsShifting => _shiftSecondsLeft > 0;

    public bool IsAutomatic => transmissionType != TransmissionType.Manual;

    /// <summary>Negative in reverse, and 0 out of gear.</summary>
    public float Ratio => Selector switch
    {
        GearSelector.Drive => gearRatios[_forwardGear],
        GearSelector.Reverse => -reverseRatio,
        GearSelector.Neutral or GearSelector.Park => 0,
    };

    /// <summary>Takes a forward gear, counted from 0 and held within those there are.</summary>
    public void ShiftTo(int gear) => Shift(GearSelector.Drive, Math.Clamp(gear, 0, gearRatios.Length - 1));

    public void Select(GearSelector selector)
    {
        if (selector != Selector)
            Shift(selector, 0);
    }

    internal void Step(float shaftRpm, float rpmLimit, float throttle)
    {
        _shiftSecondsLeft -= Clock.PhysicsStep;
        if (!IsAutomatic || IsShifting || Selector != GearSelector.Drive)
            return;

        float upShiftRpm = rpmLimit * upShiftRevs;
        float downShiftRpm = upShiftRpm * float.Lerp(DownShiftMarginCoasting, DownShiftMarginOnThrottle, throttle);

        int gear = _forwardGear;
        while (gear < gearRatios.Length - 1 && shaftRpm * gearRatios[gear] > upShiftRpm)
            gear++;

        while (gear > 0 && shaftRpm * gearRatios[gear - 1] < downShiftRpm)
            gear--;

        ShiftTo(gear);
    }

    private void Shift(GearSelector selector, int forwardGear)
    {
        if (selector == Selector && forwardGear == _forwardGear)
            return;

        Selector = selector;
        _forwardGear = forwardGear;
        _shiftSecondsLeft = shiftSeconds;
    }
}
