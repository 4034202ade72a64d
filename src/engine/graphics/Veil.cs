namespace Mudline.Engine.Graphics;

/// <summary>Decides how see-through a copy is drawn while it stands between the camera and what the camera follows.</summary>
public sealed class Veil
{
    private const float Faintest = 0.16f;
    private const float FadeMetres = 1.1f;

    // A crown that starts higher than this, at a scale of 1, is over the camera's head.
    private const float Headroom = 5;

    // Of its radius: the tips of the boughs hide little.
    private const float DenseShare = 0.65f;

    private readonly float radius;
    private readonly float height;

    public Veil(Mesh mesh)
    {
        var low = mesh.Vertices.Select(vertex => vertex.Position).Where(position => position.Y < Headroom);
        (radius, height) = (DenseShare * low.Select(position => position.Flat().Length()).DefaultIfEmpty().Max(), mesh.Bounds.Max.Y);
    }

    /// <param name="eye">Where the camera is drawn.</param>
    /// <param name="sightEnd">Its <see cref="Camera.ClearSightTo"/>.</param>
    public float OpacityOf(in Scatter.Copy copy, Vector3 eye, Vector3 sightEnd)
    {
        var (offset, sight) = (copy.Position - eye, sightEnd - eye);
        var nearest = sight * Maths.Clamp01(Vector3.Dot(offset.Flat(), sight.Flat()) / Math.Max(sight.Flat().LengthSquared(), float.Epsilon));
        var aside = (offset - nearest).Flat().Length() - radius * copy.Scale;
        var below = nearest.Y - offset.Y - height * copy.Scale;
        return float.Lerp(Faintest, 1, Maths.SmoothStep(0, FadeMetres, Math.Max(aside, below + FadeMetres / 2)));
    }
}
