namespace Brenn;

/// <summary>The tables that the modules start from.</summary>
public sealed class DataConfigs
{
    public ListViewSO? listViewS0;
    public ListSoundSO? listSoundSo;
    public UIParticleSO? uiParticleSO;
}
