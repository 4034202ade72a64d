using Mudline.Content.Props;
using Mudline.Content.Vehicles;

namespace Mudline.Content.Missions;

/// <summary>The flat-bed with its load. The logs are loose bodies, heaped higher than the bed's walls.</summary>
internal static class LogTruck
{
    private const float LogRadius = 0.175f;
    private const float LogLength = 2.6f;
    private const float LogMass = 22;
    private const float Play = 1.02f;

    private static readonly int[] Rows = [5, 4, 5, 4, 4, 3];

    private static readonly Mesh[] Logs =
    [
        .. Enumerable.Range(0, 3).Select(shade => MeshBuilder.Build(mesh =>
            mesh.Log(BuildingPaints.Timber.Shade(0.66f + 0.12f * shade), -Vector3.UnitZ * LogLength / 2, Vector3.UnitZ * LogLength / 2, LogRadius * 1.06f, sides: 7))),
    ];

    public static Template Template { get; } = new("Wood Truck", truck =>
    {
        VehicleCatalogue.PlayableWoodTruck.Build(truck);
        var load = truck.Add(new CarWoods { woods = truck.CreateChild("Logs", isActive: false) });
        var stack = truck.CreateChild("Load Poses");
        foreach (var place in Heap())
        {
            load.woodPosition.Add(stack.CreateChild("Load Pose", place));
            load.WoodsArray.Add(AddLog(load));
        }

        truck.Add(new CarObjectsReference { carWoods = load });
    });

    private static IEnumerable<Vector3> Heap()
    {
        const float Pitch = 2 * LogRadius * Play;
        var height = WoodTruck.Bed.Min.Y + Pitch / 2;
        foreach (var (row, count) in Rows.Index())
        {
            // A row sinks into the grooves of the one beneath, unless the two are alike.
            if (row > 0) height += count == Rows[row - 1] ? Pitch : Pitch * Maths.Cos(30);
            for (var log = 0; log < count; log++) yield return new Vector3((log - (count - 1) / 2f) * Pitch, height, WoodTruck.Bed.Centre.Z);
        }
    }

    private static CountWoods AddLog(CarWoods load)
    {
        var log = load.woods.CreateChild("Log");
        log.Add(new Model(Logs[load.WoodsArray.Count % Logs.Length]));
        log.Add(new CapsuleCollider { Radius = LogRadius, Length = LogLength, Axis = Vector3.UnitZ });
        log.Add(new Body { Mass = LogMass, AngularDamping = 1 });
        return log.Add(new CountWoods { CW = load });
    }
}
