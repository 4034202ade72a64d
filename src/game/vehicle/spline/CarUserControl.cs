/*
 * Turns touch events into the steering and throttle that CarController.Move takes on each physics
 * step. The event handlers leave their results in h and pressed, and OnPhysicsStep ramps the
 * throttle and hands everything to the car. OnCreated has to run before the rest, since enabling,
 * subscribing and disposing all go through the input wrapper it builds.
 */
using System.Globalization;

namespace Mudline.Game;

/// <summary>Drives a spline car by touch: holding is the throttle, and swiping steers until the next swipe.</summary>
public sealed class CarUserControl : Component
{
    private const float ThrottleStep = 0.01f;
    private const float SwipeGain = 100;

    public required Label SteerAmountText;
    public bool pressed;
    public float accels;
    public bool handbrake;

    /// <summary>The steering. The car clamps it.</summary>
    public float h;

    private NewInput _touchcontrols = null!;
    private CarController m_Car = null!;
    private Vector2 startTouchPosition, EndTouchPosition;
    private float distance;

    // The direction of the finger from the corner of the screen, of length 1.
    private Vector2 TouchPosition => _touchcontrols.TouchInput.PrimaryTouchPosition.Value;

    public void OnStartTouch(ActionContext context) => startTouchPosition = TouchPosition;

    public void OnStartTouchDelta(ActionContext context)
    {
        EndTouchPosition = TouchPosition;
        distance = EndTouchPosition.X - startTouchPosition.X;
        // The end becomes the next start, so each distance covers one delta event and not the
        // whole swipe.
        startTouchPosition = EndTouchPosition;
        // Positions have length 1, so differences in X are small: a move of 0.004 gives 0.4, and
        // from 0.01 on the car's clamp holds it at 1.
        h = distance * SwipeGain;
        SteerAmountText.Text = h.ToString(CultureInfo.InvariantCulture);
    }

    public void OnEndTouch(ActionContext context) => (pressed, startTouchPosition.X) = (false, 0);

    public void OnTouchPressedDown(ActionContext context) => pressed = true;

    public void OnTouchPressedUp(ActionContext context) => pressed = false;

    protected override void OnCreated() => (_touchcontrols, m_Car) = (new NewInput(Input), Owner.Get<CarController>());

    protected override void OnEnabled() => _touchcontrols.Enable();

    protected override void OnFirstFrame()
    {
        var touch = _touchcontrols.TouchInput;
        touch.PrimaryTouchContact.Started += OnStartTouch;
        touch.PrimaryTouchDelta.Performed += OnStartTouchDelta;
        touch.PrimaryTouchDelta.Cancelled += OnEndTouch;
        touch.PrimaryTouch.Performed += OnTouchPressedDown;
        touch.PrimaryTouch.Cancelled += OnTouchPressedUp;
    }

    protected override void OnPhysicsStep()
    {
        // Holding takes about 100 steps from nothing to full throttle, and letting go as many
        // back.
        accels = Maths.Clamp01(accels + (pressed ? ThrottleStep : -ThrottleStep));
        handbrake = accels <= 0;
        // The throttle also goes in as the foot brake, where a value from 0 to 1 does not brake.
        m_Car.Move(h, accels, accels, handbrake);
    }

    protected override void OnCollisionStarted(Collider other) => m_Car.Bump(other);

    protected override void OnDisabled() => _touchcontrols.Disable();

    protected override void OnDestroyed() => _touchcontrols.Dispose();
}
