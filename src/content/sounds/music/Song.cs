namespace KerbRush.Content;

/// <summary>A piece of music as it is written down. <see cref="Band"/> plays it.</summary>
/// <remarks>
/// A pattern is one bar with a character for each sixteenth: '.' is a rest and '-' holds the note before it.
/// Drums are hit on 'x', softly on 'o'; a digit plays that step above the chord's root (1, 3, 5, 8 the octave).
/// </remarks>
internal sealed record Song
{
    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];

    public required float BeatsPerMinute { get; init; }

    /// <summary>The key note near middle C, which is 60.</summary>
    public required int Key { get; init; }

    public required int[] Scale { get; init; }

    /// <summary>How late every second sixteenth comes, as a share of a sixteenth.</summary>
    public float Swing { get; init; }

    public required string Kick { get; init; }

    public required string Snare { get; init; }

    public required string Hats { get; init; }

    public required (Instrument Instrument, string Pattern) Bass { get; init; }

    public required (Instrument Instrument, string Pattern) Chords { get; init; }

    public required (Instrument Instrument, string Pattern) Arpeggio { get; init; }

    public required Instrument Lead { get; init; }

    public required Phrase[] Phrases { get; init; }

    public float BarSeconds => 4 * 60 / BeatsPerMinute;

    public float Seconds => BarSeconds * Phrases.Sum(phrase => phrase.Roots.Length);

    /// <summary>The note at a step of the scale: 1 is the key note, 8 its octave, 0 the step below it.</summary>
    public int NoteAt(int step)
    {
        var octave = Maths.FloorToInt((step - 1f) / Scale.Length);
        return Key + 12 * octave + Scale[step - 1 - octave * Scale.Length];
    }
}

/// <summary>A few bars of a song.</summary>
/// <param name="Roots">Each bar's chord, by its root's step of the scale.</param>
/// <param name="Tune">A word for each eighth: a step of the scale, '-' or '.'. Bars are parted by '|'.</param>
internal sealed record Phrase(int[] Roots, string Tune = "");
