namespace Mudline.Engine.Ui;

/// <summary>While it is on, a band of light crosses the image on its object now and then.</summary>
public sealed class Shine : Component
{
    private const float CrossingSeconds = 0.7f;
    private const float IntervalSeconds = 2.2f;

    /// <summary>From 0 to 1 while the band crosses, and above 1 between crossings.</summary>
    public float Progress => (float)(Time.RealNow % IntervalSeconds) / CrossingSeconds;
}
