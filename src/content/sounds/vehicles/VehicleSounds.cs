/*
 * Names the vehicle clips and gives each its length, peak level and way of rendering. Once eases
 * both ends of a single hit, Noisy crossfades noise into a loop, and Steady loops a wave that
 * already repeats each second. A clip receives a function that makes its samples, and that
 * function asks Machinery for a new wave on each run, so no oscillator or filter state carries
 * over. Engine loops are kept by voice, layer and throttle instead.
 */
using System.Collections.Concurrent;

namespace KerbRush.Content;

/// <summary>Every clip that a vehicle plays.</summary>
public static class VehicleSounds
{
    /// <summary>
    /// Holds one clip per combination, so asking again returns the same object.
    /// </summary>
    private static readonly ConcurrentDictionary<(EngineVoice, EngineLayer, bool), SoundClip> Engines = new();

    /// <summary>
    /// The length matches the moment the caught engine has died away, 0.45 + 0.85 s.
    /// </summary>
    public static SoundClip Start { get; } = Once("Engine start", 1.3f, 0.4f, Machinery.Starter);

    public static SoundClip[] Gears { get; } = Variants("Gear change", 3, 0.2f, 0.5f, Machinery.GearChange);

    public static SoundClip[] Crashes { get; } = Variants("Crash", 3, 1.2f, 0.8f, Machinery.Crash);

    public static SoundClip[] ExhaustPops { get; } = Variants("Exhaust pops", 3, 0.5f, 0.3f, Machinery.ExhaustPops);

    public static SoundClip[] BlowOffs { get; } = Variants("Blow-off", 2, 0.55f, 0.7f, Machinery.BlowOff);

    /// <summary>
    /// Valve glides and fades over one second, so a different length here would cut it short or add
    /// silence.
    /// </summary>
    public static SoundClip Deflate { get; } = Once("Deflate", 1, 0.5f, () => Machinery.Valve(4500, 900));

    public static SoundClip Inflate { get; } = Once("Inflate", 1, 0.4f, () => Machinery.Valve(900, 3800));

    /// <summary>Loud, because the car plays it very softly.</summary>
    public static SoundClip Wind { get; } = Noisy("Wind", 4, 0.9f, Machinery.Wind);

    public static SoundClip Nitro { get; } = Noisy("Nitro", 2, 0.45f, Machinery.Flame);

    public static SoundClip Brake { get; } = Noisy("Brake", 2, 0.45f, () => Machinery.Squeal(2300, 25, 0.03f));

    public static SoundClip Skid { get; } = Noisy("Skid", 2, 0.45f, () => Machinery.Squeal(980, 30, 0.16f));

    public static SoundClip Turbo { get; } = Noisy("Turbo", 2, 0.15f, () => Machinery.Squeal(3400, 90, 0.01f));

    public static SoundClip Reverse { get; } = Steady("Reverse", 0.15f, Machinery.ReverseWhine);

    public static SoundClip Flat { get; } = Steady("Flat tire", 0.5f, Machinery.FlatTire);

    public static SoundClip Horn { get; } = Steady("Horn", 0.3f, Machinery.Horn);

    public static SoundClip Siren { get; } = Steady("Siren", 0.22f, Machinery.Siren);

    /// <summary>
    /// Goes through the shared cache, so this is the same clip as a direct request for these three
    /// values.
    /// </summary>
    public static SoundClip TrafficEngine => Engine(EngineVoice.Four, EngineLayer.Low, onThrottle: false);

    /// <summary>A loop that stands for about 3,500 rpm at a pitch of 1.</summary>
    public static SoundClip Engine(EngineVoice voice, EngineLayer layer, bool onThrottle) => Engines.GetOrAdd(
        (voice, layer, onThrottle),
        _ => new SoundClip(
            $"Engine {voice} {layer} {(onThrottle ? "on" : "off")}",
            EngineNote.LoopSeconds,
            () => EngineNote.Loop(voice, layer, onThrottle)));

    /// <summary>
    /// The level is set after the ends are eased, so the finished samples reach the peak exactly.
    /// </summary>
    private static SoundClip Once(string name, float seconds, float peak, Func<Func<float, float>> wave) =>
        new(name, seconds, () => Synth.Render(seconds, wave()).AtPeak(peak));

    /// <summary>
    /// Numbers start at 1 and go both into the clip's name and to the wave, where they pick the
    /// noise seed and may shift pitch or depth.
    /// </summary>
    private static SoundClip[] Variants(
        string name, int count, float seconds, float peak, Func<int, Func<float, float>> wave) =>
        [.. Enumerable.Range(1, count).Select(n => Once($"{name} {n}", seconds, peak, () => wave(n)))];

    private static SoundClip Noisy(string name, float seconds, float peak, Func<Func<float, float>> wave) =>
        new(name, seconds, () => Synth.NoiseLoop(seconds, wave()).AtPeak(peak));

    /// <summary>
    /// The loop is one second long, so a wave passed here must complete whole cycles in that time;
    /// one at 2.5 Hz would jump at the seam.
    /// </summary>
    private static SoundClip Steady(string name, float peak, Func<float, float> wave) =>
        new(name, 1, () => Synth.ExactLoop(1, wave).AtPeak(peak));
}
