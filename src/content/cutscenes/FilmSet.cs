using Mudline.Content.Levels;
using Mudline.Content.Props;
using Mudline.Game;

namespace Mudline.Content.Cutscenes;

/// <summary>
/// Where a cutscene is played. A mark on it is (metres to the right of the trail, metres above the ground,
/// metres along the trail from the trigger), so a script fits any bend or slope.
/// </summary>
internal sealed class FilmSet(LevelSite site, float at)
{
    private const float PathStep = 3;

    public LevelSite Site => site;

    /// <summary>Half the trail's width.</summary>
    public float Edge => site.Route.At(at).Width / 2;

    /// <summary>How far to the right of the centre line the vehicle is, as far as the cleared ground goes.</summary>
    public float VehicleAcross => Math.Clamp(site.Route.At(at).Across(Vehicle.Position.OnMap()), -Edge - 2, Edge + 2);

    public static SceneObject Vehicle => GameManager.instance.CurrentVehicle.Owner;

    public Vector3 Point(Vector3 mark) => site.Surface(at + mark.Z, mark.X) + Vector3.UnitY * mark.Y;

    /// <summary>Turned by some degrees from the way the trail runs.</summary>
    public Pose Pose(Vector3 mark, float turn) => new(Point(mark), site.Route.At(at + mark.Z).Heading + turn);

    /// <summary>Through the marks, following the trail's bends and the ground between them.</summary>
    public Spline Path(params Vector3[] marks)
    {
        var plan = new Spline(marks);
        var steps = (int)(plan.Length / PathStep) + marks.Length;
        return new Spline(Enumerable.Range(0, steps + 1).Select(step => Point(plan.PointAt(plan.Length * step / steps))));
    }

    /// <summary>A camera move through some marks. It cuts the corners that a path follows, or every bump would jolt the picture.</summary>
    public Shot Shot(Func<Vector3> subject, params Vector3[] marks) => new(new Spline(marks.Select(Point)), subject);

    /// <summary>Over the vehicle's shoulder, wherever it has stopped, closing in on what lies ahead.</summary>
    public Shot Opening(Vector3 mark)
    {
        var aside = VehicleAcross > 0 ? -1 : 1;
        var subject = Between(OnVehicle, On(mark), 0.3f);
        return Shot(subject, new(VehicleAcross + aside, 3.4f, -13), new(VehicleAcross + 3 * aside, 2.8f, -10.5f)).Lens(52, 46);
    }

    public Func<Vector3> On(Vector3 mark)
    {
        var point = Point(mark);
        return () => point;
    }

    public static Func<Vector3> On(Component actor, float height) => () => actor.Owner.Position + Vector3.UnitY * height;

    public static Func<Vector3> Between(Func<Vector3> first, Func<Vector3> second, float share = 0.5f) => () => Vector3.Lerp(first(), second(), share);

    public static Vector3 OnVehicle() => Vehicle.Position + Vector3.UnitY * 1.2f;

    public Animal Cast(SceneObject parent, Species species, Vector3 mark, float turn, bool isGrazing = false) =>
        Animal.Place(parent, species, site.Land.Field, Pose(mark, turn), isGrazing);

    public Person Cast(SceneObject parent, Outfit outfit, Vector3 mark, float turn, Gesture gesture = Gesture.None)
    {
        var person = Person.Place(parent, outfit, Pose(mark, turn), gesture);
        person.Ground = site.Land.Field;
        return person;
    }

    public SceneObject Dress(Prop prop, Vector3 mark, float turn) => prop.Place(site.Root, Pose(mark, turn));

    /// <summary>A cutscene's object, switched off. Its script is written as it starts, when it is known where the vehicle has stopped.</summary>
    public SceneObject Cutscene(string name, Action<Timeline> script)
    {
        var cutscene = site.Root.CreateChild(name, isActive: false);
        cutscene.Add(new Director { Script = script });
        return cutscene;
    }
}
