using Brenn;

namespace KerbRush.Game;

/// <summary>Holds the lanes, and keeps their waypoints on the road as it is recycled.</summary>
[CreationPriority(KR_PathManager.Priority + 1)]
public sealed class KR_LaneManager : SingletonComponent<KR_LaneManager>
{
    private static readonly float[] UsualOffsets = [-4.8f, -1.6f, 1.6f, 4.8f];

    public Lane[] lanes = [];

    /// <returns>The zero vector for a lane that is not one of these.</returns>
    public Vector3 FindClosestPointOnLane(KR_Lane? lane, Vector3 target, out Vector3 pathDirection)
    {
        foreach (var record in lanes)
        {
            if (record.lane == lane)
                return record.lane.FindClosestPointOnPath(target, out pathDirection);
        }

        pathDirection = Vector3.UnitZ;
        return Vector3.Zero;
    }

    /// <summary>The lane that owns the nearest waypoint.</summary>
    public KR_Lane? FindLaneByPoint(Vector3 point) => lanes
        .Select(record => record.lane)
        .Where(lane => lane.points.Count >= 2)
        .MinBy(lane => lane.points.Min(waypoint => Vector3.DistanceSquared(waypoint.Position, point)));

    public int GetLaneIndex(Lane record) => Math.Max(Array.IndexOf(lanes, record), 0);

    /// <summary>For authoring: takes the lanes from the children.</summary>
    public void GetLanes() =>
        lanes = [.. FindAllInChildren<KR_Lane>(includeInactive: true).Select(lane => new Lane { lane = lane })];

    /// <summary>For authoring: replaces the lanes with the usual four.</summary>
    public void UseDefaultLanes()
    {
        foreach (var old in FindAllInChildren<KR_Lane>(includeInactive: true))
            old.Owner.DestroyNow();

        foreach (var (index, offset) in UsualOffsets.Index())
            Owner.AddChild($"Lane_{index + 1}", Vector3.UnitX * offset).Add<KR_Lane>().leftSide = offset < 0;

        GetLanes();
    }

    protected override void OnEnabled()
    {
        KR_CurvedRoadManager.OnAllRoadsAligned += CreateWaypoints;
        KR_CurvedRoadManager.OnRoadAligned += UpdateWaypoints;
    }

    protected override void OnDisabled()
    {
        KR_CurvedRoadManager.OnAllRoadsAligned -= CreateWaypoints;
        KR_CurvedRoadManager.OnRoadAligned -= UpdateWaypoints;
    }

    private void CreateWaypoints(List<KR_CurvedRoad> _)
    {
        foreach (var record in lanes)
            record.lane.CreateWaypoints(KR_PathManager.Instance.pathPoints);
    }

    private void UpdateWaypoints(KR_CurvedRoad _)
    {
        foreach (var record in lanes)
            record.lane.UpdateWaypoints();
    }

    /// <summary>One of the manager's lanes.</summary>
    public sealed class Lane
    {
        public KR_Lane lane = null!;
    }
}
