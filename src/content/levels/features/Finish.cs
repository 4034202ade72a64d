using Mudline.Content.Landscape;

namespace Mudline.Content.Levels;

/// <summary>The end of a level, in a clearing that the camera can circle: a finish line, or a tow point.</summary>
public sealed record Finish(bool IsTowPoint) : Feature
{
    private const float OrbitRadius = 10;
    private const float OrbitSeconds = 20;

    public override IEnumerable<Landform> Shape(Level level)
    {
        var line = level.Track.Route.At(level.FinishDistance).Position;
        return [new Clearing(line.OnMap(), OrbitRadius + 5, line.Y + 0.1f)];
    }

    public override void Build(LevelSite site)
    {
        var at = site.Level.FinishDistance;
        site.Gate("Finish", at, IsTowPoint ? Tags.TowPoint : Tags.FinishLine, width: 26).Add(new playerwincheck { LevelEndanim = Celebration(site, at) });
    }

    private static SceneObject Celebration(LevelSite site, float at)
    {
        var stop = site.Standing(at - 2, 0);
        var orbit = Enumerable.Range(0, 12).Select(step =>
            stop.ToWorld(Vectors.FromHeading(165 - step * 30) * (OrbitRadius - 2 * Maths.Sin(step * 16)) + Vector3.UnitY * (2.4f - Maths.Sin(step * 30) * 0.9f)));
        var scene = site.Root.CreateChild("Finish scene", isActive: false);
        scene.Add(new Timeline()).Film(0, OrbitSeconds, new Shot(new Spline(orbit), AboveTheVehicle) { FieldOfView = 55, Easing = 0.2f });
        return scene;
    }

    private static Vector3 AboveTheVehicle() => GameManager.instance.CurrentVehicle.Owner.Position + Vector3.UnitY * 1.6f;
}
