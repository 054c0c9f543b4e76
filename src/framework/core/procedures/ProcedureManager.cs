/*
 * Puts type checks, a pause and public events in front of a ProcedureProcessor, which keeps the
 * nodes and switches between them. OnInit connects the processor's events to this class's own and
 * then has it find and add the nodes. RunProcedureNode enters one of them, and the ticks go to
 * whichever is current.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brenn;

/// <summary>Holds the program's procedures. Whoever uses them calls the ticks; the module calls none itself.</summary>
public sealed class ProcedureManager : GameFrameworkComponent
{
    /// <summary>
    /// Has no handlers attached. OnInit replaces it, so nodes added earlier are not carried over.
    /// </summary>
    private ProcedureProcessor _processor = new();
    private bool _isPaused;

    public event Action<ProcedureNodeAddedEventArgs>? OnProcedureNodeAdd;

    public event Action<ProcedureNodeRemovedEventArgs>? OnProcedureNodeRemove;

    public event Action<ProcedureNodeChangedEventArgs>? OnProcedureNodeChange;

    public int ProcedureNodeCount => _processor.NodeCount;

    public ProcedureNode? CurrentProcedureNode => _processor.CurrentNode;

    /// <summary>
    /// Null while paused, which stops the ticks only; nodes can still be run, added and removed.
    /// </summary>
    private ProcedureProcessor? Unpaused => _isPaused ? null : _processor;

    public override void OnInit()
    {
        _processor = new ProcedureProcessor();
        _processor.NodeAdded += ForwardAdded;
        _processor.NodeRemoved += ForwardRemoved;
        _processor.NodeChanged += ForwardChanged;
        // Comes after the handlers are attached, so that subscribers hear of the nodes found here.
        _processor.FindAllProcedureNode();
    }

    public void OnTermination()
    {
        // Raises no event itself, but a node's OnExit may still change the procedure, and that is
        // forwarded because the handlers come off afterwards.
        _processor.ClearAllNode();
        _processor.NodeAdded -= ForwardAdded;
        _processor.NodeRemoved -= ForwardRemoved;
        _processor.NodeChanged -= ForwardChanged;
    }

    public void AddProcedureNodes(params ProcedureNode[] nodes) => _processor.AddNodes(nodes);

    /// <summary>
    /// Running the current class again exits and re-enters it.
    /// </summary>
    public void RunProcedureNode(Type type) => _processor.ChangeNode(Checked(type));

    public void RunProcedureNode<T>() where T : ProcedureNode => RunProcedureNode(typeof(T));

    /// <summary>
    /// Nodes are kept by their exact class, so asking for a base class does not find a derived
    /// node.
    /// </summary>
    public bool HasProcedureNode(Type type) => _processor.HasNode(Checked(type));

    public bool HasProcedureNode<T>() where T : ProcedureNode => HasProcedureNode(typeof(T));

    public bool PeekProcedureNode(Type type, [NotNullWhen(true)] out ProcedureNode? node) =>
        _processor.PeekNode(Checked(type), out node);

    public bool PeekProcedureNode<T>([NotNullWhen(true)] out T? node) where T : ProcedureNode
    {
        PeekProcedureNode(typeof(T), out var found);
        node = (T?)found;
        return node is not null;
    }

    public bool RemoveProcedureNode(Type type) => _processor.RemoveNode(Checked(type));

    public bool RemoveProcedureNode<T>() where T : ProcedureNode => RemoveProcedureNode(typeof(T));

    public void RemoveProcedureNodes(params Type[] types)
    {
        // A null or unrelated type throws here, with the types before it already removed.
        foreach (var type in types)
            RemoveProcedureNode(type);
    }

    public void SetPause(bool isPaused) => _isPaused = isPaused;

    /// <summary>Sets the speed of game time, which a clock hold still stops.</summary>
    public void SetTimeScale(float scale) => Clock.Scale = scale;

    public void OnTick() => Unpaused?.OnTick();

    public void OnFixedTick() => Unpaused?.OnFixedTick();

    public void OnLateTick() => Unpaused?.OnLateTick();

    private static Type Checked(Type? type)
    {
        if (type is null)
            throw new ArgumentException("Invalid type!");

        // Not an argument error: a type outside the family names a step that this manager has no way to run,
        // and callers that catch the two cases apart rely on the difference.
        if (!type.IsAssignableTo(typeof(ProcedureNode)))
            throw new NotImplementedException($"Type: {type.FullName} is not derived from ProcedureNode.");

        return type;
    }

    private void ForwardAdded(Type type)
    {
        var arguments = ProcedureNodeAddedEventArgs.Create(type);
        OnProcedureNodeAdd?.Invoke(arguments);
        arguments.Release();
    }

    private void ForwardRemoved(Type type)
    {
        var arguments = ProcedureNodeRemovedEventArgs.Create(type);
        OnProcedureNodeRemove?.Invoke(arguments);
        arguments.Release();
    }

    /// <summary>
    /// The exited type is null on the first change. If X is current and A's OnEnter switches on to
    /// B, the inner change reports A to B first, and then the outer one reports X to B.
    /// </summary>
    private void ForwardChanged(Type? exited, Type? entered)
    {
        var arguments = ProcedureNodeChangedEventArgs.Create(exited, entered);
        OnProcedureNodeChange?.Invoke(arguments);
        arguments.Release();
    }
}
