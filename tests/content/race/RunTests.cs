/*
 * Plays whole runs in a real race scene and checks what a run owes the player: its goal or
 * pickups, its start, its single win, its loss and revive, the shifting origin and the traffic.
 * Each test builds a TestRace, whose prepare callback changes saved state after the splash and
 * before the scene loads. Tests that need the road to themselves call StartOnEmptyRoad, which also
 * waits out the count-down. The host is then stepped and the outcome read through Run, Player and
 * Traffic.
 */
using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content.Tests;

public sealed class RunTests
{
    [Theory]
    [InlineData(EModeGame.Mission, 0, true, false)]
    [InlineData(EModeGame.Mission, 4, false, true)]
    [InlineData(EModeGame.Dual, 0, true, false)]
    [InlineData(EModeGame.Challenge, 0, false, false)]
    [InlineData(EModeGame.Endless, 0, false, true)]
    public void EachModeGetsItsGoalOrItsPickups(EModeGame mode, int level, bool hasGoal, bool hasPickups)
    {
        using var race = new TestRace(mode, () => GameData.SetLevel(mode, level)).StartOnEmptyRoad();

        // Where no goal is due both sides are null; where one is, it stands at a Z equal to the
        // required distance.
        Assert.Equal(hasGoal ? race.Run.requireDistance : null, race.Run.goal?.Position.Z);
        Assert.Equal(hasPickups, race.Run.curvedRoadManager.itemsCtrl is not null);
        Assert.Equal(mode == EModeGame.Dual, race.Traffic.carBot is not null);
    }

    [Fact]
    public void ARunBehindTheSplashWaitsOnTheGrid()
    {
        // The constructor waits for the splash to end before it calls prepare, so the flag is put
        // back here to hold the run on its grid.
        using var race = new TestRace(EModeGame.Dual, () => GlobalManager.IsSplashEnded = false);
        race.Host.Run(90);
        Assert.False(race.Run.gameStarted);

        GlobalManager.IsSplashEnded = true;
        const float Seconds = 6.2f;
        race.Host.Run(Seconds);

        // The car has only rolled on from the grid through the count-down, in kilometres.
        var rolled = race.Run.minimumSpeedAtStart / Units.KmhPerMetrePerSecond * Seconds / 1000;
        Assert.True(race.Run.gameStarted);
        Assert.InRange(race.Player.distance, 0.8f * rolled, 1.2f * rolled);
        Assert.InRange(race.Traffic.carBot!.distance, 80, 120);
        Assert.Contains(race.Traffic.SpawnedTrafficCars, car => car.IsRunning);
    }

    [Fact]
    public void ARunIsWonOnlyOnce()
    {
        using var race = new TestRace(EModeGame.Mission).StartOnEmptyRoad();

        race.Run.GameWin();
        // The second call must change nothing: the level moves on once and one win is counted.
        race.Run.GameWin();

        Assert.Equal((2, 1, 1), (GameData.Level, GameData.GetLevel(EModeGame.Mission), GameData.CountPlayMissionWin));
    }

    [Fact]
    public void TheDelayedStepsOfALostRunGoWithItsScene()
    {
        using var race = new TestRace(EModeGame.Mission).StartOnEmptyRoad();

        race.Run.GameLose(isCrash: true);
        race.Host.Run(1);
        // The scene changes while steps of the loss may still be waiting. If they outlived it,
        // they would stop the clock or open the lose screen within the six seconds that follow.
        Scenes.Load(nameof(EThemeScenes.Bridge));
        race.Host.Run(6);

        Assert.Equal(1, Clock.Scale);
        Assert.Null(Scenes.FindFirst<LoseUI>());
    }

    [Fact]
    public void AReviveClearsTheRoadAndGivesControlBackAfterThreeSeconds()
    {
        using var race = new TestRace(EModeGame.Mission);
        race.Host.RunUntil(() => race.Run.gameStarted);
        race.Run.GameLose(isCrash: true);
        race.Host.RunUntil(() => Clock.Scale == 0);

        race.Run.Revive();
        // Just short of three seconds: the road must be clear already, while control is still
        // withheld.
        race.Host.Run(2.9);
        Assert.DoesNotContain(race.Traffic.SpawnedTrafficCars, car => car.Owner.IsActive);
        Assert.False(race.Run.gameStarted);

        KitInputManager.Inputs.throttleInput = 1;
        race.Host.Run(8);
        Assert.Equal(GameState.Playing, race.State);
        Assert.True(race.Player.speed > 80);
    }

    [Fact]
    public void OriginShiftsShowNoJumpAndLoseNoDistance()
    {
        using var race = new TestRace(prepare: () => GameData.CurrentVehicleIndex = 20).StartOnEmptyRoad();
        race.Run.curvedRoadManager.ShowItems(false);
        KitInputManager.Inputs.throttleInput = 1;
        race.Host.Run(40);

        var (car, camera) = (race.Player, KR_Camera.Instance.Transform);
        double driven = car.distance * 1000;
        var framing = car.Transform.Position - camera.Position;

        while (car.distance < 20)
        {
            var before = car.distance * 1000;
            race.Host.Step();
            // The distance is summed a second time from velocity and frame time, apart from the
            // car's own count, so a shift that leaked into that count would show in the very frame
            // it happened.
            var step = car.Rigid.Velocity.Z * TestHost.FrameSeconds;
            driven += step;

            Assert.Equal(step, car.distance * 1000 - before, tolerance: 0.05);
            Assert.Equal(framing.Z, car.Transform.Position.Z - camera.Position.Z, tolerance: 0.01);
            Assert.True(car.CarController.Grounded);
        }

        Assert.Equal(driven, car.distance * 1000, tolerance: 2);
        // After 20 kilometres the car is still within 1000 of the origin, which proves that shifts
        // took place.
        Assert.InRange(car.Transform.Position.Z, 0, 1000);
    }

    [Fact]
    public void TrafficAppearsOnlyOutOfSightAndKeepsToItsSideOfATwoWayRoad()
    {
        using var race = new TestRace(prepare: () => GameData.SelectedStreets = (int)EStreetWays.TwoWay);
        race.Player.isImmortal = true;
        KitInputManager.Inputs.throttleInput = 1;

        var (cars, camera) = (race.Traffic.SpawnedTrafficCars, Camera.Main!);
        var lastAhead = cars.Select(Ahead).ToArray();
        var placements = 0;

        for (var frame = 0; frame < 90 * 60; frame++)
        {
            race.Host.Step();
            foreach (var (i, car) in cars.Index())
            {
                // Driving moves a car only a little against the camera in one frame, so a jump of
                // more than 5 means that it was placed anew.
                var wasPlaced = MathF.Abs(Ahead(car) - lastAhead[i]) > 5;
                placements += wasPlaced ? 1 : 0;
                lastAhead[i] = Ahead(car);

                Assert.False(wasPlaced && Ahead(car) < camera.FarClip);
                // The comparison with zero binds first: an oncoming car must have X below zero,
                // and a car going the player's way must not.
                Assert.False(
                    car is { IsRunning: true, crashed: false }
                        && car.oppositeDirection != car.Transform.Position.X < 0);
            }
        }

        // With too few placements the checks above would prove little.
        Assert.True(placements > 50);

        float Ahead(KR_TrafficCar car) => car.Transform.Position.Z - camera.Transform.Position.Z;
    }
}
