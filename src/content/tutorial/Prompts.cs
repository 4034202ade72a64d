/*
 * Lays the driving lessons' prompts over the pedals: a shaded layer with a headline and two icons,
 * and a layer of cues, each tied to one control. The constructor builds it all with the cues
 * switched off; CreateManager and CreatePoint then hand the same objects to the lesson manager and
 * the waypoints. Showing a cue runs Present, which turns the shared arrow and hides other cues. A
 * cue tests its control for an answer, and its Answered event calls the manager.
 */
using Mudline.Content.Screens;
using Mudline.Content.Screens.Gameplay;
using Mudline.Content.Texts;
using Mudline.Game;

namespace Mudline.Content.Tutorial;

/// <summary>The school's pedals and the prompts over them. The lessons switch the highlights; the controls beneath always work.</summary>
internal sealed class Prompts
{
    /// <summary>
    /// Compared with the on-screen wheel's Steering: 0.2 answers the right cue and -0.2 the left,
    /// while 0.1 answers neither.
    /// </summary>
    private const float WheelTurned = 0.15f;
    private const float NoticeSeconds = 2.5f;

    private static readonly Picture Ring = new(box => [Figure.Box(4, 4, box.X - 8, box.Y - 8, 30).Stroked(Theme.Amber, 6)]);

    private readonly SceneObject arrow, dangerSign, arrows, wheel;
    private readonly SceneObject[] layers;
    private readonly Label headline;
    private readonly Cue gas, left;

    public Prompts(SceneObject screen)
    {
        Driving = screen.CreateChild("Driving");
        var shading = Driving.CreateChild("Shading");
        var controls = Pedals.Build(Driving, out arrows, out wheel);
        var cues = Driving.CreateChild("Cues");
        layers = [shading, cues];

        Fader = shading.CreateBox("Fader", Place.Fill(), isActive: false).FadeIn();
        Fader.Add(new Image { Colour = Theme.Ink.WithAlpha(0.25f) });
        headline = Fader.Heading(TutorialTexts.FollowTheGuide, Place.Top(0, 46, 560, 68), 58).Coloured(Theme.Gold).Outlined();
        Fader.Add(new Refresher(() => headline.Text = screen.Runtime.Translate(headline.Text)));
        arrow = Fader.Icon(Icons.Next, Place.Top(370, 104, 110, 110), Theme.Amber).Owner.Pulsing(0.15f, 0.7f).Hidden();
        dangerSign = Fader.Icon(Icons.Warning, Place.Top(-370, 104, 100, 100), Theme.Red).Owner.Hidden();

        // The angles turn the arrow anticlockwise from pointing right: 0 for right, 90 for up, 180
        // for left and 270 for down.
        gas = AddCue(cues, controls.Accelerator!, TutorialTexts.GasHint, ("W", "↑"), 90);
        Right = AddCue(cues, controls.Right!, TutorialTexts.RightHint, ("D", "→"), 0, () => controls.Wheel!.Steering > WheelTurned);
        left = AddCue(cues, controls.Left!, TutorialTexts.LeftHint, ("A", "←"), 180, () => controls.Wheel!.Steering < -WheelTurned);
        Brake = AddCue(cues, controls.Brake!, TutorialTexts.BrakeHint, ("S", "↓"), 270, () => controls.HandBrake!.IsHeld);

        RescueNotice = cues.Glass("Rescue", Place.Top(0, 200, 460, 48)).Hidden().FadeIn();
        RescueNotice.Caption(TutorialTexts.BackOnTheTrail, Place.Fill(14, 2, 14, 2), 22);
        RescueNotice.After(NoticeSeconds, () => RescueNotice.SetActive(false));
    }

    public SceneObject Driving { get; }
    public SceneObject Fader { get; }
    public SceneObject RescueNotice { get; }
    public Cue Right { get; }
    public Cue Brake { get; }

    /// <summary>A prompt waits out of sight, and cannot be answered, while an overlay is up.</summary>
    public void GiveWayTo(SceneObject overlay) => Driving.Add(new Refresher(() =>
    {
        // The layers are switched, not the cues in them, so a cue keeps its own state and is back
        // when the overlay closes. Use one overlay: a second refresher could show the layers again
        // while the first overlay is still up.
        foreach (var layer in layers) layer.SetActive(!overlay.IsActive);
    }));

    public void SwapSteering()
    {
        // The arrows must read the wheel's state before it flips. With the wheel on, the arrows go
        // on and then the wheel goes off; the other way round, both would end up off.
        arrows.SetActive(wheel.IsActive);
        wheel.SetActive(!wheel.IsActive);
    }

    /// <summary>
    /// Call it once: each call adds another set of handlers to the cues, and an earlier manager
    /// would go on receiving answers.
    /// </summary>
    public tutorialmanagerScipt CreateManager(SceneObject passedPanel)
    {
        var school = new tutorialmanagerScipt
        {
            steeringwheel = wheel,
            Aceleratebtn = gas.Owner,
            backbreakbtn = Brake.Owner,
            steeringRight = Right.Owner,
            steeringLeft = left.Owner,
            Screenfader = Fader,
            levelcompPanel = passedPanel,
        };
        gas.Answered.Add(school.racepressed);
        Right.Answered.Add(school.rightbtnpressed);
        left.Answered.Add(school.leftbtnpressed);
        Brake.Answered.Add(school.brakebtnpressed);
        return school;
    }

    public nextwaypoint CreatePoint(int step) => new()
    {
        count = step,
        valid = step != nextwaypoint.RightStep,
        steeringRight = Right.Owner,
        steeringLeft = left.Owner,
        brake = Brake.Owner,
        Aceleratebtn = gas.Owner,
        arrow = arrow,
        screenFader = Fader,
        DangerSign = dangerSign,
        screentext = headline,
    };

    private Cue AddCue(SceneObject cues, HoldButton control, string hint, (string Letter, string Arrow) keys, float arrowDegrees, Func<bool>? otherWay = null)
    {
        // It starts switched off because Present reads the cue fields, which the constructor is
        // still filling.
        var cue = cues.CreateChild($"{control.Owner.Name} Cue", isActive: false).FadeIn();
        // The two rings take turns: one is around the control itself while that is running, the
        // other around the steering wheel when it is not, as after SwapSteering has put the arrows
        // away.
        Highlight(cue, control.Owner, isWanted: () => control.IsRunning);
        Highlight(cue, wheel, isWanted: () => !control.IsRunning);
        var card = cue.Art("Hint", Plates.Panel, Place.Top(0, 116, 600, 76)).Owner;
        var hasKeys = !cues.Runtime.Host.IsMobile;
        // The second key cap ends at 70 + 46 = 116, so the text starts at 128; without caps it
        // starts at 16.
        card.Paragraph(hint, Place.Fill(hasKeys ? 128 : 16, 6, 16, 6), 23);
        if (hasKeys) card.KeyCap(keys.Letter, Place.Left(18, 0, 46, 42));
        if (hasKeys) card.KeyCap(keys.Arrow, Place.Left(70, 0, 46, 42));
        cue.Add(new WhenShown(() => Present(cue, arrowDegrees)));
        return cue.Add(new Cue(() => control.IsHeld || control.IsKeyHeld() || otherWay?.Invoke() == true));
    }

    private static void Highlight(SceneObject cue, SceneObject control, Func<bool> isWanted)
    {
        var highlight = cue.CreateBox("Highlight", control.Get<Rect>().Place).Pulsing(0.1f, 0.7f);
        highlight.Art("Ring", Ring, Place.Fill(-12));
        cue.Add(new Refresher(() => highlight.SetActive(isWanted())));
    }

    // One at a time: a prompt that was never answered makes way for the next.
    private void Present(SceneObject cue, float arrowDegrees)
    {
        arrow.LocalEuler = new Vector3(0, 0, arrowDegrees);
        foreach (var other in (Cue[])[gas, left, Right])
            if (other.Owner != cue) other.Owner.SetActive(false);
    }
}
