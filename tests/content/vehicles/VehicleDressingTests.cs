/*
 * Checks how vehicles are put together and how their visible parts answer the controls. Some tests
 * drive on a proving ground, one tunes a showroom vehicle in a bare scene, and one measures the
 * painted triangles of a single panel. LowestPoint serves the tyre checks by finding how far a
 * wheel's mesh reaches down in the world.
 */
using Mudline.Content.Modelling;
using Mudline.Content.Vehicles;
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Content;

public sealed class VehicleDressingTests
{
    [Fact]
    public Task EveryVehicleStandsOnItsTyresWithAllItsFittings() => FreshProcess.Run(() =>
    {
        foreach (var template in VehicleCatalogue.All.Select(entry => entry.Playable).Append(VehicleCatalogue.PlayableWoodTruck))
        {
            using var ground = new ProvingGround(template);
            var vehicle = ground.Vehicle;
            Assert.All(vehicle.Get<SuspensionRig>().Wheels, wheel => Assert.InRange(LowestPoint(wheel), -0.04f, 0.04f));
            // The order of the children matters: the guide arrow must be the seventh.
            Assert.Same(ground.Controller.guideArrow, vehicle.Children[6]);
            Assert.Equal(4, vehicle.FindChild("CameraPoints")!.Children.Count);
            Assert.All(vehicle.FindAllBelow<Model>(), model => Assert.NotEmpty(model.Mesh!.Indices));
        }
    });

    [Fact]
    public Task ThePedalsWorkTheLightsAndTheBodyDivesUnderBraking() => FreshProcess.Run(() =>
    {
        using var ground = new ProvingGround(VehicleCatalogue.All[0].Playable);
        var (lights, body) = (ground.Vehicle.Get<lightscontroller>(), ground.Vehicle.Get<SuspensionRig>().Body);
        (float Brake, bool Reverse) Shown() => (lights.BrakeLights[1].Get<Light>().Intensity, lights.ReveseLights[1].IsActive);

        ground.Hold(4, Key.Up);
        Assert.Equal((0.2f, false), Shown());
        // The same key has two meanings. While the vehicle still rolls forward it brakes, with the
        // light at 1 and the nose down; held for 3 s more it reverses, with the brake light back
        // at 0.2.
        ground.Hold(0.6f, Key.Down);
        Assert.Equal((1f, false), Shown());
        Assert.InRange(body.LocalEuler.X, 1, 5);
        ground.Hold(3, Key.Down);
        Assert.Equal((0.2f, true), Shown());

        var beam = lights.HeadLights[0].FindAllBelow<Light>().Single();
        Assert.False(beam.IsRunning);
        // The headlight follows the sky, not a key: night is set on the scene, and a tenth of a
        // second later the beam must run.
        ground.Runtime.Scenes.Active.Atmosphere.Sky = new Sky { Night = 1 };
        ground.Hold(0.1f);
        Assert.True(beam.IsRunning);
    });

    [Fact]
    public Task AParkedVehicleDoesNotTakeOverThePlayersRevive() => FreshProcess.Run(() =>
    {
        using var ground = new ProvingGround(VehicleCatalogue.All[0].Playable);
        ground.Runtime.Scenes.Active.Spawn(VehicleCatalogue.All[1].Parked, new Pose(new Vector3(10, 0, 0)));
        ground.Hold(1);
        Assert.Same(ground.Vehicle, waypointsDistance.instance!.Owner);
    });

    [Fact]
    public void TuningShowsOnlyOnceAppliedAndKeepsTheTyresOnTheFloor()
    {
        using var test = new TestScene();
        var rig = test.Scene.Spawn(VehicleCatalogue.All[0].Showroom).Get<SuspensionRig>();
        var wheel = rig.Wheels[1];
        (rig.WheelRadius, rig.CentreHeight, rig.SuspensionWidth) = (1.25f, 0.1f, 0.3f);
        test.RunFrames(2);
        // Two frames after the fields changed, the wheel must still be at rest; only the Apply
        // calls move anything.
        Assert.Equal(wheel.RestingHub, wheel.Mesh.Position);

        rig.ApplyWheelSize();
        // Read after the wheel size is applied and before the centre height, so that the 0.2
        // checked below is the centre height's share alone.
        var onBigTyres = rig.Body.Position.Y;
        rig.ApplyCentreHeight();
        rig.ApplySuspensionWidth();
        Assert.Equal(1.25f * wheel.Radius, wheel.Mesh.Position.Y, 0.001f);
        Assert.InRange(LowestPoint(wheel), -0.02f, 0.02f);
        Assert.Equal(onBigTyres + 0.2f, rig.Body.Position.Y, 0.001f);
        Assert.Equal(wheel.RestingHub.X + 0.2f, wheel.Mesh.Position.X, 0.001f);
    }

    [Fact]
    public void DecalsRepaintOrCutAPanelWithoutGapsOrOverlaps()
    {
        var livery = new Livery(Colour.White, Decal.Side(null, new(1, -1), new(1, 1), new(2, 1), new(2, -1)), Decal.Band(Colour.Black, 0.5f, 1.5f));
        var panel = MeshBuilder.Build(mesh => livery.AddFace(mesh, new(1, 0, 0), new(1, 2, 0), new(1, 2, 4), new(1, 0, 4)));
        // The area is signed by the way a triangle faces: one wound backwards would subtract and
        // spoil the sum.
        float AreaOf(Colour colour) => panel.Triangles().Where(face => face[0].Colour == colour.Pack())
            .Sum(face => Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position).X / 2);

        // The panel measures 2 by 4, or 8. The band covers 4 of that and the colourless decal cuts
        // out 1, half of it from the band, which leaves 3.5 black and 3.5 white.
        Assert.Equal(3.5f, AreaOf(Colour.Black), 0.001f);
        Assert.Equal(3.5f, AreaOf(Colour.White), 0.001f);
    }

    private static float LowestPoint(RiggedWheel wheel) => wheel.Mesh.Get<Model>().Mesh!.Vertices.Min(corner => wheel.Mesh.ToWorld(corner.Position).Y);
}
