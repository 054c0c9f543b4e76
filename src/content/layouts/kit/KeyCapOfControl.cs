namespace KerbRush.Content;

/// <summary>
/// Shows a control's key cap only while its key works it: a greyed control has no key to offer, and neither has one
/// whose key another control has taken for now.
/// </summary>
internal sealed class KeyCapOfControl : Component
{
    public Control control = null!;
    public SceneObject cap = null!;

    /// <summary>The control's key, where it has one of its own.</summary>
    public KeyBinding? binding;

    protected override void OnLateFrame()
    {
        var isShown = control.Interactable && binding is not { Enabled: false };
        if (cap.IsActiveSelf != isShown)
            cap.SetActive(isShown);
    }
}
