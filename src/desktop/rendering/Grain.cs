/*
 * Builds a square noise texture that repeats without a seam. For each pixel Create samples Patches
 * three times, there and one pixel along each axis, to get both height and slope, and Mosaic once.
 * Patches adds up layers of Smooth, and both noises take their random numbers from Lot, whose
 * wrapping makes opposite edges meet.
 */
using Mudline.Content.Modelling;

namespace Mudline.Desktop.Rendering;

/// <summary>The one repeating noise behind ground, water and clouds. Red is soft patches, green a mosaic, blue and alpha the patches' slope.</summary>
internal static class Grain
{
    private const int Size = 256;
    private const int LargestPatches = 6;
    private const int Layers = 4;
    private const int MosaicCells = 56;
    private const float SlopeGain = 7;

    public static Texture Create() => Texture.Generate(Size, Size, place =>
    {
        var (here, east, north) = (Patches(place), Patches(place + Vector2.UnitX / Size), Patches(place + Vector2.UnitY / Size));
        return new Colour(0.5f + here, Mosaic(place), 0.5f + (east - here) * SlopeGain, 0.5f + (north - here) * SlopeGain);
    });

    private static float Patches(Vector2 place)
    {
        var (sum, strength) = (0f, 0.6f);
        // The cells per side run 6, 13, 27, 55 and the strengths 0.6, 0.31, 0.16, 0.08, so the sum
        // stays within about 0.58 of zero. Cell counts must be whole for the texture to repeat.
        for (int layer = 0, cells = LargestPatches; layer < Layers; layer++, cells = cells * 2 + 1, strength *= 0.52f)
            sum += (Smooth(place * cells, cells) - 0.5f) * strength;
        return sum;
    }

    private static float Smooth(Vector2 place, int cells)
    {
        var (column, row) = ((int)place.X, (int)place.Y);
        var (x, y) = (Maths.SmoothStep(column, column + 1, place.X), Maths.SmoothStep(row, row + 1, place.Y));
        var near = float.Lerp(Lot(column, row, cells), Lot(column + 1, row, cells), x);
        return float.Lerp(near, float.Lerp(Lot(column, row + 1, cells), Lot(column + 1, row + 1, cells), x), y);
    }

    // Every place takes the value of the nearest of some strewn points.
    private static float Mosaic(Vector2 place)
    {
        place *= MosaicCells;
        var (nearest, value) = (float.MaxValue, 0f);
        for (var row = (int)place.Y - 1; row <= (int)place.Y + 1; row++)
            for (var column = (int)place.X - 1; column <= (int)place.X + 1; column++)
            {
                var point = new Vector2(column + Lot(column, row, MosaicCells, 1), row + Lot(column, row, MosaicCells, 2));
                var distance = Vector2.DistanceSquared(point, place);
                if (distance < nearest) (nearest, value) = (distance, Lot(column, row, MosaicCells));
            }

        return value;
    }

    /// <summary>
    /// Wraps at both ends: of 56 cells, column -1 reads 55 and column 56 reads 0. The last argument
    /// keeps draws apart: 56 cells use 168 to 170, 55 cells 165 to 167.
    /// </summary>
    private static float Lot(int column, int row, int cells, int draw = 0) =>
        Noise.Hash((column + cells) % cells, (row + cells) % cells, cells * 3 + draw) / (float)uint.MaxValue;
}
