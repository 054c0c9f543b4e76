namespace Brenn;

/// <summary>Tries its children in order, until one succeeds or is running.</summary>
public class Selector(params IEnumerable<Node> children) : Node(children)
{
    public override NodeState Evaluate()
    {
        foreach (var child in Children)
        {
            if (child.Evaluate() is (NodeState.RUNNING or NodeState.SUCCESS) and var result)
                return State = result;
        }

        return State = NodeState.FAILURE;
    }
}
