/*
 * Moves the pointer back and forth across the bar while isRunning is true; StopEffect freezes it
 * and asks for an ad, with Reward as the callback that swaps this object for premiumCar.
 */
using DravokSdk;

namespace Mudline.Game;

/// <summary>A pointer that sweeps a bar until it is stopped for an ad. The two share a parent and an anchor.</summary>
public sealed class PingPongPointer : Component
{
    public required Rect pointer;
    public required Rect progressBar;
    public required SceneObject premiumCar;
    public float speed = 2;
    public bool isRunning;
    public float timeElapsed;
    public float minX, maxX;

    public void StopEffect()
    {
        isRunning = false;
        AdsHandler.Instance.ShowRewardedVideoAd2(Reward);
    }

    public void Reward()
    {
        isRunning = false;
        Owner.SetActive(false);
        premiumCar.SetActive(true);
    }

    protected override void OnEnabled()
    {
        var (middle, half) = (progressBar.Owner.Position.X, progressBar.Size.X / 2);
        (minX, maxX, isRunning) = (middle - half, middle + half, true);
    }

    protected override void OnFrame()
    {
        if (!isRunning) return;
        timeElapsed += Time.RealDelta * speed;
        // A triangle wave from 0 to 1 and back: elapsed 0.5 gives 0.5, 1 gives 1 and 1.5 gives
        // 0.5. There and back takes 2 units, which is one second at speed 2.
        var sweep = 1 - MathF.Abs(Maths.Wrap(timeElapsed, 2) - 1);
        pointer.Owner.Position = pointer.Owner.Position with { X = Maths.Lerp(minX, maxX, sweep) };
    }
}
