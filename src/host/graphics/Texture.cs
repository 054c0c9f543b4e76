using System.Runtime.InteropServices;
using SkiaSharp;

namespace KerbRush.Host;

/// <summary>A picture in memory: red, green, blue and alpha bytes, not premultiplied, with the top row first.</summary>
public sealed partial class Texture(int width, int height) : Asset
{
    private const int MostDecodedPixels = 4096 * 4096;

    public static Texture White { get; } = Filled(1, 1, Colour.White);

    public int Width { get; } = width;

    public int Height { get; } = height;

    private readonly Lock _gate = new();

    /// <summary>Null while a display alone holds the pixels.</summary>
    private byte[]? _pixels = new byte[width * height * 4];

    /// <summary>Call <see cref="MarkChanged"/> after writing to a texture that may have been drawn.</summary>
    /// <exception cref="InvalidOperationException">It is settled.</exception>
    public byte[] Pixels => IsSettled
        ? throw new InvalidOperationException($"The texture {Name} is settled: its pixels are no longer read here.")
        : _pixels!;

    /// <summary>
    /// Whether its owner has said that its pixels will not be read or written again, except by
    /// <see cref="Paste"/>. A display may then hold them alone, and this process keeps no copy.
    /// </summary>
    public bool IsSettled { get; private set; }

    /// <summary>Whether it tiles beyond its edges, rather than stretching them.</summary>
    public bool Repeats { get; set; }

    /// <summary>Whether reduced copies are kept, so that it does not shimmer when drawn small.</summary>
    public bool HasMipmaps { get; set; }

    /// <summary>Rises with every change, so that a display knows when to take the pixels again.</summary>
    public int Version { get; private set; }

    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public Colour this[int x, int y]
    {
        get
        {
            var at = (y * Width + x) * 4;
            return Colour.FromBytes(Pixels[at], Pixels[at + 1], Pixels[at + 2], Pixels[at + 3]);
        }
        set => MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan())[y * Width + x] = value.Pack();
    }

    public static Texture Filled(int width, int height, Colour colour)
    {
        var texture = new Texture(width, height);
        MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan()).Fill(colour.Pack());
        return texture;
    }

    /// <summary>Makes a texture by drawing on a clear canvas, whose y runs down.</summary>
    public static unsafe Texture Paint(int width, int height, Action<SKCanvas> draw)
    {
        var texture = new Texture(width, height);
        using var surface = SKSurface.Create(texture.Format.WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.Clear();
        draw(surface.Canvas);
        fixed (byte* pixels = texture.Pixels)
            surface.ReadPixels(texture.Format, (nint)pixels, width * 4, 0, 0);

        return texture;
    }

    /// <summary>Reads a PNG or JPG. Null when the bytes are no picture, or an absurdly large one.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostDecodedPixels)
            return null;

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(texture.Format, texture.Pixels) == SKCodecResult.Success ? texture : null;
    }

    public void MarkChanged() => Version++;

    /// <summary>From now on the pixels are neither read nor written but by <see cref="Paste"/>.</summary>
    public void Settle() => IsSettled = true;

    public byte[] ToPng(bool withAlpha = true) => Encode(SKEncodedImageFormat.Png, 100, withAlpha);

    public byte[] ToJpg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    /// <summary>A copy for drawing onto a canvas.</summary>
    public SKImage ToImage() => SKImage.FromPixelCopy(Format, Pixels);

    public Texture Scaled(int newWidth, int newHeight) => Paint(newWidth, newHeight, canvas =>
    {
        using var image = ToImage();
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(image, new SKRect(0, 0, newWidth, newHeight), sampling);
    });

    private byte[] Encode(SKEncodedImageFormat format, int quality, bool withAlpha = true)
    {
        using var image = SKImage.FromPixelCopy(withAlpha ? Format : Format.WithAlphaType(SKAlphaType.Opaque), Pixels);
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}
