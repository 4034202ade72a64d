/*
 * Tests single reward widgets: the spinning wheel, the sweeping pointer, the countdown, the swipe
 * store and the two link openers. The simpler ones run in a TestScene or with no scene at all.
 * Those that need ads or a live screen are built on a new screen over the menu of a RewardVisit,
 * through the same calls that lay out text and buttons. Outcomes are read from the widget, the
 * preferences or the device that records opened addresses.
 */
using DravokSdk;
using Mudline.Content.Screens;
using Mudline.Desktop.Text;
using Mudline.Game;
using Mudline.Services;
using Mudline.Tests.Sdk;

namespace Mudline.Tests.Game;

public class RewardWidgetTests
{
    [Fact]
    public void ASpinIsTheSameAtAnyFrameRate()
    {
        var spins = ((int[])[15, 60, 240]).Select(rate =>
        {
            using var scene = new TestScene { FramesPerSecond = rate };
            var (wheel, slot) = (new SpinWheel(8) { go = scene.Scene.Create("Wheel") }, 0);
            wheel.AddCallback(stoppedOn => slot = stoppedOn);
            // The spin is a sequence of steps, and running one frame for each lets the scene's
            // clock advance between them.
            foreach (var _ in wheel.StartNewRun()) scene.RunFrames();
            return (Slot: slot, Angle: wheel.go.LocalEuler.Z, Seconds: scene.Runtime.Time.Now);
        }).ToArray();

        Assert.InRange(spins[0].Seconds, 2, 4.1);
        // Slot and angle must match exactly at all three rates. Only the duration has some play,
        // because a spin ends on a whole frame and a frame at 15 per second lasts about 0.07
        // seconds.
        Assert.All(spins, spin => Assert.Equal((spins[0].Slot, spins[0].Angle), (spin.Slot, spin.Angle)));
        Assert.All(spins, spin => Assert.Equal(spins[0].Seconds, spin.Seconds, tolerance: 0.1));
    }

    [Fact]
    public void AWheelRefusesTimesThatContradictEachOther()
    {
        var wheel = new SpinWheel(8);
        wheel.setSlowingTime(2);
        wheel.setMaxTime(1.9f);
        wheel.setMinTime(4.1f);
        // All three calls must be refused, leaving minimum 2, maximum 4 and slowing 1. A maximum
        // of 1.9 is below the minimum, and a minimum of 4.1 is above the maximum.
        Assert.Equal((2, 4, 1), (wheel.minTime, wheel.maxTime, wheel.timeToSlow));
        // The order matters: a slowing time of 2 is refused while minimum and maximum are 2 apart,
        // and accepted once a minimum of 1 widens the gap to 3.
        wheel.setMinTime(1);
        wheel.setSlowingTime(2);
        wheel.setMaxTime(5);
        Assert.Equal((1, 5, 2), (wheel.minTime, wheel.maxTime, wheel.timeToSlow));
    }

    [Fact]
    public Task ThePointerAndTheCountdownLeadToAnAdEvenWhileTheGameStandsStill() => FreshProcess.Run(() =>
    {
        using var visit = new RewardVisit();
        visit.Session.RunUntil(static () => AdsHandler.Instance.CanShowRewardedAd, seconds: 10);
        // Set only after an ad is ready. From here on the widgets have to move and count although
        // scaled time stands still.
        visit.Session.Runtime.Time.Scale = 0;
        var screen = visit.Session.Runtime.Scenes.Active.Root.Screen("Widgets", depth: 50);
        Rect Box(float width) => screen.CreateBox("Box", Place.Centre(0, 0, width, 20)).Get<Rect>();

        var sweep = screen.CreateChild("Sweep").Add(new PingPongPointer { pointer = Box(10), progressBar = Box(400), premiumCar = Box(1).Owner.Hidden() });
        sweep.Owner.MainButton("Stop", "", Place.Centre(0, 0, 200, 60)).OnClick(sweep.StopEffect);
        visit.Session.RunSeconds(0.75f);
        // The bar is 400 wide, and after three quarters of a second the pointer has to be within
        // 30 of its middle.
        Assert.InRange(sweep.pointer.Owner.Position.X, -30, 30);
        visit.Player.PressAndWatchAd("Stop");
        Assert.Equal((false, true), (sweep.Owner.IsActive, sweep.premiumCar.IsActive));

        var timer = screen.CreateChild("Timer")
            .Add(new CountdownTimer { timerText = screen.Heading("", Place.Fill()), claimMultiplyer = Box(1).Owner.Hidden() });
        visit.Session.RunSeconds(2.5f);
        // The count starts at 4, so after two and a half seconds it has shown 4 and 3 and stands
        // at 2.
        Assert.Equal("2", timer.timerText.Text);
        // Missing out must cancel the ad: five seconds are longer than the whole count. Activating
        // the owner again starts over from 4, and this time the count runs out into an ad.
        timer.MissOut();
        Assert.False(visit.Session.RunUntil(() => visit.Player.IsWatchingAd, seconds: 5));
        timer.Owner.SetActive(true);
        Assert.Equal("4", timer.timerText.Text);
        Assert.True(visit.Session.RunUntil(() => visit.Player.IsWatchingAd, seconds: 5));
    });

    [Fact]
    public void SwipesAreStoredHalfASecondLater()
    {
        using var scene = new TestScene();
        using var actions = new NewInput(scene.Runtime.Input);
        scene.Add(new PlayNextVideo { move = actions.TouchInput.PrimaryTouchDelta });
        (PointerPhase, float)[] swipe = [(PointerPhase.Moved, 0), (PointerPhase.Pressed, 0), (PointerPhase.Moved, 90), (PointerPhase.Released, 90)];
        // The first move places the pointer at 0 before the press, so the swipe is the 90
        // travelled while held. The stored number is still 1 just after the release and becomes 2
        // only half a second later.
        foreach (var (phase, x) in swipe)
        {
            scene.Runtime.Input.SendPointer(new PointerEvent(PointerEvent.Mouse, phase, new Vector2(x, 0)));
            scene.RunFrames();
        }

        Assert.Equal(1, scene.Runtime.Preferences.GetInt("videonum"));
        scene.RunSeconds(0.5f);
        Assert.Equal(2, scene.Runtime.Preferences.GetInt("videonum"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public Task OnlyTheLinkOfALabelOpensItsAddress(bool byClick) => FreshProcess.Run(() =>
    {
        var device = new ScriptedDevice();
        using var typesetter = new Typesetter();
        using var visit = new RewardVisit(
            new() { Adjust = game => game with { Services = folder => new ServiceHub { DataFolder = folder, Device = device } } });
        var (session, player) = (visit.Session, visit.Player);
        session.Runtime.Ui.Typesetter = typesetter;
        var label = session.Runtime.Scenes.Active.Root.Screen("Links", depth: 50)
            .Caption("Read <link=https://example.org>the rules</link> here", Place.Centre(0, 0, 600, 40));
        label.IsRich = true;
        // Naming Component as the type argument gives the two branches a common type, so one test
        // body can cover both openers.
        label.Owner.Add<Component>(byClick ? new TMPLinkOpener { textMeshPro = label } : new LinkOpener { textMeshPro = label });

        var middle = Frame.Of(label.Owner).Centre;
        // The label is 600 wide, so a click 200 right of its middle is inside the box but off the
        // link. Only the second click, on the link itself, may reach the device.
        player.Click(middle + new Vector2(200, 0));
        player.Click(middle);
        Assert.Equal(["https://example.org"], device.Calls);
    });
}
