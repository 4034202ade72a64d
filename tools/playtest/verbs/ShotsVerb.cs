using System.Globalization;
using Mudline.Desktop.Windowing;

namespace Mudline.Playtest;

/// <summary>Photographs every screen and place, one tour to a process.</summary>
public sealed class ShotsVerb : IVerb
{
    public string Usage => "shots DIR [--size WxH] [--language CODE] [--tour NAME]";

    public bool Run(Arguments arguments)
    {
        var folder = arguments.Subject ?? throw new UsageException("Into which folder?");
        var (size, language) = (arguments.Text("--size") ?? "1280x720", arguments.Text("--language") ?? "en");
        if (size.Split('x').Select(Arguments.ParseNumber).ToArray() is not [> 0 and var width, > 0 and var height]) throw new UsageException($"'{size}' is not a size.");

        var tours = typeof(ITour).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(ITour)))
            .Select(type => (ITour)Activator.CreateInstance(type)!).ToList();
        if (arguments.Text("--tour") is not { } name)
            return ChildRuns.All(tours.Select(tour => new[] { "shots", folder, "--size", size, "--language", language, "--tour", tour.Name }));

        var chosen = tours.Find(tour => tour.Name == name) ?? throw new UsageException($"The tours are {string.Join(", ", tours.Select(tour => tour.Name))}.");
        CultureInfo.CurrentUICulture = new CultureInfo(language);
        return Take(chosen, folder, width, height);
    }

    private static bool Take(ITour tour, string folder, int width, int height)
    {
        using var screen = VirtualScreen.StartIfNeeded(width, height);
        using var window = new GameWindow(width, height);
        using var session = new PlaySession(new SessionOptions { SavedGame = tour.SavedGame, Host = new Host { ScreenSize = window.Size } });
        using var camera = new Photographer(session, window, folder);
        tour.Take(new ScriptedPlayer(session), camera);
        return camera.IllegibleLabels == 0;
    }
}
