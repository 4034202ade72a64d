/*
 * Works out steering, throttle and hand brake in OnFrame from the keys, buttons and wheel, and
 * writes them to Input.Controls. The axis value stored there doubles as the state of the ramp,
 * since Ease reads it back and moves on from it. Disabling zeroes both axes and lets go of Space.
 */
namespace Mudline.Engine.Ui;

/// <summary>Merges the keys and the on-screen controls into the virtual axes. While it is hidden they all read as idle.</summary>
public sealed class DrivingControls : Component
{
    private const int BeforeTheVehicles = -100;

    /// <summary>
    /// From full left to full right takes half a second: 1/6 s to fall to zero at 6, then 1/3 s to
    /// rise at 3.
    /// </summary>
    public static readonly AxisEasing SteeringEasing = new(Rise: 3, Fall: 6);
    private static readonly AxisEasing ThrottleEasing = new(Rise: 5, Fall: 12);

    public DrivingControls() => Order = BeforeTheVehicles;

    public HoldButton? Left { get; init; }
    public HoldButton? Right { get; init; }
    public HoldButton? Accelerator { get; init; }
    public HoldButton? Brake { get; init; }
    public HoldButton? HandBrake { get; init; }
    public SteeringWheel? Wheel { get; init; }

    protected internal override void OnFrame()
    {
        // A held wheel skips the easing. On release, the ramp carries on from the last value it
        // set.
        if (Wheel is { IsPressed: true }) Input.Controls.SetAxis(Axes.Horizontal, Wheel.Steering);
        else Ease(Axes.Horizontal, SteeringEasing, Left, Right);
        Ease(Axes.Vertical, ThrottleEasing, Brake, Accelerator);
        Input.Controls.SetHeld(Key.Space, Input.IsHeld(Key.Space) || HandBrake is { IsHeld: true });
    }

    protected override void OnEnabled() => Input.Controls.AreHidden = false;

    protected override void OnDisabled()
    {
        Input.Controls.AreHidden = true;
        Input.Controls.SetAxis(Axes.Horizontal, 0);
        Input.Controls.SetAxis(Axes.Vertical, 0);
        Input.Controls.SetHeld(Key.Space, false);
    }

    private static float Held(HoldButton? button) => button is { IsHeld: true } ? 1 : 0;

    private void Ease(string axis, AxisEasing easing, HoldButton? less, HoldButton? more)
    {
        // Both buttons together cancel out, and a button on top of a full axis still gives 1, not
        // 2.
        var wanted = Math.Clamp(Input.Axis(axis) + Held(more) - Held(less), -1, 1);
        Input.Controls.SetAxis(axis, easing.Follow(Input.Controls.Axis(axis), wanted, Time.Delta));
    }
}
