namespace KerbRush.Content;

/// <summary>Makes textures from a rule for each pixel.</summary>
public static class PixelPainter
{
    /// <param name="colourAt">The colour at a pixel's middle, given from 0 to 1 across and down.</param>
    public static Texture Paint(int width, int height, Func<float, float, Colour> colourAt, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats, HasMipmaps = repeats };
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture[x, y] = colourAt((x + 0.5f) / width, (y + 0.5f) / height);
        }

        return texture;
    }
}
