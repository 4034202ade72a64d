using Mudline.Content.Levels;

namespace Mudline.Playtest;

/// <summary>Every career level: its objective, places along its trail, each cutscene and its finish.</summary>
public sealed class LevelAlbum : IAlbum
{
    private const int Places = 6;
    private const double SecondsIntoCutscene = 2;
    private const float SecondsIntoFinish = 3;

    public IEnumerable<Shoot> Shoots => Enumerable.Range(0, Career.Levels.Count).Select(level =>
        new Shoot(LevelBenchmarks.NameOf(level), (player, photographer) => Play(level, player, photographer))
        {
            Options = new() { SavedGame = SavedGames.Reached(level) },
        });

    private static void Play(int level, ScriptedPlayer player, Photographer photographer)
    {
        player.ChooseLevel(level);
        var drive = new LevelDrive(player);
        photographer.SnapWhenSettled("objective");
        drive.SetOff();
        SnapCutscenes(player.Session, photographer);
        for (var place = 0; place < Places; place++)
        {
            var distance = drive.Level.Track.Route.Length * (place + 0.5f) / Places;
            if (!drive.DriveUntil(() => drive.Driver.Distance >= distance && !IsCutscene(player.Runtime))) break;
            photographer.Snap($"{distance:0000}m");
        }

        if (drive.DriveToFinish() != Outcome.Complete) throw new PlayFailure($"{drive.Level.Name} was not finished.");
        player.Session.RunSeconds(SecondsIntoFinish);
        photographer.Snap("finish");
    }

    private static void SnapCutscenes(PlaySession session, Photographer photographer)
    {
        var (playFrame, time) = (session.PlayFrame, session.Runtime.Time);
        var (taken, dueAt) = (0, 0.0);
        session.PlayFrame = () =>
        {
            playFrame();
            if (!IsCutscene(session.Runtime)) dueAt = time.RealNow + SecondsIntoCutscene;
            if (time.RealNow < dueAt) return;
            photographer.Snap($"cutscene-{++taken}");
            dueAt = double.PositiveInfinity;
        };
    }

    private static bool IsCutscene(Runtime runtime) => runtime.Stage.ActiveCamera?.Priority > 0;
}
