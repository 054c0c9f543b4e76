namespace Nuvik;

/// <summary>How a banner or MREC view is created. X and Y are an offset in dp.</summary>
public readonly record struct AdViewOptions(AdUnitPosition Position, float X, float Y, bool IsCollapsible);
