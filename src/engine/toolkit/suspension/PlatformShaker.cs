namespace Mudline.Engine.Toolkit;

/// <summary>Bounces its object now and then, like a test bench, so that the vehicle on it shows off its springs.</summary>
public sealed class PlatformShaker : Component
{
    private const float StrokeMetres = 0.07f;
    private const float BouncesPerSecond = 2;
    private const float BoutSeconds = 2.5f;
    private const float IntervalSeconds = 7;

    private float elapsed;

    public required Func<bool> IsHeld { get; init; }

    protected internal override void OnPhysicsStep()
    {
        if (IsHeld()) return;
        elapsed = (elapsed + Time.Delta) % IntervalSeconds;
        var strength = Ease.Swing(Math.Min(elapsed / BoutSeconds, 1));
        Owner.LocalPosition = Owner.LocalPosition with { Y = StrokeMetres * strength * Ease.Swing(elapsed * BouncesPerSecond) };
    }
}
