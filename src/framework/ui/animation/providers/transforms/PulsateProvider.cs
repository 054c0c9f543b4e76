namespace Frell;

/// <summary>Pulses its object's scale, once a scale provider beside it has played and unless it is pressed.</summary>
public sealed class PulsateProvider : Component
{
    /// <summary>Added to the scale at the height of a pulse.</summary>
    public float amount = 0.1f;

    /// <summary>Radians a second.</summary>
    public float speed = 1;

    /// <summary>Only ever grows beyond the rest scale.</summary>
    public bool oneSided;

    public float delay;

    /// <summary>Each axis's share of the pulse.</summary>
    public Vector3 ratio = Vector3.One;

    private float currentDelay;
    private Vector3 initialScale;
    private bool _hasPulsed;
    private ButtonEffect? buttonEffect;

    protected override void OnEnabled()
    {
        var opening = Find<ScaleProvider>()?.settings;
        buttonEffect = Find<ButtonEffect>();
        currentDelay = delay + (opening?.delay + opening?.duration ?? 0);
        initialScale = opening is null ? Transform.LocalScale : Vector3.One;
    }

    protected override void OnFrame()
    {
        if (buttonEffect is { IsPressed: true })
            return;

        if (currentDelay > 0)
        {
            currentDelay -= Clock.Delta;
            return;
        }

        var wave = MathF.Sin(Clock.Time * speed);
        Transform.LocalScale = initialScale + ratio * (amount * (oneSided ? Math.Abs(wave) : wave));
        _hasPulsed = true;
    }

    protected override void OnDisabled()
    {
        // Otherwise the next enabling would take a swollen scale for the rest scale.
        if (_hasPulsed)
            Transform.LocalScale = initialScale;

        _hasPulsed = false;
    }
}
