/*
 * Compares the body's direction of travel with its own right-hand side in each physics step. Above
 * the threshold the lines are shown and moved to a short bar across the ground below; otherwise
 * they are hidden and the ray is spared. The lines share the same two ends.
 */
namespace Mudline.Game;

/// <summary>Shows a short scuff on the ground under a body for as long as it slides sideways.</summary>
public sealed class LineRenderCode : Component
{
    private const float LineWidth = 0.1f;
    private const float HalfLength = 0.1f;
    private const float BelowBody = 0.2f;
    private const float GroundReach = 1;

    public required Material skidMaterial;
    public required Line[] lineRenderer;
    public float skidThreshold = 0.5f;
    public Body rigidbody = null!;

    protected override void OnFirstFrame()
    {
        rigidbody = Owner.FindAbove<Body>() ?? throw new InvalidOperationException($"{Owner} is no part of a body.");
        // The two-point arrays must exist before the first slide, because the physics step writes
        // both places by index.
        foreach (var line in lineRenderer) (line.Width, line.Material, line.Points) = (LineWidth, skidMaterial, new Vector3[2]);
    }

    protected override void OnPhysicsStep()
    {
        // Only direction counts, not speed: a threshold of 0.5 is travel 30 degrees off the
        // heading, to either side.
        var isSliding = MathF.Abs(Vector3.Dot(Owner.Right, rigidbody.Velocity.Direction())) > skidThreshold;
        foreach (var line in lineRenderer) line.IsEnabled = isSliding;
        if (!isSliding) return;
        var (middle, half) = (PointOnGround(), Owner.Right * HalfLength);
        foreach (var line in lineRenderer) (line.Points[0], line.Points[1]) = (middle + half, middle - half);
    }

    private Vector3 PointOnGround()
    {
        // This starting point also serves as the answer when no ground lies within reach.
        var under = Owner.Position - Owner.Up * BelowBody;
        return Physics.Raycast(under, -Owner.Up, GroundReach, LayerMask.All, out var hit) ? hit.Point : under;
    }
}
