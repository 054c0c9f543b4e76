/*
 * Drives a player's car on a TestTrack and holds what it does against its listed figures, its
 * upgrades, and limits on tilt, drift and creep. Tests work the Pedals, bring the car to speed
 * with RollAt or the throttle, run the host and read the Car. The upgrade test hands its trials to
 * Measure, which builds a fresh track for each figure, so that nothing carries over from one trial
 * to the next.
 */
using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content.Tests;

/// <summary>How the player's cars drive: their listed figures, their upgrades, and their manners.</summary>
public sealed class DrivingTests
{
    private static readonly int LastCar = CarModels.PlayerCount;

    public static TheoryData<int> EveryCar => [.. Enumerable.Range(1, LastCar)];

    public static TheoryData<int> FirstMiddleAndLastCar => [1, 10, LastCar];

    public static TheoryData<int, float> SlowToFastCars => new() { { 1, 60 }, { 4, 160 }, { LastCar, 390 } };

    [Theory]
    [MemberData(nameof(EveryCar))]
    public void A_car_meets_its_listed_figures_through_every_gear_and_holds_its_line(int id)
    {
        using var track = new TestTrack(id);
        // Car ids count from 1, while the table counts from 0.
        var (car, stats) = (track.Car, Tables.Cars.cars[id - 1].stats);
        var gears = new List<int>();
        track.Pedals.throttleInput = 1;

        // The gear is noted inside the condition, so it is sampled each time the wait looks at the
        // speed.
        float sprint = track.SecondsUntil(() => NoteGear() >= 100);
        track.SecondsUntil(() => NoteGear() >= stats.speed - 1);
        // Time to settle, so that a car which overshoots its top speed or falls back from it is
        // caught.
        track.Host.Run(10);

        Assert.Equal(stats.accel, sprint, stats.accel * 0.12f);
        Assert.Equal(stats.speed, car.TopSpeed, 0.5f);
        Assert.Equal(stats.speed, car.Speed, 1f);
        // A gear is added on each change, so a shift down and up again would leave a repeat here
        // and fail.
        Assert.Equal([0, 1, 2, 3, 4, 5], gears);
        Assert.Equal(0, car.Body.Position.X, 0.05f);
        // Once at speed, driving on must allocate no memory.
        Assert.Equal(0, track.Host.BytesAllocatedOver(60));

        float NoteGear()
        {
            if (gears.Count == 0 || gears[^1] != car.CurrentGear)
                gears.Add(car.CurrentGear);

            return car.Speed;
        }
    }

    [Theory]
    [MemberData(nameof(FirstMiddleAndLastCar))]
    public void Every_upgrade_level_shows_on_the_road_and_a_boost_still_beats_the_top_speed(int id)
    {
        var levels = Enumerable.Range(0, 4).Select(level => (
            Pull: Measure(id, loadout => loadout.engineLevel = level, SpeedGainedInTopGear),
            Top: Measure(id, loadout => loadout.speedLevel = level, SpeedReached),
            Braking: Measure(id, loadout => loadout.brakeLevel = level, SpeedLostBraking),
            TurnIn: Measure(id, loadout => loadout.handlingLevel = level, GroundCrossedTurningIn))).ToArray();

        // Pairs each level with the next, 0 with 1 up to 2 with 3, so that one upgrade without
        // effect fails even if the last level beats the first.
        foreach (var (before, after) in levels.Zip(levels.Skip(1)))
        {
            Assert.True(after.Pull > before.Pull * 1.04f, $"{before} {after}");
            Assert.True(after.Top > before.Top * 1.02f, $"{before} {after}");
            Assert.True(after.Braking > before.Braking * 1.02f, $"{before} {after}");
            Assert.True(after.TurnIn > before.TurnIn * 1.01f, $"{before} {after}");
        }

        // The boost's ceiling is worked out from the rpm limit, not driven. The loadout is left as
        // it is, and must still beat the top speed of the highest level by 15 percent.
        float boostKmh = Measure(id, _ => { }, track => track.Car.RpmLimit) / 100
            * VehicleController.KmhPerMetrePerSecond;
        Assert.True(boostKmh > levels[^1].Top * 1.15f);
    }

    [Theory]
    [MemberData(nameof(SlowToFastCars))]
    public void Neither_wild_steering_nor_a_wall_nor_a_blow_flips_or_spins_a_car(int id, float kmh)
    {
        using var track = new TestTrack(id);
        var car = track.Car;
        foreach (int side in (int[])[-1, 1])
        {
            // Walls 2 wide, centred 5 to either side, have their inner faces at 4 and -4. The
            // range checked for X below follows from that.
            track.Host.Add<BoxCollider>(wall =>
                (wall.Centre, wall.Size) = (new Vector3(side * 5, 2, 0), new Vector3(2, 4, 4000)));
        }

        track.RollAt(kmh);
        for (int frame = 0; frame < 900; frame++)
        {
            if (frame % 15 == 0 && Dice.Value < 0.5f)
                (track.Pedals.steerInput, track.Pedals.throttleInput) = (Dice.Range(-1, 2), Dice.Range(0, 2));

            // Strikes at frames 100, 300, 500 and 700, which leaves 200 frames after the last blow
            // to see the car stay upright.
            if (frame % 200 == 100)
                car.Body.AddAngularImpulse(Dice.OnSphere * 8000);

            track.Host.Step();
            Assert.InRange(Maths.Angle(car.Transform.Up, Vector3.UnitY), 0, 8);
            Assert.InRange(Maths.Angle(car.Transform.Forward, Vector3.UnitZ), 0, 20);
            Assert.InRange(car.Body.Position.X, -4, 4);
        }
    }

    [Fact]
    public void A_car_seen_from_afar_leaves_off_its_lamps_and_then_its_voice_until_the_camera_is_near_again()
    {
        using var track = new TestTrack(1);
        var camera = track.Host.Add<Camera>();
        var voice = track.Car.FindInChildren<Vaxel_Audio>(includeInactive: true)!;
        var seen = new List<(bool Lamps, bool Voice)>();
        // The last distance repeats the first, to show that lamps and voice come back as well as
        // go.
        foreach (var metres in new[] { 8f, 70f, 120f, 8f })
        {
            camera.Transform.Position = track.Car.Transform.Position - new Vector3(0, 0, metres);
            track.Host.Step();
            seen.Add((track.Car.LightSet!.Enabled, voice.Enabled));
        }

        Assert.Equal([(true, true), (false, true), (false, false), (true, true)], seen);
    }

    [Fact]
    public void A_car_without_control_rolls_straight_on_and_parks_once_its_engine_is_off()
    {
        using var track = new TestTrack(1);
        var car = track.Car;
        car.Controllable = false;
        // Both pedals are held throughout. If they reached the car, it would leave its line or
        // fall below 45.
        track.Pedals.steerInput = track.Pedals.brakeInput = 1;

        track.RollAt(60);
        track.Host.Run(4);
        Assert.InRange(car.Speed, 45, 60);
        Assert.Equal(0, car.Body.Position.X, 0.01f);

        car.EngineOn = false;
        track.Host.Run(6);
        var parked = car.Body.Position;
        // The car has had six seconds to stop; in ten more it may creep by two millimetres at
        // most.
        track.Host.Run(10);
        Assert.InRange(Vector3.Distance(parked, car.Body.Position), 0, 0.002f);
    }

    [Fact]
    public void The_brake_reverses_a_standing_car_which_pulls_away_by_itself_when_it_is_let_go()
    {
        using var track = new TestTrack(1);

        track.Pedals.brakeInput = 1;
        track.SecondsUntil(() => track.Car.Speed < -10);

        track.Pedals.brakeInput = 0;
        track.Pedals.throttleInput = 1;
        // The throttle is held only until the car is in a forward gear. The speed of 25 must then
        // come without a pedal.
        track.SecondsUntil(() => track.Car.DriveDirection > 0);

        track.Pedals.throttleInput = 0;
        track.Host.Run(6);
        Assert.Equal(25, track.Car.Speed, 1f);
    }

    /// <summary>
    /// The upgrade changes the loadout before the car is built, and the trial drives it and returns
    /// one number, where more is better.
    /// </summary>
    private static float Measure(int id, Action<Vaxel_CustomizationLoadout> upgrade, Func<TestTrack, float> trial)
    {
        using var track = new TestTrack(id, upgrade);
        return trial(track);
    }

    private static float SpeedGainedInTopGear(TestTrack track)
    {
        track.Pedals.throttleInput = 1;
        // Starts at 84 percent of the car's own top speed, high enough for top gear and with room
        // left to gain.
        return SpeedChangeInASecond(track, track.Car.TopSpeed * 0.84f);
    }

    private static float SpeedLostBraking(TestTrack track)
    {
        track.Pedals.brakeInput = 1;
        // Braking gives a negative change; the sign is turned so that a stronger brake scores
        // higher.
        return -SpeedChangeInASecond(track, 150);
    }

    private static float SpeedChangeInASecond(TestTrack track, float fromKmh)
    {
        track.RollAt(fromKmh);
        track.Host.Run(1);
        return track.Car.Speed - fromKmh;
    }

    private static float SpeedReached(TestTrack track)
    {
        track.Pedals.throttleInput = 1;
        track.Host.Run(60);
        return track.Car.Speed;
    }

    private static float GroundCrossedTurningIn(TestTrack track)
    {
        // The car rolls straight before it steers, so X after 0.2 seconds shows how quickly it
        // answers, not how far it can turn.
        track.RollAt(140);
        track.Pedals.steerInput = 1;
        track.Host.Run(0.2);
        return track.Car.Body.Position.X;
    }
}
