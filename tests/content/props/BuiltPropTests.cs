/*
 * Drives vehicles at built props on a proving ground and judges each prop by what the vehicle does
 * next. Bridges and knock-over signs must let it pass at nearly full speed, a guard rail must turn
 * it, and solid things must stop it without trapping it or letting it through.
 */
using Mudline.Content.Props;
using Mudline.Content.Vehicles;
using Mudline.Playtest;

namespace Mudline.Tests.Content;

public class BuiltPropTests
{
    private static Template Vehicle => VehicleCatalogue.All[0].Playable;

    [Fact]
    public Task ABridgeCarriesAVehicleAndASignIsKnockedAsideWithoutSlowingIt() => FreshProcess.Run(() =>
    {
        // The ground lies 10 m down between z = 60 and z = 80, so only the bridge placed at z = 70
        // can carry the vehicle over.
        var gorge = ProvingGround.Ground(spacing: 2, place => MathF.Abs(place.Y - 70) < 10 ? -10 : -0.1f);
        SceneObject sign = null!;
        using var ground = new ProvingGround(Vehicle, gorge, scene =>
        {
            Bridges.Timber(length: 26, width: 6).Place(scene.Root, new Pose(new Vector3(0, 0, 70)));
            sign = Signs.KnockOverLeft.Place(scene.Root, gorge, new Vector2(0.3f, 110), yaw: 0);
        });
        ground.HoldUntil(() => ground.Vehicle.Position.Z > 50, 10, Key.Up);

        var (speed, slowest) = (ground.Body.Speed, float.MaxValue);
        // The condition also records the lowest speed at each check. The run ends early below 1,
        // so a blocked vehicle does not use up the time.
        ground.HoldUntil(() => (slowest = Math.Min(slowest, ground.Body.Speed)) < 1 || ground.Vehicle.Position.Z > 130, 10, Key.Up);
        // The upper bound also matters: a ratio above 1.01 would mean the vehicle was still
        // gaining speed when first measured, which could hide a slowdown.
        Assert.InRange(slowest / speed, 0.95f, 1.01f);
        Assert.InRange(ground.WorstTilt, 0, 5);
        Assert.True(Vector2.Distance(sign.Position.OnMap(), new Vector2(0.3f, 110)) > 2);
    });

    [Fact]
    public Task AGuardRailTurnsAVehicleAside() => FreshProcess.Run(() =>
    {
        using var ground = new ProvingGround(Vehicle, furnish: scene => Fences.Guard(scene.Root, [new(-10, 0, 30), new(0, 0, 60), new(30, 0, 150)]));
        ground.Hold(9, Key.Up);
        var end = ground.Vehicle.Position;
        // The rail's second stretch follows x = (z - 60) / 3, so at z = 90 the vehicle must be
        // beyond x = 10, still on its own side.
        Assert.True(end.Z > 85 && end.X > (end.Z - 60) / 3, $"It ended at {end}.");
        Assert.Equal(0, ground.Rollovers);
    });

    // Each drove through, or rode up onto, what it met: a sign and a lantern had no collider, barrels and a boulder were lower than
    // a bonnet and a vehicle rode up their fronts, and a lamp post's box was sunk into at every knock.
    [Theory]
    [InlineData(0, "sign")]
    [InlineData(0, "lantern")]
    [InlineData(0, "street-lamp")]
    [InlineData(0, "graves")]
    [InlineData(0, "boulder")]
    [InlineData(8, "barrels")]
    [InlineData(8, "tent")]
    public Task AVehicleDrivenIntoASolidThingStopsAgainstItAndBacksAway(int vehicle, string kind) => FreshProcess.Run(() =>
    {
        var trial = new PropTrial(VehicleCatalogue.All[vehicle].Playable, SolidKinds.All.First(each => each.Word == kind), yaw: 180);
        Assert.InRange(trial.ImpactSpeed, 7.5f, 8.5f);
        Assert.True(trial.IsStopped);
        Assert.Equal(0, trial.StuckSeconds);
        Assert.Equal(0, trial.StepsThrough);
    });
}
