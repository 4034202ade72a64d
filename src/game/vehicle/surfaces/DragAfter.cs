namespace Mudline.Game;

/// <summary>A zone that holds the player back, and leaves them that way.</summary>
public sealed class DragAfter : Component
{
    private const float Damping = 0.75f;

    protected override void OnTriggerStayed(Collider other) => HoldBack(other);

    protected override void OnTriggerLeft(Collider other) => HoldBack(other);

    private static void HoldBack(Collider other)
    {
        if (other.Tag == Tags.Player) other.Body?.LinearDamping = Damping;
    }
}
