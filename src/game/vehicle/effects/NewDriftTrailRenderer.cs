/*
 * Asks the shared vehicle controller in each frame whether it drifts, and if so casts a ray down
 * to find the ground. The hit point goes to all the trails together, with one last position
 * spacing them out; no controller counts as no drift.
 */
namespace Mudline.Game;

/// <summary>Lays skid marks on the ground below its object while the player's vehicle drifts.</summary>
public sealed class NewDriftTrailRenderer : Component
{
    public required Trail[] skidMarkRenderer;
    public float skidMarkWidth = 0.3f;
    public float skidMarkMinDistance = 0.1f;
    public LayerMask groundLayerMask;
    public bool isDrifting;
    public Vector3 lastSkidMarkPosition;

    protected override void OnFrame()
    {
        isDrifting = OffroadCarController.instance.IfExists()?.isdriftable ?? false;
        if (!isDrifting || !Physics.Raycast(Owner.Position, -Owner.Up, PhysicsWorld.Unlimited, groundLayerMask, out var hit)) return;
        // Keeps a slow or standing vehicle from piling up points on one spot.
        if (Vector3.Distance(hit.Point, lastSkidMarkPosition) <= skidMarkMinDistance) return;
        foreach (var trail in skidMarkRenderer)
        {
            trail.Width = skidMarkWidth;
            trail.AddPoint(hit.Point);
        }

        lastSkidMarkPosition = hit.Point;
    }
}
