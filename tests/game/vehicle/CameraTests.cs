/*
 * Checks that the chase camera stays out of the ground, walls and trunks while keeping the vehicle
 * in sight, and that an orbit and a follow camera move as they should. The chase tests build the
 * camera rig into a ProvingGround, pick a mode through the static CameraController.instance, let
 * time run and compare the main camera's place with the scenery. The tests that touch static state
 * run in a fresh process, so that none inherits a mode or a drag from another.
 */
using Mudline.Content.Cameras;
using Mudline.Content.Props.Nature;
using Mudline.Content.Vehicles;
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Vehicle;

public sealed class CameraTests
{
    private static Template Burro => VehicleCatalogue.All[0].Playable;

    [Fact]
    public Task In_no_mode_does_the_camera_go_under_the_ground_or_lose_the_vehicle() => FreshProcess.Run(() =>
    {
        // The heights run from -5 to 5, with a full wave about 69 long across X and 57 along Z;
        // place.Y is the map's second axis, which is Z in the world.
        var hills = ProvingGround.Ground(spacing: 2, place => 5 * MathF.Sin(place.X / 11) * MathF.Sin(place.Y / 9));
        using var ground = new ProvingGround(Burro, hills, scene => ChaseCameraRig.Build(scene));
        var camera = ground.Runtime.Stage.MainCamera!.Owner;
        // Each pass drives in the mode left by the previous press, then presses C and expects the
        // mode with the pass's number. The first press must therefore land on 0 and the third on
        // 2.
        for (var mode = 0; mode < 6; mode++)
        {
            // Stops at the first misplaced moment, so a brief dip under a hill is still there for
            // the assertion to see.
            ground.HoldUntil(IsMisplaced, 10, Key.Up, Key.Right);
            Assert.False(IsMisplaced(), $"Mode {CameraController.instance.CamType}");
            ground.Runtime.Input.SendKey(Key.C, isDown: true);
            ground.Runtime.Input.SendKey(Key.C, isDown: false);
            ground.Hold(0.1f);
            Assert.Equal(mode, CameraController.instance.CamType);
        }

        // Misplaced means less than 0.25 above the ground below the lens, or more than 13 away
        // from the vehicle.
        bool IsMisplaced() =>
            camera.Position.Y < hills.HeightAt(camera.Position.OnMap()) + 0.25f || Vector3.Distance(camera.Position, ground.Vehicle.Position) > 13;
    });

    [Theory]
    [InlineData(Tags.Hut, true)]
    [InlineData(Tags.Tree, false)]
    public Task The_camera_comes_in_front_of_a_wall_but_not_of_a_trunk(string tag, bool comesCloser) => FreshProcess.Run(() =>
    {
        const float Wall = -5;
        using var ground = new ProvingGround(Burro, furnish: scene =>
        {
            ChaseCameraRig.Build(scene);
            // The box is 1 deep and centred half a unit behind Wall, so it spans Z from -6 to -5
            // and its near face lies at Wall. Only the tag differs between the two cases.
            scene.Root.CreateChild("Behind", Vector3.UnitZ * (Wall - 0.5f)).Add(new BoxCollider { Size = new(1, 12, 1) }).Owner.Tag = tag;
        });
        // No time is run after the build, so the camera has to be in its place from the start.
        Assert.Equal(comesCloser, ground.Runtime.Stage.MainCamera!.Owner.Position.Z > Wall);
    });

    // Trunks are faded rather than dodged, but one that stands where the lens would be, or just behind it, brings the lens out of it.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, -0.5f)]
    [InlineData(0, 0.6f)]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 0)]
    public Task In_no_mode_does_the_camera_stand_inside_a_trunk(int mode, float behindLens) => FreshProcess.Run(() =>
    {
        const float HalfWidth = 0.4f;
        // A first run without a trunk finds where the lens rests in this mode; the second puts the
        // trunk there and looks where the lens goes.
        var lens = LensAtRest(mode, furnish: _ => { });
        // At an offset of 0 the resting lens is in the middle of the trunk. At -0.5 and 0.6 it
        // clears the near face by 0.1 and 0.2, so there the camera must not move into the trunk.
        var trunk = lens with { Y = 0, Z = lens.Z + behindLens };
        var camera = LensAtRest(mode, furnish: scene =>
            scene.Root.CreateChild("Trunk", trunk).Add(new BoxCollider { Size = new(2 * HalfWidth, 12, 2 * HalfWidth) }).Owner.Tag = Tags.Tree);
        // Height is left out, because the trunk reaches 6 above the ground.
        var isInside = MathF.Abs(camera.X - trunk.X) < HalfWidth && MathF.Abs(camera.Z - trunk.Z) < HalfWidth;
        Assert.False(isInside, $"The lens stands at {camera} in a trunk at {trunk}.");
    });

    /// <summary>
    /// Builds a ground of its own, drives nowhere and gives the lens position after 1.5 seconds, so
    /// two calls differ only in mode and furnishing.
    /// </summary>
    private static Vector3 LensAtRest(int mode, Action<Scene> furnish)
    {
        using var ground = new ProvingGround(Burro, furnish: scene =>
        {
            ChaseCameraRig.Build(scene);
            furnish(scene);
        });
        CameraController.instance.CamType = mode;
        ground.Hold(1.5f);
        return ground.Runtime.Stage.MainCamera!.Owner.Position;
    }

    // A pine stands where the camera looks at the vehicle from, as forests are drawn or as a tree placed by hand.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public Task In_every_mode_the_vehicle_is_seen_within_a_few_frames_past_a_trunk_in_the_way(bool isScattered) => FreshProcess.Run(() =>
    {
        // Both pines start far outside the view, and only the one under test is brought in.
        var faraway = new Vector3(300, 0, 300);
        // The test moves the scattered tree later by writing a new position into this array.
        Scatter.Copy[] copies = [new(faraway, 1, Quaternion.Identity, Colour.White.Pack())];
        SceneObject placed = null!;
        using var ground = new ProvingGround(Burro, furnish: scene =>
        {
            ChaseCameraRig.Build(scene);
            scene.Create("Forest").Add(new Scatter(Conifers.Pine.Details, copies));
            placed = scene.Create("Pine");
            placed.Position = faraway;
            placed.Add(new Model(Conifers.Pine.Mesh));
        });
        var camera = ground.Runtime.Stage.MainCamera!;
        for (var mode = 0; mode < CameraController.CameraTypes.Length; mode++)
        {
            CameraController.instance.CamType = mode;
            ground.Hold(2);
            // The trunk goes 0.3 of the way from the lens to the middle of the vehicle: 3 from a
            // lens that is 10 away. It is placed only after the camera has settled in the mode, so
            // the camera has to react to it.
            var trunk = Vector3.Lerp(camera.Owner.Position, ClearView.MiddleOf(ground.Vehicle), 0.3f) with { Y = 0 };
            if (isScattered) copies[0] = copies[0] with { Position = trunk };
            else placed.Position = trunk;
            // This short hold is all the time the camera has to clear the view.
            ground.Hold(0.1f);
            var scenery = new DrawnScenery(ground.Runtime.Stage);
            Assert.False(scenery.Hides(camera.Owner.DrawnPose.Position, camera.ClearSightTo, ClearView.MiddleOf(ground.Vehicle), ground.Vehicle), $"Mode {mode}");
        }
    });

    [Fact]
    public Task The_viewpoints_move_to_a_new_vehicle() => FreshProcess.Run(() =>
    {
        using var ground = new ProvingGround(Burro, furnish: scene => ChaseCameraRig.Build(scene).Controller.CamType = 1);
        var next = CameraController.instance.target = ground.Runtime.Scenes.Active.Spawn(Burro, new Pose(Vector3.UnitX * 50));
        ground.Hold(3);
        // In mode 1 the camera sits at the first of the vehicle's camera points, so it must end
        // within 0.05 of that point on the new vehicle, 50 away from the old one.
        var bonnet = next.FindChild("CameraPoints")!.Children[0];
        Assert.InRange(Vector3.Distance(ground.Runtime.Stage.MainCamera!.Owner.Position, bonnet.Position), 0, 0.05f);
    });

    [Fact]
    public Task The_orbit_camera_waits_for_a_player_then_circles_until_it_is_dragged() => FreshProcess.Run(() =>
    {
        using var test = new TestScene();
        var orbit = test.Add(new RG_RotateAround { rotationSpeed = 2 });
        test.RunSeconds(1);
        Assert.Equal(Vector3.Zero, orbit.Owner.Position);

        test.Scene.Create("Player").Tag = Tags.Player;
        test.RunSeconds(2);
        // Two seconds at speed 2 add 20. Had the second without a player counted, x would be near
        // 30.
        Assert.Equal(20, orbit.x, 0.1f);
        Assert.Equal(10, orbit.Owner.Position.Length(), 0.01f);

        Send(PointerPhase.Pressed, Vector2.Zero);
        Send(PointerPhase.Moved, new Vector2(100, 600));
        // A drag of 100 across adds 50 to the 20 already there. The drag of 600 the other way
        // stops at 80.
        Assert.Equal(70, orbit.x, 0.5f);
        Assert.Equal(80, orbit.y);
        Send(PointerPhase.Released, new Vector2(100, 600));
        test.RunFrames(3);
        Assert.False(RG_RotateAround.isDrag);

        void Send(PointerPhase phase, Vector2 position)
        {
            test.Runtime.Input.SendPointer(new PointerEvent(PointerEvent.Mouse, phase, position));
            test.RunFrames();
        }
    });

    /// <summary>
    /// Distances asked for are held between 5 and 15: 1 becomes 5, 8 stays and 40 becomes 15.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(8, 8)]
    [InlineData(40, 15)]
    public void The_follow_camera_settles_behind_its_target_within_its_zoom(float asked, float behind)
    {
        using var test = new TestScene();
        var camera = test.Add(new CustomCameraScirpt { target = test.Scene.Create("Target") });
        test.RunFrames();
        camera.SetDistance(asked);
        test.RunSeconds(4);
        Assert.Equal(-behind, camera.Owner.Position.Z, 0.01f);
    }
}
