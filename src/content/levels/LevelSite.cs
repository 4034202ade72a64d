using Mudline.Content.Landscape;

namespace Mudline.Content.Levels;

/// <summary>A level under construction, as its features see it. Places are metres along the route and metres to its right.</summary>
public sealed record LevelSite(Level Level, Land Land, SceneObject Root)
{
    private const float WheelClearance = 0.25f;
    private const float PieceLength = 3;

    public Route Route => Level.Track.Route;
    public LevelManager Manager => Root.Get<LevelManager>();

    public Biome BiomeAt(float at) => Level.Track.StretchAt(at).Biome ?? Level.Biome;

    public Vector3 Ground(float at, float across = 0) => Land.Ground(Route.At(at).Beside(across).OnMap());

    public Vector3 Waterline(float at, float across) => Land.Waterline(Route.At(at).Beside(across).OnMap());

    /// <summary>What a vehicle drives on: the ground, or the deck where a bridge carries the trail over a gap.</summary>
    public Vector3 Surface(float at, float across = 0) => IsDecked(at) ? Route.At(at).Beside(across) : Ground(at, across);

    public bool IsDecked(float at) => Level.Features.OfType<Deck>().Any(deck => deck.Carries(at));

    /// <summary>Upright on the ground, turned by some degrees from the way the route runs.</summary>
    public Pose Standing(float at, float across, float turn = 0) => new(Ground(at, across), Route.At(at).Heading + turn);

    /// <summary>Where a vehicle is set down, just clear of the bumps and facing the way to go.</summary>
    public Pose VehiclePose(float at) => Route.At(at).Pose with { Position = Surface(at) + Vector3.UnitY * WheelClearance };

    /// <summary>A trigger across the whole valley floor, too wide and too high to miss. Its object has a vehicle's pose.</summary>
    public SceneObject Gate(string name, float at, string tag = SceneObject.Untagged, float width = 44)
    {
        var gate = Root.CreateChild(name);
        (gate.Tag, gate.Pose) = (tag, VehiclePose(at));
        gate.Add(new BoxCollider { Size = new Vector3(width, 14, 1), Centre = Vector3.UnitY * 4, IsTrigger = true });
        return gate;
    }

    /// <summary>One trigger that follows the trail between two distances, up to a height above the ground.</summary>
    public SceneObject Zone(string name, float from, float to, float height)
    {
        const float Below = 2, Overhang = 2;
        var zone = Root.CreateChild(name);
        var pieces = Route.Every(PieceLength, from + PieceLength / 2, to - PieceLength / 2).Select(point => Obstacle.Box(
            point.Pose with { Position = Ground(point.Distance) + Vector3.UnitY * (height - Below) / 2 },
            new Vector3(point.Width + 2 * Overhang, height + Below, PieceLength * 1.5f)));
        zone.Add(new ObstacleCollider([.. pieces]) { IsTrigger = true });
        return zone;
    }
}
