/*
 * Checks the halving of pictures into smaller levels, byte by byte. Halve writes into a buffer the
 * caller provides, four bytes a pixel, and returns the new size; BytesBelow tells how much room
 * all the smaller levels need.
 */
namespace KerbRush.Host.Tests;

public sealed class MipmapTests
{
    [Fact]
    public void EachPixelIsTheRoundedMeanOfTheTwoByTwoBeneathIt()
    {
        // Four pixels of four channels, each channel with its own values, so that a mixed-up channel shows.
        byte[] pixels =
        [
            0, 10, 255, 1, /**/ 1, 20, 255, 2,
            2, 30, 255, 3, /**/ 3, 41, 251, 4,
        ];
        var level = new byte[4];

        var size = Mipmaps.Halve(pixels, 2, 2, level);

        Assert.Equal((1, 1), size);
        // The channel sums 6, 101, 1016 and 10 are divided by 4; halves go up, so 1.5 becomes 2
        // and 2.5 becomes 3, while 25.25 becomes 25.
        Assert.Equal(new byte[] { 2, 25, 254, 3 }, level);
    }

    [Theory]
    [InlineData(535, 580, 267, 290)]
    [InlineData(1, 6, 1, 3)]
    [InlineData(7, 1, 3, 1)]
    [InlineData(1, 1, 1, 1)]
    public void ALevelIsHalfTheSizeRoundedDownButNeverEmpty(int width, int height, int halfWidth, int halfHeight)
    {
        // In a picture of one colour each mean is that colour, so a byte left unwritten or read
        // from outside would show, also where a side of 1 cannot be halved.
        var pixels = Texture.Filled(width, height, Colour.Hex(0x336699)).Pixels;
        var level = new byte[halfWidth * halfHeight * 4];

        Assert.Equal((halfWidth, halfHeight), Mipmaps.Halve(pixels, width, height, level));
        Assert.Equal(pixels.AsSpan(0, level.Length).ToArray(), level);
    }

    [Fact]
    public void TheLastColumnAndRowOfAnOddSideAreLeftOut()
    {
        var picture = Texture.Filled(3, 3, Colour.White);
        // Blackens the last column and row; if either were mixed into the single resulting pixel,
        // it would not be pure white.
        for (var i = 0; i < 3; i++)
            (picture[2, i], picture[i, 2]) = (Colour.Black, Colour.Black);

        var level = new byte[4];
        Mipmaps.Halve(picture.Pixels, 3, 3, level);

        Assert.Equal(new byte[] { 255, 255, 255, 255 }, level);
    }

    [Fact]
    public void TheLevelsBelowTakeAboutAThirdMore()
    {
        // 4x2, 2x1 and 1x1 below an 8x4 picture.
        Assert.Equal((8 + 2 + 1) * 4, Mipmaps.BytesBelow(8, 4));
        // A single pixel has no level below it.
        Assert.Equal(0, Mipmaps.BytesBelow(1, 1));
        // A 2x2 picture needs 16 bytes, so 12 are refused instead of being read past their end.
        Assert.Throws<ArgumentException>(() => Mipmaps.Halve(new byte[12], 2, 2, new byte[4]));
    }
}
