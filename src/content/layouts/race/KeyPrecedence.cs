namespace KerbRush.Content;

/// <summary>Takes a key, and its cap, from another control for as long as its own object shows.</summary>
internal sealed class KeyPrecedence : Component
{
    public KeyBinding other = null!;
    public SceneObject otherCap = null!;

    protected override void OnEnabled() => Lend(false);

    protected override void OnDisabled() => Lend(true);

    private void Lend(bool isLent)
    {
        other.IfAlive()?.Enabled = isLent;
        otherCap.IfAlive()?.SetActive(isLent);
    }
}
