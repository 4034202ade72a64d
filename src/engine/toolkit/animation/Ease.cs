namespace Mudline.Engine.Toolkit;

/// <summary>The curves that a motion can follow. Each takes progress from 0 to 1.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float OutQuad(float progress) => progress * (2 - progress);

    public static float InOutQuad(float progress) => progress < 0.5f ? 2 * progress * progress : 1 - 2 * (1 - progress) * (1 - progress);

    public static float OutBack(float progress) => 1 + (progress - 1) * (progress - 1) * ((Overshoot + 1) * (progress - 1) + Overshoot);

    /// <summary>Out to 1 and back to 0, for a loop.</summary>
    public static float Swing(float progress) => 0.5f - 0.5f * Maths.Cos(360 * progress);
}
