using Mudline.Content.Props;
using Mudline.Content.Vehicles;

namespace Mudline.Content.Missions;

/// <summary>The flat-bed with its load. The logs are loose bodies, heaped higher than the bed's walls.</summary>
internal static class LogTruck
{
    private const float LogRadius = 0.15f;
    private const float LogLength = 2.6f;
    private const float LogMass = 22;

    // Stands in for bark and knots: smooth capsules would roll off the heap in the first bend.
    private const float RollingDrag = 8;


    // Five and a half pitches fill the bed from wall to wall, so the heap has no room to spread.
    private const float Pitch = 0.329f;

    // From the bottom up; the first log's place is in pitches from the middle. Hard cornering sheds the top two rows, and only worse reaches the tenth log.
    private static readonly (int Count, float First)[] Rows = [(5, -2.25f), (5, -1.75f), (5, -2.25f), (5, -1.75f), (3, -1.25f), (2, -0.75f)];

    private static readonly float RowRise = MathF.Sqrt(4 * LogRadius * LogRadius - Pitch * Pitch / 4);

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

    // Each row lies in the grooves of the one beneath.
    private static IEnumerable<Vector3> Heap() =>
        from row in Rows.Index()
        from log in Enumerable.Range(0, row.Item.Count)
        let across = row.Item.First + log
        select WoodTruck.Bed.Centre with { X = across * Pitch, Y = WoodTruck.Bed.Min.Y + LogRadius + row.Index * RowRise };

    private static CountWoods AddLog(CarWoods load)
    {
        var log = load.woods.CreateChild("Log");
        log.Add(new Model(Logs[load.WoodsArray.Count % Logs.Length]) { CastsShadow = false });
        log.Add(new CapsuleCollider { Radius = LogRadius, Length = LogLength, Axis = Vector3.UnitZ });
        log.Add(new Body { Mass = LogMass, AngularDamping = RollingDrag });
        return log.Add(new CountWoods { CW = load });
    }
}
