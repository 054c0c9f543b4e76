namespace KerbRush.Host;

/// <summary>Fades, disables or lets the pointer through a whole branch of UI at once.</summary>
public sealed class UiGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;
}
