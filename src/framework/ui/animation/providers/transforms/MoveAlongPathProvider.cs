namespace Frell;

/// <summary>Carries its own object along waypoints. A stop leaves it where it has got to.</summary>
public sealed class MoveAlongPathProvider : TweenProviderBase
{
    public List<Path> paths = [];

    /// <summary>Anything but linear is a smooth curve through the points.</summary>
    public PathShape typePath = PathShape.CatmullRom;

    public bool isClosedPath;
    public bool isLocal = true;
    public bool isStartFirstPoint = true;

    /// <summary>Faces along a local path. A world path is always faced along.</summary>
    public bool isLookAt;

    public override object? GetStartValue() => null;

    public override object? GetEndValue() => null;

    /// <summary>Appends the object's present place in the world.</summary>
    public void AddPathPoint() => AddPathPoint(Transform.Position, Transform.Rotation);

    public void AddPathPoint(Vector3 position, Quaternion rotation) => paths.Add(new(paths.Count, position, rotation));

    public void RemovePathPoint(Path path) => paths.Remove(path);

    protected override Tween? BuildTween()
    {
        if (paths is not [var first, ..])
        {
            Log.Warning("Path points are not defined!");
            return null;
        }

        // The first point is in the same space as the rest of the path.
        if (isStartFirstPoint && isLocal)
            (Transform.LocalPosition, Transform.Rotation) = (first.position, first.rotation);
        else if (isStartFirstPoint)
            Transform.SetPose(first.position, first.rotation);

        var points = paths.ConvertAll(point => point.position);
        if (isClosedPath)
            points.Add(first.position);

        var shape = typePath == PathShape.Linear ? PathShape.Linear : PathShape.CatmullRom;
        return Transform.MoveAlong(points, settings.duration, shape, isLocal, faceForward: isLookAt || !isLocal);
    }
}
