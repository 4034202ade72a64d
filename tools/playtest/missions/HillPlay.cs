/*
 * Drives from wherever the vehicle stands to a ring of points around the district's hills, and on
 * round it until the mission ends.
 */
using Mudline.Content.Missions;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Joins the ring of hills and laps it.</summary>
public sealed class HillPlay : MissionPlay
{
    private const float JoiningBearing = -100;
    private const int DegreesApart = 15;
    private const int Laps = 3;

    public override string Name => "jumps";

    public override SceneObject StartZone(MissionDrive drive) => drive.Showing<StartNaturalJump>().Owner;

    public override void Play(MissionDrive drive)
    {
        // Three laps at 15 degrees apart make 72 points, with bearings from -100 to 965. Letting
        // them run past 360 keeps the laps in one unbroken course.
        var ring = Enumerable.Range(0, Laps * 360 / DegreesApart).Select(step => StuntRoutes.HillRing(MissionDrive.District, JoiningBearing + step * DegreesApart));
        drive.Follow(new Course([MissionDrive.Position, .. ring.Select(pose => pose.Position)]) { Cornering = 8 }, () => !IsRunning);
    }
}
