/*
 * Measures each vehicle in the catalogue, prints its figures under its index there, and succeeds
 * if all of them are sound.
 */
using Mudline.Content.Vehicles;

namespace Mudline.Playtest;

/// <summary>Puts every vehicle through its paces on the proving ground.</summary>
public sealed class HandlingVerb : IVerb
{
    public string Usage => "handling";

    public bool Run(Arguments arguments)
    {
        var allSound = true;
        foreach (var (index, vehicle) in VehicleCatalogue.All.Index())
        {
            var handling = new Handling(vehicle.Playable);
            Console.WriteLine($"vehicle={index} {handling}");
            // An unsound vehicle does not end the loop, so the rest are still measured and
            // printed.
            allSound &= handling.IsSound;
        }

        return allSound;
    }
}
