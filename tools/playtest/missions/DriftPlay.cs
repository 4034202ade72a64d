/*
 * Drives whichever of the district's two drift routes starts nearer to the vehicle, with a
 * Cornering of 7 against the 3 of the wood run, until the mission stops running.
 */
using Mudline.Content.Missions;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Follows the cones, faster than the bends allow.</summary>
public sealed class DriftPlay : MissionPlay
{
    public override string Name => "drift";
    public override int Rounds => StuntRoutes.Count;

    public override SceneObject StartZone(MissionDrive drive) => drive.Showing<StartDriftMission>().Owner;

    public override void Play(MissionDrive drive) =>
        drive.Follow(new Course(RouteFromHere(MissionDrive.District, StuntRoutes.Drift)) { Cornering = 7 }, () => !IsRunning);
}
