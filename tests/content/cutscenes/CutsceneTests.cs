/*
 * Plays each roadside event on a made-up canyon level that replaces the game's own. StartInACanyon
 * loads the gameplay scene, swaps in a level with the one feature asked for and sets off with the
 * throttle held. The tests then run frames and watch the camera, the HUD, the vehicle and the fog.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Levels;
using Mudline.Content.Screens.Gameplay;
using Mudline.Game;
using Mudline.Playtest;
using static Mudline.Content.Levels.Features;

namespace Mudline.Tests.Content;

public class CutsceneTests
{
    private const float At = 80;
    private const int NightLevel = 9;

    /// <summary>
    /// Each row pairs a feature with the seconds its film must last, give or take a tenth.
    /// </summary>
    [Theory]
    [InlineData("police", 12)]
    [InlineData("cheetah", 16)]
    [InlineData("hyenas", 15)]
    [InlineData("herd", 12)]
    [InlineData("tree", 6.5f)]
    [InlineData("fly-over", 10)]
    public Task PlaysOnceAboveTheGroundAndHandsTheGameBack(string name, float seconds) => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        StartInACanyon(session, name);
        var (stage, run, hud) = (session.Runtime.Stage, GameManager.instance, UIManager.Instance.HUD);
        var ground = run.LevelHolder.FindAllBelow<Terrain>().Single().Field;
        Assert.True(session.RunUntil(IsFilming, 20));

        var started = session.Runtime.Time.Now;
        // The limit of 30 seconds ends a film that would never stop, which then fails on its
        // length below.
        for (; IsFilming() && session.Runtime.Time.Now < started + 30; session.RunFrame())
        {
            var eye = stage.ActiveCamera!.Owner.Position;
            Assert.True(eye.Y > ground.HeightAt(eye.OnMap()) + 0.3f, $"The camera is in the ground after {session.Runtime.Time.Now - started} s.");
            Assert.False(hud.IsActive);
        }

        Assert.Equal(seconds, session.Runtime.Time.Now - started, 0.1);
        Assert.InRange(run.VehicleBody.Speed, 0, 1);
        Assert.True(hud.IsActive && run.BGMMusic.IsActive);

        // The throttle is still held, so the vehicle drives on past 120. The wait ends early if a
        // film starts again, and the next line tells the two apart.
        Assert.True(session.RunUntil(() => IsFilming() || run.CurrentVehicle.Owner.Position.Z > At + 40, 12));
        Assert.False(IsFilming());

        bool IsFilming() => stage.ActiveCamera != stage.MainCamera;
    });

    [Fact]
    public Task ABlizzardBlowsForHalfAMinuteAndTakesItsFogAway() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        var player = StartInACanyon(session, "weather");
        var (blizzard, air) = (CameraController.instance.WeatherChange!, session.Runtime.Scenes.Active.Atmosphere);
        // Read before the blizzard starts, as the measure for both the thickened and the cleared
        // air.
        var clear = air.FogDensity;
        Assert.True(session.RunUntil(() => blizzard.IsActive, 20));
        player.Hold(Key.Up, false);

        // The two runs bracket half a minute: still blowing after 29.8 seconds, over by 30.2. The
        // fog gets four more seconds to thin out.
        session.RunSeconds(29.8f);
        Assert.True(blizzard.IsActive && air.FogDensity > 2 * clear);
        session.RunSeconds(0.4f);
        Assert.False(blizzard.IsActive);
        session.RunSeconds(4);
        Assert.Equal(clear, air.FogDensity, 1e-5f);
    });

    /// <summary>
    /// Any name not listed, "weather" among them, gives the weather zone.
    /// </summary>
    private static Feature FeatureNamed(string name) => name switch
    {
        "police" => CheckPost(At),
        "cheetah" => CheetahChase(At),
        "hyenas" => HyenaPack(At),
        "herd" => HerdCrossing(At),
        "tree" => FallingTree(At),
        "fly-over" => FlyOver(),
        _ => WeatherZone(At),
    };

    /// <summary>Sets off with the throttle down, on a narrow climb between walls: the worst place for a camera.</summary>
    private static ScriptedPlayer StartInACanyon(PlaySession session, string name)
    {
        var level = new Level("Canyon", Biome.Desert, Daylight.Noon)
        {
            Objective = "Drive",
            Route = [Stretches.Straight(40).Wide(7).Through(Flank.Wall), Stretches.Bend(260, degrees: 0, rise: 16)],
            Features = [FeatureNamed(name)],
        };
        var player = new ScriptedPlayer(session);
        player.ChooseLevel(0);
        session.Runtime.Preferences.SetInt(PreferenceKeys.Level, name == "fly-over" ? NightLevel : 1);
        session.Runtime.Scenes.Load(SceneNames.Gameplay);
        // This frame ends in the load, and the next one spawns what the scene still lacks, so the
        // levels have to be swapped in between. The template also needs the fail panel and the
        // grass of the loaded scene.
        session.RunFrame();

        var run = session.Runtime.Scenes.FindAll<GameManager>().Single();
        var failPanel = session.Runtime.Scenes.Active.Root.SelfAndDescendants().First(node => node.Name == GameplayHud.FailPanelName);
        // Ten copies, so that index 9 for the fly-over and index 1 for the rest both find the
        // canyon.
        run.Levels = [.. Enumerable.Repeat(level.ToTemplate(failPanel, run.Grass), NightLevel + 1)];
        player.Press("Drive");
        player.Hold(Key.Up);
        return player;
    }
}
