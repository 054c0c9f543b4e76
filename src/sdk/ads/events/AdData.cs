namespace Nuvik;

/// <summary>The ad that an event is about. Until a request has found its unit, the id and source are empty.</summary>
public readonly record struct AdData(string Placement, string AdUnitId, AdUnitType AdType, string AdSourceName)
{
    internal static AdData ForRequest(string placement, AdUnitType type) => new(placement, "", type, "");
}
