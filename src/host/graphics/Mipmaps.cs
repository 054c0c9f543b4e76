namespace KerbRush.Host;

/// <summary>
/// A picture's reduced copies, which keep it from shimmering when drawn small. A display works them out here rather
/// than asking its driver to: a software driver builds a program for that on its first use with each kind of
/// picture, which can hold up the frame that first draws one by a tenth of a second.
/// </summary>
public static class Mipmaps
{
    private const int BytesPerPixel = 4;

    /// <summary>The size of the level after one of this size: half each way, rounded down, never below one.</summary>
    public static (int Width, int Height) Below(int width, int height) =>
        (Math.Max(1, width / 2), Math.Max(1, height / 2));

    /// <summary>How many bytes the levels after the first take together, down to a single pixel.</summary>
    public static int BytesBelow(int width, int height)
    {
        var bytes = 0;
        while (width > 1 || height > 1)
        {
            (width, height) = Below(width, height);
            bytes += width * height * BytesPerPixel;
        }

        return bytes;
    }

    /// <summary>
    /// Writes the next level into <paramref name="into"/>: each pixel the mean of the two by two beneath it.
    /// Where a side is odd, its last row or column is left out, as the halved size has no room for it.
    /// </summary>
    /// <returns>The level's size.</returns>
    public static (int Width, int Height) Halve(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> into)
    {
        if (pixels.Length < width * height * BytesPerPixel)
            throw new ArgumentException("There are fewer pixels than the size says.", nameof(pixels));

        var (halfWidth, halfHeight) = Below(width, height);
        if (into.Length < halfWidth * halfHeight * BytesPerPixel)
            throw new ArgumentException("There is no room for the level.", nameof(into));

        var row = width * BytesPerPixel;
        for (var y = 0; y < halfHeight; y++)
        {
            var upper = pixels.Slice(Math.Min(2 * y, height - 1) * row, row);
            var lower = pixels.Slice(Math.Min(2 * y + 1, height - 1) * row, row);
            var target = into.Slice(y * halfWidth * BytesPerPixel, halfWidth * BytesPerPixel);
            for (var x = 0; x < halfWidth; x++)
            {
                var left = 2 * x * BytesPerPixel;
                var right = Math.Min(2 * x + 1, width - 1) * BytesPerPixel;
                for (var channel = 0; channel < BytesPerPixel; channel++)
                {
                    var sum = upper[left + channel] + upper[right + channel]
                        + lower[left + channel] + lower[right + channel];
                    target[x * BytesPerPixel + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }

        return (halfWidth, halfHeight);
    }
}
