/*
 * Builds the school's pause and end panels and ties them to the rest of the scene. The constructor
 * only makes the empty dialogs; Wire fills them, since their buttons call a manager that must
 * exist by then. After that, showing the end panel is enough: it hides the driving controls,
 * brakes the vehicle, and sets off the confetti and the fanfare.
 */
using Mudline.Content.Screens;
using Mudline.Content.Screens.Gameplay;
using Mudline.Content.Sounds;
using Mudline.Content.Texts;
using Mudline.Game;

namespace Mudline.Content.Tutorial;

/// <summary>The school's two panels: the pause, and the one that ends it with a list of the keys.</summary>
internal sealed class SchoolPanels
{
    private const int Depth = 40;

    private readonly Runtime runtime;

    public SchoolPanels(Scene scene)
    {
        runtime = scene.Root.Runtime;
        var screen = scene.Root.Screen("Panels", Depth);
        Pause = screen.Dialog("Pause Panel", HudTexts.Paused, Place.Centre(0, 0, 480, 280));
        // On a phone FillPassed leaves out the list of keys, 142 high, so the panel is 160
        // shorter. Keep the two tests alike.
        Passed = screen.Dialog("Passed Panel", TutorialTexts.Passed, Place.Centre(0, 0, 640, runtime.Host.IsMobile ? 290 : 450));
    }

    public Dialog Pause { get; }
    public Dialog Passed { get; }

    /// <summary>
    /// Call it once; a second call would add the buttons and components again.
    /// </summary>
    public void Wire(tutorialmanagerScipt school, SceneObject driving, OffroadCarController vehicle, CameraController camera)
    {
        FillPause(school);
        FillPassed(school);
        Passed.Root.Add(new WhenShown(() =>
        {
            driving.SetActive(false);
            Park(vehicle);
            camera.ActivateConfetti();
        }));
    }

    private static void Park(OffroadCarController vehicle)
    {
        // With the controller off, the braking torque has to be set on the wheels directly. Their
        // colliders must be in place by then, and they are fitted in the vehicle's first frame.
        vehicle.IsEnabled = false;
        foreach (var wheel in vehicle.Wheels) wheel.wheelCollider!.BrakeTorque = vehicle.BrakingTorque;
    }

    private void FillPause(tutorialmanagerScipt school)
    {
        var body = Pause.Body;
        Pause.Root.Add(new ClockHold());
        body.MainButton("Resume", HudTexts.Resume, Place.Top(0, 28, 416, 72), Icons.Play).OnKeys(Key.Enter, Key.Escape).OnClick(Pause.Close);
        body.SecondaryButton("Restart", CommonTexts.Restart, Place.TopLeft(32, 116, 200, 58), Icons.Restart).OnClick(Restart);
        body.SecondaryButton("Home", CommonTexts.Home, Place.TopRight(32, 116, 200, 58), Icons.Home).OnClick(school.loadscenemainmenu1);
    }

    private void FillPassed(tutorialmanagerScipt school)
    {
        var body = Passed.Body;
        Passed.Root.Add(new SoundSource { Clip = SoundBank.Fanfare, PlaysWhenEnabled = true });
        body.Icon(Icons.Medal, Place.TopLeft(34, 20, 80, 80), Theme.Gold);
        body.Paragraph(HudTexts.TipBoost, Place.TopLeft(132, 18, 480, 42), 21).Aligned(Alignment.Left);
        body.Paragraph(HudTexts.TipUpright, Place.TopLeft(132, 60, 480, 42), 21).Aligned(Alignment.Left);
        if (!runtime.Host.IsMobile) ObjectivePanel.ListKeys(body.Well("Keys", Place.TopStrip(120, 142, margin: 28)));
        body.IconButton("Restart", Icons.Restart, Place.BottomLeft(28, 28, 60, 60)).OnClick(Restart);
        body.MainButton("Done", TutorialTexts.Done, Place.Bottom(0, 24, 260, 68), Icons.Check).Shining()
            .OnKeys(Key.Enter, Key.Escape).OnClick(school.LoadTutorialscene);
    }

    private void Restart() => runtime.Scenes.Load(SceneNames.Tutorial);
}
