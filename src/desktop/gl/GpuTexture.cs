namespace KerbRush.Desktop;

/// <summary>A texture's pixels on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable, ITextureReceiver
{
    private int _name = Gl.Make(Gl.GenTextures);
    private Texture? _texture;
    private int _version = -1;
    private int _anisotropy;
    private (int Width, int Height) _size;
    private int _lastDrawnFrame = int.MinValue;
    private bool _isInFlight;

    /// <summary>Binds it to a unit, with the texture's latest pixels and the quality level's filtering.</summary>
    /// <param name="frame">The frame that is being drawn.</param>
    public void Bind(Texture texture, int unit, int frame)
    {
        _texture = texture;
        Gl.BindTextureTo(unit, _name);
        if (_version != texture.Version)
        {
            // The last frame may still be drawing with the old pixels on the driver's threads.
            _isInFlight = _lastDrawnFrame >= frame - 1;
            Upload(texture);
        }

        _lastDrawnFrame = frame;

        var anisotropy = QualityProfile.Current.Anisotropy;
        if (_anisotropy == anisotropy)
            return;

        _anisotropy = anisotropy;
        var reduced = anisotropy > 1 ? Gl.LinearMipmapLinear : Gl.LinearMipmapNearest;
        Gl.SetSampling(texture.HasMipmaps ? reduced : Gl.Linear, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        if (texture.HasMipmaps)
            Gl.TexParameteri(Gl.Texture2D, Gl.MaxAnisotropy, anisotropy);
    }

    /// <summary>Frees the card's copy, once a texture that only the card held has its pixels back.</summary>
    public void Dispose()
    {
        if (_texture is { IsHeldByDisplay: true } texture)
        {
            var pixels = new byte[texture.Width * texture.Height * 4];
            Gl.BindTexture(Gl.Texture2D, _name);
            fixed (byte* into = pixels)
                Gl.GetTexImage(Gl.Texture2D, 0, Gl.Rgba, Gl.UnsignedByte, into);

            texture.TakeBack(pixels);
        }

        Gl.Free(Gl.DeleteTextures, _name);
    }

    // New pixels of the same size go into the storage that the driver already holds, rather than into storage made
    // anew at each change: a software driver allocates and frees the whole picture for that. But a picture that
    // changes while frames still draw with it, such as one painted every frame, gets new storage: the driver would
    // otherwise wait for every frame in flight before it let the old pixels be written over.
    public void TakeWhole(ReadOnlySpan<byte> pixels)
    {
        var size = (_texture!.Width, _texture.Height);
        var (width, height) = size;
        if (size == _size && _isInFlight)
            Renew();

        fixed (byte* from = pixels)
        {
            if (size == _size)
                Gl.TexSubImage2D(Gl.Texture2D, 0, 0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, from);
            else
                Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, from);
        }

        _size = size;
    }

    /// <summary>Swaps the storage for a new, empty one, bound where the old was; the driver frees the old.</summary>
    private void Renew()
    {
        Gl.Free(Gl.DeleteTextures, _name);
        _name = Gl.Make(Gl.GenTextures);
        Gl.BindTexture(Gl.Texture2D, _name);
        (_size, _anisotropy) = (default, 0);
    }

    public void TakePart(int left, int top, int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* from = pixels)
            Gl.TexSubImage2D(Gl.Texture2D, 0, left, top, width, height, Gl.Rgba, Gl.UnsignedByte, from);
    }

    private void Upload(Texture texture)
    {
        _version = texture.SendChanges(_version, this);
        if (texture.HasMipmaps)
            Gl.GenerateMipmap(Gl.Texture2D);
    }
}
