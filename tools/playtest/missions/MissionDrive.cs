/*
 * Takes the scripted player through whole missions in the open world. Attempt drives to the start
 * zone, halts, starts the mission, plays it to the scoreboard if it is timed, and drives off
 * again; the MissionPlay supplies what differs between missions. Reached is told of the stages in
 * order, though an untimed mission reports Offered alone and a stuck one may break off early. The
 * static properties read the game's current instances, so they need the open world to be loaded,
 * as Enter sees to.
 */
using Mudline.Content.OpenWorld;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>The scripted player at large in the open world: it finds a mission, plays it and drives away.</summary>
public sealed class MissionDrive(ScriptedPlayer player)
{
    private const float WalkingDistance = 45;
    private const float ApproachSpeed = 5;
    private const float ApproachMetres = 14;
    private const float AwayMetres = 12;
    private const float BannerSeconds = 10;

    public ScriptedPlayer Player => player;

    public Action<MissionStage>? Reached { get; set; }

    /// <summary>Of the mission played last.</summary>
    public (float Seconds, float Limit) Clock { get; private set; }

    public static Vector3 Position => GameManager.instance.CurrentVehicle.Owner.Position;
    public static SceneObject? ArrowTarget => Open_World_Manager.instance.guidanceArrow.currentTarget;
    /// <summary>
    /// The arrow's mode serves as the index, so the districts must be listed in the order of its
    /// values.
    /// </summary>
    public static District District => WorldMap.Districts[(int)Open_World_Manager.instance.guidanceArrow.mode];

    /// <summary>From the launch to the controls.</summary>
    public static MissionDrive Enter(ScriptedPlayer player, District district)
    {
        player.ChooseBiome(district.Name);
        player.WaitFor("Pause");
        return new MissionDrive(player);
    }

    /// <summary>
    /// Throws if no such component is running.
    /// </summary>
    public T Showing<T>() where T : Component => player.Runtime.Scenes.FindAll<T>().First(component => component.IsRunning);

    public bool Follow(Course course, Func<bool> until, float seconds = 200) => new Driver(player) { UsesBoost = false }.Follow(course, until, seconds);

    public bool DriveTo(Vector3 place, Func<bool> until)
    {
        // Under 45 m it goes straight there, otherwise by road.
        var line = Vector3.Distance(Position, place) < WalkingDistance ? new Spline([Position, place]) : RoadMap.Between(Position, place).Line;
        // Slows down for the last 14 m: on a line of 100 m, the limit of 5 starts after 86.
        return Follow(new Course(line) { SpeedLimit = metres => line.Length - metres < ApproachMetres ? ApproachSpeed : float.MaxValue }, until);
    }

    /// <param name="isIdle">Lets the time run out.</param>
    public MissionResult Attempt(MissionPlay mission, bool isIdle = false)
    {
        Clock = default;
        if (!DriveTo(mission.StartZone(this).Position, () => mission.IsOffered(player))) return MissionResult.Stuck;
        Halt();
        Reached?.Invoke(MissionStage.Offered);
        mission.Start(player);
        var result = mission.IsTimed ? PlayToTheBoard(mission, isIdle) : MissionResult.Won;
        // Driving off comes last, and failing at it turns even a win into Stuck.
        return DriveAway() ? result : MissionResult.Stuck;
    }

    private MissionResult PlayToTheBoard(MissionPlay mission, bool isIdle)
    {
        var (limit, startedAt) = (mission.Limit, player.Runtime.Time.Now);
        Reached?.Invoke(MissionStage.Playing);
        if (!isIdle) mission.Play(this);
        // Waits out what is left of the clock, which is all of it for an idle attempt, with a
        // second to spare.
        player.Session.RunUntil(() => !mission.IsRunning, limit + 1);
        Clock = ((float)(player.Runtime.Time.Now - startedAt), limit);
        Reached?.Invoke(MissionStage.Ended);

        if (!player.Session.RunUntil(() => player.CanPress("Continue"), BannerSeconds)) return MissionResult.Stuck;
        Reached?.Invoke(MissionStage.Board);
        // Has to be read before Continue is pressed, while the board is still up.
        var isWon = Showing<Mission>().statement.Text == "you won!";
        player.Press("Continue");
        player.Session.RunSeconds(0.5f);
        player.WaitFor("Pause");
        return isWon ? MissionResult.Won : MissionResult.Lost;
    }

    private void Halt()
    {
        player.Hold(Key.Space);
        player.Session.RunUntil(() => GameManager.instance.VehicleBody.Speed < 0.5f, 3);
        player.Hold(Key.Space, false);
    }

    private bool DriveAway()
    {
        var from = GameManager.instance.CurrentVehicle.Owner.Pose;
        // The course is 24 m long but the drive ends 12 m away, so the vehicle does not run out of
        // course first.
        var course = new Course([from.Position, from.Position + from.Forward * 2 * AwayMetres]) { SpeedLimit = _ => ApproachSpeed };
        return Follow(course, () => Vector3.Distance(Position, from.Position) > AwayMetres, seconds: 20);
    }
}
