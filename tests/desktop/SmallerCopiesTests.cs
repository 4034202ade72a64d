/*
 * Checks the size and the pixels of a half-size image against means worked out by hand.
 */
using Mudline.Desktop.Gl;

namespace Mudline.Tests.Desktop;

public sealed class SmallerCopiesTests
{
    /// <summary>
    /// Channels round to nearest: 255 / 4 gives 0x40 and 3 * 255 / 4 gives 0xBF. At 3 by 3 the odd
    /// last column and row are left out.
    /// </summary>
    [Theory]
    [InlineData(2, 2, new uint[] { 0xFF0000FF, 0xFF00FF00, 0xFFFF0000, 0x00000000 }, 1, 1, new uint[] { 0xBF404040 })]
    [InlineData(4, 1, new uint[] { 0x10203040, 0x30405060, 0xFFFFFFFF, 0xFFFFFFFF }, 2, 1, new uint[] { 0x20304050, 0xFFFFFFFF })]
    [InlineData(3, 3, new uint[] { 8, 8, 200, 8, 8, 200, 100, 100, 100 }, 1, 1, new uint[] { 8 })]
    public void EachPixelIsTheMeanOfTheFourItStandsForChannelByChannel(int width, int height, uint[] pixels, int halfWidth, int halfHeight, uint[] half)
    {
        Assert.Equal((halfWidth, halfHeight), SmallerCopies.HalfOf(width, height));
        var made = new uint[half.Length];
        SmallerCopies.Halve(pixels, width, height, made);
        Assert.Equal(half, made);
    }
}
