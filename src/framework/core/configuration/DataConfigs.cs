namespace Brenn;

/// <summary>The tables that the modules start from.</summary>
public sealed class DataConfigs
{
    public ListSoundSO? listSoundSo;
}
