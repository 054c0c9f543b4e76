namespace Brenn;

/// <summary>A state of a <see cref="StateMachine"/>.</summary>
public interface IState
{
    void OnEnter();

    void Tick();

    void FixedTick();

    void OnExit();

    /// <summary>The colour that stands for this state in debug drawing.</summary>
    Colour GizmoState() => Colour.Clear;
}
