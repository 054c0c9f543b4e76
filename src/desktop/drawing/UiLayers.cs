namespace KerbRush.Desktop;

/// <summary>
/// Pictures kept of the UI's settled sections, each the size of its section, and let go of in the first frame that
/// does not use them, or when the window changes size.
/// </summary>
internal sealed class UiLayers : IDisposable
{
    private readonly List<UiLayer> _layers = [];
    private Vector2 _screen;

    /// <summary>How many pictures this frame has found or made so far.</summary>
    public int InUse
    {
        get
        {
            var count = 0;
            foreach (var layer in _layers)
                count += layer.IsUsed ? 1 : 0;

            return count;
        }
    }

    public void BeginFrame()
    {
        if (Screen.Size != _screen)
        {
            _screen = Screen.Size;
            Dispose();
        }

        foreach (var layer in _layers)
            layer.IsUsed = false;
    }

    /// <summary>The picture already kept of this section, if any.</summary>
    public UiLayer? Find(UiSection section)
    {
        foreach (var layer in _layers)
        {
            if (!layer.IsUsed && layer.Version == section.Version && layer.Bounds == section.Bounds)
            {
                layer.IsUsed = true;
                return layer;
            }
        }

        return null;
    }

    /// <summary>A new picture for the section to be drawn into.</summary>
    /// <remarks>
    /// An old one is not drawn over: the last frame may still be reading it on the driver's threads, and the driver
    /// would wait for that.
    /// </remarks>
    public UiLayer Make(UiSection section)
    {
        var target = RenderTarget.ForColour((int)section.Bounds.Width, (int)section.Bounds.Height, Gl.Rgba8);
        Gl.SetSampling(Gl.Nearest, Gl.ClampToEdge);
        var layer = new UiLayer(target, section.Version, section.Bounds) { IsUsed = true };
        _layers.Add(layer);
        return layer;
    }

    public void EndFrame()
    {
        foreach (var layer in _layers)
        {
            if (!layer.IsUsed)
                layer.Target.Dispose();
        }

        _layers.RemoveAll(layer => !layer.IsUsed);
    }

    public void Dispose()
    {
        foreach (var layer in _layers)
            layer.Target.Dispose();

        _layers.Clear();
    }
}

/// <summary>A settled section of the UI drawn once, its colours premultiplied by their alpha.</summary>
internal sealed class UiLayer(RenderTarget target, UiSectionVersion version, Rect bounds)
{
    public RenderTarget Target { get; } = target;

    public UiSectionVersion Version { get; } = version;

    public Rect Bounds { get; } = bounds;

    public bool IsUsed { get; set; }
}
