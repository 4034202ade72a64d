using System.Runtime.CompilerServices;
using Mudline.Content.Modelling;

namespace Mudline.Desktop.Rendering;

/// <summary>The repeating noises that the world's shaders draw their detail from.</summary>
internal static class Patterns
{
    private const int Size = 256;
    private const int LargestPatches = 6;
    private const int Layers = 4;
    private const int MosaicCells = 56;
    private const int CloudBanks = 9;
    private const int LargeBillows = 23;
    private const int SmallBillows = 57;
    private const float SlopeGain = 7;

    /// <summary>For ground and water. Red is soft patches, green a mosaic, blue and alpha the patches' slope.</summary>
    public static Texture Grain() => Texture.Generate(Size, Size, place =>
    {
        var (here, east, north) = (Patches(place), Patches(place + Vector2.UnitX / Size), Patches(place + Vector2.UnitY / Size));
        return new Colour(0.5f + here, NearestPoint(place, MosaicCells).Value, 0.5f + (east - here) * SlopeGain, 0.5f + (north - here) * SlopeGain);
    });

    /// <summary>Red is the thickness of the cloud: banks of it, edged with round billows of two sizes.</summary>
    public static Texture Clouds() => Texture.Generate(Size, Size, place =>
    {
        var billows = 0.2f * NearestPoint(place, LargeBillows).Squared + 0.09f * NearestPoint(place, SmallBillows).Squared;
        return Colour.White.Shade(0.14f + 0.8f * Smooth(place * CloudBanks, CloudBanks) - billows);
    });

    private static float Patches(Vector2 place)
    {
        var (sum, strength) = (0f, 0.6f);
        for (int layer = 0, cells = LargestPatches; layer < Layers; layer++, cells = cells * 2 + 1, strength *= 0.52f)
            sum += (Smooth(place * cells, cells) - 0.5f) * strength;
        return sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Smooth(Vector2 place, int cells)
    {
        var (column, row) = ((int)place.X, (int)place.Y);
        var (x, y) = (Maths.SmoothStep(column, column + 1, place.X), Maths.SmoothStep(row, row + 1, place.Y));
        var near = float.Lerp(Lot(column, row, cells), Lot(column + 1, row, cells), x);
        return float.Lerp(near, float.Lerp(Lot(column, row + 1, cells), Lot(column + 1, row + 1, cells), x), y);
    }

    // One point is strewn in each cell, with a value of its own. The distance is in cells.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (float Squared, float Value) NearestPoint(Vector2 place, int cells)
    {
        place *= cells;
        var nearest = (Squared: float.MaxValue, Value: 0f);
        for (var row = (int)place.Y - 1; row <= (int)place.Y + 1; row++)
            for (var column = (int)place.X - 1; column <= (int)place.X + 1; column++)
            {
                var point = new Vector2(column + Lot(column, row, cells, 1), row + Lot(column, row, cells, 2));
                var squared = Vector2.DistanceSquared(point, place);
                if (squared < nearest.Squared) nearest = (squared, Lot(column, row, cells));
            }

        return nearest;
    }

    private static float Lot(int column, int row, int cells, int draw = 0) =>
        Noise.Hash((column + cells) % cells, (row + cells) % cells, cells * 3 + draw) / (float)uint.MaxValue;
}
