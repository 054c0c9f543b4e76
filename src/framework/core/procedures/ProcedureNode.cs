/*
 * Defines the calls a ProcedureProcessor makes on a node: OnInit when added, OnEnter and OnExit
 * around its time as current, ticks in between, and OnRemove.
 */
namespace Brenn;

/// <summary>One phase of the application, such as its menu or its play.</summary>
public abstract class ProcedureNode
{
    public abstract void OnInit(ProcedureProcessor processor);

    public abstract void OnEnter(ProcedureProcessor processor);

    public abstract void OnTick(ProcedureProcessor processor);

    public abstract void OnFixedTick(ProcedureProcessor processor);

    public abstract void OnLateTick(ProcedureProcessor processor);

    public abstract void OnExit(ProcedureProcessor processor);

    public abstract void OnRemove(ProcedureProcessor processor);

    protected void ChangeState<T>(ProcedureProcessor processor) where T : ProcedureNode =>
        ChangeState(processor, typeof(T));

    /// <summary>
    /// Switches within this call, so the caller's remaining lines run after the new node's OnEnter.
    /// </summary>
    protected void ChangeState(ProcedureProcessor processor, Type type) => processor.ChangeNode(type);
}
