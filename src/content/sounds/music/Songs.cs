using static KerbRush.Content.Instruments;

namespace KerbRush.Content;

/// <summary>The six tracks: two easy ones for the menus and four for the road.</summary>
internal static class Songs
{
    /// <summary>An unhurried groove on the electric piano.</summary>
    public static Song Showroom { get; } = new()
    {
        BeatsPerMinute = 98,
        Key = 62,
        Scale = Song.Dorian,
        Swing = 0.22f,
        Kick = "x......x..x.....",
        Snare = "....x....o..x..o",
        Hats = "o.ooo.o.o.ooo.x.",
        Bass = (RoundBass, "1--....1..5-.8.5"),
        Chords = (Keys, "x--...x---..x-.."),
        Arpeggio = (Bell, "..........8..5.."),
        Lead = HollowLead,
        Phrases =
        [
            new([1, 4, 1, 5], ". . 5 7 8 - 7 5 | 6 - - 4 - - . . | . . 5 7 8 - 10 9 | 7 - - 5 - - . ."),
            new([1, 4, 3, 7], ". . 5 7 8 - 7 5 | 6 - - 8 - - 6 4 | 5 - - 3 - 5 7 - | 4 - 2 - - - . ."),
            new([3, 4, 5, 1], "10 - - 9 7 - 5 - | 8 - - 6 4 - 6 8 | 9 - - 7 5 - 7 9 | 8 - - - - - . ."),
            new([3, 4, 7, 5], "10 - - 9 7 - 10 - | 11 - - 10 8 - 6 - | 7 - 9 - 7 - 4 - | 5 - - - . . . ."),
        ],
    };

    /// <summary>Warm pads and bells, for a drive by the sea.</summary>
    public static Song Coastline { get; } = new()
    {
        BeatsPerMinute = 108,
        Key = 60,
        Scale = Song.Major,
        Kick = "x.......x.x.....",
        Snare = "....x.......x...",
        Hats = "o.o.o.o.o.o.o.oo",
        Bass = (RoundBass, "1-.1-.1-1-.1-.5-"),
        Chords = (Pad, "x---------------"),
        Arpeggio = (Pluck, "1.5.8.5.3.5.8.5."),
        Lead = Bell,
        Phrases =
        [
            new([4, 5, 3, 6], "8 - - 6 - - 8 9 | 9 - - 7 - - 5 - | 7 - - 5 - - 7 8 | 8 - 7 - 6 - - -"),
            new([4, 5, 1, 1], "8 - - 6 - - 8 9 | 9 - - 12 - - 9 - | 10 - - 9 8 - - - | . . . . 5 6 8 9"),
            new([6, 4, 1, 5], "10 - - - 10 9 8 - | 11 - 10 - 8 - 6 - | 10 - - - 12 - 10 8 | 9 - - - - - . ."),
            new([6, 4, 2, 5], "10 - - - 10 9 8 - | 13 - 12 - 11 - 8 - | 9 - - 11 - - 9 8 | 7 - - - 5 - . ."),
        ],
    };

    /// <summary>Four on the floor, with octaves in the bass.</summary>
    public static Song FastLane { get; } = new()
    {
        BeatsPerMinute = 126,
        Key = 57,
        Scale = Song.Minor,
        Kick = "x...x...x...x...",
        Snare = "....x.......x...",
        Hats = "oox.oox.oox.ooxo",
        Bass = (GrowlBass, "1-8-1-8-1-8-1-85"),
        Chords = (Brass, "x-.x-.x-..x-.x-."),
        Arpeggio = (Pluck, "1.58.5.81.58.5.3"),
        Lead = BrightLead,
        Phrases =
        [
            new([1, 6, 3, 7]),
            new([1, 6, 3, 7], "8 - . 8 7 8 10 - | 8 - . 6 - . 5 6 | 7 - . 7 5 7 10 - | 9 - - 7 - - . ."),
            new([1, 6, 3, 7], "8 - . 8 7 8 10 - | 13 - . 10 - . 8 10 | 12 - . 10 - . 7 10 | 9 - - - 7 - 9 -"),
            new([4, 6, 1, 7], "11 - - 10 - - 8 - | 10 - - 8 - - 6 - | 8 - 10 - 12 - 10 8 | 9 - - - - - 7 9"),
            new([4, 6, 7, 7], "11 - - 10 - - 11 - | 13 - - 12 - - 10 - | 11 - 9 - 7 - 9 11 | 14 - - - - - . ."),
        ],
    };

    /// <summary>A running sixteenth bass under long notes.</summary>
    public static Song NeonMile { get; } = new()
    {
        BeatsPerMinute = 116,
        Key = 54,
        Scale = Song.Minor,
        Kick = "x...x...x...x..x",
        Snare = "....x.......x...",
        Hats = "oooooooooooooox.",
        Bass = (GrowlBass, "8111811181118151"),
        Chords = (Pad, "x-------x-------"),
        Arpeggio = (Bell, "8..5..3.8..5..3."),
        Lead = Brass,
        Phrases =
        [
            new([1, 1, 6, 7], "5 - - - - - 8 9 | 10 - - 9 - - 8 - | 8 - - - 6 - - - | 7 - - - 9 - - -"),
            new([1, 1, 4, 5], "5 - - - - - 8 9 | 10 - - 12 - - 10 - | 11 - - - 8 - - - | 9 - - - - - . ."),
            new([6, 7, 1, 3], "13 - - 12 - - 10 - | 11 - - 9 - - 7 - | 8 - 10 - 12 - - - | 12 - 14 - 12 - 10 -"),
            new([6, 4, 5, 5], "13 - - 12 - - 10 - | 11 - - 13 - - 11 - | 12 - - - 9 - 7 - | 5 - - - - - . ."),
        ],
    };

    /// <summary>A quick broken beat.</summary>
    public static Song Redline { get; } = new()
    {
        BeatsPerMinute = 168,
        Key = 64,
        Scale = Song.Minor,
        Kick = "x.........x.....",
        Snare = "....x..o.o..x..o",
        Hats = "o.o.o.ooo.x.o.o.",
        Bass = (GrowlBass, "1-----1-..1--5--"),
        Chords = (Pad, "x---------------"),
        Arpeggio = (Pluck, "1.3.5.8.5.3.5.1."),
        Lead = HollowLead,
        Phrases =
        [
            new([1, 1, 6, 4]),
            new([1, 1, 6, 4], "5 - - 3 - - 1 - | 3 4 5 - 7 - 5 - | 6 - - 5 - - 3 - | 4 - - - - - . ."),
            new([1, 1, 6, 7], "5 - - 3 - - 1 - | 3 4 5 - 8 - 7 - | 8 - - 6 - - 3 - | 7 - - - 4 - 2 -"),
            new([3, 7, 4, 6], "7 - 7 - 5 - 7 - | 9 - - 7 - - 4 - | 8 - 8 - 6 - 4 - | 6 - - 8 - - 10 -"),
            new([3, 7, 4, 5], "10 - 10 - 9 - 7 - | 9 - - 7 - - 4 - | 6 - 8 - 6 - 4 - | 5 - - - - - . ."),
            new([6, 6, 7, 7], "3 - - - - - 1 - | 3 - - - 6 - - - | 4 - - - - - 2 - | 4 - - - 7 - - -"),
        ],
    };

    /// <summary>Bright and galloping, in a major key.</summary>
    public static Song OpenRoad { get; } = new()
    {
        BeatsPerMinute = 144,
        Key = 55,
        Scale = Song.Major,
        Kick = "x.....x.x.....x.",
        Snare = "....x.......x...",
        Hats = "x.o.x.o.x.o.x.oo",
        Bass = (RoundBass, "8-888-888-885-8-"),
        Chords = (Brass, "x-----x-----x---"),
        Arpeggio = (Keys, "..5...8...5.3.5."),
        Lead = BrightLead,
        Phrases =
        [
            new([1, 5, 6, 4], "5 - 8 - 10 - 9 8 | 9 - - 5 - - . 5 | 6 - 8 - 10 - 12 10 | 11 - 10 - 8 - . ."),
            new([1, 5, 4, 4], "5 - 8 - 10 - 9 8 | 9 - - 12 - - 9 10 | 11 - 10 - 8 - 6 - | 8 - - - - - . ."),
            new([6, 4, 1, 5], "13 - 12 10 - 8 10 - | 11 - 10 8 - 6 8 - | 12 - 10 8 - 10 12 - | 9 - - - 7 8 9 -"),
            new([6, 4, 5, 5], "13 - 12 10 - 8 10 - | 11 - 13 - 15 - 13 - | 14 - - 12 - - 9 - | 12 - - - - - . ."),
            new([4, 1, 2, 5]),
        ],
    };
}
