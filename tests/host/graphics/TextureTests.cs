/*
 * Checks who holds a texture's pixels once it is settled, and that no paste is lost as they change
 * hands. Display plays the receiver: Update passes its last version to SendChanges, which calls
 * back TakeWhole or TakePart and returns the version to pass next time. A settled texture moves
 * into the display that shows it, until TakeBack returns the pixels; an unsettled one keeps its
 * own copy.
 */
namespace KerbRush.Host.Tests;

public sealed class TextureTests
{
    private static readonly Colour Red = Colour.Hex(0xFF0000);
    private static readonly Colour Blue = Colour.Hex(0x0000FF);

    [Fact]
    public void ASettledTexturesPixelsCannotBeReadOrWritten()
    {
        var texture = Texture.Filled(4, 4, Red);
        texture.Settle();

        Assert.Throws<InvalidOperationException>(() => texture.Pixels);
        Assert.Throws<InvalidOperationException>(() => texture[1, 1]);
        Assert.Throws<InvalidOperationException>(() => texture[1, 1] = Blue);
        Assert.Throws<InvalidOperationException>(() => texture.ToPng());
        Assert.Throws<InvalidOperationException>(() => Texture.Filled(8, 8, Red).Paste(texture, 0, 0));
    }

    [Fact]
    public void ADisplayAloneHoldsASettledTextureAndGivesItBackWithWhatWasPastedMeanwhile()
    {
        var texture = new Texture(4, 4);
        texture.Settle();
        // Pasting into a settled texture is allowed, unlike reading its pixels or pasting from it.
        texture.Paste(Texture.Filled(2, 2, Red), 0, 0);
        var display = new Display(texture);

        display.Update();
        Assert.True(texture.IsHeldByDisplay);
        Assert.Equal(Red, display[1, 1]);

        texture.Paste(Texture.Filled(2, 2, Blue), 2, 2);
        display.Update();
        Assert.Equal((Red, Blue, default(Colour)), (display[0, 0], display[3, 3], display[3, 0]));
        // The blue piece therefore came through TakePart, with no second whole upload.
        Assert.Equal(1, display.Wholes);

        // A piece pasted after the display last looked is not lost when it lets go.
        texture.Paste(Texture.Filled(1, 1, Blue), 0, 3);
        // The display's pixels lack the piece just pasted at (0, 3), so the texture has to
        // remember it and add it for the next display.
        texture.TakeBack(display.Pixels);
        Assert.False(texture.IsHeldByDisplay);

        var next = new Display(texture);
        next.Update();
        Assert.Equal((Red, Blue, Blue, default(Colour)), (next[0, 0], next[3, 3], next[0, 3], next[3, 0]));
        // The texture is now held by the second display, so a third has nowhere to get the pixels
        // from.
        Assert.Throws<InvalidOperationException>(() => new Display(texture).Update());
    }

    [Fact]
    public void ATextureThatIsNotSettledKeepsItsPixelsWhenShown()
    {
        var texture = Texture.Filled(3, 3, Red);
        texture.Paste(Texture.Filled(1, 1, Blue), 2, 0);
        var display = new Display(texture);

        display.Update();
        texture.Paste(Texture.Filled(1, 1, Blue), 0, 2);
        display.Update();

        Assert.False(texture.IsHeldByDisplay);
        Assert.Equal((Blue, Blue, Red), (texture[2, 0], texture[0, 2], texture[1, 1]));
        // Here the paste after the first update led to a second whole upload, not a part.
        Assert.Equal((2, Blue), (display.Wholes, display[0, 2]));
        // A 2 by 2 piece at (2, 2) would reach column and row 3 of a texture whose last index is
        // 2.
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.Paste(Texture.Filled(2, 2, Red), 2, 2));
    }

    /// <summary>Holds a texture as a graphics card would.</summary>
    private sealed class Display(Texture texture) : ITextureReceiver
    {
        /// <summary>
        /// Starts at -1, and the first update then delivers the whole picture.
        /// </summary>
        private int _version = -1;

        public byte[] Pixels { get; } = new byte[texture.Width * texture.Height * 4];

        public int Wholes { get; private set; }

        public Colour this[int x, int y]
        {
            get
            {
                var at = (y * texture.Width + x) * 4;
                return Colour.FromBytes(Pixels[at], Pixels[at + 1], Pixels[at + 2], Pixels[at + 3]);
            }
        }

        public void Update() => _version = texture.SendChanges(_version, this);

        public void TakeWhole(ReadOnlySpan<byte> pixels)
        {
            pixels.CopyTo(Pixels);
            Wholes++;
        }

        public void TakePart(int left, int top, int width, int height, ReadOnlySpan<byte> pixels)
        {
            // The piece's rows are packed at its own width, while the target's rows are a texture
            // width apart. In a 4 wide texture, a 2 by 2 piece at (2, 2) has its rows written at
            // bytes 40 and 56.
            for (var y = 0; y < height; y++)
                pixels.Slice(y * width * 4, width * 4).CopyTo(Pixels.AsSpan(((top + y) * texture.Width + left) * 4));
        }
    }
}
