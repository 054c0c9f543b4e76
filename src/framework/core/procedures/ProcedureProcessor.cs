using System.Diagnostics.CodeAnalysis;

namespace Brenn;

/// <summary>Keeps one procedure of each class, and switches between them.</summary>
public sealed class ProcedureProcessor
{
    private readonly Dictionary<Type, ProcedureNode> _nodes = [];

    public event Action<Type>? NodeAdded;

    public event Action<Type>? NodeRemoved;

    /// <summary>Carries the class that was left and the one that was entered.</summary>
    public event Action<Type?, Type?>? NodeChanged;

    /// <summary>Null until the first change. It stays current even when it is removed.</summary>
    public ProcedureNode? CurrentNode { get; private set; }

    public int NodeCount => _nodes.Count;

    /// <summary>Adds an instance of every procedure class of the program that can be made without arguments.</summary>
    public void FindAllProcedureNode()
    {
        var framework = typeof(ProcedureNode).Assembly.GetName().Name;
        var classes = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetReferencedAssemblies().Any(reference => reference.Name == framework))
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(ProcedureNode)))
            .Where(type => type is { IsAbstract: false, IsGenericType: false })
            .Where(type => type.GetConstructor(Type.EmptyTypes) is not null)
            .OrderBy(type => type.FullName, StringComparer.Ordinal);

        foreach (var type in classes)
            AddNode((ProcedureNode)Activator.CreateInstance(type)!);
    }

    /// <returns>False when a procedure of that class is already there.</returns>
    public bool AddNode(ProcedureNode node)
    {
        if (!_nodes.TryAdd(node.GetType(), node))
            return false;

        node.OnInit(this);
        NodeAdded?.Invoke(node.GetType());
        return true;
    }

    /// <returns>Whether every one was added. All are tried.</returns>
    public bool AddNodes(params ProcedureNode[] nodes) => nodes.Count(AddNode) == nodes.Length;

    public bool RemoveNode(Type type)
    {
        if (!_nodes.Remove(type, out var node))
            return false;

        node.OnRemove(this);
        NodeRemoved?.Invoke(type);
        return true;
    }

    public bool HasNode(Type type) => _nodes.ContainsKey(type);

    public bool PeekNode(Type type, [NotNullWhen(true)] out ProcedureNode? node) => _nodes.TryGetValue(type, out node);

    public void OnTick() => CurrentNode?.OnTick(this);

    public void OnFixedTick() => CurrentNode?.OnFixedTick(this);

    public void OnLateTick() => CurrentNode?.OnLateTick(this);

    /// <summary>A class that is not kept here is ignored.</summary>
    public void ChangeNode(Type type)
    {
        if (!PeekNode(type, out var next))
            return;

        // Either step may change the procedure in its turn, so the current one is read after each.
        CurrentNode?.OnExit(this);
        var exited = CurrentNode?.GetType();

        CurrentNode = next;
        next.OnEnter(this);
        NodeChanged?.Invoke(exited, CurrentNode.GetType());
    }

    /// <summary>Leaves the current procedure and removes them all, without raising any event.</summary>
    public void ClearAllNode()
    {
        CurrentNode?.OnExit(this);
        foreach (var node in _nodes.Values.ToArray())
            node.OnRemove(this);

        _nodes.Clear();
    }
}
