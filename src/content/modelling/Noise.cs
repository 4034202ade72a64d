namespace Mudline.Content.Modelling;

/// <summary>Smooth randomness over a plane, the same on every machine. A feature is about one unit across.</summary>
public static class Noise
{
    /// <summary>From about -1 to 1.</summary>
    public static float At(Vector2 place, int seed = 0)
    {
        var (column, row) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        var (x, y) = (place.X - column, place.Y - row);
        var near = float.Lerp(Slope(column, row, seed, x, y), Slope(column + 1, row, seed, x - 1, y), Ease(x));
        var far = float.Lerp(Slope(column, row + 1, seed, x, y - 1), Slope(column + 1, row + 1, seed, x - 1, y - 1), Ease(x));
        return 1.9f * float.Lerp(near, far, Ease(y));
    }

    /// <summary>Layers of noise, each twice as fine and half as strong as the one before. From about -1 to 1.</summary>
    public static float Layered(Vector2 place, int layers, int seed = 0)
    {
        var (sum, strength) = (0f, 0.6f);
        for (var layer = 0; layer < layers; layer++, strength /= 2, place *= 2.03f) sum += strength * At(place, seed + layer);
        return sum;
    }

    public static uint Hash(int x, int y, int seed)
    {
        var hash = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)seed * 0xC2B2AE3D;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return hash ^ hash >> 15;
    }

    private static float Ease(float amount) => amount * amount * amount * (amount * (amount * 6 - 15) + 10);

    private static float Slope(int column, int row, int seed, float x, float y)
    {
        var hash = Hash(column, row, seed);
        return (short)hash / 32768f * x + (short)(hash >> 16) / 32768f * y;
    }
}
