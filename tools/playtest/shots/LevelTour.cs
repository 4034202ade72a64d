/*
 * Drives a career level from start to finish and photographs it on the way. Take stops at evenly
 * spread places, while a watch added to the session's PlayFrame takes stills of cutscenes as
 * frames go by. The earlier PlayFrame is put back before the finish is shot.
 */
using Mudline.Content.Levels;

namespace Mudline.Playtest;

/// <summary>A career level: places along its trail, each cutscene and its finish.</summary>
public sealed class LevelTour(int level) : ITour
{
    private const int Places = 6;
    private const double SecondsBetweenStills = 4;
    private const float SecondsIntoFinish = 3;

    public static IEnumerable<ITour> All => Enumerable.Range(0, Career.Levels.Count).Select(level => new LevelTour(level));

    public string Name => LevelBenchmarks.NameOf(level);
    public Action<Preferences> SavedGame => SavedGames.Reached(level);

    public void Take(ScriptedPlayer player, Photographer camera)
    {
        player.ChooseLevel(level);
        var playFrame = player.Session.PlayFrame;
        player.Session.PlayFrame = playFrame + CutsceneWatch(player.Runtime, camera);
        var drive = new LevelDrive(player).SetOff();
        for (var place = 0; place < Places; place++)
        {
            // The middle of each of six equal stretches: on a 1200 m route 100, 300 and so on up
            // to 1100 m. A cutscene there delays the picture until it is over.
            var distance = drive.Level.Track.Route.Length * (place + 0.5f) / Places;
            if (!drive.DriveUntil(() => drive.Driver.Distance >= distance && !IsCutscene(player.Runtime))) break;
            camera.Shoot($"{Name}-{distance:0000}m", afterSeconds: 0);
        }

        if (drive.DriveToFinish() != Outcome.Complete) throw new PlayFailure($"{drive.Level.Name} was not finished.");
        player.Session.PlayFrame = playFrame;
        camera.Shoot($"{Name}-finish", SecondsIntoFinish);
    }

    private static bool IsCutscene(Runtime runtime) => runtime.Stage.ActiveCamera?.Priority > 0;

    private Action CutsceneWatch(Runtime runtime, Photographer camera)
    {
        var (taken, dueAt) = (0, runtime.Time.RealNow + SecondsBetweenStills);
        return () =>
        {
            // Outside a cutscene the due time keeps moving ahead, so a 10 s cutscene gives stills
            // at about 4 and 8 s, and one under 4 s gives none.
            if (!IsCutscene(runtime)) dueAt = runtime.Time.RealNow + SecondsBetweenStills;
            if (runtime.Time.RealNow < dueAt) return;
            dueAt += SecondsBetweenStills;
            camera.Shoot($"{Name}-cutscene-{++taken}", afterSeconds: 0);
        };
    }
}
