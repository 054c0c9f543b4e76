namespace KerbRush.Host;

/// <summary>Fixes the body on its object to another in all six motions. The other body feels nothing of it.</summary>
public sealed class Weld : Component
{
    [NotCopied] private Body? _body;
    [NotCopied] private Body? _heldTo;
    [NotCopied] private Placement _offset;

    /// <summary>The body that carries this one, as the two stand when the weld is first stepped.</summary>
    public Body? Carrier { get; set; }

    protected override void OnEnabled() => Physics.World.Welds.Add(this);

    protected override void OnDisabled() => Physics.World.Welds.Remove(this);

    protected override void OnPhysicsStep()
    {
        _body ??= Find<Body>();
        if (_heldTo == Carrier || _body is null)
            return;

        _heldTo = Carrier;
        _offset = _heldTo?.Current.In(_body.Current) ?? default;
    }

    internal void Hold()
    {
        if (_body is not { IsSimulated: true } || _heldTo is not { IsSimulated: true })
            return;

        var placement = _heldTo.Current.Out(_offset);
        _body.Carry(placement, _heldTo.VelocityAt(placement.PointOut(_body.CentreOfMass)), _heldTo.AngularVelocity);
    }
}
