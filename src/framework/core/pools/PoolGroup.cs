namespace Brenn;

/// <summary>Describes a group of pools in a configuration asset.</summary>
public sealed class PoolGroup
{
    public string groupName = "";
    public PooleData[] pooleDatas = [];
}

/// <summary>Describes one pool in a configuration asset.</summary>
public sealed class PooleData
{
    public Component? template;
    public int size;
    public int maxCapacity;
}
