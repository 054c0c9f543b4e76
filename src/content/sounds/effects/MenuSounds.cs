/*
 * Defines the interface's sounds as recipes: a length in seconds, a peak level and a function that
 * lays sounds on a tape. Add places one sound at a time in seconds, and AddRun a series at a fixed
 * gap, where a gap of 0 makes a chord. Notes and noises are created inside these functions, so
 * setting up the properties synthesises nothing; that waits until the clip from SoundRecipe.Record
 * calls for its samples.
 */
using static KerbRush.Content.Drums;
using static KerbRush.Content.Instruments;

namespace KerbRush.Content;

/// <summary>The sounds of buttons, notices and screens. The tuned ones are all in C, so any two go together.</summary>
internal static class MenuSounds
{
    public static SoundRecipe Click { get; } = new(0.1f, 0.3f, tape => tape
        .Add(0, Tick(1050))
        .Add(0, Thump(0.07f, 420, 190), 0.5f));

    public static SoundRecipe Confirm { get; } = new(0.6f, 0.38f, tape => tape
        .Add(0, Tick(1400), 0.4f)
        .AddRun(0, 0.07f, Notes(Bell, 0.15f, 79, 84))
        .InRoom(0.2f));

    public static SoundRecipe Notice { get; } = new(0.7f, 0.34f, tape => tape
        .AddRun(0, 0.11f, Notes(Keys, 0.14f, 81, 76))
        .InRoom(0.2f));

    public static SoundRecipe NoticeComplete { get; } = new(1.1f, 0.42f, tape => tape
        .AddRun(0, 0.07f, Notes(Bell, 0.35f, 76, 79, 84, 88))
        .InRoom(0.3f));

    /// <summary>
    /// Falls six semitones, from 55 to 49, where NoticeComplete climbs.
    /// </summary>
    public static SoundRecipe NoticeFail { get; } = new(0.55f, 0.36f, tape => tape
        .Add(0, HollowLead(55, 0.08f))
        .Add(0.15f, HollowLead(49, 0.2f)));

    /// <summary>
    /// Two overlapping rushes on opposite sides make the sound cross over. The second ends at 0.15
    /// + 0.42 = 0.57 s, inside the 0.6 s tape.
    /// </summary>
    public static SoundRecipe Slide { get; } = new(0.6f, 0.32f, tape => tape
        .Add(0, Whoosh(0.4f, 350, 2600), pan: -0.6f)
        .Add(0.15f, Whoosh(0.42f, 2600, 600, crest: 0.3f), 0.8f, pan: 0.6f));

    /// <summary>A shutter rattling up, and the clank as it stops.</summary>
    public static SoundRecipe GarageAppear { get; } = new(0.95f, 0.38f, tape => tape
        .AddRun(0, 0.04f, Enumerable.Range(0, 9).Select(i => Tick(380 + 35 * i)), 0.4f)
        .Add(0, Whoosh(0.45f, 250, 1200, crest: 0.8f), 0.5f)
        .Add(0.38f, Thump(0.3f, 190, 70))
        .Add(0.38f, Bell(60, 0.1f), 0.3f)
        .InRoom(0.3f));

    public static SoundRecipe ModesAppear { get; } = new(0.7f, 0.32f, tape => tape
        .Add(0, Whoosh(0.3f, 600, 4000, crest: 0.7f), 0.5f)
        .AddRun(0.08f, 0.07f, Notes(Pluck, 0.08f, 60, 67, 72, 76))
        .InRoom(0.2f));

    /// <summary>
    /// Gaps of 0.015 s are too short to hear as a tune, so the three notes sound like one strummed
    /// chord.
    /// </summary>
    public static SoundRecipe ModeChosen { get; } = new(0.55f, 0.4f, tape => tape
        .Add(0, Thump(0.16f, 260, 90), 0.8f)
        .AddRun(0, 0.015f, Notes(Pluck, 0.18f, 67, 74, 79))
        .InRoom(0.25f));

    /// <summary>
    /// A short chord, then a longer one at 0.16 s together with the thump and the cymbal; those
    /// three times must move together.
    /// </summary>
    public static SoundRecipe MatchFound { get; } = new(1.3f, 0.52f, tape => tape
        .AddRun(0, 0, Notes(Brass, 0.08f, 55, 62, 67), 0.5f)
        .AddRun(0.16f, 0, Notes(Brass, 0.45f, 48, 60, 67, 72), 0.5f)
        .Add(0.16f, Thump(0.6f, 160, 42))
        .Add(0.16f, Cymbal(1), 0.5f)
        .InRoom(0.3f));

    /// <summary>The reel's pegs, ever further apart as it slows.</summary>
    public static SoundRecipe WheelSpin { get; } = new(4, 0.3f, tape =>
    {
        // The gap grows with the square of the time: 0.045 s at the start, 0.063 s at 1 s, 0.207 s
        // at 3 s. The pitch sinks meanwhile from 1500 towards 1000.
        for (var time = 0f; time < 3.8f; time += 0.045f + 0.018f * time * time)
            tape.Add(time, Tick(1500 - 130 * time));

        return tape.Add(0, Whoosh(1.2f, 1800, 400, crest: 0.15f), 0.4f);
    });

    public static SoundRecipe WheelFlash { get; } = new(1.1f, 0.36f, tape => tape
        .AddRun(0, 0.09f, Notes(Bell, 0.04f, 84, 91, 84, 91, 84, 91, 84, 96))
        .InRoom(0.25f));

    /// <summary>
    /// The seventh bell starts at 6 × 0.045 = 0.27 s, so the chord and cymbal at 0.28 s land as the
    /// run tops out.
    /// </summary>
    public static SoundRecipe WheelReward { get; } = new(1.6f, 0.48f, tape => tape
        .AddRun(0, 0.045f, Notes(Bell, 0.4f, 72, 76, 79, 84, 88, 91, 96), 0.7f)
        .AddRun(0.28f, 0, Notes(Brass, 0.5f, 60, 67, 76), 0.4f)
        .Add(0.28f, Cymbal(1.2f), 0.4f)
        .InRoom(0.35f));
}
