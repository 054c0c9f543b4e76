/*
 * Plays two generated tones through the sound module and advances the host's time by hand. The
 * constructor fills the sound table before it starts the modules, and tests then judge by Heard or
 * by the source that Play returned. Expected results are counted from the clip lengths (2 s and
 * 0.5 s) and the caps (2 music, 3 effects).
 */
using Brenn;

namespace KerbRush.Framework.Tests;

public sealed class SoundTests : FrameworkTest
{
    public SoundTests()
    {
        Config.data.listSoundSo = new ListSoundSO
        {
            maxCapacityMusic = 2,
            maxCapacitySFX = 3,
            ListSoundInfos = [Row("theme", SoundType.MUSIC, 2), Row("click", SoundType.SFX, 0.5f)],
        };
        Start(ModuleType.SoundManager | ModuleType.PoolManager | ModuleType.ObserverManager);
    }

    private static SoundManager Sound => Main.Sound;

    /// <summary>
    /// Counts only sources that are sounding at this moment, so a paused one is left out.
    /// </summary>
    private static string[] Heard =>
        [.. Sound.GetListSoundPlayings().Where(sound => sound.IsPlaying).Select(sound => sound.SoundData.id)];

    [Fact]
    public void ASoundReachesTheMixAtTheVolumeOfItsKind()
    {
        Mixer.HasOutput = true;
        Sound.Play("theme", loop: true);
        var full = Peak();
        Sound.SetAllVolume(SoundType.SFX, 0);
        Sound.SetAllVolume(SoundType.MUSIC, 0.5f);
        var half = Peak();
        // Reset ahead of the asserts, so that a failing one cannot leave the output switched on.
        Mixer.HasOutput = false;

        Assert.True(full > 0.1f);
        Assert.Equal(0.5f, half / full, 0.05f);

        float Peak()
        {
            var samples = new float[8192];
            Host.Step(3);
            Mixer.Mix(samples);
            Mixer.Mix(samples);
            return samples.Max();
        }
    }

    [Fact]
    public void EndedAndCappedSourcesAreUsedAgain()
    {
        Sound.Play("theme", loop: true);
        var sources = Enumerable.Range(0, 10).Select(_ => Sound.Play("click")).ToList();
        // Ten clicks meet a cap of three, so the later seven take over sources, and the eleventh
        // below must get one of the same three.
        Assert.Equal(["theme", "click", "click", "click"], Heard);

        Host.Run(3);
        Assert.Single(Sound.GetListSoundPlayings());
        sources.Add(Sound.Play("click"));
        Assert.Equal(3, sources.Distinct().Count());
    }

    [Fact]
    public void AFadeStartsAtItsInitialVolumeAndEndsWithItsSound()
    {
        var music = Sound.Play("theme", new VolumeFade(0.2f, 1, 1), loop: true)!;
        Assert.Equal(0.2f, music.Volume);
        Host.Run(0.3);
        Assert.InRange(music.Volume, 0.3f, 0.9f);

        Sound.Stop(SoundType.MUSIC);
        // The stopped source is handed out again, and the unfinished fade of its last sound must
        // not go on changing the volume.
        Assert.Same(music, Sound.Play("click", new VolumeFade(target: 0.1f)));
        Host.Run(0.2);
        Assert.Equal(0.1f, music.Volume);
    }

    [Fact]
    public void AKindThatIsSwitchedOffStaysPausedAndRefusesNewSounds()
    {
        var music = Sound.Play("theme")!;
        Host.Run(1);
        Sound.Play("click");
        Sound.SetStatusSoundType(SoundType.MUSIC, false);
        Assert.Null(Sound.Play("theme"));

        Sound.PauseAll();
        // Longer than the 0.5 s click, which is heard afterwards only because pausing held it.
        // ResumeAll has to pass over music, whose kind is still off.
        Host.Run(3);
        Sound.ResumeAll();
        Assert.Equal(["click"], Heard);

        Sound.SetStatusSoundType(SoundType.MUSIC, true);
        Assert.True(music.IsPlaying);
        Assert.Equal(1, music.Time, 0.05f);
    }

    [Theory]
    [InlineData("nothing", 2)]
    [InlineData("id", 0)]
    [InlineData("type", 0)]
    [InlineData("all", 0)]
    public void EveryDelayedStartCanBeCancelled(string stopBy, int expected)
    {
        // Each PlayWithID keeps the id it was called with, so the SetId below does not reach the
        // two waiting starts. By 1.5 s both are half a second into the theme unless they were
        // cancelled.
        var builder = new SoundBuilder().SetId("theme").SetPlayDelay(1).PlayWithID().PlayWithID();
        builder.SetId("click").SetPitch(9);
        Host.Run(0.5);
        Assert.Empty(Heard);

        Action stop = stopBy switch
        {
            "id" => () => Sound.Stop("theme"),
            "type" => () => Sound.Stop(SoundType.MUSIC),
            "all" => Sound.StopAll,
            _ => () => Sound.Stop(SoundType.SFX),
        };
        stop();
        Host.Run(1);

        Assert.Equal(Enumerable.Repeat("theme", expected), Heard);
    }

    [Fact]
    public void ADespawnedSoundPlaysOnUntilItsDelayEnds()
    {
        var music = Sound.Play("theme", loop: true)!;

        // The source leaves the playing list at once, yet sounds on for the given second before
        // its object goes inactive.
        Sound.DespawnMusicID("theme", 1);
        Host.Run(0.9);
        Assert.True(music.IsPlaying);
        Assert.Empty(Heard);

        Host.Run(0.3);
        Assert.False(music.Owner.IsActive);
    }

    [Fact]
    public void SoundEventsAnswerTheirTopicWhileTheyLive()
    {
        var soundEvent = Host.Add<SoundEvent>(added => added.soundSetupInfo = [new("click"), new("unknown")]);

        Main.Observer.Notify("SoundEvent");
        soundEvent.DestroyNow();
        Main.Observer.Notify("SoundEvent");

        Assert.Equal(["click"], Heard);
        AssertLogged("Error [Sound] No Sound Info with id: unknown");
    }

    private static SoundData Row(string id, SoundType type, float seconds)
    {
        var clip = SoundClip.Tone(seconds);
        clip.Name = id;
        return new SoundData { id = id, type = type, audioClip = clip };
    }
}
