namespace Brenn;

/// <summary>A request to play one sound.</summary>
public sealed class SoundSetup(
    string id = "",
    SoundClip? audioClip = null,
    SoundType type = SoundType.SFX,
    float startTime = 0,
    bool loop = false,
    VolumeFade? volume = null,
    float playDelay = 0,
    int priority = SoundSetup.DefaultPriority,
    float pitch = 1,
    Transform? transform = null,
    int minDistance = SoundSetup.DefaultMinDistance,
    int maxDistance = SoundSetup.DefaultMaxDistance)
{
    public const int DefaultPriority = 128;
    public const int DefaultMinDistance = 1;
    public const int DefaultMaxDistance = 500;

    public string id = id;
    public SoundClip? audioClip = audioClip;

    /// <summary>Counts for a clip only: a play by id takes its row's type.</summary>
    public SoundType type = type;

    public float startTime = startTime;
    public bool loop = loop;
    public VolumeFade volumeFade = volume ?? VolumeFade.Default;
    public int priority = priority;
    public float pitch = pitch;
    public float playDelay = playDelay;

    /// <summary>The sound comes from where this is when it starts. Without one it has no place.</summary>
    public Transform? transform = transform;

    public int minDistance = minDistance;
    public int maxDistance = maxDistance;

    /// <summary>The request as it stands now, safe from the caller's later changes.</summary>
    internal SoundSetup Snapshot() => (SoundSetup)MemberwiseClone();
}
