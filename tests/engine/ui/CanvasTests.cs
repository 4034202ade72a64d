/*
 * Checks the canvas from layout to input: where boxes land, which button gets a click or key, how
 * held controls feed the driving axes, and how sliders and tweens finish. Tests send raw events
 * through Point, Click and Tap, which then run the scene so that the canvas can act on them.
 * Buttons made by AddButton write their names to pressed, which the tests read back.
 */
namespace Mudline.Tests.Engine;

public sealed class CanvasTests : IDisposable
{
    private readonly TestScene scene = new();
    private readonly List<string> pressed = [];
    private readonly SceneObject canvas;

    public CanvasTests() => canvas = scene.Add(new Canvas()).Owner;

    private InputState Input => scene.Runtime.Input;

    [Theory]
    [InlineData(1280, 720, 1210, 680)]
    [InlineData(1024, 768, 968, 736)]
    [InlineData(2560, 1080, 2455, 1020)]
    public void ABoxKeepsToItsCornerInAnyWindow(float width, float height, float x, float y)
    {
        scene.Runtime.Host.ScreenSize = new Vector2(width, height);
        // The layout scales by the smaller of width / 1280 and height / 720. At 1024 x 768 that is
        // 0.8, so the centre, 70 and 40 units in from the corner, lands at 1024 - 56 = 968 and 768
        // - 32 = 736.
        var button = AddButton(canvas, "Corner", Place.BottomRight(20, 20, 100, 40));

        Assert.Equal(new Vector2(x, y), Vector2.Round(Frame.Of(button.Owner).Centre));
        Click(new Vector2(x, y));
        Assert.Equal(["Corner"], pressed);
    }

    [Fact]
    public void ClicksAndKeysReachOnlyTheTopmostButtonThatCanBeUsed()
    {
        AddButton(canvas, "Beneath", Place.TopLeft(0, 0, 100, 100));
        var cover = canvas.CreateBox("Cover", Place.Fill());
        // This target takes the click at (50, 50) before it reaches Beneath.
        cover.Add(new PointerTarget());
        var above = AddButton(cover, "Above", Place.TopLeft(200, 0, 100, 100));

        Click(new Vector2(50));
        Tap(Key.Enter);
        // An unusable button still does not let its click or Enter through to Beneath, because the
        // cover is in between.
        above.IsInteractable = false;
        Click(new Vector2(250, 50));
        Tap(Key.Enter);
        Assert.Equal(["Above"], pressed);

        cover.SetActive(false);
        Tap(Key.Enter);
        Assert.Equal(["Above", "Beneath"], pressed);
    }

    [Fact]
    public void AClickMustEndOnItsButtonThoughTheButtonShrinksUnderIt()
    {
        AddButton(canvas, "Button", Place.TopLeft(0, 0, 200, 100));
        Point(0, PointerPhase.Pressed, new Vector2(100, 50));
        Point(0, PointerPhase.Released, new Vector2(300, 50));
        Assert.Empty(pressed);

        // Pressed 1 unit inside the right edge and held for half a second, so that a shrinking
        // button would draw its edge away from the pointer. The release must still count.
        Point(0, PointerPhase.Pressed, new Vector2(199, 50));
        scene.RunSeconds(0.5f);
        Point(0, PointerPhase.Released, new Vector2(199, 50));
        Assert.Single(pressed);
    }

    [Fact]
    public void CapturedInputGoesOnlyToTheCapturingCanvasAndLetsGoOfThePedals()
    {
        var pedal = canvas.CreateBox("Pedal", Place.TopLeft(0, 0, 100, 100)).Add(new HoldButton());
        // Depth 9 and the shared Enter key would make this a rival to the ad, so its silence shows
        // that capture outranks depth.
        AddButton(scene.Add(new Canvas { Depth = 9 }).Owner, "Game", Place.TopLeft(200, 0, 100, 100));
        AddButton(scene.Add(new Canvas { IsCapturing = true }).Owner, "Ad", Place.TopLeft(400, 0, 100, 100));
        Point(1, PointerPhase.Pressed, new Vector2(50));

        // Finger 1 is never lifted, so only the capture can let go of the pedal.
        Input.IsCaptured = true;
        Click(new Vector2(250, 50));
        Tap(Key.Enter);

        Assert.False(pedal.IsHeld);
        Assert.Equal(["Ad"], pressed);
    }

    [Fact]
    public void TwoFingersSteerAndAccelerateUntilTheControlsAreHidden()
    {
        var pedal = canvas.CreateBox("Pedal", Place.TopLeft(400, 0, 100, 100)).Add(new HoldButton());
        var wheel = canvas.CreateBox("Wheel", Place.TopLeft(0, 0, 200, 200));
        canvas.Add(new DrivingControls { Accelerator = pedal, Wheel = wheel.Add(new SteeringWheel { Rim = wheel.CreateChild("Rim") }) });

        Point(1, PointerPhase.Pressed, new Vector2(450, 50));
        Point(2, PointerPhase.Pressed, new Vector2(100, 10));
        // The finger goes from straight above the wheel's centre (100, 100) to straight right of
        // it, a quarter turn clockwise, which is less than full lock.
        Point(2, PointerPhase.Moved, new Vector2(190, 100));
        scene.RunSeconds(1);
        Assert.Equal(1, Input.Controls.Axis(Axes.Vertical));
        Assert.InRange(Input.Controls.Axis(Axes.Horizontal), 0.7f, 0.9f);

        // With the key down and both fingers still on the screen, hiding the canvas must bring
        // both axes to zero.
        Input.SendKey(Key.Up, true);
        canvas.SetActive(false);
        scene.RunFrames();
        Assert.Equal((0, 0), (Input.Controls.Axis(Axes.Vertical), Input.Controls.Axis(Axes.Horizontal)));
    }

    [Fact]
    public void SteeringFromLockToLockIsTheSameAtAnyFrameRate()
    {
        var easing = new AxisEasing(Rise: 3, Fall: 6);
        foreach (var frames in (int[])[1, 7, 48])
        {
            var value = 1f;
            // Going from 1 to 0 at Fall 6 takes 1/6 s, and the other 1/6 s at Rise 3 reaches -0.5.
            // A single frame of 1/3 s must therefore change rate at zero within the step.
            for (var frame = 0; frame < frames; frame++) value = easing.Follow(value, -1, 1f / 3 / frames);
            Assert.Equal(-0.5f, value, precision: 3);
        }
    }

    [Fact]
    public void ASliderFollowsADragBeyondItsEndsAndStaysInRange()
    {
        var slider = canvas.CreateBox("Slider", Place.TopLeft(100, 0, 200, 40)).Add(new Slider { Minimum = 1, Maximum = 3 });
        List<float> values = [];
        slider.Changed.Add(values.Add);

        // 150 is a quarter of the way along 100 to 300, so the value is 1 + 0.25 * 2 = 1.5. Both
        // later points are held at 3, and the second raises no Changed as the value stays the
        // same.
        Point(0, PointerPhase.Pressed, new Vector2(150, 20));
        Point(0, PointerPhase.Moved, new Vector2(900, 400));
        Point(0, PointerPhase.Moved, new Vector2(950, 400));
        Assert.Equal([1.5f, 3], values);
    }

    [Fact]
    public void ANewTweenReplacesTheRunningOneAndCompletesOnce()
    {
        var box = canvas.CreateBox("Box", Place.Fill());
        Tween.Scale(box, 5, 1, then: () => pressed.Add("First"));
        scene.RunSeconds(0.5f);
        Tween.Scale(box, 2, 0.2f, Ease.OutBack, () => pressed.Add("Second"));
        // Long enough for the first tween to have ended too, so a missing "First" means that it
        // was dropped. OutBack overshoots on the way, but the end must be exactly 2.
        scene.RunSeconds(1);

        Assert.Equal(new Vector3(2), box.LocalScale);
        Assert.Equal(["Second"], pressed);
    }

    public void Dispose() => scene.Dispose();

    private Button AddButton(SceneObject parent, string name, Place place)
    {
        // All these buttons share Enter, so a tap shows which one the canvas prefers.
        var button = parent.CreateBox(name, place).Add(new Button { Keys = [Key.Enter] });
        button.Clicked.Add(() => pressed.Add(name));
        return button;
    }

    private void Point(int pointer, PointerPhase phase, Vector2 position)
    {
        Input.SendPointer(new PointerEvent(pointer, phase, position));
        scene.RunFrames();
    }

    private void Click(Vector2 position)
    {
        // Press and release are both sent before the scene runs, so the canvas has to make a click
        // out of two events in one go.
        Input.SendPointer(new PointerEvent(PointerEvent.Mouse, PointerPhase.Pressed, position));
        Point(PointerEvent.Mouse, PointerPhase.Released, position);
    }

    private void Tap(Key key)
    {
        Input.SendKey(key, true);
        Input.SendKey(key, false);
        scene.RunFrames();
    }
}
