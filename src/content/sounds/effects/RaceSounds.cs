/*
 * Holds the race's sounds as recipes, each a function that fills a tape when its clip is made.
 * Times within a recipe depend on each other: often a run leads up to a hit whose time is written
 * out by hand, so changing the run's gap or its number of notes means moving what follows. Notes
 * are numbered in semitones, so 12 more is an octave up.
 */
using static KerbRush.Content.Drums;
using static KerbRush.Content.Instruments;

namespace KerbRush.Content;

/// <summary>The sounds of a race from its count-down to its result.</summary>
internal static class RaceSounds
{
    public static SoundRecipe HudAppear { get; } = new(0.6f, 0.28f, tape => tape
        .Add(0, Whoosh(0.35f, 300, 5000, crest: 0.85f), 0.7f)
        .AddRun(0.28f, 0.06f, [Tick(1800), Tick(2400)]));

    public static SoundRecipe CountDown { get; } = new(0.45f, 0.42f, tape => tape
        .Add(0, HollowLead(72, 0.14f))
        .InRoom(0.15f));

    /// <summary>
    /// The lead plays 84, an octave above the count-down's 72, and for longer, which sets the start
    /// apart from the counts.
    /// </summary>
    public static SoundRecipe Go { get; } = new(1.1f, 0.52f, tape => tape
        .Add(0, HollowLead(84, 0.5f))
        .AddRun(0, 0, Notes(Brass, 0.45f, 60, 67), 0.4f)
        .Add(0, Cymbal(0.9f), 0.35f)
        .InRoom(0.2f));

    public static SoundRecipe Coin { get; } = new(0.42f, 0.28f, tape => tape
        .Add(0, Tick(3100), 0.3f)
        .AddRun(0, 0.045f, Notes(Bell, 0.08f, 91, 96)));

    public static SoundRecipe Gem { get; } = new(0.9f, 0.36f, tape => tape
        .AddRun(0, 0.04f, Notes(Bell, 0.22f, 88, 93, 95, 100))
        .InRoom(0.45f));

    public static SoundRecipe Boost { get; } = new(1.8f, 0.58f, tape => tape
        .Add(0, Thump(0.6f, 170, 40), 0.8f)
        .Add(0, Whoosh(1.7f, 500, 6000, crest: 0.1f), pan: -0.3f)
        .Add(0.02f, Whoosh(1.5f, 160, 900, crest: 0.2f), 0.8f, pan: 0.3f));

    /// <summary>
    /// GameSounds records this one directly rather than through a SoundID. The whoosh sweeps
    /// downwards, as the pitch of something rushing past does.
    /// </summary>
    public static SoundRecipe NearMiss { get; } = new(0.6f, 0.42f, tape => tape
        .Add(0, Whoosh(0.45f, 2800, 450, crest: 0.2f))
        .Add(0.06f, Bell(88, 0.1f), 0.4f));

    /// <summary>
    /// Four pick-up notes 0.12 s apart lead to 0.48 s. From there F, G and C major chords follow at
    /// 0.48, 0.84 and 1.2 s, and the kicks share that start and gap, so one falls on each chord.
    /// The last is held longest and gets the cymbal and bells.
    /// </summary>
    public static SoundRecipe WinTune { get; } = new(3.4f, 0.55f, tape => tape
        .AddRun(0, 0.12f, Notes(Brass, 0.09f, 64, 67, 72, 74), 0.7f)
        .AddRun(0.48f, 0, Notes(Brass, 0.28f, 53, 69, 72, 77), 0.45f)
        .AddRun(0.84f, 0, Notes(Brass, 0.28f, 55, 71, 74, 79), 0.45f)
        .AddRun(1.2f, 0, Notes(Brass, 1.3f, 48, 67, 72, 76, 84), 0.42f)
        .AddRun(1.2f, 0.08f, Notes(Bell, 0.5f, 84, 88, 91, 96), 0.25f)
        .AddRun(0.48f, 0.36f, [Kick(), Kick(), Kick()], 0.8f)
        .Add(1.2f, Cymbal(2), 0.6f)
        .InRoom(0.3f));

    /// <summary>
    /// Four falling notes 0.3 s apart fill the first 1.2 s; then a C minor chord enters, its keys
    /// slightly spread over the pad.
    /// </summary>
    public static SoundRecipe LoseTune { get; } = new(3, 0.44f, tape => tape
        .AddRun(0, 0.3f, Notes(Keys, 0.3f, 75, 72, 68, 67))
        .AddRun(1.2f, 0.04f, Notes(Keys, 1.2f, 48, 55, 63), 0.6f)
        .AddRun(1.2f, 0, Notes(Pad, 0.9f, 36, 60), 0.4f)
        .InRoom(0.35f));

    public static SoundRecipe ResultAppear { get; } = new(0.9f, 0.42f, tape => tape
        .Add(0, Whoosh(0.2f, 700, 4500, crest: 0.8f), 0.6f)
        .Add(0.14f, Thump(0.45f, 200, 52))
        .InRoom(0.25f));

    /// <summary>
    /// The bells enter at 4 × 0.06 = 0.24 s, just where a fifth plucked note would fall, so the
    /// climb goes on unbroken.
    /// </summary>
    public static SoundRecipe Winner { get; } = new(1.7f, 0.46f, tape => tape
        .AddRun(0, 0.06f, Notes(Pluck, 0.2f, 72, 76, 79, 84), 0.7f)
        .AddRun(0.24f, 0.02f, Notes(Bell, 0.9f, 79, 84, 88, 91), 0.5f)
        .Add(0.24f, Cymbal(1.3f), 0.3f)
        .InRoom(0.4f));

    public static SoundRecipe Loser { get; } = new(1.3f, 0.44f, tape => tape
        .Add(0, Thump(0.8f, 120, 36))
        .AddRun(0, 0, Notes(Brass, 0.5f, 36, 43, 51), 0.4f)
        .InRoom(0.35f));

    /// <summary>
    /// The pitches stand about 3:2, a fifth, and start so close together that they pass for one
    /// chink.
    /// </summary>
    public static SoundRecipe CoinCount { get; } = new(0.12f, 0.2f, tape => tape
        .Add(0, Tick(2093))
        .Add(0.025f, Tick(3136), 0.7f));

    public static SoundRecipe OfferAlert { get; } = new(0.9f, 0.34f, tape => tape
        .AddRun(0, 0.1f, Notes(Keys, 0.07f, 84, 84, 88))
        .InRoom(0.3f));
}
