namespace KerbRush.Host;

/// <summary>Keeps the running routines and timed calls, and runs them in the order they were started.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Routines = [];
    private static readonly List<TimedCall> Calls = [];

    // Their own list, as they are due by another clock.
    private static readonly List<TimedCall> RealTimeCalls = [];

    public static void Start(Routine routine)
    {
        Routines.Add(routine);
        routine.Begin();
    }

    public static void StopRoutinesOf(Component owner)
    {
        foreach (var routine in Routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Schedule(Component owner, Action action, float delay, float? interval)
    {
        // A late answer may reach a component that is gone, and nothing would ever cancel its call.
        if (!owner.IsDestroyed)
            Calls.Add(new TimedCall(owner, action, Clock.ExactTime + delay, interval));
    }

    public static void ScheduleInRealTime(Component owner, Action action, float delay)
    {
        if (!owner.IsDestroyed)
            RealTimeCalls.Add(new TimedCall(owner, action, Clock.RunningRealTime + delay, Interval: null));
    }

    /// <summary>Drops the real-time calls of a component whose object is switched off, as its routines stop.</summary>
    public static void CancelRealTimeCallsOf(Component owner)
    {
        if (RealTimeCalls.Count > 0)
            Cancel(RealTimeCalls, owner, action: null);
    }

    public static void CancelCalls(Component owner, Action? action)
    {
        Cancel(Calls, owner, action);
        Cancel(RealTimeCalls, owner, action);
    }

    public static void RunRoutines(WaitKind moment)
    {
        for (int i = 0, count = Routines.Count; i < count; i++)
            Routines[i].Poll(moment);

        Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void RunCalls()
    {
        Run(Calls, Clock.ExactTime);
        Run(RealTimeCalls, Clock.RunningRealTime);
    }

    public static void Reset()
    {
        Routines.Clear();
        Calls.Clear();
        RealTimeCalls.Clear();
    }

    private static void Cancel(List<TimedCall> calls, Component owner, Action? action)
    {
        for (var i = 0; i < calls.Count; i++)
        {
            if (calls[i].Matches(owner, action))
                calls[i] = calls[i] with { Action = null };
        }
    }

    private static void Run(List<TimedCall> calls, double now)
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.Action is null || call.Due > now)
                continue;

            calls[i] = call.Interval is { } interval
                ? call with { Due = call.Due + interval }
                : call with { Action = null };
            Log.Guard(call.Action, call.Owner);
        }

        calls.RemoveAll(static call => call.Action is null);
    }

    /// <summary>A call that is waiting for its time. Without an action it is over.</summary>
    private readonly record struct TimedCall(Component Owner, Action? Action, double Due, float? Interval)
    {
        public bool Matches(Component owner, Action? action) =>
            Owner == owner && Action is not null && (action is null || action == Action);
    }
}
