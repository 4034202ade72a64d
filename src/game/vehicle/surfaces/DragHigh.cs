namespace Mudline.Game;

/// <summary>A zone that takes all drag off the player, as for the run-up to a long jump.</summary>
public sealed class DragHigh : Component
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        Log.Info("Triggered Player");
        other.Body?.LinearDamping = 0;
    }
}
