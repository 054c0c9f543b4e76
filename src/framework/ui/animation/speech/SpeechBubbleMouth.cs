namespace Frell;

/// <summary>Shows its sprite, an open mouth, for a moment at every vowel that a speech bubble types.</summary>
public sealed class SpeechBubbleMouth : Component
{
    public SpeechBubble? speechBubble;
    public Vector3 closedScale;

    // Seconds: to open, to stay open from the last vowel, and to close.
    public float openSpeed = 0.025f;
    public float closeDelay = 0.05f;
    public float closeSpeed = 0.02f;

    /// <summary>Hidden while the mouth is open, such as a closed mouth.</summary>
    public SceneObject? hideOnOpen;

    private Vector3 openScale;
    private SpriteRenderer? _sprite;

    public void OpenMouth()
    {
        ShowOpen(true);
        Resize(openScale, openSpeed);
        CancelCalls();
        CallLater(CloseMouth, closeDelay);
    }

    public void CloseMouth()
    {
        Resize(closedScale, closeSpeed);
        CancelCalls(AfterClose);
        CallLater(AfterClose, closeSpeed);
    }

    public void AfterClose() => ShowOpen(false);

    protected override void OnCreated()
    {
        _sprite = Find<SpriteRenderer>();
        _sprite?.Enabled = false;
        openScale = Transform.LocalScale;
        Transform.LocalScale = closedScale;
        speechBubble?.onVocal += OpenMouth;
    }

    protected override void OnDestroyed() => speechBubble?.onVocal -= OpenMouth;

    private void ShowOpen(bool isOpen)
    {
        _sprite?.Enabled = isOpen;
        hideOnOpen.IfAlive()?.SetActive(!isOpen);
    }

    private void Resize(Vector3 scale, float seconds)
    {
        Tween.KillAll(Transform);
        Transform.ScaleTo(scale, seconds);
    }
}
