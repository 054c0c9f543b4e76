/*
 * Steps a race and mixes its sound by hand, so that the loudest sample tells whether the cars can
 * be heard. Output is switched on for the test and off again in Dispose.
 */
using Brenn;
using KerbRush.Game;

namespace KerbRush.Content.Tests;

/// <summary>When the cars, which play their own sounds, must keep quiet.</summary>
public sealed class RaceSoundTests : IDisposable
{
    public void Dispose() => Mixer.HasOutput = false;

    [Fact]
    public void TheCarsAreSilentWhilePausedAndWithTheEffectsOff()
    {
        using var race = new TestRace().StartOnEmptyRoad();
        Mixer.HasOutput = true;
        var settings = Main.UI.Open<SettingsUI>()!;
        // With the music toggled off, a sound that is left can only be an effect.
        settings.ToggleSound(SoundType.MUSIC);
        Assert.NotEqual(0, Loudest());

        Main.Sound.PauseAll();
        Clock.Scale = 0;
        Assert.Equal(0, Loudest());

        Clock.Scale = 1;
        Assert.NotEqual(0, Loudest());

        settings.ToggleSound(SoundType.SFX);
        Assert.Equal(0, Loudest());

        float Loudest()
        {
            var samples = new float[4096];
            // The peak is read after ten steps, which gives a change time to reach the mix.
            for (var i = 0; i < 10; i++)
            {
                race.Host.Step();
                Mixer.Mix(samples);
            }

            return samples.Max(MathF.Abs);
        }
    }
}
