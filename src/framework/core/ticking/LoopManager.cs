namespace Brenn;

/// <summary>The tick hub: ticks plain objects at a speed of its own and relays the app's notifications.</summary>
public partial class LoopManager : GameFrameworkComponent
{
    private readonly TickList<ITick> tickProcesses = new(1024);
    private readonly TickList<IFixedTick> fixedTickProcesses = new(512);
    private readonly TickList<ILateTick> lateTickProcesses = new(256);
    private float speed = 1;

    /// <summary>Carries the focus flag when focus changes, and the pause flag on a pause or a return.</summary>
    internal event Action<bool>? OnGamePause;

    internal event Action? OnGameQuit;

    public bool IsPause { get; private set; }

    public float TimeScale { get; private set; }

    private bool IsTicking => !IsPause && speed != 0;

    public override void OnInit()
    {
        IsPause = false;
        TimeScale = 1;
        AutoRegisterAll();
    }

    /// <summary>Registers for the first tick that it implements: frame, then physics step, then late.</summary>
    public void Register(object process)
    {
        if (process is ITick tick)
            tickProcesses.Add(tick);
        else if (process is IFixedTick fixedTick)
            fixedTickProcesses.Add(fixedTick);
        else if (process is ILateTick lateTick)
            lateTickProcesses.Add(lateTick);
        else
            LogNotTickable(nameof(Register), process);
    }

    public void Unregister(object process)
    {
        if (process is ITick tick)
            tickProcesses.Remove(tick);
        else if (process is IFixedTick fixedTick)
            fixedTickProcesses.Remove(fixedTick);
        else if (process is ILateTick lateTick)
            lateTickProcesses.Remove(lateTick);
        else
            LogNotTickable(nameof(Unregister), process);
    }

    /// <summary>Registers every live component whose own class is marked for it.</summary>
    public void AutoRegisterAll()
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.GetType().IsDefined(typeof(AutoRegisterTickAttribute), inherit: false))
                Register(component);
        }
    }

    public void RemoveAllTickProcess()
    {
        tickProcesses.Clear();
        fixedTickProcesses.Clear();
        lateTickProcesses.Clear();
    }

    public LoopManager SetSpeed(float factor = 1)
    {
        speed = factor;
        return this;
    }

    /// <summary>Sets the speed of game time, which a clock hold still stops.</summary>
    public LoopManager SetTimeScale(float scale)
    {
        TimeScale = scale;
        Clock.Scale = scale;
        return this;
    }

    public LoopManager SetPause(bool isPause)
    {
        IsPause = isPause;
        return this;
    }

    protected override void OnFrame()
    {
        if (!IsTicking)
            return;

        tickProcesses.Walk(static (process, delta) => process.Tick(delta), Clock.Delta * speed);
        RunQueuedActions();
    }

    protected override void OnPhysicsStep()
    {
        if (IsTicking)
            fixedTickProcesses.Walk(static (process, delta) => process.FixedTick(delta), Clock.PhysicsStep * speed);
    }

    protected override void OnLateFrame()
    {
        if (IsTicking)
            lateTickProcesses.Walk(static (process, delta) => process.LateTick(delta), Clock.Delta * speed);
    }

    protected override void OnAppFocused(bool focused) => OnGamePause?.Invoke(focused);

    protected override void OnAppPaused(bool paused) => OnGamePause?.Invoke(paused);

    protected override void OnAppQuit() => OnGameQuit?.Invoke();

    private static void LogNotTickable(string operation, object process) => Logg.LogError(
        $"LoopManager.{operation}: {process.GetType().FullName} not implement ITick, IFixedTick, ILateTick");
}
