namespace Mudline.Game;

/// <summary>One log of the load. It is lost soon after it touches the ground, and the tenth one lost fails the mission.</summary>
public sealed class CountWoods : Component
{
    public const int MostThatMayFall = 9;

    private const float LyingSeconds = 3;

    public required CarWoods CW;
    public RandomPositionManager? RPM;

    private bool isOnce;

    protected override void OnEnabled() => isOnce = false;

    // The load goes with the mission, and a log that fell in that one must not count in the next.
    protected override void OnDisabled() => CancelDelayed(Setoff);

    protected override void OnCollisionStarted(Collider other)
    {
        if (isOnce || other.Tag != Tags.Ground) return;
        isOnce = true;
        CW.WoodOffcount++;
        Delay(Setoff, LyingSeconds);
    }

    private void Setoff()
    {
        Owner.SetActive(false);
        if (CW.WoodOffcount > MostThatMayFall) RPM?.LeveEndCode();
    }
}
