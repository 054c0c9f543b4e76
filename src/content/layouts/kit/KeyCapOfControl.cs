namespace KerbRush.Content;

/// <summary>Shows a control's key cap only while the control can be worked: a greyed one has no key to offer.</summary>
internal sealed class KeyCapOfControl : Component
{
    public Control control = null!;
    public SceneObject cap = null!;

    protected override void OnLateFrame()
    {
        if (cap.IsActiveSelf != control.Interactable)
            cap.SetActive(control.Interactable);
    }
}
