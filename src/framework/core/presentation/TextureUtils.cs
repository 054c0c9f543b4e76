namespace Brenn;

/// <summary>Cuts textures up.</summary>
public static class TextureUtils
{
    /// <summary>Lower left, lower right, upper left, upper right. An odd last column or top row is dropped.</summary>
    public static Texture[] SplitTexture(Texture texture)
    {
        var (width, height) = (texture.Width / 2, texture.Height / 2);
        var lower = texture.Height - height;
        var upper = lower - height;
        return [Cut(0, lower), Cut(width, lower), Cut(0, upper), Cut(width, upper)];

        Texture Cut(int left, int top)
        {
            var quarter = new Texture(width, height);
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                    quarter[x, y] = texture[left + x, top + y];
            }

            return quarter;
        }
    }
}
