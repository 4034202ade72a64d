namespace Mudline.Engine.Toolkit;

/// <summary>One camera move between two cuts: along a path in the world, keeping its eye on a point that may move too.</summary>
public sealed record Shot(Spline Path, Func<Vector3> Subject)
{
    private const float NormalLens = 45;

    public float FieldOfView { get; init; } = NormalLens;

    /// <summary>Set for a zoom.</summary>
    public float? EndFieldOfView { get; init; }

    /// <summary>From 0 for an even pace to 1 for a move that starts and ends at rest.</summary>
    public float Easing { get; init; } = 0.5f;

    internal void Aim(Camera camera, float progress)
    {
        var eased = Timeline.Eased(progress, Easing);
        camera.Owner.Position = Path.PointAt(eased * Path.Length);
        camera.Owner.LookAt(Subject());
        camera.FieldOfView = float.Lerp(FieldOfView, EndFieldOfView ?? FieldOfView, eased);
    }
}
