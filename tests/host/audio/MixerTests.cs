/*
 * Mixes sound into a buffer and judges the samples, with no need for a speaker. Play adds a
 * looping tone that starts by itself, and Listen advances the game, mixes a tenth of a second and
 * splits it into left and right. Mixer is static, so the constructor turns its output on and
 * Dispose turns it off again for other tests.
 */
namespace KerbRush.Host.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly TestHost _host = new();

    public MixerTests() => Mixer.HasOutput = true;

    public void Dispose()
    {
        Mixer.HasOutput = false;
        _host.Dispose();
    }

    [Fact]
    public void Pitch_raises_the_tone_and_shortens_the_sound()
    {
        var source = Play(tone => (tone.Pitch, tone.Loops) = (2, false));

        var left = Listen().Left;
        var cycles = left.Zip(left.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0);
        // About 88 upward crossings in a tenth of a second are 880 Hz, twice a tone of 440. One
        // either way is allowed for a cycle cut at the edge.
        Assert.InRange(cycles, 87, 89);

        // At double pitch the one-second tone lasts only half a second.
        _host.Run(0.5);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_positioned_sound_fades_with_distance_and_comes_from_its_side()
    {
        _host.Add<SoundListener>();
        var source = Play(tone => (tone.Positional, tone.Transform.Position) = (1, new Vector3(4, 0, 0)));

        var (left, right) = Listen();

        Assert.Equal(0.125f, right.Max(), 0.01f);
        Assert.True(left.Max() < right.Max() / 2);

        // A road full of distant engines must not add up to a drone.
        (source.MaxDistance, source.Transform.Position) = (5, new Vector3(100, 0, 0));
        // The first stretch after a change is thrown away, so that only the settled level is
        // measured.
        Listen();
        Assert.True(Listen().Right.Max() < 0.001f);
    }

    [Fact]
    public void Many_loud_sounds_never_clip_and_a_pause_silences_them_in_place()
    {
        var sources = Enumerable.Range(0, 60).Select(_ => Play()).ToArray();
        // Sixty tones would add up far beyond 1; the peak must stay below that, yet loud enough to
        // show that they were not just turned down to nothing.
        Assert.InRange(Listen().Left.Max(), 0.8f, 0.96f);

        Mixer.IsPaused = true;
        // Taken after the pause and before more mixing, so any advance of the sound would show.
        var place = sources[0].Time;
        Listen();

        Assert.Equal(0, Listen().Left.Max());
        Assert.Equal(place, sources[0].Time);
    }

    [Fact]
    public void A_filter_takes_out_what_lies_beyond_its_cutoff()
    {
        Play().Owner.Add<HighPassFilter>();
        Listen();

        Assert.True(Listen().Left.Max() < 0.01f);
    }

    /// <summary>
    /// setUp comes last and can override the clip and looping given here.
    /// </summary>
    private SoundSource Play(Action<SoundSource>? setUp = null) => _host.Add<SoundSource>(source =>
    {
        source.Clip = SoundClip.Tone(1);
        source.Loops = source.PlaysWhenEnabled = true;
        setUp?.Invoke(source);
    });

    /// <summary>The next tenth of a second.</summary>
    private (float[] Left, float[] Right) Listen()
    {
        _host.Step(2);
        // The buffer holds two floats per frame, left at even places and right at odd ones.
        var stereo = new float[2 * SoundClip.FramesIn(0.1f)];
        Mixer.Mix(stereo);
        return ([.. stereo.Where((_, i) => i % 2 == 0)], [.. stereo.Where((_, i) => i % 2 == 1)]);
    }
}
