/*
 * Holds a car's sound records, makes their sources and plays the sounds that events set off. While
 * the component is enabled, the car's collision and tyre events lead to Crash and PlayValve, and
 * the per-frame methods handle the rest; both get their sources from Make. Shortly after the start
 * the car's sources are collected, so that disabling the component can hide them and enabling it
 * can bring back those that were showing.
 */
using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>A car's sounds. Each gets its source when it is first needed, and loops keep theirs.</summary>
public sealed partial class Vaxel_Audio : VehicleComponent
{
    /// <summary>The impulse, in newton seconds, of a crash at full volume.</summary>
    private const float LoudestCrash = 20000;

    /// <summary>
    /// Leaves the first frames time to make their loops, so that these are among the sources
    /// collected.
    /// </summary>
    private const float CollectAfterSeconds = 0.1f;

    private static readonly (float Near, float Far) ValveRange = (5, 50);

    public SoundGroup? audioMixer;
    /// <summary>
    /// Null once DisableEngineSounds has run, so readers must treat null as no layers.
    /// </summary>
    public EngineSound[]? engineSounds = [new(), new(), new(), new()];
    public EngineStart engineStart = new();
    public GearboxSound gearboxSound = new();
    public int lastGear;
    public CrashSound crashSound = new();
    public ReverseSound reverseSound = new();
    public WindSound windSound = new();
    public BrakeSound brakeSound = new();
    public NosSound nosSound = new();
    public TurboSound turboSound = new();
    public ExhaustFlameSound exhaustFlameSound = new();
    public BlowSound blowSound = new();
    public DeflateSound wheelDeflateSound = new();
    public InflateSound wheelInflateSound = new();
    public FlatSound wheelFlatSound = new();
    public SoundSource[] allAudioSources = [];
    public bool[] audioStatesBeforeDisabling = [];

    /// <summary>For authoring a template: four engine layers for a limit of 8000 rpm, and every other clip.</summary>
    public void UseDefaults(KitClips clips)
    {
        // A layer swells from minRPM to maxRPM and fades over an equal span above it, so
        // neighbours overlap: the low layer peaks at 3000 and is gone at 6000, where the medium
        // one peaks. The idle layer is gone at 1600.
        engineSounds =
        [
            Layer(clips.EngineLow, minRpm: 0, maxRpm: 3000, volume: 0.55f),
            Layer(clips.EngineMedium, minRpm: 2000, maxRpm: 6000, volume: 0.65f),
            Layer(clips.EngineHigh, minRpm: 6000, maxRpm: 8000, volume: 0.75f),
            Layer(clips.EngineIdle, minRpm: 0, maxRpm: 800, volume: 0.75f),
        ];

        engineStart.audioClips = clips.EngineStart;
        gearboxSound.audioClips = clips.Gears;
        crashSound.audioClips = clips.Crashes;
        reverseSound.audioClips = clips.Reversing;
        windSound.audioClips = clips.Wind;
        brakeSound.audioClips = clips.Brake;
        nosSound.audioClips = clips.Nitro;
        exhaustFlameSound.audioClips = clips.ExhaustFlames;
        turboSound.audioClips = clips.Turbo;
        blowSound.audioClips = clips.BlowOffs;
        wheelDeflateSound.audioClips = clips.Deflate;
        wheelInflateSound.audioClips = clips.Inflate;
        wheelFlatSound.audioClips = clips.Flat;

        static EngineSound Layer(EngineClips clips, float minRpm, float maxRpm, float volume) => new()
        {
            audioClipOn = clips.On,
            audioClipOff = clips.Off,
            minRPM = minRpm,
            maxRPM = maxRpm,
            maxVolume = volume,
            minPitch = 0.85f,
            maxPitch = 1.65f,
        };
    }

    public void Crash(Contact contact)
    {
        if (crashSound.audioClips.Length == 0)
            return;

        // An impulse of 5000 gives a quarter of maxVolume, and anything from 20000 up gives all of
        // it.
        float volume = MathF.Min(contact.Impulse.Length() / LoudestCrash, 1) * crashSound.maxVolume;
        crashSound.audioSource = Make(crashSound, Dice.Pick(crashSound.audioClips), Use.Once, volume);
        // Make has put the source at the record's local position, so the contact point must be set
        // after it.
        crashSound.audioSource.Transform.Position = contact.Point;
    }

    public void DeflateWheel() => PlayValve(wheelDeflateSound);

    public void InflateWheel() => PlayValve(wheelInflateSound);

    public void DisableEngineSounds()
    {
        foreach (var layer in engineSounds ?? [])
        {
            layer.audioSourceOn?.Owner.Destroy();
            layer.audioSourceOff?.Owner.Destroy();
        }

        // The records still refer to the destroyed sources, and OnFrame would go on using them.
        // Dropping the layers prevents that.
        engineSounds = null;
    }

    /// <summary>The sounds keep nothing that a reset of the car would have to clear.</summary>
    public void Reload()
    {
    }

    protected override void OnEnabled()
    {
        CarController.Collided += Crash;
        CarController.WheelDeflated += OnTyreChanged;
        CarController.WheelInflated += OnTyreChanged;

        // The two lists are matched by position. If the component was disabled before the sources
        // were collected, the lengths differ and no state is restored.
        if (audioStatesBeforeDisabling.Length != allAudioSources.Length)
            return;

        foreach (var (source, wasShown) in allAudioSources.Zip(audioStatesBeforeDisabling))
            source.IfAlive()?.Owner.SetActive(wasShown);
    }

    /// <summary>
    /// Inactive sources are included, and so are those that other components have put under the
    /// car. A source made after this moment is not in the list.
    /// </summary>
    protected override void OnStarted() => CallLater(
        () => allAudioSources = CarController.FindAllInChildren<SoundSource>(includeInactive: true),
        CollectAfterSeconds);

    protected override void OnDisabled()
    {
        CarController.Collided -= Crash;
        CarController.WheelDeflated -= OnTyreChanged;
        CarController.WheelInflated -= OnTyreChanged;

        // The states must be read before the loop below, which turns every source off.
        audioStatesBeforeDisabling = [.. allAudioSources.Select(source => source.Owner.IsActiveSelf)];
        foreach (var source in allAudioSources)
            source.IfAlive()?.Owner.SetActive(false);
    }

    /// <summary>
    /// One handler serves both events and goes by the wheel's flag, so the flag must have changed
    /// before the event is raised.
    /// </summary>
    private void OnTyreChanged(VehicleWheel wheel)
    {
        if (wheel.IsDeflated)
            DeflateWheel();
        else
            InflateWheel();
    }

    private void PlayValve(SingleSound sound)
    {
        // Full volume and ValveRange take the place of the record's own maxVolume and distances.
        if (sound.audioClips is { } clip)
            sound.audioSource = Make(sound, clip, Use.Once, volume: 1, ValveRange);
    }

    /// <summary>
    /// Turns a Use into the three play flags; a range, if given, overrides the record's distances.
    /// The caller must store the result in the record if the source is to be found again.
    /// </summary>
    private SoundSource Make(Sound sound, SoundClip clip, Use use, float volume, (float Near, float Far)? range = null)
    {
        var (near, far) = range ?? (sound.minDistance, sound.maxDistance);
        var source = Vaxel_AudioSource.NewAudioSource(
            audioMixer,
            CarController.Owner,
            clip.Name,
            near,
            far,
            volume,
            clip,
            loop: use is Use.Loop or Use.LoopOnDemand,
            playNow: use is Use.Loop or Use.Once,
            destroyAfterFinished: use is Use.Once);

        source.Transform.LocalPosition = sound.localPosition;
        return source;
    }

    /// <summary>How a source plays, and how long it is kept.</summary>
    private enum Use
    {
        /// <summary>
        /// Plays at once and is destroyed when it finishes, whereas the other uses keep their
        /// source.
        /// </summary>
        Once,
        OnDemand,
        Loop,
        /// <summary>
        /// Loops, but only after a caller has started it.
        /// </summary>
        LoopOnDemand,
    }
}
