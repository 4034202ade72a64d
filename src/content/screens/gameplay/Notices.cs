/*
 * Builds the signs laid across the driving picture and hands them to the run and the HUD manager,
 * whose fields then show or hide them. Each sign starts hidden or inactive, so building it has no
 * visible effect. The countdown copies hud.HUD and run.BGMMusic as it is built, so both must be
 * set by then; hud.CompletePanel is looked up only while the finish band plays. Sounds are
 * inactive children that start on activation, and a refresher watches the number's text to replay
 * its pop.
 */
using Mudline.Content.Sounds;
using Mudline.Content.Texts;

namespace Mudline.Content.Screens.Gameplay;

/// <summary>What is announced across the picture: the countdown, the landslide warning and the finish.</summary>
internal static class Notices
{
    private const float CongratulationSeconds = 5;

    /// <summary>
    /// Drawn from the box it is given, with both ends slanted by 24. At 640 by 92 the left stripe
    /// runs from x 24–44 at the top to 0–20 at the bottom, and the right one from 620–640 to
    /// 596–616.
    /// </summary>
    private static readonly Picture Band = new(box =>
    [
        Figure.Polygon(new(24, 0), new(box.X, 0), new(box.X - 24, box.Y), new(0, box.Y)).Filled(Theme.Ink.WithAlpha(0.8f)),
        Figure.Polygon(new(24, 0), new(44, 0), new(20, box.Y), new(0, box.Y)).Filled(Theme.Amber),
        Figure.Polygon(new(box.X - 20, 0), new(box.X, 0), new(box.X - 24, box.Y), new(box.X - 44, box.Y)).Filled(Theme.Amber),
    ]);

    public static void BuildCountdown(SceneObject screen, GameManager run, UIManager hud)
    {
        var countdown = run.GoStart = screen.CreateChild("Countdown", isActive: false);
        var (shade, number) = AddCountdownSign(countdown);
        countdown.Add(new GOstarter
        {
            GoStart = countdown,
            GostartText = number,
            timeroff = number.Owner,
            shade = shade,
            panel = hud.HUD,
            sound = Sounding(countdown, "Beeps", SoundBank.Countdown),
            BGM = run.BGMMusic,
        });
    }

    /// <summary>The big number on its shade, which pops at each change. The race's start has one of its own.</summary>
    public static (SceneObject Shade, Label Number) AddCountdownSign(SceneObject sign)
    {
        var shade = sign.Art("Shade", Plates.Glow, Place.Centre(0, -130, 620, 380), Theme.Ink.WithAlpha(0.55f)).Owner;
        var number = sign.Heading("", Place.Centre(0, -130, 420, 190), 170).Coloured(Theme.Amber).Outlined();
        PopAtEachChange(number);
        return (shade, number);
    }

    public static void BuildDangerSign(SceneObject driving, GameManager run)
    {
        var sign = run.dangersign = driving.Art("Danger", Plates.Flat(Theme.Red.Shade(0.85f), Theme.Cream, 2), Place.Top(0, 84, 340, 64)).Owner.Hidden();
        sign.Icon(Icons.Warning, Place.Left(18, 0, 40, 40), Theme.Gold);
        sign.Heading(HudTexts.Danger, Place.Fill(68, 4, 18, 4), 34);
        // The pulse is fetched and switched off at once, so the sign holds still until
        // run.brakeAnim is enabled.
        run.brakeAnim = sign.Pulsing(0.1f, 0.45f).Get<Animator>();
        run.brakeAnim.IsEnabled = false;
        // The alarm hangs on the run's own object, not on the sign, so hiding the sign does not
        // silence it.
        run.DangerAudio = Sounding(run.Owner, "Danger Alarm", SoundBank.Alarm);
    }

    public static void BuildCongratulations(SceneObject screen, GameManager run, UIManager hud)
    {
        var band = run.congratsCanvas = screen.Art("Congratulations", Band, Place.Top(0, 84, 640, 92)).Owner.Hidden().PopIn(from: 0.3f, seconds: 0.45f);
        band.Heading(HudTexts.Congratulations, Place.Fill(60, 8, 60, 8), 60).Coloured(Theme.Gold);
        var group = band.Add(new CanvasGroup());
        // The finish panel is built after this band, so it is read at each step of the animation;
        // once it is up, the band gives way to it.
        band.Playing(CongratulationSeconds, progress => group.Opacity = hud.CompletePanel.IsActive ? 0 : Maths.SmoothStep(1, 0.9f, progress));

        hud.SkipAnimBtn = screen.MainButton("Skip", HudTexts.Skip, Place.BottomRight(32, 32, 220, 60), Icons.Skip)
            .OnKeys(Key.Enter, Key.Escape).OnClick(hud.SkipCutScene).Owner.Hidden().SlideIn(60, 0);
    }

    private static SceneObject Sounding(SceneObject parent, string name, Sound clip) =>
        parent.CreateChild(name, isActive: false).Add(new SoundSource { Clip = clip, PlaysWhenEnabled = true }).Owner;

    // While the objective panel holds the game the number would only stand behind it, so it waits for the clock.
    private static void PopAtEachChange(Label number)
    {
        var pop = number.Owner.PopIn(from: 0.5f).Get<Animator>();
        var shown = "";
        number.Owner.Add(new Refresher(() =>
        {
            number.IsEnabled = number.Owner.Runtime.Time.Scale > UIManager.HeldTimeScale;
            // Leaving before shown is updated keeps a change made during the hold pending: a "3"
            // set then still differs from "" when the clock runs, and pops at that moment.
            if (!number.IsEnabled || number.Text == shown) return;
            shown = number.Text;
            pop.Restart();
        }));
    }
}
