using Mudline.Content.Ads;
using Mudline.Content.Screens;
using Mudline.Content.Screens.Art;
using Mudline.Content.Screens.Menu;
using Mudline.Content.Showrooms;
using Mudline.Content.Sounds;
using Mudline.Content.Vehicles;
using Mudline.Game;

namespace Mudline.Content;

/// <summary>The first scene: the objects that last for the whole process, and the splash screen.</summary>
internal static class StartUpScene
{
    private const float LogoSeconds = 0.6f;

    public static void Build(Scene scene)
    {
        SdkObjects.Build(scene);
        scene.Create("Play Time").Add(new TimeReward());

        // The bar counts game time, which the scene before may have left standing.
        scene.Root.Runtime.Time.Scale = 1;
        var launch = scene.Create("Launch");
        launch.Add(new SceneController());
        launch.Add(new Device_Spec());
        AddSplash(scene.Root.Screen("Splash"), launch.Add(new splash()));
    }

    private static void AddSplash(SceneObject screen, splash launch)
    {
        screen.Art("Backdrop", Postcard.Sunset.Picture, Place.Fill());
        var logo = screen.Art("Logo", Logo.Picture, Place.Centre(0, -70, 800, 350)).Owner.PopIn(from: 0.7f, LogoSeconds);
        logo.Get<Animator>().Finished.Add(PrepareMenu);

        var bar = screen.CreateBox("Loading", Place.Fill());
        var (fill, percentage) = bar.TreadBar();
        bar.Add(new DravokLoading
        {
            fillImage = fill,
            loadingTxt = percentage,
            countdownTimeSplash = LoadingCovers.BarSeconds,
            countdownTimeNormal = LoadingCovers.BarSeconds,
        });

        // Only the first bar of the process goes on to the menu by itself.
        if (!DravokLoading.isSplashLoading) screen.After(LoadingCovers.BarSeconds, launch.LoadScene);
    }

    // Once the logo is up, so that the first frame waits for none of it.
    private static void PrepareMenu()
    {
        SoundBank.MenuTheme.Prepare();
        Task.Run(Lookout.Prepare);
        Task.Run(static () => CareerMap.Picture);
        foreach (var vehicle in VehicleCatalogue.All) Task.Run(() => vehicle.Picture);
    }
}
