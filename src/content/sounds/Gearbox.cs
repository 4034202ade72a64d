namespace Mudline.Content.Sounds;

/// <summary>The drive model knows only torque and speed. This imagines the revs, load and gear changes that a driver expects to hear.</summary>
internal sealed class Gearbox
{
    private const float FullTorque = 2200;
    private const float WalkingPace = 1.5f;
    private const float ReverseTopSpeed = 13;
    private const float ShiftSeconds = 0.2f;
    private const float DownshiftShare = 0.7f;
    private const float ClutchSlipRevs = 0.4f;
    private const float CoastingShare = 0.75f;
    private const float RevsPerSecond = 7;
    private const float LoadPerSecond = 14;

    private static readonly float[] TopSpeeds = [6, 11, 16.5f, 24, 36];

    private int gear;
    private float shiftLeft;

    /// <summary>0 at idle, 1 flat out.</summary>
    public float Revs { get; private set; }

    /// <summary>0 when coasting, 1 at full throttle.</summary>
    public float Load { get; private set; }

    public bool IsInReverse { get; private set; }

    public void Follow(float torque, float speed, bool reverseFlag, float seconds)
    {
        var throttle = Throttle(torque, speed, reverseFlag);
        Shift(speed, seconds);
        if (shiftLeft > 0) throttle *= 0.15f;
        var rolling = speed / (IsInReverse ? ReverseTopSpeed : TopSpeeds[gear]) * Maths.Lerp(CoastingShare, 1, Load);
        Load = Maths.Lerp(Load, throttle, LoadPerSecond * seconds);
        Revs = Maths.Lerp(Revs, Maths.Lerp(ClutchSlipRevs * Load, 1, rolling * (1 + rolling) / 2), RevsPerSecond * seconds);
    }

    // Under hard reverse the torque is replaced by the speed. The same pedal brakes first, and braking must not roar.
    private float Throttle(float torque, float speed, bool reverseFlag)
    {
        var pullsHardBack = reverseFlag && torque > 0;
        var pullsBack = pullsHardBack || torque < 0;
        if (torque != 0 && (speed < WalkingPace || !pullsBack)) IsInReverse = pullsBack;
        if (pullsBack && !IsInReverse) return 0;
        return pullsHardBack ? 1 : Maths.Clamp01(MathF.Abs(torque) / FullTorque);
    }

    private void Shift(float speed, float seconds)
    {
        shiftLeft -= seconds;
        if (gear > 0 && speed < TopSpeeds[gear - 1] * DownshiftShare) gear--;
        if (IsInReverse || gear == TopSpeeds.Length - 1 || speed < TopSpeeds[gear]) return;
        gear++;
        shiftLeft = ShiftSeconds;
    }
}
