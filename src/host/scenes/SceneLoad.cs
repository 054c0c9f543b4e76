namespace KerbRush.Host;

/// <summary>Whether a scene takes the place of the loaded ones or joins them.</summary>
public enum SceneLoadMode
{
    Single,
    Additive,
}

/// <summary>A load or unload that has been asked for. They are carried out in order at the start of a frame.</summary>
public sealed class SceneLoad
{
    /// <summary>The <see cref="Progress"/> of a scene that is prepared but not yet in place.</summary>
    public const float ProgressWhenReady = 0.9f;

    private const float ProgressPerSecond = 1.5f;

    private readonly Action _carryOut;
    private readonly Task? _preparation;

    internal SceneLoad(Action carryOut, Task? preparation = null)
    {
        _carryOut = carryOut;
        _preparation = preparation;
    }

    public event Action? Completed;

    /// <summary>0 to 0.9 while the scene is prepared or held back, and 1 once it is in place.</summary>
    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>While set, the prepared scene waits, and so does every load asked for after it.</summary>
    public bool IsHeldBack { get; set; }

    internal bool TryFinish()
    {
        if (_preparation is { IsCompleted: false })
        {
            Progress = Maths.Lerp(Progress, ProgressWhenReady, ProgressPerSecond * Clock.RealDelta);
            return false;
        }

        Progress = ProgressWhenReady;
        if (IsHeldBack)
            return false;

        Log.Guard(_carryOut);
        Progress = 1;
        IsDone = true;
        Log.Guard(Completed);
        return true;
    }
}
