using Mudline.Content.Texts;

namespace Mudline.Content.Screens.Gameplay;

/// <summary>The covers over the start and the end of a run. Both take all input.</summary>
internal static class LoadingPanels
{
    private const float CurtainSeconds = 0.5f;
    private const float TreadLength = 560;

    public static void Build(SceneObject panels, GameManager run, UIManager hud)
    {
        var loading = hud.LoadingPanel = panels.Shade("Loading Panel", opacity: 1);
        loading.Art("Glow", Plates.Glow, Place.Centre(0, -40, 900, 520), Theme.Slate.WithAlpha(0.7f));
        AddVehicle(loading);
        loading.Heading(CommonTexts.Loading, Place.Centre(0, 92, 500, 56), 46);
        var print = loading.TyrePrint(Place.Centre(0, 30, TreadLength, 30));
        print.Owner.Playing(3, progress => print.Fill = Ease.OutQuad(progress));
        loading.DrivingTip(Place.Centre(0, 152, TreadLength, 64)).Coloured(Theme.Muted);

        // It hides the frames in which the level is spawned, the camera finds the vehicle and the objective is filled in.
        var curtain = panels.Art("Curtain", null, Place.Fill(), Theme.Ink);
        run.FakeLoadingPanel = curtain.Owner.Blocking().Playing(CurtainSeconds, progress => curtain.Alpha = Maths.SmoothStep(1, 0.4f, progress));
        curtain.Owner.Get<Animator>().Finished.Add(run.FakeLoadingOff);
    }

    private static void AddVehicle(SceneObject loading)
    {
        var chosen = loading.Runtime.Preferences.ChosenVehicle();
        var vehicle = loading.Art("Vehicle", Picture.Later(() => chosen.Picture), Place.Centre(0, -92, 400, 190)).Owner;
        vehicle.Playing(0.6f, progress => vehicle.LocalEuler = new Vector3(0, 0, Maths.Sin(360 * progress)), loops: true);
    }
}
