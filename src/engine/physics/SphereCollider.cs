namespace Mudline.Engine.Physics;

/// <summary>A ball. It grows with the largest part of its object's scale.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; init; } = 0.5f;

    private protected override float Rounding => Radius;

    private protected override Vector3[] Corners() => [Vector3.Zero];
}
