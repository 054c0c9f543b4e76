namespace KerbRush.Platform;

/// <summary>A stick whose knob follows the pointer to the left and right.</summary>
[CreationPriority(-30)]
public sealed class Joystick : SteeringControl
{
    /// <summary>Anchored at the control's centre.</summary>
    public UiRect knob = null!;

    /// <summary>How far the knob moves to either side, in canvas units.</summary>
    public float reach = 80;

    protected override float DragTo(Vector2 point) => point.X / reach;

    protected override void Show() => knob.AnchoredPosition = new Vector2(Value * reach, 0);
}
