namespace Mudline.Content.Landscape;

/// <summary>A map as it was built from its plan: ground, water and plants.</summary>
public sealed class Land
{
    /// <summary>Metres from a trail's edge within which things are solid on a map that is not free to roam.</summary>
    public const float Reach = 70;

    private const float Spacing = 2;
    private const float Margin = 270;
    private const int ChunkCells = 32;

    public Land(LandPlan plan)
    {
        Plan = plan;
        Field = FieldAround(plan.Roaming ?? plan.Tracks.Select(track => track.Route.Bounds).Aggregate((all, one) => all.Including(one.Min).Including(one.Max)));
        Lies = new LieMap(plan, Field);
        Spots = new Sculptor(this).Sculpt();
    }

    public LandPlan Plan { get; }
    public HeightField Field { get; }

    internal LieMap Lies { get; }
    private Spot[] Spots { get; }

    /// <summary>The point of the ground at a place.</summary>
    public Vector3 Ground(Vector2 place) => place.AtHeight(Field.HeightAt(place));

    /// <summary>The point of the water's surface at a place, or of the ground where that is dry.</summary>
    public Vector3 Waterline(Vector2 place) => place.AtHeight(Math.Max(Field.HeightAt(place), SpotAt(place).WaterLevel));

    /// <summary>How deep the water is at a place: negative above it, and far below zero away from any.</summary>
    public float WaterDepthAt(Vector2 place) => SpotAt(place).WaterLevel - Field.HeightAt(place);

    /// <summary>Metres to the nearest trail's edge, negative on the trail.</summary>
    public float VergeAt(Vector2 place)
    {
        var grid = Vector2.Clamp((place - Field.Origin) / Spacing, Vector2.Zero, new Vector2(Field.Columns - 1.01f, Field.Rows - 1.01f));
        var (near, across) = ((int)grid.Y * Field.Columns + (int)grid.X, grid.X % 1);
        var far = near + Field.Columns;
        return float.Lerp(float.Lerp(Spots[near].Verge, Spots[near + 1].Verge, across), float.Lerp(Spots[far].Verge, Spots[far + 1].Verge, across), grid.Y % 1);
    }

    /// <summary>Puts the ground, the water and everything that grows under an object that stands at the origin.</summary>
    /// <param name="grass">Takes the ground cover, so that it can be switched off as one.</param>
    public void AddTo(SceneObject parent, SceneObject grass)
    {
        var ground = parent.CreateChild("Ground");
        (ground.Tag, ground.Layer) = (Tags.Ground, Layers.Ground);
        ground.Add(new Terrain(Field, new Painter(this).Paint(Spots)));
        ground.Add(new TerrainCollider(Field));
        foreach (var water in Plan.Landforms.OfType<Waterbody>()) WaterSurface.Add(parent, water, Field);
        new Planter(this).Plant(parent.CreateChild("Nature"), grass);
        if (Plan.Roaming is { } area) WallIn(parent.CreateChild("Bounds"), area);
    }

    /// <summary>How wooded a place is by nature, from 0 in a glade to 1 in a thicket.</summary>
    internal float WoodsAt(Vector2 place) => Maths.SmoothStep(-0.45f, 0.25f, Noise.Layered(place / 70, 2, Plan.Seed + 40));

    internal ref readonly Spot SpotAt(Vector2 place)
    {
        var grid = Vector2.Clamp((place - Field.Origin) / Spacing + new Vector2(0.5f), Vector2.Zero, new Vector2(Field.Columns - 1, Field.Rows - 1));
        return ref Spots[(int)grid.Y * Field.Columns + (int)grid.X];
    }

    private static HeightField FieldAround(Bounds area)
    {
        var chunks = Vector2.Round((area.Size.OnMap() + new Vector2(2 * Margin)) / (Spacing * ChunkCells));
        var origin = Vector2.Round(area.Centre.OnMap() - chunks * ChunkCells * Spacing / 2);
        return new HeightField(origin, (int)chunks.X * ChunkCells + 1, (int)chunks.Y * ChunkCells + 1, Spacing);
    }

    // The walls stand well up the rim, where few will ever climb.
    private static void WallIn(SceneObject walls, Bounds area)
    {
        const float Outside = 120, Thickness = 40, Height = 1000;
        var size = area.Size.Flat() + new Vector3(2 * Outside, Height, 2 * Outside);
        foreach (var side in (float[])[-0.5f, 0.5f])
        {
            walls.CreateChild("Wall", area.Centre + Vector3.UnitX * size.X * side).Add(new BoxCollider { Size = size with { X = Thickness } });
            walls.CreateChild("Wall", area.Centre + Vector3.UnitZ * size.Z * side).Add(new BoxCollider { Size = size with { Z = Thickness } });
        }
    }
}
