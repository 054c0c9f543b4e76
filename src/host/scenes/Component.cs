namespace KerbRush.Host;

/// <summary>A piece of behaviour on a scene object, called by the host for the callbacks that it overrides.</summary>
public abstract partial class Component : SceneItem
{
    private bool _enabled = true;

    [NotCopied] private bool _created;
    [NotCopied] private bool _started;
    [NotCopied] private bool _ended;

    [field: NotCopied]
    public SceneObject Owner { get; internal set; } = null!;

    public override string Name
    {
        get => Owner.Name;
        set => Owner.Name = value;
    }

    public override Transform Transform => Owner.Transform;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;

            _enabled = value;
            if (_created)
                RefreshRunning();
        }
    }

    /// <summary>Whether it is enabled on an active object: true between OnEnabled and OnDisabled.</summary>
    [field: NotCopied]
    public bool IsRunning { get; private set; }

    internal override SceneObject Holder => Owner;

    [field: NotCopied]
    internal ComponentKind Kind => field ??= ComponentKind.Of(GetType());

    /// <summary>Its place among all components, in order of creation.</summary>
    [field: NotCopied]
    internal long Serial { get; private set; }

    /// <summary>The callback lists that hold it now.</summary>
    [field: NotCopied]
    internal Callbacks Listed { get; set; }

    public override void DestroyNow()
    {
        if (_ended)
            return;

        SayFarewell();
        IsDestroyed = true;
        Owner.ComponentList.Remove(this);
    }

    public override string ToString() => $"{Owner?.Path} ({GetType().Name})";

    /// <summary>Once, when its object is first active in a scene, even if the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first step or frame.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>In place of all other frame callbacks, while the app is in the background.</summary>
    protected virtual void OnBackgroundFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, and only if it was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnAppPaused(bool paused) { }

    protected virtual void OnAppFocused(bool focused) { }

    protected virtual void OnAppQuit() { }

    internal static Component Construct(Type type) => (Component)Activator.CreateInstance(type, nonPublic: true)!;

    /// <summary>Brings the component in line with its own switch and its object's activity.</summary>
    internal void RefreshRunning()
    {
        if (Owner.IsActive && !_created && !_ended)
        {
            _created = true;
            Serial = Lifecycle.NextSerial();
            Call(Callbacks.Created);
        }

        if (!Owner.IsActive)
        {
            StopAllRoutines();
            Scheduler.CancelRealTimeCallsOf(this);
        }

        var running = _created && _enabled && Owner.IsActive && !_ended;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
            Lifecycle.Enlist(this, _started);

        Call(running ? Callbacks.Enabled : Callbacks.Disabled);
    }

    internal void StartOnce()
    {
        if (_started)
            return;

        _started = true;
        Lifecycle.Enlist(this, started: true);
        Call(Callbacks.Started);
    }

    internal void SayFarewell()
    {
        if (_ended)
            return;

        _ended = true;
        RefreshRunning();
        if (_created)
            Call(Callbacks.Destroyed);

        StopAllRoutines();
        CancelCalls();
    }

    internal void Call(Callbacks callback)
    {
        try
        {
            switch (callback)
            {
                case Callbacks.Created: OnCreated(); break;
                case Callbacks.Enabled: OnEnabled(); break;
                case Callbacks.Started: OnStarted(); break;
                case Callbacks.PhysicsStep: OnPhysicsStep(); break;
                case Callbacks.Frame: OnFrame(); break;
                case Callbacks.LateFrame: OnLateFrame(); break;
                case Callbacks.BackgroundFrame: OnBackgroundFrame(); break;
                case Callbacks.Disabled: OnDisabled(); break;
                case Callbacks.Destroyed: OnDestroyed(); break;
                case Callbacks.AppPaused: OnAppPaused(App.IsPaused); break;
                case Callbacks.AppFocused: OnAppFocused(App.IsFocused); break;
                case Callbacks.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
