namespace Mudline.Content.Vehicles;

/// <summary>Windows that can be seen through.</summary>
public static class Glazing
{
    private const float SealWidth = 0.022f;
    private const float CornerCut = 0.05f;

    /// <summary>A four-cornered panel that is all glass but for its frame and a rubber seal.</summary>
    public static void Window(this MeshBuilder mesh, Paint frame, float frameWidth, params Vector3[] corners)
    {
        var (edge, seal, pane) = (Opening(corners, 0, 0), Opening(corners, frameWidth, CornerCut), Opening(corners, frameWidth + SealWidth, CornerCut));
        for (int corner = 0, next = 1; corner < pane.Length; corner++, next = (corner + 1) % pane.Length)
        {
            mesh.Face(frame, edge[corner], edge[next], seal[next], seal[corner]);
            mesh.Face(Finishes.Soot, seal[corner], seal[next], pane[next], pane[corner]);
            mesh.Face(Finishes.Lining, pane[corner], pane[next], edge[next], edge[corner]);
        }

        mesh.Face(Finishes.Glass, pane);
    }

    // Two points for each corner, which is cut off to round the opening.
    private static Vector3[] Opening(Vector3[] corners, float inset, float cut) =>
    [
        .. corners.SelectMany((corner, index) =>
        {
            var back = Vector3.Normalize(corners[(index + 3) % 4] - corner);
            var onward = Vector3.Normalize(corners[(index + 1) % 4] - corner);
            var inner = corner + (back + onward) * inset / Vector3.Cross(back, onward).Length();
            return new[] { inner + back * cut, inner + onward * cut };
        }),
    ];
}
