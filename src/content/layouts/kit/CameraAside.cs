namespace KerbRush.Content;

/// <summary>Slides the 3D picture away from the board that it is on, so that the car stays in view.</summary>
internal sealed class CameraAside : Component
{
    private const float Rate = 6;

    /// <summary>A share of the window's width.</summary>
    public float shift = 0.14f;

    [NotCopied] private Camera? _camera;

    protected override void OnEnabled() => _camera = Camera.Main;

    protected override void OnDisabled() => _camera.IfAlive()?.LensShift = Vector2.Zero;

    protected override void OnLateFrame()
    {
        if (!_camera.IsAlive())
            return;

        var wanted = Transform.Position.X < Screen.Size.X / 2 ? shift : -shift;
        _camera.LensShift = new Vector2(Maths.Lerp(_camera.LensShift.X, wanted, Rate * Clock.RealDelta), 0);
    }
}
