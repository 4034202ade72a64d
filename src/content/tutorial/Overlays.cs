/*
 * Builds the driving school's top bar and its three lesson pages, and wires them to the script
 * that runs the lessons. Build makes the pages and buttons first, because TutorialScript is given
 * their objects, and attaches the lesson clicks last, because they call that script. A button and
 * the highlight on its page take their position from the same slot.
 */
using Mudline.Content.Screens;
using Mudline.Content.Screens.Gameplay;
using Mudline.Content.Texts;
using Mudline.Game;

namespace Mudline.Content.Tutorial;

/// <summary>The buttons along the top of the school's screen, and the overlays that introduce three of them.</summary>
internal static class Overlays
{
    private const int OverlayDepth = 10, ButtonDepth = 20;
    private const int CameraSlot = 0, SlowMotionSlot = 1, SteeringSlot = 2, UprightSlot = 3;
    private const float Disc = 58, DiscSpacing = 84;

    public static TutorialScript Build(Scene scene, Prompts prompts, tutorialmanagerScipt school, Dialog pause, Marshal marshal)
    {
        var canvas = scene.Root.Screen("Overlays", OverlayDepth, isActive: false);
        var cameraPage = Page(canvas, TutorialScript.CameraPage, CameraSlot, HudTexts.Camera, TutorialTexts.CameraLesson, "C");
        var slowPage = Page(canvas, TutorialScript.SlowMotionPage, SlowMotionSlot, TutorialTexts.SlowMotion, TutorialTexts.SlowMotionLesson, "Enter");
        var steeringPage = Page(canvas, TutorialScript.ControlsPage, SteeringSlot, TutorialTexts.Steering, TutorialTexts.SteeringLesson, "Enter");
        prompts.GiveWayTo(canvas);

        // Where two buttons share a key, the later one has it for as long as it shows.
        var bar = scene.Root.Screen("Top Bar", ButtonDepth);
        // Skip shares Escape with Pause, which is added later and so takes the key while it shows.
        // Steering and SlowMotion share Enter in the same way, so reordering these lines changes
        // what the keys do.
        bar.SecondaryButton("Skip", HudTexts.Skip, Place.TopLeft(94, 19, 190, 50), Icons.Skip).OnKeys(Key.Escape).OnClick(school.LoadTutorialscene);
        var steering = bar.DiscButton("Steering", Icons.Steering, Slot(SteeringSlot)).Named(TutorialTexts.Steering).OnKeys(Key.Enter);
        var slow = bar.DiscButton("SlowMotion", Icons.Clock, Slot(SlowMotionSlot)).Named(TutorialTexts.Slow).Hinted("Enter").OnKeys(Key.Enter);
        // The key is only hinted at, not bound: the camera reads C itself, and a binding here
        // could switch the view a second time.
        var camera = bar.DiscButton("Camera", Icons.Camera, Slot(CameraSlot)).Named(HudTexts.Camera).Hinted("C");
        // Sits with the driving controls and not on the bar, so it shows and hides with them. It
        // calls PutBack directly, without the notice that Marshal shows when it steps in.
        prompts.Driving.DiscButton("Upright", Icons.Upright, Slot(UprightSlot)).Named(HudTexts.Upright).Hinted("R").OnKeys(Key.R).OnClick(marshal.PutBack);

        var script = school.Owner.Add(new TutorialScript
        {
            cameraintrocanvas = canvas,
            camrotateintro = LookAroundHint(bar),
            pausebutton = bar.DiscButton("Pause", Icons.Pause, Place.TopLeft(16, 14, Disc, Disc)).Hinted("Esc").OnKeys(Key.Escape).OnClick(pause.Open).Owner,
            cambutton = camera.Owner,
            slomobutton = slow.Owner,
            controlbutton = steering.Owner,
        });

        cameraPage.Add(new CameraKey { Overlays = script });
        // The instance is looked up at each click, so the camera controller need not exist yet
        // when this is built.
        camera.OnClick(() => CameraController.instance.CamTypechange());
        // Slow motion starts on every click, but the lesson is marked done only if its page is
        // showing.
        slow.OnClick(While(slowPage, script.slomointrodone), school.Owner.Add(new SlowMotion()).Start);
        steering.OnClick(prompts.SwapSteering, While(steeringPage, script.controlchangeoff, school.steeringwheelRight));
        return script;
    }

    private static Place Slot(int fromTheRight) => Place.TopRight(24 + fromTheRight * DiscSpacing, 14, Disc, Disc);

    /// <summary>
    /// The page is tested once, before the calls, so a first call that closes it does not keep the
    /// second from running.
    /// </summary>
    private static Action While(SceneObject page, params Action[] calls) => () =>
    {
        if (page.IsActive) Array.ForEach(calls, call => call());
    };

    private static SceneObject Page(SceneObject canvas, string name, int slot, string title, string lesson, string key)
    {
        var page = canvas.Shade(name, opacity: 0.5f);
        var spot = page.CreateBox("Spot", Slot(slot));
        spot.Art("Glow", Plates.Glow, Place.Fill(-46), Theme.Amber).Owner.Pulsing(0.2f, 0.8f);
        var hand = spot.Art("Hand", Icons.Hand, Place.Top(0, 88, 76, 76)).Owner;
        // Each frame offsets the hand from this stored position; adding to its current one would
        // make it drift away as the animation loops.
        var rest = hand.LocalPosition;
        hand.LocalEuler = new Vector3(0, 0, 90);
        hand.Playing(0.8f, progress => hand.LocalPosition = rest + Vector3.UnitY * 14 * Ease.Swing(progress), loops: true);

        var card = page.Art("Card", Plates.Panel, Place.TopRight(24, 190, 470, 176)).Owner.PopIn();
        card.Heading(title, Place.TopLeft(26, 16, 320, 44), 36).Coloured(Theme.Amber).Aligned(Alignment.Left);
        card.Paragraph(lesson, Place.Fill(26, 62, 26, 16), 23).Aligned(Alignment.Left);
        // The cap widens with the key's name: 44 for "C", 92 for "Enter".
        if (!canvas.Runtime.Host.IsMobile) card.KeyCap(key, Place.TopRight(26, 20, 32 + 12 * key.Length, 38));
        return page;
    }

    /// <summary>
    /// Starts hidden and is handed to the script as camrotateintro. It lies 12 below the lesson
    /// card, which ends at 190 + 176 = 366.
    /// </summary>
    private static SceneObject LookAroundHint(SceneObject bar)
    {
        var hint = bar.Glass("Look Around", Place.TopRight(24, 378, 470, 76)).Hidden().FadeIn();
        hint.Paragraph(TutorialTexts.LookAround, Place.Fill(18, 6, 18, 6), 21).Coloured(Theme.Gold);
        return hint;
    }
}
