/*
 * Gathers the tours from four sources and takes one in this process if the choice comes down to
 * one; otherwise each tour gets a child run of its own. That way each starts in a new window with
 * its own saved game and settings.
 */
namespace Mudline.Playtest;

/// <summary>Photographs every screen and place, one tour to a process.</summary>
public sealed class ShotsVerb : IVerb
{
    public string Usage => "shots DIR [--only TOUR] [--size WxH] [--language CODE] [--memory MB]";

    public bool Run(Arguments arguments)
    {
        var folder = arguments.Subject ?? throw new UsageException("Into which folder?");
        var tours = Catalogue.Of<ITour>().Concat(LevelTour.All).Concat(OpenWorldTour.All).Concat(SavingTour.All).Named(tour => tour.Name, arguments.Text("--only"));
        if (tours is not [var only]) return ChildRuns.All(tours.Select(tour => arguments.Again("shots", "--only", tour.Name)));

        using var game = new WindowedSession(arguments, new SessionOptions { SavedGame = only.SavedGame, Settings = only.Settings });
        using var camera = new Photographer(game.Session, game.Window, folder);
        only.Take(game.Player, camera);
        // Taking the pictures is not enough to pass: a single illegible label fails the tour.
        return camera.IllegibleLabels == 0;
    }
}
