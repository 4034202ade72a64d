namespace Mudline.Desktop.Gl;

/// <summary>A picture at half its size, each pixel the mean of the four it stands for, as a driver makes the copies for the distance.</summary>
public static class SmallerCopies
{
    private const int Channels = 4;
    private const int BitsPerChannel = 8;
    private const uint ChannelMask = 0xFF;

    /// <summary>The sides of the next smaller copy; a side of one pixel stays one pixel.</summary>
    public static (int Width, int Height) HalfOf(int width, int height) => (Math.Max(width / 2, 1), Math.Max(height / 2, 1));

    /// <summary>Fills the next smaller copy of packed colours, row after row, which has the sides that <see cref="HalfOf"/> gives.</summary>
    public static void Halve(ReadOnlySpan<uint> pixels, int width, int height, Span<uint> half)
    {
        var (halfWidth, halfHeight) = HalfOf(width, height);
        for (var row = 0; row < halfHeight; row++)
        {
            var (top, bottom) = (Math.Min(2 * row, height - 1) * width, Math.Min(2 * row + 1, height - 1) * width);
            for (var column = 0; column < halfWidth; column++)
            {
                var (left, right) = (Math.Min(2 * column, width - 1), Math.Min(2 * column + 1, width - 1));
                half[row * halfWidth + column] = Mean(pixels[top + left], pixels[top + right], pixels[bottom + left], pixels[bottom + right]);
            }
        }
    }

    private static uint Mean(uint first, uint second, uint third, uint fourth)
    {
        var mean = 0u;
        for (var channel = 0; channel < Channels; channel++)
        {
            var shift = channel * BitsPerChannel;
            var sum = (first >> shift & ChannelMask) + (second >> shift & ChannelMask) + (third >> shift & ChannelMask) + (fourth >> shift & ChannelMask);
            mean |= (sum + 2) / 4 << shift;
        }

        return mean;
    }
}
