/*
 * Tries one vehicle against each chosen kind of solid thing from both approaches, with a new trial
 * for each pair, and prints a line for each. Several vehicles are split into one child run apiece,
 * and without --vehicle that means all of them.
 */
using Mudline.Content.Vehicles;

namespace Mudline.Playtest;

/// <summary>Drives every vehicle into one of every kind of solid thing, front on and side on, headless.</summary>
public sealed class PropsVerb : IVerb
{
    private static readonly (string Name, float Yaw)[] Approaches = [("front", 180), ("side", 90)];

    public string Usage => "props [--vehicle N|all] [--prop NAME]";

    public bool Run(Arguments arguments)
    {
        var vehicles = Arguments.ParseRange(arguments.Text("--vehicle") ?? "all", 0, VehicleCatalogue.All.Count);
        var kinds = SolidKinds.All.Named(kind => kind.Word, arguments.Text("--prop"));
        if (vehicles is not [var vehicle]) return ChildRuns.All(vehicles.Select(index => arguments.Again("props", "--vehicle", $"{index}")));

        var allSound = true;
        foreach (var kind in kinds)
            foreach (var (approach, yaw) in Approaches)
            {
                var trial = new PropTrial(VehicleCatalogue.All[vehicle].Playable, kind, yaw);
                Console.WriteLine(FormattableString.Invariant(
                    $"vehicle={vehicle} prop={kind.Word} from={approach} speed={trial.ImpactSpeed:0.0} stopped={(trial.IsStopped ? 1 : 0)} stuck_s={trial.StuckSeconds:0.0} through={trial.StepsThrough} deepest_m={trial.DeepestMetres:0.000}"));
                // A trial passes only if the vehicle was stopped, was never stuck and spent no
                // step inside or beyond the thing. The &= lets the remaining trials run and report
                // after a failure.
                allSound &= trial.IsStopped && trial.StuckSeconds == 0 && trial.StepsThrough == 0;
            }

        return allSound;
    }
}
