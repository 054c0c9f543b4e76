namespace KerbRush.Host;

/// <summary>A volume that many sources share.</summary>
public sealed class SoundGroup : Asset
{
    public float Volume { get; set; } = 1;
}
