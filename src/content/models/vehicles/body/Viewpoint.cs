namespace KerbRush.Content;

/// <summary>Where a detail is drawn onto a body from, and so what the two numbers of its outline mean.</summary>
internal enum Viewpoint
{
    /// <summary>Outlines are (x, y).</summary>
    Front,

    /// <summary>Outlines are (x, y).</summary>
    Rear,

    /// <summary>Outlines are (z, y).</summary>
    Side,

    /// <summary>Outlines are (x, z).</summary>
    Top,
}

/// <summary>Converts between a viewpoint's flat coordinates and the car's space.</summary>
internal static class Viewpoints
{
    /// <summary>The direction from the car to the viewer.</summary>
    public static Vector3 Outward(this Viewpoint view) => view switch
    {
        Viewpoint.Front => Vector3.UnitZ,
        Viewpoint.Rear => -Vector3.UnitZ,
        Viewpoint.Side => Vector3.UnitX,
        Viewpoint.Top => Vector3.UnitY,
    };

    public static Vector2 Flatten(this Viewpoint view, Vector3 point) => view switch
    {
        Viewpoint.Side => new(point.Z, point.Y),
        Viewpoint.Top => new(point.X, point.Z),
        Viewpoint.Front or Viewpoint.Rear => new(point.X, point.Y),
    };

    public static Vector3 Unflatten(this Viewpoint view, Vector2 point) => view switch
    {
        Viewpoint.Side => new(0, point.Y, point.X),
        Viewpoint.Top => new(point.X, 0, point.Y),
        Viewpoint.Front or Viewpoint.Rear => new(point.X, point.Y, 0),
    };
}
