using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content.Tests;

/// <summary>The calipers of the player's cars, which stay with their wheels without spinning.</summary>
public sealed class BrakeTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(21)]
    public void EachWheelsCaliperStaysInItsRimAndTurnsWithTheSteeringButNotWithTheSpin(int carId)
    {
        using var track = new TestTrack(carId);
        track.RollAt(40);
        track.Pedals.steerInput = 1;
        track.Host.Run(0.5);

        var calipers = track.Car.Owner.FindAllInChildren<Vaxel_Caliper>();
        Assert.Equal(track.Car.Wheels.Length, calipers.Length);
        foreach (var caliper in calipers)
        {
            var wheel = caliper.wheelCollider!;
            var inRim = Vector3.Distance(caliper.Transform.Position, wheel.model!.Position);
            Assert.InRange(inRim, 0, wheel.radius);

            // Turned by the steering, and upright however fast the wheel spins. A left wheel's caliper is turned
            // round to face out.
            var side = wheel.Transform.LocalPosition.X < 0 ? -1 : 1;
            var across = track.Car.Transform.DirectionToLocal(caliper.Transform.DirectionToWorld(Vector3.UnitX * side));
            var turn = MathF.Atan2(-across.Z, across.X) * Maths.DegreesPerRadian;
            Assert.Equal(wheel.SteerAngle, turn, tolerance: 0.5f);
            Assert.InRange(Vector3.Dot(caliper.Transform.DirectionToWorld(Vector3.UnitY), Vector3.UnitY), 0.97f, 1);
        }

        Assert.Contains(calipers, caliper => Math.Abs(caliper.wheelCollider!.SteerAngle) > 1);
    }
}
