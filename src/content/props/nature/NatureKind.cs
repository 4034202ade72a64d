namespace Mudline.Content.Props.Nature;

/// <summary>A kind of thing that is strewn over the land. Its meshes are made when a map first needs them.</summary>
/// <param name="model">Models it at a level of detail, 0 being the finest.</param>
/// <param name="distances">Up to how many metres each level is drawn.</param>
public sealed class NatureKind(string name, Storey storey, Action<MeshBuilder, int> model, params float[] distances)
{
    private readonly Lazy<Scatter.Detail[]> details =
        new(() => [.. distances.Select((distance, level) => new Scatter.Detail(Model(model, level), distance))]);

    public string Name => name;
    public Storey Storey => storey;
    public IReadOnlyList<Scatter.Detail> Details => details.Value;

    /// <summary>The finest mesh, for one that is placed by hand.</summary>
    public Mesh Mesh => Details[0].Mesh;

    /// <summary>The least and the greatest scale.</summary>
    public Vector2 Scale { get; init; } = new(0.7f, 1.3f);

    /// <summary>Metres that it keeps from a trail's edge at a scale of 1.</summary>
    public float Clearance { get; init; } = 1.5f;

    /// <summary>The steepest ground it stands on, in degrees.</summary>
    public float Steepest { get; init; } = 38;

    /// <summary>How far it leans with the slope: 0 for a tree, 1 for a stone.</summary>
    public float Lean { get; init; }

    /// <summary>The deepest water it stands in; negative keeps it up the bank.</summary>
    public float Wading { get; init; } = -0.25f;

    /// <summary>Lies on the water, and is found nowhere else.</summary>
    public bool Floats { get; init; }

    /// <summary>How much the copies differ in colour.</summary>
    public float Variety { get; init; } = 0.2f;

    /// <summary>What a vehicle meets. A kind with none must be <see cref="IsSoft"/>.</summary>
    public Solid? Solid { get; init; }

    /// <summary>Driven through without a sound: grass, flowers, toadstools and the like. They go by the tag of a bush.</summary>
    public bool IsSoft { get; init; }

    /// <summary>Two-sided for anything with single leaves.</summary>
    public Material Material { get; init; } = Material.Painted;

    internal static Material Leaves { get; } = new() { IsTwoSided = true };

    /// <summary>Puts one by itself, with what it is like to run into.</summary>
    public SceneObject Place(SceneObject parent, Scatter.Copy copy)
    {
        var one = parent.CreateChild(Name);
        one.Add(new Scatter([new Scatter.Detail(Mesh, Details[^1].Distance * copy.Scale)], [copy]) { Material = Material });
        if (SolidOrSoft() is not { } solid)
        {
            GivingWay.Mark(one);
            return one;
        }

        one.Tag = solid.Tag;
        one.Add(new ObstacleCollider([solid.ToObstacle(copy)]) { IsTrigger = solid.GivesWay });
        return one;
    }

    /// <summary>The solid, or null for a soft kind; a kind that is neither is a mistake.</summary>
    internal Solid? SolidOrSoft()
    {
        GivingWay.Require(name, Solid is not null, IsSoft);
        return Solid;
    }

    private static Mesh Model(Action<MeshBuilder, int> model, int level)
    {
        var faceted = MeshBuilder.Build(mesh => model(mesh, level));
        return level == 0 ? faceted : Welded(faceted);
    }

    // Facets cannot be made out from afar, and it is corners, more than triangles, that cost time to draw.
    private static Mesh Welded(Mesh mesh)
    {
        var places = mesh.Vertices.GroupBy(vertex => vertex.Position).ToArray();
        var indexOf = places.Index().ToDictionary(place => place.Item.Key, place => place.Index);
        return new Mesh([.. places.Select(Average)], [.. mesh.Indices.Select(index => indexOf[mesh.Vertices[index].Position])]);
    }

    private static Vertex Average(IEnumerable<Vertex> corners) => corners.First() with
    {
        Normal = corners.Aggregate(Vector3.UnitY * 0.01f, (sum, corner) => sum + corner.Normal).Direction(),
        Colour = Enumerable.Range(0, 4).Aggregate(0u, (packed, part) => packed | (uint)corners.Average(corner => corner.Colour >> 8 * part & 255) << 8 * part),
    };
}
