namespace KerbRush.Platform;

/// <summary>A place that a developer can pretend to be in, to see its consent rules.</summary>
public enum DebugGeography
{
    None,
    EuropeanEconomicArea,
}
