namespace Mudline.Content.Props;

/// <summary>A kind of built thing: one mesh, modelled when first needed, and what it is like to run into. Its origin is on the ground.</summary>
public sealed class Prop(string name, Action<MeshBuilder> model)
{
    public Mesh Mesh => field ??= MeshBuilder.Build(model);

    /// <summary>Metres from its origin to the corners of the ground it covers.</summary>
    public float Radius => Vector3.Max(-Mesh.Bounds.Min, Mesh.Bounds.Max).Flat().Length();

    public string Tag { get; init; } = SceneObject.Untagged;
    public IReadOnlyList<Bounds> Boxes { get; init; } = [];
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

    private void Build(SceneObject prop)
    {
        prop.Tag = Tag;
        prop.Add(new Model(Mesh) { ViewDistance = ViewDistance });
        foreach (var box in Boxes) prop.Add(new BoxCollider { Centre = box.Centre, Size = box.Size });
        Fit?.Invoke(prop);
    }
}
