/*
 * Checks the open world's mission slots, its pool of traffic vehicles and the pickup and delivery
 * mission on small hand-built scenes. The slots and spawn points come from Objects, while the
 * mission test places two trigger zones and moves a tagged vehicle between them. State carries
 * over from step to step within a test, so the order of the calls is part of what is checked.
 */
using Mudline.Game;

namespace Mudline.Tests.Game;

public class MissionHubTests
{
    /// <summary>
    /// With three slots the valid indexes are 0 to 2, so both 3 and -1 match nothing and close them
    /// all without an error.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { false, true, false })]
    [InlineData(3, new[] { false, false, false })]
    [InlineData(-1, new[] { false, false, false })]
    public void ThePlainSlotsKeepOneOpenAndReopenAll(int kept, bool[] open)
    {
        using var scene = new TestScene();
        var slots = scene.Add(new OpenWorldMissionManagerNew { MissionObjects = Objects(scene, 3) });
        slots.closeAllMissions(kept);
        Assert.Equal(open, slots.MissionObjects.Select(slot => slot.IsActive));
        slots.OpenAllMissions();
        Assert.All(slots.MissionObjects, slot => Assert.True(slot.IsActive));
    }

    [Fact]
    public Task ThePoolFillsItsSpawnPointsAndAVehicleComesBackToTheFirstFreeOne() => FreshProcess.Run(() =>
    {
        using var scene = new TestScene();
        var (points, biome) = (Objects(scene, 3), scene.Add(new OpenWorldMissionManager()));
        var hub = scene.Add(new Open_World_Manager
        {
            spawnPoints = points,
            vehiclePrefabs = [new("Car", _ => { })],
            forestMissionManager = biome,
            snowMissionManager = biome,
            desertMissionManager = biome,
        });
        Assert.Equal("Default_", hub.CheckOpenWorldMode());
        hub.SpawnAndEnableCars();
        // Three spawn points take three vehicles and seven wait, which makes a pool of ten from
        // the single prefab.
        Assert.Equal((3, 7), (hub.activeVehicles.Count, hub.inactiveVehicles.Count));

        var (recycled, waiting) = (hub.activeVehicles[points[1]], hub.inactiveVehicles[0]);
        // Point 2 is freed before point 1, so the test can tell the first free point in list order
        // from the one freed first. The vehicle at the head of the waiting list must land on point
        // 1, while the one just recycled stays out.
        hub.RecycleVehicle(points[2]);
        hub.RecycleVehicle(points[1]);
        hub.EnableAllAICars();
        Assert.Equal((points[1], points[1].Position, true), (hub.GetSpawnPointForVehicle(waiting), waiting.Position, waiting.IsActive));
        Assert.False(recycled.IsActive);

        hub.DisableAllAICars();
        hub.SpawnAndEnableCars();
        scene.RunFrames();
        // Spawning again fills the points with other vehicles. The one that had been driving is
        // kept but inactive, and the one recycled earlier is destroyed.
        Assert.Equal((false, true, true), (waiting.IsActive, waiting.Exists(), recycled.IsDestroyed));
        Assert.All(points, point => Assert.True(hub.activeVehicles[point].IsActive));
    });

    [Fact]
    public Task TheZonePairIsDeliveredOrTimesOutAndReopensTheMissions() => FreshProcess.Run(() =>
    {
        using var scene = new TestScene();
        var slots = scene.Add(new OpenWorldMissionManager { MissionObjects = Objects(scene, 2) });
        // The mission reopens the slots by raising this event, so without the handler they would
        // stay closed after a delivery or a time-out.
        slots.ActiviteMissions.Add(() => slots.MissionObjects.SetActive(true));
        // With a radius of 3 the zones reach from x = 7 to 13 and from 27 to 33, so the one-metre
        // vehicle is never in both.
        var (pickup, delivery) = (Zone(10), Zone(30));
        var mission = scene.Add(new PickupDeliveryMission
        {
            pickupLocation = pickup.Owner,
            deliveryLocation = delivery.Owner,
            DeliveryComplete = scene.Scene.Create("Delivered", isActive: false),
            MissionInProgress = scene.Add(new Label()),
            TM = scene.Add(new TimeManager { timerText = scene.Add(new Label()) }),
            PDZ = pickup,
        });
        var vehicle = scene.Add(new Body { UsesGravity = false }).Owner;
        vehicle.Add(new BoxCollider { Size = Vector3.One }).Owner.Tag = Tags.Player;

        // Delivering before anything was picked up must not count.
        ReportAt(delivery);
        Assert.False(mission.isDeliveryCompleted);
        ReportAt(pickup);
        Assert.Equal(("In-Progress", 60, false), (mission.MissionInProgress.Text, mission.TM.currentTime, slots.MissionObjects[1].IsActive));
        ReportAt(delivery);
        Assert.True(mission.DeliveryComplete.IsActive && slots.MissionObjects[1].IsActive);

        ReportAt(pickup);
        // The clock starts at 60, so 61 seconds run it out. The delivery zone then closes and the
        // pickup prompt returns.
        scene.RunSeconds(61);
        Assert.Equal(("Pick up woods", false, true), (mission.MissionInProgress.Text, delivery.Owner.IsActive, slots.MissionObjects[1].IsActive));

        PickupDeliveryZone Zone(float x) =>
            scene.Scene.Root.CreateChild("Zone", Vector3.UnitX * x).Add(new SphereCollider { Radius = 3, IsTrigger = true }).Owner.Add(new PickupDeliveryZone());

        void ReportAt(PickupDeliveryZone zone)
        {
            vehicle.Teleport(zone.Owner.Pose);
            // The trigger needs frames to notice the teleported vehicle before the mission is
            // asked to act on it.
            scene.RunFrames(3);
            mission.P_D_Start();
        }
    });

    /// <summary>
    /// Puts the objects at z = 0, 1, 2 and so on, so that a position tells which spawn point a
    /// vehicle stands on.
    /// </summary>
    private static List<SceneObject> Objects(TestScene scene, int count) =>
        [.. Enumerable.Range(0, count).Select(index => scene.Scene.Root.CreateChild("Object", Vector3.UnitZ * index))];
}
