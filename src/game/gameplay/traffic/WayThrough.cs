namespace KerbRush.Game;

/// <summary>
/// Keeps a lane open for the player: traffic going the player's way never fills every lane that the player may use
/// along one stretch of road, neither when it is placed, nor when it changes lanes, nor by drawing level.
/// </summary>
public static class WayThrough
{
    /// <summary>
    /// Metres between the middles of two cars in neighbouring lanes that let the player pass the first in the
    /// second's lane and still swerve in front of the first before reaching the second, behind a bus as well.
    /// </summary>
    public const float RoomMetres = 36;

    /// <summary>The share of the car ahead's speed at which a car drops back to open the stretch again.</summary>
    private const float DropBackShare = 0.85f;

    /// <summary>On a two-way road the player keeps to the right; on a one-way road every lane is theirs.</summary>
    public static bool IsPlayersLane(KR_Lane lane) => !lane.leftSide || GameData.Streets != EStreetWays.TwoWay;

    /// <summary>Whether a car in that lane, that far along the road, would leave the player no lane there.</summary>
    public static bool Closes(IReadOnlyList<KR_TrafficCar> traffic, KR_TrafficCar car, KR_Lane lane, float z)
    {
        if (car.oppositeDirection || !IsPlayersLane(lane) || KR_LaneManager.Existing is not { lanes: var lanes })
            return false;

        foreach (var record in lanes)
        {
            if (record.lane != lane && IsPlayersLane(record.lane) && !IsTaken(traffic, car, record.lane, z, out _))
                return false;
        }

        return true;
    }

    /// <summary>
    /// The speed, in km/h, that the car must keep under because it is drawing level with the cars that hold every
    /// other lane of the player's; infinite when it need not.
    /// </summary>
    public static float SpeedLimit(IReadOnlyList<KR_TrafficCar> traffic, KR_TrafficCar car)
    {
        if (car.currentLane is not { } lane || !Closes(traffic, car, lane, car.Transform.Position.Z))
            return float.PositiveInfinity;

        // The hindmost of those abreast drops back; the one in front, which has no car ahead of it, goes on.
        var limit = float.PositiveInfinity;
        foreach (var record in KR_LaneManager.Instance.lanes)
        {
            if (record.lane != lane
                && IsTaken(traffic, car, record.lane, car.Transform.Position.Z, out var ahead)
                && ahead is { } leader)
            {
                limit = MathF.Min(limit, leader.Rigid.Velocity.Z * Units.KmhPerMetrePerSecond * DropBackShare);
            }
        }

        return MathF.Max(limit, 0);
    }

    /// <param name="ahead">The car found there that is level with or ahead of <paramref name="z"/>, if any is.</param>
    private static bool IsTaken(
        IReadOnlyList<KR_TrafficCar> traffic, KR_TrafficCar car, KR_Lane lane, float z, out KR_TrafficCar? ahead)
    {
        ahead = null;
        var isTaken = false;
        for (var i = 0; i < traffic.Count; i++)
        {
            var other = traffic[i];
            if (other == car || other.currentLane != lane || !other.IsRunning || other.crashed
                || other.oppositeDirection)
                continue;

            var along = other.Transform.Position.Z - z;
            if (MathF.Abs(along) >= RoomMetres)
                continue;

            isTaken = true;
            if (along >= 0)
                ahead = other;
        }

        return isTaken;
    }
}
