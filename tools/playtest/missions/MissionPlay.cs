using Mudline.Content.OpenWorld;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>How the scripted player goes about one kind of mission. Every class that derives from this is part of the mission verb.</summary>
public abstract class MissionPlay
{
    public abstract string Name { get; }

    /// <summary>How many routes or levels there are. Each win leads on to the next.</summary>
    public virtual int Rounds => 1;

    /// <summary>Whether it runs against a clock and ends on the scoreboard.</summary>
    public virtual bool IsTimed => true;

    public virtual string StartButton => "StartMission";

    /// <summary>Of the mission that is running, in seconds.</summary>
    public virtual float Limit => TimeManager.Instance!.timeLimit;

    /// <summary>Whether its countdown is running.</summary>
    public virtual bool IsRunning => TimeManager.Instance!.currentTime > 0;

    /// <summary>What it adds to the line printed about the round played last.</summary>
    public virtual string Details => "";

    public static IEnumerable<MissionPlay> All => Catalogue.Of<MissionPlay>();

    public abstract SceneObject StartZone(MissionDrive drive);

    /// <summary>Whether its own start panel is up, and not another's that the way to it passes.</summary>
    public virtual bool IsOffered(ScriptedPlayer player) => player.CanPress(StartButton);

    public virtual void Start(ScriptedPlayer player)
    {
        player.Press(StartButton);
        player.WaitUntil(() => IsRunning, "the mission to start");
    }

    /// <summary>Drives for as long as it is running.</summary>
    public virtual void Play(MissionDrive drive) { }

    /// <summary>Of a district's two routes, the one whose start the vehicle has been put at.</summary>
    protected static Spline RouteFromHere(District district, Func<District, int, Spline> routes) =>
        new[] { routes(district, 0), routes(district, 1) }.MinBy(line => Vector3.Distance(line.PointAt(0), MissionDrive.Position))!;
}
