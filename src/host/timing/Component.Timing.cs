namespace KerbRush.Host;

// A component's routines and timed calls.
public abstract partial class Component
{
    /// <summary>Spares most components a search of all routines when they are switched off.</summary>
    [field: NotCopied]
    internal int RoutineCount { get; set; }

    /// <summary>Runs the first step at once. On an inactive object nothing runs, and a warning is logged.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        RoutineCount++;
        if (Owner.IsActive && !IsDestroyed)
        {
            Scheduler.Start(routine);
        }
        else
        {
            routine.Stop();
            Log.Warning($"{this} cannot start a routine while its object is inactive.");
        }

        return routine;
    }

    public void StopAllRoutines()
    {
        if (RoutineCount > 0)
            Scheduler.StopRoutinesOf(this);
    }

    /// <summary>Calls after a delay in game seconds, unless the component is destroyed first.</summary>
    /// <param name="inRealTime">Counts real seconds instead, which also pass while the game's clock is held.
    /// Such a call waits as a routine would: not on an inactive object, and only while its object stays active.</param>
    public void CallLater(Action action, float delay, bool inRealTime = false)
    {
        if (inRealTime && !Owner.IsActive)
            Log.Warning($"{this} cannot wait in real time while its object is inactive.");
        else if (inRealTime)
            Scheduler.ScheduleInRealTime(this, action, delay);
        else
            Scheduler.Schedule(this, action, delay, interval: null);
    }

    public void CallRepeating(Action action, float delay, float interval) =>
        Scheduler.Schedule(this, action, delay, interval);

    /// <summary>Cancels the timed calls of one action, or all of them.</summary>
    public void CancelCalls(Action? action = null) => Scheduler.CancelCalls(this, action);
}
