namespace KerbRush.Game;

public sealed partial class Vaxel_Audio
{
    private static readonly Vector3 AtEngine = new(0, 0, 1.5f);

    /// <summary>Where on the car a sound comes from, how far it carries, and its source once that is made.</summary>
    public abstract class Sound(Vector3 position = default, float near = 10, float far = 100, float volume = 1)
    {
        public SoundSource? audioSource;
        public Vector3 localPosition = position;
        public float minDistance = near;
        public float maxDistance = far;
        public float maxVolume = volume;
    }

    /// <summary>A sound with one clip.</summary>
    public abstract class SingleSound(Vector3 position = default, float near = 10, float far = 100, float volume = 1)
        : Sound(position, near, far, volume)
    {
        public SoundClip? audioClips;
    }

    /// <summary>A sound that draws from several clips.</summary>
    public abstract class VariedSound(Vector3 position = default, float near = 10, float far = 100, float volume = 1)
        : Sound(position, near, far, volume)
    {
        public SoundClip[] audioClips = [];
    }

    /// <summary>One layer of the engine: it swells over its range of revs and fades over as many again.</summary>
    public sealed class EngineSound() : Sound(AtEngine, far: 200)
    {
        public SoundClip? audioClipOn;
        public SoundClip? audioClipOff;
        public SoundSource? audioSourceOn;
        public SoundSource? audioSourceOff;
        public float minPitch = 0.1f;
        public float maxPitch = 1;
        public float minRPM = 600;
        public float maxRPM = 8000;
        public float minVolume;

        public float VolumeAt(float rpm)
        {
            float swell = Maths.Lerp(minVolume, maxVolume, Maths.InverseLerp(minRPM, maxRPM, rpm));
            return swell * (1 - Maths.InverseLerp(maxRPM, 2 * maxRPM - minRPM, rpm));
        }
    }

    /// <summary>The starter.</summary>
    public sealed class EngineStart() : SingleSound(AtEngine);

    /// <summary>A change of gear.</summary>
    public sealed class GearboxSound() : VariedSound(near: 1, far: 10);

    /// <summary>A blow to the body.</summary>
    public sealed class CrashSound : VariedSound;

    /// <summary>The whine of the reverse gear.</summary>
    public sealed class ReverseSound : SingleSound
    {
        public float minPitch = 0.8f;
        public float maxPitch = 1;
    }

    /// <summary>The rush of air.</summary>
    public sealed class WindSound() : SingleSound(volume: 0.1f);

    /// <summary>The brakes' squeal.</summary>
    public sealed class BrakeSound() : SingleSound(volume: 0.25f);

    /// <summary>The nitro bottle's hiss.</summary>
    public sealed class NosSound : SingleSound;

    /// <summary>The turbo's whistle.</summary>
    public sealed class TurboSound() : SingleSound(AtEngine);

    /// <summary>The exhaust's pops.</summary>
    public sealed class ExhaustFlameSound() : VariedSound(new Vector3(0, -0.5f, -2));

    /// <summary>The turbo letting its pressure go.</summary>
    public sealed class BlowSound() : VariedSound(new Vector3(0, 0, -1.5f), near: 1, far: 20, volume: 0.2f);

    /// <summary>A tyre going flat.</summary>
    public sealed class DeflateSound() : SingleSound(new Vector3(0, 0, 1), far: 20);

    /// <summary>A tyre being filled.</summary>
    public sealed class InflateSound : SingleSound
    {
        public bool lastInflate = true;
    }

    /// <summary>The rumble of a flat tyre.</summary>
    public sealed class FlatSound : SingleSound;
}
