namespace KerbRush.Playtest;

/// <summary>What the autopilot does about traffic.</summary>
public enum AutopilotStyle
{
    /// <summary>Goes round it, as fast as that can be done.</summary>
    Careful,

    /// <summary>Drives into it.</summary>
    Reckless,
}
