namespace Mudline.Content.Landscape;

/// <summary>Random numbers that belong to one cell of a grid, so a map comes out the same however its rows are shared among threads.</summary>
internal struct Lots(int column, int row, int seed)
{
    private int drawn;

    /// <summary>In [0, 1).</summary>
    public float Next() => (Noise.Hash(column, row, seed * 16 + drawn++) >> 8) / (float)(1 << 24);
}
