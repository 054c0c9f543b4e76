namespace Nuvik;

/// <summary>Tells an editor to show a setting only while another one has, or has not, one of some values.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalFieldAttribute(string fieldName, bool isHas, params string[] values) : Attribute
{
    public readonly string fieldName = fieldName;
    public readonly bool isHas = isHas;
    public readonly IReadOnlyList<string> values = values;
}
