namespace Brenn;

/// <summary>A node of a behaviour tree, with data that its descendants see too.</summary>
public class Node
{
    private readonly Dictionary<string, object?> _dataContext = [];

    public Node(params IEnumerable<Node> children)
    {
        foreach (var child in children)
            Attach(child);
    }

    public Node? Parent { get; private set; }

    /// <summary>The last result that the node stored.</summary>
    public NodeState State { get; protected set; }

    protected List<Node> Children { get; } = [];

    public void Attach(Node node)
    {
        node.Parent = this;
        Children.Add(node);
    }

    public virtual NodeState Evaluate() => NodeState.FAILURE;

    public void SetData(string key, object? value) => _dataContext[key] = value;

    /// <summary>This node's own value, even a null one, or else the nearest ancestor's that is not null.</summary>
    public object? GetData(string key) => _dataContext.TryGetValue(key, out var own) ? own : Inherited(key);

    /// <summary>Removes the key from this node or else from the nearest ancestor that holds it.</summary>
    public bool ClearData(string key) => _dataContext.Remove(key) || (Parent?.ClearData(key) ?? false);

    private object? Inherited(string key) => Parent?._dataContext.GetValueOrDefault(key) ?? Parent?.Inherited(key);
}
