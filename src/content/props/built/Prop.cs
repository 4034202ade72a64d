namespace Mudline.Content.Props;

/// <summary>A kind of built thing: one mesh, modelled when first needed, and what it is like to run into. Its origin is on the ground.</summary>
public sealed class Prop(string name, Action<MeshBuilder> model)
{
    /// <summary>
    /// No box stops short of this many metres, which is above the bonnet of the tallest vehicle: a vehicle would ride up the front of
    /// a lower one and hang on it. So a tyre stack is taller than it looks, as a fence is.
    /// </summary>
    public const float WallHeight = 1.8f;

    public string Name => name;
    public Mesh Mesh => field ??= MeshBuilder.Build(model);

    /// <summary>Metres from its origin to the corners of the ground it covers.</summary>
    public float Radius => Vector3.Max(-Mesh.Bounds.Min, Mesh.Bounds.Max).Flat().Length();

    public string Tag { get; init; } = SceneObject.Untagged;

    /// <summary>
    /// What stops a vehicle. A thing with none, and none that <see cref="Fit"/> adds, must be <see cref="IsSoft"/> or
    /// <see cref="GivesWay"/>.
    /// </summary>
    public IReadOnlyList<Bounds> Boxes { get; init; } = [];

    /// <summary>Driven over or through without a sound: small, such as a coin or a few bones, or out of a vehicle's reach.</summary>
    public bool IsSoft { get; init; }

    /// <summary>Stands on the ground and is driven through, as a cone or a camp fire is.</summary>
    public bool GivesWay { get; init; }

    public float ViewDistance { get; init; } = float.PositiveInfinity;

    /// <summary>Lies on a slope, where a building would stand upright on its foundations.</summary>
    public bool LeansWithGround { get; init; }

    /// <summary>Adds whatever is more than a mesh and its boxes: lamps, moving parts, behaviour.</summary>
    public Action<SceneObject>? Fit { get; init; }

    /// <summary>A box for a thing of this size, reaching as far down as its footings.</summary>
    public static Bounds Standing(float width, float height, float depth, float x = 0, float z = 0) =>
        new(new Vector3(x - width / 2, -Joinery.Footing, z - depth / 2), new Vector3(x + width / 2, height, z + depth / 2));

    /// <summary>Puts one at a pose in the world.</summary>
    public SceneObject Place(SceneObject parent, Pose pose) => parent.Spawn(new Template(name, Build), pose);

    /// <summary>Stands one on the ground.</summary>
    public SceneObject Place(SceneObject parent, HeightField ground, Vector2 place, float yaw)
    {
        var up = LeansWithGround ? ground.NormalAt(place) : Vector3.UnitY;
        var forward = Vector3.Cross(Vectors.FromHeading(yaw + 90), up);
        return Place(parent, new Pose(place.AtHeight(ground.HeightAt(place)), Rotations.LookAlong(forward, up)));
    }

    /// <summary>Gives an object that stands for one of these its tag and its boxes.</summary>
    public void MakeSolid(SceneObject stand)
    {
        Label(stand);
        foreach (var box in Boxes)
        {
            var wall = box.Min.Y < WallHeight ? box with { Max = box.Max with { Y = Math.Max(box.Max.Y, WallHeight) } } : box;
            stand.Add(new BoxCollider { Centre = wall.Centre, Size = wall.Size });
        }
    }

    /// <summary>Gives an object that stands for one or more of these its tag.</summary>
    public void Label(SceneObject stand)
    {
        stand.Tag = Tag;
        if (GivesWay) GivingWay.Mark(stand);
    }

    internal void Check(bool isSolid) => GivingWay.Require(name, isSolid, IsSoft || GivesWay);

    private void Build(SceneObject prop)
    {
        prop.Add(new Model(Mesh) { ViewDistance = ViewDistance });
        MakeSolid(prop);
        Fit?.Invoke(prop);
        Check(prop.FindAllBelow<Collider>().Any(static collider => !collider.IsTrigger));
    }
}
