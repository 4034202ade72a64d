namespace Mudline.Engine.Toolkit;

/// <summary>The ground that agents may cross, as triangles that share their corners.</summary>
public sealed class NavigationMesh
{
    private readonly Cell[] cells;
    private readonly PriorityQueue<Cell, float> frontier = new();
    private readonly List<Portal> portals = [];

    public NavigationMesh(IReadOnlyList<Vector3> points, IEnumerable<(int A, int B, int C)> triangles)
    {
        cells = [.. triangles.Select(triangle => new Cell(points[triangle.A], points[triangle.B], points[triangle.C]))];
        var sides = cells.SelectMany(cell => cell.Sides, (cell, side) => (Cell: cell, Side: side)).ToLookup(entry => entry.Side, entry => entry.Cell);
        foreach (var cell in cells)
            foreach (var side in cell.Sides)
                cell.Exits.AddRange(sides[new Portal(side.Right, side.Left)].Select(neighbour => (side, neighbour)));
    }

    /// <summary>A ribbon, given as its left and right edge at each step of the way.</summary>
    public static NavigationMesh Strip(IReadOnlyList<(Vector3 Left, Vector3 Right)> rungs) => new(
        [.. rungs.SelectMany(rung => (Vector3[])[rung.Left, rung.Right])],
        Enumerable.Range(0, 2 * rungs.Count - 2).Select(first => (first, first + 1, first + 2)));

    /// <summary>Fills in the corners of the way, ending on the mesh as near to the goal as it comes. With no way there, it leaves none.</summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        var (first, last) = (NearestCell(from), NearestCell(to));
        if (!SearchBack(last, first)) return;

        portals.Clear();
        for (var cell = first; cell != last; cell = cell.Onward.Cell) portals.Add(cell.Onward.Portal);
        var goal = last.NearestPoint(to);
        portals.Add(new Portal(goal, goal));
        Funnel.Pull(first.NearestPoint(from), portals, corners);
    }

    private Cell NearestCell(Vector3 point)
    {
        var (nearest, least) = (cells[0], float.MaxValue);
        foreach (var cell in cells)
            if (Vector3.DistanceSquared(cell.NearestPoint(point), point) is var gap && gap < least) (nearest, least) = (cell, gap);
        return nearest;
    }

    // From the goal, so that every cell that is reached knows its way on.
    private bool SearchBack(Cell goal, Cell start)
    {
        foreach (var cell in cells) cell.MetresToGo = float.MaxValue;
        goal.MetresToGo = 0;
        frontier.Clear();
        frontier.Enqueue(goal, 0);
        while (frontier.TryDequeue(out var cell, out _))
        {
            if (cell == start) return true;
            foreach (var (side, neighbour) in cell.Exits)
            {
                var metres = cell.MetresToGo + Vector3.Distance(cell.Centre, neighbour.Centre);
                if (metres >= neighbour.MetresToGo) continue;
                (neighbour.MetresToGo, neighbour.Onward) = (metres, (new Portal(side.Right, side.Left), cell));
                frontier.Enqueue(neighbour, metres + Vector3.Distance(neighbour.Centre, start.Centre));
            }
        }

        return false;
    }
}
