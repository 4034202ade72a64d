using Mudline.Content.Levels;
using Mudline.Content.Screens.Art;
using Mudline.Content.Texts;

namespace Mudline.Content.Screens.Menu;

/// <summary>The covers on the way into the menu and out of it. Those on the way out show where the player is going.</summary>
internal static class LoadingCovers
{
    public const float BarSeconds = 3;

    // It outlasts the delay of a level chosen by name, so the map never shows again in between.
    private const float ShortBarSeconds = NamedLevelChoice.LoadDelaySeconds + 0.1f;

    public static void Build(SceneObject screen, MenuManager menu)
    {
        (menu.loading, var fill, var percentage) = Cover(screen, "Loading");
        menu.loading.Add(new DravokLoading { fillImage = fill, loadingTxt = percentage, countdownTimeSplash = BarSeconds, countdownTimeNormal = BarSeconds });

        (menu.FakeLoading, fill, percentage) = Cover(screen, "Short Loading");
        menu.FakeLoading.Add(new FakeLoad { fillImage = fill, loadingTxt = percentage, countdownTime = ShortBarSeconds });

        var curtain = screen.Art("Curtain", null, Place.Fill(), Theme.Ink);
        curtain.Owner.Playing(DisableAdLoading.Seconds / 2, progress => curtain.Alpha = 1 - progress).Add(new DisableAdLoading());
    }

    /// <summary>A load holds the picture still for a moment, which had better be the cover's.</summary>
    public static void CoverThen(MenuManager menu, Action load)
    {
        menu.FakeLoading.SetActive(true);
        menu.FakeLoading.After(NamedLevelChoice.LoadDelaySeconds, load);
    }

    /// <summary>A tyre's print that runs across the foot of the screen, clear of the banner.</summary>
    public static (Image Fill, Label Percentage) TreadBar(this SceneObject cover)
    {
        var plate = cover.Glass("Bar", Place.Bottom(0, 56, 760, 56));
        return (plate.TyrePrint(Place.Fill(22, 14, 104, 14)), plate.Heading("0", Place.Right(18, 0, 80, 40), 30).Aligned(Alignment.Right));
    }

    private static (SceneObject Cover, Image Fill, Label Percentage) Cover(SceneObject screen, string name)
    {
        var runtime = screen.Runtime;
        var view = screen.Art(name, null, Place.Fill());
        var cover = view.Owner.Hidden().Blocking();
        var plate = cover.Glass("Destination", Place.Top(0, 70, 620, 214));
        plate.Heading(CommonTexts.Loading, Place.TopStrip(18, 34, margin: 30), 26).Coloured(Theme.Amber);
        var title = plate.Heading("", Place.TopStrip(50, 88, margin: 30), 76);
        plate.DrivingTip(Place.BottomStrip(18, 66, margin: 36));
        cover.Add(new WhenShown(() =>
        {
            var (destination, postcard) = Destination(runtime);
            (title.Text, view.Picture) = (runtime.Translate(destination), postcard.Picture);
        }));

        var (fill, percentage) = cover.TreadBar();
        AddDrivingVehicle(fill);
        return (cover.FadeIn(), fill, percentage);
    }

    // The chosen vehicle drives along the top of the bar, as if the print were its own.
    private static void AddDrivingVehicle(Image print)
    {
        var (saved, track) = (print.Owner.Runtime.Preferences, print.Owner.Get<Rect>());
        var vehicle = print.Owner.Art("Vehicle", null, Place.BottomLeft(0, 41, 240, 92));
        vehicle.Owner.Add(new WhenShown(() => vehicle.Picture = saved.ChosenVehicle().Picture));
        vehicle.Owner.Add(new Refresher(() => vehicle.Owner.LocalPosition = vehicle.Owner.LocalPosition with { X = print.Fill * (track.Size.X - 120) - 36 }));
    }

    private static (string Name, Postcard View) Destination(Runtime runtime)
    {
        var (level, biome) = (runtime.Preferences.Level, ModePages.Biomes[ModePages.StoredBiome(runtime)]);
        return level == Progress.OpenWorldLevel ? (biome.Name, biome.View) : (Career.Levels[level].Name, CareerMap.Stops[level].View);
    }
}
