using Brenn;

namespace KerbRush.Game;

/// <summary>A balance has changed.</summary>
public sealed class CurrencyChangedEvent(EResourceType type, int value, bool isFill) : GameEvent
{
    public EResourceType Type { get; } = type;

    /// <summary>The signed change, not the new balance.</summary>
    public int Value { get; } = value;

    /// <summary>Whether counters should count toward the new balance rather than jump to it.</summary>
    public bool IsFill { get; } = isFill;
}

/// <summary>The experience bar, and perhaps the level, has changed.</summary>
public sealed class ExpChangedEvent(int level, float exp) : GameEvent
{
    public int Level { get; } = level;

    public float Exp { get; } = exp;
}

/// <summary>The player has a new name.</summary>
public sealed class NameChangedEvent(string name) : GameEvent
{
    public string Name { get; } = name;
}

/// <summary>The player has a new avatar.</summary>
public sealed class AvatarChangedEvent(int avatar) : GameEvent
{
    public int Avatar { get; } = avatar;
}

/// <summary>The player has a new flag.</summary>
public sealed class FlagChangedEvent(int flag) : GameEvent
{
    public int Flag { get; } = flag;
}
