/*
 * Holds the fixed driving figures that tell the vehicles apart. All lists them in the same order
 * as VehicleCatalogue.All, so an index means the same vehicle in both, while WoodTruck stays out
 * of it and is handed straight to PlayableVehicle.Build. All must stay below the tunings it lists,
 * since static initialisers run from top to bottom and it would otherwise hold nulls.
 */
namespace Mudline.Content.Vehicles;

/// <summary>How each vehicle drives.</summary>
public static class Tunings
{
    public static Tuning Burro { get; } = new(Power: 2700, Steering: 19, Brakes: 2600);
    public static Tuning Badger { get; } = new(Power: 2950, Steering: 20, Brakes: 2900) { PowerFade = 120, Travel = 0.38f, Spring = 52_000 };
    public static Tuning Coyote { get; } = new(Power: 3050, Steering: 21, Brakes: 2800) { Travel = 0.44f };
    /// <summary>
    /// TopSpeed adds 1 / PowerFade to the drag term, so 42 is a ceiling that more power cannot
    /// lift.
    /// </summary>
    public static Tuning Ibex { get; } = new(Power: 4100, Steering: 25, Brakes: 3400) { PowerFade = 42, Travel = 0.58f, Spring = 34_000 };
    public static Tuning Yak { get; } = new(Power: 3350, Steering: 22, Brakes: 3000) { PowerFade = 120, Travel = 0.46f, Spring = 38_000 };
    public static Tuning Caracal { get; } = new(Power: 3700, Steering: 22, Brakes: 3500) { PowerFade = 240, Travel = 0.55f, Spring = 40_000 };
    public static Tuning Warthog { get; } = new(Power: 4000, Steering: 24, Brakes: 4000) { PowerFade = 70, Spring = 56_000 };
    public static Tuning Condor { get; } = new(Power: 3950, Steering: 24, Brakes: 4200) { PowerFade = 120, Travel = 0.48f, Spring = 48_000 };
    public static Tuning Mammoth { get; } = new(Power: 4500, Steering: 25, Brakes: 3800) { PowerFade = 64, Travel = 0.7f, Spring = 32_000 };

    /// <summary>Gentle and soft, for the sake of its load.</summary>
    public static Tuning WoodTruck { get; } = new(Power: 2500, Steering: 22, Brakes: 2000) { Travel = 0.46f, Spring = 48_000 };

    /// <summary>In the order of the garage.</summary>
    public static IReadOnlyList<Tuning> All { get; } = [Burro, Badger, Coyote, Ibex, Yak, Caracal, Warthog, Condor, Mammoth];
}
