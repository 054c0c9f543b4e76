namespace KerbRush.Desktop;

/// <summary>Somewhere off screen to draw into.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly List<int> _renderbuffers = [];

    private RenderTarget(int width, int height)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        Bind();
    }

    public int Width { get; }

    public int Height { get; }

    public int Framebuffer { get; } = Gl.Make(Gl.GenFramebuffers);

    /// <summary>What was drawn, for a shader to read; 0 for a multisampled target.</summary>
    public int Texture { get; private set; }

    /// <summary>The size of one pixel in texture coordinates.</summary>
    public Vector2 Texel => Vector2.One / new Vector2(Width, Height);

    public static RenderTarget ForColour(int width, int height, int format)
    {
        var target = new RenderTarget(width, height);
        target.AttachTexture(Gl.ColourAttachment, format, Gl.Rgba);
        return target;
    }

    public static RenderTarget ForShadows(int size)
    {
        var target = new RenderTarget(size, size);
        target.AttachTexture(Gl.DepthAttachment, Gl.Depth24, Gl.DepthComponent);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return target;
    }

    /// <summary>Colour and depth with that many samples a pixel, or as many as the driver has.</summary>
    public static RenderTarget Multisampled(int width, int height, int format, int samples)
    {
        int most;
        Gl.GetIntegerv(Gl.MaxSamples, &most);

        var target = new RenderTarget(width, height);
        target.AttachRenderbuffer(Gl.ColourAttachment, format, Math.Min(samples, most));
        target.AttachRenderbuffer(Gl.DepthAttachment, Gl.Depth24, Math.Min(samples, most));
        return target;
    }

    /// <summary>A colour texture with a depth buffer.</summary>
    public static RenderTarget ForScene(int width, int height, int format)
    {
        var target = ForColour(width, height, format);
        target.AttachRenderbuffer(Gl.DepthAttachment, Gl.Depth24, samples: 0);
        return target;
    }

    public static void BindWindow()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, Screen.Width, Screen.Height);
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Copies its colours into a target of the same size, averaging each pixel's samples.</summary>
    public void CopyTo(RenderTarget other)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, other.Framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColourBuffer, Gl.Nearest);
    }

    /// <summary>Copies its colours over the whole window, blending between its pixels.</summary>
    public void ScaleUpToWindow() => ScaleUpToWindow(Screen.Width, Screen.Height);

    /// <summary>Copies its colours over the window's bottom left corner of that size, blending between its pixels.</summary>
    public void ScaleUpToWindow(int width, int height)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, Gl.ColourBuffer, Gl.Linear);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, Framebuffer);
        Gl.Free(Gl.DeleteTextures, Texture);
        foreach (var renderbuffer in _renderbuffers)
            Gl.Free(Gl.DeleteRenderbuffers, renderbuffer);
    }

    private void AttachTexture(int attachment, int store, int format)
    {
        Texture = Gl.Make(Gl.GenTextures);
        Gl.BindTextureTo(ShaderProgram.PictureUnit, Texture);
        Gl.TexImage2D(Gl.Texture2D, 0, store, Width, Height, 0, format, Gl.Float, null);
        Gl.SetSampling(Gl.Linear, Gl.ClampToEdge);
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, Texture, 0);
    }

    private void AttachRenderbuffer(int attachment, int store, int samples)
    {
        var renderbuffer = Gl.Make(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, renderbuffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, store, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, renderbuffer);
        _renderbuffers.Add(renderbuffer);
    }
}
