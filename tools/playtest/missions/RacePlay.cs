using Mudline.Content.Missions;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Drives to the district whose start is offered, keeps to the right lane with its foot down, and passes the rival there.</summary>
public sealed class RacePlay : MissionPlay
{
    private const float Overrun = 30;

    private bool isWatching;

    public override string Name => "race";
    public override int Rounds => RaceMissionManager.RouteCount;

    public override string Details =>
        FormattableString.Invariant($" route={Race.missionNumber} lead_seconds={LeadSeconds:0.0} hidden_live_s={HiddenLiveSeconds:0.00}");

    /// <summary>How long the rival still had to go when the last race ended, at the speed it had then.</summary>
    public float LeadSeconds => Math.Max(Rival.Spline.Length - Rival.Distance, 0) / (Rival.FollowSpeed * Rival.SpeedScale);

    /// <summary>Of the race started last: the seconds that its clock ran while the driving controls were hidden.</summary>
    public float HiddenLiveSeconds { get; private set; }

    private static RaceMissionManager Race => RaceMissionManager.Instance!;
    private static SplineFollower Rival => Race.AICars[Race.missionNumber];

    /// <summary>The start of the route that is next, wherever it is: the player drives there.</summary>
    public override SceneObject StartZone(MissionDrive drive)
    {
        var start = RaceCourse.All[Race.NextRoute].District.RaceStart.Position;
        return drive.Player.Runtime.Scenes.FindAll<StartRaceMission>().MinBy(zone => Vector3.Distance(zone.Owner.Position, start))!.Owner;
    }

    public override bool IsOffered(ScriptedPlayer player) => base.IsOffered(player) && Race.startPanelOff.IsActiveInScene;

    public override void Start(ScriptedPlayer player)
    {
        HiddenLiveSeconds = 0;
        WatchTheControls(player.Session);
        base.Start(player);
    }

    public override void Play(MissionDrive drive) => DriveUntil(drive, static () => false);

    public void DriveUntil(MissionDrive drive, Func<bool> until)
    {
        var course = RaceCourse.All[Race.missionNumber];
        drive.Follow(new Course(course.Line(RaceCourse.Lane, course.Grid, course.Finish + Overrun)), () => !IsRunning || until());
    }

    // After every frame, as it is drawn: what the race's clock lost in it while the race was live and the controls were not on the screen.
    private void WatchTheControls(PlaySession session)
    {
        if (isWatching) return;
        var (playFrame, clock) = (session.PlayFrame, TimeManager.Instance!);
        session.PlayFrame = () =>
        {
            var before = clock.currentTime;
            playFrame();
            var ran = before - clock.currentTime;
            if (ran > 0 && Race.isRaceActive && !Race.ControlsPanel.IsActiveInScene) HiddenLiveSeconds += ran;
        };
        isWatching = true;
    }
}
