namespace Brenn;

/// <summary>A sound's own volume, from 0 to 1, and the ramp that leads to it.</summary>
public sealed class VolumeFade(float init = 0, float target = 1, float duration = 0)
{
    public float init = init;
    public float target = target;

    /// <summary>Game seconds; at 0 the sound starts at the target.</summary>
    public float duration = duration;

    /// <summary>Full volume at once. A new one on every read, so that no two setups share it.</summary>
    public static VolumeFade Default => new();
}
