using Mudline.Content.Landscape;
using Mudline.Content.Props;
using static Mudline.Content.Landscape.Stretches;

namespace Mudline.Content.Showrooms;

/// <summary>The menu's backdrop: a base camp on a knoll above the forest, an hour before sunset. Its middle is the origin.</summary>
internal static class Lookout
{
    private const float CampRadius = 21;
    private const float SunBearing = 235;

    private static readonly Daylight GoldenHour = new(
        Daylight.Sunset.WithSun(height: 24, SunBearing).Sky with
        {
            Sunlight = Colour.Hex(0xFFD9A0),
            Skylight = Colour.Hex(0xB4B0C8),
            Zenith = Colour.Hex(0x4468B0),
            Horizon = Colour.Hex(0xF6C490),
            MountainSnow = 0.4f,
        },
        FogDensity: 0.0018f);

    private static readonly Lazy<Land> Country = new(() => new Land(new LandPlan(Biome.Forest, [WayUp()])
    {
        Landforms =
        [
            new Knoll(),
            new Hill(new(-160, 170), Radius: 120, Height: 62) { Cragginess = 0.5f },
            new Hill(new(220, 60), Radius: 130, Height: 66) { Cragginess = 0.5f },

            // No tree may stand between the low sun and the vehicle, nor in the view from the fence.
            new Clearing(Around(SunBearing, 30), Radius: 12),
            new Clearing(Around(0, 42), Radius: 30),
            new Clearing(Vector2.Zero, CampRadius, Height: 0),
            new Clearing(Vector2.Zero, Radius: 6.5f, Height: 0) { Paving = Surface.Gravel },
        ],
        Seed = 4,
    }));

    /// <summary>Each with its bearing and its distance from the platform, beyond the circle that the camera flies.</summary>
    private static (Prop Prop, float Bearing, float Distance)[] Furniture =>
    [
        (Camp.Tents[0], 62, 15), (Camp.Tents[1], 84, 16.5f), (Camp.Fire, 70, 10.5f), (Camp.Lantern, 46, 11), (Clutter.Crates, 100, 12),
        (Dwellings.LogCabin, 135, 18), (Clutter.LogPile, 156, 16), (Camp.Lantern, 118, 11.5f), (Landmarks.WatchTower, 296, 18),
        (Clutter.Barrels, 205, 12), (Clutter.TyreStack, 250, 11), (Clutter.TyreStack, 256, 11.6f), (Camp.Tents[2], 228, 16),
        (Camp.Lantern, 315, 11), (Landmarks.SummitCairn, 332, 16),
    ];

    /// <summary>Shapes the land and models its plants ahead of their first use. Safe from any thread.</summary>
    public static void Prepare()
    {
        _ = Country.Value;
        foreach (var growth in Biome.Forest.Flora) _ = growth.Kind.Mesh;
    }

    public static void Build(Scene scene)
    {
        var (land, root) = (Country.Value, scene.Create("Lookout"));
        scene.Atmosphere = GoldenHour.ToAtmosphere();
        land.AddTo(root, root.CreateChild("Grass"));
        foreach (var (prop, bearing, distance) in Furniture) prop.Place(root, land.Field, Around(bearing, distance), yaw: bearing + 180);
        Fences.Rail(root, Enumerable.Range(-8, 15).Select(post => land.Ground(Around(post * 8, CampRadius - 2))));
        Person.Place(root, Outfit.Civilians[0], new Pose(land.Ground(Around(78, 11.5f)), yaw: 280));
        Person.Place(root, Outfit.Civilians[1], new Pose(land.Ground(Around(-14, 17.5f)), yaw: 0));
        Birds.Circle(root, new Vector3(0, 12, 60));

        // In this much sun the lanterns would hardly show, yet every pixel near them would pay for their light.
        foreach (var lamp in root.FindAllBelow<Light>()) lamp.IsEnabled = false;
    }

    private static Vector2 Around(float bearing, float distance) => Vectors.FromHeading(bearing).OnMap() * distance;

    private static Track WayUp() => new(new Pose(Vector3.Zero, yaw: 180), [Straight(24).Wide(6), Bend(40, degrees: -40, rise: -6)]);

    /// <summary>Replaces the whole country by one smooth shape: bumps that the forest hides would cost half the frame's triangles.</summary>
    private sealed record Knoll() : Landform(Vector2.Zero, Reach: 1000)
    {
        private const float Depth = 22, Foot = 110, FarSide = 290;

        public override void Shape(Vector2 place, ref Spot spot) =>
            spot.Height = Depth * (Maths.SmoothStep(Foot, FarSide, place.Length()) - Maths.SmoothStep(CampRadius, Foot, place.Length()));
    }
}
