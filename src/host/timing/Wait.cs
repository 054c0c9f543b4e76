namespace KerbRush.Host;

/// <summary>What a routine yields: the thing that it waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null)
    {
        Kind = kind;
        Duration = seconds;
        Subject = subject;
    }

    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Seconds that pass whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Asks at once, and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps as part of this routine, so that stopping it stops them too.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    public static Wait For(SceneLoad load) => Until(() => load.IsDone);
}

/// <summary>The kinds of thing that a routine can wait for.</summary>
internal enum WaitKind
{
    Frame,
    EndOfFrame,
    PhysicsStep,
    Seconds,
    RealSeconds,
    Condition,
    Nested,
}
