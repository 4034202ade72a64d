using Mudline.Content.Landscape;

namespace Mudline.Tests.Content;

/// <summary>Where a vehicle can go in a scene: near a level's trail, anywhere in the open world, and nowhere in a menu.</summary>
internal sealed class Reach
{
    private const float Cell = 4;

    // A level fails the run a cell short of where its plants stop being solid.
    private const float TrailReach = Land.Reach - 8;

    private readonly HashSet<(int, int)>? cells;

    private Reach(HashSet<(int, int)>? cells) => this.cells = cells;

    public static Reach Nowhere { get; } = new([]);
    public static Reach Everywhere { get; } = new(null);

    public static Reach Along(Route route)
    {
        HashSet<(int, int)> near = [];
        var span = (int)MathF.Ceiling(TrailReach / Cell);
        foreach (var point in route.Every(Cell))
            for (var row = -span; row <= span; row++)
                for (var column = -span; column <= span; column++)
                    if (new Vector2(column, row).Length() * Cell < TrailReach) near.Add((CellOf(point.Position.X) + column, CellOf(point.Position.Z) + row));
        return new Reach(near);
    }

    public bool Contains(Vector3 place) => cells is null || cells.Contains((CellOf(place.X), CellOf(place.Z)));

    private static int CellOf(float metres) => (int)MathF.Floor(metres / Cell);
}
