namespace Brenn;

/// <summary>The sound table. Name each clip like its row's id: a playing sound is known by its clip's name.</summary>
public sealed class ListSoundSO : Asset
{
    public string filePathSoundID = "Assets";
    public int maxCapacityMusic = 5;
    public int maxCapacitySFX = 25;

    private readonly List<SoundData> _listSoundInfos = [];

    /// <summary>The table's own list, not a copy. A lookup takes the first row that matches.</summary>
    public List<SoundData> ListSoundInfos
    {
        get => _listSoundInfos;
        init => _listSoundInfos = value;
    }
}
