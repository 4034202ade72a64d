namespace Mudline.Engine.Ui;

/// <summary>Turns on and off into a ramp, at rates in full travels per second. Any frame rate gives the same ramp.</summary>
public readonly record struct AxisEasing(float Rise, float Fall)
{
    public float Follow(float value, float wanted, float seconds)
    {
        var nearest = value * wanted > 0 ? MathF.CopySign(Math.Min(MathF.Abs(value), MathF.Abs(wanted)), value) : 0;
        var secondsFalling = Math.Min(MathF.Abs(value - nearest) / Fall, seconds);
        var fallen = Maths.MoveTowards(value, nearest, Fall * seconds);
        return Maths.MoveTowards(fallen, wanted, Rise * (seconds - secondsFalling));
    }
}
