/*
 * Turns the car's state into sound on each frame. OnFrame checks which units the car has and
 * passes it to a method for each kind of sound, which gets its source from Make and then adjusts
 * volume, pitch or play state on later frames. The wind, brake, nitro and reverse loops go through
 * SetLoop, which silences them at a share of 0 instead of stopping them. Sources are kept in the
 * sound records, so one made in this frame is found again in the next.
 */
using KerbRush.Platform;

namespace KerbRush.Game;

// What the car's state makes of each sound, every frame.
public sealed partial class Vaxel_Audio
{
    /// <summary>
    /// Negative because it is divided into a negative speed: -20 / -40 gives half volume, while a
    /// forward speed gives a negative share that is clamped to 0.
    /// </summary>
    private const float LoudestReverseKmh = -40;
    private const float LoudestBrakeRpm = 50;
    private const float LoudestFlatRpm = 1000;
    private const float LoudestWindKmh = 200;
    private const float WindShare = 0.2f;

    private static readonly (float Near, float Far) FlatRange = (1, 15);

    protected override void OnFrame()
    {
        var car = CarController;

        if (car.EngineUnit is not null)
        {
            PlayStarter(car);
            foreach (var layer in engineSounds ?? [])
                PlayEngineLayer(car, layer);

            PlayBlowOff(car);
        }

        if (car.GearboxUnit is not null)
            PlayGearbox(car);

        if (car.Wheels.Length > 0)
        {
            PlayBrakes(car);
            PlayFlatTyre(car);
        }

        if (car.AddOnsUnit is { } addOns)
        {
            if (addOns.Nitro is not null)
                SetLoop(nosSound, car.NitroInUse ? 1 : 0);

            if (addOns.Exhausts.Length > 0)
                PlayPops(car);
        }

        SetLoop(windSound, MathF.Min(car.AbsoluteSpeed / LoudestWindKmh, 1) * WindShare);
    }

    private static void KeepPlaying(SoundSource source)
    {
        if (!source.IsPlaying)
            source.Play();
    }

    /// <summary>
    /// Callers must have checked that the sound has clips. The source is reused, so its clip and
    /// volume are set again first; one that was made at volume 0 would otherwise stay silent.
    /// </summary>
    private static void PlayAny(SoundSource source, VariedSound sound)
    {
        source.Clip = Dice.Pick(sound.audioClips);
        source.Volume = sound.maxVolume;
        source.Play();
    }

    private void PlayStarter(VehicleController car)
    {
        if (engineStart.audioClips is not { } clip)
            return;

        // The source is made without playing, before it is needed, so cranking only has to start
        // it. While cranking lasts, the clip starts again whenever it ends.
        engineStart.audioSource ??= Make(engineStart, clip, Use.OnDemand, engineStart.maxVolume);
        if (car.EngineCranking)
            KeepPlaying(engineStart.audioSource);
    }

    private void PlayEngineLayer(VehicleController car, EngineSound layer)
    {
        if (layer.audioClipOn is { } clipOn)
            KeepPlaying(layer.audioSourceOn ??= Make(layer, clipOn, Use.Loop, volume: 0));

        if (layer.audioClipOff is { } clipOff)
            KeepPlaying(layer.audioSourceOff ??= Make(layer, clipOff, Use.Loop, volume: 0));

        // Both sources are made at volume 0 and the mix below needs the pair, so a layer with only
        // one clip stays silent.
        if (layer is not { audioSourceOn: { } on, audioSourceOff: { } off })
            return;

        float volume = layer.VolumeAt(car.CurrentRpm);
        // At half the rev limit the pitch lies halfway, such as 1.25 between 0.85 and 1.65. The
        // throttle then splits the layer's volume: at 0.75, three quarters go to the on clip and
        // one quarter to the off clip.
        on.Pitch = off.Pitch = Maths.Lerp(layer.minPitch, layer.maxPitch, car.CurrentRpm / car.RpmLimit);
        on.Volume = volume * car.ThrottleOutput;
        off.Volume = volume * (1 - car.ThrottleOutput);
    }

    private void PlayBlowOff(VehicleController car)
    {
        if (blowSound.audioClips is not [var first, ..])
            return;

        // The frame that makes the source plays nothing. Later frames draw a new clip for a
        // blow-off, but do not cut short one that is still playing.
        if (blowSound.audioSource is not { } source)
            blowSound.audioSource = Make(blowSound, first, Use.OnDemand, blowSound.maxVolume);
        else if (car.TurboBlowOff && !source.IsPlaying)
            PlayAny(source, blowSound);
    }

    private void PlayGearbox(VehicleController car)
    {
        // A change gets a source of its own that is destroyed when it finishes, so quick changes
        // can overlap.
        if (gearboxSound.audioClips is { Length: > 0 } clips && car.CurrentGear != lastGear)
            gearboxSound.audioSource = Make(gearboxSound, Dice.Pick(clips), Use.Once, gearboxSound.maxVolume);

        lastGear = car.CurrentGear;

        float reversing = Maths.Clamp01(car.Speed / LoudestReverseKmh);
        SetLoop(reverseSound, reversing);
        reverseSound.audioSource?.Pitch = Maths.Lerp(reverseSound.minPitch, reverseSound.maxPitch, reversing);
    }

    private void PlayBrakes(VehicleController car)
    {
        if (brakeSound.audioClips is not { Length: > 0 })
            return;

        float share = 0;
        // Without a complete front axle the share stays 0, and asking for a positive maximum
        // torque prevents a division by zero. Torques of 1000 each against a maximum of 2000 give
        // 0.5, and wheels at 25 rpm another 0.5, so the share is 0.25.
        if (car.FrontAxle is { leftWheel: { } left, rightWheel: { } right, maxBrakeTorque: > 0 and var most })
        {
            float braking = Maths.Clamp01((left.BrakeTorque + right.BrakeTorque) / (2 * most));
            share = braking * Maths.Clamp01((left.Rpm + right.Rpm) / 2 / LoudestBrakeRpm);
        }

        SetLoop(brakeSound, share);
    }

    private void PlayFlatTyre(VehicleController car)
    {
        if (wheelFlatSound.audioClips is not { } clip)
            return;

        if (!Array.Exists(car.Wheels, static wheel => wheel.IsDeflated))
        {
            wheelFlatSound.audioSource?.Stop();
        }
        else if (wheelFlatSound.audioSource is { } source)
        {
            // Off the ground the loop runs on at volume 0. On it, 500 rpm gives half volume, and
            // the record's maxVolume plays no part.
            source.Volume = car.Grounded ? MathF.Min(car.WheelRpmAsEngineRpm / LoudestFlatRpm, 1) : 0;
            KeepPlaying(source);
        }
        else
        {
            wheelFlatSound.audioSource = Make(wheelFlatSound, clip, Use.LoopOnDemand, volume: 0, FlatRange);
        }
    }

    private void PlayPops(VehicleController car)
    {
        var sound = exhaustFlameSound;
        if (sound.audioClips.Length == 0)
            return;

        // The source is made looping and silent, and is stopped on a later frame without popping.
        // From then on each burst draws a clip, which loops until the popping ends.
        if (sound.audioSource is not { } source)
            sound.audioSource = Make(sound, Dice.Pick(sound.audioClips), Use.Loop, volume: 0);
        else if (car.ExhaustPopping && !source.IsPlaying)
            PlayAny(source, sound);
        else if (!car.ExhaustPopping && source.IsPlaying)
            source.Stop();
    }

    /// <summary>Starts a loop silently, and from the next frame on plays it at a share of its full volume.</summary>
    private void SetLoop(SingleSound sound, float share)
    {
        if (sound.audioClips is not { } clip)
            return;

        if (sound.audioSource is { } source)
            source.Volume = share * sound.maxVolume;
        else
            sound.audioSource = Make(sound, clip, Use.Loop, volume: 0);
    }
}
