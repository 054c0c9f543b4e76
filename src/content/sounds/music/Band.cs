/*
 * Renders a Song into samples on three looping tapes. Play walks the phrases bar by bar, counting
 * in sixteenth steps from the song's start; the Play methods read the patterns and lay sounds at
 * the times that TimeOf gives. Bass and harmony are then mixed onto the drum tape, ducked on each
 * beat, and mastered. The tapes and the note cache belong to one Band, which is meant for a single
 * Play, as a second would lay everything on top of the first.
 */
using System.Globalization;

namespace KerbRush.Content;

/// <summary>Plays a song onto a looping tape: drums, bass, chords, an arpeggio and the tune.</summary>
internal sealed class Band(Song song)
{
    /// <summary>Low enough to sit under the engine.</summary>
    private const float Peak = 0.25f;
    private const int StepsInBar = 16;

    private readonly Tape _drums = new(song.Seconds, loops: true);
    private readonly Tape _bass = new(song.Seconds, loops: true);
    private readonly Tape _harmony = new(song.Seconds, loops: true);
    /// <summary>
    /// Songs repeat the same notes often, so each is synthesised once. The cached array is shared,
    /// and must not be written to.
    /// </summary>
    private readonly Dictionary<(Instrument, int Note, int Steps), float[]> _notes = [];
    private readonly float[] _kick = Drums.Kick();
    private readonly float[] _snare = Drums.Snare();
    private readonly float[] _clap = Drums.Clap();
    private readonly float[] _closedHat = Drums.Cymbal(0.06f);
    private readonly float[] _openHat = Drums.Cymbal(0.25f);

    private float StepSeconds => song.BarSeconds / StepsInBar;

    /// <summary>
    /// The Band is created inside the function, so neither its tapes nor its drum samples exist
    /// until the clip needs them.
    /// </summary>
    public static SoundClip Record(string name, Song song) =>
        new(name, song.Seconds, () => new Band(song).Play(), isStereo: true);

    private float[] Play()
    {
        var step = 0;
        foreach (var phrase in song.Phrases)
        {
            _drums.Add(TimeOf(step), Drums.Cymbal(1.8f), 0.3f, pan: -0.3f);
            PlayTune(step, phrase.Tune);
            foreach (var root in phrase.Roots)
            {
                PlayDrums(step);
                PlayAccompaniment(step, root);
                step += StepsInBar;
            }

            // By now step is the first step of the next phrase, or the song's end, where the fill
            // leads back into the loop.
            PlayFill(step);
        }

        // The drums stay at full level. The harmony gets its room before the ducking, so its
        // echoes dip too.
        return _drums
            .Add(_bass, time => Duck(time, 0.5f))
            .Add(_harmony.InRoom(0.35f, liveliness: 0.85f), time => Duck(time, 0.3f))
            .Master(Peak, squeeze: 1.5f);
    }

    private void PlayDrums(int bar)
    {
        // Kick, Snare and Hats need at least 16 characters, or the index runs out of range;
        // further ones are ignored.
        for (var i = 0; i < StepsInBar; i++)
        {
            var time = TimeOf(bar + i);
            if (song.Kick[i] == 'x')
                _drums.Add(time, _kick, 0.8f);

            if (song.Snare[i] == 'x')
                _drums.Add(time, _snare, 0.55f).Add(time, _clap, 0.35f, pan: 0.15f);
            else if (song.Snare[i] == 'o')
                _drums.Add(time, _snare, 0.16f);

            if (song.Hats[i] != '.')
                _drums.Add(time, song.Hats[i] == 'x' ? _openHat : _closedHat, i % 2 == 0 ? 0.3f : 0.18f, pan: 0.3f);
        }
    }

    /// <summary>A snare roll and a rush of air that lead into the next phrase.</summary>
    private void PlayFill(int nextPhrase)
    {
        // Counts back from the phrase: the hits 3, 2 and 1 steps before it have levels 0.2, 0.3
        // and 0.4, so the roll swells.
        for (var i = 1; i <= 3; i++)
            _drums.Add(TimeOf(nextPhrase - i), _snare, 0.5f - 0.1f * i, pan: 0.2f * (2 - i));

        _drums.Add(TimeOf(nextPhrase - StepsInBar), Drums.Whoosh(song.BarSeconds, 500, 7000, crest: 0.96f), 0.14f);
    }

    private void PlayAccompaniment(int bar, int root)
    {
        // Roots above the fifth drop an octave, which keeps the bass in one register.
        var low = root > 5 ? root - 7 : root;
        // With a low root of 1 in C major (key 60), the mark '5' gives 67, and 43 after dropping
        // two octaves.
        foreach (var (at, steps, mark) in Read(song.Bass.Pattern))
            _bass.Add(TimeOf(bar + at), Note(song.Bass.Instrument, Above(low, mark) - 24, steps), 0.55f);

        foreach (var (at, steps, mark) in Read(song.Arpeggio.Pattern))
            _harmony.Add(
                TimeOf(bar + at),
                Note(song.Arpeggio.Instrument, Above(low, mark) + 12, steps),
                0.17f,
                MathF.Sin(at) * 0.7f);

        foreach (var (at, steps, _) in Read(song.Chords.Pattern))
        {
            // Each note is folded into the octave above the key note, so that chords move as little as they can.
            for (var voice = 0; voice < 3; voice++)
            {
                // Stacks every other step of a seven-step scale: root 5 gives 5, 7 and 2, the last
                // folded down from 9.
                var note = song.NoteAt((root - 1 + 2 * voice) % 7 + 1);
                _harmony.Add(
                    TimeOf(bar + at), Note(song.Chords.Instrument, note, steps), 0.15f, pan: 0.6f * (voice - 1));
            }
        }
    }

    private void PlayTune(int start, string tune)
    {
        // Bar lines are dropped here, so a '-' can hold a note across them.
        var words = tune.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < words.Length; i++)
        {
            // Rests and holds play nothing, but still take up their eighth, as the position comes
            // from i.
            if (!int.TryParse(words[i], CultureInfo.InvariantCulture, out var scaleStep))
                continue;

            // In "3 - - 5" the 3 lasts three eighths, or 6 steps, and the 5 starts at step 6.
            var eighths = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            var sound = Note(song.Lead, song.NoteAt(scaleStep) + 12, 2 * eighths);
            var step = start + 2 * i;
            // Two echoes follow, 3 and 6 steps later on opposite sides, at a quarter and an eighth
            // of the level.
            _harmony
                .Add(TimeOf(step), sound, 0.36f)
                .Add(TimeOf(step + 3), sound, 0.09f, pan: -0.8f)
                .Add(TimeOf(step + 6), sound, 0.045f, pan: 0.8f);
        }
    }

    /// <summary>
    /// "3-.5" yields (0, 2, '3') and (3, 1, '5'). A '-' at the start has no note to hold and is
    /// skipped.
    /// </summary>
    private static IEnumerable<(int At, int Steps, char Mark)> Read(string pattern) =>
        from at in Enumerable.Range(0, pattern.Length)
        where pattern[at] is not ('.' or '-')
        select (at, 1 + pattern.Skip(at + 1).TakeWhile(mark => mark == '-').Count(), pattern[at]);

    private int Above(int root, char digit) => song.NoteAt(root + (digit - '1'));

    private float[] Note(Instrument instrument, int note, int steps)
    {
        // Ends a note 0.3 of a step early, which parts it from the next; even a single step keeps
        // 0.7.
        if (!_notes.TryGetValue((instrument, note, steps), out var sound))
            _notes[(instrument, note, steps)] = sound = instrument(note, (steps - 0.3f) * StepSeconds);

        return sound;
    }

    /// <summary>
    /// Only odd steps are delayed: with a swing of 0.2, step 5 falls at 5.2 and step 4 stays put,
    /// so the beats that Duck follows do not shift.
    /// </summary>
    private float TimeOf(int step) => (step + step % 2 * song.Swing) * StepSeconds;

    /// <summary>Dips just after each beat, which makes room for the drums and gives the music its pulse.</summary>
    private float Duck(float time, float depth)
    {
        // Four steps make a beat; this is how far the time has got through the current one, from 0
        // up to 1.
        var beat = time / (4 * StepSeconds) % 1;
        return 1 - depth * Synth.Swell(beat, 0.02f, 0.7f);
    }
}
