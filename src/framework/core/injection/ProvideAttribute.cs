namespace Brenn;

/// <summary>Marks a method without parameters whose result is bound under its return type and the key.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ProvideAttribute : Attribute
{
    public string? Key { get; set; }
}
