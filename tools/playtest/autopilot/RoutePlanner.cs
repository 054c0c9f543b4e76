using KerbRush.Game;

namespace KerbRush.Playtest;

/// <summary>
/// Finds a way through the traffic. The next few seconds are a grid of moments by places across the road; the car
/// can move one place a moment, and takes the cheapest path at the fastest pedal that hits nothing.
/// </summary>
internal sealed class RoutePlanner
{
    /// <summary>About how long the car takes to answer a key. The grid starts that far in the future.</summary>
    public const float LagSeconds = 0.19f;

    private const int Moments = 30;
    private const float MomentSeconds = 0.12f;
    private const int Places = 29;
    private const float PlaceMetres = 0.4f;

    private const float SightMetres = 200;
    private const float CarHalfWidth = 1;
    private const float CarHalfLength = 2.4f;
    private const float SideMargin = 0.25f;
    private const float MarginSeconds = 0.2f;
    private const float LaneChangeSpeed = 1.4f;
    private const float OwnSideMiddle = 3.2f;

    // Gaps beyond the margin: one too tight for comfort, and the widest at which a pass is still a near miss.
    private const float TightGap = 0.25f;
    private const float CloseGap = 0.68f;

    private const float HitCost = 1000;
    private const float HeadOnCost = 5 * HitCost;
    private const float CloseCost = 2;
    private const float MoveCost = 1;
    private const float EdgeCost = 0.08f;

    private readonly float[,] _costs = new float[Moments, Places];
    private readonly float[] _travelled = new float[Moments];

    /// <param name="driftsTo">Where across the road the car would end up with no key held.</param>
    public Course Plan(KR_Player player, float driftsTo)
    {
        var start = Math.Clamp(Maths.RoundToInt(PlaceAt(driftsTo)), 0, Places - 1);

        for (var pedal = Pedal.Throttle; ; pedal++)
        {
            ForeseeOwnTravel(player.Rigid.Velocity.Z, pedal);
            MarkTraffic(player);
            SumCostsBackwards();

            if (_costs[0, start] < HitCost / 2 || pedal == Pedal.Brake)
                return new Course(MetresAt(EndOfFirstMove(start)), pedal);
        }
    }

    private static float PlaceAt(float x) => x / PlaceMetres + Places / 2;

    private static float MetresAt(int place) => (place - Places / 2) * PlaceMetres;

    private void ForeseeOwnTravel(float speed, Pedal pedal)
    {
        // In m/s², and cautious: a little more than the car gains, a little less than it can shed.
        var acceleration = pedal switch { Pedal.Throttle => 2, Pedal.None => -0.5f, Pedal.Brake => -7 };
        var slowest = MathF.Min(speed, 15);

        _travelled[0] = speed * LagSeconds;
        for (var moment = 1; moment < Moments; moment++)
        {
            speed = MathF.Max(speed + acceleration * MomentSeconds, slowest);
            _travelled[moment] = _travelled[moment - 1] + speed * MomentSeconds;
        }
    }

    private void MarkTraffic(KR_Player player)
    {
        Array.Clear(_costs);

        // A challenge is won by passing close; everywhere else that is only a risk.
        var closeCost = player.gameRequire is LvChallengeConfig ? -CloseCost : CloseCost;
        var manager = KR_TrafficManager.Instance!;

        for (var i = 0; i < manager.SpawnedTrafficCars.Count; i++)
        {
            if (manager.SpawnedTrafficCars[i] is { IsRunning: true, currentLane: { } lane } car)
                Mark(player.Rigid, car.Rigid, car.crashed ? car.Rigid.Position.X : lane.initialDistance, closeCost);
        }

        if (manager.carBot?.Find<Body>() is { } rival)
            Mark(player.Rigid, rival, rival.Position.X, closeCost);
    }

    private void Mark(Body own, Body other, float boundFor, float closeCost)
    {
        var ahead = other.Position.Z - own.Position.Z;
        if (ahead > SightMetres || other.FindInChildren<BoxCollider>() is not { Size: var size })
            return;

        // Whoever is wholly behind has to look out for us.
        var touching = size.Z / 2 + CarHalfLength;
        if (ahead < -touching)
            return;

        var lengthwise = touching + MathF.Abs(own.Velocity.Z - other.Velocity.Z) * MarginSeconds;
        var hitCost = other.Velocity.Z < 0 ? HeadOnCost : HitCost;
        var sideways = size.X / 2 + CarHalfWidth + SideMargin;

        for (var moment = 0; moment < Moments; moment++)
        {
            var seconds = LagSeconds + moment * MomentSeconds;
            if (MathF.Abs(ahead + other.Velocity.Z * seconds - _travelled[moment]) > lengthwise)
                continue;

            var x = Maths.MoveTowards(other.Position.X, boundFor, LaneChangeSpeed * seconds);
            for (var place = 0; place < Places; place++)
            {
                // Deeper and sooner hits cost more, so that with no way through it still makes for the best gap.
                var gap = MathF.Abs(MetresAt(place) - x) - sideways;
                if (gap < 0)
                    _costs[moment, place] += hitCost * (1 - gap) * (2 - (float)moment / Moments);
                else if (gap < TightGap)
                    _costs[moment, place] += CloseCost;
                else if (gap < CloseGap)
                    _costs[moment, place] += closeCost;
            }
        }
    }

    /// <summary>Afterwards each cell holds the cost of the best path from there on.</summary>
    private void SumCostsBackwards()
    {
        // It likes to be where it has room on both hands, within the side that goes its way.
        var home = GameData.Streets == EStreetWays.TwoWay ? OwnSideMiddle : 0;

        for (var moment = Moments - 2; moment >= 0; moment--)
        {
            for (var place = 0; place < Places; place++)
                _costs[moment, place] += BestStep(moment, place).Cost + EdgeCost * MathF.Abs(MetresAt(place) - home);
        }
    }

    private (int Step, float Cost) BestStep(int moment, int place)
    {
        // A move gets dearer the longer it is put off.
        var moveCost = MoveCost * (1 + (float)moment / Moments);
        var best = (Step: 0, Cost: _costs[moment + 1, place]);

        if (place > 0 && _costs[moment + 1, place - 1] + moveCost < best.Cost)
            best = (-1, _costs[moment + 1, place - 1] + moveCost);

        if (place < Places - 1 && _costs[moment + 1, place + 1] + moveCost < best.Cost)
            best = (1, _costs[moment + 1, place + 1] + moveCost);

        return best;
    }

    private int EndOfFirstMove(int place)
    {
        var direction = BestStep(0, place).Step;
        for (var moment = 0; moment < Moments - 1 && BestStep(moment, place).Step == direction; moment++)
            place += direction;

        return place;
    }
}
