using Mudline.Content.Landscape;
using Mudline.Content.Levels;
using Mudline.Game;

namespace Mudline.Content.Cutscenes;

/// <summary>
/// Opens the level that has no countdown: over the treetops, down a lane of lanterns, and round
/// behind the waiting vehicle. The controls and the music come when it ends.
/// </summary>
public sealed record FlyOver : Feature
{
    private const float End = 10;
    private const float AboveTheTrees = 26;

    // Metres a second by which the eye sinks from the moon to the lane.
    private const float Tilt = 8;
    private const float LaneLength = 120;
    private const float LanternSpacing = 17;

    public override IEnumerable<Landform> Shape(Level level) =>
        [new Apron(level.Track.Route, Level.StartDistance - 6, Level.StartDistance + 8, HalfWidth: 7)];

    public override void Build(LevelSite site)
    {
        var set = new FilmSet(site, Level.StartDistance);
        new Lanterns(Level.StartDistance + 12, Level.StartDistance + LaneLength, LanternSpacing).Build(site);
        set.Cutscene("Fly-over", timeline =>
        {
            Film(timeline, set);
            timeline
                .At(1, () => GameManager.instance.VehicleBody.LinearDamping = LevelManager.CutsceneDamping)
                .At(End, site.Manager.TurnOnMusic)
                .HandBack(End);
        }).SetActive(true);
    }

    private static void Film(Timeline timeline, FilmSet set)
    {
        var lane = set.Path(new(0, 2, 62), new(0, 1.5f, 14));
        var glide = set.Shot(() => lane.PointAt(lane.Length * Maths.InverseLerp(3.5f, 6.8f, timeline.Elapsed)),
            new(0, 4.5f, 80), new(0, 4, 68), new(0, 3.6f, 56), new(0, 3.2f, 44), new(0, 3, 32));
        var ridge = set.Point(new(10, AboveTheTrees + 4, 110));
        var descent = set.Shot(() => ridge - Vector3.UnitY * (Tilt * timeline.Elapsed),
            new(0, AboveTheTrees, -18), new(0, AboveTheTrees - 3, 2), new(0, AboveTheTrees - 9, 24));
        var circle = set.Shot(FilmSet.OnVehicle, new(1.5f, 1, 9), new(5, 1.3f, 3), new(4.5f, 2.2f, -4), new(0, 3.3f, -7.6f));
        timeline
            .Film(0, 3.5f, descent.Lens(60) with { Easing = 0 })
            .Film(3.5f, 6.8f, glide.Lens(60) with { Easing = 0 })
            .Film(6.8f, End, circle.Lens(45, 60) with { Easing = 0.8f });
    }
}
