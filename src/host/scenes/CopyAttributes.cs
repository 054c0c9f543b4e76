namespace KerbRush.Host;

/// <summary>Run-time state: in a copied component this field, or any field of this type, starts afresh.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>A copy refers to the same value as its original in this field, or in any field of this type.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;
