/*
 * Checks scene props and weather by running frames and comparing what the scripts left on cameras,
 * materials, transforms and active flags. Each test builds its own TestScene, adds the scripts
 * under test, moves time on with RunFrames or RunSeconds and then asserts. The expected numbers
 * follow from the frame rate, the slope or the seconds already run, so an extra run call in the
 * middle shifts the later assertions.
 */
using Mudline.Content.Props;
using Mudline.Content.Weather;
using Mudline.Game;

namespace Mudline.Tests.Game;

public class EnvironmentTests
{
    [Fact]
    public void OnlyEverySecondFlashThundersAndAnInterruptedStormLeavesTheSkyDark()
    {
        using var test = new TestScene();
        var camera = test.Add(new Camera());
        var storm = test.Scene.Spawn(new Template("Storm", root => Lightning.Add(root, camera))).FindAllBelow<LightningScript>().Single();
        // Counting from zero, flashes 1 and 3 must thunder, and 0, 2 and 4 must stay silent. The
        // sound is stopped first, so that IsPlaying can only tell of the flash about to come.
        for (var flash = 0; flash < 5; flash++)
        {
            storm.lightningSound.Stop();
            // Waiting for the bolt to go out before waiting for it to light makes each pass meet a
            // new flash, not the one just checked.
            RunUntilTheBoltIs(shown: false);
            RunUntilTheBoltIs(shown: true);
            Assert.Equal(flash % 2 == 1, storm.lightningSound.IsPlaying);
            Assert.Equal((storm.lightningBackgroundColor, 75f), (camera.Background, storm.lightningPos.Z));
            Assert.InRange(camera.ToScreen(storm.lightningSpriteRenderer.Owner.Position).X, 0, test.Runtime.Host.ScreenSize.X);
        }

        // The loop ends with the bolt still lit, so this switches the storm off in mid-flash.
        storm.IsEnabled = false;
        Assert.Equal((storm.mainBackgroundColor, false), (camera.Background, storm.lightObject.IsEnabled));

        void RunUntilTheBoltIs(bool shown)
        {
            // The cap of 1000 turns keeps a storm that never flashes from hanging the test; the
            // assertions after the wait then judge the state.
            for (var frame = 0; frame < 1000 && storm.lightningSpriteRenderer.IsEnabled != shown; frame++) test.RunFrames();
        }
    }

    [Fact]
    public void WaterFlowsAndLoopsItsTexturesInGameTimeWhileARotatorIgnoresThePause()
    {
        using var test = new TestScene { FramesPerSecond = 64 };
        Texture[] frames = [.. Enumerable.Range(0, 8).Select(_ => new Texture(1, 1, [0]))];
        var water = test.Add(new Model(material: new Material()));
        water.Owner.Add(new WaterAnim2 { Textures = frames, NormalTextures = frames, NormalMapOn = true, fps = 16 });
        water.Owner.Add(new WaterMotion { river = water.Material, offset = new Vector2(0, 2) });
        var rotator = test.Add(new SimpleRotator { direction = Vector3.UnitY });
        test.RunFrames(3);

        // At 64 frames a second and 16 textures a second, a texture lasts 4 frames. The checks
        // fall on frames 3, 7, 11 and so on, and the eighth expects index 0 again. The step also
        // runs after the last check, so 3 + 10 * 4 = 43 frames have passed at the end.
        for (var shown = 1; shown <= 10; shown++, test.RunFrames(4))
            Assert.Equal((frames[shown % 8], frames[shown % 8]), (water.Material.Texture, water.Material.NormalMap));
        test.Runtime.Time.Scale = 0;
        // With the clock stopped, 21 more frames bring the total to 64, one second of real time.
        // The water must still show the offset of 43 frames, while the rotator has turned for all
        // 64.
        test.RunFrames(21);
        Assert.Equal(2 * 43 / 64f, water.Material.TextureOffset.Y, 0.001f);
        Assert.Equal(10, rotator.Owner.Euler.Y, 0.01f);
    }

    [Fact]
    public void AWalkerKeepsToTheGroundAndStopsAtTheLastWaypoint()
    {
        using var test = new TestScene();
        var hill = new HeightField(new Vector2(-20), 2, 2, 40) { [0, 1] = 8, [1, 1] = 8 };
        var path = test.Scene.Spawn(new Template("Square", root => Footpath.Lay(root, hill, [new(0, 0), new(0, 8), new(8, 8), new(8, 0)], walkers: 1)));
        var (walker, last) = (path.FindAllBelow<Person>().Single().Owner, path.FindAllBelow<WaypointControllerV2>().Last());
        var data = walker.Add(new PlayerTest { playerData = new PlayerData() }).playerData;
        // Cutting the link from the last waypoint opens the loop, so the walker has an end to stop
        // at.
        last.nextWaypoint = null;
        test.RunSeconds(12);
        // The ground climbs from 0 at z = -20 to 8 at z = 20, so the side of the square at z = 8
        // lies at 28 / 40 * 8 = 5.6.
        Assert.InRange(walker.Position.Y, 5.4f, 5.8f);

        test.RunSeconds(30);
        Assert.InRange(Vector3.Distance(data.currentPosition, last.Owner.Position), 0, 1.3f);
    }

    [Fact]
    public void ALabelFacesTheMainCameraAndABarReadsHealthOnlyWhenAsked()
    {
        using var test = new TestScene();
        var camera = test.Add(new Camera()).Owner;
        var label = test.Add(new Text3DFaceCamera()).Owner;
        var bar = label.Add(new PlayerHealthBar { playerData = new PlayerData { health = 70 } });
        label.Add(new Gold_Missions());
        camera.Euler = new Vector3(20, 130, 5);
        test.RunFrames(2);
        Assert.InRange(Rotations.DegreesBetween(camera.Rotation, label.Rotation), 0, 0.1f);

        // Two frames have passed with health at 70, and the bar must still read 0 until it is told
        // to update.
        Assert.Equal(0, bar.displayValue);
        bar.UpdateHealthBar();
        Assert.Equal(70, bar.displayValue);
    }

    [Fact]
    public void SmallZonesAnswerThePlayerOnTime()
    {
        using var test = new TestScene();
        var (woods, ring, drops) = (test.Scene.Create("Woods", isActive: false), test.Scene.Create("Ring"), test.Scene.Create("Drops", isActive: false));
        var zone = test.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4) }).Owner;
        zone.Add(new obj1woods { ObjOnewoods = woods });
        zone.Add(new disableForWhile { Ring = ring });
        zone.Add(new WaterOnScreen { WaterSplashesOnCanvas = drops });
        var vehicle = test.Scene.Spawn(new Template("Vehicle", body => body.Add(new BoxCollider()).Owner.Add(new Body { UsesGravity = false })));
        vehicle.Tag = Tags.Player;

        AssertAfter(0.4f, (true, true, false));
        vehicle.Teleport(new Pose(Vector3.UnitX * 50));
        // Leaving closes the woods and starts the splashes. The ring counts from the start
        // instead: it is still there after 2.9 seconds in all and gone after 3.1.
        AssertAfter(2.5f, (false, true, true));
        AssertAfter(0.2f, (false, false, true));
        AssertAfter(1, (false, false, false));

        void AssertAfter(float seconds, (bool Woods, bool Ring, bool Drops) shown)
        {
            test.RunSeconds(seconds);
            Assert.Equal(shown, (woods.IsActive, ring.IsActive, drops.IsActive));
        }
    }
}
