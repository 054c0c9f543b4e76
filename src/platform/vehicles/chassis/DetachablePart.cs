namespace KerbRush.Platform;

/// <summary>A panel with a body of its own, welded on until a hard enough blow to the car.</summary>
public sealed class DetachablePart : VehicleComponent
{
    /// <summary>In newton seconds.</summary>
    public float breakImpulse = 15000;

    [field: NotCopied]
    public Weld Joint => field ??= Find<Weld>() ?? Owner.Add<Weld>(weld => weld.Carrier = CarController.Body);

    public bool IsAttached => Joint.Enabled;

    protected override void OnStarted() => Refit();

    internal void Refit() => Joint.Enabled = true;

    internal void Shake(float impulse) => Joint.Enabled &= impulse < breakImpulse;
}
