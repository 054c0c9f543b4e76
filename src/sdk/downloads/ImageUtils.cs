namespace Nuvik;

/// <summary>Resizes textures. The source is never changed, and is returned itself when its size is right.</summary>
public static class ImageUtils
{
    public static Texture ResizeTextureMaxSize(Texture texture, int maxWidth, int maxHeight, bool divisibleBy4 = false)
    {
        var (width, height) = GetNewSize(texture.Width, texture.Height, 0, 0, maxWidth, maxHeight);

        return ResizeTexture(texture, width, height, divisibleBy4);
    }

    public static Texture ResizeTexture(Texture texture, int width, int height, bool divisibleBy4 = false)
    {
        if (divisibleBy4)
            (width, height) = (GetDivisibleBy4(width), GetDivisibleBy4(height));

        if (width == texture.Width && height == texture.Height)
            return texture;

        var resized = texture.Scaled(width, height);
        resized.Repeats = texture.Repeats;
        return resized;
    }

    public static int GetDivisibleBy4(int size) => (size + 3) / 4 * 4;

    /// <summary>The size shrunk to fit the maxima, keeping its shape. A side of 0 or less is the source's.</summary>
    public static (int Width, int Height) GetNewSize(
        int sourceWidth,
        int sourceHeight,
        int width,
        int height,
        int maxWidth,
        int maxHeight)
    {
        width = width > 0 ? width : sourceWidth;
        height = height > 0 ? height : sourceHeight;

        if (maxWidth <= 0 || maxHeight <= 0 || (width <= maxWidth && height <= maxHeight))
            return (width, height);

        var scale = Math.Min((float)maxWidth / width, (float)maxHeight / height);

        return (Shrink(width), Shrink(height));

        int Shrink(int side) => Math.Max(1, (int)MathF.Round(scale * side));
    }
}
