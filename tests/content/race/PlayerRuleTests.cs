/*
 * Plays short scenes on an empty road to check how passes, hits, boosts, road edges and pickups
 * change the player's score and the state of the race. A test sets the player's place across the
 * road and speed with Drive, puts traffic ahead with Place, and holds the pedals and the wheel
 * through KitInputManager.Inputs. The race host then runs the physics, either for a fixed time or
 * until a condition holds. Positive X is to the right and positive Z is ahead.
 */
using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content.Tests;

public sealed class PlayerRuleTests
{
    // Lanes are counted from the left; this one is 1.6 m right of the middle.
    private const int Lane = 2;
    private const float LaneX = 1.6f;

    [Theory]
    [InlineData(2.4f, 150, 3, 100 + 133 + 200)]
    [InlineData(3.2f, 150, 0, 0)]
    public void OnlyClosePassesAreNearMissesAndAChainRaisesTheirScore(float gap, float kmh, int nearMisses, int score)
    {
        using var race = new TestRace().StartOnEmptyRoad();
        // The gap is measured sideways from the lane's middle, so 2.4 puts the player at X = 4.
        // Three passes there score 100, 133 and 200, with one point each; at 3.2 they count for
        // nothing.
        race.Drive(LaneX + gap, kmh);
        KitInputManager.Inputs.throttleInput = 1;
        foreach (var ahead in (float[])[15, 40, 65])
            race.Place(Lane, ahead);

        race.Host.Run(4.5);

        Assert.Equal((nearMisses, nearMisses, score), (race.Player.nearMisses, race.Player.points, race.Player.score));
    }

    [Theory]
    [InlineData(95, GameState.Playing)]
    [InlineData(150, GameState.GameOver)]
    public void OnlyAHardHitFromBehindEndsTheRun(float kmh, GameState state)
    {
        using var race = new TestRace().StartOnEmptyRoad();
        race.Drive(LaneX, kmh);
        var car = race.Place(Lane, ahead: 5.5f);
        var touched = false;
        // Without this flag the mild case would also pass if the cars had never met.
        race.Player.CarController.Collided += contact => touched |= contact.Body == car.Rigid;

        race.Host.Run(1.5);

        Assert.True(touched);
        Assert.Equal(state, race.State);
    }

    [Fact]
    public void ACarThatBumpedAnotherSoftlyFromBehindCanSteerRoundTheWreck()
    {
        using var race = new TestRace().StartOnEmptyRoad();
        race.Drive(LaneX, 90);
        var car = race.Place(Lane, ahead: 8);
        race.Host.RunUntil(() => car.crashed, withinSeconds: 3);

        // Slow, the car pulls away by itself at full throttle, so it keeps pressing its nose into the wreck.
        race.Host.Run(4);
        Assert.Equal(GameState.Playing, race.State);
        (KitInputManager.Inputs.throttleInput, KitInputManager.Inputs.steerInput) = (1, -1);
        // Steering left has to bring the car from X = 1.6 to beyond -0.4, although its nose has
        // been pressed against the wreck.
        race.Host.RunUntil(() => race.Player.Transform.Position.X < LaneX - 2, withinSeconds: 2);
        KitInputManager.Inputs.steerInput = 0;
        race.Host.RunUntil(() => race.Player.Transform.Position.Z > car.Transform.Position.Z, withinSeconds: 2);

        // Left behind, the wreck still comes to a stop with its hazard lights on.
        race.Host.Run(4);
        Assert.InRange(car.Rigid.Velocity.Length(), 0, 0.3f);
        Assert.Equal(KR_TrafficCar.SignalsOn.All, car.signalsOn);
        Assert.InRange(race.Player.speed, 40, float.MaxValue);
    }

    [Fact]
    public void ASideHitWrecksTheCarForFourPoints()
    {
        using var race = new TestRace().StartOnEmptyRoad();
        race.Drive(LaneX + 3.2f, 95);
        var car = race.Place(Lane, ahead: 4);
        // The player starts 3.2 to the right of the car, so full left steer runs into its side.
        KitInputManager.Inputs.steerInput = -1;

        race.Host.RunUntil(() => car.IsWreck, withinSeconds: 2);
        race.Host.Run(2);

        // The hit gives four points and takes nearMisses down to -1. The wreck must also have left
        // the road by now.
        Assert.Equal((1, 4, -1), (race.Player.numDestroy, race.Player.points, race.Player.nearMisses));
        Assert.Equal(GameState.Playing, race.State);
        Assert.False(car.Owner.IsActive);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(20, true)]
    public void ABoostedHitWrecksTheCarOnceAndCostsNoSpeed(int carIndex, bool headOn)
    {
        using var race = new TestRace(prepare: () => GameData.CurrentVehicleIndex = carIndex).StartOnEmptyRoad();
        race.Drive(LaneX, 100);
        race.Player.NitroBoost();
        // Read straight after the boost, this is the speed that the hit may change by no more than
        // a tenth.
        var boosted = race.Player.Rigid.Velocity.Z;
        race.Place(Lane, ahead: 30, headOn);

        race.Host.Run(1.2);

        Assert.Equal(1, race.Player.numDestroy);
        Assert.InRange(race.Player.Rigid.Velocity.Z, boosted * 0.9f, boosted * 1.1f);
        Assert.InRange(race.Player.Transform.Position.X, LaneX - 0.5f, LaneX + 0.5f);
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(20, 1)]
    public void TheRoadsEdgeHoldsACarThatKeepsSteeringIntoIt(int carIndex, float steer)
    {
        using var race = new TestRace(prepare: () => GameData.CurrentVehicleIndex = carIndex).StartOnEmptyRoad();
        race.Drive(0, GameData.CarInfoSelect.stats.speed);
        (KitInputManager.Inputs.throttleInput, KitInputManager.Inputs.steerInput) = (1, steer);

        // The checks run on every frame, since a bounce or a tilt could be over again by the end.
        // A limit of 0.98 allows a lean or a turn of about 11 degrees.
        for (var frame = 0; frame < 600; frame++)
        {
            var speedBefore = race.Player.Rigid.Velocity.Z;
            race.Host.Step();
            Assert.InRange(race.Player.Transform.Position.X, -6.3f, 6.3f);
            Assert.True(race.Player.Rigid.Velocity.Z > speedBefore - 1);
            Assert.True(race.Player.Transform.Up.Y > 0.98f && race.Player.Transform.Forward.Z > 0.98f);
        }
    }

    [Fact]
    public void PickupsAreCreditedOnceEvenAtTheFastestBoost()
    {
        using var race = new TestRace(prepare: () => GameData.CurrentVehicleIndex = 20).StartOnEmptyRoad();
        var items = race.Run.curvedRoadManager.itemsCtrl!.items;
        // With all items in the middle of the road, a car at X = 0 drives through each of them.
        foreach (var item in items)
            item.Position = item.Position with { X = 0 };

        race.Drive(0, 100);
        race.Player.NitroBoost();
        // Five metres past the tenth item all ten are behind the car, which gives nine gold and
        // one gem if none is missed or counted twice.
        race.Host.RunUntil(() => race.Player.Transform.Position.Z > items[9].Position.Z + 5);

        Assert.Equal((9, 1), (race.Player.gold, race.Player.gem));
    }
}
