namespace KerbRush.Host;

/// <summary>
/// One reason for game time to stand still, such as a pause menu. Game time runs only once every hold is let go,
/// and each handle lets go of its own hold alone, so that one stop can never undo another.
/// </summary>
public sealed class ClockHold
{
    internal ClockHold(string reason, SceneItem owner) => (Reason, Owner) = (reason, owner);

    public string Reason { get; }

    /// <summary>What took the hold. Once it is destroyed, the hold has lapsed, whether or not it was let go.</summary>
    public SceneItem Owner { get; }

    public bool IsHeld => Clock.Holds.Contains(this);

    /// <summary>Lets go of this hold. Doing so again changes nothing.</summary>
    public void Release() => Clock.Release(this);

    public override string ToString() => $"{Reason} ({Owner.Name})";
}
