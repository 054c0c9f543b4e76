namespace Frell;

/// <summary>Slides a repeating pattern across its image.</summary>
public sealed class BackgroundScroller : Component
{
    public TextureImage? patternImg;

    // Widths and heights of the texture a second.
    public float x = 0.02f;
    public float y = 0.02f;

    private Rect _rest;

    protected override void OnEnabled() => _rest = patternImg?.UvRect ?? default;

    protected override void OnFrame()
    {
        if (patternImg is { UvRect: var shown })
            patternImg.UvRect = new Rect(shown.Min + new Vector2(x, y) * Clock.Delta, shown.Size);
    }

    protected override void OnDisabled() => patternImg?.UvRect = _rest;
}
