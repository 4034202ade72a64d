namespace Mudline.Engine;

/// <summary>
/// Ground heights on a square grid, in world space. Each cell is two triangles that meet on the
/// diagonal from its (column, row) corner to its (column + 1, row + 1) corner, both drawn and driven on.
/// </summary>
public sealed class HeightField(Vector2 origin, int columns, int rows, float spacing)
{
    /// <summary>The x and z of the first sample.</summary>
    public Vector2 Origin => origin;

    public int Columns => columns;
    public int Rows => rows;
    public float Spacing => spacing;

    /// <summary>Row after row.</summary>
    public float[] Heights { get; } = new float[columns * rows];

    public Vector2 Size => new Vector2(columns - 1, rows - 1) * spacing;

    public ref float this[int column, int row] => ref Heights[row * columns + column];

    public Vector2 PlaceOf(int column, int row) => origin + new Vector2(column, row) * spacing;

    public Vector3 PointAt(int column, int row) => PlaceOf(column, row).AtHeight(this[column, row]);

    /// <summary>The height of the triangles at a place; beyond the edge, the edge's.</summary>
    public float HeightAt(Vector2 place)
    {
        var grid = Vector2.Clamp((place - origin) / spacing, Vector2.Zero, new Vector2(columns - 1, rows - 1));
        var (column, row) = (Math.Min((int)grid.X, columns - 2), Math.Min((int)grid.Y, rows - 2));
        var (across, along) = (grid.X - column, grid.Y - row);
        var (near, far) = (this[column, row], this[column + 1, row + 1]);
        return across > along
            ? near + (this[column + 1, row] - near) * across + (far - this[column + 1, row]) * along
            : near + (this[column, row + 1] - near) * along + (far - this[column, row + 1]) * across;
    }

    /// <summary>The smoothed normal at a place.</summary>
    public Vector3 NormalAt(Vector2 place)
    {
        var (east, north) = (new Vector2(spacing, 0), new Vector2(0, spacing));
        return Vector3.Normalize(new Vector3(
            HeightAt(place - east) - HeightAt(place + east), 2 * spacing, HeightAt(place - north) - HeightAt(place + north)));
    }
}
