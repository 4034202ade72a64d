namespace Mudline.Engine.Toolkit;

/// <summary>Pulls a path taut through a row of portals, the last of which is the goal itself.</summary>
internal static class Funnel
{
    public static void Pull(Vector3 start, List<Portal> portals, List<Vector3> corners)
    {
        for (var (apex, next) = (start, 0); next < portals.Count; corners.Add(apex)) (apex, next) = NextCorner(apex, portals, next);
    }

    // The view from the apex narrows with each portal. Where one lies wholly outside it, the path has to bend round that edge of the view.
    private static (Vector3 Corner, int Next) NextCorner(Vector3 apex, List<Portal> portals, int first)
    {
        var (left, right) = (first, first);
        for (var index = first + 1; index < portals.Count; index++)
        {
            var (portal, leftmost, rightmost) = (portals[index], portals[left].Left, portals[right].Right);
            if (Portal.Leftness(apex, leftmost, portal.Right) > 0) return (leftmost, left + 1);
            if (Portal.Leftness(apex, rightmost, portal.Left) < 0) return (rightmost, right + 1);
            if (Portal.Leftness(apex, leftmost, portal.Left) <= 0) left = index;
            if (Portal.Leftness(apex, rightmost, portal.Right) >= 0) right = index;
        }

        return (portals[^1].Left, portals.Count);
    }
}
