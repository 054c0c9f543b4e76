namespace Frell;

/// <summary>Switches another object on and off in turn, restarting whatever effect it carries.</summary>
public sealed class RestartIntervalVFX : Component
{
    /// <summary>Seconds between switches.</summary>
    public float interval = 1;

    public bool isActivated;
    public SceneObject? target;

    private float _clock;

    protected override void OnFrame()
    {
        _clock += Clock.Delta;
        if (_clock <= interval)
            return;

        _clock = 0;
        isActivated = !isActivated;
        target.IfAlive()?.SetActive(isActivated);
    }
}
