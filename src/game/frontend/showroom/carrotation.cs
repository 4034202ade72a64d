namespace Mudline.Game;

#pragma warning disable CS8981 // The established name is all lower case.

/// <summary>A turntable: it turns slowly by itself, and spins for as long as a drag is held.</summary>
public sealed class carrotation : Component
{
    private const float DegreesPerSecond = 5;
    private const float RestSeconds = 3;
    private const float SpeedUnit = 1000;

    // The drag's spin is given per frame at this rate, so that it is no faster on a faster screen.
    private const float FramesPerSecond = 60;

    public bool rotateit;
    public float orbitX, orbitY;
    public float orbitXSpeed = 50, orbitYSpeed = 50;

    public void OnDrag(Touch touch)
    {
        rotateit = false;
        Delay(resumerotation, RestSeconds);
        orbitX += touch.Delta.X * orbitXSpeed / SpeedUnit;
        orbitY += touch.Delta.Y * orbitYSpeed / SpeedUnit;
    }

    public void resumerotation() => rotateit = true;

    protected override void OnFirstFrame() => rotateit = true;

    protected override void OnLateFrame()
    {
        (orbitX, orbitY) = Input.Touches.Count > 0 ? (orbitX % 360, orbitY) : (0, 0);
        var speed = (rotateit ? DegreesPerSecond : 0) - orbitX * FramesPerSecond;
        Owner.Euler = new Vector3(0, Owner.Euler.Y + speed * Time.Delta, 0);
    }
}
