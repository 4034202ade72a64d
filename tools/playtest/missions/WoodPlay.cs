/*
 * Plays the wood mission in two legs: Load drives to the pickup, then Play takes the road to the
 * delivery zone with low cornering. Play gives up if the first leg fails.
 */
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Fetches a load briskly, and brings it in with care.</summary>
public sealed class WoodPlay : MissionPlay
{
    private const float TurningSpeed = 4;
    private const float TurningMetres = 20;

    public override string Name => "wood";
    public override int Rounds => RandomPositionManager.Levels;

    public override SceneObject StartZone(MissionDrive drive) => drive.Showing<PickupDeliveryZone>().Owner;

    public override void Play(MissionDrive drive)
    {
        if (!Load(drive)) return;
        var way = RoadMap.Between(MissionDrive.Position, drive.Showing<DeliveryZoneScript>().Owner.Position).Line;
        // The first 20 m are held to a speed of 4, to turn round with the load.
        drive.Follow(new Course(way) { Cornering = 3, SpeedLimit = metres => metres < TurningMetres ? TurningSpeed : float.MaxValue }, () => !IsRunning);
    }

    public bool Load(MissionDrive drive)
    {
        var arrow = Open_World_Manager.instance.guidanceArrow;
        // Lets the game run a frame before the arrow's target is read.
        drive.Player.Session.RunFrame();
        return drive.DriveTo(MissionDrive.ArrowTarget!.Position, () => arrow.state != ArrowState.PickUp) && IsRunning;
    }
}
