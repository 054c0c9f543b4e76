namespace KerbRush.Host;

/// <summary>Has a component created and called before (negative) or after (positive) the ordinary ones.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CreationPriorityAttribute(int priority) : Attribute
{
    public int Priority { get; } = priority;
}
