namespace KerbRush.Host;

/// <summary>How a path joins its waypoints.</summary>
public enum PathShape
{
    Linear,

    /// <summary>A smooth curve through every waypoint.</summary>
    CatmullRom,

    /// <summary>Points come in threes: a waypoint, then the two control points of the curve that leads to it.</summary>
    CubicBezier,
}
