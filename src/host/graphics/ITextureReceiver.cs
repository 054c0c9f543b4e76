namespace KerbRush.Host;

/// <summary>A display's copy of a texture, which takes the texture's pixels as they change.</summary>
public interface ITextureReceiver
{
    /// <summary>The whole picture, red, green, blue and alpha bytes with the top row first.</summary>
    void TakeWhole(ReadOnlySpan<byte> pixels);

    /// <summary>A part of it, which replaces those pixels of what the display holds.</summary>
    void TakePart(int left, int top, int width, int height, ReadOnlySpan<byte> pixels);
}
