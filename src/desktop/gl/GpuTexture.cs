namespace KerbRush.Desktop;

/// <summary>A texture's pixels on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly int _name = Gl.Make(Gl.GenTextures);
    private int _version = -1;
    private int _anisotropy;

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

    private void Upload(Texture texture)
    {
        _version = texture.Version;
        var (width, height) = (texture.Width, texture.Height);
        fixed (byte* pixels = texture.Pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);

        if (texture.HasMipmaps)
            Gl.GenerateMipmap(Gl.Texture2D);
    }
}
