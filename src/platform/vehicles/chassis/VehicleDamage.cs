namespace KerbRush.Platform;

/// <summary>Lets hard blows flatten tyres and shake parts loose, and mends both on request.</summary>
public sealed class VehicleDamage : VehicleComponent
{
    /// <summary>The impulse, in newton seconds, that flattens the tyre nearest to a blow.</summary>
    public float punctureImpulse = float.PositiveInfinity;

    /// <summary>Asks for a repair, which the next frame carries out.</summary>
    public bool RepairNow { get; set; }

    protected override void OnEnabled() => CarController.Collided += Suffer;

    protected override void OnDisabled() => CarController.Collided -= Suffer;

    protected override void OnFrame()
    {
        if (!RepairNow)
            return;

        RepairNow = false;
        foreach (var wheel in CarController.Wheels)
            wheel.IsDeflated = false;

        foreach (var part in CarController.FindAllInChildren<DetachablePart>())
            part.Refit();
    }

    private void Suffer(Contact contact)
    {
        float impulse = contact.Impulse.Length();
        var point = contact.Point;

        if (impulse >= punctureImpulse)
            CarController.Wheels.MinBy(wheel => Vector3.Distance(wheel.Transform.Position, point))?.IsDeflated = true;

        foreach (var part in CarController.FindAllInChildren<DetachablePart>())
            part.Shake(impulse);
    }
}
