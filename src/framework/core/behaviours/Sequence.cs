namespace Brenn;

/// <summary>Evaluates its children in order until one fails. A running child does not hold up the later ones.</summary>
public class Sequence(params IEnumerable<Node> children) : Node(children)
{
    public override NodeState Evaluate()
    {
        var isAnyRunning = false;
        foreach (var child in Children)
        {
            switch (child.Evaluate())
            {
                case NodeState.SUCCESS:
                    break;
                case NodeState.RUNNING:
                    isAnyRunning = true;
                    break;
                case NodeState.FAILURE:
                    return State = NodeState.FAILURE;
                default:
                    return State = NodeState.SUCCESS;
            }
        }

        return State = isAnyRunning ? NodeState.RUNNING : NodeState.SUCCESS;
    }
}
