namespace Mudline.Engine.Physics;

/// <summary>The smallest convex shape around some points. Keep them to a few dozen.</summary>
public sealed class HullCollider : ConvexCollider
{
    public required Vector3[] Points { get; init; }

    /// <summary>Grows the shape by this much all round, so that its edges slide off things.</summary>
    public float Margin { get; init; }

    private protected override float Rounding => Margin;

    private protected override Vector3[] Corners() => Points;
}
