namespace Brenn;

/// <summary>Names a procedure that was added. It is emptied as soon as the subscribers return.</summary>
public sealed class ProcedureNodeAddedEventArgs
{
    public Type? NodeType { get; private set; }

    public static ProcedureNodeAddedEventArgs Create(Type nodeType) => new() { NodeType = nodeType };

    public void Release() => NodeType = null;
}

/// <summary>Names a procedure that was removed. It is emptied as soon as the subscribers return.</summary>
public sealed class ProcedureNodeRemovedEventArgs
{
    public Type? NodeType { get; private set; }

    public static ProcedureNodeRemovedEventArgs Create(Type nodeType) => new() { NodeType = nodeType };

    public void Release() => NodeType = null;
}

/// <summary>Names the two procedures of a change. It is emptied as soon as the subscribers return.</summary>
public sealed class ProcedureNodeChangedEventArgs
{
    public Type? ExitedNodeType { get; private set; }

    public Type? EnteredNodeType { get; private set; }

    public static ProcedureNodeChangedEventArgs Create(Type? exitedNodeType, Type? enteredNodeType) =>
        new() { ExitedNodeType = exitedNodeType, EnteredNodeType = enteredNodeType };

    public void Release() => ExitedNodeType = EnteredNodeType = null;
}
