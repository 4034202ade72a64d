/*
 * Drives whichever of the district's two ramp routes starts nearer to the vehicle, with a
 * Cornering of 8, until the mission stops running.
 */
using Mudline.Content.Missions;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Goes round the speedway flat out.</summary>
public sealed class RampPlay : MissionPlay
{
    public override string Name => "props";
    public override int Rounds => StuntRoutes.Count;

    public override SceneObject StartZone(MissionDrive drive) => drive.Showing<StartPropJump>().Owner;

    public override void Play(MissionDrive drive) =>
        drive.Follow(new Course(RouteFromHere(MissionDrive.District, StuntRoutes.Ramps)) { Cornering = 8 }, () => !IsRunning);
}
