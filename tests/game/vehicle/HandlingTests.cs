/*
 * Measures how vehicles handle: top speed, the same path at different frame rates, hazards met at
 * full speed, mud, the boost and memory use. The tests drive a ProvingGround with held keys and
 * slaloms, then check the figures it keeps, such as metres driven, worst tilt and rollovers. The
 * limits are ranges, so a change of tuning may move a result a little without failing, but not
 * turn a vehicle over or leave it stuck.
 */
using Mudline.Content.Vehicles;
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Vehicle;

public sealed class HandlingTests
{
    private static Template Burro => VehicleCatalogue.All[0].Playable;

    [Fact]
    public Task Every_vehicle_drives_well_and_as_fast_as_its_card_says() => FreshProcess.Run(() =>
    {
        // The index joins the two lists, so Tunings.All must keep the order of
        // VehicleCatalogue.All.
        foreach (var (index, vehicle) in VehicleCatalogue.All.Index())
        {
            var handling = new Handling(vehicle.Playable);
            Assert.True(handling.IsSound, $"{vehicle.Name}: {handling}");
            Assert.Equal(Tunings.All[index].TopSpeed, handling.TopSpeed, 1f);
        }
    });

    [Fact]
    public Task Every_vehicle_is_fast_enough_for_stunts_on_the_open_worlds_power() => FreshProcess.Run(() =>
    {
        foreach (var vehicle in VehicleCatalogue.All)
        {
            using var ground = new ProvingGround(vehicle.Playable);
            // Applies the open world's values directly, with no level stored in the preferences.
            // Both ends of the range matter: every vehicle must reach 13 and none may pass 15.
            ground.Controller.openWordCarvalues();
            ground.Hold(10, Key.Up);
            Assert.InRange(ground.Body.Speed, 13, 15);
        }
    });

    [Fact]
    public Task The_same_keys_give_the_same_path_at_any_frame_rate() => FreshProcess.Run(() =>
    {
        // ToList drives the three runs once; without it, each pass over the results would drive
        // them again.
        var runs = ((int[])[30, 60, 144]).Select(rate =>
        {
            using var ground = new ProvingGround(Burro, framesPerSecond: rate);
            ground.Hold(3, Key.Up);
            ground.Slalom(turns: 4, secondsEach: 1.5f);
            ground.Hold(2, Key.Up);
            ground.Hold(1, Key.Down);
            return (End: ground.Vehicle.Position, Length: ground.MetresDriven);
        }).ToList();
        // Compares every run with every other and allows 2% of the path: after 100 metres the ends
        // may lie 2 apart.
        Assert.All(runs, run => Assert.All(runs, other => Assert.InRange(Vector3.Distance(run.End, other.End), 0, 0.02f * run.Length)));
    });

    [Theory]
    [InlineData("the lip of a bridge")]
    [InlineData("a ramp under two wheels")]
    [InlineData("a boulder")]
    [InlineData("a tree at the corner")]
    [InlineData("a fence at an angle")]
    public Task Flat_out_it_neither_snags_nor_overturns_on(string hazard) => FreshProcess.Run(() =>
    {
        // The hazards stand far enough ahead to be met at speed, and mostly off centre: the ramp
        // spans X from 0 to 6, so it lifts one side only, and the boulder spans 0.35 to 1.55 at
        // ground level. The fence is the default arm, so a new name without an arm of its own
        // would silently test the fence.
        var obstacle = hazard switch
        {
            "the lip of a bridge" => Obstacle.Box(new Pose(new Vector3(0, 0, 70)), new Vector3(6, 0.7f, 20)),
            "a ramp under two wheels" => Obstacle.Box(new Pose(new Vector3(3, -0.2f, 60), Rotations.FromEuler(-20, 0, 0)), new Vector3(6, 0.4f, 14)),
            "a boulder" => Obstacle.Ball(new Vector3(0.95f, 0, 60), radius: 0.6f),
            "a tree at the corner" => Obstacle.Trunk(new Vector3(1.1f, 0, 60), radius: 0.3f, height: 6),
            _ => Obstacle.Box(new Pose(new Vector3(0, 0, 60), yaw: 25), new Vector3(0.2f, 3, 60)),
        };
        using var ground = new ProvingGround(Burro, furnish: scene => scene.Create(hazard).Add(new ObstacleCollider([obstacle])));
        ground.Hold(10, Key.Up);
        // Guards against an empty pass: a vehicle that missed the hazard would neither tilt nor be
        // pushed aside, and the checks below would prove nothing.
        Assert.True(ground.WorstTilt > 5 || MathF.Abs(ground.Vehicle.Position.X) > 2, "It never met the hazard.");
        Assert.Equal(0, ground.Rollovers);
        // The lower end rules out a vehicle that snagged and stopped on the way.
        Assert.InRange(ground.MetresDriven, 95, 130);
    });

    [Fact]
    public Task A_cliff_stops_the_vehicle_on_its_wheels() => FreshProcess.Run(() =>
    {
        // The ground is flat up to Z 60, then climbs 3 for each unit ahead until it levels off at
        // 30.
        using var ground = new ProvingGround(Burro, ProvingGround.Ground(spacing: 1.5f, place => Math.Clamp((place.Y - 60) * 3, 0, 30)));
        ground.Hold(10, Key.Up);
        Assert.InRange(ground.WorstTilt, 0, 20);
        Assert.InRange(ground.Vehicle.Position.Z, 56, 60);
    });

    [Fact]
    public Task Mud_and_the_boost_can_be_steered_through_and_leave_the_vehicle_as_it_was() => FreshProcess.Run(() =>
    {
        SceneObject mud = null!;
        using var ground = new ProvingGround(Burro, furnish: scene =>
        {
            (mud = scene.Create("Mud")).Tag = Tags.Mud;
            // The mud is so wide that the vehicle cannot drive out of it during the test.
            mud.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1500, 4, 1500) });
            scene.Spawn(VehicleCatalogue.All[1].Parked, new Pose(new Vector3(0, 0, -50)));
        });
        ground.Hold(5, Key.Up);
        Assert.InRange(ground.Body.Speed, 5, 8);
        ground.Slalom(turns: 4, secondsEach: 1);

        // The controller's flag and the boost of DragLow are set separately, and the test sets
        // both.
        ground.Controller.Boost = true;
        DragLow.instance!.Boost();
        ground.Hold(6, Key.Up);
        ground.Slalom(turns: 6, secondsEach: 1);
        // Still in the mud, the boost has to beat the 5 to 8 reached without it.
        Assert.InRange(ground.Body.Speed, 18, 30);
        Assert.InRange(ground.WorstSlip, 3, 20);

        // The mud vanishes around the vehicle instead of being left behind, and that must count as
        // leaving it too.
        mud.SetActive(false);
        ground.Hold(10, Key.Up);
        Assert.Equal(Tunings.Burro.TopSpeed, ground.Body.Speed, 1f);
        // Nothing here clears the flag, so the boost must have run out by itself.
        Assert.False(ground.Controller.Boost || DragLow.instance.InMudNWater);
        Assert.Equal(1, ground.Runtime.Preferences.GetInt(PreferenceKeys.MudMission));
    });

    [Fact]
    public Task A_step_allocates_nothing() => FreshProcess.Run(() =>
    {
        using var ground = new ProvingGround(Burro, ProvingGround.Ground(spacing: 1.5f, place => 0.4f * MathF.Sin(place.X / 2) * MathF.Sin(place.Y / 3)));
        // Twenty seconds of driving get one-time allocations out of the way before counting
        // starts.
        ground.Hold(20, Key.Up, Key.Right);

        // Counted by frames, because a collection on another thread can add kilobytes to the reading of one.
        var allocating = Enumerable.Range(0, 1000).Count(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Each frame lasts exactly one step of the clock.
            ground.Runtime.RunFrame(Clock.StepSeconds);
            return GC.GetAllocatedBytesForCurrentThread() > before;
        });
        // Up to 10 frames in 1000 may allocate, which leaves room for stray readings but not for
        // an allocation in each step.
        Assert.InRange(allocating, 0, 10);
    });
}
