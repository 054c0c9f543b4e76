namespace Brenn;

/// <summary>Fires its callbacks when it falls due, once or repeatedly, for as long as its owner exists.</summary>
[NotCopied]
public sealed class Timer
{
    public Action? OnStart;
    public Action? OnTick;
    public Action? OnFixedTick;

    /// <summary>About once a second, for a timer that fires on every step.</summary>
    public Action? OnTickPerSecond;

    public Action? OnCompleted;
    public Action? OnPause;
    public Action? OnResume;

    private const int Endless = -1;

    private readonly TimeManager _manager;
    private SceneObject? owner;
    private int count = 1;
    private bool unscale;
    private bool isPaused;
    private bool useFixedTick;
    private float multiplier = 1;
    private float timePerSecond = 1;
    private float duration;
    private float pausedTime;

    // The reading of the timer's clock at which it is due.
    private float interval;

    // Keeps the timer's clock continuous across changes of speed.
    private float clockOffset;

    internal Timer(TimeManager manager, SceneObject owner)
    {
        _manager = manager;
        this.owner = owner;
    }

    /// <summary>Whether it has been disposed.</summary>
    public bool isTimeOut { get; private set; }

    /// <summary>The due time in whole seconds of the timer's clock.</summary>
    public int Second => (int)interval;

    internal bool HasOwner => owner.IsAlive();

    private float Reading => clockOffset + (unscale ? Clock.RealTime : Clock.Time) * multiplier;

    public Timer SetTimeOut(float duration)
    {
        this.duration = duration;
        interval = Reading + duration;

        // Only the part of a pause that follows may put the new due time off.
        pausedTime = Reading;
        return this;
    }

    public Timer Add(float seconds)
    {
        interval += multiplier * seconds;
        return this;
    }

    /// <summary>Sets the number of firings. 0 repeats without end; below 0 it fires on every step.</summary>
    public Timer Loops(int count = 0)
    {
        this.count = count > 0 ? count : Endless;
        return count < 0 ? SetTimeOut(0) : this;
    }

    /// <summary>Raises <see cref="OnFixedTick"/> in place of <see cref="OnTick"/>. It is stepped as before.</summary>
    public Timer UseFixedTick(bool flag)
    {
        useFixedTick = flag;
        return this;
    }

    public Timer SetSpeedTime(float multiplier)
    {
        var before = Reading;
        this.multiplier = multiplier;
        clockOffset += before - Reading;
        return this;
    }

    /// <summary>Switches to or from real time, and starts the period afresh.</summary>
    public Timer Unscale(bool flag = true)
    {
        unscale = flag;
        return SetTimeOut(duration);
    }

    public Timer Pause()
    {
        if (isPaused)
            return this;

        OnPause?.Invoke();
        isPaused = true;
        pausedTime = Reading;
        return this;
    }

    public Timer Resume()
    {
        if (!isPaused)
            return this;

        OnResume?.Invoke();
        isPaused = false;
        interval += Reading - pausedTime;
        return this;
    }

    /// <summary>Ends the timer and raises <see cref="OnCompleted"/>, once.</summary>
    public Timer Dispose()
    {
        var completed = OnCompleted;
        owner = null;
        OnStart = OnTick = OnFixedTick = OnCompleted = null;
        isTimeOut = true;
        _manager.Forget(this);
        completed?.Invoke();
        return this;
    }

    public Timer Tick()
    {
        if (!HasOwner)
            return Dispose();

        if (!isPaused && Reading > interval)
            Fire();

        return this;
    }

    /// <summary>The same step as <see cref="Tick"/>: in a physics step the game's clock is that step's own.</summary>
    public Timer FixedTick() => Tick();

    private void Fire()
    {
        if (timePerSecond <= 0)
        {
            timePerSecond = 1;
            OnTickPerSecond?.Invoke();
        }
        else
        {
            timePerSecond -= (useFixedTick ? Clock.PhysicsStep : Clock.Delta) * multiplier;
        }

        if (count > 0)
            count--;

        interval = Reading + duration * multiplier;
        Log.Guard(useFixedTick ? OnFixedTick : OnTick, owner);
        if (count == 0)
            Dispose();
    }
}
