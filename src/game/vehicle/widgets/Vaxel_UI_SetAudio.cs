/*
 * Maps the mixer's pause flag to option 0 or 1 and back; any option other than 1 resumes the
 * sound.
 */
namespace KerbRush.Game;

/// <summary>Pauses and resumes all sound.</summary>
public sealed class Vaxel_UI_SetAudio : SettingDropdown
{
    private const int Playing = 0;
    private const int Paused = 1;

    protected override int? Current => Mixer.IsPaused ? Paused : Playing;

    public void SetAudio(Dropdown source) => Mixer.IsPaused = source.Value == Paused;

    protected override void Choose(Dropdown source) => SetAudio(source);
}
