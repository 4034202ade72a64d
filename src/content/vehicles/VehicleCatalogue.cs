using Mudline.Content.Sounds;
using Mudline.Game;

namespace Mudline.Content.Vehicles;

/// <summary>The vehicles that the player can drive, and the two that are only met.</summary>
public static class VehicleCatalogue
{
    private const int TruckEngine = 4;

    private static readonly WoodTruck Truck = new();

    /// <summary>In the order of the garage, which saved games go by.</summary>
    public static IReadOnlyList<CatalogueEntry> All { get; } =
    [
        new(0, new Burro(), price: 0),
        new(1, new Badger(), price: 2_000),
        new(2, new Coyote(), price: 4_000),
        new(3, new Ibex(), price: 6_000),
        new(4, new Yak(), price: 9_000),
        new(5, new Caracal(), price: 12_000),
        new(6, new Warthog(), price: 16_000),
        new(7, new Condor(), price: 25_000),
        new(8, new Mammoth(), price: 30_000),
    ];

    public static Coachwork Police { get; } = new PoliceWagon();
    public static Coachwork RaceOpponent { get; } = new Caracal(colour: 0xD42A2A);

    /// <summary>Playable, with solid walls round the <see cref="WoodTruck.Bed"/>.</summary>
    public static Template PlayableWoodTruck { get; } = new("Wood Truck", vehicle =>
    {
        var belowBed = Truck.Meshes.Bodywork with { Max = Truck.Meshes.Bodywork.Max with { Y = WoodTruck.Bed.Min.Y - 0.05f } };
        PlayableVehicle.Build(vehicle, Truck, Tunings.WoodTruck, SoundBank.Engine(TruckEngine), belowBed);
        foreach (var solid in WoodTruck.Solids) vehicle.Add(new BoxCollider { Centre = solid.Centre, Size = solid.Size });
        vehicle.Get<OffroadCarController>().isWoodCarSpeed = true;
    });
}
