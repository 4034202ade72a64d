/*
 * Gives a segment's two ends, which Rounding thickens into a rod.
 */
namespace Mudline.Engine.Physics;

/// <summary>A rod with round ends.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Length { get; init; } = 2;

    public Vector3 Axis { get; init; } = Vector3.UnitY;

    private protected override float Rounding => Radius;

    private protected override Vector3[] Corners()
    {
        // Length 2 and radius 0.5 put the ends at 0.5; a too short rod becomes a ball.
        var end = Axis * Math.Max(Length / 2 - Radius, 0);
        return [-end, end];
    }
}
