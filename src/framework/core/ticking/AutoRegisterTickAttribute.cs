namespace Brenn;

/// <summary>Has the tick hub register this class's live components when it is initialised.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AutoRegisterTickAttribute : Attribute;
