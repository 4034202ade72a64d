/*
 * Drives the first catalogue vehicle along Z over a trigger patch and checks what its wheels throw
 * up and leave behind. WithPatch furnishes the proving ground and lets each test choose the
 * patch's layer, tag and components. DriveTo then holds the Up key until the vehicle has passed a
 * given Z, and the test reads the emission rates, wheel mass or trails at that point.
 */
using Mudline.Content.Vehicles;
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Game;

public sealed class WheelEffectTests
{
    private const float PatchStart = 10, PatchEnd = 40;

    [Fact]
    public Task EachSurfaceThrowsUpItsOwnSprayOnlyWhileAWheelTurnsInIt() => FreshProcess.Run(() =>
    {
        (int Layer, float[] Rates)[] surfaces = [(Layers.Mud, [1000, 0, 0]), (Layers.SoftGround, [0, 50, 0]), (Layers.Water, [0, 0, 75])];
        foreach (var (layer, rates) in surfaces)
        {
            using var ground = WithPatch(patch => patch.Layer = layer);
            var spray = ground.Vehicle.FindAllBelow<RainDrop>().Last();
            // A local function, so that each assertion reads the emitters anew instead of
            // comparing one old snapshot.
            float[] Rates() => [spray.mudparticles.Rate, spray.Newmudparticles.Rate, spray.waterParticles.Rate];

            DriveTo(ground, PatchStart + 5);
            Assert.Equal(rates, Rates());
            // Space is pressed at about Z 15, well short of the patch's end at 40, so zero rates
            // here come from wheels that no longer turn, not from leaving the patch.
            ground.Hold(4, Key.Space);
            Assert.Equal([0, 0, 0], Rates());
            DriveTo(ground, PatchEnd + 5);
            Assert.Equal([0, 0, 0], Rates());
        }
    });

    [Fact]
    public Task MudSwapsDustForSlurryAndKeepsARutUnderEachSide() => FreshProcess.Run(() =>
    {
        using var ground = WithPatch(patch =>
        {
            (patch.Tag, patch.Layer) = (Tags.Mud, Layers.Mud);
            patch.Add(new DeformableGround());
        });
        var settings = ground.Vehicle.FindAllBelow<WheelSettings>().Last();
        (float Dust, float Mud, float Mass) State() => (settings.dirtParticls.Rate, settings.mudParticls.Rate, settings.wheel.Mass);

        DriveTo(ground, PatchStart + 10);
        Assert.Equal((0, 75, 5), State());
        DriveTo(ground, PatchEnd + 5);
        Assert.Equal((20, 0, 20), State());

        var ruts = ground.Runtime.Scenes.Active.FindByTag(Tags.Mud)!.FindAllBelow<Trail>().Select(trail => trail.Points.ToArray()).ToList();
        Assert.All(ruts, rut => Assert.All(rut, point => Assert.Equal(0, point.Position.Y, 0.01f)));
        // A rut that crossed from X -1 to X 1 would show two signs and fail. An empty rut fails
        // too, before its ends are indexed below.
        Assert.All(ruts, rut => Assert.Single(rut.DistinctBy(point => MathF.Sign(point.Position.X))));
        // Counts sides, not ruts: two wheels on the left both give sign -1 and count once. The
        // span of 25 is most of the patch's 30, so scraps of trail don't count.
        Assert.Equal(2, ruts.Where(rut => rut[^1].Position.Z - rut[0].Position.Z > 25).DistinctBy(rut => MathF.Sign(rut[0].Position.X)).Count());
    });

    private static void DriveTo(ProvingGround ground, float z) => ground.HoldUntil(() => ground.Vehicle.Position.Z > z, 30, Key.Up);

    private static ProvingGround WithPatch(Action<SceneObject> make) => new(VehicleCatalogue.All[0].Playable, furnish: scene =>
    {
        // The centre is (10 + 40) / 2 = 25 and the box is 30 long, so it covers Z 10 to 40.
        var patch = scene.Root.CreateChild("Patch", new Vector3(0, 0, (PatchStart + PatchEnd) / 2));
        patch.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(20, 2, PatchEnd - PatchStart) });
        make(patch);
    });
}
