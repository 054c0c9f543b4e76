namespace Brenn;

/// <summary>A routine on the shared runner that can be paused, resumed or stopped, and reports its end.</summary>
public sealed class LazyRoutine(IEnumerator<Wait> routine)
{
    private IEnumerator<Wait>? _routine = routine ?? throw new ArgumentNullException(nameof(routine));
    private bool _paused;
    private bool _running;
    private bool _stopped;
    private Action<bool>? _completed;

    /// <summary>The first step is taken on the next frame. A finished routine cannot be started again.</summary>
    public void Start()
    {
        if (_running || _routine is null)
            return;

        _running = true;
        RoutineDriver.Run(CallWrapper());
    }

    /// <summary>Takes effect when the routine's current wait is over.</summary>
    public void Stop()
    {
        _running = false;
        _stopped = true;
    }

    public void Pause() => _paused = true;

    public void Resume() => _paused = false;

    /// <param name="listener">Told whether the routine was stopped, rather than running to its end.</param>
    public void OnComplete(Action<bool> listener) => _completed += listener;

    private IEnumerator<Wait> CallWrapper()
    {
        yield return Wait.Frame;

        while (_running)
        {
            if (_paused)
                yield return Wait.Frame;
            else if (_routine is { } steps && steps.MoveNext())
                yield return steps.Current;
            else
                _running = false;
        }

        Finish();
    }

    private void Finish()
    {
        var completed = _completed;
        _completed = null;
        _routine = null;
        completed?.Invoke(_stopped);
    }

    /// <summary>The hidden component that carries the routines, kept across scene loads.</summary>
    public sealed class RoutineDriver : Component
    {
        private const string ObjectName = "[RoutineDriver]";

        private static RoutineDriver? _instance;

        /// <summary>The runner, or null until the first routine has been started.</summary>
        public static RoutineDriver? Instance => _instance.IfAlive();

        /// <summary>Starts a routine on the runner. The first one places the runner in the kept scene, as the
        /// framework's own code has no scene outline of its own to place it in.</summary>
        public static Routine Run(IEnumerator<Wait> routine) => (Instance ?? Place()).StartRoutine(routine);

        private static RoutineDriver Place() => _instance = Scenes.Kept.Add(ObjectName).Add<RoutineDriver>();

        protected override void OnCreated()
        {
            if (_instance.IsAlive())
                Owner.Destroy();
        }
    }
}
