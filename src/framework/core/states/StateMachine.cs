namespace Brenn;

/// <summary>A state machine with a table of transitions, ticked by its owner.</summary>
public sealed class StateMachine
{
    private static readonly List<Transition> NoTransitions = [];

    private readonly OrderedDictionary<IState, List<Transition>> _transitions = [];
    private readonly List<Transition> _anyTransitions = [];
    private List<Transition> _currentTransitions = NoTransitions;
    private IState? _currentState;

    public void Init(IState state) => Set(state);

    public void Add(params IState[] states)
    {
        foreach (var state in states)
            _transitions.TryAdd(state, []);
    }

    /// <summary>Adds a transition from one state, which may lead back to that state.</summary>
    public void At(IState from, IState to, Func<bool> condition)
    {
        Add(from);
        _transitions[from].Add(new Transition(from, to, condition));
    }

    /// <summary>Adds a transition from every other state. These are tried before a state's own.</summary>
    public void Any(IState to, Func<bool> condition) => _anyTransitions.Add(new Transition(null, to, condition));

    public void Remove(IState state) => _transitions.Remove(state);

    /// <summary>Forgets everything, the current state too, without calling its exit.</summary>
    public void RemoveAll()
    {
        _transitions.Clear();
        _anyTransitions.Clear();
        _currentTransitions = NoTransitions;
        _currentState = null;
    }

    /// <summary>Takes at most one transition, then ticks the current state.</summary>
    public void Tick()
    {
        if (ChooseTransition() is { } transition)
            Set(transition.To);

        _currentState?.Tick();
    }

    public void FixedTick() => _currentState?.FixedTick();

    public void Exit()
    {
        _currentState?.OnExit();
        _currentState = null;
    }

    public List<IState> GetStates() => [.. _transitions.Keys];

    public IState? GetCurrentState() => _currentState;

    public Colour GetGizmoColor() => _currentState?.GizmoState() ?? Colour.Black;

    public override string ToString() => GetCurrentStateName();

    private string GetCurrentStateName() => _currentState?.GetType().Name ?? "No State";

    private Transition? ChooseTransition()
    {
        foreach (var transition in _anyTransitions)
        {
            if (transition.Condition() && transition.To != _currentState)
                return transition;
        }

        return _currentTransitions.Find(static transition => transition.Condition());
    }

    private void Set(IState state)
    {
        _currentState?.OnExit();
        _currentState = state;
        _currentTransitions = _transitions.GetValueOrDefault(state) ?? NoTransitions;
        state.OnEnter();
    }

    /// <summary>A way from a state, or from any, to another.</summary>
    public sealed record Transition(IState? From, IState To, Func<bool> Condition);
}
