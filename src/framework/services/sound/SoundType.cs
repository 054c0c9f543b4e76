namespace Brenn;

/// <summary>The kinds of sound. Each has its own switch, volume and cap.</summary>
public enum SoundType
{
    MUSIC,
    SFX,
}
