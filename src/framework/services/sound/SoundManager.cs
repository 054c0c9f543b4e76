namespace Brenn;

/// <summary>Plays music and effects on pooled sources, under a switch, a volume and a cap for each kind.</summary>
public sealed partial class SoundManager : GameFrameworkComponent
{
    public bool IsEnableMusic = true;
    public bool IsEnableSoundSFX = true;
    public float MusicVolume = 1;
    public float SFXVolume = 1;

    // Oldest first.
    private readonly List<PlayingSound> _listSoundPlayings = [];
    private readonly Dictionary<string, List<PendingSound>> _playingTweens = [];
    private List<SoundData> _listSoundData = [];
    private int maxCapacityMusic = 5;
    private int maxCapacitySoundEffects = 10;
    private Transform? _parentGroup;
    private SoundSource? _soundObject;

    private static ListSoundSO? ConfiguredTable => Main.Configs?.init?.data?.listSoundSo;

    /// <summary>Leaves the switches, volumes and parent group alone: the game's hook has set them already.</summary>
    public override void OnInit()
    {
        if (ConfiguredTable is not { } table)
            return;

        _listSoundData = table.ListSoundInfos;
        if (_listSoundData.Count == 0)
        {
            Logg.LogError("SoundInfos is empty");
            return;
        }

        _soundObject = Owner.AddChild("AudioSource").Add<SoundSource>();
        _listSoundPlayings.Clear();
        maxCapacityMusic = table.maxCapacityMusic;
        maxCapacitySoundEffects = table.maxCapacitySFX;
    }

    /// <summary>Fills the pool with a source for every sound that may play at once. Call it before any plays.</summary>
    public void PreloadSources()
    {
        if (_soundObject is { } source)
            Main.Pool.Preload(
                KeyGroupPool.AudioSound, source, _parentGroup, maxCapacityMusic + maxCapacitySoundEffects);
    }

    public SoundData? GetSoundInfo(string id) => _listSoundData.Find(row => row.id == id);

    public SoundData? GetSoundInfo(SoundClip audioClip) => _listSoundData.Find(row => row.audioClip == audioClip);

    public SoundClip? GetAudioClipInSO(string id) => GetSoundInfo(id)?.audioClip;

    public SoundClip? GetAudioClipInSO(SoundClip audioClip) => GetSoundInfo(audioClip)?.audioClip;

    public SoundClip? GetAudioClipOnScene(string id) =>
        _listSoundPlayings.Find(sound => sound.SoundData.id == id)?.AudioSource.Clip;

    public List<SoundData> GetListSoundData() => _listSoundData;

    public List<PlayingSound> GetListSoundPlayings() => _listSoundPlayings;

    /// <summary>The delayed starts, under their table id or clip name.</summary>
    public Dictionary<string, List<PendingSound>> GetPlayingTweens() => _playingTweens;

    /// <summary>Sets the parent that sources are spawned under.</summary>
    public void SetParentGroup(Transform? group, bool setDontDestroy)
    {
        _parentGroup = group;
        SetGroupPersistent(setDontDestroy);
    }

    public void SetGroupPersistent(bool enable)
    {
        if (!_parentGroup.IsAlive())
            Logg.LogError("ParentGroup Sound is null. Please set it before calling this method.");
        else if (enable)
            _parentGroup.GetOrAdd<DontDestroy>().KeepObjectOnLoad();
        else
            _parentGroup.Find<DontDestroy>()?.Destroy();
    }

    protected override void OnFrame() => CheckForStoppedMusic();
}
