namespace Frell;

/// <summary>Switches another object on and off in turn, restarting whatever effect it carries.</summary>
public sealed class RestartIntervalVFX : Component
{
    /// <summary>Seconds between switches.</summary>
    public float interval = 1;

    public bool isActivated;
    public SceneObject? target;

    private float clock;

    protected override void OnFrame()
    {
        clock += Clock.Delta;
        if (clock <= interval)
            return;

        clock = 0;
        isActivated = !isActivated;
        target.IfAlive()?.SetActive(isActivated);
    }
}
