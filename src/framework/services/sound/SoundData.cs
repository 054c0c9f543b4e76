namespace Brenn;

/// <summary>A row of the sound table, and the description that a playing sound carries.</summary>
public sealed class SoundData
{
    public string id = "";
    public SoundClip? audioClip;
    public SoundType type = SoundType.SFX;

    /// <summary>A note for authors, like the group: the sound manager does not apply it.</summary>
    public float volume = 1;

    public string group = "Default";
}
