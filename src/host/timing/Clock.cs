namespace KerbRush.Host;

/// <summary>
/// Game time, which follows <see cref="Scale"/>, real time, which does not, and the date. Whatever stops the game, a
/// pause menu or a cover, takes a <see cref="ClockHold"/> rather than setting the scale.
/// </summary>
public static class Clock
{
    /// <summary>Seconds of game time in one physics step.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>The most that one frame counts for, so that a hitch does not throw the game forward.</summary>
    public const float LongestFrame = 0.1f;

    private static readonly List<ClockHold> HoldList = [];
    private static float _speed = 1;
    private static float _frameDelta;
    private static double _realTime;
    private static double _physicsTime;
    private static DateTime? _startDate;

    /// <summary>Game seconds since start-up; during a physics step, that step's own time.</summary>
    public static float Time => (float)(IsInPhysicsStep ? _physicsTime : ExactTime);

    /// <summary>Game seconds that this frame covers; during a physics step, the step.</summary>
    public static float Delta => IsInPhysicsStep ? PhysicsStep : _frameDelta;

    /// <summary>Real seconds since start-up, time spent in the background included.</summary>
    public static float RealTime => (float)_realTime;

    public static float RealDelta { get; private set; }

    /// <summary>
    /// Game seconds per real second: 0 while anything holds the clock, and otherwise the speed that it is set to. A
    /// change counts from the next frame.
    /// </summary>
    public static float Scale
    {
        get => HoldList.Count > 0 ? 0 : _speed;
        set => _speed = Math.Max(0, value);
    }

    /// <summary>What holds the clock now, oldest first.</summary>
    public static IReadOnlyList<ClockHold> Holds => HoldList;

    public static int FrameCount { get; private set; }

    public static bool IsInPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend => Maths.Clamp01((float)((ExactTime - _physicsTime) / PhysicsStep));

    /// <summary>The local date and time: the machine's, unless the launch was given a date to start from.</summary>
    public static DateTime Now => _startDate?.AddSeconds(_realTime) ?? DateTime.Now;

    public static DateTime UtcNow => Now.ToUniversalTime();

    public static DateTime Today => Now.Date;

    internal static double ExactTime { get; private set; }

    /// <summary>Real seconds of the frames that the game has run, each counted as at most
    /// <see cref="LongestFrame"/>: the clock of everything that waits in real time.</summary>
    internal static double RunningRealTime { get; private set; }

    /// <summary>Stops game time until the hold that this returns is let go, or its owner is destroyed.</summary>
    public static ClockHold Hold(string reason, SceneItem owner)
    {
        var hold = new ClockHold(reason, owner);
        HoldList.Add(hold);
        return hold;
    }

    internal static void Release(ClockHold hold) => HoldList.Remove(hold);

    internal static void Advance(double seconds, bool inBackground)
    {
        _realTime += seconds;
        RealDelta = Math.Min((float)seconds, LongestFrame);
        HoldList.RemoveAll(static hold => hold.Owner.IsDestroyed);
        _frameDelta = inBackground ? 0 : RealDelta * Scale;
        ExactTime += _frameDelta;
        if (!inBackground)
            RunningRealTime += RealDelta;

        FrameCount++;
    }

    /// <summary>Enters the next physics step that is due, or leaves the steps when none is.</summary>
    internal static bool NextPhysicsStep()
    {
        IsInPhysicsStep = _physicsTime + PhysicsStep <= ExactTime;
        if (IsInPhysicsStep)
            _physicsTime += PhysicsStep;

        return IsInPhysicsStep;
    }

    internal static void Reset(DateTime? startDate)
    {
        _startDate = startDate;
        ExactTime = RunningRealTime = _realTime = _physicsTime = 0;
        RealDelta = _frameDelta = 0;
        Scale = 1;
        HoldList.Clear();
        FrameCount = 0;
        IsInPhysicsStep = false;
    }
}
