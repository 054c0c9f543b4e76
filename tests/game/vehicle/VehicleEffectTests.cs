/*
 * Drives a spawned car, or a bare ring of skidmarks, for a short simulated time and then reads
 * what the player would hear or see. Parts under test are mostly added to the template through
 * TestCar.Spawn, so they start together with the car. Controls go in through the static
 * KitInputManager.Inputs, and time passes only when the host is stepped or run. Dispose also fails
 * a test during which an error was logged.
 */
using KerbRush.Platform;

namespace KerbRush.Game.Tests;

/// <summary>What is heard and seen of a car: its sounds, skidmarks, tilt, detail and tank.</summary>
public sealed class VehicleEffectTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose()
    {
        Assert.Empty(_host.Errors);
        _host.Dispose();
    }

    [Fact]
    public void The_engine_layers_follow_the_revs_and_every_gear_change_sounds_once()
    {
        var loop = new EngineClips(SoundClip.Tone(1), SoundClip.Tone(1));
        // The gear tone lasts sixty seconds, so it is still playing when its sources are counted.
        // No clip is given for high revs, which leaves the last two layers at volume 0.
        var clips = new KitClips { EngineLow = loop, EngineMedium = loop, Gears = [SoundClip.Tone(60)] };
        var car = TestCar.Spawn(template => template.Add<Vaxel_Audio>().UseDefaults(clips));
        var layers = car.Require<Vaxel_Audio>().engineSounds!;
        Assert.Equal([0.367f, 0.325f, 0, 0], layers.Select(layer => MathF.Round(layer.VolumeAt(4000), 3)));

        car.Controllable = true;
        KitInputManager.Inputs.throttleInput = 1;
        _host.RunUntil(() => car.CurrentGear == 2);
        _host.Run(0.5);

        var medium = layers[1];
        // Reaching CurrentGear 2 takes two changes, and each has a source of its own; a third
        // source would mean a change that sounded twice.
        Assert.Equal(2, car.FindAllInChildren<SoundSource>().Count(source => source.Clip == clips.Gears[0]));
        Assert.Equal(medium.VolumeAt(car.CurrentRpm), medium.audioSourceOn!.Volume);
        Assert.Equal(0, medium.audioSourceOff!.Volume);
        // Pitch rises in a straight line from 0.85 to 1.65 at the 8000 limit set by TestCar; at
        // 4000 it would be 1.25.
        Assert.Equal(0.85f + 0.8f * car.CurrentRpm / 8000, medium.audioSourceOn.Pitch, 0.001f);
    }

    /// <summary>
    /// The same figures must come out whether the mesh is built on a worker thread or not.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Skidmarks_draw_every_section_that_is_near_its_forerunner_and_still_in_the_ring(bool onWorker)
    {
        _host.Add<VehicleSceneManager>(scene => scene.mutlithreadingSupported = onWorker);
        var marks = _host.Add<Vaxel_Skidmarks>(ring => ring.maxMarks = 8);
        int last = Vaxel_Skidmarks.NoSection;

        // The third and fourth point come while the first two are being built; the fifth is too close to count.
        Lay(1, 2);
        _host.Step();
        Lay(3, 4, 4.1f, 19);
        _host.Step(2);
        // Points 1, 2, 3, 4 and 19 count as sections. They give three joined spans of two
        // triangles each, because 19 is too far from 4 to be joined.
        Assert.Equal((5, 3 * 2), (marks.numMarks, marks.mesh.TriangleCount));

        Lay(20, 21, 22, 23, 24, 25, 26, 27);
        _host.Step(2);
        // Thirteen sections are laid by now and the ring keeps eight, those at 20 to 27. Drawing
        // begins at 21, since the span back to the oldest one is left out: six spans remain.
        Assert.Equal(6 * 2, marks.mesh.TriangleCount);
        Assert.Equal(21, marks.mesh.Bounds.Min.Z, 0.001f);

        // Each point is chained to the section returned for the one before; last outlives the
        // call, so a new batch continues the same track.
        void Lay(params float[] distances)
        {
            foreach (float z in distances)
                last = marks.AddSkidMark(new Vector3(0, 0, z), Vector3.UnitY, intensity: 1, width: 0.2f, last);
        }
    }

    [Fact]
    public void The_body_leans_out_of_a_turn_and_takes_its_attached_parts_along()
    {
        var car = TestCar.Spawn(template => template.Add<Vaxel_BodyTilt>().tiltMultiplier = 20);
        var anchor = car.Require<Vaxel_BodyTilt>().Anchor;
        var mirror = car.Owner.AddChild("Mirror", new Vector3(1, 0.5f, 0)).Transform;
        anchor.AddTarget(mirror);
        // The check reports true only when it has newly attached something, so the second call
        // finds nothing to do.
        Assert.True(anchor.CheckParentConsts());
        Assert.False(anchor.CheckParentConsts());

        // Leaning needs a real turn, so the car starts at speed instead of spending the quarter
        // second gathering it.
        car.Body.Velocity = new Vector3(0, 0, 30);
        car.Controllable = true;
        KitInputManager.Inputs.steerInput = 1;
        _host.Run(0.25);

        Assert.InRange(anchor.Transform.LocalAngles.Z, 0.5f, 2);
        // The mirror must keep its offset in the anchor's space, which shows that it leans with
        // the body and not just moves along.
        Assert.InRange(Vector3.Distance(mirror.Position, anchor.Transform.PointToWorld(new(1, 0.5f, 0))), 0, 0.01f);
    }

    /// <summary>
    /// The limits lie between the cases: lights go somewhere from 60 to 70, sounds from 70 to 80.
    /// </summary>
    [Theory]
    [InlineData(60, true, true)]
    [InlineData(70, false, true)]
    [InlineData(80, false, false)]
    public void Lights_and_then_sounds_go_off_with_distance(float metres, bool hasLights, bool hasSound)
    {
        _host.Add<VehicleSceneManager>();
        // The car spawns at the origin along z, so the camera's place behind it is the distance
        // under test.
        _host.Add<Camera>().Transform.Position = new Vector3(0, 0, -metres);
        var car = TestCar.Spawn(template =>
        {
            template.Add<VehicleLights>();
            template.Add<Vaxel_Audio>();
            template.Add<Vaxel_Lod>();
        });

        _host.Step(2);

        Assert.Equal((hasLights, hasSound), (car.LightSet!.Enabled, car.Require<Vaxel_Audio>().Enabled));
    }

    [Fact]
    public void An_idling_engine_drains_its_tank_and_stops()
    {
        var car = TestCar.Spawn(template => template.Add<Vaxel_FuelTank>().fuelTankCapacity = 0.04f);

        _host.RunUntil(() => !car.EngineOn);

        // A tank of 0.04 emptied in about five seconds means an idle use near 0.008 a second.
        Assert.Equal(5, Clock.Time, 0.2f);
    }
}
