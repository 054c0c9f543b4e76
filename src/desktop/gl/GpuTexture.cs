using System.Buffers;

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
    private bool _areReducedLevelsStale;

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
        if (size == _size && _isInFlight)
            Renew();

        var isNewStorage = size != _size;
        SendLevel(0, size, pixels, isNewStorage);
        _size = size;
        if (_texture.HasMipmaps)
            SendReducedLevels(size, pixels, isNewStorage);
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

        // Only the driver holds the rest of the picture now, so only it can work the reduced levels out again.
        _areReducedLevelsStale = _texture!.HasMipmaps;
    }

    private void Upload(Texture texture)
    {
        _version = texture.SendChanges(_version, this);
        if (!_areReducedLevelsStale)
            return;

        Gl.GenerateMipmap(Gl.Texture2D);
        _areReducedLevelsStale = false;
    }

    /// <summary>Works out each level after the first from the one before it, down to a single pixel.</summary>
    private void SendReducedLevels((int Width, int Height) size, ReadOnlySpan<byte> pixels, bool isNewStorage)
    {
        var room = ArrayPool<byte>.Shared.Rent(Mipmaps.BytesBelow(size.Width, size.Height));
        var levels = room.AsSpan();
        for (var level = 1; size.Width > 1 || size.Height > 1; level++)
        {
            size = Mipmaps.Halve(pixels, size.Width, size.Height, levels);
            pixels = levels[..(size.Width * size.Height * 4)];
            levels = levels[pixels.Length..];
            SendLevel(level, size, pixels, isNewStorage);
        }

        ArrayPool<byte>.Shared.Return(room);
        _areReducedLevelsStale = false;
    }

    private static void SendLevel(int level, (int Width, int Height) size, ReadOnlySpan<byte> pixels, bool isNewStorage)
    {
        var (width, height) = size;
        fixed (byte* from = pixels)
        {
            if (isNewStorage)
                Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, from);
            else
                Gl.TexSubImage2D(Gl.Texture2D, level, 0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, from);
        }
    }
}
