/*
 * Raises its object by speed times the physics step, at most 5 units: speed 10 over 0.02 s gives
 * 0.2.
 */
namespace Mudline.Game;

/// <summary>Rises for ever.</summary>
public sealed class MoveUpwards : Component
{
    private const float LongestStride = 5;

    public float speed;

    protected override void OnPhysicsStep() => Owner.Position += Vector3.UnitY * Math.Min(speed * Time.Delta, LongestStride);
}
