namespace Brenn;

/// <summary>Marks a field, property or method that the container fills from its bindings under the key.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute
{
    public string? Key { get; set; }
}
