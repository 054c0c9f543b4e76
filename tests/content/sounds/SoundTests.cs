/*
 * Checks the samples of the game's sounds: that they can be heard, do not clip, differ from one
 * another, and loop without a click. Clips are awaited through Prepare before their Samples are
 * read.
 */
using KerbRush.Game;

namespace KerbRush.Content.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// Music is picked by enum order, so an id placed after music_gameplay_4 is not tested as
    /// music.
    /// </summary>
    private static IEnumerable<SoundClip> Music =>
        Enum.GetValues<SoundID>().Where(id => id <= SoundID.music_gameplay_4).Select(GameSounds.Clip);

    private static IEnumerable<SoundClip> VehicleLoops =>
    [
        VehicleSounds.Wind, VehicleSounds.Nitro, VehicleSounds.Skid, VehicleSounds.Brake, VehicleSounds.Reverse,
        VehicleSounds.Flat, VehicleSounds.Horn, VehicleSounds.Siren,
        .. Enum.GetValues<EngineVoice>()
        .Select(voice => VehicleSounds.Engine(voice, EngineLayer.High, onThrottle: true)),
    ];

    [Fact]
    public async Task Every_id_has_its_own_audible_sound_that_does_not_clip()
    {
        var clips = Enum.GetValues<SoundID>().Select(GameSounds.Clip).ToArray();
        await Task.WhenAll(clips.Select(clip => clip.Prepare()));

        // Widened to int first, because Math.Abs throws on the lowest short.
        Assert.All(clips, clip => Assert.InRange(clip.Samples!.Max(sample => Math.Abs((int)sample)), 3000, 30000));
        // The sum of squares serves as a fingerprint, in long so that it does not overflow.
        Assert.Distinct(clips.Select(clip => clip.Samples!.Sum(sample => (long)sample * sample)));
        Assert.All(Music, clip => Assert.True(clip.Length >= 30, clip.Name));
    }

    [Fact]
    public async Task No_loop_clicks_where_it_joins()
    {
        foreach (var clip in Music.Concat(VehicleLoops))
        {
            await clip.Prepare();
            // Stereo samples alternate, so the even ones are the left channel.
            var left = clip.Samples!.Where((_, i) => !clip.IsStereo || i % 2 == 0).ToArray();
            short[] around = [.. left[^200..], .. left[..200]];
            var steps = around.Zip(around.Skip(1), (a, b) => Math.Abs(b - a)).ToList();
            // Of 400 samples, 199 is the clip's last and 200 its first, so step 199 is the join.
            // It is taken out before the others set the limit.
            var join = steps[199];
            steps.RemoveAt(199);

            Assert.True(join <= 1.2 * steps.Max(), $"{clip.Name} jumps by {join}.");
        }
    }
}
