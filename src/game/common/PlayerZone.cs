/*
 * Relays a trigger contact to the hook for entering or leaving only when the collider carries the
 * player's tag, and hands over the collider's owner.
 */
namespace Mudline.Game;

/// <summary>A trigger volume that only the driven vehicle sets off.</summary>
public abstract class PlayerZone : Component
{
    protected virtual void OnPlayerEntered(SceneObject vehicle) { }

    protected virtual void OnPlayerLeft(SceneObject vehicle) { }

    /// <summary>
    /// Sealed, so a subclass works through the hooks and cannot bypass the tag check.
    /// </summary>
    protected sealed override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == Tags.Player) OnPlayerEntered(other.Owner);
    }

    protected sealed override void OnTriggerLeft(Collider other)
    {
        if (other.Tag == Tags.Player) OnPlayerLeft(other.Owner);
    }
}
