using Brenn;

namespace KerbRush.Game;

/// <summary>Strings the pieces' bones into the road's centre path, and knows the stretch around the player.</summary>
[CreationPriority(Priority)]
public sealed class KR_PathManager : SingletonComponent<KR_PathManager>
{
    /// <summary>It must listen before the road is laid, and before the lanes, which copy the path.</summary>
    internal const int Priority = -20;

    private const float NearMetres = 125;
    private const float BesideMetres = 20;
    private const float LeastHeadingSquared = 0.0001f;

    public KR_Player? player;

    /// <summary>Every bone of the road, rearmost first.</summary>
    public List<Transform> pathPoints = [];

    /// <summary>The points beside the player and a little way ahead, rearmost first.</summary>
    public List<Transform> closestPathPointsToPlayer = [];

    /// <summary>Where the segment nearest to the player starts.</summary>
    public Transform? closestPathPointToPlayer;

    /// <summary>Seconds between refreshes.</summary>
    public float interval = 0.5f;

    private float nextTime;

    /// <summary>Whether the other is ahead of the target, or so near that it makes no difference.</summary>
    public static bool IsInFront(SceneItem target, SceneItem other)
    {
        var toOther = other.Transform.Position - target.Transform.Position;
        return toOther.Length() < BesideMetres || Vector3.Dot(target.Transform.Forward, toOther) > 0;
    }

    /// <returns>The zero vector while there is no path.</returns>
    public Vector3 FindClosestPointOnPath(Vector3 target, out Vector3 pathDirection)
    {
        (var point, pathDirection, _) = Polyline.FindNearest(pathPoints, target);
        return point;
    }

    /// <returns>The start of the nearest segment.</returns>
    public Transform? FindClosestPointOnPathWithTransform(Vector3 target, out Vector3 pathDirection)
    {
        (_, pathDirection, var start) = Polyline.FindNearest(pathPoints, target);
        return start;
    }

    public Transform? GetFirstClosestPoint() => closestPathPointsToPlayer.Find(static point => point.IsAlive());

    /// <summary>The near point that lies a third as far into the list as there are points after the target.</summary>
    public Transform GetMiddleClosestPoint(Transform target) =>
        closestPathPointsToPlayer.IndexOf(target) is >= 0 and var index
            ? closestPathPointsToPlayer[(closestPathPointsToPlayer.Count - 1 - index) / 3]
            : target;

    /// <summary>The road's heading at the player, not of unit length; zero when it is not known.</summary>
    public Vector3 GetPathAngle() =>
        GetFirstClosestPoint() is { } first ? GetMiddleClosestPoint(first).Position - first.Position : Vector3.Zero;

    public KR_CurvedRoad? FindRoadByTransform(Transform point)
    {
        if (KR_CurvedRoadManager.Existing is not { } road)
            return null;

        foreach (var piece in road.spawnedRoads)
        {
            if (point.IsWithin(piece.Transform))
                return piece;
        }

        return null;
    }

    public KR_CurvedRoad? FindRoadByPlayer() =>
        closestPathPointToPlayer is { } point ? FindRoadByTransform(point) : null;

    public void ProcessPath()
    {
        if (player is not null)
        {
            Polyline.SortAlongRoad(pathPoints);
            RefreshNearPoints(player);
            closestPathPointToPlayer = FindClosestPointOnPathWithTransform(player.Transform.Position, out _);
        }

        if (GetPathAngle() is var heading && heading.LengthSquared() > LeastHeadingSquared)
            Transform.Rotation = Rotations.Facing(heading);
    }

    protected override void OnEnabled()
    {
        KR_Events.OnPlayerSpawned += SetPlayer;
        KR_CurvedRoadManager.OnAllRoadsAligned += CollectBones;
        KR_CurvedRoadManager.OnRoadAligned += FollowRoad;
        nextTime = Clock.Time;
    }

    protected override void OnDisabled()
    {
        KR_Events.OnPlayerSpawned -= SetPlayer;
        KR_CurvedRoadManager.OnAllRoadsAligned -= CollectBones;
        KR_CurvedRoadManager.OnRoadAligned -= FollowRoad;
    }

    protected override void OnFrame()
    {
        if (Clock.Time < nextTime)
            return;

        nextTime += interval;
        ProcessPath();
    }

    private void SetPlayer(KR_Player spawned) => player = spawned;

    private void CollectBones(List<KR_CurvedRoad> allRoads) =>
        pathPoints = [.. pathPoints.Union(allRoads.SelectMany(piece => piece.bones)).Where(bone => bone.IsAlive())];

    private void FollowRoad(KR_CurvedRoad _) => ProcessPath();

    private void RefreshNearPoints(KR_Player car)
    {
        // Made afresh in road order: after a spin, points re-entering at the end would turn the heading round.
        closestPathPointsToPlayer.Clear();
        foreach (var point in pathPoints)
        {
            if (Vector3.Distance(point.Position, car.Transform.Position) < NearMetres && IsInFront(car, point))
                closestPathPointsToPlayer.Add(point);
        }
    }
}
