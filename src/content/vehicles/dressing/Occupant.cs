using Mudline.Game;

namespace Mudline.Content.Vehicles;

/// <summary>A vehicle has its driver, and is the one that a revive brings back, only while it is the player's.</summary>
public sealed class Occupant : Component
{
    public required Model Driver { get; init; }
    public required waypointsDistance Checkpoints { get; init; }

    protected override void OnCreated() => FollowTag();

    protected override void OnLateFrame() => FollowTag();

    private void FollowTag() => Driver.IsEnabled = Checkpoints.IsEnabled = Owner.Tag == Tags.Player;
}
