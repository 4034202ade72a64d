/*
 * Loads the start-up scene, the menu, the tutorial and each level in one session, and collects
 * what SceneAudit and TextAudit find wrong into a single list that is asserted at the end.
 */
using Mudline.Content.Levels;
using Mudline.Content.Tutorial;
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Content;

public class WholeContentTests
{
    private const float ObjectiveSeconds = 0.3f;

    // A link has a button only once it has an address.
    private const string EveryLink = """
        { "links": { "rating": "https://example.org", "moreGames": "https://example.org", "crossPromotion": "https://example.org", "privacy": "https://example.org" } }
        """;

    [Fact]
    public Task EverySceneIsWiredReadsInEveryLanguageAndStandsOnTheGround() => FreshProcess.Run(() =>
    {
        // TextAudit finds the English text of a label by its German one, so the session has to run
        // in the language it names.
        using var session = new PlaySession(new SessionOptions { Locale = TextAudit.Loaded.Code(), Settings = EveryLink });
        using var texts = new TextAudit();
        List<string> faults = [];
        Audit(SceneNames.StartUp, Reach.Nowhere);
        Audit(SceneNames.Menu, Reach.Nowhere);
        Audit(SceneNames.Tutorial, Reach.Along(SchoolTrail.Level.Track.Route));
        for (var level = 0; level <= Progress.OpenWorldLevel; level++)
        {
            // Set before the load, since the same gameplay scene serves all levels. Indices past
            // the career's levels have no trail and are audited everywhere; index 0 is reported as
            // level 1.
            session.Runtime.Preferences.SetInt(PreferenceKeys.Level, level);
            Audit(SceneNames.Gameplay, level < Career.Levels.Count ? Reach.Along(Career.Levels[level].Track.Route) : Reach.Everywhere, $"level {level + 1}, ");
        }

        // Asked only after the last scene, because a text counts as unused until some label has
        // shown it.
        faults.AddRange(texts.Unused);
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // The first frame ends in the load, and in the second the scene spawns what it still lacks. A level's objective is written last.
        void Audit(string scene, Reach reach, string where = "")
        {
            session.Runtime.Scenes.Load(scene);
            session.RunFrame();
            session.RunFrame();
            session.RunSeconds(ObjectiveSeconds);
            faults.AddRange(SceneAudit.Faults(session.Runtime, reach).Concat(texts.Faults(session.Runtime)).Select(fault => where + fault));
        }
    });
}
