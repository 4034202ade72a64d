namespace Mudline.Content.Vehicles;

/// <summary>The glazed part of a closed body, between the belt line and the roof. Both are given as (half width, height).</summary>
/// <param name="Posts">From the back to the windscreen, each as (z at the belt, z at the roof).</param>
public sealed record Cabin(Paint Pillars, Vector2 Belt, Vector2 Eaves, params Vector2[] Posts)
{
    public required Livery Roof { get; init; }
    public float PillarWidth { get; init; } = 0.06f;

    /// <summary>How many of the side panels, counted from the back, have no window.</summary>
    public int BlindPanels { get; init; }

    public void AddTo(MeshBuilder mesh)
    {
        var (back, front) = (Posts[0], Posts[^1]);
        mesh.Window(Pillars, PillarWidth, Foot(front), Head(front), Mirrored(Head(front)), Mirrored(Foot(front)));
        mesh.Window(Pillars, PillarWidth * 1.6f, Mirrored(Foot(back)), Mirrored(Head(back)), Head(back), Foot(back));
        mesh.Roof(Roof, back.Y - 0.04f, front.Y + 0.08f, Eaves.X + 0.03f, Eaves.Y - 0.005f);
        mesh.BothSides(() => AddSide(mesh));
    }

    private static Vector3 Mirrored(Vector3 corner) => corner with { X = -corner.X };

    private void AddSide(MeshBuilder mesh)
    {
        for (var panel = 0; panel < Posts.Length - 1; panel++)
        {
            Vector3[] corners = [Foot(Posts[panel]), Head(Posts[panel]), Head(Posts[panel + 1]), Foot(Posts[panel + 1])];
            if (panel < BlindPanels) mesh.Sheet(Pillars, Finishes.Lining, corners);
            else mesh.Window(Pillars, PillarWidth, corners);
        }
    }

    private Vector3 Foot(Vector2 post) => new(Belt, post.X);

    private Vector3 Head(Vector2 post) => new(Eaves, post.Y);
}
