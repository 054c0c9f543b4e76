namespace KerbRush.Desktop;

/// <summary>A texture's pixels on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly int _name = Gl.Make(Gl.GenTextures);
    private int _version = -1;
    private int _anisotropy;
    private (int Width, int Height) _size;

    /// <summary>Binds it to a unit, with the texture's latest pixels and the quality level's filtering.</summary>
    public void Bind(Texture texture, int unit)
    {
        Gl.BindTextureTo(unit, _name);
        if (_version != texture.Version)
            Upload(texture);

        var anisotropy = QualityProfile.Current.Anisotropy;
        if (_anisotropy == anisotropy)
            return;

        _anisotropy = anisotropy;
        var reduced = anisotropy > 1 ? Gl.LinearMipmapLinear : Gl.LinearMipmapNearest;
        Gl.SetSampling(texture.HasMipmaps ? reduced : Gl.Linear, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        if (texture.HasMipmaps)
            Gl.TexParameteri(Gl.Texture2D, Gl.MaxAnisotropy, anisotropy);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, _name);

    // New pixels of the same size go into the storage that the driver already holds, rather than into storage made
    // anew at each change: a software driver allocates and frees the whole picture for that.
    private void Upload(Texture texture)
    {
        _version = texture.Version;
        var size = (texture.Width, texture.Height);
        var (width, height) = size;
        fixed (byte* pixels = texture.Pixels)
        {
            if (size == _size)
                Gl.TexSubImage2D(Gl.Texture2D, 0, 0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, pixels);
            else
                Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        }

        _size = size;

        if (texture.HasMipmaps)
            Gl.GenerateMipmap(Gl.Texture2D);
    }
}
