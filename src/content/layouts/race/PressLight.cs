namespace KerbRush.Content;

/// <summary>Lights a driving control up while it is held, and faintly under the pointer.</summary>
internal sealed class PressLight : Component
{
    private const float HoverAlpha = 0.25f;
    private const float AlphaPerSecond = 10;

    public Control control = null!;
    public Graphic light = null!;

    protected override void OnEnabled() => light.Alpha = 0;

    protected override void OnLateFrame()
    {
        var wanted = control.IsPressed ? 1 : control.IsHovered ? HoverAlpha : 0;
        light.Alpha = Maths.MoveTowards(light.Alpha, wanted, AlphaPerSecond * Clock.RealDelta);
    }
}
