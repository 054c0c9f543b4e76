namespace Frell;

/// <summary>One waypoint of a <see cref="MoveAlongPathProvider"/>.</summary>
public sealed class Path(int index, Vector3 position, Quaternion rotation)
{
    /// <summary>Its place in the list when it was added.</summary>
    public int index = index;

    public Vector3 position = position;
    public Quaternion rotation = rotation;
}
