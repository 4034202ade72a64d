using Mudline.Content.Missions;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Keeps to the right lane with its foot down, and passes the rival there.</summary>
public sealed class RacePlay : MissionPlay
{
    private const float Overrun = 30;

    public override string Name => "race";
    public override int Rounds => RaceMissionManager.RouteCount;
    public override string Details => FormattableString.Invariant($" route={Race.missionNumber} lead_seconds={LeadSeconds:0.0}");

    /// <summary>How long the rival still had to go when the last race ended, at the speed it had then.</summary>
    public float LeadSeconds => Math.Max(Rival.Spline.Length - Rival.Distance, 0) / (Rival.FollowSpeed * Rival.SpeedScale);

    private static RaceMissionManager Race => RaceMissionManager.Instance!;
    private static SplineFollower Rival => Race.AICars[Race.missionNumber];

    public override SceneObject StartZone(MissionDrive drive) => drive.Showing<StartRaceMission>().Owner;

    public override void Play(MissionDrive drive) => DriveUntil(drive, static () => false);

    public void DriveUntil(MissionDrive drive, Func<bool> until)
    {
        var course = RaceCourse.All[Race.missionNumber];
        drive.Follow(new Course(course.Line(RaceCourse.Lane, course.Grid, course.Finish + Overrun)), () => !IsRunning || until());
    }
}
