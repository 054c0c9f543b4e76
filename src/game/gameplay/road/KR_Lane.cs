namespace KerbRush.Game;

/// <summary>A copy of the road's centre path, moved sideways, for traffic to follow.</summary>
public sealed class KR_Lane : Component
{
    private const float NotMeasured = -1;

    /// <summary>Waypoint i belongs to path point i.</summary>
    public List<Transform> points = [];

    /// <summary>Metres to the right of the centre path.</summary>
    public float initialDistance = NotMeasured;

    /// <summary>On a two-way road, the left side is the oncoming one.</summary>
    public bool leftSide;

    public void CreateWaypoints(List<Transform> pathPoints)
    {
        if (initialDistance == NotMeasured)
            initialDistance = Transform.Position.X;

        for (var i = 0; i < pathPoints.Count; i++)
            points.Add(Owner.AddChild($"Waypoint_{i}").Transform);

        Follow(pathPoints);
    }

    public void UpdateWaypoints() => Follow(KR_PathManager.Instance.pathPoints);

    /// <returns>The zero vector until the road has been laid.</returns>
    public Vector3 FindClosestPointOnPath(Vector3 target, out Vector3 pathDirection)
    {
        (var point, pathDirection, _) = Polyline.FindNearest(points, target);
        return point;
    }

    private void Follow(List<Transform> pathPoints)
    {
        for (var i = 0; i < Math.Min(pathPoints.Count, points.Count); i++)
            points[i].SetPose(pathPoints[i].Position + Vector3.UnitX * initialDistance, pathPoints[i].Rotation);
    }
}
