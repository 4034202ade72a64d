/*
 * Ends a level with a trigger gate at the finish distance and dresses the place either with an
 * arch or with a stranded car to tow. Build hands the gate an inactive scene made by Celebration,
 * whose timeline films one orbit of the vehicle. When that film ends, CircleOn spawns a second
 * camera where the first one stands, and that one can go on circling. Both cameras look for the
 * vehicle through TheVehicle, which asks the GameManager afresh at each call, so nothing here
 * holds a vehicle from the time of building.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Props;
using Mudline.Content.Vehicles;

namespace Mudline.Content.Levels;

/// <summary>The end of a level, in a clearing that the camera can circle: a finish line, or a tow point.</summary>
public sealed record Finish(bool IsTowPoint) : Feature
{
    private const float OrbitRadius = 8.5f;
    private const float OrbitSeconds = 20;
    private const float Lens = 55;
    private const float CarViewDistance = 180;

    // The vehicle stops dead at the trigger, and should be through the arch by then.
    private const float ArchLead = 11;

    /// <summary>Metres by which the camera draws away as it circles, where there is a view to show and nothing to hit.</summary>
    public float PullBack { get; init; }

    public override IEnumerable<Landform> Shape(Level level)
    {
        var line = level.Track.Route.At(level.FinishDistance).Position;
        // The radius is 8.5 + 6 = 14.5 m, which leaves 3 m beyond the wider 11.5 m orbit of a tow
        // point. PullBack is not counted, so a level that sets it needs open ground further out.
        return [new Clearing(line.OnMap(), OrbitRadius + 6, line.Y + 0.1f)];
    }

    public override void Build(LevelSite site)
    {
        var at = site.Level.FinishDistance;
        site.Gate("Finish", at, IsTowPoint ? Tags.TowPoint : Tags.FinishLine, width: 26).Add(new playerwincheck { LevelEndanim = Celebration(site, at) });
        if (IsTowPoint) StrandCar(site, at);
        else RaiseArch(site, at - ArchLead);
    }

    private static void RaiseArch(LevelSite site, float at)
    {
        var width = site.Route.At(at).Width + 1;
        Course.FinishArch(width).Place(site.Root, site.Standing(at, 0));
        new Onlookers(at + 1.5f, width / 2 + 3.5f, 3, Gesture.Cheer).Build(site);
        new Onlookers(at + 1, -width / 2 - 3.5f, 3, Gesture.Cheer).Build(site);
    }

    private static void StrandCar(LevelSite site, float at)
    {
        var stuck = site.Standing(at + 4.5f, 1.2f);
        var yak = new Yak();
        var car = DisplayVehicle.Park(site.Root, DisplayVehicle.Of(yak), yak, stuck.Place(new Pose(new Vector3(0, -0.12f, 0), Rotations.FromEuler(3, 25, 5))));
        // Taking the smaller value caps far-seen parts at 180 m and leaves alone the small ones
        // that vanish sooner.
        foreach (var part in car.FindAllBelow<Model>()) part.ViewDistance = Math.Min(part.ViewDistance, CarViewDistance);
        Course.CheckpointFlags(site.Route.At(at).Width + 1).Place(site.Root, site.Standing(at - ArchLead - 4, 0));
        foreach (var across in (float[])[-3.2f, -2.2f, 3.4f]) Clutter.Cone.Place(site.Root, site.Standing(at + 1.5f, across));
        new Onlookers(at + 3, -2, 2, Gesture.Cheer).Build(site);
    }

    private SceneObject Celebration(LevelSite site, float at)
    {
        // The orbit's centre lies 1 m past the line for a tow point and 2 m before it for an arch.
        // The tow point's orbit is 3 m wider.
        var (stop, radius) = IsTowPoint ? (site.Standing(at + 1, 0), OrbitRadius + 3) : (site.Standing(at - 2, 0), OrbitRadius);
        var orbit = Enumerable.Range(0, 12).Select(step => stop.ToWorld(OnOrbit(step, radius)));
        var scene = site.Root.CreateChild("Finish scene", isActive: false);
        scene.Add(new Timeline())
            .Film(0, OrbitSeconds, new Shot(new Spline(orbit), AboveTheVehicle) { FieldOfView = Lens, Easing = 0.2f })
            .At(OrbitSeconds, () => CircleOn(scene));
        // The lookup must follow the call to Film, since the child named Camera is not created
        // here and the result is taken to be non-null.
        var film = scene.FindChild("Camera")!;
        film.Add(new ClearView { Camera = film.Get<Camera>(), Subject = TheVehicle });
        return scene;
    }

    // The player may stay at the complete panel for as long as they like, and can turn the view behind it with a drag.
    private static void CircleOn(SceneObject scene)
    {
        var (film, centre) = (scene.Runtime.Stage.ActiveCamera!, scene.CreateChild("Centre"));
        centre.Position = AboveTheVehicle();
        // Measuring the distance from where the film stopped, and reusing its pose, priority and
        // lens below, keeps the view from jumping at the handover.
        var distance = Vector3.Distance(film.Owner.Position, centre.Position);
        scene.Spawn(new Template("Orbit camera", orbit =>
        {
            var camera = orbit.Add(new Camera { Priority = film.Priority, FieldOfView = Lens });
            orbit.Add(new RG_RotateAround { target = centre, distance = distance, rotationSpeed = -1.6f, yMinLimit = 6, yMaxLimit = 45 });
            orbit.Add(new ClearView { Camera = camera, Subject = TheVehicle });
        }), film.Owner.Pose);
    }

    private Vector3 OnOrbit(int step, float radius)
    {
        // Stays at 0 for the first two steps and grows smoothly to the whole of PullBack at step
        // 11.
        var away = PullBack * Maths.SmoothStep(1, 11, step);
        // Twelve steps of 30 degrees run from heading 165 to -165, so the path stops one step
        // short of a full circle. With a radius of 8.5 and no PullBack, the camera closes in to
        // about 7 m near step 6, and its height dips to 2 m at step 3 and rises to 3.4 m at step
        // 9.
        return Vectors.FromHeading(165 - step * 30) * (radius + away - 1.5f * Maths.Sin(step * 16))
               + Vector3.UnitY * (2.7f + away * 0.15f - Maths.Sin(step * 30) * 0.7f);
    }

    private static Vector3 AboveTheVehicle() => TheVehicle().Position + Vector3.UnitY * 1.6f;

    private static SceneObject TheVehicle() => GameManager.instance.CurrentVehicle.Owner;
}
