/*
 * Builds a bare level with a cloud line at height 50, moves just the camera up and down, and
 * checks that fog, sky and the sea of cloud follow its height.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Levels;
using static Mudline.Content.Landscape.Stretches;
using static Mudline.Content.Levels.Features;

namespace Mudline.Tests.Levels;

public sealed class CloudLineTests
{
    [Fact]
    public Task TheSkyChangesInsideTheCloudAndChangesBackForWhoeverComesDown() => FreshProcess.Run(() =>
    {
        var (below, above) = (Daylight.Morning, Daylight.Heat);
        var level = new Level("Hill", Biome.Glacier, below) { Objective = "", Route = [Straight(80)], Features = [CloudLine(height: 50, above)] };
        // Created outside the scene's set-up so that RiseTo can move it later.
        Camera camera = new();
        using var scene = new TestScene(scene =>
        {
            scene.Create("Camera").Add(camera);
            scene.Spawn(level.ToTemplate(scene.Create("Fail", isActive: false), scene.Create("Grass")));
        });
        var (air, sea) = (scene.Scene.Atmosphere, scene.Scene.Root.FindAllBelow<Model>().Single(model => model.Owner.Name == "Sea of cloud"));

        // Height 62 still counts as inside the cloud, where the fog must be over five times as
        // thick as below.
        RiseTo(62);
        Assert.True(air.FogDensity > 5 * below.FogDensity);
        // The order matters: 100 comes first, so that 0 proves the change back and not just the
        // starting state.
        foreach (var (height, light) in ((float, Daylight)[])[(100, above), (0, below)])
        {
            RiseTo(height);
            Assert.Equal(light == above, sea.IsEnabled);
            Assert.Equal(light.Sky.Zenith.Pack(), air.Sky.Zenith.Pack());
            Assert.Equal(light.FogDensity, air.FogDensity, tolerance: 1e-6f);
        }

        void RiseTo(float height)
        {
            camera.Owner.Position = Vector3.UnitY * height;
            // The scene needs a frame at the new height before anything is checked.
            scene.Runtime.RunFrame(0.02f);
        }
    });
}
