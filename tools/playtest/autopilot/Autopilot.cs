using KerbRush.Game;

namespace KerbRush.Playtest;

/// <summary>Drives the player's car with the arrow keys alone, seeing no farther than a player does.</summary>
/// <param name="topKmh">The speed above which it lifts off the throttle, as a timid player does.</param>
public sealed class Autopilot(AutopilotStyle style, float topKmh = float.PositiveInfinity)
{
    private const float CloseEnoughMetres = 0.27f;
    private const int FramesPerPlan = 4;

    private readonly RoutePlanner _planner = new();
    private Course _course;
    private int _frames;

    /// <summary>Looks at the road and sets the keys for the coming frame.</summary>
    public void Drive()
    {
        if (KR_GamePlayManager.Instance is not { gameStarted: true, player: { } player })
        {
            LetGo();
            return;
        }

        var driftsTo = player.Rigid.Position.X + player.Rigid.Velocity.X * RoutePlanner.LagSeconds;
        if (_frames++ % FramesPerPlan == 0)
            _course = style == AutopilotStyle.Careful ? _planner.Plan(player, driftsTo) : Ram(player);

        Hold(Key.Right, _course.X > driftsTo + CloseEnoughMetres);
        Hold(Key.Left, _course.X < driftsTo - CloseEnoughMetres);
        Hold(Key.Up, _course.Pedal == Pedal.Throttle && player.speed < topKmh);
        Hold(Key.Down, _course.Pedal == Pedal.Brake);
    }

    public void LetGo()
    {
        if (_frames == 0)
            return;

        _frames = 0;
        foreach (var key in (ReadOnlySpan<Key>)[Key.Left, Key.Right, Key.Up, Key.Down])
            Hold(key, false);
    }

    private static void Hold(Key key, bool isHeld)
    {
        if (isHeld == Input.IsHeld(key))
            return;

        if (isHeld)
            Input.Press(key);
        else
            Input.Release(key);
    }

    /// <summary>Lines up with the nearest car that there is still time to get behind.</summary>
    private static Course Ram(KR_Player player)
    {
        const float MetresAheadPerMetreAcross = 6;

        var here = player.Rigid.Position;
        var target = here with { Z = float.MaxValue };
        var traffic = KR_TrafficManager.Instance!.SpawnedTrafficCars;

        for (var i = 0; i < traffic.Count; i++)
        {
            var there = traffic[i].Transform.Position;
            var isReachable = there.Z - here.Z > MathF.Abs(there.X - here.X) * MetresAheadPerMetreAcross;
            if (traffic[i].IsRunning && isReachable && there.Z < target.Z)
                target = there;
        }

        return new Course(target.X, Pedal.Throttle);
    }
}
