namespace Mudline.Game;

/// <summary>Remembers, for the vehicle it is on, where a revive puts it: the last checkpoint it passed.</summary>
public sealed class waypointsDistance : Component
{
    public static waypointsDistance? instance;

    private Vector3 spawnpoint;
    private Vector3 spawnRotation;

    public void SetValues() => Remember(Owner);

    public void revive() => Owner.Teleport(new Pose(spawnpoint, Rotations.FromEuler(spawnRotation)));

    protected override void OnFirstFrame()
    {
        instance = this;
        SetValues();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == Tags.Checkpoint) Remember(other.Owner);
    }

    private void Remember(SceneObject place) => (spawnpoint, spawnRotation) = (place.Position, place.Euler);
}
