/*
 * Adds the audio component to a car, fills it with the clips of one engine voice, then adapts the
 * default layers and volumes to that car. Fit needs a car whose parts have been found already,
 * since it reaches into the engine and particles units without a null check; PlayerCarTemplates
 * calls FindParts first. ClipsOf varies only the engine clips by voice, and the other sounds are
 * common to all.
 */
using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content;

/// <summary>Gives a player's car its sounds.</summary>
internal static class CarVoices
{
    /// <summary>The limit for which the default engine layers are laid out.</summary>
    private const float LayersRpmLimit = 8000;

    public static void Fit(VehicleController car, EngineVoice voice)
    {
        var audio = car.Owner.Add<Vaxel_Audio>();
        // Must come before the loop below, which reads the engine layers as already present.
        audio.UseDefaults(ClipsOf(voice));

        // A limit of 9600 gives 1.2, so a layer's range grows by a fifth and its top pitch becomes
        // 2.13.
        float stretch = car.RpmLimit / LayersRpmLimit;
        foreach (var layer in audio.engineSounds!)
        {
            // Both ends scale by the same factor, which keeps the layers' overlaps in proportion.
            layer.minRPM *= stretch;
            layer.maxRPM *= stretch;

            // A wide sweep of pitch is what makes each change of gear heard.
            layer.minPitch = 0.25f;
            layer.maxPitch = 1.35f + 0.65f * stretch;
        }

        // The chase camera listens from about eight metres.
        audio.gearboxSound.minDistance = audio.blowSound.minDistance = 6;
        audio.gearboxSound.maxDistance = audio.blowSound.maxDistance = 60;
        audio.gearboxSound.maxVolume = 0.6f;
        audio.windSound.maxVolume = 0.7f;
        audio.brakeSound.maxVolume = 0.12f;

        car.EngineUnit!.hasTurbo = voice is EngineVoice.Four or EngineVoice.Six;
        // The loop is started now and kept for the particles unit, so the squeal needs no new
        // source at each skid.
        car.ParticlesUnit!.squeal = Vaxel_AudioSource.NewAudioSource(
            car.Owner, "Tyres", 10, 100, 0, VehicleSounds.Skid, loop: true, playNow: true, destroyAfterFinished: false);
    }

    private static KitClips ClipsOf(EngineVoice voice)
    {
        return new KitClips
        {
            EngineLow = Layer(EngineLayer.Low),
            EngineMedium = Layer(EngineLayer.Medium),
            EngineHigh = Layer(EngineLayer.High),
            EngineIdle = Layer(EngineLayer.Idle),
            EngineStart = VehicleSounds.Start,
            Gears = VehicleSounds.Gears,
            Crashes = VehicleSounds.Crashes,
            ExhaustFlames = VehicleSounds.ExhaustPops,
            BlowOffs = VehicleSounds.BlowOffs,
            Reversing = VehicleSounds.Reverse,
            Wind = VehicleSounds.Wind,
            Brake = VehicleSounds.Brake,
            Nitro = VehicleSounds.Nitro,
            Turbo = VehicleSounds.Turbo,
            Deflate = VehicleSounds.Deflate,
            Inflate = VehicleSounds.Inflate,
            Flat = VehicleSounds.Flat,
        };

        EngineClips Layer(EngineLayer layer) => new(
            VehicleSounds.Engine(voice, layer, onThrottle: true),
            VehicleSounds.Engine(voice, layer, onThrottle: false));
    }
}
