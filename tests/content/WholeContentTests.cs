using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Content;

public class WholeContentTests
{
    [Fact]
    public Task EverySceneIsWiredAndStandsOnTheGround() => FreshProcess.Run(() =>
    {
        using var session = new PlaySession();
        List<string> faults = [];
        Audit(SceneNames.StartUp);
        Audit(SceneNames.Menu);
        Audit(SceneNames.Tutorial);
        for (var level = 0; level <= Progress.OpenWorldLevel; level++)
        {
            session.Runtime.Preferences.SetInt(PreferenceKeys.Level, level);
            Audit(SceneNames.Gameplay, $"level {level + 1}, ");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // The first frame ends in the load, and in the second the scene spawns what it still lacks.
        void Audit(string scene, string where = "")
        {
            session.Runtime.Scenes.Load(scene);
            session.RunFrame();
            session.RunFrame();
            faults.AddRange(SceneAudit.Faults(session.Runtime).Select(fault => where + fault));
        }
    });
}
