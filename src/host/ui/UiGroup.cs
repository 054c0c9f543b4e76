namespace KerbRush.Host;

/// <summary>Fades, disables or lets the pointer or the keys through a whole branch of UI at once.</summary>
public sealed class UiGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    /// <summary>
    /// Whether keys work the controls in this branch. A screen takes none while it comes in or goes, and a key
    /// that was already held when it began to take them does nothing in it until it is pressed again.
    /// </summary>
    public bool TakesKeys
    {
        get;
        set
        {
            if (value && !field)
                KeysCountFrom = Input.PressCount;

            field = value;
        }
    } = true;

    /// <summary>Off while the branch goes, so that keys reach what lies beneath it, as if it were gone already.</summary>
    public bool BlocksKeys { get; set; } = true;

    /// <summary>The count of key presses when the branch last began to take keys; only later ones count in it.</summary>
    internal long KeysCountFrom { get; private set; }
}
