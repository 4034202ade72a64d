namespace Mudline.Content.Vehicles;

/// <summary>A vehicle's portrait for the screens: its own faces as seen from the right, painted from the far side to the near.</summary>
public static class SideView
{
    private const float UnitsToAMetre = 100;

    // A stroke in a face's own colour closes the hairline gap to its neighbours.
    private const float Bleed = 0.7f;

    private static readonly Vector3 TowardsLight = Vector3.Normalize(new Vector3(0.65f, 0.7f, 0.3f));

    public static Picture Of(Coachwork coachwork)
    {
        var whole = Assemble(coachwork);
        var (size, topLeft) = (whole.Bounds.Size * UnitsToAMetre, new Vector2(whole.Bounds.Min.Z, whole.Bounds.Max.Y));
        var faces = whole.Triangles().Where(corners => corners[0].Normal.X > 0.1f).OrderBy(corners => corners.Sum(corner => corner.Position.X));
        var shadow = Figure.Ellipse(size.Z / 2, size.Y, size.Z * 0.47f, 7).Filled(Colour.Black.WithAlpha(0.4f)).Blurred(4);
        return new Picture(size.Z, size.Y, [shadow, .. faces.Select(corners => Draw(corners, topLeft))]);
    }

    private static Mesh Assemble(Coachwork coachwork) => MeshBuilder.Build(mesh =>
    {
        var meshes = coachwork.Meshes;
        foreach (var piece in (Mesh[])[meshes.Shell, meshes.Driver, meshes.Glass]) mesh.Add(piece);
        foreach (var hub in coachwork.Stance.Hubs.Where(hub => hub.X > 0))
        {
            using var _ = mesh.At(hub);
            mesh.Add(meshes.Tyres[1]);
            mesh.Add(meshes.Rims[(int)RimStyle.Steel][1]);
        }
    });

    private static Figure Draw(Vertex[] corners, Vector2 topLeft)
    {
        var colour = Colour.Unpack(corners[0].Colour).Shade(0.68f + 0.5f * Vector3.Dot(corners[0].Normal, TowardsLight));
        var face = Figure.Polygon(corners.Select(corner => new Vector2(corner.Position.Z - topLeft.X, topLeft.Y - corner.Position.Y) * UnitsToAMetre));
        return colour.A < 1 ? face.Filled(colour) : face.Filled(colour).Stroked(colour, Bleed);
    }
}
