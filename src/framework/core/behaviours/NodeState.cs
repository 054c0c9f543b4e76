namespace Brenn;

/// <summary>What evaluating a node of a behaviour tree comes to.</summary>
public enum NodeState
{
    RUNNING,
    SUCCESS,
    FAILURE,
}
