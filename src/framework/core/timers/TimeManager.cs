namespace Brenn;

/// <summary>Creates timers and steps them, once a frame or once a physics step.</summary>
public sealed class TimeManager : GameFrameworkComponent
{
    private readonly TickList<Timer> _listTickTimers = new();
    private readonly TickList<Timer> _listFixedTickTimers = new();

    internal Timer[] AllTimers => [.. _listTickTimers.Union(_listFixedTickTimers)];

    public override void OnInit() { }

    /// <summary>A timer that fires once: on the next frame, unless it is given a time-out.</summary>
    /// <param name="owner">An object, or a component that stands for its object.</param>
    public Timer Create(SceneItem owner) => Start(owner, _listTickTimers);

    /// <summary>A timer that fires on every physics step, or else on every frame.</summary>
    public Timer CreateLoops(SceneItem owner, bool useFixedTick) =>
        Start(owner, useFixedTick ? _listFixedTickTimers : _listTickTimers).Loops(-1);

    /// <summary>A timer that fires on every physics step and on every frame.</summary>
    public Timer CreateLoops(SceneItem owner)
    {
        var timer = CreateLoops(owner, useFixedTick: true);
        _listTickTimers.Add(timer);
        return timer;
    }

    public void PauseTimer(Timer timer) => timer.Pause();

    public void ResumeTimer(Timer timer) => timer.Resume();

    public void PauseAllTimers() => Array.ForEach(AllTimers, PauseTimer);

    public void ResumeAllTimers() => Array.ForEach(AllTimers, ResumeTimer);

    public void RemoveTimer(Timer timer)
    {
        if (AllTimers.Contains(timer))
            timer.Dispose();
    }

    /// <summary>Ends the timers whose owners are gone now, rather than at their next step.</summary>
    public void UpdateListTimer()
    {
        foreach (var timer in AllTimers.Where(timer => !timer.HasOwner))
            timer.Dispose();
    }

    public void ClearAllTimers() => Array.ForEach(AllTimers, timer => timer.Dispose());

    /// <summary>The device's time; the service is not asked.</summary>
    public DateTime GetRealTimeWorld() => new WorldTimeAPI().GetCurrentDateTime();

    internal void Forget(Timer timer)
    {
        _listTickTimers.Remove(timer);
        _listFixedTickTimers.Remove(timer);
    }

    protected override void OnFrame()
    {
        Step(_listTickTimers);
        Enabled = !_listTickTimers.IsEmpty || !_listFixedTickTimers.IsEmpty;
    }

    protected override void OnPhysicsStep() => Step(_listFixedTickTimers);

    private static void Step(TickList<Timer> timers) =>
        timers.Walk(static (timer, _) => timer.Tick(), Clock.Delta, newestFirst: true);

    private Timer Start(SceneItem owner, TickList<Timer> timers)
    {
        var timer = new Timer(this, owner.Transform.Owner);
        timers.Add(timer);
        Enabled = true;
        return timer;
    }
}
