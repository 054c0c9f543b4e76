namespace Frell;

/// <summary>Slides the texture of its image's material, and so of every image that shares the material.</summary>
public sealed class ScrollMaterialUI : Component
{
    // Widths and heights of the texture a second.
    public float scrollSpeedX = 0.1f;
    public float scrollSpeedY = 0.1f;

    private Image? _rend;

    protected override void OnStarted()
    {
        _rend = Find<Image>();
        _rend?.Material ??= new Material();
    }

    protected override void OnFrame() =>
        _rend?.Material?.TextureOffset = new Vector2(scrollSpeedX, scrollSpeedY) * Clock.Time;

    protected override void OnDisabled() => _rend?.Material?.TextureOffset = Vector2.Zero;
}
