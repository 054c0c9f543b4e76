namespace Frell;

/// <summary>Slides the texture of its image's material, and so of every image that shares the material.</summary>
public sealed class ScrollMaterialUI : Component
{
    // Widths and heights of the texture a second.
    public float scrollSpeedX = 0.1f;
    public float scrollSpeedY = 0.1f;

    private Image? rend;

    protected override void OnStarted()
    {
        rend = Find<Image>();
        rend?.Material ??= new Material();
    }

    protected override void OnFrame() =>
        rend?.Material?.TextureOffset = new Vector2(scrollSpeedX, scrollSpeedY) * Clock.Time;

    protected override void OnDisabled() => rend?.Material?.TextureOffset = Vector2.Zero;
}
