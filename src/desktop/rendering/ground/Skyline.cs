namespace Mudline.Desktop.Rendering.Ground;

/// <summary>How high the nearer hills rise in each direction ahead of the camera, so that what lies behind them is not drawn.</summary>
internal sealed class Skyline
{
    private const int Rays = 64;
    private const int Steps = 40;

    // The steps lengthen with distance: step n lies at the square of n times this, in metres ahead.
    private const float StepRoot = 0.6f;

    // The ground counts as this much lower than it is, more so further off, where it is drawn less truly.
    private const float Slack = 0.5f;
    private const float SlackPerMetre = 0.015f;

    private readonly float[] slopes = new float[Rays * Steps];
    private Vector3 eye;
    private Vector2 ahead;
    private Vector2 right;
    private float halfFan;

    public void Survey(HeightField? field, in View view)
    {
        (eye, halfFan) = (view.Eye, view.Slopes.X * 1.2f);
        ahead = Vectors.FromHeading(view.Pose.Forward.Heading()).OnMap();
        right = new Vector2(ahead.Y, -ahead.X);
        if (field is null || eye.Y < field.HeightAt(eye.OnMap())) Array.Fill(slopes, float.NegativeInfinity);
        else for (var ray = 0; ray < Rays; ray++) March(field, ray);
    }

    /// <summary>Whether an upright cylinder is wholly behind a hill.</summary>
    public bool Hides(Vector2 centre, float radius, float top)
    {
        var offset = centre - eye.OnMap();
        var (depth, side) = (Vector2.Dot(offset, ahead), Vector2.Dot(offset, right));
        var (nearest, furthest) = (depth - radius, depth + radius);
        if (nearest < 1) return false;

        var first = (int)MathF.Floor(RayAt(Math.Min((side - radius) / nearest, (side - radius) / furthest)));
        var last = (int)MathF.Ceiling(RayAt(Math.Max((side + radius) / nearest, (side + radius) / furthest)));
        if (first >= Rays || last < 0) return false;

        var step = Math.Min((int)(MathF.Sqrt(nearest) / StepRoot), Steps - 1);
        var slope = (top - eye.Y) / (top > eye.Y ? nearest : furthest);
        for (var ray = Math.Max(first, 0); ray <= Math.Min(last, Rays - 1); ray++)
            if (slopes[step * Rays + ray] < slope) return false;
        return true;
    }

    public bool Hides(in Bounds box) => Hides(box.Centre.OnMap(), box.Size.OnMap().Length() / 2, box.Max.Y);

    private float RayAt(float sidePerDepth) => (sidePerDepth / halfFan + 1) * (Rays - 1) / 2;

    private void March(HeightField field, int ray)
    {
        var direction = ahead + right * halfFan * (2f * ray / (Rays - 1) - 1);
        var steepest = slopes[ray] = float.NegativeInfinity;
        for (var step = 1; step < Steps; step++)
        {
            var depth = step * StepRoot * step * StepRoot;
            var place = eye.OnMap() + direction * depth;
            if (Vector2.Clamp(place, field.Origin, field.Origin + field.Size) == place)
                steepest = Math.Max(steepest, (field.HeightAt(place) - Slack - eye.Y) / depth - SlackPerMetre);
            slopes[step * Rays + ray] = steepest;
        }
    }
}
